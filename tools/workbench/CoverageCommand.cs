/*
 * Plays the start of each chosen level once per seed, lets the battle run for some seconds, then
 * has SightCoverage measure the ships that are on, as seen from the gun camera. The results are
 * summed by kind over the seeds and printed as one row per kind. A row below the expected share
 * sets the exit code to 1, and the remaining rows and levels still run.
 */
using System.Globalization;
using Holvane.Game.Battle.Enemies;

namespace Holvane.Workbench;

/// <summary>
/// Prints, for each kind of craft in some levels, how many aims at its drawn surface the gun finds, over layouts of several
/// seeds. It fails when a kind falls short of the share that a player may expect.
/// </summary>
internal static class CoverageCommand
{
    public const string Usage = "[--levels 1,30,150,998] [--seeds N] [--after SECONDS]";

    private const float Expected = 0.95f;
    private static readonly float[] Levels = [1, 30, 150, 998];

    public static void Run(Arguments arguments)
    {
        // A fraction in the seed count is dropped, so 3.7 runs seeds 1, 2 and 3.
        var (after, seeds) = (arguments.Number("after") ?? 4, (int)(arguments.Number("seeds") ?? 3));
        Console.WriteLine("level kind found/aims crafts crew-found/crew-aims");
        foreach (var level in (arguments.Numbers("levels") ?? Levels).Select(level => (int)level))
        {
            var tally = new SortedDictionary<EEnemyType, (int Found, int Aims, int Crafts, int CrewFound, int CrewAims)>();
            for (var seed = 1; seed <= seeds; seed++)
            {
                using var game = new HeadlessGame(save => save.completeLevel = level - 1, seed);
                game.SelectLevel(level);
                game.StartBattle();
                game.Run(after);
                // A battle that has already ended is reported and adds nothing to the tally.
                if (game.Hub.gameState != GameState.Battle)
                {
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{level}: the battle of seed {seed} was over within {after} s"));
                    continue;
                }

                var crafts = game.Ships.Where(ship => ship.IsOn).ToList();
                var eye = game.Hub.Gun.gunCamera.Transform.Position;
                foreach (var (kind, found, aims, crewFound, crewAims) in SightCoverage.Measure(crafts, eye, seed: seed))
                {
                    // A kind not met before starts from a tuple of zeros.
                    var sum = tally.GetValueOrDefault(kind);
                    tally[kind] = (sum.Found + found, sum.Aims + aims, sum.Crafts + crafts.Count(craft => craft.m_etype == kind),
                        sum.CrewFound + crewFound, sum.CrewAims + crewAims);
                }
            }

            foreach (var (kind, (found, aims, count, crewFound, crewAims)) in tally)
            {
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{level} {kind} {found}/{aims} {count} {crewFound}/{crewAims}"));
                // Of 100 aims, 95 found pass and 94 fail. The crew's figures are printed but do
                // not affect the exit code.
                if (found < aims * Expected)
                    Environment.ExitCode = 1;
            }
        }
    }
}
