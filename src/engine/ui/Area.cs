namespace Holvane.Engine.Ui;

/// <summary>An upright rectangle from its lowest to its highest corner.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at the given shares of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>The reverse of <see cref="At"/>.</summary>
    public Vector2 ShareOf(Vector2 point) => (point - Min) / Size;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Grown(Vector2 margin) => new(Min - margin, Max + margin);

    /// <summary>The upright rectangle around this one after it has been moved, turned and scaled.</summary>
    public Area Transformed(in Matrix3x2 matrix)
    {
        var reach = Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height;
        return Around(Vector2.Transform(Centre, matrix), reach);
    }
}
