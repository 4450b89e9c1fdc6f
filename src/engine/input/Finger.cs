namespace Holvane.Engine.Input;

/// <summary>The first finger: the left mouse button, or the first touch.</summary>
public static class Finger
{
    public static bool IsDown => State.IsDown;
    public static bool WasPressed => State.WasPressed;
    public static bool WasReleased => State.WasReleased;

    /// <summary>
    /// The finger lifted while the frame last drawn was still on its way to the screen, so that the player was looking at
    /// the frame before it. Never so when the host does not stamp its events.
    /// </summary>
    public static bool WasReleasedBeforeShown => State.WasReleasedBeforeShown;

    /// <summary>In pixels of the reference screen from its bottom left corner, y up.</summary>
    public static Vector2 Position =>
        State.Position with { Y = World.Current.ScreenSize.Y - State.Position.Y }
            * InputState.ReferenceHeight / World.Current.ScreenSize.Y;

    /// <summary>This frame's movement while down, in pixels of the reference screen, y up.</summary>
    public static Vector2 Drag => State.Drag;

    private static InputState State => World.Current.Input;
}
