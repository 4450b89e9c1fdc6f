/*
 * Starts the real game on a damaged plain JSON save, lets it repair the save, ends it with a
 * signal, and then checks the exit code, the complaints and the save it wrote. Two tests also
 * click their way into a battle, at a place that PlayButton finds in a headless game beforehand.
 * The save is read back only after the process has ended, so it shows what the game finally kept.
 */
using System.Threading;

namespace Holvane.Tests.Desktop;

/// <summary>Saves edited by hand as plain JSON, which the real executable must repair and play on.</summary>
public class DamagedSaveTests
{
    /// <summary>The game alone takes about 300 MB; copies of a 20-million-letter name at every step took gigabytes.</summary>
    private const long MostMemory = 700L << 20;

    [Fact]
    public void Negative_progress_coins_and_weapon_are_repaired_play_starts_and_the_backup_stays()
    {
        // The backup holds 4242 coins and the repaired save must hold 5000, so the check on Money
        // also shows that the game did not fall back on the backup.
        const string Older = """{"OnlineTimeLog":{},"language":10,"Money":4242}""";
        var play = PlayButton();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(
            display,
            """
            {"OnlineTimeLog":{},"language":10,"totalRank":150005,"NowRank":150000,"completeLevel":-5,"Money":-100,
             "nowSelectWeapon":-1}
            """);
        File.WriteAllText(game.SavePath + ".previous", Older);

        new Mouse(game).ClickUntil(play, "stage_start");
        game.Send(Signal.Terminate);

        var (code, errors) = game.WaitForExit();
        Assert.Equal(0, code);
        var repairs = errors.Trim().Split('\n').Where(line => line.Contains("is repaired")).ToList();
        // The bad level, coins and weapon give one line each, and the members that are missing
        // share a fourth.
        Assert.Equal(4, repairs.Count);
        Assert.Single(repairs, line => line.Contains("it lacked") && line.Contains("PlayerName"));
        // Lines of a .NET stack trace begin this way, so none may have been printed.
        Assert.DoesNotContain("   at ", errors);
        var saved = game.Data.ReadSave();
        Assert.Equal((0, 5000, 0), (saved.completeLevel, saved.Money, saved.nowSelectWeapon));
        Assert.Equal(Older, File.ReadAllText(game.SavePath + ".previous"));
    }

    [Fact]
    public void A_layout_with_a_ship_kind_that_does_not_exist_is_drawn_afresh_and_must_be_fought()
    {
        var play = PlayButton();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(
            display,
            """
            {"OnlineTimeLog":{},"language":10,"totalRank":150005,"NowRank":150000,
             "SaveLevelDataDic":{"1":{"shipList":[-1,25,-1],"piratetNumList":[2]}}}
            """);
        new Mouse(game).ClickUntil(play, "stage_start");
        // A layout without a valid ship could end the level at once, so the battle gets a few
        // seconds in which to go wrong.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        Assert.True(game.Data.Reports("stage_end") == 0, "The level was over before a shot.");
        game.Send(Signal.Terminate);

        var (code, errors) = game.WaitForExit();
        Assert.Equal(0, code);
        // This save lacks many members too; lines about those are left out, so that Single sees
        // only the complaint about the layout.
        var reports = errors.Trim().Split('\n')
            .Where(line => !line.Contains("it lacked") && !line.Contains("before its repairs"));
        Assert.Contains("The saved layout of level 1 names the ship kind 25", Assert.Single(reports));
        var layout = game.Data.ReadSave().SaveLevelDataDic[1]!;
        Assert.All(layout.shipList, kind => Assert.True(kind == -1 || kind is >= 5 and <= 19));
        // Each place with a ship needs its own entry in piratetNumList, while -1 needs none: a
        // shipList of [-1, 7, 12] goes with two entries.
        Assert.Equal(layout.shipList.Count(kind => kind >= 0), layout.piratetNumList.Count);
    }

    [Fact]
    public void A_save_damaged_in_several_places_keeps_the_rest_and_is_read_in_bounded_memory()
    {
        // The raw string stops right after the opening quote of PlayerName, so the letters and the
        // closing characters added to it complete the JSON.
        var save = """
            {"OnlineTimeLog":{"OnlineTimeLogSendTime":1700000000,"online_time_log_index":-3,
              "time_log_list":[{"start":1700000000,"end":1700000100},{"start":1700000200,"end":1700000300}]},
             "completeLevel":50,"Money":"lots","language":10,"List_WeaponGot":[0,2],"nowSelectWeapon":2,"PlayerName":"
            """ + new string('a', 20_000_000) + "\"}";
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, save);
        game.WaitForWindow();

        // Repaired, the save is written back at once, encrypted.
        game.WaitUntil(() => new FileInfo(game.SavePath).Length < 100_000);
        // The peak has to be read while the process lives, and after the save is written back, so
        // that it covers reading and repairing.
        var peak = game.PeakMemory();
        game.Send(Signal.Terminate);

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.InRange(peak, 1, MostMemory);
        var saved = game.Data.ReadSave();
        Assert.Equal((50, 5000, 2, new string('a', SaveData.LongestPlayerName)),
            (saved.completeLevel, saved.Money, saved.nowSelectWeapon, saved.PlayerName));
        Assert.Equal([0, 2], saved.List_WeaponGot);
        var log = saved.OnlineTimeLog;
        Assert.Equal(0, log.online_time_log_index);
        // 1700000300 is the end of the last period in the damaged log, so a later send time, with
        // no period starting before it, shows that the log was begun anew.
        Assert.True(log.OnlineTimeLogSendTime > 1700000300);
        Assert.All(log.time_log_list, period => Assert.True(period["start"] >= log.OnlineTimeLogSendTime));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(game.SavePath)!, "*damaged*"));
    }

    /// <summary>Where the Play button is in the window, from a headless rehearsal.</summary>
    private static Vector2 PlayButton()
    {
        using var rehearsal = new HeadlessGame();
        rehearsal.StartBattle();
        return rehearsal.Pointer;
    }
}
