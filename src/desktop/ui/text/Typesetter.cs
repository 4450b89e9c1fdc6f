/*
 * Turns a text, a style and a box into lines at one font size, and remembers the result. Set is
 * the way in: when the cache has no block it calls Fit, which builds the paragraphs once and then
 * breaks them at ever smaller sizes until the lines fit. Measure and CaretOffset go through Set as
 * well, so they fill and use the same cache.
 */
using Buffer = HarfBuzzSharp.Buffer;

namespace Holvane.Desktop.Ui.Text;

/// <summary>Sets texts in the system's fonts: shapes them, breaks them into lines and shrinks them until they fit.</summary>
internal sealed class Typesetter : ITextRuler, IDisposable
{
    private const float ShrinkStep = 0.96f;

    /// <summary>A word is cut in two rather than shrunk below this share of its size.</summary>
    private const float SmallestWholeWord = 0.4f;

    /// <summary>A box that was measured for a text must hold it, whatever was rounded on the way.</summary>
    private const float Slack = 0.5f;

    private const int RememberedBlocks = 1024;

    private readonly FontLibrary fonts = new();
    private readonly Buffer buffer = new();
    private readonly Dictionary<(string Text, TextStyle Style, Vector2 Box), TextBlock> blocks = [];

    public TextBlock Set(string text, in TextStyle style, Vector2 box)
    {
        if (blocks.TryGetValue((text, style, box), out var block))
            return block;

        if (blocks.Count >= RememberedBlocks)
            blocks.Clear();
        // The key holds the box as given, while Fit gets it without negative sides and with the
        // slack, so it never divides a zero side.
        return blocks[(text, style, box)] = Fit(text, style, Vector2.Max(box, Vector2.Zero) + new Vector2(Slack));
    }

    public Vector2 Measure(string text, in TextStyle style, float width) =>
        Set(text, style, new(style.Wraps && width > 0 ? width : float.PositiveInfinity, float.PositiveInfinity)).Size;

    public float CaretOffset(string text, in TextStyle style, Vector2 box, int index)
    {
        var block = Set(text, style, box);
        // Only the first line counts. In a box 200 wide, a block 120 wide with a share of 0.5
        // starts at 40, and a caret 2 font sizes in at size 20 then gives 80.
        return (box.X - block.Size.X) * style.Align.Share + block.Lines[0].CaretAt(index) * block.FontSize;
    }

    public void Dispose()
    {
        buffer.Dispose();
        fonts.Dispose();
    }

    private TextBlock Fit(string text, TextStyle style, Vector2 box)
    {
        var language = Scripts.LanguageOf(text, style.Language);
        var paragraphs = new List<Paragraph>();
        foreach (var line in text.AsSpan().EnumerateLines())
            paragraphs.Add(new(line.ToString(), style.IsBold, language, fonts, buffer));

        var size = MathF.Min(style.Size, box.Y / TextStyle.HeightOf(paragraphs.Count));
        if (!style.Wraps)
            size = MathF.Min(size, box.X / paragraphs.Max(paragraph => paragraph.Width));

        var lines = new List<(Paragraph Paragraph, Range Range)>();
        for (; ; size *= ShrinkStep)
        {
            lines.Clear();
            var wordsAreWhole = true;
            foreach (var paragraph in paragraphs)
                wordsAreWhole &= paragraph.Break(style.Wraps ? box.X / size : float.PositiveInfinity, lines);

            // From full size it takes 23 steps, to a share of about 0.39, before a cut word is
            // accepted.
            var fits = TextStyle.HeightOf(lines.Count) * size <= box.Y
                && (wordsAreWhole || size < style.Size * SmallestWholeWord);
            // With one line per paragraph, shrinking saves no more lines, and the starting size
            // already fits that many in height.
            if (fits || lines.Count == paragraphs.Count)
                return new([.. lines.Select(line => line.Paragraph.Line(line.Range))], size);
        }
    }
}
