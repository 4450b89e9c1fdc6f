using System.Diagnostics;
using System.Globalization;
using System.Threading;
using Holvane.Desktop;

namespace Holvane.Workbench.Benchmarks;

/// <summary>
/// The shipped executable, in a real window with its sound device open, played through twenty battles with the mouse as a
/// player would: the last level first, then, by the mouse wheel over the level list, the levels before it. Each battle is fought for a
/// while by sweeping the sights over the sea and letting go, and then left by the back button. Its peak is the figure.
/// </summary>
internal static class PlayedBench
{
    private const int Battles = 20;

    /// <summary>Some presses start another level than the one wheeled to; beyond this many battles the run gives up.</summary>
    private const int MostBattles = 2 * Battles;
    private const int FirstLevel = 998;
    private const int BestRifle = 6;
    private const double KilobytesPerMegabyte = 1024;

    /// <summary>
    /// More notches than battles: turned onward, the list stops at the last level reached wherever it rested, so that as many
    /// notches back then land on the wanted level. A drag does not always settle where it meant to.
    /// </summary>
    private const int NotchesToEnd = Battles + 5;

    /// <summary>The list glides to its new level and shows it before Play means it.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    /// <summary>Long enough for the fleets to close, the alarm to sound and a good many shots to land.</summary>
    private static readonly TimeSpan Fighting = TimeSpan.FromSeconds(25);

    /// <summary>Only a hung game takes this long to come back to the stage list, however busy the machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static void Memory()
    {
        var executable = Path.Combine(Bench.Publish("src/desktop", "bench-game"), "holvane");
        var (save, spots) = Rehearse();

        using var display = new XServer();
        var dataHome = Directory.CreateTempSubdirectory("holvane-");
        var saveFile = Path.Combine(dataHome.FullName, "Holvane", "Data", "Save");
        Directory.CreateDirectory(Path.GetDirectoryName(saveFile)!);
        File.WriteAllText(saveFile, save);
        var journal = Path.Combine(dataHome.FullName, "Holvane", AttributionJournal.FileName);
        var started = DesktopHost.ReadSettings().AttributionTokens["stage_start"];

        using var game = Process.Start(new ProcessStartInfo(executable)
        {
            WorkingDirectory = dataHome.FullName,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display.Name,
                ["SDL_VIDEO_DRIVER"] = "x11",

                // A virtual display has no sound card: this driver opens a device all the same, mixed in real time.
                ["SDL_AUDIO_DRIVER"] = "disk",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = "/dev/null",
                ["XDG_DATA_HOME"] = dataHome.FullName,
            },
        })!;
        var errors = game.StandardError.ReadToEndAsync();
        var player = new Mouse(display.Name, game);
        var random = new Random(1);
        var played = new List<int>();
        try
        {
            player.Await(() => player.FindWindow() is not null);
            while (played.Distinct().Count() < Battles && played.Count < MostBattles)
            {
                // Wheeling to the wanted level from the end of the list lands there from wherever it rests, so it is done
                // again before each press: a battle that ended by itself leaves its result on show, and closing that moves
                // the list on. A level played by mistake is wanted again next time.
                var wanted = Enumerable.Range(0, FirstLevel).Reverse().Prepend(FirstLevel).First(level => !played.Contains(level));
                player.Await(() => StartedLevels().Count > played.Count, () =>
                {
                    if (wanted < FirstLevel)
                        player.Scroll(spots.List, FirstLevel - wanted);
                    player.Click(spots.Play);
                });
                played.Add(StartedLevels()[^1]);

                var until = DateTime.UtcNow + Fighting;
                while (DateTime.UtcNow < until)
                    player.Sweep(spots.Water, random);

                // Once the rifle is empty the battle offers support, and its veil covers the back button until declined.
                player.Click(spots.NoSupport);
                player.Click(spots.Back);

                // The stage list takes a moment to come back; a click too soon would go to the battle's buttons.
                Thread.Sleep(TimeSpan.FromSeconds(6));
            }

            var status = File.ReadAllText($"/proc/{game.Id}/status");
            Bench.Report("rss_mb", Kilobytes(status, "VmHWM") / KilobytesPerMegabyte);
            Bench.Report("rss_end_mb", Kilobytes(status, "VmRSS") / KilobytesPerMegabyte);

            Bench.Report("levels_played", played.Distinct().Count());
            Bench.Report("battles", played.Count);
            if (!played.Contains(FirstLevel))
                throw new InvalidOperationException($"Level {FirstLevel} was never played, only {string.Join(' ', played)}.");
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
            if (game.ExitCode is not (0 or 137) && errors.Result is { Length: > 0 } complaint)
                Console.Error.WriteLine(complaint);
            dataHome.Delete(recursive: true);
        }

