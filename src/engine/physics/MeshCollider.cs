namespace Holvane.Engine.Physics;

/// <summary>Rays and swept bodies meet the fronts of the mesh's triangles; overlaps take the box around them.</summary>
public sealed class MeshCollider : Collider
{
    [Wired] public Mesh Mesh = null!;

    /// <summary>
    /// The object below whose pose the mesh lies, when that is not the collider's own: a hull that rocks on the swell is
    /// solid where it is drawn, while the rules still know it by the steady object that it rocks under.
    /// </summary>
    public Transform? Pose;

    public MeshCollider() { }

    public MeshCollider(Mesh mesh) => Mesh = mesh;

    internal override Convex Shape => Mesh.Bounds.IsEmpty
        ? Convex.Sphere(Frame.Position, 0)
        : Convex.Box(Mesh.Bounds.Centre, Mesh.Bounds.Size, Frame.WorldMatrix);

    internal override Matrix4x4 WorldPose => Frame.WorldMatrix;

    private Transform Frame => Pose ?? Transform;

    internal override RayHit? Intersect(in Ray ray, float length)
    {
        if (base.Intersect(ray, length) is null || !Matrix4x4.Invert(Frame.WorldMatrix, out var toLocal))
            return null;

        // In the mesh's own space a step along the ray keeps its length in the world, so distances need no converting.
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var vertices = Mesh.Vertices;
        var indices = Mesh.Indices;
        var (nearest, face) = (length, Vector3.Zero);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var (ab, ac) = (vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            if (Hit(origin - a, direction, ab, ac) is { } distance && distance <= nearest)
                (nearest, face) = (distance, Vector3.Cross(ab, ac));
        }

        if (face == Vector3.Zero)
            return null;
        var normal = Vector3.TransformNormal(face, Matrix4x4.Transpose(toLocal)).Normalized;
        return new(this, ray.At(nearest), normal, nearest);
    }

    /// <summary>
    /// How far along the ray it meets the front of a triangle, or either side, given from one corner and its two edges from
    /// there.
    /// </summary>
    public static float? Hit(Vector3 fromCorner, Vector3 direction, Vector3 ab, Vector3 ac, bool eitherSide = false)
    {
        var across = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, across);
        if (eitherSide ? MathF.Abs(determinant) <= 1e-12f : determinant <= 1e-12f)
            return null;

        var u = Vector3.Dot(fromCorner, across) / determinant;
        if (u is < 0 or > 1)
            return null;
        var up = Vector3.Cross(fromCorner, ab);
        var v = Vector3.Dot(direction, up) / determinant;
        if (v < 0 || u + v > 1)
            return null;
        var distance = Vector3.Dot(ac, up) / determinant;
        return distance >= 0 ? distance : null;
    }
}
