using System.Text.Json;
using Holvane.Content;
using Holvane.Content.Templates.Video;
using Holvane.Game.Services;

namespace Holvane.Tests.Game.Services;

/// <summary>A launched game that has its services and the video player, and no screens to react to them.</summary>
internal sealed class ServiceRun : IDisposable
{
    public ServiceRun(Func<Host, Host>? configure = null)
    {
        var library = new ResourceLibrary();
        foreach (var path in GameContent.Library.Paths)
            library.Add(path, () => GameContent.Library.Get<object>(path));
        library.AddScene(0, "Services", () =>
        [
            new SceneObject("Managers").With(new SaveManager(), new LogServerManager(), new AdMediationManager(), new DeepLink()),
            new SceneObject("UICanvas", new UiRect()).With(new Canvas()).Holding(VideoTemplates.Player()),
        ]);

        Game = new(library, configure);
        Log.Enabled = false;
        World.Launch();

        // The hub's own start is not wanted here: only its fields are.
        World.Add(new SceneObject("Hub").With(new GameManager { Enabled = false }));
    }

    public TestWorld Game { get; }

    public World World => Game.World;

    /// <summary>The attribution events on file, each as "token key=value key=value".</summary>
    public List<string> Reports
    {
        get
        {
            var journal = Path.Combine(World.Host.DataFolder, AttributionJournal.FileName);
            return File.Exists(journal) ? [.. File.ReadLines(journal).Select(Summarise)] : [];
        }
    }

    public static ServiceRun PostingTo(string address) =>
        new(host => host with { Settings = host.Settings with { EventAddress = address } });

    /// <summary>Quits, and launches again on the same data folder some time later.</summary>
    public ServiceRun Relaunch(TimeSpan later = default, string link = "")
    {
        World.Quit();
        Game.WallClock.Advance(later);
        return new(host => host with { DataFolder = World.Host.DataFolder, Clock = World.Host.Clock, LaunchLink = link });
    }

    public void Dispose() => Game.Dispose();

    private static string Summarise(string line)
    {
        var report = JsonElement.Parse(line);
        var parameters = report.GetProperty("parameters").EnumerateObject().Select(pair => $" {pair.Name}={pair.Value}");
        return report.GetProperty("token") + string.Concat(parameters);
    }
}
