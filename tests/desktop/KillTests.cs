/*
 * Plays the real game through a won level, a purchase and a volume change, killing it soon after
 * each and reading what the next start made of the save. A headless rehearsal comes first and
 * records where the pointer must go and what the weapon costs. The steps build on one another,
 * since every relaunch goes on from the save the last kill left.
 */
using System.Threading;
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
        Vector2 weapons = default, buy = default, settings = default, music = default;
        var price = 0;
        var levelOne = LevelOne.Rehearse(rehearsal =>
        {
            rehearsal.Run(1);
            // The rehearsal restarts where the real game will be killed, so the places are
            // measured on the screens that a new start shows.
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
        });

        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, levelOne.Save);
        var mouse = new Mouse(game);
        levelOne.Win(game);
        var saved = KillSoonAndRelaunch();
        Assert.Equal((1, 3, 5102), (saved.completeLevel, saved.list_LevelStarCount[1], saved.Money));

        mouse.ClickUntil(buy, "item_change", page: weapons);
        saved = KillSoonAndRelaunch();
        Assert.Equal([0, 1], saved.List_WeaponGot);
        Assert.Equal((1, 5102 - price), (saved.nowSelectWeapon, saved.Money));

        mouse.Click(settings);
        // The drag starts at the place recorded for the slider and goes 600 to the left, which
        // must bring the volume to exactly 0.
        mouse.At(music).Press().MoveTo(music - new Vector2(600, 0)).Release().Go();
        Assert.Equal(0, KillSoonAndRelaunch().BgmVolume);

        // What the next start takes up is what it writes back at once, when it first has focus.
        SaveData KillSoonAndRelaunch()
        {
            Thread.Sleep(Soon);
            Assert.Equal("", game.Kill());
            // Read once the game is dead, so a later write time can only come from the new launch.
            var killedAt = File.GetLastWriteTimeUtc(game.SavePath);
            game.Launch();
            game.WaitForWindow();
            game.WaitUntil(() => File.GetLastWriteTimeUtc(game.SavePath) > killedAt && display.ShowsPicture());
            Thread.Sleep(Soon);
            return game.Data.ReadSave();
        }
    }
}
