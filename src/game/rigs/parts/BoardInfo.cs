namespace Holvane.Game.Rigs.Parts;

/// <summary>The hit points of a board that has no kind.</summary>
public sealed class BoardInfo : Component
{
    public int boardHP = 5;

    public int SetTargetHP { set => boardHP = value; }
    public int GetTargetHP => boardHP;
}
