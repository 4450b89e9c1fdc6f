/*
 * Estimates text size and caret position from character count and font size alone.
 */
namespace Holvane.Engine.Ui;

/// <summary>The ruler of a run without fonts: every character is equally wide.</summary>
internal sealed class RoughTextRuler : ITextRuler
{
    private const float CharacterWidth = 0.56f;

    public Vector2 Measure(string text, in TextStyle style, float width)
    {
        var widest = 0f;
        var lines = 0;
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            var length = line.Length * CharacterWidth * style.Size;
            // Label passes a width of 0 to measure without wrapping.
            var wraps = style.Wraps && width > 0 && length > width;
            // Ten characters at size 100 measure 560, so a width of 200 gives 3 lines.
            lines += wraps ? (int)MathF.Ceiling(length / width) : 1;
            widest = MathF.Max(widest, wraps ? width : length);
        }

        return new(widest, TextStyle.HeightOf(lines) * style.Size);
    }

    public float CaretOffset(string text, in TextStyle style, Vector2 box, int index)
    {
        // Narrows the step when the text would overrun the box; an empty text divides by 1.
        var step = MathF.Min(CharacterWidth * style.Size, box.X / Math.Max(1, text.Length));
        return (box.X - step * text.Length) * style.Align.Share + step * index;
    }
}
