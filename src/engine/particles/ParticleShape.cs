namespace Holvane.Engine.Particles;

/// <summary>The picture on a particle. Shapes that have a head point it up, or along their flight.</summary>
public enum ParticleShape
{
    /// <summary>A soft ball of light.</summary>
    Glow,

    /// <summary>A billowing, shaded cloud with a crisp edge.</summary>
    Puff,

    /// <summary>A ragged, thin cloud with no edge.</summary>
    Mist,
    Flame,

    /// <summary>A spiky burst with a white heart.</summary>
    Flash,
    Spark,
    Droplet,

    /// <summary>A tall, frayed spout of liquid.</summary>
    Spout,
    Ring,

    /// <summary>A ring that is broken up like the foam on water.</summary>
    Foam,
    Star,

    /// <summary>A four-pointed glint.</summary>
    Sparkle,

    /// <summary>Beams from a common centre.</summary>
    Rays,
    Shard,
    Plank,
    Confetti,
}
