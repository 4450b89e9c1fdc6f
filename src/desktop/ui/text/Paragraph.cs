/*
 * Shapes a whole text once, then breaks it into lines by adding up the advances found, without
 * shaping again. A line that is shorter than the text is shaped anew when it is asked for, from
 * the range that breaking gave. The levels and faces must be filled before the first shaping,
 * which cuts the text into runs by them. The buffer comes from the caller and is overwritten for
 * every run.
 */
using System.Text;
using Buffer = HarfBuzzSharp.Buffer;
using Direction = HarfBuzzSharp.Direction;

namespace Holvane.Desktop.Ui.Text;

/// <summary>Text without line feeds, ready to be broken into lines of any width. Lengths are in font sizes.</summary>
internal sealed class Paragraph
{
    private readonly string text;
    private readonly Buffer buffer;
    private readonly byte[] levels;
    private readonly FontFace?[] faces;
    /// <summary>
    /// By UTF-16 index; zero where a character shares the glyph of an earlier one.
    /// </summary>
    private readonly float[] advances;
    private readonly TextLine whole;

    public Paragraph(string text, bool isBold, string language, FontLibrary fonts, Buffer buffer)
    {
        this.text = text;
        this.buffer = buffer;
        levels = WritingDirection.Levels(text);
        faces = new FontFace?[text.Length];
        for (var i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            var staysWithLast = i > 0 && Scripts.IsAttached(rune.Value);
            // A mark takes the face of the character before it, so that a change of face cannot
            // part them. A surrogate pair fills two entries.
            Array.Fill(faces, staysWithLast ? faces[i - 1] : fonts.For(rune.Value, isBold, language), i, length);
            i += length;
        }

        whole = Shape(0, text.Length);
        advances = new float[text.Length];
        foreach (var glyph in whole.Glyphs)
            advances[glyph.Character] += glyph.Advance;
    }

    public float Width => whole.Width;

    /// <summary>Adds this paragraph's lines at the given width, and tells whether every word stayed whole.</summary>
    public bool Break(float width, List<(Paragraph Paragraph, Range Range)> lines)
    {
        var wordsAreWhole = true;
        var start = 0;
        // Runs at least once, so an empty text still yields one empty line.
        do
        {
            var end = EndOfLine(start, width, ref wordsAreWhole);
            lines.Add((this, start..end));
            start = end;
        }
        while (start < text.Length);
        return wordsAreWhole;
    }

    public TextLine Line(Range range)
    {
        var (start, end) = (range.Start.Value, range.End.Value);
        // A range of full length is the whole text, whose trailing spaces stay; shorter lines lose
        // theirs below.
        if (end - start == text.Length)
            return whole;

        while (end > start && text[end - 1] == ' ')
            end--;
        return Shape(start, end);
    }

    /// <summary>
    /// With advances of 0.5 and a width of 2, "aa bb" overflows at index 4 and ends at 3, after the
    /// space; "aaaaa" has no chance to break and is cut at 4, which clears the flag.
    /// </summary>
    private int EndOfLine(int start, float width, ref bool wordsAreWhole)
    {
        var (used, lastChance) = (0f, start);
        for (var i = start; i < text.Length; i++)
        {
            if (i > start && Scripts.MayBreakBetween(text[i - 1], text[i]))
                lastChance = i;

            used += advances[i];
            // The first character is taken even if too wide, or breaking would never advance;
            // spaces may hang over the edge.
            if (used <= width || i == start || text[i] == ' ' || advances[i] == 0)
                continue;

            wordsAreWhole &= lastChance > start;
            return lastChance > start ? lastChance : i;
        }

        return text.Length;
    }

    private TextLine Shape(int start, int end)
    {
        var glyphs = new List<Glyph>(end - start);
        var pen = 0f;
        foreach (var run in Runs(start, end))
        {
            buffer.ClearContents();
            // Given the full text and an offset, clusters count from the text's start, as the
            // advances need.
            buffer.AddUtf16(text, run.Start, run.Length);
            buffer.Direction = run.IsRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
            buffer.GuessSegmentProperties();
            run.Face.Shaping.Shape(buffer);

            var shapes = buffer.GetGlyphInfoSpan();
            var places = buffer.GetGlyphPositionSpan();
            for (var i = 0; i < shapes.Length; i++)
            {
                // HarfBuzz offsets point up, positions here down.
                var position = new Vector2(pen, 0) + new Vector2(places[i].XOffset, -places[i].YOffset) / FontFace.ShapingScale;
                var advance = (float)places[i].XAdvance / FontFace.ShapingScale;
                var (id, character) = ((ushort)shapes[i].Codepoint, (int)shapes[i].Cluster);
                glyphs.Add(new(run.Face, id, position, advance, character, run.IsRightToLeft));
                pen += advance;
            }
        }

        return new([.. glyphs], pen);
    }

    private List<TextRun> Runs(int start, int end)
    {
        var runs = new List<TextRun>();
        for (var i = start + 1; i <= end; i++)
        {
            if (i < end && faces[i] == faces[start] && levels[i] == levels[start])
                continue;
            // Characters without a face are left out and take no width.
            if (faces[start] is { } face)
                runs.Add(new(start, i - start, face, levels[start]));
            start = i;
        }

        WritingDirection.Reorder(runs);
        return runs;
    }
}
