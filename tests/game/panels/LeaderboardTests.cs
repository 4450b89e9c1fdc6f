/*
 * Checks the ranking board, where newly earned stars move the player up an animated list. Most of
 * the setup comes from TwelveNewStars, and RanksAroundPlayer reads the result from positions on
 * screen instead of from the data. The tests separate three things that change at different
 * moments: the number shown during the climb, the saved rank, and the rows around the player.
 */
using Holvane.Game.Panels;

namespace Holvane.Tests.Game.Panels;

public sealed class LeaderboardTests
{
    [Fact]
    public void Twelve_new_stars_open_the_board_and_climb_to_a_place_between_the_right_neighbours_once()
    {
        using var game = new HeadlessGame(TwelveNewStars);
        var board = game.AwaitPanel<RankPanel>();
        game.Run(0.7f);
        // Partway through the climb the label has already moved while the save still holds the old
        // rank.
        Assert.NotEqual("NO.150000", board.MyRank.text_Rank.Text);
        Assert.Equal(150_000, game.Save.NowRank);

        game.Run(2);
        // 150000 - 149405 = 595 places gained, and the home page shows the same new rank.
        Assert.Equal(("NO.149405", "+595"), (board.MyRank.text_Rank.Text, board.MyRank.text_Up!.Text));
        Assert.Equal("NO.149405", game.Home.text_Rank.Text);
        Assert.Equal(["NO.149404", "NO.149405", "NO.149406"], RanksAroundPlayer(board));

        game.Restart();
        // The stars have been counted by now, so the board no longer opens by itself and has to be
        // asked for.
        Assert.Null(game.TopPanel);
        game.Click(game.Home.btn_Rank);
        board = game.AwaitPanel<RankPanel>();
        game.Run(0.5f);
        Assert.Equal("NO.149405", board.MyRank.text_Rank.Text);
        Assert.False(board.MyRank.text_Up!.IsOn);
        Assert.Equal(["NO.149404", "NO.149405", "NO.149406"], RanksAroundPlayer(board));
    }

    [Fact]
    public void A_tap_on_the_rows_closes_the_board_and_the_climb_is_saved_all_the_same()
    {
        using var game = new HeadlessGame(TwelveNewStars);
        game.Run(0.4f);

        game.Tap(game.World.ScreenSize / 2);
        Assert.Null(game.TopPanel);

        // The climb's outcome is stored although its panel is gone, and so is the star total,
        // which stops the same 12 stars from counting again.
        game.Run(1.5f);
        Assert.Equal((149_405, 12), (game.Save.NowRank, game.Save.lastTotalStar));
    }

    [Fact]
    public void A_new_player_stands_five_places_from_the_foot_of_the_board()
    {
        // 150005 - 150000 leaves five places below. With rows past the player still to fill, the
        // list must show proper neighbours this close to its end.
        using var game = new HeadlessGame(save => (save.totalRank, save.NowRank) = (150_005, 150_000));
        game.Click(game.Home.btn_Rank);
        game.Run(0.5f);

        Assert.Equal(["NO.149999", "NO.150000", "NO.150001"], RanksAroundPlayer(game.AwaitPanel<RankPanel>()));
        Assert.Equal(846, RankItem.array_Name.Distinct().Count());
    }

    /// <summary>
    /// Four completed levels with three stars each make 12. The list is indexed by level number, so
    /// entry 0 is a filler.
    /// </summary>
    private static void TwelveNewStars(SaveData save) =>
        (save.totalRank, save.NowRank, save.completeLevel, save.list_LevelStarCount) = (150_005, 150_000, 4, [0, 3, 3, 3, 3]);

    /// <summary>The row that the player's own covers, with the ones above and below, as they stand on the screen.</summary>
    private static string[] RanksAroundPlayer(RankPanel board)
    {
        // Takes the three rows nearest in height to the player's own, then sorts them from top to
        // bottom, so the middle text is the row it covers.
        return [.. board.rankListView.AllBelow<RankItem>().OrderBy(row => MathF.Abs(HeightOf(row) - HeightOf(board.MyRank)))
            .Take(3).OrderByDescending(HeightOf).Select(row => row.text_Rank.Text)];

        // Canvas coordinates make heights comparable even though the player's row does not scroll
        // with the list.
        static float HeightOf(RankItem row) => row.text_Rank.Rect.CanvasArea.Centre.Y;
    }
}
