using System.Diagnostics;

namespace Holvane.Workbench.Benchmarks;

/// <summary>
/// Prints the game's figures of speed and size, one "name value" line each. Every benchmark gets a fresh process, so that none
/// inherits another's heap, caches or compiled code.
/// </summary>
internal static class Bench
{
    public const string Usage = "[--only update|drawing|switching|start|memory|growth]";

    private static readonly (string Name, Action Run)[] Benchmarks =
    [
        ("update", BattleBench.Update),
        ("drawing", BattleBench.Drawing),
        ("switching", LevelBench.Switching),
        ("start", StartBench.Run),
        ("memory", LevelBench.Memory),
        ("growth", LevelBench.Growth),
    ];

    public static void Run(Arguments arguments)
    {
        if (arguments.Text("only") is { } only)
        {
            (Array.Find(Benchmarks, benchmark => benchmark.Name == only).Run
                ?? throw new UsageException($"There is no benchmark \"{only}\"."))();
            return;
        }

        using var spare = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "" ? new XServer() : null;
        foreach (var (name, _) in Benchmarks)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!, ["bench", "--only", name]);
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
}
