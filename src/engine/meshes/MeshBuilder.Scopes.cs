namespace Holvane.Engine.Meshes;

// Each scope builds its part in the part's own space and then changes what was added.
public sealed partial class MeshBuilder
{
    /// <summary>Corners closer than one over this are one point to smooth shading.</summary>
    private const float WeldsPerUnit = 4096;

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> part) => Transformed(Matrix4x4.CreateTranslation(position), part);

    public MeshBuilder At(Vector3 position, Vector3 euler, Action<MeshBuilder> part) => At(position, euler, Vector3.One, part);

    public MeshBuilder At(Vector3 position, Vector3 euler, float scale, Action<MeshBuilder> part) =>
        At(position, euler, new Vector3(scale), part);

    public MeshBuilder At(Vector3 position, Vector3 euler, Vector3 scale, Action<MeshBuilder> part) =>
        Transformed(Space.Compose(position, Quaternion.FromEuler(euler), scale), part);

    public MeshBuilder Transformed(in Matrix4x4 matrix, Action<MeshBuilder> part) => Transform(Record(part), matrix);

    /// <summary>The part and its mirror image across x.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> part) => Transform(Duplicate(Record(part)), Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>The part <paramref name="count"/> times, evenly turned about an axis through the origin.</summary>
    public MeshBuilder Around(Vector3 axis, int count, Action<MeshBuilder> part)
    {
        var step = Matrix4x4.CreateFromQuaternion(Quaternion.About(axis, 360f / count));
        var copy = Record(part);
        for (var i = 1; i < count; i++)
            Transform(copy = Duplicate(copy), step);
        return this;
    }

    /// <summary>The part with its faces looking inward: the inside of a bowl, a pipe or a dome.</summary>
    public MeshBuilder InsideOut(Action<MeshBuilder> part) => TurnOver(Record(part));

    /// <summary>The part with a back to every face.</summary>
    public MeshBuilder TwoSided(Action<MeshBuilder> part) => TurnOver(Duplicate(Record(part)));

    /// <summary>
    /// Lets the wind move the part, each corner by up to one unit as <paramref name="reach"/> says for its position.
    /// </summary>
    public MeshBuilder Fluttering(Func<Vector3, float> reach, Action<MeshBuilder> part) =>
        Reworked(corner => corner with { Flutter = Paint.ToByte(reach(corner.Position)) }, part);

    /// <summary>Colours the part's corners by their position, for gradients.</summary>
    public MeshBuilder Coloured(Func<Vector3, Color> colour, Action<MeshBuilder> part) =>
        Reworked(corner => corner with { Color = colour(corner.Position).Pack() }, part);

    /// <summary>Passes every corner of the part through <paramref name="change"/>.</summary>
    public MeshBuilder Reworked(Func<Vertex, Vertex> change, Action<MeshBuilder> part)
    {
        foreach (ref var corner in VerticesSince(Record(part)))
            corner = change(corner);
        return this;
    }

    /// <summary>Shades the part as a curved surface. Edges sharper than <paramref name="creaseDegrees"/> stay edges.</summary>
    public MeshBuilder Smooth(Action<MeshBuilder> part, float creaseDegrees = 62)
    {
        var corners = VerticesSince(Record(part));
        var limit = MathF.Cos(creaseDegrees * Scalar.DegreesToRadians);
        var normals = new Vector3[corners.Length];
        var previousHere = new int[corners.Length];
        var latestAt = new Dictionary<(int, int, int), int>(corners.Length);
        for (var i = 0; i < corners.Length; i++)
        {
            var cell = Vector3.Round(corners[i].Position * WeldsPerUnit);
            var key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
            previousHere[i] = latestAt.GetValueOrDefault(key, -1);
            latestAt[key] = i;
            normals[i] = corners[i].Normal;
            for (var other = previousHere[i]; other >= 0; other = previousHere[other])
            {
                if (Vector3.Dot(corners[i].Normal, corners[other].Normal) < limit)
                    continue;
                normals[i] += corners[other].Normal;
                normals[other] += corners[i].Normal;
            }
        }

        for (var i = 0; i < corners.Length; i++)
            corners[i] = corners[i] with { Normal = normals[i].Normalized };
        return this;
    }

    private MeshBuilder Transform(Mark start, in Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var corner in VerticesSince(start))
        {
            corner = corner with
            {
                Position = Vector3.Transform(corner.Position, matrix),
                Normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized,
            };
        }
        return matrix.GetDeterminant() < 0 ? ReverseWinding(start) : this;
    }

    private MeshBuilder TurnOver(Mark start)
    {
        foreach (ref var corner in VerticesSince(start))
            corner = corner with { Normal = -corner.Normal };
        return ReverseWinding(start);
    }

    private MeshBuilder ReverseWinding(Mark start)
    {
        for (var i = start.Index; i < indices.Count; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        return this;
    }

    /// <summary>Adds a copy of everything since <paramref name="start"/> and tells where the copy starts.</summary>
    private Mark Duplicate(Mark start)
    {
        var copy = Here;
        for (var i = start.Vertex; i < copy.Vertex; i++)
            vertices.Add(vertices[i]);
        for (var i = start.Index; i < copy.Index; i++)
            indices.Add(indices[i] + copy.Vertex - start.Vertex);
        return copy;
    }
}
