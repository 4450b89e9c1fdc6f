/*
 * Every shot launches its own battle through Battle, drives it with clicks, aiming and timed runs,
 * and captures pictures along the way. Within a shot the state carries over, so each capture
 * depends on the steps before it. The mine and crate shots end in Fire, which looses the aimed
 * shot and photographs the result.
 */
using Holvane.Game.Battle.Support;

namespace Holvane.Workbench.Shots;

/// <summary>The player's aids, in use in a real battle.</summary>
internal static class SupportShots
{
    [Shot("aid-mines")]
    private static void Mines(PhotoSession session)
    {
        var game = Battle(session);
        game.TakeSupport(EAuxiliaryItem.水雷);
        game.Run(1.5f);
        session.Capture("laid");

        // The mine comes from what AwaitShipByMine returns, so aiming has to wait for that call.
        game.AimAt(game.AwaitShipByMine().Mine);
        session.Capture("scoped");
        Fire(session, game);
    }

    [Shot("aid-crates")]
    private static void Crates(PhotoSession session)
    {
        var game = Battle(session);
        game.Equip(0);
        // Both crates are shot in one battle, giving ammunition, ammunition-hit, health and
        // health-hit.
        foreach (var (kind, name) in new[] { (EFlotageType.加子弹, "ammunition"), (EFlotageType.回血, "health") })
        {
            game.AimAt(game.Crate(kind));
            session.Capture(name);
            Fire(session, game, name + "-");
        }
    }

    [Shot("aid-strike")]
    private static void AirStrike(PhotoSession session)
    {
        var game = Battle(session);
        game.Click(game.Hud.btn_Bomber);
        game.Run(0.55f);
        // Select is lazy: the game advances only while the spread below enumerates it, and a
        // second enumeration would run the battle on. The cells fall from 0.72 to 2.59 seconds
        // after the click.
        var moments = Enumerable.Range(0, 12).Select(_ =>
        {
            game.Run(0.17f);
            return session.Cell(session.World.ScreenSize / 2);
        });
        session.CaptureSheet(3, [.. moments]);
    }

    [Shot("aid-telescope")]
    private static void Telescope(PhotoSession session)
    {
        var game = Battle(session);
        game.TakeSupport(EAuxiliaryItem.望远镜);
        game.Run(1.5f);
        session.Capture("offered");

        game.Click(game.Hud.btn_ShowTelescope);
        game.Run(0.6f);
        game.Click(game.Hud.btn_NextShip);
        game.Run(0.1f);
        session.Capture("locked");

        game.Click(game.Hud.btn_CloseTelescope);
        game.AimAt(game.Hud.list_allAtkPirate[0]);
        session.Capture("shooters");
    }

    private static HeadlessGame Battle(PhotoSession session)
    {
        var game = session.LaunchGame(save => save.completeLevel = 15);
        game.StartBattle();
        game.Run(3.5f);
        return game;
    }

    /// <summary>
    /// Needs a target already aimed at. The prefix keeps names apart when one shot fires more than
    /// once.
    /// </summary>
    private static void Fire(PhotoSession session, HeadlessGame game, string prefix = "")
    {
        game.Release();
        game.RunUntil(() => !game.IsBulletFlying);
        game.Run(0.35f);
        session.Capture(prefix + "hit");
    }
}
