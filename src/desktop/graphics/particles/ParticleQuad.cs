using System.Runtime.InteropServices;

namespace Holvane.Desktop.Graphics.Particles;

/// <summary>A particle laid out for a viewer, as particle.vert reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ParticleQuad
{
    public Vector3 Centre;
    public float Dissolved;

    /// <summary>From the centre to the right edge of the picture.</summary>
    public Vector3 Across;
    public float Glow;

    /// <summary>From the centre to its head.</summary>
    public Vector3 Along;
    public float Additive;
    public Vector4 Cell;
    public Color Color;

    /// <summary>Its distance from the eye is multiplied by this, which changes what it hides but not where it is seen.</summary>
    public float Nearness;

    /// <summary>The height over which it fades into the sea instead of being cut off by it.</summary>
    public float Waterline;

    private readonly Vector2 padding;

    /// <param name="sight">The direction from the eye to the particle.</param>
    public ParticleQuad(in ParticleSprite sprite, ParticleStyle style, in CameraView view, Vector3 sight)
    {
        var half = sprite.Size / 2;
        if (style.Facing is ParticleFacing.Flight or ParticleFacing.Rooted)
        {
            // Seen end on, a streak shortens to its width and no further.
            var heading = sprite.Heading.Normalized;
            var seen = heading - sight * Vector3.Dot(heading, sight);
            var head = seen.LengthSquared() > 1e-6f ? seen.Normalized : view.Up;
            Across = Vector3.Cross(head, sight) * half.X;
            Along = head * MathF.Max(half.Y * seen.Length(), MathF.Min(half.X, half.Y));
        }
        else
        {
            var (x, y) = style.Facing == ParticleFacing.Flat ? (Vector3.Right, Vector3.Forward) : (view.Right, view.Up);
            var (sin, cos) = MathF.SinCos(sprite.Angle);
            Across = (x * cos + y * sin) * half.X;
            Along = (y * cos - x * sin) * half.Y;
        }

        Centre = style.Facing == ParticleFacing.Rooted ? sprite.Position + Along : sprite.Position;
        (Dissolved, Glow, Additive, Color) = (sprite.Dissolved, sprite.Glow, style.Additive, sprite.Color);
        Cell = ParticleAtlas.CellOf(style.Shape, sprite.Variant);
        (Nearness, Waterline, padding) = (1, 0, default);
    }
}
