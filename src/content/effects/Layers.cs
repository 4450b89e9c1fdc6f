/*
 * Supplies the particle styles from which explosions, impacts, muzzle flashes and canvas effects
 * are put together. A basic layer is written as if it were one unit wide and then enlarged by
 * Scaled, while Heart, Splinters, Drops and Stars start from a finished layer and replace some of
 * its values. Those replacements come after the scaling, so lengths and speeds among them must be
 * multiplied by the width by hand. Callers adjust the results in the same way, and since with
 * makes a copy, one effect's changes do not reach another.
 */
using static Holvane.Content.Effects.EffectColors;
using static Holvane.Content.Effects.Envelopes;

namespace Holvane.Content.Effects;

/// <summary>The layers that bursts are made of. Each takes the width that it should fill at its largest.</summary>
internal static class Layers
{
    /// <summary>The spiky first instant.</summary>
    public static ParticleStyle Flash(float width, float seconds = 0.14f) => new ParticleStyle
    {
        Burst = 1,
        Life = seconds,
        Shape = ParticleShape.Flash,
        SizeOverLife = Pop,
        Angle = (0, 360),
        Color = new((0, Yellow), (1, Orange)),
        GlowOverLife = Full,
        DissolveFrom = 0.5f,
        Lift = 0.4f,
    }.Scaled(width);

    /// <summary>The light that a flash throws into the air around it.</summary>
    public static ParticleStyle Glare(float width, float seconds = 0.3f) => new ParticleStyle
    {
        Burst = 1,
        Life = seconds,
        Shape = ParticleShape.Glow,
        Color = Color.Hex(0xFFB040),
        AlphaOverLife = Wane,
        GlowOverLife = Full,
        Additive = 0.6f,
        Lift = 0.25f,
    }.Scaled(width);

    /// <summary>
    /// A single particle whose growth comes wholly from Spread: at 40 per cent of its life it has
    /// 0.72 of its full size, so with the default 0.35 seconds a ring of width 2 measures 1.44
    /// after 0.14 seconds. The opacity runs down to 0 at the moment when the size reaches 1, which
    /// lets the ring vanish at full width without a visible stop. If either curve is changed, check
    /// the other, or the ring may be cut off while it still shows or fade before it has spread.
    /// </summary>
    public static ParticleStyle ShockRing(float width, float seconds = 0.35f) => new ParticleStyle
    {
        Burst = 1,
        Life = seconds,
        Shape = ParticleShape.Ring,
        SizeOverLife = Spread,
        Color = WhiteHot,
        AlphaOverLife = new((0.2f, 0.8f), (1, 0)),
        GlowOverLife = Full,
        Additive = 0.4f,
    }.Scaled(width);

    /// <summary>Billows that burn from yellow through red to soot.</summary>
    public static ParticleStyle Fireball(float width, int count) => new ParticleStyle
    {
        Burst = count,
        Emitter = Emitter.Dome(0.1f),
        Life = (0.75f, 1.35f),
        Speed = (0.7f, 2.2f),
        Drag = 6,
        Gravity = -1.8f,
        Shape = ParticleShape.Puff,
        Size = (0.26f, 0.5f),
        SizeOverLife = Bloom,
        Angle = Between.EitherWay(25),
        Spin = Between.EitherWay(25),
        DissolveFrom = 0.6f,
        GlowOverLife = new((0.55f, 1), (0.8f, 0)),
        Lift = 0.1f,
        Color = new((0, WhiteHot), (0.18f, Yellow), (0.42f, Orange), (0.6f, Ember), (0.8f, Soot)),
    }.Scaled(width);

    /// <summary>The white heat inside a fireball.</summary>
    public static ParticleStyle Heart(float width) => Glare(width, 0.7f) with
    {
        Emitter = Emitter.Cone(0) with { Along = 0.15f * width },
        Color = Color.Hex(0xFFC878),
        Additive = 0.85f,
        Lift = 0.6f * width,
        AlphaOverLife = new((0.2f, 0.8f), (1, 0)),
    };

    /// <summary>What a fireball leaves: it climbs, pales and drifts off.</summary>
    public static ParticleStyle Smoke(float width, int count) => new ParticleStyle
    {
        Delay = 0.25f,
        Burst = count,
        Emitter = Emitter.Cone(35, 0.15f),
        Life = (1.6f, 2.6f),
        Speed = (0.4f, 2.2f),
        Drag = 3,
        Gravity = -0.6f,
        Wind = new(0.2f, 0, 0),
        Shape = ParticleShape.Puff,
        Size = (0.32f, 0.55f),
        SizeOverLife = Bloom,
        Angle = Between.EitherWay(25),
        Spin = Between.EitherWay(14),
        Color = new((0.1f, Soot), (0.8f, Ash)),
        DissolveFrom = 0.5f,
        AlphaOverLife = new((0.5f, 1), (1, 0.3f)),
        Lift = -0.25f,
    }.Scaled(width);

