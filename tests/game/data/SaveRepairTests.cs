/*
 * Launches the whole game on damaged, missing or oversized saves and checks that it mends what it
 * must, keeps the rest and can still be played. DamagedSave writes the files, starts the game on
 * them and collects its error output. The tests then compare three things: the save in memory, the
 * reports in that output, and the file written back to disk. Most of them go on into a battle,
 * since a value can look right in the save and still fail in play.
 */
using System.Text.RegularExpressions;
using Holvane.Game.Panels;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Holvane.Tests.Game.Data;

/// <summary>Hand-edited plain-JSON saves, read by the whole game with its tables.</summary>
public sealed class SaveRepairTests
{
    /// <summary>A player well into the game, whose progress must outlive any one damaged value.</summary>
    private const string Earned = """
        {"OnlineTimeLog":{"OnlineTimeLogSendTime":0,"online_time_log_index":0,"time_log_list":[]},
         "list_LevelStarCount":[0,3,2,1],"nowSelectWeapon":3,"completeLevel":50,"totalRank":150005,
         "gotDailyFreeGift":"2026-02-27T08:00:00","BgmVolume":0.5,"EffectVolume":0.25,"SensitivityVolume":1.0,"language":15,
         "Money":777,"PlayerName":"Ada","Country":4,"NowRank":150000,"List_TrophyGet":[true,false],"List_TrophyTime":[0,10],
         "List_WeaponGot":[0,3]}
        """;

    /// <summary>
    /// Members that must come through unchanged from Earned. A case that damages one of them itself
    /// is excused from that one alone.
    /// </summary>
    private static readonly string[] Kept =
    [
        "completeLevel", "Money", "PlayerName", "Country", "nowSelectWeapon", "List_WeaponGot", "language", "BgmVolume",
        "EffectVolume", "gotDailyFreeGift",
    ];

    /// <summary>What the member is set to in the file, a path into the state read, and what must be found there.</summary>
    public static TheoryData<string, string, string> Damage => new()
    {
        { """ "Money":-100 """, "Money", "[5000]" },
        { """ "Money":"lots" """, "Money", "[5000]" },
        { """ "Money":1e40 """, "Money", "[5000]" },
        { """ "Money":null """, "Money", "[5000]" },
        { """ "completeLevel":-5 """, "completeLevel", "[0]" },
        { """ "completeLevel":5000 """, "completeLevel", "[998]" },
        { """ "completeLevel":[50] """, "completeLevel", "[0]" },
        { """ "nowSelectWeapon":-1 """, "nowSelectWeapon", "[0]" },
        { """ "nowSelectWeapon":99 """, "nowSelectWeapon", "[0]" },
        { """ "nowSelectWeapon":5 """, "nowSelectWeapon", "[0]" },
        { """ "List_WeaponGot":[3,3,42,-1,"x"], "nowSelectWeapon":0 """, "['List_WeaponGot','nowSelectWeapon']", "[[3,0],0]" },
        { """ "list_LevelStarCount":[3,9,-1,"two",2] """, "list_LevelStarCount[0:5]", "[3,0,0,0,2]" },
        { """ "NowRank":-5 """, "['NowRank','totalRank','lastTotalStar']", "[150005,150005,0]" },
        { """ "NowRank":900000, "lastTotalStar":6 """, "['NowRank','totalRank','lastTotalStar']", "[150005,150005,0]" },
        { """ "totalRank":0 """, "['NowRank','totalRank']", "[150000,150005]" },
        { """ "Country":-3 """, "Country", "[0]" },
        { """ "Country":250 """, "Country", "[250]" },
        { """ "BgmVolume":"loud" """, "BgmVolume", "[1.0]" },
        { """ "BgmVolume":1.5 """, "BgmVolume", "[1.5]" },
        { """ "BgmVolume":null """, "BgmVolume", "[1.0]" },
        { """ "language":99 """, "language", "[10]" },
        { """ "language":"fr" """, "language", "[10]" },
        { """ "PlayerName":"Alexandra Konstantinopoulou" """, "PlayerName", "['Alexandra Kons']" },
        { """ "List_TrophyTime":[-5,10,99999] """, "List_TrophyTime[0:3]", "[0,10,0]" },
        { """ "List_TrophyGet":[true,"yes"] """, "List_TrophyGet[0:2]", "[true,false]" },
        { """ "gotDailyFreeGift":"soon" """, "gotDailyFreeGift", "['2020-01-01T00:00:00']" },
        { """ "SaveLevelDataDic":{"20":{"shipList":"many"},"x":{},"21":{"shipList":[6,-1],"piratetNumList":[2]}} """,
            "SaveLevelDataDic['20','x','21'].shipList", "[[6,-1]]" },
        { """ "OnlineTimeLog":7 """, "OnlineTimeLog.online_time_log_index", "[0]" },
        { """ "Money":12345678901234567890 """, "Money", "[5000]" },
        { """ "NowRank":2147483647, "totalRank":0 """, "['NowRank','totalRank']", "[2147483647,2147483647]" },
        { """ "Unheard":""" + new string('[', 100) + new string(']', 100) + """, "Vast":""" + new string('9', 400) + " ",
            "Money", "[777]" },
        { """ "list_WheelPanel":""" + new string('[', 100_000) + new string(']', 100_000) + " ", "list_WheelPanel", "[[0]]" },
        { """ "list_LevelStarCount":[1,""" + new string('7', 400) + """,2] """, "list_LevelStarCount[0:3]", "[1,0,2]" },
    };

