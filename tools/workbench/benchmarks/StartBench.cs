/*
 * Publishes the desktop game once, then launches it five times in turn, each on a virtual display
 * of its own, and reports the median time until a picture shows.
 */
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
        var executable = GameProcess.In(Bench.Publish("src/desktop", "bench-game"));
        Bench.Report("start_ms", Bench.Percentile(Enumerable.Range(0, Launches).Select(_ => Launch(executable)), 0.5));
    }

    private static double Launch(string executable)
    {
        using var display = new VirtualDisplay();
        // Starts after the display is up, so the figure covers creating the game's process but not
        // the display.
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(executable, display, save: null, ("SDL_AUDIO_DRIVER", "dummy"));
        while (!display.ShowsPicture())
        {
            // Without this check, a game that dies early would leave the loop waiting for a
            // picture that never comes.
            if (game.HasExited)
                throw new InvalidOperationException($"The game ended with {game.WaitForExit().Code} before it showed anything.");
            Thread.Sleep(2);
        }

        clock.Stop();
        return clock.Elapsed.TotalMilliseconds;
    }
}
