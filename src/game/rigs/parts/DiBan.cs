namespace Holvane.Game.Rigs.Parts;

/// <summary>The state of one base plate.</summary>
public sealed class DiBan : ICloneable
{
    public int difficultyDegree;
    public int pos;
    public int grade = 1;

    /// <summary>The plate may slide.</summary>
    public bool ismove;

    public bool ishit;

    public object Clone() => MemberwiseClone();
}
