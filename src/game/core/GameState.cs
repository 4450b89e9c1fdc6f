namespace Holvane.Game.Core;

public enum GameState
{
    /// <summary>Outside a battle, and also while the support choice interrupts one.</summary>
    Menu = 0,
    Battle = 1,

    /// <summary>The battle is decided, won or lost; <see cref="GameManager.isFail"/> tells which.</summary>
    Success = 2,

    /// <summary>The ammunition ran out short of the goal; a revive may still follow.</summary>
    Fail = 3,
}
