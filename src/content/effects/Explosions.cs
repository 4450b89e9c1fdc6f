using static Holvane.Content.Effects.EffectColors;
using static Holvane.Content.Effects.Layers;

namespace Holvane.Content.Effects;

/// <summary>The big bangs of the sea battle.</summary>
internal static class Explosions
{
    /// <summary>
    /// A ship going up: fire, her timbers, and the sea thrown back around her. It lifts soon, to show the wreck.
    /// </summary>
    public static ParticleStyle[] Ship =>
    [
        Flash(52),
        Glare(70, 0.25f),
        Fireball(33, 13) with { Life = (0.55f, 0.95f) },
        Fireball(26, 6) with { Emitter = Emitter.Cone(18, 2), Speed = (90, 160) },
        Heart(30),
        Smoke(30, 7) with { Emitter = Emitter.Cone(35, 4) with { Along = 8 } },
        Sparks(84, 24) with { Emitter = Emitter.Dome(2), Size = (0.5f, 0.9f), Life = (0.4f, 0.9f) },
        Splinters(58, 18) with { Size = (0.6f, 1.2f), Life = (1.2f, 1.8f) },
        Debris(52, 8, Iron) with { Size = (0.9f, 2), Life = (1.2f, 1.8f) },
        ShockRing(76, 0.3f),
        Splashes.Surge(54, 12),
        Splashes.Ripples(72, 2.2f),
    ];

    /// <summary>A rocket bursting in the open air: round, with nothing to throw but its own casing.</summary>
    public static ParticleStyle[] AirBurst =>
    [
        Flash(38),
        Glare(60),
        Fireball(32, 16) with { Emitter = Emitter.Ball(2) },
        Heart(28) with { Emitter = Emitter.Ball() },
        Smoke(30, 7) with { Emitter = Emitter.Ball(3) },
        Sparks(64, 28) with { Size = (0.5f, 0.9f), Life = (0.4f, 1) },
        ShockRing(60, 0.45f),
    ];

    /// <summary>A powder magazine: the fire climbs on a stem and spreads into a cap.</summary>
    public static ParticleStyle[] Huge =>
    [
        Flash(70, 0.18f),
        Glare(110, 0.6f),
        Fireball(50, 12) with { Emitter = Emitter.Rim((60, 88), 4), Gravity = -20 },
        Heart(50),
        Fireball(36, 12) with { Emitter = Emitter.Cone(5, 1), Speed = (40, 150), Drag = 3.5f, Gravity = -8, Life = (1.3f, 1.9f) },
        Cap(Fireball(52, 13)) with { Delay = 0.25f, Life = (1.5f, 2.2f) },
        Cap(Smoke(56, 9)) with { Delay = 0.6f, Life = (2, 2.8f) },
        Sparks(110, 30) with { Emitter = Emitter.Dome(3), Size = (0.7f, 1.2f), Life = (0.5f, 1.2f) },
        Debris(70, 16, Soot, Timber[1]) with { Size = (1, 2.6f) },
        ShockRing(110, 0.5f),
        Splashes.Surge(84, 16),
        Splashes.Ripples(110, 2.8f),
    ];

    private static ParticleStyle Cap(ParticleStyle billows) => billows with
    {
        Emitter = Emitter.Rim((55, 95), 3) with { Along = (34, 40) },
        Speed = (14, 48),
        Drag = 3,
        Gravity = -14,
    };
}
