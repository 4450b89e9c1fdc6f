/*
 * SetUp fills one grid canvas with tiles: the sample sentences as body text and as headlines, then
 * drawings, then working controls. It serves both as a developer scene and as the base of the
 * Toolkit shot, so the two show the same content. The small builders at the end nest: Row uses
 * Tile, Tile uses Picture, and Picture and Lettering use Part, so a change to Part reaches nearly
 * everything.
 */
using Holvane.Content.Sprites;

namespace Holvane.Workbench.Shots;

/// <summary>Everything the interface toolkit can draw, side by side, for judging its painter.</summary>
internal static class ToolkitShots
{
    private static readonly Vector2 TileSize = new(560, 150);

    /// <summary>
    /// Each sentence is used twice, whole in Paragraph and cut in Headline, so each needs at least
    /// 17 characters.
    /// </summary>
    private static readonly string[] Sentences =
    [
        "Escort mission, day 12: hold to aim, release to fire!",
        "Geschwindigkeitsbegrenzung für Küstenschiffe überprüfen, Kapitän!",
        "Missão de escolta: não há munição suficiente, você ganhou 1.250 moedas.",
        "Миссия сопровождения, день 12: удерживайте, чтобы прицелиться!",
        "护航任务，第12天：按住瞄准，松开即可开火。直到海盗全部消灭（骨、誤）。",
        "護衛任務、12日目：長押しで狙い、指を離すと発射します。直角（骨、誤）。",
        "호위 임무 12일째: 길게 눌러 조준하고 손을 떼면 발사합니다!",
        "مهمة الحراسة، اليوم 12: ربحت 1,250 عملة (50%) مع Holvane 2/7 اليوم!",
    ];

    [DeveloperScene("toolkit")]
    private static void SetUp(Sandbox sandbox)
    {
        // The second camera draws into this texture and a TextureView in Drawings shows it, so
        // both must receive the same object.
        var picture = new RenderTexture(256, 256);
        sandbox.AddCamera(new(0, 12, 0), new(0, 20, 100)).TargetTexture = picture;
        // Eight paragraphs, eight headlines, four rows of drawings and four controls make 24
        // tiles.
        sandbox.World.Add(new SceneObject("Canvas", new UiRect())
            .With(new Canvas(), new Image { Color = Ink.Navy }, new GridLayout { CellSize = TileSize, Spacing = new(14) })
            .Holding([.. Sentences.Select(Paragraph), .. Sentences.Select(Headline), .. Drawings(picture), .. Controls()]));
    }

    [Shot("toolkit")]
    private static void Toolkit(PhotoSession session)
    {
        SetUp(session);
        // Read only after SetUp has added the canvas.
        var canvas = Canvas.Current!;
        canvas.Router.Selected = canvas.GetBelow<TextField>().Owner;
        session.Capture();
    }

    private static SceneObject Paragraph(string text) =>
        Tile(Lettering(new() { Text = text, FontSize = 38, IsBold = false, Wraps = true, Color = Ink.Ice }));

    /// <summary>
    /// The range throws on text shorter than 17 characters. The first sentence becomes "Escort
    /// mission, d"; Trim drops a space left at the cut.
    /// </summary>
    private static SceneObject Headline(string text) => Tile(Lettering(new()
    {
        Text = text[..17].Trim(),
        FontSize = 64,
        Color = Ink.Gold,
        OutlineWidth = 5,
        OutlineColor = Tone.Gold.Edge,
        ShadowOffset = new(0, -5),
    }));

    /// <summary>
    /// Covers partial fills, group transparency, rotation, additive glow, a camera picture, a label
    /// that starts at zero width and fits itself, and a 190-high icon behind a 90-high mask.
    /// </summary>
    private static SceneObject[] Drawings(RenderTexture picture) =>
    [
        Row(Picture(Chrome.Button(Tone.Green), 260, 110), Picture(Chrome.Button(Tone.Gold), 110, 60),
            Picture(Chrome.Pill, 120, 36)),
        Row(Wedge(0.1f, FillShape.Clockwise), Wedge(0.675f, FillShape.Clockwise), Wedge(0.4f, FillShape.Anticlockwise),
            Wedge(0.6f, FillShape.FromBottom)),
        Row(Picture(Icons.Heart, 110, 110).With(new CanvasGroup { Alpha = 0.4f }),
            new SceneObject("Turned", UiRect.Centred(110, 110)) { Euler = new(0, 0, 25) }.With(new Image { Sprite = Icons.Star }),
            Picture(Icons.Chest, 110, 110).Holding(Part(UiRect.Filling(), new Image { Sprite = Chrome.Glow, IsAdditive = true })),
            Part(UiRect.Centred(110, 110), new TextureView { Texture = picture })),
        Row(Picture(Icons.Coin, 70, 70),
            Part(UiRect.Centred(0, 70), new Label { Text = "+1250", FontSize = 56, FitsWidth = true }),
            Part(UiRect.Centred(200, 90), new Mask()).Holding(Picture(Icons.Lifebuoy, 190, 190))),
    ];

