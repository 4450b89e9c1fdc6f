namespace Holvane.Engine.Particles;

/// <summary>A particle as it is to be drawn now, in world space.</summary>
public readonly record struct ParticleSprite
{
    public Vector3 Position { get; init; }

    /// <summary>Where its head points when it faces along its flight; of any length.</summary>
    public Vector3 Heading { get; init; }

    /// <summary>Width and length.</summary>
    public Vector2 Size { get; init; }

    /// <summary>Radians, anticlockwise.</summary>
    public float Angle { get; init; }
    public Color Color { get; init; }

    /// <summary>From 0, whole, to 1, eaten away.</summary>
    public float Dissolved { get; init; }
    public float Glow { get; init; }

    /// <summary>A number from 0 up to 1 that stays with the particle, to choose among the pictures of its shape.</summary>
    public float Variant { get; init; }
}
