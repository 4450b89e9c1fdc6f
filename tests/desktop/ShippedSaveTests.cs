/*
 * Runs the published executable twice on one data folder. The first run turns the plain JSON from
 * Earned into the game's own save; then the situation damages, removes or replaces that file, or
 * leaves it alone, and the second run must cope. AssertKept compares the progress after each run,
 * and PlayAndQuit returns the error output, which tells whether the game repaired the save or went
 * back to the previous one.
 */
using Holvane.Desktop;

namespace Holvane.Tests.Desktop;

/// <summary>
/// The save as the game that ships reads it: natively compiled and trimmed, with parts of the JSON reader replaced, so that
/// only this build shows whether reading, writing and repairing work as they do in the plain one.
/// </summary>
public class ShippedSaveTests
{
    [Theory]
    [InlineData("a round trip")]
    [InlineData("a repair")]
    [InlineData("a save gone beside its backup")]
    [InlineData("a save that is a pipe")]
    public void The_shipped_game_keeps_the_progress_reaches_its_home_screen_and_quits_when_asked(string situation)
    {
        var (earned, json) = Earned();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(PublishedGame.Executable, display, json);
        Assert.Equal("", PlayAndQuit(display, game));
        var saved = game.Data.ReadSave();
        AssertKept(earned, saved);
        // A member's name that can be read in the file would mean it was still plain JSON, so this
        // shows the game wrote it in its own form.
        Assert.DoesNotContain("OnlineTimeLog", File.ReadAllText(game.SavePath));

        switch (situation)
        {
            case "a repair":
                // The coins exceed even a 64-bit integer, while totalRank falls below a NowRank
                // that is raised to the largest int.
                File.WriteAllText(game.SavePath, json
                    .Replace("\"Money\":4242", "\"Money\":12345678901234567890", StringComparison.Ordinal)
                    .Replace($"\"totalRank\":{earned.totalRank}", "\"totalRank\":0", StringComparison.Ordinal)
                    .Replace($"\"NowRank\":{earned.NowRank}", $"\"NowRank\":{int.MaxValue}", StringComparison.Ordinal));
                break;
            case "a save gone beside its backup":
                File.Delete(game.SavePath);
                break;
            case "a save that is a pipe":
                File.Delete(game.SavePath);
                // Opening a pipe to read normally blocks until something writes to it, so a game
                // that simply opened its save could hang here.
                OddFiles.Make(game.SavePath, "a pipe");
                break;
        }

        game.Launch();
        var errors = PlayAndQuit(display, game);
        saved = game.Data.ReadSave();
        Assert.DoesNotContain("   at ", errors);
        switch (situation)
        {
            case "a round trip":
                Assert.Equal("", errors);
                AssertKept(earned, saved);
                break;
            case "a repair":
                // Only two values are repaired: Money returns to 5000 and totalRank rises to
                // NowRank, which is itself accepted at int.MaxValue.
                Assert.Equal(2, errors.Split('\n').Count(line => line.Contains("is repaired")));
                Assert.Equal((5000, int.MaxValue, int.MaxValue), (saved.Money, saved.NowRank, saved.totalRank));
                (saved.Money, saved.NowRank) = (earned.Money, earned.NowRank);
                // Money and NowRank were checked above and differ from the earned ones by design,
                // so they are set back before the rest is compared.
                AssertKept(earned, saved);
                break;
            // A missing save and a pipe must end alike, with the progress taken from the previous
            // save.
            default:
                Assert.Contains("Starting from the previous save.", errors);
                AssertKept(earned, saved);
                break;
        }
    }

    /// <summary>Waits for the home screen to be drawn, asks the game to end, and gives what it complained of.</summary>
    private static string PlayAndQuit(VirtualDisplay display, GameProcess game)
    {
        game.WaitForWindow();
        game.WaitUntil(() => display.ShowsPicture() && File.Exists(game.SavePath));
        game.Send(Signal.Terminate);
        var (code, errors) = game.WaitForExit();
        Assert.Equal(0, code);
        return errors;
    }

    /// <summary>A player well into the game, and the plain JSON of their save with every member in it.</summary>
    private static (SaveData Save, string Json) Earned()
    {
        using var run = new TestWorld(configure: host => host with { Settings = DesktopHost.ReadSettings() });
        // The values differ from one another, and the name mixes Chinese, quotation marks and an
        // accented letter, to try the escaping and encoding of text.
        var save = SaveData.GetDefaultSaveData();
        (save.Money, save.completeLevel, save.nowSelectWeapon, save.PlayerName, save.BgmVolume) = (4242, 7, 3, "船长 \"Ö\"", 0.35f);
        // Stars are indexed by level, so eight entries are a 0 at index 0 and then levels 1 to 7,
        // which agrees with completeLevel.
        save.list_LevelStarCount.AddRange([0, 3, 2, 1, 3, 3, 2, 1]);
        save.List_WeaponGot.AddRange([0, 3]);
        save.gotDailyFreeGift = new DateTime(2026, 2, 3, 4, 5, 6);
        return (save, IOHelper.SerializeObject(save));
    }

    private static void AssertKept(SaveData earned, SaveData saved)
    {
        Assert.Equal(
            (earned.Money, earned.completeLevel, earned.nowSelectWeapon, earned.PlayerName, earned.BgmVolume, earned.NowRank),
            (saved.Money, saved.completeLevel, saved.nowSelectWeapon, saved.PlayerName, saved.BgmVolume, saved.NowRank));
        // The saved list may be longer than the earned one, so only its leading entries are
        // compared.
        Assert.Equal(earned.list_LevelStarCount, saved.list_LevelStarCount.Take(earned.list_LevelStarCount.Count));
        Assert.Equal(earned.List_WeaponGot, saved.List_WeaponGot);
        Assert.Equal(earned.gotDailyFreeGift, saved.gotDailyFreeGift);
    }
}
