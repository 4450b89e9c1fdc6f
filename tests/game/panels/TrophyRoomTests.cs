/*
 * Follows a trophy that pays coins for clicks until a time budget is used up. Seconds spent are
 * kept per trophy in the save; they grow with each payment, shrink as time passes and are cleared
 * by a video. OpenRoom reaches a trophy's cell through its tab.
 */
using Holvane.Game.Panels;

namespace Holvane.Tests.Game.Panels;

public sealed class TrophyRoomTests
{
    [Fact]
    public void A_trophy_pays_until_its_budget_is_spent_and_a_video_refills_every_trophy()
    {
        using var game = new HeadlessGame(save =>
        {
            save.Money = 0;
            save.List_TrophyGet.AddRange([true, true]);
            save.List_TrophyTime.AddRange([0, 200]);
        });
        var trophy = OpenRoom(game, 0);
        Assert.Equal(300, trophy.totalSeconds);

        game.Click(trophy.button_AddMoney, times: 5);
        var offer = game.AwaitPanel<RefreshTrophyPanel>();
        // Each payment uses 60 of the 300 seconds. Four make 240 and leave 60 / 300 = 0.2 of the
        // bar, and the refill offer appears at that point although some budget remains.
        Assert.Equal(4 * trophy.data.Money, game.Save.Money);
        Assert.Equal(("240s", 0.2f), (trophy.text_Progress.Text, trophy.image_Progress.Fill));

        game.Click(offer.btn_No);
        game.Run(1);
        // After a refusal the remaining budget still buys one payment. The other click earns
        // nothing, and the offer is back.
        game.Click(trophy.button_AddMoney, times: 2);
        Assert.Equal(5 * trophy.data.Money, game.Save.Money);

        game.Click(game.AwaitPanel<RefreshTrophyPanel>().btn_AD);
        game.RunUntil(() => game.TopPanel is null);
        game.Step();
        // The second trophy began with 200 seconds spent and was never clicked, so its 0 shows
        // that the refill is not limited to the one on offer.
        Assert.All(game.Save.List_TrophyTime, seconds => Assert.Equal(0, seconds));
        Assert.Equal(("", 1), (trophy.text_Progress.Text, trophy.image_Progress.Fill));
    }

    [Fact]
    public void An_awarded_trophy_is_shown_live_rests_behind_other_tabs_and_survives_a_restart()
    {
        using var game = new HeadlessGame();
        var room = game.Home.Page<TrophyPanel>(UIPanelType.TrophyPanel);
        room.GetTrophy(1);

        game.Click(OpenRoom(game, 1).button_AddMoney);
        Assert.Same(room.list_DisplayTrophy[1], Assert.Single(room.list_DisplayTrophy, display => display.Active));

        game.Click(game.Home.btn_Stage);
        game.Run(10);
        game.Restart();
        // One payment cost 60 seconds, and ten seconds on another tab gave 10 back.
        Assert.Equal(50, game.Save.List_TrophyTime[1]);
        Assert.True(OpenRoom(game, 1).Found.Active);
        Assert.False(game.CanReach(OpenRoom(game, 0).button_AddMoney));
    }

    private static TrophyItem OpenRoom(HeadlessGame game, int trophy)
    {
        game.Click(game.Home.btn_Trophy);
        return game.World.Search<TrophyItem>().Single(cell => cell.ID == trophy);
    }
}
