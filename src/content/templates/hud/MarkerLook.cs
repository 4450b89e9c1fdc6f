namespace Holvane.Content.Templates.Hud;

/// <summary>Lets a ship's marker bob, and all but vanish in the scope, where it stands right among the crew.</summary>
public sealed class MarkerLook : UiComponent
{
    private const float BobHeight = 5;
    private const float BobRate = 5;
    private const float ScopedAlpha = 0.3f;

    protected override void OnAfterFrame()
    {
        var isScoped = GameManager.Instance.isAim;
        Get<Image>().Alpha = isScoped ? ScopedAlpha : 1;
        Rect.AnchoredPosition = new(0, isScoped ? 0 : BobHeight * (1 + MathF.Sin(Clock.UnscaledNow * BobRate)));
    }
}
