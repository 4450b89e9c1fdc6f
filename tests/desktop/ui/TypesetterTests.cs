/*
 * Checks text layout by what one typesetter returns: glyphs in the order they are seen, line
 * breaks, block sizes and caret offsets. Expected lines are compared through AsSeen, which turns
 * glyphs back into characters of the source text.
 */
using Holvane.Desktop.Ui.Text;

namespace Holvane.Tests.Desktop.Ui;

public sealed class TypesetterTests : IDisposable
{
    private static readonly TextStyle Style = new(Size: 40, IsBold: true, Align.Centre, Wraps: true, "en");
    /// <summary>
    /// Wide enough that the short texts stay on one line, so Lines[0] holds the whole text.
    /// </summary>
    private static readonly Vector2 Roomy = new(5000);

    private readonly Typesetter typesetter = new();

    public void Dispose() => typesetter.Dispose();

    /// <summary>
    /// By font convention glyph 0 stands for a missing character, so a single uncovered letter in
    /// these scripts fails.
    /// </summary>
    [Fact]
    public void EveryLanguageHasItsGlyphs() => Assert.DoesNotContain(
        typesetter.Set("Größe ação Миссия 护航 護衛の 호위 مهمة ×2", Style, Roomy).Lines[0].Glyphs, glyph => glyph.Id == 0);

    /// <summary>The second text is the first as it is seen, from left to right.</summary>
    [Theory]
    [InlineData("د 12 ر", "ر 12 د")]
    [InlineData("د 1,250 ر 2/7!", "!2/7 ر 1,250 د")]
    [InlineData("د ab 12 ر", "ر ab 12 د")]
    [InlineData("ab د 12 ر cd", "ab ر 12 د cd")]
    public void NumbersAndLatinWordsKeepTheirOrderInArabic(string text, string seen) =>
        Assert.Equal(seen, AsSeen(typesetter.Set(text, Style, Roomy).Lines[0], text));

    /// <summary>
    /// A bar marks a break, and the space at a break yields no glyph. Chinese may break between
    /// characters, Korean here breaks at the space, and the single German word must stay whole yet
    /// still fit 180, give or take one unit.
    /// </summary>
    [Theory]
    [InlineData("Hold to aim", 180, "Hold to|aim")]
    [InlineData("Geschwindigkeit", 180, "Geschwindigkeit")]
    [InlineData("按住瞄准，松开", 170, "按住瞄|准，松开")]
    [InlineData("호위 임무입니다", 230, "호위|임무입니다")]
    public void LinesBreakWhereTheScriptAllows(string text, float width, string lines)
    {
        var block = typesetter.Set(text, Style, new(width, 500));

        Assert.Equal(lines, string.Join('|', block.Lines.Select(line => AsSeen(line, text))));
        Assert.InRange(block.Size.X, 1, width + 1);
    }

    /// <summary>
    /// The 0 by 0 box is the extreme case: layout must still return, with a size of at most 1 each
    /// way.
    /// </summary>
    [Theory]
    [InlineData(true, 200, 90)]
    [InlineData(false, 200, 90)]
    [InlineData(true, 0, 0)]
    public void ATextShrinksIntoItsBox(bool wraps, float width, float height)
    {
        const string Text = "Watch a video\n\nto collect twice as many coins";
        var size = typesetter.Set(Text, Style with { Wraps = wraps }, new(width, height)).Size;

        Assert.True(size.X <= width + 1 && size.Y <= height + 1, $"{size}");
    }

    [Theory]
    [InlineData("abc", 1)]
    [InlineData("قبطان", -1)]
    public void TheCaretRunsWithTheWriting(string text, int direction)
    {
        // There is one more caret position than characters: "abc" gives four offsets and three
        // steps, each strictly rising. Two equal offsets would give sign 0 and fail.
        var offsets = Enumerable.Range(0, text.Length + 1)
            .Select(index => typesetter.CaretOffset(text, Style, Roomy, index)).ToList();

        Assert.All(offsets.Zip(offsets[1..]), pair => Assert.Equal(direction, Math.Sign(pair.Second - pair.First)));
        Assert.Equal(Roomy.X / 2, typesetter.CaretOffset("", Style, Roomy, 0));
    }

    private static string AsSeen(TextLine line, string text) => string.Concat(line.Glyphs.Select(glyph => text[glyph.Character]));
}
