namespace Holvane.Desktop.Ui.Text;

/// <summary>A glyph on its line. Lengths are in font sizes from the left end of the baseline, y down.</summary>
/// <param name="Character">Where in the paragraph the characters it stands for begin.</param>
internal readonly record struct Glyph(
    FontFace Face, ushort Id, Vector2 Position, float Advance, int Character, bool IsRightToLeft);

/// <summary>A shaped line: its glyphs from left to right and its width in font sizes.</summary>
internal sealed record TextLine(Glyph[] Glyphs, float Width)
{
    /// <summary>Where the caret stands that has <paramref name="index"/> characters before it.</summary>
    public float CaretAt(int index)
    {
        var (position, nearest) = (0f, -1);
        foreach (var glyph in Glyphs)
        {
            if (glyph.Character < index && glyph.Character > nearest && glyph.Advance > 0)
                (position, nearest) = (glyph.Position.X + (glyph.IsRightToLeft ? 0 : glyph.Advance), glyph.Character);
        }

        return nearest < 0 && Array.Exists(Glyphs, glyph => glyph is { Character: 0, IsRightToLeft: true }) ? Width : position;
    }
}
