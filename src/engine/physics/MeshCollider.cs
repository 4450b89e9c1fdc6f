using Jitter2.LinearMath;

namespace Holvane.Engine.Physics;

/// <summary>Rays and swept bodies meet the fronts of the mesh's triangles; overlaps take the box around them.</summary>
public sealed class MeshCollider : Collider
{
    [Wired] public Mesh Mesh = null!;

    public MeshCollider() { }

    public MeshCollider(Mesh mesh) => Mesh = mesh;

    internal override Convex Shape => Mesh.Bounds.IsEmpty
        ? Convex.Sphere(Transform.Position, 0)
        : Convex.Box(Mesh.Bounds.Centre, Mesh.Bounds.Size, Transform.WorldMatrix);

    internal override RayHit? Intersect(in Ray ray, float length)
    {
        if (base.Intersect(ray, length) is null)
            return null;

        RayHit? nearest = null;
        for (var i = 0; i < Mesh.Indices.Length; i += 3)
        {
            var triangle = new JTriangle(Corner(i), Corner(i + 1), Corner(i + 2));
            if (triangle.RayIntersect(ray.Origin, ray.Direction, JTriangle.CullMode.BackFacing, out var normal, out var distance)
                && distance >= 0 && distance <= (nearest?.Distance ?? length))
            {
                nearest = new(this, ray.At(distance), normal, distance);
            }
        }

        return nearest;
    }

    private Vector3 Corner(int index) => Transform.ToWorld(Mesh.Vertices[Mesh.Indices[index]].Position);
}
