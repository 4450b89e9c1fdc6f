using Holvane.Content.Sprites;

namespace Holvane.Content.Templates.Hud;

/// <summary>Draws a round of the HUD's ammunition as a bullet or a rocket, whichever the gun in hand fires.</summary>
public sealed class RoundLook : UiComponent
{
    protected override void OnAfterFrame()
    {
        var sprite = GameManager.Instance.script_nowWeapon is { IsLauncher: true } ? Icons.Rocket : Icons.Bullet;
        Get<Image>().Sprite = sprite;
        Rect.Size = sprite.Size * (Rect.Size.Y / sprite.Size.Y);
    }
}
