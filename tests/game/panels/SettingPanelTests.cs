/*
 * Checks the settings page: language, volumes and sensitivity. Each test opens the page through
 * OpenSettings, operates its controls and compares them with the save and with what they govern,
 * such as labels on other pages or the playing music. Restarts show which values were stored.
 */
using Holvane.Game.Panels;

namespace Holvane.Tests.Game.Panels;

public sealed class SettingPanelTests
{
    [Fact]
    public void A_language_reaches_hidden_pages_at_once_and_survives_a_restart()
    {
        using var game = new HeadlessGame();
        var languages = OpenSettings(game).dropdown_Language;

        game.Click(languages);
        // The position in the menu is not the saved number: entry 6 is stored as language 28.
        game.Click(languages.OpenItems[6]);
        // The stage page is not showing now, but its label must already be translated, without
        // waiting for it to open.
        Assert.Equal("JOGAR", game.Stage.btn_Play.GetBelow<Label>().Text);

        game.Restart();
        Assert.Equal((28, "pt"), (game.Save.language, game.World.Interface.Language));
        Assert.Equal("JOGAR", game.Stage.btn_Play.GetBelow<Label>().Text);
        Assert.Equal("Português", OpenSettings(game).dropdown_Language.Caption.Text);
    }

    [Fact]
    public void The_music_follows_its_slider_at_once_and_each_slider_keeps_its_own_value()
    {
        using var game = new HeadlessGame();
        var settings = OpenSettings(game);
        game.Run(1);

        game.Click(settings.musicSlider);
        // A click lands near the middle of the slider, which puts the value at about one half.
        Assert.InRange(game.Save.BgmVolume, 0.4f, 0.6f);
        Assert.Equal(game.Save.BgmVolume, AudioManager.Instance.AllBelow<AudioSource>().Single(source => source.Loop).Volume);

        // The drag runs far enough left to reach the lower end, so the effect volume becomes
        // exactly 0 while the sensitivity stays at 1.
        game.Drag(PointerRouter.Current!.Reach(settings.effectSlider)!.Value, new(-600, 0));
        game.Restart();
        settings = OpenSettings(game);
        Assert.InRange(settings.musicSlider.Value, 0.4f, 0.6f);
        Assert.Equal((0, 1), (settings.effectSlider.Value, settings.sensitivitySlider.Value));
    }

    [Fact]
    public void Saved_values_that_the_page_cannot_show_are_left_as_they_are()
    {
        using var game = new HeadlessGame(save => (save.language, save.BgmVolume) = (40, 1.5f));
        var settings = OpenSettings(game);

        // Language 40 is shown as English and volume 1.5 as a full slider. Filling in the controls
        // must not count as a change by the player, or it would overwrite the save.
        Assert.Equal(("English", 1), (settings.dropdown_Language.Caption.Text, settings.musicSlider.Value));
        Assert.Equal((40, 1.5f), (game.Save.language, game.Save.BgmVolume));
    }

    private static SettingPanel OpenSettings(HeadlessGame game)
    {
        game.Click(game.Home.btn_Setting);
        return game.World.Search<SettingPanel>().Single();
    }
}
