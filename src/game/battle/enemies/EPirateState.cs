namespace Holvane.Game.Battle.Enemies;

/// <summary>What a pirate is doing. The names are also those of his animations.</summary>
public enum EPirateState
{
    /// <summary>Idle.</summary>
    待机 = 0,

    /// <summary>Raising a smoke signal.</summary>
    举烟 = 1,

    /// <summary>Scared.</summary>
    吓倒 = 2,

    /// <summary>Dodging.</summary>
    躲闪 = 3,
    Fire = 4,
    dead = 5,
}
