namespace Holvane.Content.Templates.Kit;

public static partial class Widgets
{
    /// <summary>Turns anticlockwise for ever.</summary>
    public static SceneObject Turning(this SceneObject widget, float degreesASecond) =>
        widget.With(new Sway { Spin = new(0, 0, degreesASecond) });

    /// <summary>Floats up and down.</summary>
    public static SceneObject Bobbing(this SceneObject widget, float height) =>
        widget.With(new Sway { Travel = new(0, height, 0), Period = 2.6f });

    /// <summary>Breathes, to draw the eye.</summary>
    public static SceneObject Pulsing(this SceneObject widget, float share = 0.025f) =>
        widget.With(new Sway { Growth = share, Period = 1.4f });
}
