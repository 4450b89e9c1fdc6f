namespace Holvane.Engine.Ui;

/// <summary>Measures text in canvas units. Fonts live with the host, so the host brings the ruler.</summary>
public interface ITextRuler
{
    /// <summary>The room the text takes at its full size, wrapped at <paramref name="width"/> if its style wraps.</summary>
    Vector2 Measure(string text, in TextStyle style, float width);

    /// <summary>
    /// How far from the left edge of its box a single line has the caret before character <paramref name="index"/>.
    /// </summary>
    float CaretOffset(string text, in TextStyle style, Vector2 box, int index);
}
