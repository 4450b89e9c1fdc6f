namespace Holvane.Game.Services;

/// <summary>
/// The game's side of the video service: it keeps an interstitial loaded, stops the game for a rewarded video,
/// and hands the reward to the screen that asked as the event whose number the hub holds.
/// </summary>
public sealed partial class AdMediationManager : Component
{
    private const string NoNetworkText = "1043";
    private const string NoVideoText = "1044";

    /// <summary>The rewards that a video can pay, each with the label under which it is reported.</summary>
    private static readonly Dictionary<EventTypeEnum, string> RewardLabels = new()
    {
        [EventTypeEnum.AdDoubleLevelReward] = "关卡双倍",
        [EventTypeEnum.AdRespawn] = "关卡复活",
        [EventTypeEnum.AdRefreshTrophy] = "刷新奖杯",
        [EventTypeEnum.AdFreeWeapon] = "免费武器",
        [EventTypeEnum.AdOnlineRevenue] = "在线收益",
        [EventTypeEnum.AdFreeMoney] = "商城金钱",
        [EventTypeEnum.AdTryWeapon] = "试用武器",
        [EventTypeEnum.AdRookieWeapon] = "新手武器",
        [EventTypeEnum.AdMoreRewardsPanel] = "额外收益",
        [EventTypeEnum.AuxiliaryItemPanel] = "辅助装备",
        [EventTypeEnum.AdGetBomber] = "使用轰炸机",
    };

    private static readonly PerRun<AdMediationManager> instance = new();

    /// <summary>The running rewarded video has paid out.</summary>
    public bool isGetReward;

    /// <summary>The service's application key.</summary>
    public string isID = "";

    /// <summary>The delay before each load of an interstitial.</summary>
    public float waitSecond = 1;

    /// <summary>The pending wait for the next load of an interstitial.</summary>
    private Routine? InterstitialC;

    public static AdMediationManager Instance => instance.Value;

    private IVideoService Videos => World.Services.Videos;

    /// <summary>Shows a rewarded video now, or tells the player why not.</summary>
    public void ShowVideo()
    {
        var isOnline = World.Services.IsNetworkReachable;
        if (isOnline && Videos.HasRewarded)
        {
            Clock.Scale = 0;
            AudioManager.Instance.PauseBGM();
            Videos.ShowRewarded();
        }
        else
        {
            EventCenter.Broadcast(EventTypeEnum.ShowTips,
                DataManager.Instance.GetLocalText(isOnline ? NoVideoText : NoNetworkText));
        }
    }

    /// <summary>Shows the loaded interstitial, if there is one.</summary>
    public void ShowInterstitial()
    {
        if (!Videos.HasInterstitial)
            return;

        Videos.ShowInterstitial();
        LogServerManager.Instance.LogInsisteAd();
    }

    public void myLoadInterstitial() => Videos.LoadInterstitial();

    public void myReloadInterstitial()
    {
        InterstitialC?.Stop();
        InterstitialC = StartRoutine(WaitSomeTime(myLoadInterstitial));
    }

    public IEnumerator<Wait> WaitSomeTime(Action FinishAction) => Routine.After(waitSecond, FinishAction);

    protected override void OnCreate()
    {
        instance.Value = this;
        isID = World.Host.Settings.AdKey;
    }

    protected override void OnFirstRun()
    {
        Videos.Start(isID, IVideoService.RewardedUnit, IVideoService.InterstitialUnit);
        Videos.CheckSetUp();
        myReloadInterstitial();
    }

    protected override void OnAppPause(bool paused) => Videos.SetPaused(paused);

    private static void PayOut(EventTypeEnum reward)
    {
        if (!RewardLabels.TryGetValue(reward, out var label))
            return;

        if (reward == EventTypeEnum.AuxiliaryItemPanel)
            EventCenter.Broadcast(reward, true);
        else
            EventCenter.Broadcast(reward);
        LogServerManager.Instance.LogRewardAd(label);
    }

    private static void ResumeGame()
    {
        Clock.Scale = 1;
        AudioManager.Instance.ResumeBGM();
    }
}
