using Holvane.Content.Templates.Kit;
using Holvane.Game.Battle.Weapons;

namespace Holvane.Content.Templates.Guns;

/// <summary>
/// The feel of the gun in hand: where it sits in the window, when the sight takes over from it, and how finely it aims.
/// </summary>
public sealed class GunHandling : Component
{
    /// <summary>
    /// Below this field of view the aim slows with the zoom, so that the view always moves at the same pace on screen.
    /// </summary>
    private const float FullSpeedFieldOfView = 20;

    private const float TelescopeFieldOfView = 11;

    /// <summary>
    /// How far the sight may have faded in while the gun is still drawn. Beyond this the gun is so near the eye that its own
    /// scope would fill the lens, so the view through the sight takes over alone.
    /// </summary>
    private const float GunHidesAt = 0.05f;

    /// <summary>The gun's poses suit a wide window; in an upright one it moves this far to stay in view.</summary>
    private static readonly Vector3 UprightShift = new(-0.14f, -0.03f, 0.1f);

    [Wired] public CameraControl Rig = null!;
    [Wired] public Transform Mount = null!;

    private WeaponScript weapon = null!;
    private Animator animator = null!;

    /// <summary>How far the view through the sight has replaced the gun, from 0 to 1.</summary>
    public float SightShare => Scalar.SmoothStep(0.55f, 0.95f, Raised);

    private float Raised => animator.StateName switch
    {
        GunStates.Aim => Scalar.Clamp01(animator.NormalisedTime),
        GunStates.Back => 1 - Scalar.Clamp01(animator.NormalisedTime),
        _ => 0,
    };

    protected override void OnCreate() => (weapon, animator) = (Get<WeaponScript>(), Get<Animator>());

    protected override void OnAfterFrame()
    {
        Rig.zoomSlowing = MathF.Min(1, weapon.gunCamera.FieldOfView / FullSpeedFieldOfView);
        Mount.LocalPosition = UprightShift * WindowShape.Narrowness * (1 - Raised);

        // The gun's own zoom brings the view back once the telescope is closed.
        var (isSpying, view) = (GameManager.Instance.isTelescope, weapon.gunCamera);
        if (isSpying)
            view.FieldOfView = Scalar.Lerp(view.FieldOfView, TelescopeFieldOfView, weapon.fovSpeed * Clock.Delta);
        weapon.norCamera.Enabled = SightShare < GunHidesAt && !isSpying;

        // A crate has brought rockets after the last one was fired.
        if (animator.IsIn(GunClips.Idle) && weapon.gameObject_bullet is { Active: false }
            && GameManager.Instance.BulletNumber > 0)
            animator.Play(GunStates.OtherReload);
    }
}
