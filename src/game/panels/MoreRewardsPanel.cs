/*
 * Prices a coin offer from the current level each time the panel opens, and pays it only when the
 * AdMoreRewardsPanel event reaches Ad5CallBack; declining just closes the panel.
 */
using Holvane.Game.Ui.Home;

namespace Holvane.Game.Panels;

/// <summary>Offers extra coins for a video after a level.</summary>
public sealed class MoreRewardsPanel : UIBase
{
    private const int BaseCoins = 300;
    private const int CoinsPerLevel = 20;
    private const int FlyingCoins = 10;

    [Wired] public Button btn_AD = null!;
    [Wired] public Button btn_No = null!;
    [Wired] public Label text_Money = null!;

    /// <summary>Fixed when the panel opens, because the level may change behind it.</summary>
    private int coinsOffered;

    private static GameManager Hub => GameManager.Instance;

    public override void OnEnter()
    {
        // Play is halted only during a battle; in any other state isPlaying is left as it was.
        if (Hub.gameState == GameState.Battle)
            Hub.isPlaying = false;
        base.OnEnter();
        SetData();
    }

    public override void OnExit()
    {
        // The state is read again on closing, so play resumes only if the battle is still on.
        if (Hub.gameState == GameState.Battle)
            Hub.isPlaying = true;
        base.OnExit();
    }

    public void SetData()
    {
        // At level 10 the offer is 300 + 20 * 10 = 500 coins.
        coinsOffered = BaseCoins + CoinsPerLevel * Hub.nowLevel;
        text_Money.Text = coinsOffered.ToText();
    }

    public void btn_YesClick() => Hub.ShowRewardAD(EventTypeEnum.AdMoreRewardsPanel);

    public void btn_NoClick() => Pop();

    /// <summary>The video has paid out.</summary>
    public void Ad5CallBack()
    {
        // Pays the stored amount, so the player gets what the label showed.
        UIController.Instance.AddMoney(coinsOffered, FlyingCoins);
        Pop();
    }

    protected override void OnFirstRun()
    {
        btn_AD.BindClick(btn_YesClick);
        btn_No.BindClick(btn_NoClick);
        Listeners.Add(EventTypeEnum.AdMoreRewardsPanel, Ad5CallBack);
    }
}
