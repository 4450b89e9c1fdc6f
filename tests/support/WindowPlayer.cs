using System.Diagnostics;
using System.Threading;
using Holvane.Desktop;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Panels;

namespace Holvane.Tests.Support;

/// <summary>
/// Plays the real game in its window with the mouse, where a headless rehearsal with the same save found the controls, and
/// reads what the game reports and saves.
/// </summary>
public sealed class WindowPlayer(VirtualDisplay display, GameProcess game)
{
    /// <summary>How long a click may take to land before it is tried again.</summary>
    private static readonly TimeSpan Landing = TimeSpan.FromSeconds(1);

    /// <summary>How long a shot may take to end the battle.</summary>
    private static readonly TimeSpan BulletFlight = TimeSpan.FromSeconds(10);

    /// <summary>
    /// A machine too busy to draw ten frames a second slows the game's clock, and the rehearsed shot misses; the player then
    /// leaves the battle and tries again.
    /// </summary>
    private const int Attempts = 4;

    private string window = game.WaitForWindow();

    /// <summary>
    /// Rehearses level one, with a single pirate on a raft, from Play to the collected reward. The rehearsal may then go on,
    /// to find more controls.
    /// </summary>
    public static LevelOne RehearseLevelOne(Action<HeadlessGame>? then = null)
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

    /// <summary>Looks for the window again, after a new launch.</summary>
    public void FindWindow() => window = game.WaitForWindow();

    /// <summary>Plays level one as rehearsed, up to the collected reward.</summary>
    public void WinLevelOne(LevelOne plan)
    {
        for (var attempt = 1; ; attempt++)
        {
            ClickUntil(plan.Play, "stage_start");
            Thread.Sleep(plan.Ready);
            display.Xdotool(
            [
                .. MoveTo(plan.Water), "mousedown", "1", "sleep", "5", .. MoveTo(plan.Water + plan.Drag), "sleep", "1",
                "mouseup", "1",
            ]);
            var waited = Stopwatch.StartNew();
            while (Reports("stage_end") == 0 && waited.Elapsed < BulletFlight)
                Thread.Sleep(50);
            if (Reports("stage_end") > 0)
                break;

            Assert.True(attempt < Attempts, "Every rehearsed shot missed.");
            Click(plan.Back);
        }

        ClickUntil(plan.Collect, "money_change");
    }

    public string[] MoveTo(Vector2 pixel) => ["mousemove", "--window", window, $"{pixel.X:F0}", $"{pixel.Y:F0}"];

    /// <summary>Clicks, and gives the game a second to follow.</summary>
    public void Click(Vector2 pixel) => display.Xdotool([.. MoveTo(pixel), "click", "1", "sleep", "1"]);

    /// <summary>
    /// Clicks until the game reports the deed, and returns as soon as it does. A tab to open first is clicked on each try.
    /// </summary>
    public void ClickUntil(Vector2 pixel, string key, Vector2? page = null)
    {
        var before = Reports(key);
        game.WaitUntil(() =>
        {
            if (page is { } tab)
                Click(tab);
            display.Xdotool([.. MoveTo(pixel), "click", "1"]);
            for (var waited = Stopwatch.StartNew(); Reports(key) == before && waited.Elapsed < Landing;)
                Thread.Sleep(20);
            return Reports(key) > before;
        });
    }

    /// <summary>How many events of a kind the game has reported to its attribution journal.</summary>
    public int Reports(string key)
    {
        var journal = Path.Combine(game.DataFolder, AttributionJournal.FileName);
        var token = DesktopHost.ReadSettings().AttributionTokens[key];
        return File.Exists(journal) ? File.ReadLines(journal).Count(line => line.Contains(token)) : 0;
    }

    public SaveData ReadSave()
    {
        using var reader = new TestWorld(configure: host => host with { Settings = DesktopHost.ReadSettings() });
        return (SaveData)IOHelper.GetData(game.SavePath, typeof(SaveData))!;
    }

    /// <summary>Where level one's controls are, and the save that puts them there.</summary>
    /// <param name="Ready">How long after Play the gun is in hand.</param>
    public sealed record LevelOne(
        string Save, Vector2 Play, TimeSpan Ready, Vector2 Water, Vector2 Drag, Vector2 Back, Vector2 Collect);
}
