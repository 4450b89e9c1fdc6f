using Holvane.Game.Ui.Hud;

namespace Holvane.Game.Battle.Weapons;

// Raising and lowering the scope, in both aim modes.
public sealed partial class WeaponScript
{
    /// <summary>How far the gun's rays reach.</summary>
    public const float Range = 800;

    /// <summary>The share of the way up from which the scope counts as raised and the HUD's buttons hide.</summary>
    private const float ScopeRaised = 0.95f;

    /// <summary>The finger holds the scope on something.</summary>
    public bool isAiming;

    /// <summary>The scope is toggled on in the button mode.</summary>
    public bool isAim;

    public bool isReloading;

    /// <summary>Whether the gun camera zooms, between which fields of view, and by what share of the way each second.</summary>
    public bool aimFOVLerp;

    public float defaultFov = 40;
    public float aimFOV;
    public float fovSpeed = 15;

    /// <summary>The scope was closed by its button, and stays down until the finger is lifted.</summary>
    private bool isGunsightClose;

    /// <summary>The scope is up, or on its way.</summary>
    public bool IsScopeUp => IsOn && animator.IsIn(GunStates.Aim) && animator.GetBool(GunStates.Aim);

    private static GameManager Hub => GameManager.Instance;

    private bool MayAim => !isReloading && !animator.IsIn(GunStates.AimShoot) && Hub.gameState == GameState.Battle;

    /// <summary>Drops the scope without a shot.</summary>
    public void CloseGunsight()
    {
        isGunsightClose = Finger.IsDown;
        isAim = false;
        animator.SetBool(GunStates.Aim, false);
    }

    /// <summary>Toggles the scope in the button mode.</summary>
    public void ChangeAim()
    {
        if (!IsOn)
            return;
        isAim = !isAim;
        animator.SetBool(GunStates.Aim, isAim);
    }

    public void Abandon() => EAimModeButton();

    protected override void OnFrame()
    {
        // The release may have gone unseen, under a panel or in another window.
        isGunsightClose &= Finger.IsDown || Finger.WasReleased;
        if (Hub.CantMoveScreen)
            return;

        isReloading = animator.IsIn(GunStates.Reload) || animator.IsIn(GunStates.OtherReload);
        if (Hub.emode == EAimMode.Buttton)
            EAimModeButton();
        else
            EAimModeLoosenFinger();

        if (!animator.IsIn(GunStates.AimShoot) && !animator.IsIn(GunStates.Aim))
            BattlePanel.Current.SetBtnBackState(true);
    }

    /// <summary>Hold to aim, release to fire.</summary>
    private void EAimModeLoosenFinger()
    {
        if (!Hub.isPlaying)
            return;
        if (Hub.isTelescope)
        {
            animator.SetBool(GunStates.Aim, false);
            return;
        }

        if (Finger.IsDown && Hub.eventSystem.Selected?.Tag == Tags.CantShoot)
            return;

        var isHolding = Finger.IsDown && MayAim && !isGunsightClose;
        if (isHolding)
            HideButtonsOnceRaised();
        Hub.isAim = isAiming = isHolding && Cast.Ray(gunCamera.Sight, Range, LayerMask.Of(Layers.ViewArea), out _);
        Zoom(isAiming);
        animator.SetBool(GunStates.Aim, isAiming);
    }

    /// <summary>
    /// The release fires before anything moves in its frame, and not with the other per-frame steps: the shot is then aimed
    /// at what the crosshair was on as last drawn, and its slow motion holds the world from the start of that frame.
    /// </summary>
    protected override void OnInput()
    {
        if (Finger.WasReleased && !Hub.CantMoveScreen && Hub.emode != EAimMode.Buttton && Hub.isPlaying && !Hub.isTelescope)
            Release();
    }

    private void EAimModeButton()
    {
        var isUp = isAim && MayAim;
        if (isUp)
            HideButtonsOnceRaised();
        Zoom(isUp);
    }

    private void Release()
    {
        // The scope and the crosshair count as the player saw them: a flick that left the target in a frame not yet shown
        // has already begun to drop the scope there.
        var seen = SeenBeforeLastDrawn;
        var (isInScope, raised) = seen is { } before
            ? (before.IsInScope, before.Raised)
            : (animator.IsIn(GunStates.Aim), animator.NormalisedTime);
        if (isGunsightClose)
            isGunsightClose = false;
        else if (!isInScope || raised < 1)
        {
            // Early, as the player saw it: a scope that began to rise in the frame not yet shown drops again too.
            if (animator.IsIn(GunStates.Aim))
                animator.Play(GunStates.Back, 1 - animator.NormalisedTime);
        }
        else if (Hub.BulletNumber >= 1)
            FireOnRelease(seen is { } shown ? SightAsIn(shown) : gunCamera.Sight);
    }

    private void HideButtonsOnceRaised()
    {
        if (animator.IsIn(GunStates.Aim) && animator.NormalisedTime >= ScopeRaised)
            BattlePanel.Current.SetBtnBackState(false);
    }

    private void Zoom(bool isIn)
    {
        if (aimFOVLerp && (isIn || !isAutoFireing))
            gunCamera.FieldOfView = Scalar.Lerp(gunCamera.FieldOfView, isIn ? aimFOV : defaultFov, fovSpeed * Clock.Delta);
    }
}