        List<int> StartedLevels() => File.Exists(journal)
            ? [.. File.ReadLines(journal).Where(line => line.Contains(started, StringComparison.Ordinal)).Select(LevelOf)]
            : [];
    }

    /// <summary>A headless run with the same save tells where the buttons are.</summary>
    private static (string Save, Spots Spots) Rehearse()
    {
        using var rehearsal = new HeadlessGame(save =>
        {
            save.completeLevel = FirstLevel - 1;
            save.List_WeaponGot.Add(BestRifle);
            save.nowSelectWeapon = BestRifle;
        });
        var save = IOHelper.SerializeObject(rehearsal.Save);

        var list = rehearsal.Stage.listView2;
        rehearsal.RunUntil(() => rehearsal.CanReach(list));
        var middle = PointerRouter.Current!.Reach(list)!.Value;
        rehearsal.StartBattle();
        var play = rehearsal.Pointer;
        rehearsal.RunUntil(() => rehearsal.CanReach(rehearsal.Hud.btn_Back));
        var back = PointerRouter.Current!.Reach(rehearsal.Hud.btn_Back)!.Value;
        var water = rehearsal.OpenWater;
        var support = rehearsal.ReachSupportChoice();
        rehearsal.RunUntil(() => rehearsal.CanReach(support.btn_No));
        var declined = PointerRouter.Current!.Reach(support.btn_No)!.Value;
        return (save, new(play, middle, back, declined, water));
    }

    private static int LevelOf(string line)
    {
        var at = line.IndexOf("\"id\":\"", StringComparison.Ordinal) + 6;
        return int.Parse(line.AsSpan(at, line.IndexOf('"', at) - at), CultureInfo.InvariantCulture);
    }

    private static long Kilobytes(string status, string field) => long.Parse(
        status.Split('\n').First(line => line.StartsWith(field + ":", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);

    /// <summary>Window pixels of what the player presses.</summary>
    private readonly record struct Spots(Vector2 Play, Vector2 List, Vector2 Back, Vector2 NoSupport, Vector2 Water);

    /// <summary>The pointer, moved and pressed through the X server as a real mouse would be.</summary>
    private sealed class Mouse(string display, Process game)
    {
        /// <summary>How far one sweep turns the sights, in window pixels.</summary>
        private const int Reach = 260;

        private const int StepsPerSweep = 12;

        private string? window;

        public string? FindWindow()
        {
            var found = Xdotool("search", "--onlyvisible", "--name", $"^{Desktop.Window.AppWindow.Title}$");
            window = found.Split('\n')[0] is { Length: > 0 } first ? first : null;
            return window;
        }

        public void Click(Vector2 pixel) => Xdotool([.. MoveTo(pixel), "click", "1", "sleep", "0.3"]);

        /// <summary>Over the list, turns the wheel down to its end and then up by this many notches, one level each.</summary>
        public void Scroll(Vector2 list, int back)
        {
            Xdotool([.. MoveTo(list), "click", "--repeat", $"{NotchesToEnd}", "--delay", "40", "5", "sleep", "1",
                "click", "--repeat", $"{back}", "--delay", "80", "4"]);
            Thread.Sleep(Settling);
        }

        /// <summary>Holds on the water, swings the sights to a random side while the scope rises, and lets go.</summary>
        public void Sweep(Vector2 water, Random random)
        {
            var step = new Vector2(random.Next(-Reach, Reach), random.Next(-Reach / 4, Reach / 4)) / StepsPerSweep;
            List<string> moves = [.. MoveTo(water), "mousedown", "1", "sleep", "0.2"];
            for (var i = 1; i <= StepsPerSweep; i++)
                moves.AddRange([.. MoveTo(water + step * i), "sleep", "0.08"]);
            Xdotool([.. moves, "sleep", "0.6", "mouseup", "1", "sleep", "0.8"]);
        }

        public void Await(Func<bool> condition, Action? meanwhile = null)
        {
            var waited = Stopwatch.StartNew();
            while (!condition())
            {
                if (game.HasExited)
                    throw new InvalidOperationException($"The game ended with {game.ExitCode}.");
                if (waited.Elapsed > Patience)
                    throw new TimeoutException("The game stopped answering the mouse.");
                meanwhile?.Invoke();
                Thread.Sleep(200);
            }
        }

        private string[] MoveTo(Vector2 pixel) =>
            ["mousemove", "--window", window!, $"{pixel.X:F0}", $"{pixel.Y:F0}"];

        private string Xdotool(params string[] arguments)
        {
            var start = new ProcessStartInfo("xdotool", arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = display },
            };
            using var tool = Process.Start(start)!;
            var output = tool.StandardOutput.ReadToEnd().Trim();
            tool.WaitForExit();
            return output;
        }
    }
}
