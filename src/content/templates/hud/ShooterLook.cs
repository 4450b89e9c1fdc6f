namespace Holvane.Content.Templates.Hud;

/// <summary>A shooter's ring is placed on his chest; this lifts it clear of his hat, however large the scope makes him.</summary>
public sealed class ShooterLook : UiComponent
{
    /// <summary>The lift in ring heights through a scope of one degree.</summary>
    private const float Lift = 8.5f;

    protected override void OnAfterFrame()
    {
        if (GameManager.Instance.script_nowWeapon is { } gun)
            Rect.Pivot = new(0.5f, -Lift / gun.aimFOV);
    }
}
