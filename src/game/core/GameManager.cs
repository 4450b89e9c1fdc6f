using System.ComponentModel;
using Holvane.Game.Services;

namespace Holvane.Game.Core;

/// <summary>
/// The hub that holds the shared state of the run and of the current battle. Everything reads and writes its fields;
/// changes of bullets, score and hit points are announced.
/// </summary>
public sealed partial class GameManager : MonoSingleton<GameManager>, INotifyPropertyChanged
{
    public const int PlayerMaxHp = 100;

    /// <summary>The name announced when the hit points have gone down.</summary>
    public const string PlayerHurt = "PlayerHurt";

    /// <summary>The name announced when the hit points have gone up.</summary>
    public const string PlayerRecover = "PlayerRecover";

    private const int StartingRevenue = 200;
    private const int RevenuePerTick = 60;
    private const float RevenueTickSeconds = 60;

    public EAimMode emode = EAimMode.LoosenFinger;

    /// <summary>A modal panel is open, so the finger does not aim.</summary>
    public bool CantMoveScreen;

    /// <summary>The camera of the menu, and the parent of the gun.</summary>
    [Wired] public Camera sceneCamera = null!;

    /// <summary>Where the pirates look.</summary>
    [Wired] public Transform playerPos = null!;

    [Wired] public PointerRouter eventSystem = null!;

    /// <summary>The parent of the points on the player's ship where the pirates' misses strike.</summary>
    [Wired] public Transform trans_Miss = null!;

    /// <summary>The number of beginner levels.</summary>
    public int newPlayerLevel = 5;

    /// <summary>The level being played: a row of the level table.</summary>
    public int nowLevel;

    /// <summary>A trophy was won in this level.</summary>
    public bool GetTrophy;

    public GameState gameState;
    public EAuxiliaryItem auxiliaryItem;

    /// <summary>The number of the event to raise when the running rewarded video pays out.</summary>
    public int WhitchAd;

    /// <summary>Rewards collected without a video since the last interstitial.</summary>
    public int PlayTimes;

    /// <summary>The local time at which the current battle was started.</summary>
    public DateTime ClickPlayTime;

    /// <summary>The rate prompt has been asked for in this run.</summary>
    public bool HaveShowRate;

    /// <summary>Idle coins waiting to be claimed.</summary>
    public int OnlineRevenue;

    /// <summary>Slow motion or the lucky wheel: bonus targets and rigs stand still.</summary>
    public bool isPause;

    /// <summary>A battle is running and no panel interrupts it.</summary>
    public bool isPlaying;

    public bool isAim;
    public bool isTelescope;
    public bool isFail;

    /// <summary>The latest shot is followed by the bullet camera.</summary>
    public bool ShowSlowCamera;

    /// <summary>How far the latest shot has to fly, or -1 when its ray found nothing.</summary>
    public float bulletMoveDistance = -1;

    private int bulletNumber;
    private int levelScore;
    private int nowScore;
    private int playerHp;
    private int playerArmor;
    private float time;

    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>Infinite ammunition: shots use up no bullets.</summary>
    public bool InfinitiAmmo { get; set; }

    /// <summary>The level's goal: the number of pirates spawned.</summary>
    public int LevelScore { get => levelScore; set => levelScore = value; }

    public int PlayerArmor { get => playerArmor; set => playerArmor = value; }

    public int BulletNumber
    {
        get => bulletNumber;
        set => Announce(ref bulletNumber, value, nameof(BulletNumber));
    }

    public int NowScore
    {
        get => nowScore;
        set => Announce(ref nowScore, value, nameof(NowScore));
    }

    public int PlayerHp
    {
        get => playerHp;
        set
        {
            if (value == playerHp)
                return;

            Log.Info($"Hit points {playerHp} -> {value}");
            var isHurt = value < playerHp;
            Announce(ref playerHp, value, isHurt ? PlayerHurt : PlayerRecover);
            if (isHurt)
                AudioManager.Instance.PlaySound(AudioType.玩家被击中);
        }
    }

    /// <summary>The share of the goal that has been reached. A goal of nothing counts as reached.</summary>
    public float ScoreShare => levelScore == 0 ? 1 : nowScore / (float)levelScore;

    /// <summary>The table row of <see cref="nowLevel"/>.</summary>
    public LevelData CurrentLevel => DataManager.Instance.list_LevelData[nowLevel];

    /// <summary>Fills the hit points without announcing it.</summary>
    public void InitPlayerHp() => playerHp = PlayerMaxHp;

    public void OnPropertyChanged(string caller) => PropertyChanged?.Invoke(this, new(caller));

    /// <summary>Asks for a rewarded video, whose pay-out raises the event with this number.</summary>
    public void ShowRewardAD(int ADindex)
    {
        WhitchAd = ADindex;
        AdMediationManager.Instance.ShowVideo();
    }

    public void ShowRewardAD(EventTypeEnum reward) => ShowRewardAD((int)reward);

    /// <summary>Plays a sound after a wait on the timer system.</summary>
    public void PlaySound(AudioType _temp, float waittime) =>
        TimerSystem.Instance.AddTimer(_ => AudioManager.Instance.PlaySound(_temp), waittime);

    /// <summary>Only waits; it plays nothing.</summary>
    public IEnumerator<Wait> PlayTheSound(AudioType _temp, float waittime)
    {
        yield return Wait.Seconds(waittime);
    }

    /// <summary>Calls an action after some scaled time, even if the caller has been switched off by then.</summary>
    public Routine StartWaitToDo(float waitTime, Action action) => StartRoutine(WaitToDo(waitTime, action));

    public IEnumerator<Wait> WaitToDo(float time, Action action) => Routine.After(time, action);

    protected override void OnCreate() => Log.Enabled = false;

    protected override void OnFirstRun()
    {
        World.All<LogServerManager>().First?.LogEnterFirst();
        World.TargetFrameRate = 60;
        StartSocialNetwork();
        OnlineRevenue = StartingRevenue;
    }

    protected override void OnFrame()
    {
        time += Clock.Delta;
        if (time <= RevenueTickSeconds)
            return;
        time = 0;
        OnlineRevenue += RevenuePerTick;
    }

    private void Announce(ref int stored, int value, string name)
    {
        if (stored == value)
            return;
        stored = value;
        OnPropertyChanged(name);
    }

    private void StartSocialNetwork()
    {
        var network = World.Services.SocialNetwork;
        if (network.IsStarted)
            ReportActivation();
        else
            network.Start(ReportActivation, FollowVisibility);

        void ReportActivation()
        {
            if (network.IsStarted)
                network.ReportActivation();
            else
                Log.Info("The social network failed to start.");
        }

        static void FollowVisibility(bool isShown)
        {
            if (!isShown)
                Log.Info("123123");
            Clock.Scale = isShown ? 1 : 0;
        }
    }
}
