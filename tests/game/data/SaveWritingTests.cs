/*
 * Checks when the running game writes its save, what the file then holds and what the player is
 * told when writing fails. The tests drive a HeadlessGame frame by frame, so Soon and the times
 * given to Run are seconds of game time; only the test with a background writer waits in real
 * time. Saved reads the file afresh, and comparing its serialized text with that of game.Save
 * tells whether the file has caught up. AssertWrittenSoonInOneGo builds on this and needs an
 * up-to-date file before the act it measures, since it counts the versions that appear afterwards.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text;
using System.Threading;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Panels;
using Holvane.Workbench.Bots;

namespace Holvane.Tests.Game.Data;

/// <summary>What the player does reaches the file soon, as a crash would find it; and a save that fails is told.</summary>
public sealed class SaveWritingTests
{
    private const float Soon = 1;

    private static string SavePath => GameDefines.SAVEDATA_FILENAME;

    [Fact]
    public void A_collect_a_purchase_and_a_slider_each_reach_the_file_within_a_second_in_one_write()
    {
        using var game = new HeadlessGame(save =>
            save.SaveLevelDataDic[1] = new() { shipList = [(int)EEnemyType.newPlayer01], piratetNumList = [1] });
        game.StartBattle();
        game.Press(game.OpenWater);
        game.Run(5);
        game.ShootAt(game.Ships[0]);
        var collect = game.AwaitPanel<SuccessPanel>().btn_Get;
        // Winning brings a write of its own. Letting it land here, and checking that it is a
        // single one, keeps it out of the count for the collect below.
        AssertWrittenSoonInOneGo(game, () => game.Run(1));

        AssertWrittenSoonInOneGo(game, () => game.Click(collect));
        Assert.Equal((1, 3, 5102), (Saved().completeLevel, Saved().list_LevelStarCount[1], Saved().Money));

        new Bot(game, seed: 1).GoHome();
        game.Click(game.Home.btn_Weapon);
        AssertWrittenSoonInOneGo(game, () => game.Click(game.World.Search<WeaponItem>().Single(row => row.ID == 1).btn_Buy));
        Assert.Equal([0, 1], Saved().List_WeaponGot);
        Assert.Equal(1, Saved().nowSelectWeapon);

        game.Click(game.Home.btn_Setting);
        var slider = game.World.Search<SettingPanel>().Single().musicSlider;
        var backup = File.ReadAllText(IOHelper.PreviousVersionOf(SavePath));
        // The drag moves the slider over 20 frames, yet only one new version of the file may
        // appear, not one for each step of the volume.
        AssertWrittenSoonInOneGo(game, () => game.Drag(PointerRouter.Current!.Reach(slider)!.Value, new(-600, 0), frames: 20));
        Assert.Equal(0, Saved().BgmVolume);

        // Writing often must not push the backup out.
        Assert.Equal(backup, File.ReadAllText(IOHelper.PreviousVersionOf(SavePath)));
    }

    /// <summary>Found as the serializer finds them, so that a member added later is tried here with no further word.</summary>
    [Fact]
    public void A_change_of_any_member_but_those_saved_at_once_reaches_the_file_within_a_second()
    {
        var members = typeof(SaveData).GetFields(BindingFlags.Public | BindingFlags.Instance).Cast<MemberInfo>()
            .Concat(typeof(SaveData).GetProperties(BindingFlags.Public | BindingFlags.Instance)).ToList();
        // Pins the exempt members by name. Marking another one SavedAtOnce would take it out of
        // the loop below without a trace, so it has to be entered here too.
        Assert.Equal(
            ["OnlineTimeLog", "SaveLevelDataDic", "SaveLevelDic"],
            members.Where(member => member.IsDefined(typeof(SavedAtOnceAttribute))).Select(member => member.Name).Order());
        using var game = new HeadlessGame(save => save.List_WeaponGot.AddRange([0, 4, 2]));
        game.Click(game.Home.btn_Trophy);
        // The file has to catch up with whatever was changed so far; otherwise that write would be
        // counted with the first member's.
        game.Run(Soon);

        foreach (var member in members.Where(member => !member.IsDefined(typeof(SavedAtOnceAttribute))))
            AssertWrittenSoonInOneGo(game, () => Change(game.Save, member));
    }

    [Fact]
    public void A_save_as_large_as_a_launch_reads_is_written_and_a_larger_one_refused_while_the_last_one_stays()
    {
        const long LargestFile = 32 << 20;
        var output = new StringWriter();
        using var sandbox = new Sandbox(adjustHost: host => host with { ErrorOutput = output });
        using var game = new HeadlessGame(sandbox);
        List<string> toasts = [];
        EventCenter.AddListener<string>(EventTypeEnum.ShowTips, toasts.Add);
        game.Run(Soon);
        var whole = File.ReadAllText(SavePath);

        // Base64 of whole cipher blocks: the largest text that fits is one block short of the blocks that fill the limit.
        var fits = (int)(LargestFile / 4 * 3 - 16 - Encoding.UTF8.GetByteCount(IOHelper.SerializeObject(game.Save)));
        // DeepLinkUri must still be empty when fits is worked out. 33554432 characters of Base64
        // hold 25165824 bytes, and padding adds a whole block of 16 to a text of 25165808, which
        // makes just that. Sixteen characters more need one further block, and the file would pass
        // the limit.
        game.Save.DeepLinkUri = new string('x', fits + 16);
        game.Run(Soon);
        Assert.Equal(whole, File.ReadAllText(SavePath));
        Assert.Contains($"more than the {LargestFile}", output.ToString());

        game.Save.DeepLinkUri = new string('x', fits);
        game.Run(5.5f);
        Assert.Equal(LargestFile, new FileInfo(SavePath).Length);
        Assert.Equal(["save.failed", "save.again"], toasts.Select(IdOf));

        // A file of exactly the limit must load as well, or the game would set aside what it wrote
        // itself.
        game.Restart();
        Assert.StartsWith("xxxx", game.Save.DeepLinkUri);
        Assert.Empty(Directory.GetFiles(GameDefines.SAVEDATA_DIRECTORY, "*damaged*"));
    }

    /// <summary>The way a window runs the game: the frame copies the state, and another thread writes it.</summary>
    [Fact]
    public void Written_in_the_background_the_file_holds_the_state_as_copied_and_a_quit_waits_for_the_last_write()
    {
        using var sandbox = new Sandbox(adjustHost: host => host with { WritesInBackground = true });
        using var game = new HeadlessGame(sandbox, PlayEveryLevel);
        WaitUntil(() => IOHelper.SerializeObject(Saved()) == IOHelper.SerializeObject(game.Save));
        var before = File.ReadAllText(SavePath);
        game.Save.Money++;
        var copied = IOHelper.SerializeObject(game.Save);

        SaveManager.Save();

        // Changed at once, while the writer is still making the text: a shallow copy would show it.
        game.Save.Money++;
        // The lists inside the map are changed too, since a copy of the map alone would still
        // share them with the game.
        foreach (var layout in game.Save.SaveLevelDataDic.Values)
            layout!.shipList[0] = -1;
        WaitUntil(() => File.ReadAllText(SavePath) != before);
        Assert.Equal(copied, IOHelper.SerializeObject(Saved()));
        // No frame runs after this change, so only the quit can bring it to the file, and the
        // check straight after needs Quit to wait for the writer.
        game.Save.Money++;
        game.World.Quit();
        Assert.Equal(IOHelper.SerializeObject(game.Save), IOHelper.SerializeObject(Saved()));

        static void WaitUntil(Func<bool> condition)
        {
            var waited = Stopwatch.StartNew();
            while (!condition())
            {
                Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "The writer never got there.");
                Thread.Sleep(1);
            }
        }
    }

    /// <summary>The writer makes its text into a buffer of its own: byte for byte what the serializer makes of the state.</summary>
    [Fact]
    public void The_writers_text_is_the_serializers_byte_for_byte()
    {
        // Values where two ways of writing could part: a character beyond 16 bits, a quote and a
        // line break to escape, a fraction that binary cannot hold exactly, negative zero and a
        // UTC date.
        var save = new SaveData { PlayerName = "Søren \"🦜\"\n", BgmVolume = 0.1f, EffectVolume = -0f, gotDailyFreeGift = DateTime.UnixEpoch };
        save.SaveLevelDataDic[3] = new() { shipList = [5, -1] };
        using var text = new MemoryStream();
        IOHelper.SerializeInto(text, save);
        Assert.Equal(Encoding.UTF8.GetBytes(IOHelper.SerializeObject(save)), text.ToArray());
    }

    [Fact]
    public void A_link_under_the_drafts_name_leads_the_write_nowhere_else()
    {
        using var game = new HeadlessGame();
        var elsewhere = Path.Combine(GameDefines.SAVEDATA_DIRECTORY, "elsewhere");
        File.WriteAllText(elsewhere, "kept");
        // Opening the draft's name for writing would follow the link and overwrite the other file,
        // so the game has to get rid of the link first.
        File.CreateSymbolicLink(SavePath + ".new", elsewhere);
        game.Save.Money++;
        game.Run(Soon);
        Assert.Equal(("kept", game.Save.Money), (File.ReadAllText(elsewhere), Saved().Money));
    }

    /// <summary>A read-only folder is made with chattr's immutable mark, which holds for root too, where a mode would not.</summary>
    [Theory]
    [InlineData("a folder in the way")]
    [InlineData("a read-only folder")]
    public void A_save_that_fails_is_told_once_in_the_players_language_tried_until_it_succeeds_and_its_return_told(string trouble)
    {
        var isReadOnly = trouble == "a read-only folder";
        Assert.SkipWhen(isReadOnly && !(OperatingSystem.IsLinux() && Environment.UserName == "root"), "Needs chattr, as root.");
        var output = new StringWriter();
        using var sandbox = new Sandbox(adjustHost: host => host with { ErrorOutput = output });
        using var game = new HeadlessGame(sandbox, save => save.language = LanguageNumber.German);
        var draft = SavePath + ".new";
        List<string> toasts = [];
        EventCenter.AddListener<string>(EventTypeEnum.ShowTips, toasts.Add);
        var whole = File.ReadAllText(SavePath);
        var isFolder = trouble == "a folder in the way";
        try
        {
            Obstruct();
            game.Save.Money++;
            game.Run(Soon);
            var toast = (TipsPanel)UIManager.Instance.GetUI(UIPanelType.TipsPanel)!;
            Assert.Equal(
                ("Speichern gerade nicht möglich. Wir versuchen es weiter.", Vector3.One),
                (toast.tipsText.Text, toast.Transform.LocalScale));
            // Money changes in each round, so there is something new to save. Obstruct changes
            // nothing while the obstacle still stands. In the read-only folder no draft can be
            // made, so its path exists only where it is itself the folder in the way.
            for (var tries = 0; tries < 3; tries++)
            {
                Assert.Equal(whole, File.ReadAllText(SavePath));
                Assert.Equal(isFolder, Path.Exists(draft));
                Obstruct();
                game.Save.Money++;
                game.Run(5.5f);
            }
        }
        finally
        {
            // Runs even when a check above fails, for an immutable folder could not be deleted
            // afterwards, not even by root.
            Clear();
        }

        // Nothing is changed once the obstacle is gone, so the game must come back to the waiting
        // state by itself.
        game.Run(5.5f);
        Assert.Equal(game.Save.Money, Saved().Money);
        Assert.False(Path.Exists(draft));
        Assert.Equal(
            ["Speichern gerade nicht möglich. Wir versuchen es weiter.", "Speichern klappt wieder. Dein Fortschritt ist sicher."],
            toasts);
        Assert.Equal(2, output.ToString().Split('\n').Count(line => line.Contains(SavePath)));

        void Obstruct()
        {
            if (isFolder)
                Directory.CreateDirectory(draft);
            else
                Chattr("+i");
        }

        void Clear()
        {
            if (isFolder)
                Directory.Delete(draft);
            else
                Chattr("-i");
        }

        // Waits for chattr to end, so that the mark is set or gone before the game tries to write.
        static void Chattr(string mark) => Process.Start("chattr", [mark, GameDefines.SAVEDATA_DIRECTORY]).WaitForExit();
    }

    /// <summary>
    /// Turns a toast back into the id of its row, in whichever of the two languages it came. Single
    /// throws if no row or more than one has the text.
    /// </summary>
    private static string IdOf(string toast) =>
        DataManager.Instance.list_LanguageData.Single(row => row.English == toast || row.Germany == toast).Id;

    /// <summary>
    /// Reads the member, makes a setter for it and gives it a different value. Lists are added to
    /// in place, without the setter, so the game must notice changes inside them and not just a new
    /// list.
    /// </summary>
    private static void Change(SaveData save, MemberInfo member)
    {
        var (value, set) = member switch
        {
            FieldInfo field => (field.GetValue(save), (Action<object>)(changed => field.SetValue(save, changed))),
            PropertyInfo property => (property.GetValue(save), changed => property.SetValue(save, changed)),
            _ => throw new ArgumentException(member.Name),
        };
        switch (value)
        {
            case int number: set(number + 1); break;
            // Keeps a volume between 0 and 1 while changing it: 1 becomes 0.75 and 0 becomes 0.25.
            // Only 0.5 would stay as it is.
            case float number: set(number / 2 + 0.25f); break;
            case bool flag: set(!flag); break;
            case string text: set(text + "x"); break;
            case DateTime date: set(date.AddDays(1)); break;
            case List<int> list: list.Add(1); break;
            case List<bool> list: list.Add(true); break;
            default: Assert.Fail($"This test does not know how to change {member.Name}: teach it, for the game must watch it."); break;
        }
    }

    private static void PlayEveryLevel(SaveData save)
    {
        for (var level = 1; level <= 1000; level++)
        {
            save.list_LevelStarCount.Add(3);
            save.SaveLevelDataDic[level] = new() { shipList = [5, -1, 6, 7, -1, 8, 9], piratetNumList = [1, 2, 3, 4, 5] };
        }
    }

    private static SaveData Saved() => (SaveData)IOHelper.GetData(SavePath, typeof(SaveData))!;

    /// <summary>Does something, and follows the file frame by frame until it holds the whole state.</summary>
    private static void AssertWrittenSoonInOneGo(HeadlessGame game, Action act)
    {
        // The set keeps equal texts once, so a file seen on many frames is one version. With this
        // first text taken out, exactly one must remain: none means that the act changed nothing,
        // two that the change was written in pieces.
        var before = File.ReadAllText(SavePath);
        var versions = new HashSet<string>();
        void Look() => versions.Add(File.ReadAllText(SavePath));
        game.Sandbox.Stepped += Look;
        act();
        for (var waited = 0f; IOHelper.SerializeObject(Saved()) != IOHelper.SerializeObject(game.Save); waited += Sandbox.FrameSeconds)
        {
            Assert.True(waited < Soon, "The file is still behind.");
            game.Step();
        }

        game.Sandbox.Stepped -= Look;
        Look();
        versions.Remove(before);
        Assert.Single(versions);
    }
}
