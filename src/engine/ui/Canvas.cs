namespace Holvane.Engine.Ui;

/// <summary>
/// The root of the interface; a world has one. It stands at the world's origin and covers the window, so canvas units are
/// world units from the window's centre, y up. Later children are drawn in front of earlier ones.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>The canvas is this high, unless that would make it too narrow.</summary>
    public const float UsualHeight = 1334;

    public const float LeastWidth = 750;

    public static Canvas? Current => World.Current.Interface.Canvas;

    public float PixelsPerUnit => MathF.Min(WindowSize.Y / UsualHeight, WindowSize.X / LeastWidth);
    public Vector2 Size => WindowSize / PixelsPerUnit;

    public PointerRouter Router => GetOrAdd<PointerRouter>();

    private Vector2 WindowSize => Vector2.Max(World.ScreenSize, Vector2.One);

    /// <summary>From window pixels as input events and cameras have them: from the top left corner, y down.</summary>
    public Vector2 FromWindow(Vector2 pixel) => (pixel - WindowSize / 2) * new Vector2(1, -1) / PixelsPerUnit;

    public Vector2 ToWindow(Vector2 point) => WindowSize / 2 + point with { Y = -point.Y } * PixelsPerUnit;

    internal void Fit() => Rect.Size = Size;

    protected internal override void OnCreate() => Fit();

    protected internal override void OnSwitchOn() => World.Interface.Canvas = this;

    protected internal override void OnSwitchOff()
    {
        if (World.Interface.Canvas == this)
            World.Interface.Canvas = null;
    }
}
