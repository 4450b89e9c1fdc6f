using Holvane.Content;
using Holvane.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Holvane.Workbench;

/// <summary>
/// An empty world with the game's content, a stepped clock and a data folder of its own, so that the player's save is never
/// touched. Exceptions from callbacks are collected.
/// </summary>
public class Sandbox : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private static readonly DateTimeOffset Morning = new(2026, 3, 1, 10, 0, 0, TimeSpan.Zero);

    private readonly DirectoryInfo folder;

    /// <summary>Also changes the host of every later run.</summary>
    private readonly Func<Host, Host>? adjustHost;

    /// <param name="adjustHost">Changes the settings, or what the platform does, for this run.</param>
    public Sandbox(int seed = 1, Func<Host, Host>? adjustHost = null)
        : this(seed, Directory.CreateTempSubdirectory("holvane-"), new(Morning), [], adjustHost) { }

    private Sandbox(
        int seed, DirectoryInfo folder, FakeTimeProvider wallClock, List<Exception> exceptions,
        Func<Host, Host>? adjustHost = null)
    {
        (this.folder, WallClock, Exceptions, this.adjustHost) = (folder, wallClock, exceptions, adjustHost);
        var host = new Host
        {
            Settings = DesktopHost.ReadSettings() with { DeveloperKeys = true, EventAddress = "" },
            DataFolder = folder.FullName,
            Seed = seed,
            Clock = wallClock,
            ReportException = exception =>
            {
                exceptions.Add(exception);
                ExceptionRaised?.Invoke(exception);
            },
        };
        World = new(adjustHost?.Invoke(host) ?? host, GameContent.Library);
    }

    /// <summary>Tells of every exception in any sandbox of this process.</summary>
    public static event Action<Exception>? ExceptionRaised;

    /// <summary>A frame has been played.</summary>
    public event Action? Stepped;

    public World World { get; }
    public FakeTimeProvider WallClock { get; }

    /// <summary>How long each frame lasts: as long as the game asks for, or longer, as in a window that draws slowly.</summary>
    public float Frame { get; init; } = FrameSeconds;

    /// <summary>What callbacks have raised. Whoever expects an exception takes it out.</summary>
    public List<Exception> Exceptions { get; }

    /// <summary>A new world that takes over this one's data folder and wall clock, as the next run of the game would.</summary>
    public Sandbox Successor(int seed) => new(seed, folder, WallClock, Exceptions, adjustHost) { Frame = Frame };

    public static void Report(Exception exception)
    {
        Console.Error.WriteLine(exception);
        Environment.ExitCode = 1;
    }

    public void Step(int frames = 1, Action? draw = null)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(Frame));
            PlayFrame(draw);
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Frame));

    /// <summary>Replaces everything in the world with a scene, at once.</summary>
    public void LoadScene(int index)
    {
        World.Scenes.Load(index);
        Step();
    }

    /// <summary>A live copy of the template at a resource path.</summary>
    public SceneObject Spawn(string path, Vector3 position = default, float heading = 0) =>
        World.Library.Get<SceneObject>(path).Instantiate(position, Quaternion.FromEuler(0, heading, 0));

    /// <summary>A camera that shows sky and sea and draws over any other.</summary>
    public Camera AddCamera(Vector3 position, Vector3 lookAt, float fieldOfView = 40)
    {
        var camera = new Camera { FieldOfView = fieldOfView, Order = 1000 };
        World.Add(new SceneObject("WorkbenchCamera") { Position = position }.With(camera));
        camera.Transform.LookAt(lookAt);
        return camera;
    }

    public void Dispose() => folder.Delete(recursive: true);

    protected virtual void PlayFrame(Action? draw) => World.Step(Frame, draw);
}
