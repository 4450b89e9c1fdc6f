/*
 * Photographs the enemy craft together and one by one through the scope, then the mines, crates
 * and bomber that can be called against them. Both shots begin with PutToSea, which starts a
 * battle, removes its first ships, hides the interface, launches one craft of each kind and
 * returns a camera at the gun. Launch makes every craft, in the formation as well as in the
 * close-ups. The one camera is turned and zoomed between pictures, so each picture depends on its
 * being aimed first.
 */
using Holvane.Desktop.Graphics;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Support;

namespace Holvane.Workbench.Shots;

/// <summary>The enemy fleet under way with full crews, and what the player can call against it, all seen from the gun.</summary>
internal static class FleetShots
{
    private const float ScopeFieldOfView = 7;
    private const int FullCrew = 5;

    private static readonly Vector3 Gun = GameManager.BattleCameraPosition;
    private static readonly Vector3 MiddleDistance = new(0, 10, -300);
    private static readonly Vector2 CellSize = new(640, 640);
    /// <summary>
    /// The values come in rising order, so this relies on the pirates having the lowest ones,
    /// PirateCount of them.
    /// </summary>
    private static readonly EEnemyType[] Kinds = [.. Enum.GetValues<EEnemyType>().Skip(EnemyKinds.PirateCount)];

    [Shot("fleet")]
    private static void Fleet(PhotoSession session)
    {
        var camera = PutToSea(session);
        var ships = TestEnemyFactory.Instance.allShip;
        session.Run(6);
        session.Capture();

        // One at a time, so that no ship hides another, and every other one turned as in a weave.
        camera.FieldOfView = ScopeFieldOfView;
        // The formation goes once it has been captured, leaving the sea clear for the single
        // craft.
        ships.ForEach(ship => ship.Dead(DeadReason.init));
        List<Bitmap> cells = [];
        foreach (var kind in Kinds)
        {
            var ship = Launch(kind, 0);
            ship.Transform.Position += Vector3.Forward * 60;
            // The count of finished cells gives the turn: 0 degrees for the first, 28 for the
            // second, 0 again for the third.
            ship.Transform.Euler = new(0, cells.Count % 2 * 28, 0);
            session.Run(5);
            // Aimed only after the five seconds, because the craft has been sailing and is no
            // longer where it was put.
            camera.Transform.LookAt(ship.Transform.Position + Vector3.Up * 9);
            cells.Add(session.Cell(CellSize));
            ship.Dead(DeadReason.init);
        }

        // Six cells in three columns make two rows to a sheet, and the sheets are named scope-1,
        // scope-2 and so on.
        foreach (var (sheet, six) in cells.Chunk(6).Index())
            session.CaptureSheet(3, [.. six], $"scope-{sheet + 1}");
    }

    [Shot("fleet-support")]
    private static void Support(PhotoSession session)
    {
        var camera = PutToSea(session);
        var (mines, crates) = (TestMineManager.Instance, FlotageManager.Instance);
        mines.CreateLevelMine();
        // The numbers 0 and 2 are used again as places in rewardFlotage below, so they must be
        // changed together.
        crates.CreateFloatageManager(0);
        crates.CreateFloatageManager(2);
        session.Run(2);
        session.Capture();

        SceneObject[] floats = [mines.list_mineActivate[0], crates.rewardFlotage[0], crates.rewardFlotage[2]];
        session.CaptureSheet(3, [.. floats.Select(item => Look(item.Transform.Position + Vector3.Up * 3, ScopeFieldOfView / 2))],
            "scope");

        // A crate cannot pay without a gun in hand.
        crates.HideAll();
        session.Spawn(GameDefines.PREFAB_DIRECTORY_MODEL + TestBomber.TemplateName);
        session.Run(0.6f);
        List<Bitmap> strike = [];
        while (strike.Count < 6)
        {
            // After the first 0.6 seconds, the six pictures fall from 0.8 to 1.8 seconds into the
            // strike, 0.2 apart.
            session.Run(0.2f);
            strike.Add(Look(MiddleDistance with { Y = 35 }, 40));
        }

        session.CaptureSheet(3, strike, "strike");

        // Turns the shared camera and leaves it so, which means the cells must be taken one after
        // another, as both callers do.
        Bitmap Look(Vector3 at, float fieldOfView)
        {
            camera.Transform.LookAt(at);
            camera.FieldOfView = fieldOfView;
            return session.Cell(CellSize);
        }
    }

    /// <summary>Sets one craft of every kind sailing, without the interface.</summary>
    private static Camera PutToSea(PhotoSession session)
    {
        var game = session.LaunchGame();
        // The battle is first run until it has sent out ships of its own. These are then killed
        // and taken off the list, so the launches below begin with an empty one.
        game.RunUntil(() => game.Ships.Count > 0);
        game.Run(1);
        game.Ships.ForEach(ship => ship.Dead(DeadReason.init));
        game.Ships.Clear();
        session.World.All<Canvas>().First!.SetActive(false);
        // A kind's place in Kinds is also its line, which keeps the craft apart and needs at least
        // as many lines as there are kinds.
        foreach (var (line, kind) in Kinds.Index())
            Launch(kind, line);
        game.Hub.isPlaying = true;
        return session.AddCamera(Gun, MiddleDistance);
    }

    private static TestShip Launch(EEnemyType kind, int line)
    {
        var ship = TestEnemyFactory.Instance.CreateEnemy(kind, TestEnemyManager.Instance.List_AllLine[line]).Get<TestShip>();

        // The early levels' ships sail at half speed.
        TestEnemyFactory.Instance.Launch(ship, new(kind.Row.Hp, kind.Row.Armor, kind.Row.Speed * 2, FullCrew));
        // The crew stands on board but does not attack, and is reached only after Launch has been
        // given its size.
        ship.pirateList.ForEach(pirate => pirate.isAtk = false);
        return ship;
    }
}
