namespace Holvane.Engine.Platform;

/// <summary>
/// Shows rewarded videos and interstitials. Every event is raised on the main thread. A rewarded video raises opened and
/// started; then, only if it is watched to the end, earned and ended; then closed. One that cannot be shown raises failed alone.
/// </summary>
public interface IVideoService
{
    const string RewardedUnit = "rewardedvideo";
    const string InterstitialUnit = "interstitial";

    event Action<bool>? RewardedAvailabilityChanged;
    event Action? RewardedOpened;
    event Action? RewardedStarted;

    /// <summary>The reward is due. Carries the name of the placement.</summary>
    event Action<string>? RewardEarned;
    event Action? RewardedEnded;
    event Action? RewardedClosed;
    event Action<string>? RewardedFailed;

    event Action? InterstitialLoaded;
    event Action<string>? InterstitialLoadFailed;
    event Action? InterstitialOpened;
    event Action? InterstitialShown;
    event Action? InterstitialClicked;
    event Action? InterstitialClosed;
    event Action<string>? InterstitialFailed;

    bool HasRewarded { get; }

    bool HasInterstitial { get; }

    void Start(string applicationKey, params string[] units);

    /// <summary>Writes to the diagnostic log whatever keeps the service from working.</summary>
    void CheckSetUp();

    void SetPaused(bool paused);

    void ShowRewarded();

    void LoadInterstitial();

    void ShowInterstitial();
}