    private static SceneObject[] Controls() =>
        [Tile(Slider()), Tile(Field("Käpt'n 海")), Tile(Field("قبطان البحر")), Tile(Numbers())];

    /// <summary>
    /// The bar and knob are each used twice, as references the slider holds and as children that
    /// get drawn; separate instances would leave the drawn ones unmoved.
    /// </summary>
    private static SceneObject Slider()
    {
        var bar = new Image { Sprite = Chrome.Fill(Tone.Green) };
        var knob = Picture(Chrome.Knob(Tone.Gold), 70, 70);
        return Picture(Chrome.Track, 440, 44)
            .With(new Slider { Value = 0.6f, Bar = bar, Handle = (UiRect)knob.Transform })
            .Holding(Part(UiRect.Filling(4, 4, 4, 4), bar), knob);
    }

    /// <summary>
    /// The label is shared between the field and the tree, with the caret as its child.
    /// Initialisers run in order, so Text is set after Label, Caret and MaxLength; both sample
    /// texts fit within 14 characters.
    /// </summary>
    private static SceneObject Field(string text)
    {
        var label = new Label { FontSize = 48, Color = Ink.Navy };
        var caret = Part(UiRect.Centred(4, 56), new Image { Color = Ink.Red });
        return Picture(Chrome.Field, 460, 100)
            .With(new TextField { Label = label, Caret = (UiRect)caret.Transform, MaxLength = 14, Text = text })
            .Holding(Lettering(label).Holding(caret));
    }

    private static SceneObject Numbers()
    {
        var cell = Picture(Chrome.Card(Tone.Blue), 150, 110).Holding(Lettering(new()));
        // The template sits inside the strip itself, so it is switched off to keep it from showing
        // as an extra cell.
        cell.Active = false;
        var list = new ListView { Direction = ScrollDirection.Right, Snaps = true, Spacing = 50, CellTemplates = [cell] };
        var strip = Part(UiRect.Filling(20, 0, 20, 0), list, new Mask()).Holding(cell);
        // Cells are requested by the template's name, which Part derives from its first component,
        // here "Image". The label is rewritten from the index on every call, so a cell carries no
        // old number.
        list.Init(ListView.Unbounded, (view, index) =>
        {
            var shown = view.TakeCell(cell.Name);
            shown.GetBelow<Label>().Text = $"{index}";
            return shown;
        });
        // A far index puts six-digit numbers in the cells; finishing the snap at once keeps a
        // capture from catching the list in motion.
        list.MovePanelToItemIndex(150_000);
        list.FinishSnapImmediately();
        return strip;
    }

    private static SceneObject Wedge(float fill, FillShape shape) =>
        Part(UiRect.Centred(110, 110), new Image { Sprite = Icons.Coin, Fill = fill, FillShape = shape });

    private static SceneObject Row(params SceneObject[] members) => Tile(members).With(new RowLayout { Spacing = 16 });

    /// <summary>
    /// The size is zero because the canvas grid sizes its tiles from TileSize.
    /// </summary>
    private static SceneObject Tile(params SceneObject[] content) => Picture(Chrome.Card(Tone.Slate), 0, 0).Holding(content);

    private static SceneObject Lettering(Label label) => Part(UiRect.Filling(24, 28, 24, 12), label);

    private static SceneObject Picture(Sprite sprite, float width, float height) =>
        Part(UiRect.Centred(width, height), new Image { Sprite = sprite });

    /// <summary>
    /// The first component names the object, so at least one is required; an empty list throws.
    /// </summary>
    private static SceneObject Part(UiRect rect, params Component[] components) =>
        new SceneObject(components[0].GetType().Name, rect).With(components);
}
