namespace Holvane.Game.Rigs.Parts;

/// <summary>On the parent of an obstacle board's models: which of them it shows.</summary>
public sealed class DamBoardInfo : Component
{
    public EDamBoardType type = EDamBoardType.Default;
    public int boardHP;

    public EDamBoardType SetBoardType { set => type = value; }
    public EDamBoardType GetBoardType => type;
    public int SetBoardHP { set => boardHP = value; }
    public int GetBoardHP => boardHP;
}
