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
    private bool hasSwept;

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

    /// <summary>
    /// Moves the body along its velocity and raises a contact with each solid that it meets on the way, in order. The way is
    /// taken against each collider as the two have moved since the last sweep: seen from a hull that sails or rocks across
    /// the path, the body set out from where it stood beside the hull then, so that neither slips past the other between
    /// frames.
    /// </summary>
    /// <param name="posesThen">Where each collider stood at the last sweep.</param>
    internal void Sweep(float seconds, Dictionary<Collider, Matrix4x4> posesThen)
    {
        if (Velocity * seconds is var step && step == Vector3.Zero)
            return;

        var (from, to, thisLife, covered) = (Transform.Position, Transform.Position + step, life, 0f);

        // A body that has just come on set out from where it is now, whatever the colliders did before.
        var isFresh = !hasSwept;
        hasSwept = true;
        while (Find<Collider>() is { IsOn: true } own && NextHit(from, to, covered, isFresh ? null : posesThen) is var (hit, share))
        {
            struck.Add(hit.Collider);
            Transform.Position = hit.Point;
            World.Physics.RaiseContact(own, hit.Collider, hit.Point, hit.Normal);
            if (life != thisLife)
                return;
            covered = share;
        }

        Transform.Position = to;
    }

    protected internal override void OnSwitchOff()
    {
        Velocity = Vector3.Zero;
        struck.Clear();
        life++;
        hasSwept = false;
    }

    /// <summary>
    /// The first solid met beyond a share of the way already covered, and the share of the way at which it is met. A solid
    /// that the body is already inside is a hit too, at once.
    /// </summary>
    private (RayHit Hit, float Share)? NextHit(Vector3 from, Vector3 to, float covered, Dictionary<Collider, Matrix4x4>? posesThen)
    {
        var layers = World.Physics.Layers[Owner.Layer];
        (RayHit Hit, float Share)? nearest = null;
        foreach (var other in World.All<Collider>())
        {
            if (!layers.Contains(other.Owner.Layer) || other.IsTrigger || struck.Contains(other)
                || other.Transform.IsWithin(Transform))
                continue;

            var start = posesThen is not null && posesThen.TryGetValue(other, out var then) ? Carried(from, then, other.WorldPose) : from;
            var origin = Vector3.Lerp(start, to, covered);
            var length = Vector3.Distance(origin, to);
            if (length <= 0)
                continue;
            var reach = ((nearest?.Share ?? 1) - covered) / (1 - covered) * length;
            if (other.Intersect(new(origin, (to - origin) / length), reach) is { } hit)
                nearest = (hit, covered + (1 - covered) * hit.Distance / length);
        }

        return nearest;
    }

    /// <summary>A point moved along with a collider from one of its poses to another.</summary>
    private static Vector3 Carried(Vector3 point, in Matrix4x4 then, in Matrix4x4 now) =>
        then == now || !Matrix4x4.Invert(then, out var back) ? point : Vector3.Transform(Vector3.Transform(point, back), now);
}
