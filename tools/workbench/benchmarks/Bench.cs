using System.Diagnostics;
using Holvane.Workbench.Driver;

namespace Holvane.Workbench.Benchmarks;

/// <summary>
/// Prints the game's figures of speed and size, one "name value" line each. The benchmarks run published, as the game ships, and
/// each in a fresh process, so that none inherits another's heap or caches. One that is asked for alone runs here as it is.
/// </summary>
internal static class Bench
{
    public const string Usage = "[--only update|drawing|switching|start|memory|workbench-memory|growth|saving]";

    private static readonly (string Name, Action Run)[] Benchmarks =
    [
        ("update", BattleBench.Update),
        ("drawing", BattleBench.Drawing),
        ("switching", LevelBench.Switching),
        ("start", StartBench.Run),
        ("memory", PlayedBench.Memory),
        ("workbench-memory", LevelBench.Memory),
        ("growth", LevelBench.Growth),
        ("saving", SaveBench.Run),
    ];

    public static void Run(Arguments arguments)
    {
        if (arguments.Text("only") is { } only)
        {
            (Array.Find(Benchmarks, benchmark => benchmark.Name == only).Run
                ?? throw new UsageException($"There is no benchmark \"{only}\"."))();
            return;
        }

        var workbench = Path.Combine(Publish("tools/workbench", "bench"), Path.GetFileName(Environment.ProcessPath!));
        var lacksDisplay = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "";
        using var spare = lacksDisplay ? new VirtualDisplay() : null;
        foreach (var (name, _) in Benchmarks)
        {
            var start = new ProcessStartInfo(workbench, ["bench", "--only", name]);
            if (spare is not null)
                start.Environment["DISPLAY"] = spare.Name;
            using var child = Process.Start(start)!;
            child.WaitForExit();
            Environment.ExitCode |= child.ExitCode;
        }
    }

    public static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    /// <summary>The value that this share of the values do not exceed.</summary>
    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }

    /// <summary>Publishes a project of the source tree, as it ships, into a folder of artifacts/.</summary>
    public static string Publish(string project, string name)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "run.sh")))
            root = root.Parent ?? throw new UsageException("The benchmarks are run from within the source tree.");

        var folder = Path.Combine(root.FullName, "artifacts", name);
        string[] arguments = ["publish", project, "-c", "Release", "-o", folder];
        using var publish = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = root.FullName,
            RedirectStandardOutput = true,
            Environment = { ["MSBUILDDISABLENODEREUSE"] = "1" },
        })!;
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        return publish.ExitCode == 0 ? folder : throw new InvalidOperationException(output);
    }
}
