/*
 * Checks in a headless battle that bought support hits ships wherever they may be: a mine on every
 * line, and an air strike over a grid of places. The constructor clears away the ships and flotage
 * the battle opened with, after waiting for them to appear. Both tests take their targets from
 * LaunchSmallest, put them in position, set off the support and look for owners that are still
 * active.
 */
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Support;
using Holvane.Workbench;

namespace Holvane.Tests.Content.Templates.Fleet;

/// <summary>Support is paid for with a video, so it must land where the ships are.</summary>
public sealed class SupportPlacementTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public SupportPlacementTests()
    {
        game.RunUntil(() => game.Ships.Count > 0);
        game.Run(1);
        game.Ships.ForEach(ship => ship.Dead(DeadReason.init));
        TestMineManager.Instance.InitMinePosDic();
        FlotageManager.Instance.HideAll();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_mine_laid_for_a_line_sinks_the_ship_that_passes_it()
    {
        var mines = TestMineManager.Instance;
        foreach (var line in TestEnemyManager.Instance.List_AllLine)
        {
            var ship = LaunchSmallest(line);
            mines.ActivateMine(1);
            var mine = mines.list_allMine.Single(mine => mine.Active).Get<TestMine>();

            ship.Transform.Position = ship.Transform.Position with { Z = mine.Transform.Position.Z };
            // The blast is set off directly, with the mine's own radius, so the test depends on
            // where the mine lies and not on how it notices a ship.
            mine.OverlapExplode(mine.Owner, mine.radius);

            Assert.False(ship.Owner.Active, $"The ship from {line.Position} got past.");
            mines.InitAllMine();
            mines.InitMinePosDic();
        }
    }

    [Fact]
    public void An_air_strike_leaves_no_gap_in_the_middle_of_its_strip()
    {
        var line = TestEnemyManager.Instance.List_AllLine[0];
        var places = from x in new[] { 22, 52, 78 } from z in Enumerable.Range(0, 20) select new Vector3(x, 0, -140 - z * 20);
        // The list holds the same ships that the strike meets, so the check at the end can name
        // the place of each survivor.
        var ships = places.Select(place =>
        {
            var ship = LaunchSmallest(line);
            ship.Transform.Position = place;
            return ship;
        }).ToList();

        game.Hub.isPlaying = true;
        var bomber = game.Sandbox.Spawn(GameDefines.PREFAB_DIRECTORY_MODEL + TestBomber.TemplateName);
        // Survivors are counted only once the bomber has gone inactive, when its run is over.
        game.RunUntil(() => !bomber.Active);

        Assert.Empty(ships.Where(ship => ship.Owner.Active).Select(ship => ship.Transform.Position));
    }

    private static TestShip LaunchSmallest(Transform line)
    {
        var ship = TestEnemyFactory.Instance.CreateEnemy(EEnemyType.newPlayer02, line).Get<TestShip>();
        // One hit point and no armour let a slight hit sink the ship, and zero speed keeps it
        // where the test puts it.
        TestEnemyFactory.Instance.Launch(ship, new(hp: 1, armor: 0, speed: 0, enemy: 1));
        return ship;
    }
}
