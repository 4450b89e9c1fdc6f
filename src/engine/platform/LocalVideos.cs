/*
 * Plays rewarded videos and interstitials on one screen, one at a time, since both kinds set and
 * test the same playing flag. Start names the units on offer, and until then nothing can be shown.
 * A show call checks the offer, sets the flag, hands the screen a finishing callback and raises
 * the opening events; the callback clears the flag and raises the closing ones. Changes to screen,
 * stock, units or flag all end in one check, which tells listeners only when rewarded availability
 * has really changed.
 */
namespace Holvane.Engine.Platform;

/// <summary>A video service that needs no network: it plays the game's own clips on a screen that the content supplies.</summary>
public sealed class LocalVideos : IVideoService
{
    private const string Placement = "local";

    private string[] units = [];
    private bool hasKey;
    private bool isPlaying;
    private bool isInterstitialLoaded;
    /// <summary>
    /// The availability last announced; it begins false, so the first announcement can only be
    /// true.
    /// </summary>
    private bool wasAvailable;

    public event Action<bool>? RewardedAvailabilityChanged;
    public event Action? RewardedOpened;
    public event Action? RewardedStarted;
    public event Action<string>? RewardEarned;
    public event Action? RewardedEnded;
    public event Action? RewardedClosed;
    public event Action<string>? RewardedFailed;

    public event Action? InterstitialLoaded;
    public event Action<string>? InterstitialLoadFailed;
    public event Action? InterstitialOpened;
    public event Action? InterstitialShown;
    public event Action? InterstitialClicked;
    public event Action? InterstitialClosed;
    public event Action<string>? InterstitialFailed;

    public IVideoScreen? Screen { get; set { field = value; AnnounceAvailability(); } }

    /// <summary>Clear this and the service has nothing to offer, as a real one sometimes has not.</summary>
    public bool InStock { get; set { field = value; AnnounceAvailability(); } } = true;

    /// <summary>Set this and every video is offered but then fails to show.</summary>
    public bool FailsToShow { get; set; }

    public bool HasRewarded => Offers(IVideoService.RewardedUnit) && !isPlaying;

    /// <summary>
    /// Stock is not asked again here: an interstitial loaded earlier can still be shown after stock
    /// runs out.
    /// </summary>
    public bool HasInterstitial => isInterstitialLoaded && Screen is not null && !isPlaying;

    public void Start(string applicationKey, params string[] units)
    {
        hasKey = applicationKey.Length > 0;
        this.units = units;
        AnnounceAvailability();
    }

    public void CheckSetUp()
    {
        if (!hasKey)
            Log.Warning("The video service was started without an application key.");
        if (Screen is null)
            Log.Warning("The video service has no screen to play on.");
    }

    public void SetPaused(bool paused) => Screen?.SetPaused(paused);

    public void ShowRewarded()
    {
        if (!HasRewarded || FailsToShow)
        {
            RewardedFailed?.Invoke("The video could not be shown.");
            return;
        }

        // Comes before Play, so that a finish called from within Play is not overwritten by a
        // later true.
        SetPlaying(true);
        Screen!.Play(rewarded: true, tapped: () => { }, FinishRewarded);
        RewardedOpened?.Invoke();
        RewardedStarted?.Invoke();
    }

    public void LoadInterstitial()
    {
        // A load without stock, screen or unit also drops an interstitial loaded before.
        isInterstitialLoaded = Offers(IVideoService.InterstitialUnit);
        if (isInterstitialLoaded)
            InterstitialLoaded?.Invoke();
        else
            InterstitialLoadFailed?.Invoke("There is no interstitial to load.");
    }

    public void ShowInterstitial()
    {
        var canShow = HasInterstitial && !FailsToShow;
        // Each attempt uses up the load, even a failed one. It is cleared only after canShow is
        // worked out, which depends on it.
        isInterstitialLoaded = false;
        if (!canShow)
        {
            InterstitialFailed?.Invoke("The interstitial could not be shown.");
            return;
        }

        SetPlaying(true);
        Screen!.Play(rewarded: false, tapped: () => InterstitialClicked?.Invoke(), FinishInterstitial);
        InterstitialOpened?.Invoke();
        InterstitialShown?.Invoke();
    }

    private void FinishRewarded(bool watchedToEnd)
    {
        // Cleared before the events, so that their handlers can already show the next video.
        SetPlaying(false);
        if (watchedToEnd)
        {
            RewardEarned?.Invoke(Placement);
            RewardedEnded?.Invoke();
        }

        RewardedClosed?.Invoke();
    }

    private void FinishInterstitial(bool watchedToEnd)
    {
        SetPlaying(false);
        InterstitialClosed?.Invoke();
    }

    private bool Offers(string unit) => InStock && Screen is not null && units.Contains(unit);

    private void SetPlaying(bool playing)
    {
        isPlaying = playing;
        AnnounceAvailability();
    }

    private void AnnounceAvailability()
    {
        if (wasAvailable == HasRewarded)
            return;

        // Stored before the event, so that a handler that sets off another check does not get the
        // same value announced twice.
        wasAvailable = HasRewarded;
        RewardedAvailabilityChanged?.Invoke(wasAvailable);
    }
}
