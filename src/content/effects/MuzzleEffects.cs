using static Holvane.Content.Effects.EffectColors;
using static Holvane.Content.Effects.Envelopes;

namespace Holvane.Content.Effects;

/// <summary>
/// What leaves a gun besides the shot. Each is a new dormant tree that fires along its z axis when it is played; put its
/// owner at the muzzle.
/// </summary>
public static class MuzzleEffects
{
    /// <summary>For the player's own rifle, whose length is given.</summary>
    public static ParticleSystem Rifle(float gunLength = 1) => Held("MuzzleFlash", gunLength,
    [
        Layers.Flash(0.3f, 0.07f) with { Lift = 0 },
        Tongues(0.42f, 1, 0),
        Tongues(0.2f, 4, 65),
        Layers.Glare(0.7f, 0.12f) with { Lift = 0 },
        Layers.Sparks(0.5f, 8) with { Emitter = Emitter.Cone(25), Life = (0.12f, 0.3f), Lift = 0 },
        Gunsmoke(0.16f, 5),
    ]);

    /// <summary>For the mouth of the player's launcher; the blast leaves the back of the tube.</summary>
    public static ParticleSystem Launcher(float tubeLength = 1) => Held("LaunchBlast", tubeLength,
    [
        Layers.Flash(0.45f, 0.09f) with { Lift = 0 },
        Tongues(0.32f, 6, 40),
        Layers.Glare(1, 0.18f) with { Lift = 0 },
        Gunsmoke(0.22f, 8) with { Emitter = Emitter.Rim((35, 70), 0.04f) },
        Tongues(0.6f, 3, 0) with { Emitter = Emitter.Cone((165, 180)) with { Along = -1 }, Life = 0.16f },
        Gunsmoke(0.35f, 8) with { Emitter = Emitter.Cone((150, 180)) with { Along = -1 } },
    ]);

    /// <summary>Larger than life, so that the player sees from afar who is shooting.</summary>
    public static ParticleSystem PirateGun(float width = 2.6f) => Effect.OnCue("MuzzleFlash",
    [
        Layers.Flash(width, 0.11f),
        Layers.Glare(width * 1.8f, 0.16f),
        Gunsmoke(width * 0.4f, 3) with { IsAimed = true },
    ]);

    /// <summary>A flash beside the eye must be over at once, even when the shot sets off slow motion.</summary>
    private static ParticleSystem Held(string name, float size, ParticleStyle[] layers) =>
        Effect.OnCue(name, [.. layers.Select(layer => layer.Scaled(size) with { IsAimed = true, IsCarried = true,
            IsUnscaled = true })]);

    private static ParticleStyle Tongues(float length, int count, float angle) => new ParticleStyle
    {
        Burst = count,
        Emitter = Emitter.Rim(angle, 0),
        Life = 0.08f,
        Speed = 0.001f,
        Shape = ParticleShape.Flame,
        Facing = ParticleFacing.Rooted,
        Size = 0.42f,
        SizeOverLife = Pop,
        Aspect = 2.4f,
        Color = new((0, Yellow), (1, Orange)),
        GlowOverLife = Full,
    }.Scaled(length);

    private static ParticleStyle Gunsmoke(float width, int count) => new ParticleStyle
    {
        Delay = 0.03f,
        Burst = count,
        Emitter = Emitter.Cone(22),
        Life = (0.35f, 0.7f),
        Speed = (3, 13),
        Drag = 7,
        Gravity = -3,
        Shape = ParticleShape.Puff,
        Size = (0.6f, 1),
        SizeOverLife = Spread,
        Angle = Between.EitherWay(30),
        Spin = Between.EitherWay(50),
        Color = Steam with { A = 0.8f },
        AlphaOverLife = new((0.2f, 1), (1, 0.2f)),
        DissolveFrom = 0.25f,
    }.Scaled(width);
}
