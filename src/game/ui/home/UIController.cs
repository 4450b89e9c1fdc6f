using System.ComponentModel;
using Holvane.Game.Battle.Weapons;
using Holvane.Game.Panels;
using Holvane.Game.Services;

namespace Holvane.Game.Ui.Home;

/// <summary>The home screen: its header, and the panels that greet the player on the way back to it.</summary>
public sealed partial class UIController : MonoSingleton<UIController>
{
    /// <summary>Goes before a rank wherever one is shown.</summary>
    public const string RankPrefix = "NO.";

    private const int LevelsPerWheel = 10;
    private const int ReturnsPerExtraReward = 2;
    private const int StarsPerClimb = 12;

    /// <summary>The money; it rests at half scale and pulses.</summary>
    [Wired] public Label text_Money = null!;

    [Wired] public Label text_Rank = null!;
    [Wired] public Label text_PlayerName = null!;
    [Wired] public Image image_Country = null!;

    /// <summary>The flag of each country.</summary>
    [Wired] public List<Sprite> list_County = [];

    [Wired] public Button btn_Rank = null!;
    [Wired] public Button btn_PlayerInfo = null!;
    [Wired] public Button btn_OnlineRevenue = null!;
    [Wired] public Button btn_Airdrop = null!;

    /// <summary>The far end of the airdrop button's drift.</summary>
    [Wired] public Transform tr_AirdropPos = null!;

    // Parts of the screen that no rule uses.
    [Wired] public Transform tr_Select = null!;
    [Wired] public Transform tr_UpPanel = null!;

    /// <summary>The spinner overlay.</summary>
    [Wired] public Transform JuHuaPanel = null!;

    /// <summary>The returns to the menu since the last extra-rewards offer.</summary>
    public int moreRewardsTimes = 1;

    private readonly Subscriptions listeners = new();

    /// <summary>The return-to-menu chain. Each panel goes on top of the one before.</summary>
    public void Enter()
    {
        var (save, hub, panels) = (SaveData.Instance, GameManager.Instance, UIManager.Instance);
        if (save.completeLevel % LevelsPerWheel == 1 && !save.list_WheelPanel.Contains(save.completeLevel))
        {
            save.list_WheelPanel.Add(save.completeLevel);
            panels.PushPanel(UIPanelType.LuckyWheelPanel);
        }

        if (hub.PlayTimes > 0)
        {
            AdMediationManager.Instance.ShowInterstitial();
            hub.PlayTimes = 0;
        }

        if (++moreRewardsTimes >= ReturnsPerExtraReward && hub.gameState == GameState.Success)
        {
            moreRewardsTimes = 0;
            panels.PushPanel(UIPanelType.MoreRewardsPanel);
        }

        if (save.list_LevelStarCount.Sum() - save.lastTotalStar >= StarsPerClimb)
            panels.PushPanel(UIPanelType.RankPanel);
    }

    /// <summary>Opens the rate prompt once it has been asked for and the menu is back.</summary>
    public void ShowRate() => StartRoutine(
        BackInMenu(static hub => hub.HaveShowRate, static () => UIManager.Instance.PushPanel(UIPanelType.RatePanel)));

    /// <summary>Shows a toast.</summary>
    public void ShowTips(string str)
    {
        TipsPanel.tipsStr = str;
        UIManager.Instance.PushTips(UIPanelType.TipsPanel, once: false);
    }

    public void InitDisplay()
    {
        var save = SaveData.Instance;
        text_Money.Text = save.Money.ToText();
        text_PlayerName.Text = save.PlayerName;
        text_Rank.Text = RankPrefix + save.NowRank.ToText();
        image_Country.Sprite = FlagOf(save.Country);
    }

    /// <summary>The flag of a country; one that this build lacks gets the first.</summary>
    public Sprite FlagOf(int country) => list_County.ElementAtOrDefault(country) ?? list_County[0];

    /// <summary>Follows the changes of the saved state.</summary>
    public void Display(object? sender, PropertyChangedEventArgs property)
    {
        InitDisplay();
        if (property.PropertyName == nameof(SaveData.Money))
            PulseMoney();
    }

    /// <summary>Sets the airdrop button swinging and drifting for good.</summary>
    public void AirdropMove()
    {
        btn_Airdrop.SetActive(true);
        btn_Airdrop.Transform.TweenLocalEuler(new(0, 0, 10), 2).Eased(Ease.Linear).Looped(backAndForth: true);
        btn_Airdrop.Transform.TweenLocalX(tr_AirdropPos.LocalPosition.X, 8).Eased(Ease.Linear).Looped(backAndForth: true);
    }

    public void btn_RankClick() => UIManager.Instance.PushPanel(UIPanelType.RankPanel);

    public void btn_PlayerInfoClick() => UIManager.Instance.PushPanel(UIPanelType.PlayerInfoPanel);

    public void btn_OnlineRevenueClick() => UIManager.Instance.PushPanel(UIPanelType.OnlineRevenuePanel);

    public void btn_AirdropClick() => UIManager.Instance.PushPanel(UIPanelType.RookiePanel);

    protected override void OnCreate()
    {
        BindTabs();
        btn_Rank.BindClick(btn_RankClick);
        btn_PlayerInfo.BindClick(btn_PlayerInfoClick);
        btn_OnlineRevenue.BindClick(btn_OnlineRevenueClick);
        btn_Airdrop.BindClick(btn_AirdropClick);
    }

    protected override void OnFirstRun()
    {
        SaveData.Instance.PropertyChanged += Display;
        listeners.Add<string>(EventTypeEnum.ShowTips, ShowTips);
        InitDisplay();
        AudioManager.Instance.ChangeBgm(AudioType.主界面BGM);
        Enter();
        if (!SaveData.Instance.List_WeaponGot.Contains(WeaponSets.Airdrop))
            AirdropMove();
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.X))
            AddMoney(1, 2);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SaveData.Instance.PropertyChanged -= Display;
        listeners.RemoveAll();
    }

    private static IEnumerator<Wait> BackInMenu(Func<GameManager, bool> isAskedFor, Action action)
    {
        var hub = GameManager.Instance;
        yield return Wait.Until(() => isAskedFor(hub));
        yield return Wait.Until(() => hub.gameState == GameState.Menu);
        action();
    }
}
