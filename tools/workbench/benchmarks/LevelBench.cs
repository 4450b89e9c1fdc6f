using System.Diagnostics;
using Holvane.Desktop;
using Holvane.Desktop.Window;
using Holvane.Workbench.Bots;

namespace Holvane.Workbench.Benchmarks;

/// <summary>What going from level to level costs.</summary>
internal static class LevelBench
{
    private const double Megabyte = 1 << 20;

    /// <summary>Drawing every frame of twenty levels would take a software rasteriser most of an hour.</summary>
    private const int FramesPerPicture = 30;

    /// <summary>Visits the largest fleets, none of them laid out before, on all three seas.</summary>
    public static void Switching()
    {
        Warmup.Start().Wait();
        using var sandbox = new MeteredSandbox();
        var game = new HeadlessGame(sandbox, save => save.completeLevel = 997);
        var longest = 0.0;
        sandbox.Stepped += () => longest = Math.Max(longest, sandbox.LastFrame.Milliseconds);
        for (var level = 997; level > 985; level--)
        {
            game.SelectLevel(level);
            game.Run(1);
        }

        Bench.Report("level_switch_ms", longest);
    }

    /// <summary>
    /// The peak of this whole process, which has a window and a sound device like the executable, but draws only now and then.
    /// </summary>
    public static void Memory()
    {
        _ = Warmup.Start();
        using var window = new AppWindow();
        using var sandbox = new MeteredSandbox();
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        using var sound = new SoundDevice(sandbox.World);
        var game = new HeadlessGame(sandbox);
        ShowNowAndThen(window, sandbox);

        var bot = new Bot(game, seed: 1);
        for (var played = 0; played < 20; played++)
        {
            bot.Shop();
            bot.PlayLevel();
        }

        Bench.Report("workbench_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }

    /// <summary>What a round of the same three levels leaves behind, once the pools and caches have filled.</summary>
    public static void Growth()
    {
        const int Rounds = 6;
        using var window = new AppWindow(isHidden: true);
        using var sandbox = new MeteredSandbox();
        var game = new HeadlessGame(sandbox, save => save.completeLevel = 20);
        ShowNowAndThen(window, sandbox);

        var bot = new Bot(game, seed: 1);
        var (before, after) = (PlayRounds(), PlayRounds());
        Bench.Report("components_gained_per_round", (after.Components - before.Components) / (double)Rounds);
        Bench.Report("managed_kb_gained_per_round", (after.Bytes - before.Bytes) / 1024.0 / Rounds);
        Bench.Report("gl_resources_gained_per_round", (after.Resources - before.Resources) / (double)Rounds);

        (int Components, long Bytes, int Resources) PlayRounds()
        {
            for (var played = 0; played < Rounds * 3; played++)
            {
                game.SelectLevel(6 + played % 3);
                bot.PlayLevel();
            }

            // Long enough for the renderer to release all that the home screen does not show.
            game.Run(25);
            return (game.World.ComponentCount, GC.GetTotalMemory(forceFullCollection: true), window.Renderer.Gpu.Resources);
        }
    }

    private static void ShowNowAndThen(AppWindow window, Sandbox sandbox)
    {
        var frames = 0;
        sandbox.Stepped += () =>
        {
            if (frames++ % FramesPerPicture == 0)
                window.Show(sandbox.World);
            else
                window.Renderer.EndFrame();
        };
    }
}
