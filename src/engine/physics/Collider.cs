namespace Holvane.Engine.Physics;

/// <summary>A shape that rays find and that other colliders touch, wherever its object now is and while it is on.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports what enters it and stops nothing: queries find it, swept bodies pass through.</summary>
    public bool IsTrigger;

    private readonly List<Collider> touching = [];

    public Bounds WorldBounds => Shape.Bounds;

    /// <summary>The colliders that this one overlapped at the last physics step.</summary>
    internal List<Collider> Touching => touching;

    /// <summary>The pose that the shape moves with, by which a swept body tells how far it has moved since the last sweep.</summary>
    internal virtual Matrix4x4 WorldPose => Transform.WorldMatrix;

    /// <summary>The convex shape in the world; for a mesh, the box around it.</summary>
    internal abstract Convex Shape { get; }

    /// <summary>Where a ray first meets the shape. From inside, that is at distance 0.</summary>
    internal virtual RayHit? Intersect(in Ray ray, float length) =>
        Shape.Intersect(ray, length, out var distance, out var normal) ? new(this, ray.At(distance), normal, distance) : null;

    /// <summary>A pooled object starts its next life touching nothing.</summary>
    protected internal override void OnSwitchOff()
    {
        foreach (var other in touching)
            other.touching.Remove(this);
        touching.Clear();
    }
}
