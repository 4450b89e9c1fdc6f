using System.Diagnostics;
using System.Runtime.InteropServices;
using Holvane.Desktop.Graphics;
using static SDL.SDL3;

namespace Holvane.Desktop.Window;

/// <summary>Plays a world in a window until the window is closed or the process is asked to end.</summary>
public sealed class GameLoop(AppWindow window, World world)
{
    /// <summary>Some motion counts frames, so a faster monitor gets no more.</summary>
    private const int HighestFrameRate = 60;

    private const int BackgroundNapMilliseconds = 100;

    private readonly Stopwatch clock = new();
    private volatile bool wasSignalled;
    private double frameDue;

    /// <param name="launch">Starts the game, once a request to end would be heard.</param>
    public unsafe void Run(Action? launch = null)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var sound = new SoundDevice(world);
        using var frames = FrameLog.FromEnvironment();
        world.ScreenSize = window.Size;
        world.Interface.Ruler = Renderer.TextRuler;
        launch?.Invoke();

        var events = new EventPump(window, world);
        var draw = () =>
        {
            window.Show(world);
            world.Input.Shown(EventPump.SecondsOf(SDL_GetTicksNS()));
        };
        var lastFrame = 0.0;
        clock.Start();
        while (!events.WasClosed && !wasSignalled && !world.IsQuitting)
        {
            var wasExposed = events.Pump();
            world.ScreenSize = window.Size;
            if (world.IsInBackground)
            {
                if (wasExposed)
                    draw();
                clock.Stop();
                SDL_WaitEventTimeout(null, BackgroundNapMilliseconds);
                clock.Start();
                continue;
            }

            var now = clock.Elapsed.TotalSeconds;
            frames?.EndFrame(now - lastFrame);
            world.Step((float)(now - lastFrame), draw);
            frames?.BeginFrame(GameManager.Instance is { IsInBattle: true, isPlaying: true });
            lastFrame = now;
            WaitForNextFrame();
        }

        world.Quit();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        wasSignalled = true;
    }

    /// <summary>Keeps to a fixed beat, but never hurries to make up for a slow frame.</summary>
    private void WaitForNextFrame()
    {
        var now = clock.Elapsed.TotalSeconds;
        frameDue = Math.Max(frameDue + 1.0 / Math.Clamp(world.TargetFrameRate, 1, HighestFrameRate), now);
        SDL_DelayPrecise((ulong)((frameDue - now) * 1e9));
    }
}
