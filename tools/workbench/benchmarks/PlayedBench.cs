using System.Globalization;
using System.Threading;
using Holvane.Desktop.Graphics;
using Holvane.Desktop.Window;
using Holvane.Game.Panels;
using Holvane.Game.Ui.Hud;
using Holvane.Workbench.Driver;

namespace Holvane.Workbench.Benchmarks;

/// <summary>
/// The shipped executable, in a real window with its sound device open, played through twenty battles with the mouse as a
/// player would: the last level first, then, by the mouse wheel over the level list, the levels before it. Each battle is fought for a
/// while by sweeping the sights over the sea and letting go, and then left by the back button, or by closing its result. Whatever
/// else stands over the stage list is closed, as the window shows it. Its peak is the figure.
/// </summary>
internal static class PlayedBench
{
    private const int Battles = 20;

    /// <summary>Some presses start another level than the one wheeled to; beyond this many the run gives up.</summary>
    private const int MostWrongStarts = Battles;

    /// <summary>Presses on whatever covers the stage list before the run gives up: each closer several times over.</summary>
    private const int MostClosings = 40;
    private const int FirstLevel = 998;
    private const int BestRifle = 6;
    private const int MostStars = 3;
    private const double BytesPerMegabyte = 1 << 20;

    /// <summary>
    /// More notches than battles: turned onward, the list stops at the last level reached wherever it rested, so that as many
    /// notches back then land on the wanted level. A drag does not always settle where it meant to.
    /// </summary>
    private const int NotchesToEnd = Battles + 5;

    /// <summary>How far one sweep turns the sights, in window pixels.</summary>
    private const int Reach = 260;

    private const int StepsPerSweep = 12;

    /// <summary>
    /// The mean difference per colour byte below which a patch counts as unchanged: a button's own glow and the scene
    /// behind it move a little, while a panel's veil darkens it by far more.
    /// </summary>
    private const int LookTolerance = 12;

    /// <summary>Half the size of the patch looked at round a button.</summary>
    private static readonly Vector2 LookReach = new(70, 24);

    /// <summary>The list glides to its new level and shows it before Play means it.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    /// <summary>How long a press on Play is given to start the battle before the level is wheeled to again.</summary>
    private static readonly TimeSpan Answering = TimeSpan.FromSeconds(0.2);

    /// <summary>Long enough for the fleets to close, the alarm to sound and a good many shots to land.</summary>
    private static readonly TimeSpan Fighting = TimeSpan.FromSeconds(25);

