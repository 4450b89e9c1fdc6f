namespace Holvane.Workbench.Bots;

/// <summary>
/// What tells one player of the bot from another: what it knows, and so how it fights, shops and reads how a battle ended.
/// Both steer and click through the same <see cref="Hand"/>.
/// </summary>
public interface IPlayer
{
    /// <summary>A battle is on, with a gun in hand, as far as this player can tell.</summary>
    bool IsFighting { get; }

    /// <summary>A new battle begins: what was known of the last is forgotten.</summary>
    void Begin();

    /// <summary>Does the next thing in the battle: a shot, a button, or a frame of waiting.</summary>
    void Fight();

    /// <summary>Buys the next rifle of the shop for as long as the coins suffice, going home after each.</summary>
    void Shop(Action goHome);

    /// <summary>How the battle just decided ended.</summary>
    Ending Ending { get; }
}
