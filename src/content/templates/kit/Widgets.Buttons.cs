using Holvane.Content.Sprites;
using Holvane.Game.Ui.Widgets;

namespace Holvane.Content.Templates.Kit;

public static partial class Widgets
{
    public const float ButtonWidth = 500;
    public const float ButtonHeight = 124;

    private const float LetteringShare = 0.37f;
    private const float ButtonIconShare = 0.6f;

    /// <summary>A raised face stands on its edge, so what is on it sits above the middle.</summary>
    private const float ButtonLip = 13;

    /// <summary>Makes any look a button that clicks, swells under the pointer and sinks when pressed.</summary>
    public static SceneObject Pressable(string name, SceneObject look) =>
        Reacting(name, look, new Button()).With(new ButtonSound());

    /// <summary>A raised button with anything side by side on its face.</summary>
    public static SceneObject RaisedButton(
        string name, Tone tone, float width, float height, params IEnumerable<SceneObject> face)
    {
        var margin = height * 0.2f;
        return Pressable(name, Picture(Chrome.Button(tone), width, height).Holding(
            Lineup(height * 0.12f, face).Filling(left: margin, bottom: ButtonLip, right: margin)));
    }

    /// <summary>A raised button that bears a text of the table.</summary>
    public static SceneObject TextButton(
        string name, string id, Tone tone, float width = ButtonWidth, float height = ButtonHeight) =>
        RaisedButton(name, tone, width, height, Words(id, height * LetteringShare).Hugging());

    /// <summary>The golden button that starts a video.</summary>
    public static SceneObject VideoButton(string name, string id, float width = ButtonWidth, float height = ButtonHeight) =>
        RaisedButton(name, Tone.Gold, width, height,
            Icon(Icons.Video, height * ButtonIconShare),
            Words(id, height * LetteringShare).Hugging());

    /// <summary>The smaller button beneath an offer, which declines it or takes less.</summary>
    public static SceneObject QuietButton(string name, string id = "common.noThanks", Tone? tone = null) =>
        TextButton(name, id, tone ?? Tone.Slate, 360, 96);

    /// <summary>A round raised button that bears an icon.</summary>
    public static SceneObject IconButton(string name, Sprite icon, Tone tone, float size = 112) =>
        Pressable(name, Picture(Chrome.Knob(tone), size, size).Holding(Icon(icon, size * ButtonIconShare).At(0, size * 0.04f)));

    /// <summary>A red dot that asks for attention at the top right of its parent.</summary>
    public static SceneObject NoticeDot(string name) =>
        Icon(Icons.Notice, 40).Named(name).At(Edge.TopRight, -14, -12).Pulsing(0.1f);

    /// <summary>
    /// The control keeps the look's size and takes the pointer while the look moves inside it, so that a press near the edge
    /// is not lost when the look shrinks, and game code may move and scale the control freely.
    /// </summary>
    private static SceneObject Reacting(string name, SceneObject look, Control control)
    {
        var size = ((UiRect)look.Transform).Size;
        return Box(name, size.X, size.Y)
            .With(new Image { Color = Color.Clear }, control)
            .Holding(look.Filling().With(new CanvasGroup(), new PressFeel { Control = control }));
    }
}
