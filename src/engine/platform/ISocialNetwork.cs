namespace Holvane.Engine.Platform;

/// <summary>A social network's presence in the game.</summary>
public interface ISocialNetwork
{
    bool IsStarted { get; }

    /// <summary>
    /// Calls <paramref name="finished"/> when the attempt to start is over, and from then on <paramref name="shownChanged"/>
    /// with false when the network covers the game and with true when it shows it again. Both come on the main thread.
    /// </summary>
    void Start(Action finished, Action<bool> shownChanged);

    void ReportActivation();
}
