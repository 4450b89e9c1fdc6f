using SkiaSharp;

namespace Holvane.Desktop.Ui.Text;

/// <summary>Draws a block of text with its outline and shadow into one picture, so that all three fade as one.</summary>
internal static class TextRasteriser
{
    /// <summary>How far the baseline lies below the middle of its line, in font sizes: half the height of a capital.</summary>
    private const float BaselineDrop = 0.36f;

    /// <summary>Room around the block for accents, tails and overhangs, in font sizes.</summary>
    private static readonly Vector2 Overhang = new(0.15f, 0.35f);

    /// <summary>The whole pixels between the edge of the picture and the block.</summary>
    public static Vector2 Margin(TextBlock block, in TextInk ink, float scale) =>
        Vector2.Round((Overhang * block.FontSize + new Vector2(ink.OutlineWidth) + Vector2.Abs(ink.ShadowOffset)) * scale)
        + Vector2.One;

    /// <summary>The size of the picture in pixels, at <paramref name="scale"/> pixels to the canvas unit.</summary>
    public static Vector2 PictureSize(TextBlock block, in TextInk ink, float scale) =>
        Vector2.Round(block.Size * scale) + Margin(block, ink, scale) * 2;

    public static void Draw(SKCanvas canvas, TextBlock block, in TextStyle style, in TextInk ink, float scale)
    {
        using var letters = Arrange(block, style.Align, Margin(block, ink, scale), scale);
        if (letters == null)
            return;

        // Outline and shadow keep their proportion to letters that had to shrink.
        var weight = scale * block.FontSize / style.Size;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = ink.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = ink.OutlineWidth * 2 * weight,
            StrokeJoin = SKStrokeJoin.Round,
        };
        if (ink.ShadowOffset != Vector2.Zero)
            DrawLayer(ink.Shadow, ink.ShadowOffset * weight);
        if (ink.OutlineWidth > 0)
            DrawLayer(ink.Outline, Vector2.Zero);
        paint.Style = SKPaintStyle.Fill;
        DrawLayer(ink.Fill, Vector2.Zero);

        void DrawLayer(Color color, Vector2 offset)
        {
            paint.ColorF = new(color.R, color.G, color.B, color.A);
            canvas.DrawText(letters, offset.X, -offset.Y, paint);
        }
    }

    private static SKTextBlob? Arrange(TextBlock block, Align align, Vector2 margin, float scale)
    {
        var size = block.FontSize * scale;
        using var builder = new SKTextBlobBuilder();
        for (var row = 0; row < block.Lines.Length; row++)
        {
            var line = block.Lines[row];
            var baseline = (TextStyle.SingleLineHeight / 2 + BaselineDrop + row * TextStyle.LineHeight) * size;
            var origin = margin + new Vector2((block.Size.X * scale - line.Width * size) * align.Share, MathF.Round(baseline));
            foreach (var glyph in line.Glyphs)
            {
                var position = origin + glyph.Position * size;
                glyph.Face.Drawing.Size = size;
                builder.AddPositionedRun([glyph.Id], glyph.Face.Drawing, [new SKPoint(position.X, position.Y)]);
            }
        }

        return builder.Build();
    }
}
