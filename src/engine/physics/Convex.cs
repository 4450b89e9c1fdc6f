using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Holvane.Engine.Physics;

/// <summary>
/// A box or a sphere in the world, in the form that the narrow phase takes: three half-edges about a centre, rounded by a
/// radius. It is made afresh from a transform for each question, so nothing has to be kept in step while objects move.
/// </summary>
internal readonly record struct Convex(Vector3 Centre, Vector3 X, Vector3 Y, Vector3 Z, float Radius) : ISupportMappable
{
    private static readonly JBoundingBox UnitBox = new(new JVector(-1), new JVector(1));

    public Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius);
            return new(Centre - reach, Centre + reach);
        }
    }

    public static Convex Sphere(Vector3 centre, float radius) => new(centre, default, default, default, radius);

    public static Convex Box(Vector3 centre, Vector3 size, in Matrix4x4 matrix) => new(
        Vector3.Transform(centre, matrix),
        matrix.X.AsVector3() * (size.X / 2), matrix.Y.AsVector3() * (size.Y / 2), matrix.Z.AsVector3() * (size.Z / 2), 0);

    /// <summary>From inside, the distance is 0 and the normal points back along the ray.</summary>
    public bool Intersect(in Ray ray, float length, out float distance, out Vector3 normal)
    {
        normal = -ray.Direction;
        var bounds = Bounds;
        if (!new JBoundingBox(bounds.Min, bounds.Max).RayIntersect(ray.Origin, ray.Direction, out distance) || distance > length)
            return false;

        // Going on from the bounds keeps the numbers small, and with them the error, however far the ray has come.
        var origin = ray.At(distance) - Centre;
        var isHit = Radius > 0
            ? NarrowPhase.RayCast(SupportPrimitives.CreateSphere(Radius), origin, ray.Direction, out var further, out _)
            : EnterBox(origin, ray.Direction, out further);
        if (!isHit)
            return false;

        distance += further;
        if (distance > 0)
            normal = NormalAt(origin + ray.Direction * further);
        return distance <= length;
    }

    public bool Overlaps(in Convex other)
    {
        Bounds mine = Bounds, theirs = other.Bounds;
        return Vector3.LessThanOrEqualAll(mine.Min, theirs.Max) && Vector3.LessThanOrEqualAll(theirs.Min, mine.Max)
            && NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Centre - Centre);
    }

    /// <summary>Where this touches a shape that it overlaps, and the way from this one into the other.</summary>
    public (Vector3 Point, Vector3 Normal) TouchOf(in Convex other) =>
        NarrowPhase.MprEpa(this, other, JQuaternion.Identity, other.Centre - Centre, out var point, out _, out var normal, out _)
            ? (Centre + (Vector3)point, normal)
            : (Centre, (other.Centre - Centre).Normalized);

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        result = Along(X, toward) + Along(Y, toward) + Along(Z, toward) + toward.Normalized * Radius;

        static Vector3 Along(Vector3 edge, Vector3 toward) => Vector3.Dot(edge, toward) < 0 ? -edge : edge;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>In the box's own space the test is exact, be it a plank or the whole sea.</summary>
    private bool EnterBox(Vector3 origin, Vector3 direction, out float distance)
    {
        distance = 0;
        return TryInvert(out var inverse)
            && UnitBox.RayIntersect(Vector3.Transform(origin, inverse), Vector3.Transform(direction, inverse), out distance);
    }

    private Vector3 NormalAt(Vector3 surfacePoint)
    {
        if (Radius > 0 || !TryInvert(out var inverse))
            return surfacePoint.Normalized;

        var local = Vector3.Transform(surfacePoint, inverse);
        var reach = Vector3.Abs(local);
        var face = reach.X >= reach.Y && reach.X >= reach.Z ? Vector3.UnitX : reach.Y >= reach.Z ? Vector3.UnitY : Vector3.UnitZ;
        return Vector3.Normalize(Vector3.TransformNormal(face * local, Matrix4x4.Transpose(inverse)));
    }

    private bool TryInvert(out Matrix4x4 inverse) =>
        Matrix4x4.Invert(new(X.X, X.Y, X.Z, 0, Y.X, Y.Y, Y.Z, 0, Z.X, Z.Y, Z.Z, 0, 0, 0, 0, 1), out inverse);
}
