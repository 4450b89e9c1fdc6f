using System.Diagnostics;
using System.Threading;

namespace Holvane.Tests.Desktop;

/// <summary>These go by the wall clock, so they have the machine to themselves.</summary>
[CollectionDefinition(DisableParallelization = true)]
[Collection(typeof(RealWindowTests))]
public class RealWindowTests(ITestOutputHelper output)
{
    [Fact]
    public void Level_one_is_played_to_its_reward_with_the_mouse()
    {
        var levelOne = LevelOne.Rehearse();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, levelOne.Save);
        levelOne.Win(game);

        game.Send(Signal.Terminate);
        Assert.Equal((0, ""), game.WaitForExit());
        var saved = game.Data.ReadSave();
        Assert.Equal((1, 3, 5102), (saved.completeLevel, saved.list_LevelStarCount[1], saved.Money));
    }

    [Fact]
    public void A_few_kills_during_a_save_lose_nothing() => KillWhileSaving(times: 4);

    [Fact(Explicit = true)]
    public void A_hundred_kills_during_a_save_lose_nothing() => KillWhileSaving(times: 100);

    /// <summary>
    /// A launch saves several times. Each round kills the game as one of those saves, taken in turn, is being written.
    /// </summary>
    private void KillWhileSaving(int times)
    {
        const int Coins = 4321;
        using var display = new VirtualDisplay();
        string whole;
        using (new TestWorld())
        {
            // Every member is there, or the first launch would report those missing.
            var save = SaveData.GetDefaultSaveData();
            save.Money = Coins;
            whole = IOHelper.SerializeObject(save);
        }

        using var game = new GameProcess(display, whole);
        var (periods, caughtWriting) = (0, 0);
        for (var round = 0; round < times; round++)
        {
            AwaitSave(game, round % 3);
            Assert.Equal("", game.Kill());
            caughtWriting += File.Exists(PendingPath(game)) ? 1 : 0;
            File.Delete(PendingPath(game));

            var saved = game.Data.ReadSave();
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
