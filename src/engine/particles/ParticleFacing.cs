namespace Holvane.Engine.Particles;

/// <summary>How a particle's picture lies in space.</summary>
public enum ParticleFacing
{
    /// <summary>Square to the camera, turned by its own angle.</summary>
    Camera,

    /// <summary>Toward the camera, with its head along its flight.</summary>
    Flight,

    /// <summary>Like <see cref="Flight"/>, but its foot is at its position, so that it grows out of that point.</summary>
    Rooted,

    /// <summary>Level, like a ring on the water.</summary>
    Flat,
}
