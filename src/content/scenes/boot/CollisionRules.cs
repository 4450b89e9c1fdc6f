/*
 * Opens pairs of physics layers to each other once, when the component is created: each Allow
 * names one layer, then those it may touch.
 */
namespace Holvane.Content.Scenes.Boot;

/// <summary>Says which layers touch.</summary>
public sealed class CollisionRules : Component
{
    protected override void OnCreate() => World.Physics.Layers
        .Allow(Layers.PlayerBullet,
            Layers.Default, Layers.Obstacle, Layers.Target, Layers.BaseBoard, Layers.Flotage, Layers.Mine, Layers.EasterEggs)
        .Allow(Layers.BaseBoard, Layers.Default)
        .Allow(Layers.Detection, Layers.WarningLine)
        .Allow(Layers.Flotage, Layers.Mine);
}
