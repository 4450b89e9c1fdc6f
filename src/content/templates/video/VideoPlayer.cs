using System.Globalization;

namespace Holvane.Content.Templates.Video;

/// <summary>The screen of the local video service. It tells the adverts' stories in turn, whatever the time scale.</summary>
public sealed class VideoPlayer : Component, IVideoScreen
{
    /// <summary>The length of every story, which is also that of a rewarded video.</summary>
    public const float RewardedSeconds = 5;

    public const float InterstitialSeconds = 3.5f;

    /// <summary>Clicks are ignored while the clip fades in: the second half of a double click must not close it.</summary>
    public const float FadeSeconds = 0.3f;

    [Wired] public CanvasGroup Film = null!;
    [Wired] public Button Backdrop = null!;
    [Wired] public Transform Stage = null!;
    [Wired] public Label Countdown = null!;
    [Wired] public Image Dial = null!;
    [Wired] public Button Close = null!;
    [Wired] public Button Skip = null!;
    [Wired] public SceneObject RewardHint = null!;

    /// <summary>These are effects, so they do not stop with the menu's music, and would play against the jingle.</summary>
    private static readonly AudioType[] BattleBackground = [AudioType.战斗1, AudioType.战斗2, AudioType.海浪音效];

    private Action? tapped;
    private Action<bool>? finished;
    private SceneObject? advert;
    private List<Actor> actors = [];
    private int advertsShown;
    private float length;
    private float elapsed;
    private int secondsShown;
    private bool isPaused;

    public bool IsPlaying => finished is not null;

    public void Play(bool rewarded, Action tapped, Action<bool> finished)
    {
        (this.tapped, this.finished) = (tapped, finished);
        (length, elapsed) = (rewarded ? RewardedSeconds : InterstitialSeconds, 0);
        Transform.MoveToLast();
        Close.SetActive(rewarded);
        Skip.SetActive(!rewarded);
        RewardHint.Active = rewarded;
        Film.SetActive(true);

        advert = World.Library.Get<SceneObject>(Adverts.Paths[advertsShown++ % Adverts.Paths.Count]).Instantiate(Stage);
        actors = advert.AllBelow<Actor>();
        ShowMoment();

        // The game's own music plays on through an interstitial.
        if (rewarded)
        {
            var jingle = advert.Get<AudioSource>();
            jingle.Volume = SaveData.Instance.BgmVolume;
            jingle.Play();
            Array.ForEach(BattleBackground, AudioManager.Instance.PauseSound);
        }
    }

    public void SetPaused(bool paused) => isPaused = paused;

    protected override void OnCreate()
    {
        Backdrop.Clicked += () => tapped?.Invoke();
        Close.Clicked += () => Finish(watchedToEnd: false);
        Skip.Clicked += () => Finish(watchedToEnd: false);
        (World.Services.Videos as LocalVideos)?.Screen = this;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || isPaused)
            return;

        elapsed += Clock.UnscaledDelta;
        if (elapsed >= length)
            Finish(watchedToEnd: true);
        else
            ShowMoment();
    }

    private void ShowMoment()
    {
        Film.Alpha = elapsed / FadeSeconds;
        Film.Interactable = elapsed >= FadeSeconds;
        Dial.Fill = 1 - elapsed / length;
        var secondsLeft = (int)MathF.Ceiling(length - elapsed);
        if (secondsLeft != secondsShown)
            Countdown.Text = (secondsShown = secondsLeft).ToString(CultureInfo.InvariantCulture);

        foreach (var actor in actors)
            actor.Pose(elapsed / length * RewardedSeconds);
    }

    private void Finish(bool watchedToEnd)
    {
        var report = finished;
        (tapped, finished) = (null, null);
        advert?.SetActive(false);
        advert?.Destroy();
        Film.SetActive(false);
        Array.ForEach(BattleBackground, AudioManager.Instance.UnPauseSound);
        report?.Invoke(watchedToEnd);
    }
}
