using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Holvane.Desktop.Ui.Text;

/// <summary>One system font, ready both for shaping and for drawing.</summary>
internal sealed class FontFace : IDisposable
{
    /// <summary>Shaping works in whole numbers, so many to the font size.</summary>
    public const int ShapingScale = 2048;

    private readonly SKTypeface typeface;

    public FontFace(SKTypeface typeface)
    {
        this.typeface = typeface;
        using var file = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(file, index);
        Shaping = new Font(face);
        Shaping.SetScale(ShapingScale, ShapingScale);
        Shaping.SetFunctionsOpenType();
        Drawing = new SKFont(typeface) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
    }

    public Font Shaping { get; }
    public SKFont Drawing { get; }

    public bool Covers(int codePoint) => Shaping.TryGetNominalGlyph(codePoint, out _);

    public void Dispose()
    {
        Drawing.Dispose();
        Shaping.Dispose();
        typeface.Dispose();
    }
}
