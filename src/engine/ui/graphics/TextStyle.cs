namespace Holvane.Engine.Ui;

/// <summary>Everything that decides where the letters of a text go.</summary>
/// <param name="Size">The height of the font in canvas units, before any shrinking.</param>
/// <param name="Wraps">Long lines are broken at the edge of the box; otherwise only at line feeds.</param>
/// <param name="Language">A tag such as "ja". Chinese, Japanese and Korean share characters but draw them differently.</param>
public readonly record struct TextStyle(float Size, bool IsBold, Align Align, bool Wraps, string Language)
{
    /// <summary>The distance between baselines, in font sizes.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>The room that a line needs by itself, in font sizes.</summary>
    public const float SingleLineHeight = 1.1f;

    /// <summary>The height of so many lines, in font sizes.</summary>
    public static float HeightOf(int lines) => SingleLineHeight + (lines - 1) * LineHeight;
}
