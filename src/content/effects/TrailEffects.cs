using static Holvane.Content.Effects.EffectColors;
using static Holvane.Content.Effects.Envelopes;

namespace Holvane.Content.Effects;

/// <summary>
/// What moving things leave behind. Each is a new dormant tree that plays for as long as it is on; put its owner at the
/// nozzle or the funnel, with z the way of travel.
/// </summary>
public static class TrailEffects
{
    /// <summary>Fine enough to be seen from the camera that rides behind the rocket.</summary>
    public static ParticleSystem Rocket(float rocketLength = 1) => Effect.Looped("RocketTrail",
    [
        Slipstream(0.15f * rocketLength),
        Jet(0.42f * rocketLength),
        Halo(0.55f * rocketLength),
    ]);

    public static ParticleSystem Missile(float missileLength = 5) =>
        Effect.Looped("MissileTrail", [Jet(1.2f * missileLength), Halo(1.4f * missileLength)]);

    /// <summary>Thick enough to be followed across the sky. It is meant to outlast the missile.</summary>
    public static ParticleSystem Contrail(float missileLength = 5) =>
        Effect.Looped("Contrail", Exhaust(0.8f * missileLength, 0.45f));

    /// <param name="width">Of the billows at their largest: about three times the funnel's.</param>
    /// <param name="color">Pale steam if none is given.</param>
    public static ParticleSystem Funnel(float width = 3.5f, Color? color = null) =>
        Effect.Looped("FunnelSmoke", Fires.Billows(width, 4) with { Color = (color ?? Steam) with { A = 0.85f } });

    /// <param name="spacing">Between puffs, as a share of their width.</param>
    private static ParticleStyle Exhaust(float width, float spacing) => new ParticleStyle
    {
        Duration = 1,
        PerUnit = 1 / spacing,
        Life = (0.8f, 1.3f),
        Speed = (0.1f, 0.6f),
        Drag = 1,
        Gravity = -0.3f,
        Shape = ParticleShape.Puff,
        Size = (0.8f, 1.2f),
        SizeOverLife = new((0, 0.35f), (0.2f, 0.8f), (1, 1.3f)),
        Angle = Between.EitherWay(30),
        Color = new((0, Orange), (0.07f, Steam)),
        GlowOverLife = new((0, 1), (0.07f, 0)),
        DissolveFrom = 0.3f,
        AlphaOverLife = new((0.3f, 0.9f), (1, 0.3f)),
    }.Scaled(width);

    /// <summary>
    /// Smoke left in the air would be past the riding camera within a frame, so this is carried along and blown back.
    /// </summary>
    private static ParticleStyle Slipstream(float width) => Exhaust(width, 1) with
    {
        PerUnit = 0,
        PerSecond = 70,
        Emitter = Emitter.Cone((173, 180)) with { Along = -1.6f * width },
        IsAimed = true,
        IsCarried = true,
        IsUnscaled = true,
        Life = (0.3f, 0.42f),
        Speed = new Between(13, 17) * width,
        Drag = 0,
        Gravity = 0,
        Color = new((0, Yellow), (0.15f, Orange), (0.35f, Steam)),
        GlowOverLife = new((0.1f, 1), (0.35f, 0)),
    };

    /// <summary>The flame flickers on in slow motion, when the player has the time to look at it.</summary>
    private static ParticleStyle Jet(float length) => new ParticleStyle
    {
        Duration = 1,
        PerSecond = 45,
        Emitter = Emitter.Cone((175, 180)),
        IsAimed = true,
        IsCarried = true,
        IsUnscaled = true,
        Life = 0.09f,
        Speed = 0.001f,
        Shape = ParticleShape.Flame,
        Facing = ParticleFacing.Rooted,
        Size = (0.2f, 0.3f),
        SizeOverLife = Pop,
        Aspect = 3.6f,
        Color = new((0, Yellow), (1, Orange)),
        GlowOverLife = Full,
    }.Scaled(length);

    private static ParticleStyle Halo(float width) => Layers.Glare(width, 0.15f) with
    {
        Burst = 0,
        Duration = 1,
        PerSecond = 14,
        IsCarried = true,
        IsUnscaled = true,
        Lift = 0,
    };
}
