/*
 * Lays out the interface kit's widgets on one canvas and takes a single picture of them, with no
 * game running. Gallery places three groups side by side, built by Offer, Inputs and Readouts, and
 * pins a banner above them. Widgets that need a value hand out a reference while they are built,
 * which is filled in afterwards.
 */
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Workbench.Shots;

/// <summary>Every widget of the kit in one picture.</summary>
internal static class KitShots
{
    [Shot("kit")]
    private static void Gallery(PhotoSession session)
    {
        // The language is set before anything is built, so that it already holds when widgets with
        // text keys such as hud.finished are made.
        SaveData.Instance.language = session.Language;
        session.AddCamera(new(0, 20, 0), new(0, 10, -100));
        var banner = Banner("Banner", 120, new(), Words("hud.finished", 64)).Pinned(Edge.Top, 0, -10);
        session.World.Add(Box("Canvas").With(new Canvas())
            .Holding(Offer(), Inputs().At(-770, -20), Readouts().At(770, 0), banner));
        banner.Active = true;
        session.Run(0.5f);
        session.Capture();
    }

    private static SceneObject Offer() =>
        Popup("bonus.title", Tone.Red,
            Prize(Icons.Chest),
            Paragraph("refill.text"),
            CoinSum(out _),
            VideoButton("Video", "common.collectDouble"),
            QuietButton("No"));

    private static SceneObject Inputs()
    {
        // The three choices and the row that holds them share this one group, which ties them
        // together as alternatives; only the choice whose icon is Mine starts out selected.
        var group = new ToggleGroup();
        var window = Window(Ribbon("profile.title", Tone.Blue),
            TypingField("Name", ContentWidth, 14).Wire(out TextField name),
            DropdownBox("Language", ContentWidth, ["English", "Deutsch"]),
            SliderBar("Music", Tone.Green, ContentWidth).Wire(out Slider slider),
            Row(24, new[] { Icons.Rocket, Icons.Mine, Icons.Telescope }.Select(icon =>
                Choice(icon.Name, Card(Tone.Blue, 180, 200).Holding(Icon(icon, 130).At(0, 6)), group, icon == Icons.Mine)))
                    .With(group),
            TextButton("OK", "common.ok", Tone.Green));
        (name.Text, slider.Value) = ("Player172604", 0.6f);
        return window;
    }

    private static SceneObject Readouts()
    {
        var column = Column(24,
            WeaponCard(out _, out _, out _),
            Bar(Tone.Gold, ContentWidth, 48, out var fill),
            Row(16, Tone.All.Select(tone => IconButton(tone.Name, Icons.Close, tone, 96))),
            Row(16, Pill(300).Holding(Text("NO.171859", 36)), Picture(Chrome.Plate, 200, 100).Holding(NoticeDot("Dot"))));
        // At 0.7 the picture shows both the filled and the empty part of the bar.
        fill.Fill = 0.7f;
        return column;
    }
}
