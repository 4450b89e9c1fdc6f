using SkiaSharp;

namespace Holvane.Desktop.Graphics;

/// <summary>Pixels in memory: four bytes each, red first, alpha premultiplied, the bottom row first.</summary>
public sealed record Bitmap(int Width, int Height, uint[] Pixels)
{
    public Bitmap(int width, int height) : this(width, height, new uint[width * height])
    {
    }

    /// <summary>The same pixels with the top row first, as everything but GL wants them.</summary>
    public Bitmap Flipped()
    {
        var flipped = new Bitmap(Width, Height);
        for (var y = 0; y < Height; y++)
            Array.Copy(Pixels, y * Width, flipped.Pixels, (Height - 1 - y) * Width, Width);
        return flipped;
    }

    /// <summary>Copies another bitmap in with its bottom left corner at the given pixel.</summary>
    public void Paste(Bitmap other, int left, int bottom)
    {
        for (var y = 0; y < other.Height; y++)
            Array.Copy(other.Pixels, y * other.Width, Pixels, (bottom + y) * Width + left, other.Width);
    }

    public void SavePng(string path)
    {
        var bytes = System.Runtime.InteropServices.MemoryMarshal.AsBytes(Flipped().Pixels.AsSpan());
        using var image = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul), bytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