    public static void Memory()
    {
        var executable = GameProcess.In(Bench.Publish("src/desktop", "bench-game"));
        var (save, spots) = Rehearse();

        using var display = new VirtualDisplay();
        var frames = Directory.CreateTempSubdirectory("holvane-frames-");
        var frameLog = Path.Combine(frames.FullName, "frames");

        // A virtual display has no sound card: this driver opens a device all the same, mixed in real time.
        using var game = new GameProcess(
            executable, display, save, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", "/dev/null"),
            (FrameLog.Variable, frameLog));
        var player = new Mouse(game);
        var random = new Random(1);
        var played = new List<int>();
        try
        {
            game.WaitForWindow();
            Thread.Sleep(Settling);
            var home = game.Look(spots.Play, LookReach);
            var wrongStarts = 0;
            while (played.Count < Battles && wrongStarts < MostWrongStarts)
            {
                // Wheeling to the wanted level from the end of the list lands there from wherever it rests, so it is done
                // again before each press.
                var wanted = Enumerable.Range(0, FirstLevel).Reverse().Prepend(FirstLevel).First(level => !played.Contains(level));
                var starts = StartedLevels().Count;
                game.WaitUntil(() => StartedLevels().Count > starts, () =>
                {
                    if (wanted < FirstLevel)
                        Scroll(spots.List, FirstLevel - wanted);
                    Click(spots.Play);
                }, Answering);

                // A list still gliding after a result can take the press to another level: that one is left at once.
                if (StartedLevels()[^1] != wanted)
                {
                    wrongStarts++;
                    Thread.Sleep(Settling);
                    Click(spots.Back);
                    ReturnHome(home);
                    continue;
                }

                played.Add(wanted);
                var (until, ends) = (DateTime.UtcNow + Fighting, EndedBattles());
                while (DateTime.UtcNow < until && EndedBattles() == ends)
                    Sweep(spots.Water, random);

                // Once the rifle is empty the battle offers support, and its veil covers the back button until declined.
                Click(spots.NoSupport);
                Click(spots.Back);
                ReturnHome(home);
            }

            Bench.Report("rss_mb", game.PeakMemory() / BytesPerMegabyte);
            Bench.Report("rss_end_mb", game.ResidentMemory() / BytesPerMegabyte);

            ReportFrames(frameLog);
            Bench.Report("levels_played", played.Count);
            Bench.Report("battles", StartedLevels().Count);
            if (played.Count < Battles)
                throw new InvalidOperationException($"Only {played.Count} levels were played: {string.Join(' ', played)}.");
        }
        finally
        {
            var exited = game.HasExited;
            if (!exited)
                game.Kill();
            if (exited && game.WaitForExit() is { Code: not 0, Errors: { Length: > 0 } complaint })
                Console.Error.WriteLine(complaint);
        }

        // Until the stage list shows again, uncovered, whatever stands over it is closed: a result, an offer, a greeting.
        void ReturnHome(Bitmap home)
        {
            for (var tries = 0; !Alike(game.Look(spots.Play, LookReach), home); tries++)
            {
                if (tries == MostClosings)
                {
                    var picture = Path.Combine(Path.GetTempPath(), "holvane-stuck.png");
                    game.Picture().SavePng(picture);
                    throw new TimeoutException($"Something the benchmark cannot close stays over the stage list: {picture}");
                }
                var starts = StartedLevels().Count;
                Click(spots.Closers[tries % spots.Closers.Length]);
                Thread.Sleep(TimeSpan.FromSeconds(1.5));

                // The press fell on the stage list's Play button: the battle it started is left again.
                if (StartedLevels().Count > starts)
                {
                    Thread.Sleep(Settling);
                    Click(spots.Back);
                }
            }
        }

        int EndedBattles() => game.Data.Reports("stage_end");

        List<int> StartedLevels() => [.. game.Data.Entries("stage_start").Select(LevelOf)];

        // Presses and lets go as a hand does, a tenth of a second apart.
        void Click(Vector2 pixel) => player.At(pixel).Press().Wait(0.1).Release().Wait(0.3).Go();

        // Over the list, turns the wheel down to its end and then up by this many notches, one level each.
        void Scroll(Vector2 list, int back)
        {
            player.At(list).Wheel(NotchesToEnd, 0.04).Wait(1).Wheel(-back, 0.08).Go();
            Thread.Sleep(Settling);
        }

        // Holds on the water, swings the sights to a random side while the scope rises, and lets go.
        void Sweep(Vector2 water, Random random)
        {
            var step = new Vector2(random.Next(-Reach, Reach), random.Next(-Reach / 4, Reach / 4)) / StepsPerSweep;
            var sweep = player.At(water).Press().Wait(0.2);
            for (var i = 1; i <= StepsPerSweep; i++)
                sweep.MoveTo(water + step * i).Wait(0.08);
            sweep.Wait(0.6).Release().Wait(0.8).Go();
        }
    }

    /// <summary>The save that the run starts from: the last level is next, and the best rifle is in hand.</summary>
    internal static void Prepare(SaveData save)
    {
        save.completeLevel = FirstLevel - 1;
        save.List_WeaponGot.Add(BestRifle);
        save.nowSelectWeapon = BestRifle;

        // Every level already has all its stars, so that no climb up the leaderboard is shown between battles.
        save.list_LevelStarCount = [.. Enumerable.Repeat(MostStars, FirstLevel + 1)];
        save.lastTotalStar = save.list_LevelStarCount.Sum();
    }

