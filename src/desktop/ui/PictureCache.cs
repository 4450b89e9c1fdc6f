using Holvane.Desktop.Graphics;
using Holvane.Desktop.Ui.Text;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Holvane.Desktop.Ui;

/// <summary>
/// Keeps sprites and texts as pixels, each at the size it is shown. Small ones share an atlas, so that a whole screen is a
/// few draw calls; large ones get a texture each. What has not been shown for longest is forgotten first.
/// </summary>
internal sealed class PictureCache(Gpu gpu)
{
    private const int AtlasSide = 2048;
    public const int LargestInAtlas = 160_000;
    private const int LongestSide = 4096;

    /// <summary>A clear rim keeps filtering from reaching into the neighbours.</summary>
    private const int Rim = 1;

    /// <summary>
    /// How many pixels of large pictures are kept while they are not being shown: in a window of the usual size, room for
    /// all that a battle shows at screen size (the scope, its dark and red edges, some 2.5 million), so that none of them
    /// is made again, a frame's work, in the next battle.
    /// </summary>
    private const long LargePixelBudget = 3_000_000;

    private const int FramesBetweenSweeps = 600;

    private static readonly Area TopRowFirst = new(Vector2.UnitY, Vector2.UnitX);

    private readonly GpuTexture atlas = new(gpu, AtlasSide, AtlasSide);
    private readonly ShelfPacker packer = new(AtlasSide);
    private readonly Dictionary<Key, (Picture Picture, Shelf Shelf)> small = [];
    private readonly Dictionary<Key, (GpuTexture Texture, long LastUsed)> large = [];
    private long largePixels;
    private long frame;

    /// <summary>The middle of a white square, for plain colours.</summary>
    public Picture White => Get(new(null, 4, 4)).Part(new(new(0.5f), new(0.5f)));

    public Picture Of(Sprite sprite, Vector2 pixels) => Get(new(sprite, Side(pixels.X), Side(pixels.Y)));

    public Picture Of(TextBlock block, in TextStyle style, in TextInk ink, float scale)
    {
        var pixels = TextRasteriser.PictureSize(block, ink, scale);
        return Get(new(block, Side(pixels.X), Side(pixels.Y), style, ink, scale));
    }

    /// <summary>Call once everything handed out for this frame has been drawn.</summary>
    public void EndFrame()
    {
        while (largePixels > LargePixelBudget && ForgetOldestLarge())
        {
        }

        if (++frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, entry) in small)
        {
            if (entry.Shelf.IsGone)
                small.Remove(key);
        }
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    private static SKBitmap Rasterise(in Key key, int rim)
    {
        var bitmap = new SKBitmap(key.Width + 2 * rim, key.Height + 2 * rim, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(rim, rim);
        canvas.ClipRect(SKRect.Create(key.Width, key.Height));
        if (key.Source is Sprite sprite)
            SpriteRasteriser.Draw(canvas, sprite, new(key.Width, key.Height));
        else if (key.Source is TextBlock block)
            TextRasteriser.Draw(canvas, block, key.Style, key.Ink, key.Scale);
        else
            canvas.Clear(SKColors.White);
        return bitmap;
    }

    private Picture Get(in Key key)
    {
        if (small.TryGetValue(key, out var shelved) && !shelved.Shelf.IsGone)
        {
            shelved.Shelf.LastUsed = frame;
            return shelved.Picture;
        }

        if (large.TryGetValue(key, out var single))
        {
            large[key] = single with { LastUsed = frame };
            return new(single.Texture.Handle, TopRowFirst);
        }

        var isSmall = key.Width * key.Height <= LargestInAtlas && Math.Max(key.Width, key.Height) <= AtlasSide / 2;
        return isSmall && packer.Place(key.Width + 2 * Rim, key.Height + 2 * Rim, frame) is var (shelf, left)
            ? AddSmall(key, shelf, left)
            : AddLarge(key);
    }

    private Picture AddSmall(in Key key, Shelf shelf, int left)
    {
        Upload(key, atlas, left, shelf.Top, Rim);
        var topLeft = new Vector2(left + Rim, shelf.Top + Rim);
        var uv = new Area((topLeft + new Vector2(0, key.Height)) / AtlasSide, (topLeft + new Vector2(key.Width, 0)) / AtlasSide);
        return (small[key] = (new(atlas.Handle, uv), shelf)).Picture;
    }

    private Picture AddLarge(in Key key)
    {
        var texture = new GpuTexture(gpu, key.Width, key.Height);
        Upload(key, texture, 0, 0, rim: 0);
        large[key] = (texture, frame);
        largePixels += key.Width * key.Height;
        return new(texture.Handle, TopRowFirst);
    }

    private unsafe void Upload(in Key key, GpuTexture texture, int left, int top, int rim)
    {
        using var bitmap = Rasterise(key, rim);
        gpu.Bind(0, texture.Handle);
        gpu.Gl.TexSubImage2D(TextureTarget.Texture2D, 0, left, top, (uint)bitmap.Width, (uint)bitmap.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
    }

    private bool ForgetOldestLarge()
    {
        var (oldest, lastUsed) = (default(Key), frame);
        foreach (var (key, entry) in large)
        {
            if (entry.LastUsed < lastUsed)
                (oldest, lastUsed) = (key, entry.LastUsed);
        }

        if (!large.Remove(oldest, out var forgotten))
            return false;

        forgotten.Texture.Dispose();
        largePixels -= oldest.Width * oldest.Height;
        return true;
    }

    /// <summary>A sprite, a block of text or, with no source, plain white.</summary>
    private readonly record struct Key(
        object? Source, int Width, int Height, TextStyle Style = default, TextInk Ink = default, float Scale = 0);
}
