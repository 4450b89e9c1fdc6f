namespace Holvane.Engine.Physics;

/// <summary>
/// Lets the physics move an object, and makes the solid colliders on it and below it report their contacts. Game code may
/// go on moving the transform meanwhile. A contact is only reported: it pushes neither party.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>Left to game code alone, and silent about solid contacts.</summary>
    public bool IsKinematic;

    /// <summary>
    /// For bullets. The object's origin travels every frame, in a straight line, and meets each solid on its way once,
    /// however fast it goes. It needs a collider on its own object, by which the other party knows it.
    /// </summary>
    public bool IsSwept;

    public bool UsesGravity = true;
    public float Mass = 1;

    /// <summary>The rate per second at which the velocity dies away.</summary>
    public float Drag;

    public float AngularDrag = 0.05f;

    /// <summary>Cleared at switch-off, so that a pooled body starts each life at rest.</summary>
    public Vector3 Velocity;

    private readonly List<Collider> struck = [];
    private int life;

    internal bool ReportsTouches => IsOn && !IsKinematic && !IsSwept;

    /// <summary>The share of a velocity that one physics step leaves.</summary>
    internal static float KeptUnder(float drag) => MathF.Max(0, 1 - drag * Clock.PhysicsStep);

    internal void Fall()
    {
        if (UsesGravity)
            Velocity += PhysicsWorld.Gravity * Clock.PhysicsStep;
        Velocity *= KeptUnder(Drag);
        if (Velocity != Vector3.Zero)
            Transform.Position += Velocity * Clock.PhysicsStep;
    }

    internal void Sweep(float seconds)
    {
        var remaining = Velocity.Length() * seconds;
        if (remaining == 0)
            return;

        var (path, thisLife) = (new Ray(Transform.Position, Vector3.Normalize(Velocity)), life);
        while (Find<Collider>() is { IsOn: true } own && NextHit(path, remaining) is { } hit)
        {
            struck.Add(hit.Collider);
            Transform.Position = hit.Point;
            World.Physics.RaiseContact(own, hit.Collider, hit.Point, hit.Normal);
            if (life != thisLife)
                return;
            (path, remaining) = (path with { Origin = hit.Point }, remaining - hit.Distance);
        }

        Transform.Position = path.At(remaining);
    }

    protected internal override void OnSwitchOff()
    {
        Velocity = Vector3.Zero;
        struck.Clear();
        life++;
    }

    /// <summary>A solid that has moved over the body since the last frame is a hit too, at distance 0.</summary>
    private RayHit? NextHit(in Ray path, float length)
    {
        var layers = World.Physics.Layers[Owner.Layer];
        RayHit? nearest = null;
        foreach (var other in World.All<Collider>())
        {
            if (layers.Contains(other.Owner.Layer) && !other.IsTrigger
                && other.Intersect(path, nearest?.Distance ?? length) is { } hit
                && !struck.Contains(other) && !other.Transform.IsWithin(Transform))
            {
                nearest = hit;
            }
        }

        return nearest;
    }
}
