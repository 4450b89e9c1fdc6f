/*
 * Checks the level generator and the level table: how many ships come, on which lines, with what
 * crews, and what reaches the save. Apart from the table test, each test calls LayOut and then
 * reads the lists that the generator filled. LayOut also returns the layout as text, so that
 * passes before and after a restart can be compared.
 */
using Holvane.Game.Battle.Enemies;

namespace Holvane.Tests.Game.Battle;

public class LevelTests
{
    private static TestEnemyManager Generator => TestEnemyManager.Instance;

    [Fact]
    public void Every_level_lays_out_with_its_pirates_as_its_goal_and_replays_the_same_from_the_save()
    {
        using var game = new HeadlessGame();
        var levels = Enumerable.Range(1, 999).ToList();
        // ConvertAll runs at once, unlike a lazy Select, so the first pass and its checks are
        // complete before the restart.
        var first = levels.ConvertAll(level =>
        {
            var layout = LayOut(game, level);
            Assert.NotEqual(0, Generator.targetAmount);
            Assert.Equal(Generator.targetAmount, game.World.All<TestPirate>().ToList().Count);
            Assert.Equal(game.Ships.Count, game.World.All<TestShip>().ToList().Count);
            Assert.Equal(game.Ships.Count(ship => !ship.m_etype.IsGlider), game.Hub.dic_AreaShipsRecord.Values.Sum());
            Assert.All(game.Ships.Where(ship => !ship.isFollow), ship => Assert.InRange(
                level, Generator.appearLevelDic[ship.m_etype].First, Generator.appearLevelDic[ship.m_etype].Last));
            return layout;
        });

        game.Restart();
        Assert.Equal(first, levels.ConvertAll(level => LayOut(game, level)));
    }

    [Theory]
    [InlineData(3, 2, 3)]
    [InlineData(15, 3, 5)]
    [InlineData(20, 4, 5)]
    [InlineData(400, 18, 18)]
    public void The_number_of_ships_grows_with_the_level_up_to_the_number_of_lines(int level, int fewest, int most)
    {
        using var game = new HeadlessGame();
        LayOut(game, level);
        Assert.Equal((fewest, most), (Generator.shipNumMin, Generator.shipNumMax));
    }

    [Fact]
    public void The_table_goes_on_by_formula()
    {
        using var game = new HeadlessGame();
        var rows = DataManager.Instance.list_LevelData;
        // Both difficulties equal index / 10 + 1 in whole numbers: 200 gives 21 and 999 gives 100.
        Assert.Equal((1000, 21, 2, 100, 3),
            (rows.Count, rows[200].Difficult, rows[200].Scene, rows[999].Difficult, rows[999].Scene));
    }

    /// <summary>
    /// At level 10 the gaps close and ships 6 and 7 take the first two lines; at level 11 they stay
    /// where they were saved.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 6, 7, -1, -1, -1 })]
    [InlineData(11, new[] { -1, 6, -1, -1, 7 })]
    public void A_saved_layout_moves_up_in_the_first_levels_and_gets_the_crews_it_lacks(int level, int[] lines)
    {
        using var game = new HeadlessGame(save =>
            save.SaveLevelDataDic[level] = new() { shipList = [-1, 6, -1, -1, 7], piratetNumList = [2] });
        LayOut(game, level);

        Assert.Equal(lines, Generator.list_allShipPos);
        // The save held one crew for two ships. Reading the file back shows that the second number
        // was stored, not just used in memory.
        var onDisk = (SaveData)IOHelper.GetData(GameDefines.SAVEDATA_FILENAME, typeof(SaveData))!;
        Assert.Equal([2, game.Ships[^1].m_info.EnemyNum], onDisk.SaveLevelDataDic[level]!.piratetNumList);
    }

    /// <summary>Lays a level out, and describes what must be the same at every replay.</summary>
    internal static string LayOut(HeadlessGame game, int level)
    {
        game.Hub.nowLevel = level;
        game.Hub.InitDicAreaShipRecord();
        Generator.LoadLevel(level);
        // A line without a ship gives its key and nothing after the colon. The kind of ship is not
        // part of the text.
        return string.Join(" ", Generator.list_allShip.Select(line => $"{line.Key}:{line.Value?.EnemyNum}"));
    }
}