    /// <summary>
    /// Bad items in a list are mended in place where the position counts: stars [3,9,-1,"two",2]
    /// become [3,0,0,0,2]. Where it does not, they are dropped: weapons [3,3,42,-1,"x"] become
    /// [3,0], with the repeat gone and weapon 0 added. Some cases prove that an odd value is left
    /// alone, such as Country 250 or a BgmVolume of 1.5.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void A_value_that_the_game_cannot_use_is_repaired_alone_reported_once_and_play_goes_on(
        string damage, string path, string expected)
    {
        // Put together as text: some damage is more than a JSON library reads.
        var file = JObject.Parse(Earned);
        // Keys that the damage sets are taken out first, so that none stands in the file twice.
        // The pattern also finds inner keys such as shipList, but Earned has none of those at its
        // top level, so removing them does nothing.
        foreach (Match key in Regex.Matches(damage, "\"(\\w+)\":"))
            file.Remove(key.Groups[1].Value);
        // The slice cuts off the closing brace, so that the damage can follow as the last members
        // of the same object.
        using var launch = new DamagedSave(file.ToString(Formatting.None)[..^1] + "," + damage + "}");
        var game = launch.Game;
        var state = JObject.FromObject(game.Save);

        // The path may select several values, and they are gathered into one array in the order
        // found. That is why even a single value is expected in brackets: "Money" gives [5000],
        // while "list_LevelStarCount[0:3]" gives its three items side by side.
        Assert.Equal(JArray.Parse(expected), new JArray(state.SelectTokens(path)), JToken.EqualityComparer);
        var earned = JObject.Parse(Earned);
        // The name is looked for with its quotes, so that only a whole key in the damage excuses a
        // member.
        foreach (var member in Kept.Where(member => !damage.Contains($"\"{member}\"")))
            Assert.Equal(earned[member], state[member], JToken.EqualityComparer);

        var repairs = launch.Output.ToString().Split('\n').Where(line => line.Contains("is repaired")).ToList();
        // Equal to its own distinct lines means that no repair was reported twice. A case with
        // nothing to repair passes with an empty list.
        Assert.Equal(repairs.Distinct(), repairs);
        // One bad value must not get the whole file set aside as damaged.
        Assert.Empty(Directory.GetFiles(GameDefines.SAVEDATA_DIRECTORY, "*damaged*"));

        game.StartBattle();
        Assert.Equal(GameState.Battle, game.Hub.gameState);
        Assert.NotEmpty(game.Ships);

        // Repaired once: the file now holds what the game uses.
        launch.Output.GetStringBuilder().Clear();
        game.Restart();
        Assert.DoesNotContain("is repaired", launch.Output.ToString());
    }

    [Fact]
    public void A_name_of_millions_of_letters_is_cut_to_what_the_header_shows()
    {
        using var launch = new DamagedSave(
            """{"OnlineTimeLog":{},"language":10,"DeepLinkUri":"holvane://cove","PlayerName":"Zoë""" +
            new string('z', 3_000_000) + "\"}");

        // "Zoë" takes three of the letters allowed, and the rest are filled from the run of z.
        Assert.Equal("Zoë" + new string('z', SaveData.LongestPlayerName - 3), launch.Game.Save.PlayerName);
        // This member stands before the name in the file and must not be lost with the letters cut
        // off.
        Assert.Equal("holvane://cove", launch.Game.Save.DeepLinkUri);
        Assert.Equal("Zoëzzzzzzzzzzz", launch.Game.Home.text_PlayerName.Text);
        // The file began with over 3,000,000 letters, so a size below 100,000 bytes proves that
        // the shortened name was written back.
        Assert.InRange(new FileInfo(GameDefines.SAVEDATA_FILENAME).Length, 1, 100_000);
    }

    /// <summary>
    /// The first two layouts hold a ship kind outside 5 to 19, the third a ship with a crew of 0,
    /// and the last many ships with a single crew number between them.
    /// </summary>
    [Theory]
    [InlineData("[-1,25,-1]", "[2]")]
    [InlineData("[-1,3,-1]", "[2]")]
    [InlineData("[-1,6,-1]", "[0]")]
    [InlineData("[6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6,6]", "[1]")]
    public void A_saved_layout_that_cannot_be_replayed_is_drawn_afresh_and_saved(string ships, string crews)
    {
        using var launch = new DamagedSave(
            """{"OnlineTimeLog":{},"language":10,"SaveLevelDataDic":{"1":{"shipList":""" + ships + ""","piratetNumList":""" +
            crews + "}}}");
        var game = launch.Game;

        Assert.Contains("The saved layout of level 1", launch.Output.ToString());
        // Read from the disk and not from the running game, which proves that the new layout was
        // saved and not only used.
        var saved = (SaveData)IOHelper.GetData(GameDefines.SAVEDATA_FILENAME, typeof(SaveData))!;
        var layout = saved.SaveLevelDataDic[1]!;
        Assert.All(layout.shipList, kind => Assert.True(kind == -1 || kind is >= 5 and <= 19));
        // A place holding -1 has no ship and takes no crew number, so [-1,6,-1] needs exactly one.
        Assert.Equal(layout.shipList.Count(kind => kind >= 0), layout.piratetNumList.Count);
        Assert.All(layout.piratetNumList, crew => Assert.True(crew >= 1));

        game.StartBattle();
        Assert.Equal(layout.shipList.Count(kind => kind >= 0), game.Ships.Count);
        game.Run(2);
        // After two seconds of battle no other panel has opened over the HUD, so the battle has
        // not ended at once.
        Assert.Same(game.Hud, game.TopPanel);
    }

    [Fact]
    public void A_save_gone_beside_its_backup_is_played_from_the_backup_and_the_player_is_told()
    {
        using var launch = new DamagedSave(null, previous: Earned);

        // Both values come from Earned, which here exists only as the backup.
        Assert.Equal((777, "Ada"), (launch.Game.Save.Money, launch.Game.Home.text_PlayerName.Text));
        var toast = launch.Game.World.Search<TipsPanel>().Single();
        Assert.True(toast.Owner.IsActiveInScene);
        // Earned sets language 15, which is German, so the message also shows that the backup's
        // language is in use.
        Assert.Equal("Dein Spielstand fehlte oder war beschädigt. Die letzte gute Kopie ist zurück.", toast.tipsText.Text);
        Assert.Contains("Starting from the previous save", launch.Output.ToString());
    }

    /// <summary>A launch from a save file as it stands, with what the game reports written down.</summary>
    private sealed class DamagedSave : IDisposable
    {
        private readonly Sandbox sandbox;

        /// <param name="text">The save, or null for none.</param>
        /// <param name="previous">The backup beside it, if any.</param>
        public DamagedSave(string? text, string? previous = null)
        {
            // Output already exists here, because property initializers run before the
            // constructor's body.
            sandbox = new Sandbox(adjustHost: host => host with { ErrorOutput = Output });
            // The files have to be in place before the HeadlessGame below is made, since its
            // launch is what reads them.
            Directory.CreateDirectory(GameDefines.SAVEDATA_DIRECTORY);
            if (text is not null)
                File.WriteAllText(GameDefines.SAVEDATA_FILENAME, text);
            // The backup's path is derived from the save's own, so the game finds it without being
            // told.
            if (previous is not null)
                File.WriteAllText(IOHelper.PreviousVersionOf(GameDefines.SAVEDATA_FILENAME), previous);
            Game = new HeadlessGame(sandbox);
        }

        public StringWriter Output { get; } = new();

        public HeadlessGame Game { get; }

        public void Dispose()
        {
            // A later run shares the first one's folder and its list of exceptions.
            sandbox.Dispose();
            // Checked after the sandbox is closed, so it covers the whole life of the launch, and
            // a test fails here even if its own asserts passed.
            Assert.Empty(sandbox.Exceptions);
        }
    }
}
