namespace Holvane.Game.Battle.Weapons;

/// <summary>The spot that a shot was aimed at. It moves with its target, which sails on while the bullet flies.</summary>
public sealed class Mark
{
    /// <summary>How far beyond the point under the crosshair the spot lies along the line of sight, inside the target.</summary>
    internal const float Sinking = 0.1f;

    private readonly Vector3 spot;

    /// <summary>
    /// What the spot moves with: for a hull, the pose in which it rocks and is drawn and solid, not the steady course that
    /// it rocks under. A slow window's long frame rocks it a good way before the slow motion begins.
    /// </summary>
    private readonly Transform frame;

    /// <param name="eye">Where the line of sight that found the target starts, and the bullet with it.</param>
    public Mark(RayHit hit, Vector3 eye)
    {
        Collider = hit.Collider;
        frame = FrameOf(Collider);

        // Sunk along the line of sight, and not towards the middle of the target's box, which for a ship may be in the air
        // between its deck and its sail: a spot moved off the rim of a crate or a sail led the bullet past what was aimed at.
        spot = frame.ToLocal(hit.Point + (hit.Point - eye).Normalized * Sinking);
    }

    public Collider Collider { get; }

    /// <summary>What a spot on <paramref name="collider"/> moves with.</summary>
    public static Transform FrameOf(Collider collider) => collider is MeshCollider { Pose: { } pose } ? pose : collider.Transform;

    public Vector3 Position => frame.ToWorld(spot);
}
