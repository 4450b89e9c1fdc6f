namespace Holvane.Game.Core;

/// <summary>The hub that holds the shared state of the run and of the current battle.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    /// <summary>The level being played: a row of the level table.</summary>
    public int nowLevel;

    /// <summary>The number of the event to raise when the running rewarded video pays out.</summary>
    public int WhitchAd;

    /// <summary>The local time at which the current battle was started.</summary>
    public DateTime ClickPlayTime;
}
