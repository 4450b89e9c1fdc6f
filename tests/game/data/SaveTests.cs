/*
 * Checks how the game's save file is written, read back, repaired and replaced by its backup,
 * using real files and, for the cipher, the openssl command. A test usually puts a state on the
 * disk with SaveWithMoney or PutSave, loads it with Relaunch, then looks at SaveData.Instance, the
 * run's output and the files left behind. SaveData.Instance is static and a relaunch replaces it.
 * Order matters: a save becomes the backup when a launch loads it cleanly, not when it is written,
 * which is why many tests save, relaunch and save again.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Rigs;

namespace Holvane.Tests.Game.Data;

public sealed class SaveTests : IDisposable
{
    private readonly TestWorld first = new();
    private readonly List<TestWorld> laterRuns = [];

    private static string SavePath => GameDefines.SAVEDATA_FILENAME;

    public void Dispose()
    {
        // The later runs work in the data folder of the first, so they end before it does.
        laterRuns.ForEach(run => run.Dispose());
        first.Dispose();
    }

    [Fact]
    public void A_first_launch_writes_the_default_save_in_the_format_that_openssl_reads()
    {
        first.Add(new SaveManager());

        // The rank can be anything in this range, so the expected text is built around the one
        // found: 150000 gives totalRank 150005 and the name Player150000.
        var rank = SaveData.Instance.NowRank;
        Assert.InRange(rank, 150000, 199999);
        Assert.Equal(
            """{"OnlineTimeLog":{"OnlineTimeLogSendTime":0,"online_time_log_index":0,"time_log_list":[]},""" +
            $"\"list_LevelStarCount\":[],\"nowSelectWeapon\":0,\"completeLevel\":0,\"totalRank\":{rank + 5}," +
            "\"lastTotalStar\":0,\"gotDailyFreeGift\":\"2020-01-01T00:00:00\",\"list_WheelPanel\":[]," +
            "\"FirstBomber\":true,\"MuteBgm\":false," +
            "\"MuteEffect\":false,\"BgmVolume\":1.0,\"EffectVolume\":1.0,\"SensitivityVolume\":1.0,\"ResolutionVolume\":0," +
            $"\"language\":10,\"Money\":5000,\"PlayerName\":\"Player{rank}\",\"Country\":0,\"NowRank\":{rank}," +
            "\"DeepLinkUri\":\"\",\"List_TrophyGet\":[],\"List_TrophyTime\":[],\"List_WeaponGot\":[]," +
            "\"SaveLevelDic\":{},\"SaveLevelDataDic\":{}}",
            OpenSsl("-d", File.ReadAllText(SavePath)));
    }

    /// <summary>The compiled game keeps of a record only what is declared: one left out would be written as "{}".</summary>
    [Fact]
    public void Every_record_in_the_save_is_kept_for_the_serializer_of_the_compiled_game()
    {
        // The attributes sit on the static constructor of IOHelper. The check runs one way only: a
        // type kept without need passes.
        var kept = typeof(IOHelper).TypeInitializer!.GetCustomAttributes<DynamicDependencyAttribute>().Select(kept => kept.Type);
        var records = RecordsWithin(typeof(SaveData)).ToList();

        Assert.Contains(typeof(LevelSaveInfo), records);
        Assert.Empty(records.Except(kept));

        // A generic type gives its open definition, then whatever its arguments give:
        // Dictionary<int, LevelSaveInfo> yields Dictionary<,>, nothing for int, which lives in
        // another assembly, and LevelSaveInfo with the types of its members.
        static IEnumerable<Type> RecordsWithin(Type type)
        {
            if (type.IsGenericType)
                return type.GetGenericArguments().SelectMany(RecordsWithin).Prepend(type.GetGenericTypeDefinition());
            if (type.Assembly != typeof(SaveData).Assembly || type.IsEnum)
                return [];

            var members = type.GetFields().Select(field => field.FieldType)
                .Concat(type.GetProperties().Select(property => property.PropertyType));
            // Skipping members of the type itself keeps one such as SaveData.Instance from sending
            // the walk round forever. It counts on there being no circle through two records.
            return members.Distinct().Where(member => member != type).SelectMany(RecordsWithin).Prepend(type);
        }
    }

    [Fact]
    public void A_plain_save_that_an_editor_began_with_a_byte_order_mark_is_read()
    {
        // File.WriteAllText adds no mark of its own, so the character is put in by hand and
        // reaches the disk as EF BB BF.
        PutSave("\uFEFF" + """{"OnlineTimeLog":{},"Money":77}""");

        Relaunch();

        Assert.Equal(77, SaveData.Instance.Money);
    }

    [Fact]
    public void A_save_that_openssl_wrote_is_read()
    {
        PutSave(OpenSsl("-e", """{"Money":77,"PlayerName":"船长 \"Ö\""}"""));

        Relaunch();

        Assert.Equal((77, "船长 \"Ö\""), (SaveData.Instance.Money, SaveData.Instance.PlayerName));
    }

    [Fact]
    public void Everything_saved_at_quit_is_there_in_the_next_run()
    {
        first.Add(new SaveManager());
        var save = SaveData.Instance;
        save.DeepLinkUri = "2024-05-06T07:08:09Z";
        save.gotDailyFreeGift = new DateTime(2026, 2, 3, 4, 5, 6, 789);
        save.BgmVolume = 0.35f;
        save.List_WeaponGot.AddRange([0, 3]);
        save.List_TrophyGet.Add(true);
        save.OnlineTimeLog.time_log_list.Add(new() { ["start"] = 1, ["end"] = 2 });
        save.SaveLevelDic[4] = new() { [2] = new() { etype = ECreateType.只有车支架, PoleActionList = [1, 2] } };
        save.SaveLevelDataDic[7] = new() { shipList = [-1, 6], piratetNumList = [2] };
        save.SaveLevelDataDic[8] = null;
        var json = IOHelper.SerializeObject(save);
        first.World.Quit();

        Relaunch();

        Assert.NotSame(save, SaveData.Instance);
        Assert.Equal(json, IOHelper.SerializeObject(SaveData.Instance));
        // Equal texts on both sides could hide a change made to both, so the form is spelled out
        // too: number keys become strings, the enum becomes 2, and what was not set is 0 or an
        // empty list.
        Assert.Contains("""{"4":{"2":{"difficulty":0,"TargetNum":0,"etype":2,"PoleActionList":[1,2],"shipList":[],""", json);
    }

    /// <summary>
    /// The first case has an unknown key and lacks nearly everything; the second has null for
    /// lists, for a map entry and inside one. Writing the state out again shows any null that
    /// survived the reading.
    /// </summary>
    [Theory]
    [InlineData("""{ "OnlineTimeLog": {}, "Money": 9, "Unheard": [1] }""")]
    [InlineData("""
        {"OnlineTimeLog":null,"Money":9,"list_LevelStarCount":null,"list_WheelPanel":null,"List_WeaponGot":null,
         "SaveLevelDic":{"1":null},"SaveLevelDataDic":{"1":{"shipList":null}}}
        """)]
    public void Plain_json_is_accepted_and_what_it_lacks_is_empty(string json)
    {
        PutSave(json);

        Relaunch();

        Assert.Equal(9, SaveData.Instance.Money);
        Assert.DoesNotContain("null", IOHelper.SerializeObject(SaveData.Instance));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("cut at a block")]
    [InlineData("another key")]
    [InlineData("broken json")]
    [InlineData("not an object")]
    [InlineData("too large")]
    public void A_damaged_save_is_moved_aside_and_the_previous_one_is_used(string damage)
    {
        // The launch in between makes 111 the backup, while 222 is in the main file alone. Finding
        // 111 after the damage therefore proves that the backup was used.
        SaveWithMoney(111);
        Relaunch();
        SaveWithMoney(222);
        var whole = File.ReadAllText(SavePath);
        // The cases fail at different stages of reading. 101 characters are no whole number of
        // Base64 groups of four; 128 are, and decode to 96 bytes, six whole cipher blocks, so that
        // cut shows only later. The 33 MiB of spaces exceed the 32 MiB a launch reads. The last
        // arm serves "broken json".
        var damaged = damage switch
        {
            "empty" => "",
            "cut short" => whole[..101],
            "cut at a block" => whole[..128],
            "another key" => IOHelper.RijndaelEncrypt("{}", new string('k', 32)),
            "not an object" => """["OnlineTimeLog"]""",
            "too large" => whole + new string(' ', 33 << 20),
            _ => """{"OnlineTimeLog":{"Onl""",
        };
        PutSave(damaged);

        var run = Relaunch();

        Assert.Equal(111, SaveData.Instance.Money);
        Assert.Contains("previous save", run.Output.ToString());
        Relaunch();
        Assert.Equal(111, SaveData.Instance.Money);
        SaveWithMoney(333);
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("a link to nowhere")]
    public void A_save_that_is_gone_or_no_file_gives_way_to_the_backup_which_nothing_new_replaces(string what)
    {
        SaveWithMoney(111);
        Relaunch();
        SaveWithMoney(222);
        File.Delete(SavePath);
        OddFiles.Make(SavePath, what);

        // Opening a pipe that has no writer blocks, and an endless device has no end of file, so a
        // launch that simply read the path would hang here.
        var clock = Stopwatch.StartNew();
        var run = Relaunch();

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5));
        Assert.Equal(111, SaveData.Instance.Money);
        Assert.Contains("previous save", run.Output.ToString());
        var backup = File.ReadAllText(IOHelper.PreviousVersionOf(SavePath));
        Relaunch();
        Assert.Equal(111, SaveData.Instance.Money);
        Assert.Equal(backup, File.ReadAllText(IOHelper.PreviousVersionOf(SavePath)));
        // Entries are counted rather than files, because a folder under the save's name is set
        // aside too. One after two launches means that the second found nothing odd.
        var setAside = Directory.GetFileSystemEntries(GameDefines.SAVEDATA_DIRECTORY, "*damaged*");
        Assert.Equal(what == "missing" ? 0 : 1, setAside.Length);
    }

    [Fact]
    public void A_save_that_cannot_be_read_just_now_is_neither_moved_nor_written_over()
    {
        SaveWithMoney(111);
        Relaunch();
        SaveWithMoney(222);
        var whole = File.ReadAllText(SavePath);

        // Another program holds the file, as a sync tool or a virus scanner may.
        TestWorld locked;
        using (new FileStream(SavePath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            locked = Relaunch();
            Assert.Equal(111, SaveData.Instance.Money);
            SaveWithMoney(333);
        }

        Assert.Contains("cannot be read just now", locked.Output.ToString());
        // Still 222: the save of 333 was held back. That run knew only the backup, and writing
        // would have lost the newer state it could not read.
        Assert.Equal(whole, File.ReadAllText(SavePath));
        Assert.Empty(Directory.GetFiles(GameDefines.SAVEDATA_DIRECTORY, "*damaged*"));
        Relaunch();
        Assert.Equal(222, SaveData.Instance.Money);
    }

    [Fact]
    public void A_save_of_a_new_player_never_replaces_a_backup_that_holds_progress()
    {
        SaveData.Instance.completeLevel = 7;
        SaveWithMoney(111);
        Relaunch();
        var backup = File.ReadAllText(IOHelper.PreviousVersionOf(SavePath));
        // Puts a sound save of a new player on the disk. It loads cleanly, and yet it must not
        // take the backup's place.
        IOHelper.SetData(SavePath, SaveData.GetDefaultSaveData());

        var run = Relaunch();

        Assert.Equal(5000, SaveData.Instance.Money);
        Assert.Contains("is kept as it is", run.Output.ToString());
        Assert.Equal(backup, File.ReadAllText(IOHelper.PreviousVersionOf(SavePath)));
    }

    [Fact]
    public void Each_missing_or_miscased_key_takes_a_new_players_value_and_is_reported_once()
    {
        // Keys are matched by case: money and nowrank count as missing, so Money becomes 5000
        // instead of 9 and NowRank gets a new value. completeLevel is spelled right and keeps its
        // 4.
        PutSave("""{"OnlineTimeLog":{},"money":9,"completeLevel":4,"nowrank":3}""");

        var run = Relaunch();

        var save = SaveData.Instance;
        Assert.Equal((5000, 1f, 1f, 10, 4), (save.Money, save.BgmVolume, save.EffectVolume, save.language, save.completeLevel));
        Assert.Equal("Player" + save.NowRank, save.PlayerName);
        var report = Assert.Single(run.Output.ToString().Split('\n'), line => line.Contains("is repaired"));
        Assert.Contains("lacked", report);
        Assert.All(["Money", "BgmVolume", "NowRank", "gotDailyFreeGift"], key => Assert.Contains(key, report));
        Assert.DoesNotContain("completeLevel", report);
        Assert.Equal("", Relaunch().Output.ToString());

        // The repaired file is the backup now; what the player wrote is still on the disk.
        Assert.Contains("\"money\":9", File.ReadAllText(SavePath + ".before-repair-1"));
    }

    [Fact]
    public void Lists_and_maps_are_read_up_to_their_natural_bounds_and_written_back_small()
    {
        // The list comes to about 6 MB and the map to nearly 8 MB, so the file stays under the 32
        // MiB limit and is trimmed, not set aside as too large.
        var wheel = string.Join(",", Enumerable.Repeat("11", 2_000_000));
        var layouts = string.Join(",", Enumerable.Range(1, 300_000).Select(level => $"\"{level}\":{{\"shipList\":[6]}}"));
        PutSave("""{"OnlineTimeLog":{},"Money":9,"list_WheelPanel":[""" + wheel + """],"SaveLevelDataDic":{""" + layouts + "}}");

        var run = Relaunch();

        Assert.Equal(9, SaveData.Instance.Money);
        Assert.Equal(TestEnemyManager.LevelCount, SaveData.Instance.list_WheelPanel.Count);
        Assert.Equal(Enumerable.Range(1, TestEnemyManager.LevelCount), SaveData.Instance.SaveLevelDataDic.Keys);
        Assert.Contains("list_WheelPanel held 2000000 items", run.Output.ToString());
        Assert.Contains("SaveLevelDataDic held 299000 entries", run.Output.ToString());
        Assert.InRange(new FileInfo(SavePath).Length, 1, 1 << 20);
        Assert.Equal("", Relaunch().Output.ToString());
    }

    [Fact]
    public void The_backup_is_the_last_save_that_loaded_cleanly_and_no_later_state_replaces_it()
    {
        SaveWithMoney(111);
        Relaunch();
        Assert.Equal(111, SaveData.Instance.Money);
        var clean = File.ReadAllText(SavePath);
        Assert.Equal(clean, File.ReadAllText(IOHelper.PreviousVersionOf(SavePath)));

        // Two saves in a row, so that a scheme in which each write turns the file before it into
        // the backup would put -100 there and be caught.
        SaveWithMoney(-100);
        SaveWithMoney(-200);
        var repairing = Relaunch();
        Assert.Equal(5000, SaveData.Instance.Money);
        Assert.Single(repairing.Output.ToString().Split('\n'), line => line.Contains("Money was -200"));
        // The launch before had to repair, so its state does not count as clean. The backup stays
        // at 111 until a launch loads 333 without a word.
        SaveWithMoney(333);
        Assert.Equal(clean, File.ReadAllText(IOHelper.PreviousVersionOf(SavePath)));

        var later = Relaunch();
        Assert.Equal(333, SaveData.Instance.Money);
        Assert.Equal("", later.Output.ToString());
        Assert.Equal(File.ReadAllText(SavePath), File.ReadAllText(IOHelper.PreviousVersionOf(SavePath)));
        Assert.Equal(333, ((SaveData)IOHelper.GetData(IOHelper.PreviousVersionOf(SavePath), typeof(SaveData))!).Money);
    }

    [Fact]
    public void With_no_good_save_left_the_game_starts_anew_and_keeps_every_damaged_one()
    {
        // Ruins the main file and the backup in both rounds, so that the second round finds names
        // the first has already taken. Four texts at the end show that none was overwritten.
        foreach (var text in new[] { "first ruin", "second ruin" })
        {
            PutSave(text);
            File.WriteAllText(IOHelper.PreviousVersionOf(SavePath), "older " + text);
            var run = Relaunch();
            Assert.Equal(5000, SaveData.Instance.Money);
            Assert.Contains("new save", run.Output.ToString());
        }

        Assert.Equal(
            ["first ruin", "older first ruin", "older second ruin", "second ruin"],
            Directory.GetFiles(GameDefines.SAVEDATA_DIRECTORY, "*damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_file_whole()
    {
        SaveWithMoney(111);
        var whole = File.ReadAllText(SavePath);
        // The game writes its draft under this name first; a folder there makes that fail before
        // the save itself is touched.
        var obstacle = Directory.CreateDirectory(SavePath + ".new");

        SaveWithMoney(222);

        Assert.Contains("could not be saved", first.Output.ToString());
        Assert.Equal(whole, File.ReadAllText(SavePath));
        obstacle.Delete();
        SaveManager.Save();
        Relaunch();
        Assert.Equal(222, SaveData.Instance.Money);
    }

    [Fact]
    public void A_first_launch_that_cannot_make_its_folder_plays_on()
    {
        // A file with the folder's name keeps the folder from being made, even for root, whom
        // permissions would not stop.
        File.WriteAllText(GameDefines.SAVEDATA_DIRECTORY, "");

        first.Add(new SaveManager());

        Assert.Equal(5000, SaveData.Instance.Money);
        Assert.Contains("could not be saved", first.Output.ToString());
    }

    [Fact]
    public void Only_real_changes_are_announced()
    {
        var save = new SaveData { Money = 5, PlayerName = "Ada" };
        List<string?> names = [];
        save.PropertyChanged += (_, change) => names.Add(change.PropertyName);

        (save.Money, save.PlayerName) = (5, new string("Ada"));
        (save.Money, save.PlayerName, save.Country, save.NowRank, save.language) = (6, "Bo", 1, 1, 1);

        // The equal values set first added no name, though the second Ada is a new object: strings
        // are compared by content. language changes as well but raises no event.
        Assert.Equal(["Money", "PlayerName", "Country", "NowRank"], names);
    }

    private static void PutSave(string text)
    {
        Directory.CreateDirectory(GameDefines.SAVEDATA_DIRECTORY);
        File.WriteAllText(SavePath, text);
    }

    private static void SaveWithMoney(int money)
    {
        SaveData.Instance.Money = money;
        SaveManager.Save();
    }

    private static string OpenSsl(string direction, string input)
    {
        // -K takes the raw key in hex, two digits a byte, so the 32 bytes of AES-256 become 64
        // digits and nothing is derived from a password.
        var key = Convert.ToHexString(Encoding.ASCII.GetBytes(TestWorld.SaveKey));
        string[] arguments = ["enc", direction, "-aes-256-ecb", "-a", "-A", "-K", key];
        using var process = Process.Start(new ProcessStartInfo("openssl", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        // The bytes go in past the StreamWriter, so its encoding plays no part. Closing the input
        // tells openssl that the text is over; otherwise ReadToEnd would wait forever.
        process.StandardInput.BaseStream.Write(Encoding.UTF8.GetBytes(input));
        process.StandardInput.Close();
        return process.StandardOutput.ReadToEnd();
    }

    /// <summary>
    /// Starts a further run on the same data folder without quitting the one before, so it finds
    /// only what has already reached the disk. The run is listed before it loads, so Dispose ends
    /// it even if loading throws.
    /// </summary>
    private TestWorld Relaunch()
    {
        var run = new TestWorld(configure: host => host with { DataFolder = first.World.Host.DataFolder });
        laterRuns.Add(run);
        run.Add(new SaveManager());
        return run;
    }
}
