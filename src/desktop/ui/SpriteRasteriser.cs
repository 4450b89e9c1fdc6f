using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Holvane.Desktop.Ui;

/// <summary>Turns sprites into pixels. Each drawing is read once per process, on whichever thread asks first.</summary>
public static class SpriteRasteriser
{
    /// <summary>A little of everything that sprites are made of.</summary>
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" width="8" height="8">
          <linearGradient id="a" x2="0" y2="1"><stop stop-color="#123"/><stop offset="1" stop-opacity=".5"/></linearGradient>
          <radialGradient id="b"><stop stop-color="#fff"/><stop offset="1"/></radialGradient>
          <clipPath id="c"><rect width="7" height="7" rx="1"/></clipPath>
          <g clip-path="url(#c)" transform="rotate(5)" opacity=".9" stroke="#000" stroke-width="1" stroke-linejoin="round">
            <path id="d" d="M1 1h4l1 1q1 1 0 2c0 1-1 2-2 2a2 2 0 0 1-2-2z" fill="url(#a)"/><use href="#d"/>
            <circle cx="4" cy="4" r="2" fill="url(#b)"/><ellipse rx="2" ry="1" fill="none" stroke-linecap="round"/>
          </g>
        </svg>
        """;

    private static readonly ConditionalWeakTable<Sprite, Lazy<SKPicture>> Drawings = [];

    /// <summary>The sprite stretched to the given size: red, green, blue and alpha bytes, top row first.</summary>
    public static unsafe byte[] Rasterise(Sprite sprite, int width, int height, bool premultiplied = true)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        Draw(surface.Canvas, sprite, new(width, height));

        var pixels = new byte[format.BytesSize];
        var wanted = premultiplied ? format : format.WithAlphaType(SKAlphaType.Unpremul);
        fixed (byte* target = pixels)
            surface.ReadPixels(wanted, (nint)target, format.RowBytes, 0, 0);
        return pixels;
    }

    /// <summary>Has the reader compiled and its tables built, which takes many times longer than any drawing.</summary>
    internal static void WarmUp() => Rasterise(new("sample", Sample, Vector2.One), 8, 8);

    internal static void Draw(SKCanvas canvas, Sprite sprite, Vector2 size)
    {
        var drawing = DrawingOf(sprite);
        var stretch = SKMatrix.CreateScale(size.X / drawing.CullRect.Width, size.Y / drawing.CullRect.Height);
        canvas.DrawPicture(drawing, in stretch);
    }

    internal static SKPicture DrawingOf(Sprite sprite) =>
        Drawings.GetValue(sprite, static unread => new(() => Read(unread))).Value;

    /// <summary>Keeps only a recording of the strokes, since the parsed document is many times larger.</summary>
    private static SKPicture Read(Sprite sprite)
    {
        using var document = SKSvg.CreateFromSvg(sprite.Svg);
        var drawing = document.Picture ?? throw new InvalidDataException($"The sprite \"{sprite.Name}\" is not a drawing.");
        using var recorder = new SKPictureRecorder();
        drawing.Playback(recorder.BeginRecording(drawing.CullRect));
        return recorder.EndRecording();
    }
}