    /// <summary>A headless run with the same save tells where the buttons are.</summary>
    internal static (string Save, Spots Spots) Rehearse()
    {
        using var rehearsal = new HeadlessGame(Prepare);
        var save = IOHelper.SerializeObject(rehearsal.Save);

        // The mouse clicks these a while later, so each is taken where it rests: a panel pops in, and a spot where a button
        // can first be reached may be where another lies once the panel is full size.

        var middle = rehearsal.RestingSpot(rehearsal.Stage.listView2);
        rehearsal.StartBattle();
        var play = rehearsal.Pointer;
        var back = rehearsal.RestingSpot(rehearsal.Hud.btn_Back);
        var water = rehearsal.OpenWater;
        var support = rehearsal.ReachSupportChoice();
        var declined = rehearsal.RestingSpot(support.btn_No);
        rehearsal.Click(support.btn_No);
        rehearsal.RunUntil(() => rehearsal.TopPanel is BattlePanel);
        var giveUp = Closer<FailPanel>(UIPanelType.FailPanel, panel => panel.btn_No);
        var noOffer = Closer<SuperWeaponPanel>(UIPanelType.SuperWeaponPanel, panel => panel.btn_No);
        var noMore = Closer<MoreRewardsPanel>(UIPanelType.MoreRewardsPanel, panel => panel.btn_No);
        var noRating = Closer<RatePanel>(UIPanelType.RatePanel, panel => panel.btn_No);

        // The result goes last: it takes the battle down behind it. A battle at the last level is lost more often than won.
        rehearsal.Hub.PlayerHp = 0;
        var collect = rehearsal.RestingSpot(rehearsal.AwaitPanel<SuccessPanel>().btn_Get);

        // A battle still on, whatever its state, is left by declining what it offers and going back.
        Vector2[] closers = [declined, back, collect, giveUp, noOffer, noMore, noRating];
        return (save, new(play, middle, back, declined, water, closers));

        // Where the button that closes a panel stands, with the panel pushed over the battle as it would come.
        Vector2 Closer<T>(UIPanelType type, Func<T, SceneElement> button) where T : UIBase
        {
            UIManager.Instance.PushPanel(type);
            var spot = rehearsal.RestingSpot(button(rehearsal.AwaitPanel<T>()));
            UIManager.Instance.PopPanel(rehearsal.TopPanel!.Owner.Name);
            rehearsal.Run(1);
            return spot;
        }
    }

    /// <summary>The frames of the battles, as the game wrote them down: how long each took, and the collections in it.</summary>
    private static void ReportFrames(string log)
    {
        var frames = File.ReadLines(log).Select(line => line.Split(' ')).Select(fields =>
            (Milliseconds: double.Parse(fields[0], CultureInfo.InvariantCulture),
                Collections: int.Parse(fields[1], CultureInfo.InvariantCulture))).ToList();
        var times = frames.Select(frame => frame.Milliseconds).ToList();
        Bench.Report("played_frames", frames.Count);
        Bench.Report("played_frame_ms_p50", Bench.Percentile(times, 0.5));
        Bench.Report("played_frame_ms_p99", Bench.Percentile(times, 0.99));
        Bench.Report("played_frame_ms_max", times.Max());
        Bench.Report("played_gc_in_battle", frames.Sum(frame => frame.Collections));
    }

    private static int LevelOf(string line)
    {
        var at = line.IndexOf("\"id\":\"", StringComparison.Ordinal) + 6;
        return int.Parse(line.AsSpan(at, line.IndexOf('"', at) - at), CultureInfo.InvariantCulture);
    }

    /// <summary>Window pixels of what the player presses.</summary>
    /// <param name="Closers">What closes each panel that may stand over the stage list after a battle, in the order tried.</param>
    internal readonly record struct Spots(
        Vector2 Play, Vector2 List, Vector2 Back, Vector2 NoSupport, Vector2 Water, Vector2[] Closers);

    /// <summary>Whether the window round a spot still looks as it did: nothing has come over it, no veil dims it.</summary>
    private static bool Alike(Bitmap now, Bitmap before)
    {
        if (now.Pixels.Length != before.Pixels.Length)
            return false;
        var difference = 0L;
        for (var i = 0; i < now.Pixels.Length; i++)
        {
            for (var shift = 0; shift < 24; shift += 8)
                difference += Math.Abs((int)(now.Pixels[i] >> shift & 0xFF) - (int)(before.Pixels[i] >> shift & 0xFF));
        }
        return difference < LookTolerance * 3L * now.Pixels.Length;
    }
}
