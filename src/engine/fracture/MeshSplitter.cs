/*
 * Splits a triangle mesh into closed chunks by repeatedly cutting the chunk with the largest
 * surface, and keeps the result per mesh and count. A request goes through the cache to Cut, which
 * numbers the faces by connected solid, then lays a slanted plane through the largest chunk and
 * clips its faces once for each side. Clipping collects the cut edges per solid and closes each
 * rim with a fan, so that both halves can be cut again. Only the cache is shared between calls; a
 * cut works on its own lists and random numbers.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Holvane.Engine.Fracture;

/// <summary>Cuts meshes into chunks and closes the cut faces. A mesh is cut once per count, on whichever thread asks.</summary>
public static class MeshSplitter
{
    /// <summary>How far a cut leans from square, so that chunks look torn and not sawn.</summary>
    private const float Lean = 0.55f;

    /// <summary>How far off the middle a cut may fall, as a share of the chunk's length.</summary>
    private const float Stray = 0.12f;

    /// <summary>
    /// The share of the way to black: 0.35 turns a channel of 200 into 130.
    /// </summary>
    private const float CutFaceShade = 0.35f;

    /// <summary>
    /// Weak keys let an entry go once nothing else holds its mesh. Threads may race to add a count,
    /// but one Lazy is stored, so the cutting runs once and the others wait for it.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, ConcurrentDictionary<int, Lazy<Mesh[]>>> Cuts = [];

    /// <summary>The chunks stay in the coordinates of the whole. A mesh too small to cut gives fewer than asked for.</summary>
    public static IReadOnlyList<Mesh> Split(Mesh mesh, int count) =>
        Cuts.GetOrCreateValue(mesh).GetOrAdd(count, static (count, mesh) => new(() => Cut(mesh, count)), mesh).Value;

    /// <summary>
    /// True from the moment a cut is asked for, so Split may still have to wait for it.
    /// </summary>
    internal static bool IsKnown(Mesh mesh, int count) => Cuts.TryGetValue(mesh, out var cuts) && cuts.ContainsKey(count);

    private static Mesh[] Cut(Mesh mesh, int count)
    {
        // A seed taken from the mesh makes it break the same way each time.
        var random = new Random(mesh.Indices.Length);
        List<Chunk> chunks = [new(FacesOf(mesh))];
        for (var cut = 1; cut < count; cut++)
        {
            var largest = chunks.MaxBy(chunk => chunk.Area)!;
            // A chunk without area has no middle to cut through, and if the largest has none, the
            // others have none either.
            if (largest.Area == 0)
                break;

            var plane = PlaneThrough(largest, random);
            chunks.Remove(largest);
            chunks.Add(new(InFrontOf(plane, largest.Faces)));
            // The negated plane flips the sign of each distance, so this pass keeps the other
            // side.
            chunks.Add(new(InFrontOf(new(-plane.Normal, -plane.D), largest.Faces)));
        }

        return [.. chunks.Where(chunk => chunk.Area > 0).Select(chunk => chunk.ToMesh())];
    }

    /// <summary>Numbers each face by the solid it belongs to: a model is many solids, and each needs its own cut face.</summary>
    private static List<Face> FacesOf(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var links = new int[vertices.Length];
        var firstAt = new Dictionary<Vector3, int>(vertices.Length);
        // Vertices at exactly the same position start out linked; otherwise faces that meet there
        // with separate vertices would count as separate solids.
        for (var i = 0; i < links.Length; i++)
            links[i] = firstAt.TryAdd(vertices[i].Position, i) ? i : firstAt[vertices[i].Position];

        // Joins each corner to the first of its triangle: for i = 7 that is index 6.
        for (var i = 0; i < indices.Length; i++)
            links[SolidOf(indices[i])] = SolidOf(indices[i - i % 3]);

        // Solids are read only after all the joining, since a late triangle can still merge two of
        // them.
        var faces = new List<Face>(indices.Length / 3);
        for (var i = 0; i < indices.Length; i += 3)
            faces.Add(new(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], SolidOf(indices[i])));
        return faces;

        int SolidOf(int vertex)
        {
            // Pointing each visited vertex at its grandparent shortens later walks to the root.
            while (links[vertex] != vertex)
                vertex = links[vertex] = links[links[vertex]];
            return vertex;
        }
    }

    private static Plane PlaneThrough(Chunk chunk, Random random)
    {
        var size = chunk.Bounds.Size;
        var longest = size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX : size.Y >= size.Z ? Vector3.UnitY : Vector3.UnitZ;
        // Each offset stays within 0.55, so the long axis keeps at least 0.45 and the normal
        // cannot vanish.
        var normal = Vector3.Normalize(longest + new Vector3(Signed(), Signed(), Signed()) * Lean);
        // A chunk 10 long is cut at most 1.2 from its middle, measured along that axis.
        return new(normal, -Vector3.Dot(normal, chunk.Middle + longest * size * Signed() * Stray));

        float Signed() => random.NextSingle() * 2 - 1;
    }

    private static List<Face> InFrontOf(Plane plane, List<Face> faces)
    {
        var kept = new List<Face>(faces.Count / 2);
        var rims = new Dictionary<int, List<Vertex>>();
        Span<Vertex> outline = stackalloc Vertex[4];
        foreach (var face in faces)
        {
            // Distances 1, 1, -1 keep two corners and add two crossings, each at share 0.5: four
            // corners, the most possible, hence two triangles.
            var corners = 0;
            for (var i = 0; i < 3; i++)
            {
                Vertex from = face[i], to = face[(i + 1) % 3];
                float start = Plane.DotCoordinate(plane, from.Position), end = Plane.DotCoordinate(plane, to.Position);
                if (start > 0)
                    outline[corners++] = from;
                if (start > 0 == end > 0)
                    continue;

                // A cut face crosses the plane exactly twice, so its two crossings lie side by
                // side in the rim, as Close expects.
                rims.TryAdd(face.Solid, []);
                rims[face.Solid].Add(outline[corners++] = Between(from, to, start / (start - end)));
            }

            for (var i = 2; i < corners; i++)
                kept.Add(new(outline[0], outline[i - 1], outline[i], face.Solid));
        }

        foreach (var (solid, rim) in rims)
            Close(rim, -plane.Normal, solid, kept);
        return kept;
    }

    /// <summary>Fans from the middle of a solid's rim to each of its edges, which come as pairs of ends.</summary>
    private static void Close(List<Vertex> rim, Vector3 outward, int solid, List<Face> faces)
    {
        var middle = Vector3.Zero;
        foreach (var end in rim)
            middle += end.Position / rim.Count;

        var raw = new Vertex(middle, outward, rim[0].Uv, Shaded(rim[0].Color));
        for (var i = 0; i < rim.Count; i += 2)
        {
            Vertex first = raw with { Position = rim[i].Position }, second = raw with { Position = rim[i + 1].Position };
            // Rim edges come in no set direction, so each triangle is wound to face outward by
            // itself.
            var facesOut = Vector3.Dot(Vector3.Cross(first.Position - middle, second.Position - middle), outward) > 0;
            faces.Add(facesOut ? new(raw, first, second, solid) : new(raw, second, first, solid));
        }
    }

    /// <summary>
    /// Red is the lowest byte. Alpha is not read, so the cut face comes out opaque.
    /// </summary>
    private static uint Shaded(uint packed) =>
        new Color((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f).Darker(CutFaceShade).Pack();

    private static Vertex Between(Vertex near, Vertex far, float share) => near with
    {
        Position = Vector3.Lerp(near.Position, far.Position, share),
        Normal = Vector3.Lerp(near.Normal, far.Normal, share).Normalized,
        Uv = Vector2.Lerp(near.Uv, far.Uv, share),
        Flutter = (byte)float.Lerp(near.Flutter, far.Flutter, share),
    };

    private readonly record struct Face(Vertex A, Vertex B, Vertex C, int Solid)
    {
        public Vertex this[int corner] => corner switch { 0 => A, 1 => B, _ => C };
    }

    private sealed class Chunk
    {
        public Chunk(List<Face> faces)
        {
            Faces = faces;
            foreach (var face in faces)
            {
                Vector3 a = face.A.Position, b = face.B.Position, c = face.C.Position;
                var area = Vector3.Cross(b - a, c - a).Length() / 2;
                Area += area;
                Middle += (a + b + c) / 3 * area;
                Bounds = Bounds.Including(a).Including(b).Including(c);
            }

            // The middle is weighted by area. Without area it is not a number, which Cut avoids by
            // checking the area first.
            Middle /= Area;
        }

        public List<Face> Faces { get; }
        public float Area { get; }
        public Vector3 Middle { get; }
        public Bounds Bounds { get; } = Bounds.Empty;

        public Mesh ToMesh()
        {
            var vertices = new Vertex[Faces.Count * 3];
            for (var i = 0; i < vertices.Length; i++)
                vertices[i] = Faces[i / 3][i % 3];
            return new(vertices, [.. Enumerable.Range(0, vertices.Length)]);
        }
    }
}
