/*
 * Turns a local box into a world shape afresh whenever one is asked for.
 */
namespace Holvane.Engine.Physics;

public sealed class BoxCollider : Collider
{
    /// <summary>
    /// Full edge lengths before the object's scale: 1 under scale 2 spans 2.
    /// </summary>
    public Vector3 Size = Vector3.One;
    public Vector3 Centre;

    public BoxCollider() { }

    public BoxCollider(Vector3 size, Vector3 centre = default) => (Size, Centre) = (size, centre);

    internal override Convex Shape => Convex.Box(Centre, Size, Transform.WorldMatrix);
}
