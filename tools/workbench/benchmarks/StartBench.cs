using System.Diagnostics;
using System.Threading;
using Holvane.Workbench.Driver;

namespace Holvane.Workbench.Benchmarks;

/// <summary>Starts the shipped executable as a new player would, and watches the screen for its first picture.</summary>
internal static class StartBench
{
    private const int Launches = 5;

    public static void Run()
    {
        var executable = Path.Combine(Bench.Publish("src/desktop", "bench-game"), "holvane");
        Bench.Report("start_ms", Bench.Percentile(Enumerable.Range(0, Launches).Select(_ => Launch(executable)), 0.5));
    }

    private static double Launch(string executable)
    {
        using var display = new VirtualDisplay();
        var dataHome = Directory.CreateTempSubdirectory("holvane-");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(executable)
        {
            WorkingDirectory = dataHome.FullName,
            Environment =
            {
                ["DISPLAY"] = display.Name,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["XDG_DATA_HOME"] = dataHome.FullName,
            },
        })!;
        while (!display.ShowsPicture())
        {
            if (game.HasExited)
                throw new InvalidOperationException($"The game ended with {game.ExitCode} before it showed anything.");
            Thread.Sleep(2);
        }

        clock.Stop();
        game.Kill();
        game.WaitForExit();
        dataHome.Delete(recursive: true);
        return clock.Elapsed.TotalMilliseconds;
    }
}
