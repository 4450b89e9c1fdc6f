namespace Holvane.Engine.Physics;

/// <summary>
/// Solid where a figure is drawn: rays and swept bodies meet the triangles of each mesh shown at and below its object, from
/// either side, as the figure is now posed, so that a ray that passes over a shoulder, beside a hat's crown or between an arm
/// and the trunk goes on to whatever is behind. It is still one collider: whichever part a ray meets, it finds this one.
/// Overlaps take a steady box about the whole figure, which also bounds where its parts are solid.
/// </summary>
public sealed class FigureCollider : Collider
{
    private readonly List<(Matrix4x4 Pose, Mesh Mesh)> held = [];
    private readonly List<(Matrix4x4 Pose, Mesh Mesh)> shown = [];
    private double heldUntil = double.NegativeInfinity;

    /// <summary>The room that the figure may take, in the collider's own space; no part of it is solid beyond.</summary>
    public Bounds Around;

    public FigureCollider() { }

    public FigureCollider(Bounds around) => Around = around;

    /// <summary>Whether the parts keep the pose that they had when it was held, whatever the figure now does.</summary>
    public bool IsHeld => World.Time.Now < heldUntil;

    internal override Convex Shape => Around.IsEmpty
        ? Convex.Sphere(Transform.Position, 0)
        : Convex.Box(Around.Centre, Around.Size, Transform.WorldMatrix);

    /// <summary>
    /// Keeps the parts where they are now drawn for some seconds of game time, so that what a ray found is still there for
    /// the shot that follows it. Holding it again while it is held lengthens the hold and keeps the first pose.
    /// </summary>
    public void Hold(float seconds)
    {
        if (!IsHeld)
        {
            if (!Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal))
                return;
            held.Clear();
            Gather(Transform, toLocal, held);
        }

        heldUntil = Math.Max(heldUntil, World.Time.Now + seconds);
    }

    internal override RayHit? Intersect(in Ray ray, float length)
    {
        if (base.Intersect(ray, length) is null)
            return null;

        var world = Transform.WorldMatrix;
        var parts = held;
        if (!IsHeld)
        {
            if (!Matrix4x4.Invert(world, out var toLocal))
                return null;
            shown.Clear();
            Gather(Transform, toLocal, shown);
            parts = shown;
        }

        var (nearest, face, toNearest) = (length, Vector3.Zero, Matrix4x4.Identity);
        foreach (var (pose, mesh) in parts)
        {
            var toWorld = pose * world;
            var bounds = mesh.Bounds;
            if (!Convex.Box(bounds.Centre, bounds.Size, toWorld).Intersect(ray, nearest, out _, out _)
                || !Matrix4x4.Invert(toWorld, out var toPart))
            {
                continue;
            }

            // In the part's own space the ray's direction keeps the world's steps, scaled or not, so distances carry over.
            var (origin, direction) = (Vector3.Transform(ray.Origin, toPart), Vector3.TransformNormal(ray.Direction, toPart));
            var entry = MeshCollider.Entry(origin, direction, bounds);
            origin += direction * entry;
            var vertices = mesh.Vertices;
            var indices = mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var a = vertices[indices[i]].Position;
                var (ab, ac) = (vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
                if (MeshCollider.Hit(origin - a, direction, ab, ac, eitherSide: true) is { } distance
                    && entry + distance <= nearest)
                {
                    (nearest, face, toNearest) = (entry + distance, Vector3.Cross(ab, ac), toPart);
                }
            }
        }

        if (face == Vector3.Zero)
            return null;
        var normal = Vector3.TransformNormal(face, Matrix4x4.Transpose(toNearest)).Normalized;
        return new RayHit(this, ray.At(nearest), Vector3.Dot(normal, ray.Direction) > 0 ? -normal : normal, nearest);
    }

    protected internal override void OnSwitchOff()
    {
        base.OnSwitchOff();
        heldUntil = double.NegativeInfinity;
    }

    /// <summary>The meshes shown at and below a part, each with its pose in the collider's own space.</summary>
    private static void Gather(Transform part, in Matrix4x4 toLocal, List<(Matrix4x4, Mesh)> into)
    {
        if (!part.Owner.Active)
            return;
        foreach (var component in part.Owner.ComponentList)
        {
            if (component is MeshRenderer { Enabled: true } renderer && !renderer.Mesh.Bounds.IsEmpty)
                into.Add((part.WorldMatrix * toLocal, renderer.Mesh));
        }

        for (var i = 0; i < part.ChildCount; i++)
            Gather(part.Child(i), toLocal, into);
    }
}
