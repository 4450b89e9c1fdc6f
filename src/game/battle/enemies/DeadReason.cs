namespace Holvane.Game.Battle.Enemies;

public enum DeadReason
{
    /// <summary>The level is being cleared.</summary>
    init = 0,
    shotDead = 1,
    shipBroken = 2,
}
