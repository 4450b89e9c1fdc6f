namespace Holvane.Game.Rigs.Parts;

/// <summary>On a plate's holder: which target it shows.</summary>
public sealed class TargetInfo : Component
{
    public ETargetType type = ETargetType.Default;
    public int targetHP;

    public ETargetType SetTargetType { set => type = value; }
    public ETargetType GetTargetType => type;
    public int SetTargetHP { set => targetHP = value; }
    public int GetTargetHP => targetHP;
}
