namespace Holvane.Engine.Meshes;

/// <summary>The geometry of flat outlines that <see cref="MeshBuilder"/> rests on.</summary>
internal static class Polygons
{
    private const float SamePointSquared = 1e-12f;

    /// <summary>Keeps the inset of a needle-sharp corner from shooting far away.</summary>
    private const float SharpestMitre = 0.25f;

    public static bool Coincide(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SamePointSquared;

    /// <summary>The way a polygon faces, or zero if it has no area.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        var area = DoubleArea(corners);
        return area.Length() is var length and > SamePointSquared ? area / length : Vector3.Zero;
    }

    /// <summary>A measure of the space inside a capped loft, negative if its faces look inward.</summary>
    public static float EnclosedVolume(ReadOnlySpan<Vector3[]> rings)
    {
        var origin = rings[0][0];
        var volume = Vector3.Dot(rings[^1][0] - origin, DoubleArea(rings[^1]));
        for (var band = 0; band < rings.Length - 1; band++)
        {
            var (near, far) = (rings[band], rings[band + 1]);
            for (var side = 0; side < near.Length; side++)
            {
                var next = (side + 1) % near.Length;
                volume += Vector3.Dot(near[side] - origin, DoubleArea([near[side], near[next], far[next], far[side]]));
            }
        }
        return volume;
    }

    /// <summary>The outline with every edge moved inward, whichever way round it runs.</summary>
    public static Vector2[] Inset(ReadOnlySpan<Vector2> outline, float distance)
    {
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
            area += Vector2.Cross(outline[i], outline[(i + 1) % outline.Length]);

        Vector2 Inward(Vector2 edge) => Vector2.Normalize(new(-edge.Y, edge.X)) * MathF.Sign(area);

        var inset = new Vector2[outline.Length];
        for (var i = 0; i < inset.Length; i++)
        {
            var before = Inward(outline[i] - outline[(i + inset.Length - 1) % inset.Length]);
            var after = Inward(outline[(i + 1) % inset.Length] - outline[i]);
            inset[i] = outline[i] + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), SharpestMitre);
        }
        return inset;
    }

    /// <summary>
    /// Cuts a polygon into triangles, one ear at a time, and adds their corners counted from <paramref name="first"/>.
    /// </summary>
    public static void Triangulate(ReadOnlySpan<Vector3> corners, Vector3 normal, int first, List<int> indices)
    {
        var left = new List<int>(Enumerable.Range(0, corners.Length));
        for (int at = 0, misses = 0; left.Count > 2; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

            // Only a flat or self-crossing remainder has no ear; cutting it anyway ends the search.
            if (misses < left.Count && !IsEar(corners, left, corners[a], corners[b], corners[c], normal))
            {
                at++;
                misses++;
                continue;
            }

            indices.AddRange([first + a, first + b, first + c]);
            left.RemoveAt(at);
            misses = 0;
        }
    }

    private static bool IsEar(ReadOnlySpan<Vector3> corners, List<int> left, Vector3 a, Vector3 b, Vector3 c, Vector3 normal)
    {
        float Turn(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);

        if (Turn(a, b, c) <= 0)
            return false;

        foreach (var index in left)
        {
            var point = corners[index];
            var isCorner = point == a || point == b || point == c;
            if (!isCorner && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0)
                return false;
        }
        return true;
    }

    private static Vector3 DoubleArea(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }
}
