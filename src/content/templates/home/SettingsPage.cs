/*
 * Builds the settings page as a column of rows, three percentage sliders and a language dropdown,
 * and frames it around the SettingPanel that receives the controls. The panel is created first,
 * because the rows wire their controls into its fields while they are being built. Level makes a
 * slider row and hands it to Setting, which gives every row the same icon, title and place for a
 * control.
 */
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Panels;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Home;

/// <summary>The settings, one above the other.</summary>
internal static class SettingsPage
{
    private const float ControlLeft = 156;
    private const float ControlRight = 34;

    public static SceneObject Build()
    {
        var settings = new SettingPanel();
        var languages = DropdownBox("Language", 440, SettingPanel.Languages.Select(language => language.Name))
            .Wire(out settings.dropdown_Language);
        // An index into SettingPanel.Languages, the list that filled the dropdown in the same
        // order just above.
        settings.dropdown_Language.Value = SettingPanel.EnglishIndex;

        return Page.Framed(settings, "tab.settings", Tone.Red,
            Sheet("Settings",
                Level(Icons.Music, "settings.music", out settings.musicSlider),
                Level(Icons.Sound, "settings.sound", out settings.effectSlider),
                Level(Icons.Sensitivity, "settings.sensitivity", out settings.sensitivitySlider),
                Setting(Icons.Language, "settings.language", languages.Pinned(Edge.Left, ControlLeft, -30)))
            .With(new ColumnLayout { Spacing = 16 }, new InstantVolume { Settings = settings }));
    }

    private static SceneObject Level(Sprite icon, string id, out Slider slider)
    {
        var bar = SliderBar(id, Tone.Green, 0).At(0, -34).Across(ControlLeft - 10, ControlRight).Wire(out slider);
        slider.Value = 1;
        // The label climbs to the slider above it for its number, so it has to stay inside the
        // bar. A value of 0.426 rounds to 43 and reads "43%".
        return Setting(icon, id, bar.Holding(
            Text("", 34, 120).Tinted(Ink.Gold).Aligned(Align.End).Pinned(Edge.Right, 0, 80).With(new LiveText
            {
                Number = static label => (int)MathF.Round(100 * label.FindAbove<Slider>()!.Value),
                Wording = static percent => $"{percent}%",
            })));
    }

    /// <summary>
    /// The control comes already placed. The title takes the upper half at 48, so callers put
    /// theirs below the middle, at -34 or -30.
    /// </summary>
    private static SceneObject Setting(Sprite icon, string id, SceneObject control) =>
        Well(0, 196).Across(4, 4).Holding(
            Picture(Chrome.Glow, 170, 170).Tinted(Tone.Blue.Top, 0.5f).At(Edge.Left, 80, 0),
            Icon(icon, 100).At(Edge.Left, 80, 0),
            Words(id, 38).Aligned(Align.Start).At(0, 48).Across(ControlLeft, ControlRight + 120),
            control);
}
