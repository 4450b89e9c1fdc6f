using Holvane.Game.Ui.Home;

namespace Holvane.Game.Panels;

/// <summary>The shop page: a gift of coins once a day, and coins for a video.</summary>
public sealed class ShopPanel : UIBase
{
    public const int GiftCoins = 300;
    public const int FewestVideoCoins = 100;
    public const int MostVideoCoins = 1000;

    private const int FlyingCoins = 2;

    /// <summary>Takes the daily gift.</summary>
    [Wired] public Button btn_Free = null!;

    /// <summary>Asks for the video.</summary>
    [Wired] public Button btn_AdFree = null!;

    /// <summary>Stands in for the gift's button once it is taken.</summary>
    [Wired] public SceneObject obj_Received = null!;

    /// <summary>The "+N" label, which animates and hides itself.</summary>
    [Wired] public SceneObject obj_MoneyTween = null!;

    public void CheckDailyGift()
    {
        var (taken, today) = (SaveData.Instance.gotDailyFreeGift.Date, Clock.Wall.Date);

        // A day later than today comes of a clock that was wrong once. It counts as another day, and is forgotten, or
        // the gift would be withheld until the calendar caught up with it.
        if (taken > today)
            SaveData.Instance.gotDailyFreeGift = SaveData.NoGiftYet;
        var isTaken = taken == today;
        btn_Free.SetActive(!isTaken);
        obj_Received.Active = isTaken;
    }

    public void btn_FreeClick()
    {
        UIController.Instance.AddMoney(GiftCoins, FlyingCoins);
        SaveData.Instance.gotDailyFreeGift = Clock.Wall.DateTime;
        CheckDailyGift();
    }

    public void btn_AdFreeClick() => GameManager.Instance.ShowRewardAD((int)EventTypeEnum.AdFreeMoney);

    /// <summary>The video has paid out.</summary>
    public void Ad6CallBack()
    {
        var coins = Dice.Int(FewestVideoCoins, MostVideoCoins + 1);
        obj_MoneyTween.Get<Label>().Text = $"+{coins}";
        obj_MoneyTween.Active = true;
        UIController.Instance.AddMoney(coins, FlyingCoins);
    }

    protected override void OnFirstRun()
    {
        btn_Free.BindClick(btn_FreeClick);
        btn_AdFree.BindClick(btn_AdFreeClick);
        Log.Info($"{SaveData.Instance.gotDailyFreeGift}");
        CheckDailyGift();
        Listeners.Add(EventTypeEnum.AdFreeMoney, Ad6CallBack);
    }
}
