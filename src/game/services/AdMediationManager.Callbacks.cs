/*
 * Turns the video service's notices into game state. Switching on subscribes the handlers, and
 * from then on the service drives them. Earning a reward sets isGetReward; the closing handler
 * reads that flag, broadcasts the outcome, clears it and lets the game run on. An interstitial
 * that closes or fails to show leads to a delayed load of the next.
 */
namespace Holvane.Game.Services;

// What the video service tells the game.
public sealed partial class AdMediationManager
{
    private bool isSubscribed;

    public void RewardedVideoAdRewardedEvent(string placement)
    {
        Log.Info("激励视频回调: RewardedVideoAdRewardedEvent");
        // Only noted here; the payout waits until the video is closed.
        isGetReward = true;
    }

    public void RewardedVideoAdEndedEvent()
    {
        Log.Info("激励视频回调: RewardedVideoAdEndedEvent");
        // Time runs again at once, but the music waits for ResumeGame.
        Clock.Scale = 1;
    }

    public void RewardedVideoAdClosedEvent()
    {
        Log.Info($"激励视频回调: RewardedVideoAdClosedEvent{isGetReward}");
        // The hub's number is read only now, so it must still name the event that the video was
        // shown for.
        var wanted = (EventTypeEnum)GameManager.Instance.WhitchAd;
        try
        {
            // Without a reward only AuxiliaryItemPanel is told, by false; for the other events the
            // broadcast itself means paid.
            if (isGetReward)
                PayOut(wanted);
            else if (wanted == EventTypeEnum.AuxiliaryItemPanel)
                EventCenter.Broadcast(wanted, false);
        }
        finally
        {
            // A listener that fails must leave neither the game frozen nor the next video paid for in advance.
            isGetReward = false;
            ResumeGame();
        }
    }

    /// <summary>
    /// ShowVideo stopped the clock and the music before the showing, so a failure has to undo both.
    /// </summary>
    public void RewardedVideoAdShowFailedEvent(string error) => ResumeGame();

    /// <summary>
    /// The reload stops a wait still pending, so two notices in quick succession lead to one load.
    /// </summary>
    public void InterstitialAdClosedEvent() => myReloadInterstitial();

    public void InterstitialAdShowFailedEvent(string error) => myReloadInterstitial();

    // The game has nothing to do at the remaining moments.
    public void RewardedVideoAdOpenedEvent() { }

    public void RewardedVideoAvailabilityChangedEvent(bool available) { }

    public void RewardedVideoAdStartedEvent() { }

    public void InterstitialAdReadyEvent() { }

    public void InterstitialAdLoadFailedEvent(string error) { }

    public void InterstitialAdShowSucceededEvent() { }

    public void InterstitialAdClickedEvent() { }

    public void InterstitialAdOpenedEvent() { }

    protected override void OnSwitchOn()
    {
        // Nothing unsubscribes, so a second switch-on would have every callback arrive twice.
        if (isSubscribed)
            return;
        isSubscribed = true;

        Videos.RewardedOpened += RewardedVideoAdOpenedEvent;
        Videos.RewardedClosed += RewardedVideoAdClosedEvent;
        Videos.RewardedAvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
        Videos.RewardedStarted += RewardedVideoAdStartedEvent;
        Videos.RewardedEnded += RewardedVideoAdEndedEvent;
        Videos.RewardEarned += RewardedVideoAdRewardedEvent;
        Videos.RewardedFailed += RewardedVideoAdShowFailedEvent;

        Videos.InterstitialLoaded += InterstitialAdReadyEvent;
        Videos.InterstitialLoadFailed += InterstitialAdLoadFailedEvent;
        Videos.InterstitialShown += InterstitialAdShowSucceededEvent;
        Videos.InterstitialFailed += InterstitialAdShowFailedEvent;
        Videos.InterstitialClicked += InterstitialAdClickedEvent;
        Videos.InterstitialOpened += InterstitialAdOpenedEvent;
        Videos.InterstitialClosed += InterstitialAdClosedEvent;
    }
}
