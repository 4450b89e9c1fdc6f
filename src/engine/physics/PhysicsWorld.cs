namespace Holvane.Engine.Physics;

/// <summary>
/// A world's physics: it moves the bodies and tells colliders what they have begun to touch. There is no broad phase to
/// keep up: nearly every collider moves every frame and only a few look for touches, so those few ask each step.
/// </summary>
public sealed class PhysicsWorld(World world)
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private readonly List<Collider>[] byLayer =
        [.. Enumerable.Range(0, LayerMatrix.LayerCount).Select(_ => new List<Collider>())];
    private readonly List<(Collider First, Collider Second)> begun = [];
    private readonly Dictionary<Collider, Matrix4x4> posesAtSweep = [];
    private HingeSolver? hinges;

    public LayerMatrix Layers { get; } = new();

    /// <summary>Follows the hooks of each physics step.</summary>
    internal void Step()
    {
        foreach (var body in world.All<RigidBody>())
        {
            if (body.ReportsTouches && body.Find<Hinge>() is not { IsOn: true })
                body.Fall();
        }

        if (world.All<Hinge>().First is not null)
            world.Guard(this, static physics => physics.SwingHinges());

        FindNewTouches();
        foreach (var (first, second) in begun)
            RaiseTouch(first, second);
        begun.Clear();
    }

    /// <summary>
    /// Follows the physics steps of each frame. The time scale is taken as it now stands, so that a bullet whose first
    /// step begins the slow motion does not cover this frame at full speed.
    /// </summary>
    internal void Sweep()
    {
        var (seconds, anySwept) = (world.Time.UnscaledDelta * world.Time.Scale, false);
        foreach (var body in world.All<RigidBody>())
        {
            if (body is { IsSwept: true, IsKinematic: false, IsOn: true })
            {
                body.Sweep(seconds, posesAtSweep);
                anySwept = true;
            }
        }

        // Kept only while something is swept, for the next sweep to tell how far each collider has moved meanwhile.
        posesAtSweep.Clear();
        if (!anySwept)
            return;
        foreach (var collider in world.All<Collider>())
        {
            if (collider.IsOn)
                posesAtSweep[collider] = collider.WorldPose;
        }
    }

    /// <summary>The one that is struck hears of it even if the striker has switched itself off meanwhile.</summary>
    internal void RaiseContact(Collider striker, Collider struck, Vector3 point, Vector3 normal)
    {
        Tell(striker, new Contact(struck, point, normal), static (listener, contact) => listener.OnContact(contact));
        Tell(struck, new Contact(striker, point, -normal), static (listener, contact) => listener.OnContact(contact));
    }

    internal void Release(Hinge hinge)
    {
        hinges?.Release(hinge);
        if (hinges is { IsEmpty: true })
        {
            hinges.Dispose();
            hinges = null;
        }
    }

    private static RigidBody? BodyOf(Collider collider) => collider.FindAbove<RigidBody>();

    private static bool CanTouch(Collider seeker, Collider other)
    {
        var (body, otherBody) = (BodyOf(seeker), BodyOf(other));
        return seeker.Owner != other.Owner && (body is null || body != otherBody) && body?.IsSwept != true
            && otherBody?.IsSwept != true;
    }

    private void SwingHinges() => (hinges ??= new()).Step(world.All<Hinge>());

    private void FindNewTouches()
    {
        foreach (var layer in byLayer)
            layer.Clear();
        foreach (var collider in world.All<Collider>())
            byLayer[collider.Owner.Layer].Add(collider);

        foreach (var collider in world.All<Collider>())
        {
            ForgetParted(collider);
            if (Layers[collider.Owner.Layer].Bits != 0 && collider.IsTrigger)
                Seek(collider);
        }

        foreach (var body in world.All<RigidBody>())
        {
            if (body.ReportsTouches)
                SeekBelow(body.Transform, body);
        }
    }

    private static void ForgetParted(Collider collider)
    {
        for (var i = collider.Touching.Count - 1; i >= 0; i--)
        {
            if (collider.Touching[i] is var other && collider.Shape.Overlaps(other.Shape))
                continue;
            collider.Touching.RemoveAt(i);
            other.Touching.Remove(collider);
        }
    }

    private void SeekBelow(Transform part, RigidBody body)
    {
        foreach (var component in part.Owner.ComponentList)
        {
            if (component is Collider { IsOn: true, IsTrigger: false } solid && BodyOf(solid) == body)
                Seek(solid);
        }

        for (var i = 0; i < part.ChildCount; i++)
            SeekBelow(part.Child(i), body);
    }

    private void Seek(Collider seeker)
    {
        var shape = seeker.Shape;
        for (var layers = Layers[seeker.Owner.Layer].Bits; layers != 0; layers &= layers - 1)
        {
            foreach (var other in byLayer[BitOperations.TrailingZeroCount(layers)])
            {
                if (seeker.Touching.Contains(other) || !shape.Overlaps(other.Shape) || !CanTouch(seeker, other))
                    continue;
                seeker.Touching.Add(other);
                other.Touching.Add(seeker);
                begun.Add((seeker, other));
            }
        }
    }

    private void RaiseTouch(Collider first, Collider second)
    {
        // An earlier listener may have switched either off, which ends the touch.
        if (!first.Touching.Contains(second))
            return;

        if (first.IsTrigger || second.IsTrigger)
        {
            Tell(first, second, static (listener, other) => listener.OnTriggerEnter(other));
            Tell(second, first, static (listener, other) => listener.OnTriggerEnter(other));
            return;
        }

        var (point, normal) = first.Shape.TouchOf(second.Shape);
        RaiseContact(first, second, point, -normal);
    }

    /// <summary>The listeners are the components beside the collider and, if that is elsewhere, those beside its body.</summary>
    private void Tell<T>(Collider collider, T news, Action<Component, T> hook)
    {
        var bodyOwner = BodyOf(collider)?.Owner;
        TellObject(collider.Owner, news, hook);
        if (bodyOwner is not null && bodyOwner != collider.Owner)
            TellObject(bodyOwner, news, hook);
    }

    private void TellObject<T>(SceneObject owner, T news, Action<Component, T> hook)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is { IsOn: true } listener)
                world.Guard((listener, news, hook), static call => call.hook(call.listener, call.news));
        }
    }
}
