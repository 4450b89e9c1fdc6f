using Microsoft.Extensions.Time.Testing;

namespace Holvane.Tests.Support;

/// <summary>
/// An empty world with a stepped clock and a temporary data folder. An exception in any callback fails the test.
/// </summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameSeconds = 1 / 60f;
    public const string SaveKey = "0123456789abcdefghijklmnopqrstuv";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("holvane-");

    /// <param name="configure">Changes the host before the world is made.</param>
    public TestWorld(ResourceLibrary? library = null, Func<Host, Host>? configure = null)
    {
        var host = new Host
        {
            Settings = new() { SaveKey = SaveKey },
            DataFolder = folder.FullName,
            Seed = 1,
            Clock = WallClock,
            ErrorOutput = Output,
            ReportException = Exceptions.Add,
        };
        World = new(configure?.Invoke(host) ?? host, library ?? new());
    }

    public World World { get; }
    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2026, 3, 1, 10, 0, 0, TimeSpan.Zero));
    public StringWriter Output { get; } = new();

    /// <summary>What callbacks have raised. A test that expects an exception takes it out.</summary>
    public List<Exception> Exceptions { get; } = [];

    /// <summary>Puts a component into the world on an object of its own.</summary>
    public T Add<T>(T component) where T : Component
    {
        World.Add(new SceneObject(typeof(T).Name).With(component));
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            World.Step(FrameSeconds);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void Dispose()
    {
        folder.Delete(recursive: true);
        if (Exceptions.Count > 0)
            throw new AggregateException(Exceptions);
    }
}
