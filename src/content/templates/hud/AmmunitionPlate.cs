namespace Holvane.Content.Templates.Hud;

/// <summary>Keeps the plate just as long as the rounds on it, until they have to close ranks.</summary>
public sealed class AmmunitionPlate : UiComponent
{
    private const float BareWidth = 124;
    private const float BulletWidth = 27;
    private const float RocketWidth = 62;
    private const float Response = 14;

    protected override void OnAfterFrame()
    {
        var hub = GameManager.Instance;
        var rounds = hub.BulletNumber * (hub.script_nowWeapon is { IsLauncher: true } ? RocketWidth : BulletWidth);
        var wanted = MathF.Min(BareWidth + rounds, ((UiRect)Transform.Parent!).Area.Width);
        if (MathF.Abs(wanted - Rect.Size.X) > 0.5f)
            Rect.Size = Rect.Size with { X = Scalar.Lerp(Rect.Size.X, wanted, Response * Clock.UnscaledDelta) };
    }
}
