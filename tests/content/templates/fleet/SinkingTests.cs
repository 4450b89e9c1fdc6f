/*
 * Plays a headless battle to check that a mine, an air strike and the sea each finish the craft
 * they ought to. The constructor waits for the first ships, kills them and hides the flotage, so a
 * test deals with the craft it launches itself. xUnit builds a new instance for each test, so
 * every test gets its own game, and Dispose ends it. The tests launch craft through Launch, place
 * or ignite them, and judge the result by whether their owners are still active.
 */
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Support;

namespace Holvane.Tests.Content.Templates.Fleet;

/// <summary>Mines and missiles must land where the ships are, and the sea must stop a falling glider.</summary>
public sealed class SinkingTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public SinkingTests()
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
            var ship = Launch(line);
            mines.ActivateMine(1);
            var mine = mines.list_allMine.Single(mine => mine.Active).Get<TestMine>();

            // Only Z is taken from the mine, while X and Y stay those of the ship's line, so the
            // blast finds the ship only if the mine was laid near that line.
            ship.Transform.Position = ship.Transform.Position with { Z = mine.Transform.Position.Z };
            mine.OverlapExplode(mine.Owner, mine.radius);

            Assert.False(ship.Owner.Active, $"The ship from {line.Position} got past.");
            // Single above throws unless exactly one mine is active, so the mines are reset before
            // the next line's turn.
            mines.InitAllMine();
            mines.InitMinePosDic();
        }
    }

    [Fact]
    public void An_air_strike_leaves_no_gap_in_the_middle_of_its_strip()
    {
        var line = TestEnemyManager.Instance.List_AllLine[0];
        // Three columns of 20 places, with z running from -140 to -140 - 19 * 20 = -520, make 60
        // ships.
        var places = from x in new[] { 22, 52, 78 } from z in Enumerable.Range(0, 20) select new Vector3(x, 0, -140 - z * 20);
        // ToList launches the ships now and once; a lazy query would launch new ones whenever it
        // was read.
        var ships = places.Select(place =>
        {
            var ship = Launch(line);
            ship.Transform.Position = place;
            return ship;
        }).ToList();

        game.Hub.isPlaying = true;
        var bomber = game.Sandbox.Spawn(GameDefines.PREFAB_DIRECTORY_MODEL + TestBomber.TemplateName);
        game.RunUntil(() => !bomber.Active);

        Assert.Empty(ships.Where(ship => ship.Owner.Active).Select(ship => ship.Transform.Position));
    }

    [Theory, InlineData(EEnemyType.glider_01), InlineData(EEnemyType.glider_02)]
    public void A_burning_glider_breaks_up_as_it_touches_the_sea(EEnemyType kind)
    {
        var glider = Launch(TestEnemyManager.Instance.List_AllLine[0], kind);

        glider.OnFire();
        game.RunUntil(() => !glider.Owner.Active, mostSeconds: 20);

        Assert.InRange(glider.Transform.Position.Y, -1.5f, 0.5f);
    }

    private static TestShip Launch(Transform line, EEnemyType kind = EEnemyType.newPlayer02)
    {
        var ship = TestEnemyFactory.Instance.CreateEnemy(kind, line).Get<TestShip>();
        TestEnemyFactory.Instance.Launch(ship, new(hp: 1, armor: 0, speed: 0, enemy: 1));
        return ship;
    }
}
