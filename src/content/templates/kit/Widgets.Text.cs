using Holvane.Content.Sprites;

namespace Holvane.Content.Templates.Kit;

public static partial class Widgets
{
    private const float OutlineShare = 0.085f;
    private const float ShadowShare = 0.07f;
    private const float LineShare = 1.35f;
    private const float ParagraphSize = 34;

    /// <summary>Outlined white lettering for a number or a text that code writes. It shrinks to fit its width.</summary>
    public static SceneObject Text(string text, float size, float width = ContentWidth) =>
        Box("Text", width, size * LineShare).With(new Label
        {
            Text = text,
            FontSize = size,
            OutlineWidth = size * OutlineShare,
            OutlineColor = Ink.Outline,
            ShadowOffset = new(0, -size * ShadowShare),
            ShadowColor = Ink.Outline,
        });

    /// <summary>Outlined lettering in the player's language, by its id in the texts table.</summary>
    public static SceneObject Words(string id, float size, float width = ContentWidth) =>
        Text("", size, width).With(new mTextAdd { m_key = id });

    /// <summary>Quiet, wrapping lettering in the player's language, with room for so many lines.</summary>
    public static SceneObject Paragraph(string id, float size = ParagraphSize, float width = ContentWidth, int lines = 2) =>
        Box("Paragraph", width, size * LineShare * lines)
            .With(new Label { FontSize = size, Color = Ink.Ice, Wraps = true }, new mTextAdd { m_key = id });

    /// <summary>In a row, takes just the width of its text.</summary>
    public static SceneObject Hugging(this SceneObject text)
    {
        text.Get<Label>().FitsWidth = true;
        return text;
    }

    /// <summary>Without its outline and in one colour, for light surfaces and small print.</summary>
    public static SceneObject Plain(this SceneObject text, Color color)
    {
        var label = text.Get<Label>();
        (label.OutlineWidth, label.ShadowOffset, label.Color) = (0, default, color);
        return text;
    }
}
