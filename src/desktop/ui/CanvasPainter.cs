using System.Threading.Tasks;
using Holvane.Desktop.Graphics;
using Holvane.Desktop.Ui.Text;

namespace Holvane.Desktop.Ui;

/// <summary>Paints a world's canvas over a surface, with every sprite and text made for the pixels it covers.</summary>
/// <param name="textureOf">Gives the GL names of camera textures and of the pictures on loose quads.</param>
internal sealed partial class CanvasPainter(Gpu gpu, Func<Texture, uint> textureOf)
{
    /// <summary>A picture that is being animated may be blown up this far before a larger one is made.</summary>
    private const float TolerableStretch = 1.25f;

    private static readonly Lazy<Task<Typesetter>> SharedTypesetter = new(() => Task.Run(NewTypesetter));

    private readonly CanvasDrawList list = new();
    private readonly PictureCache pictures = new(gpu);
    private readonly TriangleBatch batch = new(gpu);
    private float pixelsPerUnit;

    /// <summary>Measures with the fonts that the painter draws with.</summary>
    public static ITextRuler Ruler => Typesetter;

    private static Typesetter Typesetter => SharedTypesetter.Value.Result;

    /// <summary>
    /// Finding fonts and reading the first drawing are slow, so both start on other threads while the game loads.
    /// </summary>
    public static void Prepare()
    {
        _ = SharedTypesetter.Value;
        Task.Run(SpriteRasteriser.WarmUp);
    }

    public void Draw(World world, Surface target)
    {
        if (world.Interface.Canvas is not { } canvas)
            return;

        pixelsPerUnit = canvas.PixelsPerUnit;
        var toPixels = Matrix3x2.CreateScale(pixelsPerUnit) with { Translation = world.ScreenSize / 2 };
        list.Fill(canvas);
        foreach (ref readonly var item in list.Items)
        {
            var clip = item.Clip.Transformed(toPixels);
            batch.Clip = new(Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            Paint(item, item.Placement * toPixels);
        }

        target.Use();
        batch.Draw(world.ScreenSize);
        pictures.EndFrame();
    }

    private static Typesetter NewTypesetter()
    {
        var typesetter = new Typesetter();
        typesetter.Measure("Holvane 1", new(Size: 36, IsBold: true, Align.Centre, Wraps: false, "en"), width: 0);
        return typesetter;
    }

    private static uint Premultiplied(Color color, float additive = 0) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A * (1 - additive)).Pack();

    /// <summary>The largest rectangle of a picture's shape that fits in the middle of an area.</summary>
    private static Area Fitted(Area area, Vector2 shape) =>
        Area.Around(area.Centre, shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y));

    /// <summary>
    /// The pixels to the unit at which to make a picture. One whose scale is being animated borrows the picture of its usual
    /// size, or of a few coarse steps above, and gets an exact one when it comes to rest.
    /// </summary>
    private float DetailOf(in CanvasDrawItem item) => pixelsPerUnit * (item.IsChanging
        ? MathF.Max(1, MathF.Pow(2, MathF.Ceiling(MathF.Log2(item.Scale / TolerableStretch))))
        : item.Scale);

    private void Paint(in CanvasDrawItem item, in Matrix3x2 toPixels)
    {
        switch (item.Graphic)
        {
            case Image image:
                PaintImage(item, image, toPixels);
                break;
            case Label { Text.Length: > 0 } label:
                PaintLabel(item, label, toPixels);
                break;
            case TextureView { Texture: { } texture } view:
                batch.Tint = Premultiplied(item.Color);
                var area = view.KeepsAspect ? Fitted(item.Area, texture.Size) : item.Area;
                PaintWhole(area, toPixels, new(textureOf(texture), Area.Unit));
                break;
            case null:
                batch.Tint = Premultiplied(item.Color, item.Additive);
                PaintWhole(item.Area, toPixels, item.Texture is { } loose ? new(textureOf(loose), item.Part) : pictures.White);
                break;
        }
    }

    private void PaintWhole(Area area, in Matrix3x2 toPixels, Picture picture) =>
        batch.AddQuad(Patch.Of(area, toPixels), Area.Unit, picture, Area.Unit);

    private void PaintLabel(in CanvasDrawItem item, Label label, in Matrix3x2 toPixels)
    {
        var (style, ink, detail) = (label.Style, label.Ink, DetailOf(item));
        var block = Typesetter.Set(label.Text, style, item.Area.Size);
        if (block.FontSize * detail < 1)
            return;

        var alignment = new Vector2(label.Align.Share, 1 - label.VerticalAlign.Share);
        var centre = item.Area.Min + (item.Area.Size - block.Size) * alignment + block.Size / 2;
        var patch = Patch.Of(Area.Around(centre, TextRasteriser.PictureSize(block, ink, detail) / detail), toPixels);
        batch.Tint = Premultiplied(Color.White with { A = item.Color.A });
        batch.AddQuad(item.IsChanging ? patch : patch.OnGrid(), Area.Unit, pictures.Of(block, style, ink, detail), Area.Unit);
    }
}
