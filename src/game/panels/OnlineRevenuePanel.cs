using Holvane.Game.Ui.Home;

namespace Holvane.Game.Panels;

/// <summary>Pays the coins that pile up while the game runs, once or doubled after a video.</summary>
public sealed class OnlineRevenuePanel : UIBase
{
    private const int FlyingCoins = 5;

    /// <summary>Collects double after a video.</summary>
    [Wired] public Button btn_AD = null!;

    /// <summary>Collects once.</summary>
    [Wired] public Button btn_No = null!;

    [Wired] public Label text_Money = null!;

    private static GameManager Hub => GameManager.Instance;

    public override void OnEnter()
    {
        base.OnEnter();
        SetData();
    }

    public void SetData() => text_Money.Text = Hub.OnlineRevenue.ToText();

    public void btn_YesClick() => Hub.ShowRewardAD(EventTypeEnum.AdOnlineRevenue);

    public void btn_NoClick() => Collect(times: 1);

    /// <summary>The video has paid out.</summary>
    public void Ad5CallBack() => Collect(times: 2);

    protected override void OnFirstRun()
    {
        btn_AD.BindClick(btn_YesClick);
        btn_No.BindClick(btn_NoClick);
        Listeners.Add(EventTypeEnum.AdOnlineRevenue, Ad5CallBack);
    }

    private void Collect(int times)
    {
        if (Hub.OnlineRevenue > 0)
            UIController.Instance.AddMoney(Hub.OnlineRevenue * times, FlyingCoins * times);
        Hub.OnlineRevenue = 0;
        Pop();
    }
}
