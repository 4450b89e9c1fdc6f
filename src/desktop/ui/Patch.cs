namespace Holvane.Desktop.Ui;

/// <summary>Where a rectangle lies in the window: its bottom left corner and its two sides, in pixels with y up.</summary>
internal readonly record struct Patch(Vector2 Corner, Vector2 Across, Vector2 Up)
{
    private const float Level = 1e-3f;

    public Vector2 Size => new(Across.Length(), Up.Length());

    private bool IsUpright => MathF.Abs(Across.Y) < Level && MathF.Abs(Up.X) < Level;

    public static Patch Of(Area area, in Matrix3x2 toPixels) =>
        new(Vector2.Transform(area.Min, toPixels), toPixels.X * area.Width, toPixels.Y * area.Height);

    public Vector2 At(Vector2 share) => Corner + Across * share.X + Up * share.Y;

    /// <summary>Moved onto the pixel grid, at a size that does not depend on where it is, so that pictures stay sharp.</summary>
    public Patch OnGrid()
    {
        if (!IsUpright)
            return this;

        var sides = new Vector2(Across.X, Up.Y);
        var whole = Vector2.CopySign(Vector2.Max(Vector2.Round(Vector2.Abs(sides)), Vector2.One), sides);
        return new(Vector2.Round(Corner + (sides - whole) / 2 + new Vector2(Level)), new(whole.X, 0), new(0, whole.Y));
    }
}
