/*
 * Photographs the player's guns at rest, being handled and along the path of a shot, in battles
 * driven by code. The methods start a battle through StartBattle, or through Hull when a ship has
 * to burn first, and the single shots then go to Follow. Follow aims, fires and captures in step
 * with the bullet, so it needs a battle already running.
 */
using Holvane.Desktop.Graphics;
using Holvane.Game.Battle.Enemies;

namespace Holvane.Workbench.Shots;

/// <summary>The guns in the player's hands, and a shot from the scope to the hit.</summary>
internal static class GunShots
{
    private const int Launcher = 7;
    private static readonly Vector2 CellSize = new(640, 360);

    [Shot("guns")]
    private static void Lowered(PhotoSession session)
    {
        var game = StartBattle(session, level: 8);
        List<Bitmap> cells = [];
        // The loop includes Launcher itself, so weapons 0 to 7 give eight cells and the last row
        // of three is one short.
        for (var weapon = 0; weapon <= Launcher; weapon++)
        {
            game.Equip(weapon);
            cells.Add(session.Cell(CellSize));
        }

        session.CaptureSheet(3, cells);
    }

    [Shot("shot-rifle")]
    private static void Rifle(PhotoSession session)
    {
        var game = StartBattle(session, level: 25);
        game.Equip(2);
        session.Capture("lowered");
        Follow(session, game, game.Pirates[0]);
    }

    [Shot("shot-rocket")]
    private static void Rocket(PhotoSession session)
    {
        var game = StartBattle(session, level: 14);
        session.Capture("lowered");
        Follow(session, game, game.Pirates[0].FindAbove<TestShip>()!);
    }

    [Shot("shot-sunset")]
    private static void AtSunset(PhotoSession session) => Hull(session, level: 11, weapon: 0);

    [Shot("shot-ice")]
    private static void AmongIce(PhotoSession session) => Hull(session, level: 18, weapon: 1);

    [Shot("guns-handling")]
    private static void Handling(PhotoSession session)
    {
        var game = StartBattle(session, level: 8);
        List<Bitmap> cells = [];
        // Each gun adds 2 + 4 + 3 cells, nine in all, so it fills three whole rows and the next
        // gun starts on a new one.
        foreach (var weapon in (int[])[0, Launcher])
        {
            game.Equip(weapon);
            game.AimAt(() => game.Pirates[0].Transform.Position + Vector3.Up * 24);
            game.Release();
            Film(2, 0.04f);
            Film(4, 0.18f);
            game.Run(1);
            game.Hub.Gun.Reload();
            Film(3, 0.25f);
        }

        session.CaptureSheet(3, cells);

        void Film(int frames, float interval)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Run(interval);
                cells.Add(session.Cell(CellSize));
            }
        }
    }

    private static HeadlessGame StartBattle(PhotoSession session, int level)
    {
        var game = session.LaunchGame(save => save.completeLevel = level - 1);
        game.StartBattle();
        game.Run(3.5f);
        return game;
    }

    /// <summary>From the home screen to a hull that burns, and then bursts.</summary>
    private static void Hull(PhotoSession session, int level, int weapon)
    {
        var game = session.LaunchGame(save => save.completeLevel = level - 1);
        game.Run(1);
        session.Capture("home");
        game.StartBattle();
        game.Run(3.5f);
        game.Equip(weapon);

        var ship = game.Pirates[0].FindAbove<TestShip>()!;
        ship.OnFire();
        game.Run(2);
        session.Capture("lowered");
        // The hit is one point short of the hull's Hp, 299 for 300, so that finishing the ship is
        // left to the shot that Follow fires.
        ship.m_info.TakeHit(ship.m_info.Hp - 1);
        Follow(session, game, ship);
    }

    private static void Follow(PhotoSession session, HeadlessGame game, SceneElement target)
    {
        game.AimAt(target);
        session.Capture("scope");
        game.Release();
        game.Run(1);
        session.Capture("flight");
        // The bullet flies towards lower Z, so for a target at -300 the wait ends once it is past
        // -275. The target's position is read anew at each check, as a ship may move.
        game.RunUntil(() => game.Hub.BulletPool.Child(0).Position.Z < target.Transform.Position.Z + 25);
        session.Capture("arrival");
        game.RunUntil(() => !game.Hub.isPause);
        game.Run(0.3f);
        session.Capture("hit");
        game.Run(0.55f);
        session.Capture("aftermath");
    }
}
