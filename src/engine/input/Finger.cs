namespace Holvane.Engine.Input;

/// <summary>The first finger: the left mouse button, or the first touch.</summary>
public static class Finger
{
    public static bool IsDown => State.IsDown;
    public static bool WasPressed => State.WasPressed;
    public static bool WasReleased => State.WasReleased;

    /// <summary>In pixels of the reference screen from its bottom left corner, y up.</summary>
    public static Vector2 Position =>
        State.Position with { Y = World.Current.ScreenSize.Y - State.Position.Y }
            * InputState.ReferenceHeight / World.Current.ScreenSize.Y;

    /// <summary>This frame's movement while down, in pixels of the reference screen, y up.</summary>
    public static Vector2 Drag => State.Drag;

    private static InputState State => World.Current.Input;
}
