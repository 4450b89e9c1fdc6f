namespace Holvane.Engine.Scene;

/// <summary>A scene on its way in. It replaces the running one between two frames, once it is no longer held.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits to be let in.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneDefinition scene) => Scene = scene;

    public bool IsHeld { get; set; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : ReadyProgress;

    internal SceneDefinition Scene { get; }
}
