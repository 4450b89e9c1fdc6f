/*
 * Tests the shop's two sources of free coins: a daily gift and a rewarded video. The gift tests
 * move the sandbox's wall clock and restart the game, since availability is judged from the saved
 * date of the last gift. The video test runs game time instead and compares the balance with the
 * sum displayed.
 */
using Holvane.Content.Templates.Video;
using Holvane.Game.Panels;

namespace Holvane.Tests.Game.Panels;

public sealed class ShopPanelTests
{
    [Fact]
    public void The_gift_pays_once_a_day_across_restarts_and_the_turn_of_the_year()
    {
        using var game = new HeadlessGame(save => save.Money = 0);
        game.Sandbox.WallClock.SetUtcNow(new(2026, 12, 31, 10, 0, 0, TimeSpan.Zero));
        Assert.True(game.Home.btn_Shop.GetChild("RedPoint").Owner.Active);
        game.Click(OpenShop(game).btn_Free, times: 2);
        Assert.Equal(300, game.Save.Money);

        // Thirteen hours after 10:00 it is 23:00 on the same day, so the gift stays closed.
        game.Sandbox.WallClock.Advance(TimeSpan.FromHours(13));
        game.Restart();
        Assert.False(game.Home.btn_Shop.GetChild("RedPoint").Owner.Active);
        Assert.False(game.CanReach(OpenShop(game).btn_Free));

        // Now it is 01:00 on the first day of a new year. Only 15 hours have passed, but the
        // calendar day differs, and a day number that falls back to 1 must still count as new.
        game.Sandbox.WallClock.Advance(TimeSpan.FromHours(2));
        game.Restart();
        game.Click(OpenShop(game).btn_Free);
        Assert.Equal(600, game.Save.Money);
    }

    [Fact]
    public void A_gift_dated_in_the_future_by_a_wrong_clock_is_offered_today_and_then_once_a_day()
    {
        using var game = new HeadlessGame(save => save.Money = 0);
        // A saved date 300 days ahead must not lock the gift until then. Taking it replaces that
        // date with today's, which restores the daily rhythm checked below.
        game.Save.gotDailyFreeGift = game.Sandbox.WallClock.GetLocalNow().DateTime.AddDays(300);
        game.Restart();

        game.Click(OpenShop(game).btn_Free);
        Assert.Equal(300, game.Save.Money);
        game.Restart();
        Assert.False(game.CanReach(OpenShop(game).btn_Free));
        game.Sandbox.WallClock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        game.Click(OpenShop(game).btn_Free);
        Assert.Equal(600, game.Save.Money);
    }

    [Fact]
    public void Only_a_whole_video_pays_and_it_pays_the_sum_that_flashes_up()
    {
        using var game = new HeadlessGame(save => save.Money = 0);
        var (shop, video) = (OpenShop(game), game.World.Search<VideoPlayer>().Single());

        game.Click(shop.btn_AdFree);
        game.Run(1);
        // Closing after one second ends the video early, and that earns nothing.
        game.Click(video.Close);
        game.Run(1);
        Assert.Equal(0, game.Save.Money);

        game.Click(shop.btn_AdFree, times: 2);
        game.RunUntil(() => shop.obj_MoneyTween.Active);
        game.RunUntil(() => !shop.obj_MoneyTween.Active);
        // Long enough for a second video from the double click to finish. If one paid too, the
        // balance would exceed the single sum on the label.
        game.Run(2 * VideoPlayer.RewardedSeconds);
        Assert.InRange(game.Save.Money, 100, 1000);
        Assert.Equal($"+{game.Save.Money}", shop.obj_MoneyTween.Get<Label>().Text);
    }

    private static ShopPanel OpenShop(HeadlessGame game)
    {
        game.Click(game.Home.btn_Shop);
        return game.Home.Page<ShopPanel>(UIPanelType.ShopPanel);
    }
}
