using Holvane.Game.Services;
using Holvane.Game.Ui.Home;
using Holvane.Game.Ui.Hud;

namespace Holvane.Game.Panels;

/// <summary>The result of a level, won or lost: its stars, and its coins to collect once or doubled after a video.</summary>
public sealed class SuccessPanel : UIBase
{
    private const int VictoryCoins = 100;
    private const int CoinsPerLevel = 2;
    private const int LevelBeforeRating = 5;
    private const float StarInterval = 0.5f;

    /// <summary>The share of the goal that earns each star.</summary>
    private static readonly float[] StarThresholds = [0.4f, 0.6f, 0.8f];

    /// <summary>The effect and the image of each star.</summary>
    [Wired] public List<ParticleSystem> array_Star = [];

    [Wired] public List<SceneObject> array_StarObj = [];
    [Wired] public Button btn_Get = null!;
    [Wired] public Button btn_Double = null!;
    [Wired] public Label text_Money = null!;

    /// <summary>The victory's look, then the defeat's.</summary>
    [Wired] public List<SceneObject> gameObjects_Ending = [];

    /// <summary>Fixed when the panel opens, because the next level is selected behind it; none once they are paid.</summary>
    private int? coinsDue;

    private static GameManager Hub => GameManager.Instance;

    public override void OnEnter()
    {
        AudioManager.Instance.PlaySound(Hub.isFail ? AudioType.失败 : AudioType.胜利);
        gameObjects_Ending[0].Active = !Hub.isFail;
        gameObjects_Ending[1].Active = Hub.isFail;
        base.OnEnter();
        ResetPanel();
        SetStar();
        SetData();
        Hub.SuccessLoadScene();
    }

    public override void OnExit() => ShrinkAway(0);

    public void ResetPanel() => array_StarObj.ForEach(static star => star.Active = false);

    /// <summary>Works out the stars, keeps them if they are the level's best, and shows and reports them.</summary>
    public void SetStar()
    {
        var stars = StarThresholds.Count(threshold => Hub.ScoreShare >= threshold);
        var best = SaveData.Instance.list_LevelStarCount;
        best[Hub.nowLevel] = Math.Max(best[Hub.nowLevel], stars);
        StartRoutine(StarTween(stars));
        LogServerManager.Instance.LogMissionPassEvent(Hub.nowLevel.ToText(), stars);
    }

    /// <summary>Shows the coins, and records a level that has been won for the first time.</summary>
    public void SetData()
    {
        coinsDue = (Hub.isFail ? 0 : VictoryCoins) + CoinsPerLevel * Hub.nowLevel;
        text_Money.Text = coinsDue.Value.ToText();

        var save = SaveData.Instance;
        if (Hub.isFail || save.completeLevel >= Hub.nowLevel)
            return;
        save.completeLevel = Hub.nowLevel;
        if (save.completeLevel != LevelBeforeRating)
            return;
        Hub.HaveShowRate = true;
        UIController.Instance.ShowRate();
    }

    public IEnumerator<Wait> StarTween(int starCount)
    {
        yield return Wait.Seconds(StarInterval);
        foreach (var (effect, star) in array_Star.Zip(array_StarObj).Take(starCount))
        {
            effect.SetActive(true);
            effect.Play();
            Tween.Value(Transform, 0, 1, 0.2f, static _ => { }).Then(() => star.Active = true);
            yield return Wait.Seconds(StarInterval);
        }
    }

    public void btn_GetClick()
    {
        // A reward taken without a video arms the interstitial.
        if (coinsDue is not null)
            Hub.PlayTimes++;
        Collect(times: 1, "结算单倍");
    }

    public void btn_AdGetClick() => Hub.ShowRewardAD(EventTypeEnum.AdDoubleLevelReward);

    /// <summary>The video has paid out.</summary>
    public void Ad1CallBack() => Collect(times: 2, "结算双倍");

    protected override void OnFirstRun()
    {
        btn_Get.BindClick(btn_GetClick);
        btn_Double.BindClick(btn_AdGetClick);
        Listeners.Add(EventTypeEnum.AdDoubleLevelReward, Ad1CallBack);
    }

    private void Collect(int times, string reason)
    {
        if (coinsDue * times is not { } coins)
            return;

        coinsDue = null;
        StopRoutines();
        array_Star.ForEach(static effect => effect.SetActive(false));
        var home = UIController.Instance;
        home.AddMoney(coins, 5 * times);
        LogServerManager.Instance.LogMoneyChange(coins, reason);

        Pop();
        UIManager.Instance.PopPanel(BattlePanel.ObjectName);
        home.ShowDownPanel(0);

        // The chain reads the state, and must still find the level's.
        home.Enter();
        Hub.gameState = GameState.Menu;
        AudioManager.Instance.MuteBgm(false);
    }
}
