using Holvane.Content.Sprites;

namespace Holvane.Content.Templates.Kit;

public static partial class Widgets
{
    /// <summary>The width of a pop-up: it fits the narrowest canvas with its ribbon.</summary>
    public const float WindowWidth = 690;

    /// <summary>The room across the inside of a pop-up.</summary>
    public const float ContentWidth = 600;

    private const float RowSpacing = 20;
    private const float WindowPadding = 58;
    private const float RibbonOverlap = 14;

    /// <summary>A pop-up panel: a window under a titled ribbon, as high as its rows.</summary>
    public static SceneObject Popup(string titleId, Tone tone, params IEnumerable<SceneObject> rows) =>
        Overlay(Window(Ribbon(titleId, tone), rows));

    /// <summary>
    /// The layout that <see cref="UIBase"/> relies on: the panel, its background, which dims the game and takes the clicks
    /// beside the window, and the window. Clicks on the window stay there.
    /// </summary>
    public static SceneObject Overlay(SceneObject window) => Veiled(window.With(new Control()));

    /// <summary>An <see cref="Overlay"/> whose background takes the clicks on the window too.</summary>
    public static SceneObject Veiled(SceneObject window) =>
        Sheet("Panel",
            Sheet("Background", window.Named("Window"))
                .With(new Image { Color = Ink.Veil, TakesPointer = true }, new CanvasGroup(), new VeilFade()))
        .With(new CanvasGroup());

    /// <summary>A framed column of rows, with a heading astride its top edge.</summary>
    public static SceneObject Window(SceneObject heading, params IEnumerable<SceneObject> rows) =>
        Picture(Chrome.Window, WindowWidth, 0).At(0, -20)
            .With(new ColumnLayout { Spacing = RowSpacing, Padding = new(0, WindowPadding), FitsHeight = true })
            .Holding([Box("Headroom", 0, 2 * RibbonOverlap), .. rows, heading.At(Edge.Top, 0, -RibbonOverlap).Floating()]);

    public static SceneObject Ribbon(string titleId, Tone tone) =>
        Picture(Chrome.Ribbon(tone), 740, 154).Holding(Words(titleId, 58, 520).At(0, 19));

    /// <summary>A raised card or tile.</summary>
    public static SceneObject Card(Tone tone, float width, float height) => Picture(Chrome.Card(tone), width, height);

    /// <summary>A sunken area inside a window.</summary>
    public static SceneObject Well(float width, float height) => Picture(Chrome.Well, width, height);

    /// <summary>Dark glass with round ends.</summary>
    public static SceneObject Pill(float width, float height = 80) => Capsule(Chrome.Pill, width, height);

    /// <summary>A dark band with golden trim across the screen, which pops up when switched on and then hides itself.</summary>
    public static SceneObject Banner(
        string name, float height, Announcement announcement, params IEnumerable<SceneObject> contents) =>
        Box(name, 0, height).With(new CanvasGroup(), announcement).SwitchedOff()
            .Holding([Picture(Chrome.Strip, 1500, height), .. contents]);
}
