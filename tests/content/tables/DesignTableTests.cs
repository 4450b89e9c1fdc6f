/*
 * Checks the design tables that the game loads against the assumptions its rules make about them.
 * A test world built from the game's content is set up for each test and disposed after it, and
 * the rows are read through the shared DataManager. One test looks at the raw rows as text, and
 * the others compare typed rows with each other.
 */
using Holvane.Content;

namespace Holvane.Tests.Content.Tables;

/// <summary>What the rules take for granted about the numbers, so that tuning them cannot break a battle.</summary>
public sealed class DesignTableTests : IDisposable
{
    private const int Lines = 18;
    private const int PirateKinds = 5;

    private readonly TestWorld run = new(GameContent.Library);

    private static DataManager Data => DataManager.Instance;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(nameof(WeaponData), 8)]
    [InlineData(nameof(EnemyData), 20)]
    [InlineData(nameof(EnemyWeaponData), 5)]
    [InlineData(nameof(TrophyData), 12)]
    [InlineData(nameof(LevelData), 61)]
    public void Every_row_is_complete_and_stands_at_the_position_of_its_id(string table, int count)
    {
        var columns = typeof(DataModel).Assembly.GetType($"{typeof(DataModel).Namespace}.{table}")!.GetProperties();

        var rows = Data.LoadData(table);

        // Keys are compared in order as well as by value, so a missing, repeated or misplaced id
        // fails; this is what lets a list be indexed by id.
        Assert.Equal(Enumerable.Range(0, count).Select(id => $"{id}"), rows.Keys);
        Assert.All(rows.Values, row => Assert.Equal(columns.Select(column => column.Name), row.Keys));
    }

    [Fact]
    public void A_dearer_rifle_is_a_better_one_and_even_the_first_fells_any_pirate()
    {
        // The last weapon is left out because it is the launcher, which is not on the rifles'
        // price ladder.
        var rifles = Data.list_WeaponData[..^1];

        Assert.Equal(WeaponType.RL, Data.list_WeaponData[^1].Type);
        Assert.All(rifles, rifle => Assert.Equal(WeaponType.SR, rifle.Type));
        Assert.All(rifles.Zip(rifles.Skip(1), (cheap, dear) => (cheap, dear)), pair =>
            Assert.True(pair.dear.Money > pair.cheap.Money && pair.dear.Power > pair.cheap.Power
                && pair.dear.Bullet >= pair.cheap.Bullet));
        // Armour divides the damage: power 60 against armour 50 gives 60 * 100 / 150 = 40, enough
        // for 40 hit points.
        Assert.All(Data.list_EnemyData[..PirateKinds], pirate =>
            Assert.True(rifles[0].Power * 100 / (pirate.Armor + 100) >= pirate.Hp));
    }

    [Fact]
    public void Every_level_has_room_for_its_ships_and_every_trophy_is_won_once()
    {
        var levels = Data.list_LevelData[1..Data.LoadData(nameof(LevelData)).Count];

        Assert.All(levels, level =>
        {
            Assert.Equal((level.Id - 1) % 3 + 1, level.Scene);
            Assert.True(level.Difficult >= 1 && level.BulletCount >= 1);
            var nearest = level.Id >= 4 && level.LineMin <= 1 ? 3 : level.LineMin;
            var fewestShips = level.Id / 10 + 2;
            Assert.InRange(level.LineMax, nearest + fewestShips - 1, Lines);
        });
        // Zero means no trophy, so TrophyLevel holds the trophy's id plus one, and the trophies
        // must turn up in id order as the levels go up.
        Assert.Equal(Data.list_TrophyData.Select(trophy => trophy.Id + 1),
            levels.Select(level => level.TrophyLevel).Where(id => id > 0));

        // A collection takes 60 seconds of the budget and needs more than that to be free.
        Assert.All(Data.list_TrophyData, trophy => Assert.True(trophy.Time > 60));
    }
}
