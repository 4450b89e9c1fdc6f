using System.Runtime.CompilerServices;

namespace Holvane.Desktop.Graphics;

/// <summary>
/// A chart of how far the water is from the nearest coast. Each byte holds the square root, which is finest where surf
/// breaks.
/// </summary>
internal static class ShoreMap
{
    public const int Size = 768;

    /// <summary>The chart's corner (x, z) and one over its side.</summary>
    public static readonly Vector3 Area = new(-Side / 2, -Side * 0.72f, 1 / Side);

    private const float Side = 3400;

    /// <summary>Beyond this distance it is open sea; sea.frag knows the same number.</summary>
    private const float Reach = 150;

    private const float ReachInTexels = Reach / Side * Size;

    // Keyed by a scene's first coast, since every load of the scene has its own copy of the array.
    private static readonly ConditionalWeakTable<object, Lazy<byte[]>> Charts = [];

    /// <summary>Painted once per process, on whichever thread asks first.</summary>
    public static byte[] Of(Mesh[] coasts) => Charts.GetOrAdd(
        coasts is [var first, ..] ? first : Charts, static (_, coasts) => new(() => Paint(coasts)), coasts).Value;

    private static byte[] Paint(Mesh[] coasts)
    {
        var squares = new float[Size * Size];
        Array.Fill(squares, ReachInTexels * ReachInTexels);
        foreach (var coast in coasts)
        {
            var vertices = coast.Vertices;
            var indices = coast.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
                if (Waterline([a.Position, b.Position, c.Position]) is var (from, to))
                    Stamp(squares, from, to);
            }
        }

        return Array.ConvertAll(squares, square => (byte)(MathF.Sqrt(MathF.Sqrt(square) / ReachInTexels) * 255 + 0.5f));
    }

    /// <summary>Where a triangle passes through the water, in texels.</summary>
    private static (Vector2 From, Vector2 To)? Waterline(ReadOnlySpan<Vector3> corners)
    {
        Vector2? first = null;
        for (var i = 0; i < 3; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % 3]);
            if (a.Y > 0 == b.Y > 0)
                continue;

            var crossing = Vector3.Lerp(a, b, a.Y / (a.Y - b.Y));
            var texel = (new Vector2(crossing.X, crossing.Z) - Area.XY) * Area.Z * Size - new Vector2(0.5f);
            if (first is { } from)
                return (from, texel);
            first = texel;
        }

        return null;
    }

    /// <summary>The outermost texels stay open sea, since the chart's edge is stretched to the horizon.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Stamp(float[] squares, Vector2 from, Vector2 to)
    {
        var low = Vector2.Max(Vector2.Min(from, to) - new Vector2(ReachInTexels), Vector2.One);
        var high = Vector2.Min(Vector2.Max(from, to) + new Vector2(ReachInTexels), new(Size - 2));
        var along = to - from;
        var toShare = along / Math.Max(along.LengthSquared(), 1e-6f);
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var offset = new Vector2(x, y) - from;
                var square = (offset - along * float.ClampNative(Vector2.Dot(offset, toShare), 0, 1)).LengthSquared();
                squares[y * Size + x] = float.MinNative(squares[y * Size + x], square);
            }
        }
    }
}
