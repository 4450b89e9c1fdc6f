namespace Holvane.Engine.Particles;

/// <summary>
/// One layer of an effect: how its particles are born, move and look. It never changes, so all instances share it. Lengths
/// are in the units of the object that plays it, and every "over life" curve runs from 0 at birth to 1 at death.
/// </summary>
public sealed record ParticleStyle
{
    private static readonly Curve Level = new((0, 1));

    /// <summary>Seconds between starting to play and the first round.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds that one round of emission lasts.</summary>
    public float Duration { get; init; }

    /// <summary>Particles born together at the start of each round, spread evenly around the emitter's axis.</summary>
    public int Burst { get; init; }
    public float PerSecond { get; init; }

    /// <summary>Particles laid down for each unit that the object travels.</summary>
    public float PerUnit { get; init; }
    public Emitter Emitter { get; init; } = Emitter.Ball();

    /// <summary>The emitter's axis is the object's forward axis. Otherwise it is up, however the object is turned.</summary>
    public bool IsAimed { get; init; }

    /// <summary>Particles are born at this height of the world, whatever the object's own.</summary>
    public float? AtHeight { get; init; }

    /// <summary>Particles move with the object instead of staying behind in the world.</summary>
    public bool IsCarried { get; init; }

    /// <summary>Runs at full speed during slow motion and pauses.</summary>
    public bool IsUnscaled { get; init; }

    public Between Life { get; init; } = 1;
    public Between Speed { get; init; }

    /// <summary>Downward pull; below zero, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>A steady push along the world's axes.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>How quickly speed is lost: a particle coasts its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees, anticlockwise.</summary>
    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns a second about its own upright, which makes a flat piece flicker as it falls.</summary>
    public Between Tumble { get; init; }

    public ParticleShape Shape { get; init; }

    /// <summary>Puts the layer on the canvas, which shows this drawing in place of the shape.</summary>
    public Sprite? CanvasPicture { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>The width of the picture.</summary>
    public Between Size { get; init; } = 1;
    public Curve SizeOverLife { get; init; } = Level;

    /// <summary>Length as a multiple of width.</summary>
    public float Aspect { get; init; } = 1;
    public Curve AspectOverLife { get; init; } = Level;

    /// <summary>Adds the way flown in this many seconds to the length.</summary>
    public float Streak { get; init; }

    public ColorRamp Color { get; init; } = Maths.Color.White;

    /// <summary>Each particle is multiplied by one of these.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [Maths.Color.White];
    public Curve AlphaOverLife { get; init; } = Level;

    /// <summary>The share of its life from which a particle is eaten away from its edges; at 1 it stays whole.</summary>
    public float DissolveFrom { get; init; } = 1;

    /// <summary>0 takes the colour of the daylight, 1 shines by itself.</summary>
    public Curve GlowOverLife { get; init; } = new((0, 0));

    /// <summary>0 covers what is behind it, 1 only adds light.</summary>
    public float Additive { get; init; }

    /// <summary>
    /// Draws it as if it were this much nearer the camera: in front of other layers, and of the thing it comes from. Below
    /// zero, it only goes behind other layers.
    /// </summary>
    public float Lift { get; init; }

    /// <summary>The same layer, so many times as large.</summary>
    public ParticleStyle Scaled(float factor) => this with
    {
        PerUnit = PerUnit / factor,
        Emitter = Emitter with { Radius = Emitter.Radius * factor, Along = Emitter.Along * factor },
        Speed = Speed * factor,
        Gravity = Gravity * factor,
        Wind = Wind * factor,
        Size = Size * factor,
        Lift = Lift * factor,
    };
}
