namespace Holvane.Game.Battle.Weapons;

/// <summary>The spot that a shot was aimed at. It moves with its target, which sails on while the bullet flies.</summary>
public sealed class Mark(RayHit hit)
{
    /// <summary>The share of the way to the target's middle by which the spot is sunk, so that a graze still strikes.</summary>
    private const float Sinking = 0.04f;

    private readonly Vector3 spot =
        hit.Collider.Transform.ToLocal(Vector3.Lerp(hit.Point, hit.Collider.WorldBounds.Centre, Sinking));

    public Collider Collider { get; } = hit.Collider;

    public Vector3 Position => Collider.Transform.ToWorld(spot);
}
