namespace Holvane.Desktop.Ui;

internal sealed partial class CanvasPainter
{
    /// <summary>A plain colour over more pixels than this is worth a draw call of its own that reads no texture.</summary>
    private const float LargePlainArea = 100_000;

    private static readonly Vector2 Middle = new(0.5f);

    private static Area FilledPart(Image image) => image.FillShape switch
    {
        FillShape.FromLeft => new(Vector2.Zero, new(image.Fill, 1)),
        FillShape.FromRight => new(new(1 - image.Fill, 0), Vector2.One),
        FillShape.FromBottom => new(Vector2.Zero, new(1, image.Fill)),
        FillShape.FromTop => new(new(0, 1 - image.Fill), Vector2.One),
        _ => Area.Unit,
    };

    /// <summary>Where a hand that has gone so many turns clockwise from the top meets the edge of the unit square.</summary>
    private static Vector2 RimAt(float turns)
    {
        var (across, up) = MathF.SinCos(turns * MathF.Tau);
        return Middle + new Vector2(across, up) / (2 * MathF.Max(MathF.Abs(across), MathF.Abs(up)));
    }

    /// <summary>One of the nine parts into which a border cuts a size, in shares of that size.</summary>
    private static Area Cell(int column, int row, Vector4 border, Vector2 size)
    {
        var (near, far) = (new Vector2(border.X, border.Y) / size, new Vector2(border.Z, border.W) / size);
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, near, Vector2.One - far, Vector2.One];
        return new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    /// <summary>Rounds up to one of a few sizes, which a rectangle that grows or shrinks then passes through.</summary>
    private static Vector2 Stepped(Vector2 pixels) => new(Stepped(pixels.X), Stepped(pixels.Y));

    private static float Stepped(float pixels) => MathF.Pow(TolerableStretch, MathF.Ceiling(MathF.Log(pixels, TolerableStretch)));

    private void PaintImage(in CanvasDrawItem item, Image image, in Matrix3x2 toPixels)
    {
        if (image.Fill <= 0)
            return;

        var area = image is { KeepsAspect: true, Sprite: { } shape } ? Fitted(item.Area, shape.Size) : item.Area;
        var patch = item.IsChanging ? Patch.Of(area, toPixels) : Patch.Of(area, toPixels).OnGrid();
        var isWedge = image is { FillShape: FillShape.Clockwise or FillShape.Anticlockwise, Fill: < 1 };
        batch.Tint = Premultiplied(item.Color, image.IsAdditive ? 1 : 0);
        if (image is { Sprite: { } sprite, KeepsAspect: false } && sprite.Border != Vector4.Zero && !isWedge)
            PaintSliced(item, image, sprite, patch);
        else if (isWedge)
            PaintWedge(patch, PictureOf(item, image.Sprite, area, patch), image);
        else
            batch.AddQuad(patch, Area.Unit, PictureOf(item, image.Sprite, area, patch), FilledPart(image));
    }

    private Picture PictureOf(in CanvasDrawItem item, Sprite? sprite, Area area, in Patch patch)
    {
        if (sprite == null)
            return patch.Size.X * patch.Size.Y > LargePlainArea ? default : pictures.White;
        // A picture of screen size comes to rest at the stepped size it grew through: made again to the pixel, it would take
        // a frame's time on this thread, and at most a quarter's shrinking does not show on art that large.
        if (item.IsChanging)
            return pictures.Of(sprite, Stepped(area.Size * DetailOf(item)));
        return pictures.Of(sprite, patch.Size.X * patch.Size.Y > PictureCache.LargestInAtlas ? Stepped(patch.Size) : patch.Size);
    }

    private void PaintWedge(in Patch patch, Picture picture, Image image)
    {
        var sense = image.FillShape == FillShape.Clockwise ? 1 : -1;

        // The corners of the square lie at the odd eighths of a turn.
        for (var (from, corner) = (0f, 1 / 8f); from < image.Fill; (from, corner) = (corner, corner + 1 / 4f))
            batch.AddTriangle(patch, picture, Middle, RimAt(sense * from), RimAt(sense * MathF.Min(corner, image.Fill)));
    }

    private void PaintSliced(in CanvasDrawItem item, Image image, Sprite sprite, in Patch patch)
    {
        // Where the borders do not fit they all shrink alike, so that round corners stay round.
        var borders = new Vector2(sprite.Border.X + sprite.Border.Z, sprite.Border.Y + sprite.Border.W);
        var room = item.Area.Size / borders;
        var thickness = MathF.Min(image.BorderScale, MathF.Min(room.X, room.Y));

        var shown = thickness * item.Scale * pixelsPerUnit;
        var made = item.IsChanging ? image.BorderScale * DetailOf(item) : shown;
        var madeSize = Vector2.Max(Vector2.Round(sprite.Size * made), Vector2.One);
        var picture = pictures.Of(sprite, madeSize);

        // Rounded down, two borders never overlap.
        var madeBorder = Vector4.Truncate(sprite.Border * made);
        var shownBorder = item.IsChanging ? madeBorder * shown / made : madeBorder;
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var source = picture.Part(Cell(column, row, madeBorder, madeSize));
            batch.AddQuad(patch, Cell(column, row, shownBorder, patch.Size), source, FilledPart(image));
        }
    }
}