    /// <summary>A quick cloud of dust, powder or paint.</summary>
    public static ParticleStyle Cloud(float width, int count, params Color[] colors) => new ParticleStyle
    {
        Burst = count,
        Emitter = Emitter.Ball(0.06f),
        Life = (0.45f, 0.8f),
        Speed = (1.2f, 2.6f),
        Drag = 8,
        Gravity = -0.8f,
        Shape = ParticleShape.Puff,
        Size = (0.26f, 0.46f),
        SizeOverLife = Bloom,
        Angle = Between.EitherWay(25),
        Spin = Between.EitherWay(40),
        Tints = colors,
        DissolveFrom = 0.3f,
        Lift = 0.1f,
    }.Scaled(width);

    /// <summary>
    /// The size is a share of the width, so wide bursts get thick sparks: at a width of 84 the
    /// range would be 0.016 * 84 = 1.34 to 0.028 * 84 = 2.35, which is why Explosions.Ship sets 0.5
    /// to 0.9 instead. A count of 0 means no burst; Fires passes it and then sets Duration and
    /// PerSecond to get a steady stream. No emitter is chosen here, so an effect that needs a
    /// direction must give its own, as the muzzle effects do with a narrow cone.
    /// </summary>
    public static ParticleStyle Sparks(float width, int count) => new ParticleStyle
    {
        Burst = count,
        Life = (0.25f, 0.6f),
        Speed = (1, 2.8f),
        Drag = 4,
        Gravity = 1.1f,
        Shape = ParticleShape.Spark,
        Facing = ParticleFacing.Flight,
        Size = (0.016f, 0.028f),
        SizeOverLife = Linger,
        Aspect = 2,
        Streak = 0.085f,
        Color = Cooling,
        GlowOverLife = Full,
        Additive = 0.15f,
        Lift = 0.1f,
    }.Scaled(width);

    /// <summary>Solid pieces, thrown up to fall back.</summary>
    public static ParticleStyle Debris(float width, int count, params Color[] colors) => new ParticleStyle
    {
        Burst = count,
        Emitter = Emitter.Cone((10, 75), 0.04f),
        Life = (0.8f, 1.3f),
        Speed = (0.8f, 2),
        Drag = 2.4f,
        Gravity = 1.7f,
        Shape = ParticleShape.Shard,
        Size = (0.035f, 0.085f),
        SizeOverLife = Linger,
        Angle = (0, 360),
        Spin = Between.EitherWay(500),
        Tints = colors,
        Lift = 0.08f,
    }.Scaled(width);

    /// <summary>
    /// Debris has already been scaled when these values replace its own, so Size has to carry the
    /// width itself; without the factor, planks would be 0.014 to 0.028 units across in a burst of
    /// any width. With it, a width of 3.6 gives 0.05 to 0.1. Aspect is a ratio and needs no factor.
    /// The throw, drag, fall and spin are still those of Debris, so tuning that method alters
    /// splinters too. Timber is passed as the array itself, not as a copy, so nobody may write to
    /// the style's Tints.
    /// </summary>
    public static ParticleStyle Splinters(float width, int count) => Debris(width, count, Timber) with
    {
        Shape = ParticleShape.Plank,
        Size = new Between(0.014f, 0.028f) * width,
        Aspect = 4.5f,
    };

    /// <summary>Drops of a liquid, flung in arcs.</summary>
    public static ParticleStyle Drops(float width, int count, params Color[] colors) => Debris(width, count, colors) with
    {
        Shape = ParticleShape.Droplet,
        Facing = ParticleFacing.Flight,
        Size = new Between(0.025f, 0.055f) * width,
        Aspect = 1.2f,
        Streak = 0.05f,
    };

    /// <summary>Light pieces that shoot out, are caught by the air and flutter down.</summary>
    public static ParticleStyle Scraps(float width, int count, params Color[] colors) => new ParticleStyle
    {
        Burst = count,
        Life = (0.9f, 1.6f),
        Speed = (1, 3),
        Drag = 5.5f,
        Gravity = 1.1f,
        Shape = ParticleShape.Confetti,
        Size = (0.04f, 0.065f),
        SizeOverLife = Linger,
        Aspect = 1.3f,
        Angle = (0, 360),
        Spin = Between.EitherWay(260),
        Tumble = (1, 2.5f),
        Tints = colors,
        Lift = 0.1f,
    }.Scaled(width);

    /// <summary>The stars that a cartoon knock sends flying.</summary>
    public static ParticleStyle Stars(float width, int count) => Scraps(width, count, Yellow) with
    {
        Shape = ParticleShape.Star,
        Size = new Between(0.08f, 0.13f) * width,
        Aspect = 1,
        Tumble = 0,
        Life = (0.6f, 0.95f),
        Speed = new Between(2, 3) * width,
        Emitter = Emitter.Dome(),
        GlowOverLife = Full,
        Lift = 0.2f * width,
    };

    /// <summary>Glints that twinkle here and there for a moment.</summary>
    public static ParticleStyle Glints(float width, int count, Color color) => new ParticleStyle
    {
        Duration = 0.4f,
        PerSecond = count / 0.4f,
        Emitter = Emitter.Ball(0.45f),
        Life = (0.25f, 0.45f),
        Shape = ParticleShape.Sparkle,
        Size = (0.12f, 0.24f),
        SizeOverLife = Swell,
        Color = color,
        GlowOverLife = Full,
        Additive = 0.4f,
        Lift = 0.2f,
    }.Scaled(width);
}
