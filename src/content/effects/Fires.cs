using static Holvane.Content.Effects.EffectColors;
using static Holvane.Content.Effects.Envelopes;

namespace Holvane.Content.Effects;

/// <summary>What burns and smokes for as long as it is left to.</summary>
internal static class Fires
{
    /// <summary>A burning deck. The flames sail with the ship; the smoke is left behind, and climbs clear of the crew.</summary>
    public static ParticleStyle[] Ship =>
    [
        Flames(8.5f, 16),
        Layers.Glare(17, 0.6f) with
        {
            Burst = 0, Duration = 1, PerSecond = 3, IsCarried = true, Emitter = Emitter.Cone(0) with { Along = 2 },
            AlphaOverLife = Swell, Color = Orange with { A = 0.45f }, Lift = 0,
        },
        Billows(8, 5) with
        {
            Emitter = Emitter.Cone(12, 1) with { Along = 4 }, Color = new((0, Ember.Darker(0.3f)), (0.15f, Soot), (1, Ash)),
            SizeOverLife = new((0, 0.3f), (0.3f, 0.7f), (1, 1.1f)), Lift = -2,
        },
        Layers.Sparks(9, 0) with
        {
            Duration = 1, PerSecond = 9, Emitter = Emitter.Cone(30, 2), Life = (0.7f, 1.4f), Drag = 1.5f, Gravity = -5,
            Streak = 0.04f,
        },
    ];

    /// <summary>A pirate's hand flare. The second layer is its flame, which the pirate puts out on its own.</summary>
    public static ParticleStyle[] Signal =>
    [
        Billows(6.5f, 10) with
        {
            Tints = [Color.Hex(0xFF6FB5), Color.Hex(0xFF93C9), Color.Hex(0xF55CC4)],
            GlowOverLife = new((0, 0.9f), (0.3f, 0.2f)),
        },
        Layers.Flash(1.3f, 0.16f) with
        {
            Burst = 0, Duration = 1, PerSecond = 18, IsCarried = true, Color = Color.Hex(0xFF7A9C), Size = (0.9f, 1.5f),
        },
        Layers.Sparks(3.5f, 0) with { Duration = 1, PerSecond = 14, Emitter = Emitter.Cone(50), IsCarried = true },
    ];

    /// <summary>A bank of fog that rolls in to hide the targets behind it.</summary>
    public static ParticleStyle[] Fog =>
    [
        new()
        {
            Burst = 5, Duration = 3, PerSecond = 3, Emitter = Emitter.Cone((80, 90), 1.6f) with { Along = (0, 1.2f) },
            Life = (2.5f, 3.5f),
            Speed = (0.1f, 0.4f), Shape = ParticleShape.Mist, Size = (3, 4.5f), SizeOverLife = new((0, 0.7f), (1, 1.1f)),
            Spin = Between.EitherWay(10), Color = Color.Hex(0xE6EEF5), AlphaOverLife = Swell,
        },
        Billows(1.8f, 3) with
        {
            Duration = 3, Emitter = Emitter.Cone((75, 90), 1.8f), Gravity = 0, Speed = (0.2f, 0.5f),
            Color = Steam with { A = 0.7f },
        },
    ];

    /// <summary>Tongues of fire that lick up to this height.</summary>
    public static ParticleStyle Flames(float height, float perSecond) => new ParticleStyle
    {
        Duration = 1,
        PerSecond = perSecond,
        Emitter = Emitter.Cone(8, 0.24f) with { Along = 0.12f },
        IsCarried = true,
        Life = (0.5f, 0.85f),
        Speed = (0.15f, 0.4f),
        Gravity = -1.1f,
        Shape = ParticleShape.Flame,
        Size = (0.3f, 0.5f),
        SizeOverLife = new((0, 0.4f), (0.25f, 1), (1, 0.45f)),
        Aspect = 1.5f,
        Angle = Between.EitherWay(10),
        DissolveFrom = 0.55f,
        Color = new((0, Yellow), (0.35f, Color.Hex(0xFFB226)), (0.65f, Orange), (1, Ember)),
        GlowOverLife = Full,
        Lift = 0.05f,
    }.Scaled(height);

    /// <summary>A steady column of smoke whose billows grow to this width.</summary>
    public static ParticleStyle Billows(float width, float perSecond) => new ParticleStyle
    {
        Duration = 1,
        PerSecond = perSecond,
        Emitter = Emitter.Cone(14),
        Life = (1.9f, 2.7f),
        Speed = (1.1f, 1.6f),
        Drag = 1,
        Gravity = -0.9f,
        Wind = new(0.3f, 0, 0),
        Shape = ParticleShape.Puff,
        Size = (0.75f, 1.15f),
        SizeOverLife = Spread,
        Angle = Between.EitherWay(25),
        Spin = Between.EitherWay(15),
        DissolveFrom = 0.45f,
        AlphaOverLife = new((0.5f, 1), (1, 0.4f)),
    }.Scaled(width);
}
