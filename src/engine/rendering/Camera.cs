namespace Holvane.Engine.Rendering;

/// <summary>What a camera puts behind the things it sees.</summary>
public enum Backdrop
{
    /// <summary>Sky and sea. Of the window's cameras, those before the last with such a backdrop need not be drawn.</summary>
    Sky,

    /// <summary>The camera's background colour, which may be transparent in a texture.</summary>
    Color,

    /// <summary>Whatever earlier cameras drew.</summary>
    None,
}

/// <summary>Looks along its object's forward axis and draws into the window or a texture. Scale does not affect it.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 40;

    public float Near = 0.3f;
    public float Far = 6000;

    /// <summary>Cameras draw from the lowest order up.</summary>
    public int Order;

    public LayerMask Layers = LayerMask.All;
    public Backdrop Backdrop;
    public Color Background;
    public RenderTexture? TargetTexture;

    public Vector2 ViewSize => TargetTexture?.Size ?? World.ScreenSize;

    public Ray Sight => new(Transform.Position, Transform.Forward);

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted);

    /// <summary>Where a point is seen, in pixels from the top left corner; z is its depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Transform.Rotation.Inverted * (point - Transform.Position);
        var pixelsPerUnit =
            ViewSize.Y / 2 / MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2) / MathF.Max(MathF.Abs(seen.Z), 1e-3f);
        return new(ViewSize / 2 + new Vector2(seen.X, -seen.Y) * pixelsPerUnit, seen.Z);
    }
}
