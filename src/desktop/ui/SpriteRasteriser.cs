using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Holvane.Desktop.Ui;

/// <summary>Turns sprites into pixels. Each drawing is read once per process, on whichever thread asks first.</summary>
public static class SpriteRasteriser
{
    private static readonly ConditionalWeakTable<Sprite, Lazy<SKSvg>> Drawings = [];

    /// <summary>The sprite stretched to the given size: red, green, blue and alpha bytes, top row first.</summary>
    public static unsafe byte[] Rasterise(Sprite sprite, int width, int height, bool premultiplied = true)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        Draw(surface.Canvas, sprite, new(width, height));

        var pixels = new byte[format.BytesSize];
        fixed (byte* target = pixels)
            surface.ReadPixels(premultiplied ? format : format.WithAlphaType(SKAlphaType.Unpremul), (nint)target, format.RowBytes, 0, 0);
        return pixels;
    }

    /// <summary>Reads a drawing ahead of its first use.</summary>
    public static void Prepare(Sprite sprite) => DrawingOf(sprite);

    internal static void Draw(SKCanvas canvas, Sprite sprite, Vector2 size)
    {
        var drawing = DrawingOf(sprite);
        var stretch = SKMatrix.CreateScale(size.X / drawing.CullRect.Width, size.Y / drawing.CullRect.Height);
        canvas.DrawPicture(drawing, in stretch);
    }

    private static SKPicture DrawingOf(Sprite sprite) =>
        Drawings.GetValue(sprite, static unread => new(() => SKSvg.CreateFromSvg(unread.Svg))).Value.Picture
        ?? throw new InvalidDataException($"The sprite \"{sprite.Name}\" is not a drawing.");
}
