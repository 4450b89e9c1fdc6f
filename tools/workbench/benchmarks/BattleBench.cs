using Holvane.Content.Scenes.Boot;
using Holvane.Desktop;
using Holvane.Desktop.Window;
using Holvane.Game.Ui.Hud;
using Holvane.Workbench.Bots;

namespace Holvane.Workbench.Benchmarks;

/// <summary>The last level, fought by the bot with the best rifle.</summary>
internal static class BattleBench
{
    private const int Level = 998;
    private const int BestRifle = 6;
    private const int FramesPerGlance = 10;

    /// <summary>Every frame of the battle counts, the shots and sinkings too.</summary>
    public static void Update()
    {
        Warmup.Start().Wait();
        using var sandbox = new MeteredSandbox();
        var times = new List<double>();
        Fight(Launch(sandbox), () => times.Add(sandbox.LastFrame.Milliseconds));
        Bench.Report("update_ms_p99", Bench.Percentile(times, 0.99));
    }

    /// <summary>
    /// Times and bytes are means over the battle, updating and drawing together; the draw calls are those of its worst frame.
    /// The empty sea is sky and water alone, seen from the deck. It is drawn in turn with the battle, so that both meet the same
    /// load on the machine.
    /// </summary>
    public static void Drawing()
    {
        Warmup.Start().Wait();
        using var window = new AppWindow(isHidden: true);
        using var emptySea = new Sandbox();
        emptySea.AddCamera(GameManager.BattleCameraPosition, default).Transform.Euler = new(BootScene.DeckPitch, 180, 0);
        using var sandbox = new MeteredSandbox();


        // A first battle, glanced at, fills the pools and caches.
        var (game, frames) = (Launch(sandbox), 0);
        Fight(game, () => _ = frames++ % FramesPerGlance == 0 ? Draw(game.World) : default);
        Draw(emptySea.World);

        var (battleTimes, seaTimes, bytes) = (new List<double>(), new List<double>(), new List<long>());
        var (mostCalls, hasFired, wasFlying) = (0, false, false);
        Fight(game, () =>
        {
            var picture = Draw(sandbox.World);
            battleTimes.Add(sandbox.LastFrame.Milliseconds + picture.Milliseconds);
            mostCalls = Math.Max(mostCalls, window.Renderer.Gpu.DrawCalls);
            if (hasFired && !wasFlying && !game.IsBulletFlying)
                bytes.Add(sandbox.LastFrame.Bytes + picture.Bytes);
            hasFired |= wasFlying = game.IsBulletFlying;
            if (frames++ % FramesPerGlance == 0)
                seaTimes.Add(Draw(emptySea.World).Milliseconds);
        });

        Bench.Report("alloc_bytes_per_frame", bytes.Average());
        Bench.Report("draw_calls", mostCalls);
        Bench.Report("frame_ratio", battleTimes.Average() / seaTimes.Average());
        Bench.Report("frame_ms", battleTimes.Average());

        Cost Draw(World world) => Cost.Of(() =>
        {
            window.Renderer.Draw(world);
            window.Renderer.Gpu.Gl.Finish();
        });
    }

    private static HeadlessGame Launch(Sandbox sandbox) => new(sandbox, save =>
    {
        save.completeLevel = Level - 1;
        save.List_WeaponGot.Add(BestRifle);
        save.nowSelectWeapon = BestRifle;
    });

    private static void Fight(HeadlessGame game, Action afterFrame)
    {
        game.Sandbox.Stepped += OnStepped;
        new Bot(game, seed: 1).PlayLevel();
        game.Sandbox.Stepped -= OnStepped;

        void OnStepped()
        {
            if (game is { TopPanel: BattlePanel, Hub.isPlaying: true })
                afterFrame();
        }
    }
}
