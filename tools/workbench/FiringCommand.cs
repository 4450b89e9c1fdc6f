using System.Globalization;
using Holvane.Game.Battle.Enemies;

namespace Holvane.Workbench;

/// <summary>
/// Fires real shots through the pointer at every kind of craft in some levels, with the rifle and the rocket launcher, at
/// some frame rates, and prints for each how many hit and what the misses did. It fails when a kind is hit less often than
/// a player may expect.
/// </summary>
internal static class FiringCommand
{
    public const string Usage = "[--levels 1,30,150,998] [--weapons 0,7] [--rates 60,15] [--shots N] [--seeds N]";

    private const float Expected = 0.97f;
    private const int Launcher = FiringRange.Launcher;

    private static readonly float[] Levels = [1, 30, 150, 998];
    private static readonly float[] Weapons = [0, Launcher];
    private static readonly float[] Rates = [60, 15];

    public static void Run(Arguments arguments)
    {
        var shots = (int)(arguments.Number("shots") ?? 100);
        var seeds = (int)(arguments.Number("seeds") ?? 150);
        Console.WriteLine("level weapon fps kind hits/shots misses");
        foreach (var level in (arguments.Numbers("levels") ?? Levels).Select(level => (int)level))
        {
            foreach (var weapon in (arguments.Numbers("weapons") ?? Weapons).Select(weapon => (int)weapon))
            {
                foreach (var rate in arguments.Numbers("rates") ?? Rates)
                    Report(level, weapon, rate, FiringRange.AtEveryKind(level, weapon, 1 / rate, shots, seeds));
            }
        }
    }

    private static void Report(int level, int weapon, float rate, Dictionary<EEnemyType, List<FiredShot>> tally)
    {
        foreach (var (kind, shots) in tally.OrderBy(entry => entry.Key))
        {
            var hits = shots.Count(shot => shot.IsHit);
            var misses = string.Join("; ", shots.Where(shot => !shot.IsHit).GroupBy(shot => shot.Cause)
                .Select(cause => $"{cause.Count()} {cause.Key}"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{level} {(weapon == Launcher ? "rocket" : "rifle")} {rate} {kind} {hits}/{shots.Count} {misses}"));
            if (hits < shots.Count * Expected || shots.Count == 0)
                Environment.ExitCode = 1;
        }
    }
}
