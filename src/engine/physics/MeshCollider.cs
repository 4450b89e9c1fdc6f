namespace Holvane.Engine.Physics;

/// <summary>
/// Rays and swept bodies meet the fronts of the mesh's triangles, with what flutters where the wind has blown it; overlaps take
/// the box around the mesh at rest.
/// </summary>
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

    private readonly Blown blown = new();

    internal override Matrix4x4 WorldPose => Frame.WorldMatrix;

    private Transform Frame => Pose ?? Transform;

    internal override RayHit? Intersect(in Ray ray, float length)
    {
        ref readonly var toWorld = ref Frame.WorldMatrix;
        var sway = new Vector3(Mesh.MostSway);
        var reach = new Bounds(Mesh.Bounds.Min - sway, Mesh.Bounds.Max + sway);
        if (!Convex.Box(reach.Centre, reach.Size, toWorld).Intersect(ray, length, out _, out _)
            || !Matrix4x4.Invert(toWorld, out var toLocal))
        {
            return null;
        }

        // In the mesh's own space a step along the ray keeps its length in the world, so distances need no converting.
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var entry = Entry(origin, direction, reach);
        origin += direction * entry;
        var corners = Corners(toWorld.M41);
        var indices = Mesh.Indices;
        var (nearest, face) = (length - entry, Vector3.Zero);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = corners[indices[i]];
            var (ab, ac) = (corners[indices[i + 1]] - a, corners[indices[i + 2]] - a);
            if (Hit(origin - a, direction, ab, ac) is { } distance && distance <= nearest)
                (nearest, face) = (distance, Vector3.Cross(ab, ac));
        }

        if (face == Vector3.Zero)
            return null;
        var normal = Vector3.TransformNormal(face, Matrix4x4.Transpose(toLocal)).Normalized;
        return new(this, ray.At(entry + nearest), normal, entry + nearest);
    }

    /// <summary>
    /// How far along a ray, in the space of some bounds, it enters them; 0 from inside. A ray is taken up there before it is
    /// tried against triangles: from hundreds of units away, the rounding of a triangle seen nearly edge on would let the ray
    /// meet it well beyond its edges.
    /// </summary>
    internal static float Entry(Vector3 origin, Vector3 direction, Bounds bounds)
    {
        var entry = 0f;
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] != 0)
            {
                var side = direction[axis] > 0 ? bounds.Min[axis] : bounds.Max[axis];
                entry = MathF.Max(entry, (side - origin[axis]) / direction[axis]);
            }
        }

        return entry;
    }

    /// <summary>The corners where the mesh is drawn now, blown as the renderer blows them.</summary>
    private ReadOnlySpan<Vector3> Corners(float originX)
    {
        var vertices = Mesh.Vertices;
        var time = (float)World.Time.Now;
        if (blown.Corners.Length != vertices.Length || blown.Mesh != Mesh || blown.Revision != Mesh.Revision)
            (blown.Corners, blown.Mesh, blown.Revision, blown.Time) = (new Vector3[vertices.Length], Mesh, Mesh.Revision, float.NaN);
        if (!float.IsNaN(blown.Time) && (Mesh.MostSway == 0 || (blown.Time == time && blown.OriginX == originX)))
            return blown.Corners;

        for (var i = 0; i < vertices.Length; i++)
            blown.Corners[i] = Wind.Sway(vertices[i], originX, time);
        (blown.Time, blown.OriginX) = (time, originX);
        return blown.Corners;
    }

    /// <summary>The corners as last blown, and for which mesh, moment and place, so that many rays in a frame blow them once.</summary>
    private sealed class Blown
    {
        public Vector3[] Corners = [];
        public Mesh? Mesh;
        public int Revision;
        public float Time = float.NaN, OriginX;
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
