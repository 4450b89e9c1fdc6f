namespace Holvane.Engine.Input;

/// <summary>
/// The keyboard, for developer aids. It reports nothing unless the build allows it, nor while the player types.
/// </summary>
public static class Keys
{
    private const float AxisPerPixel = 0.1f;

    private static bool AreAvailable => World.Current.Host.Settings.DeveloperKeys && !World.Current.Input.IsTyping;

    public static bool IsHeld(Key key) => AreAvailable && World.Current.Input.IsHeld(key);

    public static bool WasPressed(Key key)
    {
        if (!AreAvailable)
            return false;

        foreach (var next in World.Current.Input.Events)
        {
            if (next.Kind == InputKind.KeyDown && next.Key == key)
                return true;
        }

        return false;
    }

    /// <summary>
    /// "Horizontal" and "Vertical" are the arrows or WASD from -1 to 1; "Mouse X" and "Mouse Y" this frame's pointer movement.
    /// </summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Held(Key.Right, Key.D) - Held(Key.Left, Key.A),
        "Vertical" => Held(Key.Up, Key.W) - Held(Key.Down, Key.S),
        "Mouse X" => World.Current.Input.Movement.X * AxisPerPixel,
        "Mouse Y" => World.Current.Input.Movement.Y * AxisPerPixel,
        _ => throw new ArgumentException($"There is no input axis \"{name}\".", nameof(name)),
    };

    private static float Held(Key key, Key alternative) => IsHeld(key) || IsHeld(alternative) ? 1 : 0;
}
