namespace Holvane.Engine.Meshes;

// Surfaces stretched over rings of points. Nearly every solid is one of these.
public sealed partial class MeshBuilder
{
    /// <summary>A solid through rings with equally many points. It faces outward whichever way the rings run.</summary>
    public MeshBuilder Loft(ReadOnlySpan<Vector3[]> rings, Paint paint, bool capped = true) =>
        Loft(rings, (_, _) => paint, capped);

    /// <summary>
    /// A loft painted cell by cell: <paramref name="paint"/> is given the band (0 lies between the first two rings) and the
    /// side (0 lies between the first two points of a ring). Each cap takes the paint of side 0 of its band.
    /// </summary>
    public MeshBuilder Loft(ReadOnlySpan<Vector3[]> rings, Func<int, int, Paint> paint, bool capped = true)
    {
        var start = Here;
        var sides = rings[0].Length;
        for (var band = 0; band < rings.Length - 1; band++)
        {
            var (near, far) = (rings[band], rings[band + 1]);
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                Face(paint(band, side), near[side], near[next], far[next], far[side]);
            }
        }

        if (capped)
        {
            Polygon(paint(0, 0), [.. Enumerable.Reverse(rings[0])]);
            Polygon(paint(rings.Length - 2, 0), rings[^1]);
        }
        return Polygons.EnclosedVolume(rings) < 0 ? TurnOver(start) : this;
    }

    /// <summary>Turns a profile of (radius, height) points about the y axis.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, Paint paint, int sides = 12, bool capped = true) =>
        Lathe(profile, (_, _) => paint, sides, capped);

    /// <summary>A lathe painted by band and side, as a loft is. A profile that ends where it began makes a ring.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, Func<int, int, Paint> paint, int sides = 12, bool capped = true)
    {
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
            rings[i] = Ring(new(0, profile[i].Y, 0), Vector3.UnitZ * profile[i].X, Vector3.UnitX * profile[i].X, sides);
        return Loft(rings, paint, capped && !Polygons.Coincide(rings[0][0], rings[^1][0]));
    }

    /// <summary>A rope, rail or pipe along a path.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, Paint paint, int sides = 6, bool capped = true) =>
        Tube(path, _ => radius, paint, sides, capped);

    /// <summary>A tube whose radius changes on the way, from share 0 at the first point to 1 at the last.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, Func<float, float> radius, Paint paint, int sides = 6, bool capped = true)
    {
        var rings = new Vector3[path.Length][];
        var up = Vector3.UnitY;
        for (var i = 0; i < path.Length; i++)
        {
            var arriving = (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            var leaving = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized;

            // Carrying "up" from ring to ring keeps the tube from twisting.
            var frame = Quaternion.Facing(arriving + leaving, up);
            up = frame * Vector3.UnitY;
            var size = radius(i / (path.Length - 1f));
            rings[i] = Ring(path[i], frame * Vector3.UnitX * size, up * size, sides);
        }
        return Loft(rings, paint, capped);
    }

    /// <summary>An outline of (x, y) points, which may be concave, made <paramref name="depth"/> thick about z = 0.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, Paint paint, float bevel = 0) =>
        Prism(outline, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -depth / 2, depth / 2, paint, bevel);

    /// <summary>A side view of (z, y) points, made <paramref name="width"/> wide about x = 0.</summary>
    public MeshBuilder ExtrudeSideways(ReadOnlySpan<Vector2> outline, float width, Paint paint, float bevel = 0) =>
        Prism(outline, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX, -width / 2, width / 2, paint, bevel);

    /// <summary>A floor plan of (x, z) points, raised from one height to another.</summary>
    public MeshBuilder ExtrudeUp(ReadOnlySpan<Vector2> outline, float bottom, float top, Paint paint, float bevel = 0) =>
        Prism(outline, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, bottom, top, paint, bevel);

    /// <summary>
    /// An open surface of cells. <paramref name="point"/> is given u and v from 0 to 1, which are also its texture
    /// coordinates, and <paramref name="paint"/> the column and row. From the front, u runs right and v up.
    /// </summary>
    public MeshBuilder Patch(int columns, int rows, Func<float, float, Vector3> point, Func<int, int, Paint> paint,
        Func<float, float, float>? flutter = null)
    {
        var grid = new Vertex[columns + 1, rows + 1];
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                grid[column, row] = new(point(u, v), default, new(u, v), 0, Flutter: Paint.ToByte(flutter?.Invoke(u, v) ?? 0));
            }
        }

        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var (a, b, c, d) = (grid[column, row], grid[column, row + 1], grid[column + 1, row + 1], grid[column + 1, row]);
                var look = paint(column, row).At(default, Polygons.Normal([a.Position, b.Position, c.Position, d.Position]));
                Vertex Painted(Vertex corner) =>
                    look with { Position = corner.Position, Uv = corner.Uv, Flutter = corner.Flutter };
                Quad(Painted(a), Painted(b), Painted(c), Painted(d));
            }
        }
        return this;
    }

    /// <summary>A smooth, two-sided <see cref="Patch"/>: a sail, a flag, an awning or a leaf.</summary>
    public MeshBuilder Cloth(int columns, int rows, Func<float, float, Vector3> point, Func<int, int, Paint> paint,
        Func<float, float, float>? flutter = null) =>
        TwoSided(both => both.Smooth(front => front.Patch(columns, rows, point, paint, flutter)));

    /// <summary>
    /// The points of an ellipse with the given half axes, for lofts. Half a step's offset puts flats, not corners, on the axes.
    /// </summary>
    public static Vector3[] Ring(Vector3 centre, Vector3 across, Vector3 up, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            ring[i] = centre + across * cos + up * sin;
        }
        return ring;
    }

    private MeshBuilder Prism(
        ReadOnlySpan<Vector2> outline, Vector3 across, Vector3 up, Vector3 along, float from, float to, Paint paint, float bevel)
    {
        Vector3[] Layer(ReadOnlySpan<Vector2> points, float level)
        {
            var ring = new Vector3[points.Length];
            for (var i = 0; i < ring.Length; i++)
                ring[i] = across * points[i].X + up * points[i].Y + along * level;
            return ring;
        }

        if (bevel <= 0)
            return Loft([Layer(outline, from), Layer(outline, to)], paint);

        var inner = Polygons.Inset(outline, bevel);
        return Loft([Layer(inner, from), Layer(outline, from + bevel), Layer(outline, to - bevel), Layer(inner, to)], paint);
    }
}
