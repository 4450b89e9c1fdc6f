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
        AssertWrittenSoonInOneGo(game, () => game.Drag(PointerRouter.Current!.Reach(slider)!.Value, new(-600, 0), frames: 20));
        Assert.Equal(0, Saved().BgmVolume);

        // Writing often must not push the backup out.
        Assert.Equal(backup, File.ReadAllText(IOHelper.PreviousVersionOf(SavePath)));
    }

    [Theory]
    [InlineData("name")]
    [InlineData("flag")]
    [InlineData("trophy")]
    [InlineData("stars")]
    [InlineData("weapon order")]
    [InlineData("language")]
    [InlineData("daily gift")]
    public void A_change_that_announces_nothing_reaches_the_file_too(string change)
    {
        using var game = new HeadlessGame(save => save.List_WeaponGot.AddRange([0, 4, 2]));
        game.Click(game.Home.btn_Trophy);
        game.Run(Soon);
        Action act = change switch
        {
            "name" => () => game.Save.PlayerName = "Bo",
            "flag" => () => game.Save.Country = 3,
            "trophy" => () => (game.Save.List_TrophyGet[1], game.Save.List_TrophyTime[1]) = (true, 60),
            "stars" => () => game.Save.list_LevelStarCount[1] = 2,
            "weapon order" => game.Save.List_WeaponGot.Sort,
            "language" => () => game.Save.language = LanguageNumber.Korean,
            _ => () => game.Save.gotDailyFreeGift = Clock.Wall.DateTime,
        };

        AssertWrittenSoonInOneGo(game, act);
    }

    [Theory]
    [InlineData("a folder in the way")]
    [InlineData("a full disk")]
    public void A_save_that_fails_is_told_once_in_the_players_language_tried_until_it_succeeds_and_its_return_told(string trouble)
    {
        var output = new StringWriter();
        using var sandbox = new Sandbox(adjustHost: host => host with { ErrorOutput = output });
        using var game = new HeadlessGame(sandbox, save => save.language = LanguageNumber.German);
        var draft = SavePath + ".new";
        List<string> toasts = [];
        EventCenter.AddListener<string>(EventTypeEnum.ShowTips, toasts.Add);
        var whole = File.ReadAllText(SavePath);
        var isFolder = trouble == "a folder in the way";

        Obstruct();
        game.Save.Money++;
        game.Run(Soon);
        var toast = (TipsPanel)UIManager.Instance.GetUI(UIPanelType.TipsPanel)!;
        Assert.Equal(
            ("Speichern gerade nicht möglich. Wir versuchen es weiter.", Vector3.One),
            (toast.tipsText.Text, toast.Transform.LocalScale));
        for (var tries = 0; tries < 3; tries++)
        {
            Assert.Equal(whole, File.ReadAllText(SavePath));
            Assert.Equal(isFolder, Path.Exists(draft));
            Obstruct();
            game.Save.Money++;
            game.Run(5.5f);
        }

        if (isFolder)
            Directory.Delete(draft);
        else
            File.Delete(draft);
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
            else if (!Path.Exists(draft))
                File.CreateSymbolicLink(draft, "/dev/full");
        }
    }

    private static SaveData Saved() => (SaveData)IOHelper.GetData(SavePath, typeof(SaveData))!;

    /// <summary>Does something, and follows the file frame by frame until it holds the whole state.</summary>
    private static void AssertWrittenSoonInOneGo(HeadlessGame game, Action act)
    {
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
