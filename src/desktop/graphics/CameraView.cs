namespace Holvane.Desktop.Graphics;

/// <summary>A camera as it stands in the frame being drawn.</summary>
public readonly struct CameraView
{
    public CameraView(Camera camera, int width, int height, float farDepth)
    {
        (Camera, Width, Height) = (camera, width, height);
        var pose = camera.Transform;
        (Eye, Right, Up, Forward) = (pose.Position, pose.Right, pose.Up, pose.Forward);
        HalfHeight = MathF.Tan(Math.Clamp(camera.FieldOfView, 0.1f, 170) * Scalar.DegreesToRadians / 2);
        HalfWidth = HalfHeight * width / height;
        DepthScale = camera.Near * (1 - farDepth);
        var projection = new Matrix4x4(1 / HalfWidth, 0, 0, 0, 0, 1 / HalfHeight, 0, 0, 0, 0, farDepth, 1, 0, 0, DepthScale, 0);
        ViewProjection = camera.View * projection;
    }

    public Camera Camera { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Half the width of what is seen one unit ahead.</summary>
    public float HalfWidth { get; }

    public float HalfHeight { get; }
    public float DepthScale { get; }

    /// <summary>Reaches to the horizon, with depth falling from 1 at the near plane.</summary>
    public Matrix4x4 ViewProjection { get; }

    /// <summary>Whether any of a box may be in view.</summary>
    public bool Sees(Vector3 centre, Vector3 halfSize)
    {
        var offset = centre - Eye;
        bool Beyond(Vector3 outward) => Vector3.Dot(offset, outward) > Vector3.Dot(halfSize, Vector3.Abs(outward));

        var (sideways, upward) = (Forward * HalfWidth, Forward * HalfHeight);
        return !(Beyond(Right - sideways) || Beyond(-Right - sideways) || Beyond(Up - upward) || Beyond(-Up - upward)
            || Beyond(-Forward) || Vector3.Dot(offset, Forward) - halfSize.Length() > Camera.Far);
    }

    /// <summary>The width of a pixel, in the world, at the nearest point of a box.</summary>
    public float PixelAt(Vector3 centre, Vector3 halfSize) =>
        Vector3.Max(Vector3.Abs(centre - Eye) - halfSize, Vector3.Zero).Length() * 2 * HalfHeight / Height;

    /// <summary>A ball's radius as a share of the view's height.</summary>
    public float SizeOf(Vector3 centre, float radius) =>
        radius / (Math.Max(Vector3.Distance(centre, Eye), 1e-3f) * 2 * HalfHeight);
}
