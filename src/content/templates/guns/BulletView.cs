using Holvane.Game.Battle.Weapons;

namespace Holvane.Content.Templates.Guns;

/// <summary>The bullet camera's direction: air rushes by during the ride, and at the end it backs away far enough to see what happened.</summary>
public sealed class BulletView : Component
{
    /// <summary>The length after which the pattern of rushing air repeats.</summary>
    public const float RushPeriod = 12;

    private const float RushSpeed = 34;
    private const float RetreatSeconds = 0.9f;

    /// <summary>The way back and up from a ship that is hit, and from one that blows up; the first share of it is taken at once.</summary>
    private static readonly (Vector3 Way, float AtOnce) FromHit = (new(0, 0.4f, -3), 0);

    private static readonly (Vector3 Way, float AtOnce) FromExplosion = (new(0, 7, -62), 0.5f);

    [Wired] public Transform Rush = null!;

    private float sinceImpact;
    private float retreated;

    protected override void OnAfterFrame()
    {
        var isRiding = FindAbove<BulletScript>() is not null;
        Rush.SetActive(isRiding);
        if (isRiding)
        {
            Rush.SetLocalPositionZ(-Clock.UnscaledNow * RushSpeed % RushPeriod);
            return;
        }

        // A camera without a parent has lost the hull it was on.
        var (way, atOnce) = Transform.Parent is null ? FromExplosion : FromHit;
        sinceImpact += Clock.UnscaledDelta;
        var share = float.Lerp(atOnce, 1, Ease.OutCubic.At(sinceImpact / RetreatSeconds));
        Transform.Position += Transform.Rotation * way * (share - retreated);
        retreated = share;
    }
}
