using System.Runtime.InteropServices;

namespace Holvane.Engine.Meshes;

/// <summary>
/// Builds a mesh from shapes. Shapes are flat-shaded; scopes such as <c>At</c>, <see cref="Mirrored"/> and
/// <see cref="Smooth"/> change whatever is built inside them, and nest freely.
/// <code>
/// new MeshBuilder()
///     .Box(new(0, 1, 0), new(2, 2, 4), paint)
///     .Mirrored(side => side.Smooth(round => round.Sphere(new(1, 2, 0), 0.5f, paint)))
///     .Build();
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Builds a named part without breaking the chain.</summary>
    public MeshBuilder Add(Action<MeshBuilder> part)
    {
        part(this);
        return this;
    }

    /// <summary>Builds a part once for each number from 0 up to <paramref name="count"/>.</summary>
    public MeshBuilder Repeat(int count, Action<MeshBuilder, int> part)
    {
        for (var i = 0; i < count; i++)
            part(this, i);
        return this;
    }

    public MeshBuilder Append(Mesh mesh)
    {
        foreach (var index in mesh.Indices)
            indices.Add(vertices.Count + index);
        vertices.AddRange(mesh.Vertices);
        return this;
    }

    /// <summary>A quad with full control of its corners, clockwise as seen from the front.</summary>
    public MeshBuilder Quad(Vertex a, Vertex b, Vertex c, Vertex d) => Fan([a, b, c, d]);

    /// <summary>
    /// A convex face, clockwise as seen from the front. Repeated corners are dropped, so a quad may collapse to a triangle
    /// or to nothing.
    /// </summary>
    public MeshBuilder Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var corner = paint.At(default, Polygons.Normal(corners));
        if (corner.Normal == Vector3.Zero)
            return this;

        Span<Vertex> kept = stackalloc Vertex[corners.Length];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            if (!Polygons.Coincide(corners[i], corners[(i + 1) % corners.Length]))
                kept[count++] = corner with { Position = corners[i] };
        }
        return Fan(kept[..count]);
    }

    /// <summary>A flat face that may be concave, clockwise as seen from the front.</summary>
    public MeshBuilder Polygon(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var corner = paint.At(default, Polygons.Normal(corners));
        if (corner.Normal == Vector3.Zero)
            return this;

        Polygons.Triangulate(corners, corner.Normal, vertices.Count, indices);
        foreach (var position in corners)
            vertices.Add(corner with { Position = position });
        return this;
    }

    /// <summary>An upright rectangle that faces -z and carries a whole texture, the right way round as seen from there.</summary>
    public MeshBuilder Picture(Vector3 centre, Vector2 size, Paint paint)
    {
        Vertex Corner(float u, float v) =>
            paint.At(centre + new Vector3((u - 0.5f) * size.X, (v - 0.5f) * size.Y, 0), -Vector3.UnitZ, new(u, v));

        return Quad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
    }

    private MeshBuilder Fan(ReadOnlySpan<Vertex> corners)
    {
        var first = vertices.Count;
        vertices.AddRange(corners);
        for (var i = 2; i < corners.Length; i++)
            indices.AddRange([first, first + i - 1, first + i]);
        return this;
    }

    /// <summary>Builds a part and tells where it starts, so that it can be changed afterwards.</summary>
    private Mark Record(Action<MeshBuilder> part)
    {
        var start = Here;
        part(this);
        return start;
    }

    private Mark Here => new(vertices.Count, indices.Count);

    private Span<Vertex> VerticesSince(Mark start) => CollectionsMarshal.AsSpan(vertices)[start.Vertex..];

    private readonly record struct Mark(int Vertex, int Index);
}
