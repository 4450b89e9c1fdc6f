/*
 * Builds a world-space sphere from the transform at each read of Shape, caching nothing.
 */
namespace Holvane.Engine.Physics;

/// <summary>Stays round under an uneven scale, by following the largest.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius = 0.5f;
    public Vector3 Centre;

    public SphereCollider() { }

    public SphereCollider(float radius, Vector3 centre = default) => (Radius, Centre) = (radius, centre);

    internal override Convex Shape
    {
        get
        {
            // A mirrored axis counts by its size: scale (-3, 1, 2) turns radius 0.5 into 1.5.
            var scale = Vector3.Abs(Transform.WorldScale);
            return Convex.Sphere(Transform.ToWorld(Centre), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }
}
