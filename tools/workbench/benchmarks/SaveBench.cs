using System.Diagnostics;

namespace Holvane.Workbench.Benchmarks;

/// <summary>
/// The save of a player who has played every level, written as the game writes it after a change: how big it is, how long the
/// writer takes over it, and how much longer it makes the frame that hands it over.
/// </summary>
internal static class SaveBench
{
    private const int Writes = 100;
    private const int Lines = 7;
    private const int FramesPerChange = 60;

    public static void Run()
    {
        var writingFrame = FrameThatWrites();

        // As the window runs it: the frame copies the state, and the writer's thread makes the text and writes it.
        using var sandbox = new Sandbox(adjustHost: host => host with { WritesInBackground = true });
        using var game = new HeadlessGame(sandbox, Fill);
        var path = GameDefines.SAVEDATA_FILENAME;
        List<double> plain = [], writing = [];
        for (var i = 0; i < Writes; i++)
        {
            game.Save.Money++;
            for (var frame = 0; frame < FramesPerChange; frame++)
            {
                var clock = Stopwatch.StartNew();
                game.Step();
                (frame == writingFrame ? writing : plain).Add(clock.Elapsed.TotalMilliseconds);
            }
        }

        var money = game.Save.Money;
        game.World.Quit();
        if (((SaveData)IOHelper.GetData(path, typeof(SaveData))!).Money != money)
            throw new InvalidOperationException("The last change never reached the file.");

        var usual = Bench.Percentile(plain, 0.5);
        Bench.Report("save_kb", new FileInfo(path).Length / 1024.0);
        Bench.Report("save_json_ms", Bench.Percentile(Timed(() => IOHelper.SerializeObject(game.Save)), 0.5));
        var writes = Timed(() => IOHelper.SetData(path, game.Save));
        Bench.Report("save_write_ms", Bench.Percentile(writes, 0.5));
        Bench.Report("save_write_ms_p95", Bench.Percentile(writes, 0.95));
        Bench.Report("save_frame_extra_ms", Bench.Percentile(writing, 0.5) - usual);
        Bench.Report("save_frame_ms_p95", Bench.Percentile(writing, 0.95) - usual);
    }

    /// <summary>
    /// Which frame after a change writes it: found where the write is done in the frame itself, so that the file tells. The
    /// clock is stepped, so the same frame writes in every run.
    /// </summary>
    private static int FrameThatWrites()
    {
        using var game = new HeadlessGame(Fill);
        var path = GameDefines.SAVEDATA_FILENAME;
        List<int> frames = [];
        for (var i = 0; i < 5; i++)
        {
            game.Save.Money++;
            for (var frame = 0; frame < FramesPerChange; frame++)
            {
                var before = File.GetLastWriteTimeUtc(path);
                game.Step();
                if (File.GetLastWriteTimeUtc(path) != before)
                    frames.Add(frame);
            }
        }

        // The first change after the launch also finds the launch's own writes under way.
        Bench.Report("save_writes_per_change", frames.Count / 5.0);
        return frames.GroupBy(frame => frame).MaxBy(same => same.Count())!.Key;
    }

    private static List<double> Timed(Action work)
    {
        List<double> times = [];
        for (var i = 0; i < Writes; i++)
        {
            var clock = Stopwatch.StartNew();
            work();
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        return times;
    }

    private static void Fill(SaveData save)
    {
        var random = new Random(1);
        const int levels = 1000;
        save.completeLevel = levels - 2;
        for (var level = 0; level < levels; level++)
        {
            save.list_LevelStarCount.Add(3);
            save.SaveLevelDataDic[level] = new()
            {
                difficulty = level,
                shipList = [.. Enumerable.Range(0, Lines).Select(_ => random.Next(4) == 0 ? -1 : random.Next(5, 20))],
                piratetNumList = [.. Enumerable.Range(0, Lines).Select(_ => random.Next(1, 7))],
            };
        }

        save.list_WheelPanel.AddRange(Enumerable.Range(0, levels / 10).Select(step => step * 10 + 1));
        save.List_WeaponGot.AddRange(Enumerable.Range(0, 8));
        save.List_TrophyGet.AddRange(Enumerable.Repeat(true, 30));
        save.List_TrophyTime.AddRange(Enumerable.Repeat(120, 30));
        for (var period = 0; period < 10; period++)
            save.OnlineTimeLog.time_log_list.Add(new() { ["start"] = 1_770_000_000 + period * 60, ["end"] = 1_770_000_050 + period * 60 });
    }
}
