using Holvane.Content.Sprites;
using static Holvane.Content.Effects.EffectColors;
using static Holvane.Content.Effects.Envelopes;

namespace Holvane.Content.Effects;

/// <summary>
/// Celebrations for the interface, sized in canvas units. Each is a new dormant tree that waits to be played; put its owner
/// among a panel's children, where it is drawn in its turn.
/// </summary>
public static class CanvasEffects
{
    private static readonly Color Gold = Color.Hex(0xFFE37A);

    /// <summary>Thin yellow light turns olive over navy; this stays warm.</summary>
    private static readonly Color Amber = Color.Hex(0xFFB42E);

    /// <summary>A star is won.</summary>
    public static ParticleSystem StarBurst(float width = 360) => Effect.OnCue("StarBurst", OnCanvas(
        Layers.Glare(width * 0.9f, 0.5f) with { Color = Amber },
        Layers.ShockRing(width * 0.85f, 0.45f),
        Layers.Sparks(width, 14) with { Emitter = Outward(width * 0.1f), Gravity = 0, Speed = new Between(1.2f, 2) * width },
        Layers.Stars(width, 9) with { Emitter = Outward(width * 0.05f), Tints = [Gold, Yellow] },
        Layers.Glints(width * 0.9f, 8, WhiteHot)));

    /// <summary>Turning rays and sparkles behind a prize, for so many seconds.</summary>
    public static ParticleSystem Glow(float width = 720, float seconds = 2) => Effect.OnCue("Guang", OnCanvas(
        Rays(width, seconds, 30),
        Rays(width * 0.75f, seconds, -22) with { Color = Gold with { A = 0.7f } },
        Rays(width * 0.8f, seconds, 0) with { Shape = ParticleShape.Glow, Color = Gold },
        Layers.Glints(width * 0.7f, 7, WhiteHot) with { Duration = seconds * 0.7f, Life = (0.4f, 0.7f) }));

    /// <summary>Paper that bursts from the object, to flutter down over this width.</summary>
    public static ParticleSystem Confetti(float width = 900) => Effect.OnCue("Confetti", OnCanvas(
        Thrown(Layers.Scraps(width, 70, Party), width) with { Size = (18, 30) },
        Thrown(Layers.Stars(width, 12), width) with { Size = (30, 50) }));

    private static ParticleStyle Thrown(ParticleStyle pieces, float width) => pieces with
    {
        Emitter = Outward(width * 0.03f),
        Speed = new Between(0.4f, 2) * width,
        Drag = 3,
        Gravity = width * 0.6f,
        Life = (1.8f, 3),
    };

    private static ParticleStyle Rays(float width, float seconds, float spin) => new()
    {
        Burst = 1,
        Life = seconds,
        Shape = ParticleShape.Rays,
        Size = width,
        SizeOverLife = new((0, 0.2f), (0.15f, 1)),
        Angle = (0, 360),
        Spin = spin,
        Color = Amber,
        AlphaOverLife = Linger,
        Additive = 0.3f,
    };

    /// <summary>Every way within the plane of the screen.</summary>
    private static Emitter Outward(float radius) => Emitter.Rim(90, radius);

    /// <summary>The interface moves its effects with it and never slows down.</summary>
    private static ParticleStyle[] OnCanvas(params ParticleStyle[] layers) =>
    [
        .. layers.Select(layer => layer with
        {
            CanvasPicture = PictureOf(layer.Shape), IsAimed = true, IsCarried = true, IsUnscaled = true,
        }),
    ];

    private static Sprite PictureOf(ParticleShape shape) => shape switch
    {
        ParticleShape.Glow => Chrome.Glow,
        ParticleShape.Rays => Chrome.Rays,
        ParticleShape.Sparkle => Chrome.Sparkle,
        ParticleShape.Ring => EffectArt.Ring,
        ParticleShape.Spark => EffectArt.Spark,
        ParticleShape.Star => EffectArt.Star,
        ParticleShape.Confetti => EffectArt.Confetti,
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };
}
