/*
 * Photographs the app icon's sprite on a flat card, unlit so that lighting leaves its colours
 * alone, and alpha-blended so that the plain background shows wherever the sprite is clear.
 */
using Holvane.Content.Sprites;

namespace Holvane.Workbench.Shots;

internal static class IconShots
{
    [Shot("app-icon")]
    private static void WindowIcon(PhotoSession session)
    {
        var card = new MeshBuilder().Picture(default, Vector2.One, Color.White).Build();
        var face = new Material { Blend = Blend.Alpha, IsLit = false, MainTexture = AppIcon.Sprite };
        session.World.Add(new SceneObject("Icon").With(new MeshRenderer(card, face)));
        var camera = session.AddCamera(new(0, 0, -4), Vector3.Zero);
        (camera.Backdrop, camera.Background) = (Backdrop.Color, Color.Hex(0x56738F));
        session.Capture();
    }
}
