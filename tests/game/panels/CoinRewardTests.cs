/*
 * Plays the panels that hand out coins: the lucky wheel, escort pay, the extra reward and the
 * rating prompt. A test prepares the save, reaches the panel, presses its buttons more often than
 * needed and then compares the balance, so double payment shows up as a wrong sum. Several tests
 * restart the game before the final check, which proves that the coins were saved and not just
 * held in memory.
 */
using Holvane.Game.Panels;

namespace Holvane.Tests.Game.Panels;

public sealed class CoinRewardTests
{
    [Fact]
    public void A_spin_stops_with_the_jackpot_under_the_pointer_and_pays_it_once_for_good()
    {
        using var game = new HeadlessGame(save => (save.completeLevel, save.Money) = (1, 0));
        var wheel = game.AwaitPanel<LuckyWheelPanel>();
        Assert.True(game.Hub is { isPause: true, CantMoveScreen: true });

        // Once the spin has begun, a second click, the other button and a tap in the corner must
        // all do nothing. The balance is still 0 because payment waits for the wheel to stop.
        game.Click(wheel.btn_Again, times: 2);
        game.Click(wheel.btn_AD);
        game.Tap(Vector2.One);
        Assert.Equal(0, game.Save.Money);

        game.RunUntil(() => game.TopPanel is null);
        Assert.Equal("9999", PrizeUnderPointer(wheel));
        Assert.True(game.Hub is { isPause: false, CantMoveScreen: false });

        // The extra second gives a late second payment time to show before the save is reloaded.
        game.Run(1);
        game.Restart();
        Assert.Equal(9999, game.Save.Money);
        Assert.Null(game.TopPanel);
    }

    [Fact]
    public void Without_a_spin_the_wheel_pays_the_small_prize_under_the_pointer_once()
    {
        using var game = new HeadlessGame(save => (save.completeLevel, save.Money) = (11, 0));
        var wheel = game.AwaitPanel<LuckyWheelPanel>();
        game.Run(0.5f);
        // Read before the click, so that the sum paid is compared with what the player saw and not
        // with a wheel that moved later.
        var shown = PrizeUnderPointer(wheel);

        game.Click(wheel.btn_AD, times: 2);

        Assert.InRange(game.Save.Money, 1, 300);
        Assert.Equal(shown, game.Save.Money.ToText());
    }

    /// <summary>
    /// The pay is 260, doubled to 520 by a video. In the last case 520 coins do not fit above
    /// int.MaxValue - 300, so the balance stops at int.MaxValue instead of wrapping to a negative
    /// number.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 260)]
    [InlineData(true, 0, 520)]
    [InlineData(true, int.MaxValue - 300, int.MaxValue)]
    public void Escort_pay_is_collected_once_and_only_a_whole_video_doubles_it(bool byVideo, int money, int coins)
    {
        using var game = new HeadlessGame(save => save.Money = money);
        game.Hub.OnlineRevenue = 260;
        // Revenue is set once, before the loop. The second visit therefore shows 0, and even its
        // video must leave the total unchanged.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Click(game.Home.btn_OnlineRevenue);
            var pay = game.AwaitPanel<OnlineRevenuePanel>();
            Assert.Equal(visit == 0 ? "260" : "0", pay.text_Money.Text);

            // Breaking off the video pays nothing and leaves the panel open for the choice that
            // follows.
            game.AbandonVideoOf(pay.btn_AD);
            if (byVideo)
                game.WatchVideoOf(pay.btn_AD, clicks: 2);
            else
                game.Click(pay.btn_No, times: 2);
            Assert.Null(game.TopPanel);
        }

        game.Restart();
        Assert.Equal(coins, game.Save.Money);
    }

    [Fact]
    public void The_extra_reward_pays_what_it_showed_though_the_level_changes_behind_it()
    {
        using var game = new HeadlessGame(save => (save.completeLevel, save.Money) = (6, 0));
        UIManager.Instance.PushPanel(UIPanelType.MoreRewardsPanel);
        var offer = game.AwaitPanel<MoreRewardsPanel>();
        Assert.Equal("440", offer.text_Money.Text);

        // The sum is fixed when the panel opens, so moving to another level must not alter the 440
        // already shown.
        game.Hub.nowLevel = 8;
        game.WatchVideoOf(offer.btn_AD, clicks: 2);
        game.Run(6);

        Assert.Equal(440, game.Save.Money);
        Assert.Null(game.TopPanel);
    }

    [Theory]
    [InlineData("https://store.example", "https://store.example/store/apps/details?id=holvane")]
    [InlineData("http://store.example/", "http://store.example/store/apps/details?id=holvane")]
    [InlineData("", null)]
    [InlineData("file:///bin", null)]
    [InlineData("store.example", null)]
    public void Rating_opens_only_a_web_address_and_pays_once_at_a_further_tap(string store, string? page)
    {
        var opened = new List<Uri>();
        using var sandbox = new Sandbox(adjustHost: host =>
            host with { Settings = host.Settings with { StoreAddress = store }, OpenUrl = opened.Add });
        var game = new HeadlessGame(sandbox, save => save.Money = 0);
        UIManager.Instance.PushPanel(UIPanelType.RatePanel);
        var prompt = game.AwaitPanel<RatePanel>();
        game.Run(0.5f);

        game.Click(prompt.btn_Yes, times: 2);
        // SingleOrDefault throws if the double click opened two pages, and gives null when the
        // address was refused.
        Assert.Equal(page, opened.SingleOrDefault()?.AbsoluteUri);
        Assert.Equal(0, game.Save.Money);

        // The coins do not depend on a page having opened: the rows with a refused address are
        // paid 2000 as well.
        game.Click(prompt.btn_Get, times: 2);
        Assert.Equal(2000, game.Save.Money);
        Assert.Empty(sandbox.Exceptions);
    }

    /// <summary>
    /// The pointer sits at the top of the wheel, so the prize whose centre is highest on the canvas
    /// is the one it marks.
    /// </summary>
    private static string PrizeUnderPointer(LuckyWheelPanel wheel) =>
        wheel.list_WheelText.MaxBy(prize => prize.Rect.CanvasArea.Centre.Y)!.Text;
}
