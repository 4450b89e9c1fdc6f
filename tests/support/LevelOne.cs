using System.Diagnostics;
using System.Threading;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Panels;

namespace Holvane.Tests.Support;

/// <summary>
/// Level one, with a single pirate on a raft, played in the real window with the mouse where a headless rehearsal with the
/// same save found its controls.
/// </summary>
/// <param name="Save">The save that puts the controls where the rehearsal found them.</param>
/// <param name="Ready">How long after Play the gun is in mouse.</param>
public sealed record LevelOne(
    string Save, Vector2 Play, TimeSpan Ready, Vector2 Water, Vector2 Drag, Vector2 Back, Vector2 Collect)
{
    /// <summary>How long a shot may take to end the battle.</summary>
    private static readonly TimeSpan BulletFlight = TimeSpan.FromSeconds(10);

    /// <summary>
    /// A machine too busy to draw ten frames a second slows the game's clock, and the rehearsed shot misses; the player then
    /// leaves the battle and tries again.
    /// </summary>
    private const int Attempts = 4;

    /// <summary>Rehearses the level from Play to the collected reward. The rehearsal may then go on, to find more controls.</summary>
    public static LevelOne Rehearse(Action<HeadlessGame>? then = null)
    {
        using var rehearsal = new HeadlessGame(save =>
            save.SaveLevelDataDic[1] = new() { shipList = [(int)EEnemyType.newPlayer01], piratetNumList = [1] });
        var save = IOHelper.SerializeObject(rehearsal.Save);
        rehearsal.Click(rehearsal.Stage.btn_Play);
        var (play, water, clicked) = (rehearsal.Pointer, rehearsal.OpenWater, Clock.UnscaledNow);
        rehearsal.RunUntil(() => rehearsal.Hub.script_nowWeapon is { IsOn: true });
        var ready = TimeSpan.FromSeconds(Clock.UnscaledNow - clicked);
        var back = PointerRouter.Current!.Reach(rehearsal.Hud.btn_Back)!.Value;
        rehearsal.Press(water);
        rehearsal.Run(5);
        rehearsal.ShootAt(rehearsal.Ships[0]);
        var drag = rehearsal.Pointer - water;
        var button = rehearsal.AwaitPanel<SuccessPanel>().btn_Get;
        rehearsal.Run(1);
        rehearsal.Click(button);
        var collect = rehearsal.Pointer;
        then?.Invoke(rehearsal);
        return new(save, play, ready, water, drag, back, collect);
    }

    /// <summary>Plays the level as rehearsed, in a game started with its save, up to the collected reward.</summary>
    public void Win(GameProcess game)
    {
        var mouse = new Mouse(game);
        for (var attempt = 1; ; attempt++)
        {
            mouse.ClickUntil(Play, "stage_start");
            Thread.Sleep(Ready);
            mouse.At(Water).Press().Wait(5).MoveTo(Water + Drag).Wait(1).Release().Go();
            var waited = Stopwatch.StartNew();
            while (game.Data.Reports("stage_end") == 0 && waited.Elapsed < BulletFlight)
                Thread.Sleep(50);
            if (game.Data.Reports("stage_end") > 0)
                break;

            Assert.True(attempt < Attempts, "Every rehearsed shot missed.");
            mouse.Click(Back);
        }

        mouse.ClickUntil(Collect, "money_change");
    }
}
