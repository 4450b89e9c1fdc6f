using System.Diagnostics;
using System.Threading;
using Holvane.Desktop;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Panels;

namespace Holvane.Tests.Desktop;

/// <summary>The game is killed without warning a second after the player has done something, and launched again.</summary>
[Collection(typeof(RealWindowTests))]
public class KillTests
{
    /// <summary>How soon what the player did must be on disk.</summary>
    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(1);

    [Fact]
    public void A_collect_a_purchase_and_a_volume_are_there_at_the_next_start_after_a_kill()
    {
        // A headless rehearsal with the same save tells where to click and how far to drag.
        string save;
        Vector2 play, water, drag, collect, weapons, buy, settings, music;
        int price;
        using (var rehearsal = new HeadlessGame(save =>
            save.SaveLevelDataDic[1] = new() { shipList = [(int)EEnemyType.newPlayer01], piratetNumList = [1] }))
        {
            save = IOHelper.SerializeObject(rehearsal.Save);
            rehearsal.StartBattle();
            (play, water) = (rehearsal.Pointer, rehearsal.OpenWater);
            rehearsal.Press(water);
            rehearsal.Run(5);
            rehearsal.ShootAt(rehearsal.Ships[0]);
            drag = rehearsal.Pointer - water;
            var button = rehearsal.AwaitPanel<SuccessPanel>().btn_Get;
            rehearsal.Run(1);
            rehearsal.Click(button);
            collect = rehearsal.Pointer;
            rehearsal.Run(1);

            rehearsal.Crash(newSeed: 2);
            rehearsal.Click(rehearsal.Home.btn_Weapon);
            weapons = rehearsal.Pointer;
            var row = rehearsal.World.Search<WeaponItem>().Single(item => item.ID == 1);
            rehearsal.Click(row.btn_Buy);
            (buy, price) = (rehearsal.Pointer, row.weaponData.Money);
            rehearsal.Run(1);

            rehearsal.Crash(newSeed: 3);
            rehearsal.Click(rehearsal.Home.btn_Setting);
            settings = rehearsal.Pointer;
            music = PointerRouter.Current!.Reach(rehearsal.World.Search<SettingPanel>().Single().musicSlider)!.Value;
        }

        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, save);
        var window = game.WaitForWindow();
        ClickUntil(play, "stage_start");
        display.Xdotool(
            [.. MoveTo(water), "mousedown", "1", "sleep", "5", .. MoveTo(water + drag), "sleep", "1", "mouseup", "1"]);
        game.WaitUntil(() => HasReported("stage_end"));
        ClickUntil(collect, "money_change");
        var saved = KillSoonAndRelaunch();
        Assert.Equal((1, 3, 5102), (saved.completeLevel, saved.list_LevelStarCount[1], saved.Money));

        ClickUntil(buy, "item_change", page: weapons);
        saved = KillSoonAndRelaunch();
        Assert.Equal([0, 1], saved.List_WeaponGot);
        Assert.Equal((1, 5102 - price), (saved.nowSelectWeapon, saved.Money));

        Click(settings);
        display.Xdotool([.. MoveTo(music), "mousedown", "1", .. MoveTo(music - new Vector2(600, 0)), "mouseup", "1"]);
        Assert.Equal(0, KillSoonAndRelaunch().BgmVolume);

        string[] MoveTo(Vector2 pixel) => ["mousemove", "--window", window, $"{pixel.X:F0}", $"{pixel.Y:F0}"];

        void Click(Vector2 pixel) => display.Xdotool([.. MoveTo(pixel), "click", "1", "sleep", "1"]);

        bool HasReported(string key)
        {
            var journal = Path.Combine(game.DataFolder, AttributionJournal.FileName);
            return File.Exists(journal) && File.ReadAllText(journal).Contains(DesktopHost.ReadSettings().AttributionTokens[key]);
        }

        // The kill follows the moment the game reports the deed, not the click, which may take a while to land.
        void ClickUntil(Vector2 pixel, string key, Vector2? page = null) => game.WaitUntil(() =>
        {
            if (page is { } tab)
                Click(tab);
            display.Xdotool([.. MoveTo(pixel), "click", "1"]);
            var waited = Stopwatch.StartNew();
            while (!HasReported(key) && waited.Elapsed < TimeSpan.FromSeconds(1))
                Thread.Sleep(20);
            return HasReported(key);
        });

        SaveData Read()
        {
            using var reader = new TestWorld(configure: host => host with { Settings = DesktopHost.ReadSettings() });
            return (SaveData)IOHelper.GetData(game.SavePath, typeof(SaveData))!;
        }

        // What the next start takes up is what it writes back at once, when it first has focus.
        SaveData KillSoonAndRelaunch()
        {
            Thread.Sleep(Soon);
            Assert.Equal("", game.Kill());
            var killedAt = File.GetLastWriteTimeUtc(game.SavePath);
            game.Launch();
            window = game.WaitForWindow();
            game.WaitUntil(() => File.GetLastWriteTimeUtc(game.SavePath) > killedAt && display.ShowsPicture());
            Thread.Sleep(Soon);
            return Read();
        }
    }
}
