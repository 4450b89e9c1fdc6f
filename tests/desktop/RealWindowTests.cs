using System.Diagnostics;
using System.Threading;
using Holvane.Desktop;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Panels;

namespace Holvane.Tests.Desktop;

/// <summary>These go by the wall clock, so they have the machine to themselves.</summary>
[CollectionDefinition(DisableParallelization = true)]
[Collection(typeof(RealWindowTests))]
public class RealWindowTests(ITestOutputHelper output)
{
    [Fact]
    public void Level_one_is_played_to_its_reward_with_the_mouse()
    {
        // A headless rehearsal with the same save tells where to click and how far to drag.
        string save;
        Vector2 play, water, drag, collect;
        using (var rehearsal = new HeadlessGame(OneRaft))
        {
            save = IOHelper.SerializeObject(rehearsal.Save);
            rehearsal.StartBattle();
            (play, water) = (rehearsal.Pointer, rehearsal.OpenWater);
            rehearsal.Press(water);
            rehearsal.Run(5);
            rehearsal.ShootAt(rehearsal.Ships[0]);
            drag = rehearsal.Pointer - water;
            var button = rehearsal.AwaitPanel<SuccessPanel>().btn_Get;
            rehearsal.Run(1);
            rehearsal.Click(button);
            collect = rehearsal.Pointer;
        }

        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, save);
        var window = game.WaitForWindow();
        ClickUntil(play, "stage_start");
        display.Xdotool(
            [.. MoveTo(water), "mousedown", "1", "sleep", "5", .. MoveTo(water + drag), "sleep", "1", "mouseup", "1"]);
        game.WaitUntil(() => HasReported("stage_end"));
        ClickUntil(collect, "money_change");

        game.Send(Signal.Terminate);
        Assert.Equal((0, ""), game.WaitForExit());
        var saved = Read(game);
        Assert.Equal((1, 3, 5102), (saved.completeLevel, saved.list_LevelStarCount[1], saved.Money));

        string[] MoveTo(Vector2 pixel) => ["mousemove", "--window", window, $"{pixel.X:F0}", $"{pixel.Y:F0}"];

        bool HasReported(string key)
        {
            var journal = Path.Combine(game.DataFolder, AttributionJournal.FileName);
            return File.Exists(journal) && File.ReadAllText(journal).Contains(DesktopHost.ReadSettings().AttributionTokens[key]);
        }

        void ClickUntil(Vector2 pixel, string key) => game.WaitUntil(() =>
        {
            display.Xdotool([.. MoveTo(pixel), "click", "1", "sleep", "1"]);
            return HasReported(key);
        });
    }

    [Fact]
    public void A_few_kills_during_a_save_lose_nothing() => KillWhileSaving(times: 4);

    [Fact(Explicit = true)]
    public void A_hundred_kills_during_a_save_lose_nothing() => KillWhileSaving(times: 100);

    private static void OneRaft(SaveData save) =>
        save.SaveLevelDataDic[1] = new() { shipList = [(int)EEnemyType.newPlayer01], piratetNumList = [1] };

    private static SaveData Read(GameProcess game)
    {
        using var run = new TestWorld(configure: host => host with { Settings = DesktopHost.ReadSettings() });
        return (SaveData)IOHelper.GetData(game.SavePath, typeof(SaveData))!;
    }

    /// <summary>
    /// A launch saves several times. Each round kills the game as one of those saves, taken in turn, is being written.
    /// </summary>
    private void KillWhileSaving(int times)
    {
        const int Coins = 4321;
        using var display = new VirtualDisplay();
        using var game = new GameProcess(
            display, $$"""{"OnlineTimeLog":{},"Money":{{Coins}},"totalRank":150000,"language":10}""");
        var (periods, caughtWriting) = (0, 0);
        for (var round = 0; round < times; round++)
        {
            AwaitSave(game, round % 3);
            Assert.Equal("", game.Kill());
            caughtWriting += File.Exists(PendingPath(game)) ? 1 : 0;
            File.Delete(PendingPath(game));

            var saved = Read(game);
            Assert.Equal(Coins, saved.Money);
            Assert.InRange(saved.OnlineTimeLog.time_log_list.Count, periods, periods + 1);
            periods = saved.OnlineTimeLog.time_log_list.Count;
            game.Launch();
        }

        game.WaitForWindow();
        output.WriteLine($"{caughtWriting} of {times} kills left a half-made save beside the file.");
    }

    private static string PendingPath(GameProcess game) => game.SavePath + ".new";

    /// <summary>Spins, since a save takes only milliseconds. One that slips by unseen ends the wait a moment later.</summary>
    private static void AwaitSave(GameProcess game, int savesToSkip)
    {
        Assert.True(SpinUntil(() => File.Exists(PendingPath(game)), seconds: 120), "The game never saved.");
        for (var i = 0; i < savesToSkip; i++)
        {
            SpinUntil(() => !File.Exists(PendingPath(game)), seconds: 2);
            SpinUntil(() => File.Exists(PendingPath(game)), seconds: 2);
        }

        static bool SpinUntil(Func<bool> condition, float seconds)
        {
            for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds; Thread.SpinWait(50))
            {
                if (condition())
                    return true;
            }

            return false;
        }
    }
}
