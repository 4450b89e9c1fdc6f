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
    private const int Launcher = 7;

    /// <summary>A battle is left for a new one after this long, before its crafts crowd the player's ship.</summary>
    private const float LongestBattle = 90;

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
                    Report(level, weapon, rate, Range(level, weapon, 1 / rate, shots, seeds));
            }
        }
    }

    /// <summary>Shots at each kind of craft that a level brings, over battles of several seeds, until each kind has its share.</summary>
    public static Dictionary<EEnemyType, List<FiredShot>> Range(int level, int weapon, float frame, int shotsPerKind, int seeds)
    {
        var tally = new Dictionary<EEnemyType, List<FiredShot>>();
        var random = new Random(level * 31 + weapon);
        for (var seed = 1; seed <= seeds; seed++)
        {
            using var game = new HeadlessGame(save => save.completeLevel = level - 1, seed, frame);
            game.SelectLevel(level);
            game.StartBattle();
            Prepare(game, weapon);
            var start = Clock.Now;
            while (game.Hub.gameState == GameState.Battle && Clock.Now - start < LongestBattle)
            {
                var crafts = FiringRange.Crafts(game);
                crafts.ForEach(craft => tally.TryAdd(craft.m_etype, []));
                var wanted = crafts.Where(craft => tally[craft.m_etype].Count < shotsPerKind)
                    .GroupBy(craft => craft.m_etype).MinBy(kind => tally[kind.Key].Count);
                if (wanted is null)
                    break;
                var chosen = wanted.ElementAt(random.Next(wanted.Count()));
                if (FiringRange.Fire(game, chosen, random) is { } shot && tally[shot.Kind].Count < shotsPerKind)
                    tally[shot.Kind].Add(shot);
                game.Disarm();
            }

            if (tally.Count > 0 && tally.Values.All(kind => kind.Count >= shotsPerKind))
                break;
        }

        return tally;
    }

    /// <summary>Nothing ends the battle but the last pirate: no return fire, no countdown, no empty gun.</summary>
    private static void Prepare(HeadlessGame game, int weapon)
    {
        game.Disarm();
        (game.Hub.isNotTiming, game.Hub.InfinitiAmmo) = (true, true);
        if (weapon != Launcher)
            game.Equip(weapon);
    }

    private static void Disarm(this HeadlessGame game) =>
        game.Ships.ForEach(ship => ship.pirateList.ForEach(pirate => pirate.isAtk = false));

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
