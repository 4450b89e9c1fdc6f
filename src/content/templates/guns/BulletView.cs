using Holvane.Content.Models.Guns;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Battle.Weapons;

namespace Holvane.Content.Templates.Guns;

/// <summary>
/// The bullet camera's direction: air rushes by during the ride, and at the end it backs away far enough to see what happened.
/// </summary>
public sealed class BulletView : Component
{
    /// <summary>Off the line of flight, so that the shot shows its flank and the mark stays in view beside it.</summary>
    public static readonly Vector3 Seat = new(0.92f, 0.62f, -3.6f);

    /// <summary>An upright window sees so little to the sides that the camera must keep this much farther back.</summary>
    private const float UprightDistance = 1.35f;

    private const float RushSpeed = 34;
    private const float RetreatSeconds = 0.9f;

    /// <summary>
    /// The way back and up from a ship that is hit, and from one that blows up; the first share of it is taken at once.
    /// </summary>
    private static readonly (Vector3 Way, float AtOnce) FromHit = (new(0, 1, -7), 0.15f);

    private static readonly (Vector3 Way, float AtOnce) FromExplosion = (new(0, 9, -66), 0.6f);

    [Wired] public Transform Rush = null!;

    private float sinceImpact;
    private float retreated;

    private static float Distance => float.Lerp(1, UprightDistance, WindowShape.Narrowness);

    protected override void OnAfterFrame()
    {
        var isRiding = FindAbove<BulletScript>() is not null;
        Rush.SetActive(isRiding);
        if (isRiding)
        {
            Transform.SetLocalPositionZ(Seat.Z * Distance);
            Rush.SetLocalPositionZ(-Clock.UnscaledNow * RushSpeed % RushingAir.StreakPeriod);
            return;
        }

        // A camera without a parent has lost the hull it was on.
        var (way, atOnce) = Transform.Parent is null ? FromExplosion : FromHit;
        sinceImpact += Clock.UnscaledDelta;
        var share = float.Lerp(atOnce, 1, Ease.OutCubic.At(sinceImpact / RetreatSeconds));
        Transform.Position += Transform.Rotation * way * (share - retreated) * Distance;
        retreated = share;
    }
}
