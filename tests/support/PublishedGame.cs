using Holvane.Workbench.Benchmarks;

namespace Holvane.Tests.Support;

/// <summary>
/// The game as it ships: compiled to native code and trimmed, which changes what the JSON library and the file system
/// calls do. Published once a test run, on first use, in a minute or two.
/// </summary>
public static class PublishedGame
{
    private static readonly Lazy<string> Folder = new(() => Bench.Publish("src/desktop", "tested-game"));

    public static string Executable => GameProcess.In(Folder.Value);
}
