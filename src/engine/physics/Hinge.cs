namespace Holvane.Engine.Physics;

/// <summary>
/// Hangs its object, by its origin, from another body, so that it swings about one axis under the weight of the
/// colliders below it. It brings a <see cref="RigidBody"/> if the object has none.
/// </summary>
public sealed class Hinge : Component
{
    /// <summary>None hangs the object from a fixed point in the world.</summary>
    public RigidBody? ConnectedBody;

    /// <summary>In the object's own space.</summary>
    public Vector3 Axis = Vector3.UnitX;

    protected internal override void OnCreate() => GetOrAdd<RigidBody>();

    protected internal override void OnSwitchOff() => World.Physics.Release(this);
}
