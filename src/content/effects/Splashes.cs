using static Holvane.Content.Effects.EffectColors;
using static Holvane.Content.Effects.Envelopes;

namespace Holvane.Content.Effects;

/// <summary>Things that strike the sea. Whatever height they are played at, the water rises from the surface.</summary>
internal static class Splashes
{
    /// <summary>Just clear of the wave crests.</summary>
    private const float Surface = 0.3f;

    /// <summary>A missed shot: a slim spout, tall enough to show the player where it went.</summary>
    public static ParticleStyle[] Bullet =>
    [
        Column(9, 0.9f),
        Crown(3.6f, 6, 0.6f),
        Spray(9, 16, 0.9f),
        Ripples(10, 1.5f),
    ];

    /// <summary>A mine or a rocket going off in the water: a wide dome of foam with fire in its heart.</summary>
    public static ParticleStyle[] Mine =>
    [
        Layers.Flash(34),
        Layers.Glare(52),
        Layers.Fireball(30, 7) with { Life = (0.45f, 0.7f), Lift = 12, Color = Cooling, DissolveFrom = 0.35f },
        Column(30, 1.6f) with { Size = 28, AspectOverLife = Thrown(1.4f) },
        Crown(27, 9, 1.4f),
        Surge(52, 14),
        Spray(36, 40, 1.4f) with { Emitter = Emitter.Cone((10, 48), 3), Size = (0.6f, 1.3f) },
        Ripples(76, 2.4f),
    ];

    /// <summary>A missile plunging in: a towering geyser that collapses into mist.</summary>
    public static ParticleStyle[] Geyser =>
    [
        Column(50, 1.8f),
        Crown(21, 8, 1.3f),
        Plume(48, 12),
        Surge(40, 10),
        Spray(50, 36, 1.8f) with { Size = (0.6f, 1.3f) },
        Ripples(62, 2.6f),
        new()
        {
            Delay = 0.7f, Burst = 3, AtHeight = 9, Emitter = Emitter.Ball(7), Life = 1.8f, Gravity = 2,
            Shape = ParticleShape.Mist,
            Size = 30, AlphaOverLife = Swell, Color = Foam with { A = 0.5f },
        },
    ];

    /// <summary>Rings of foam that spread one after the other.</summary>
    public static ParticleStyle Ripples(float width, float seconds) => new()
    {
        Burst = 1,
        Duration = seconds * 0.25f,
        PerSecond = 5 / seconds,
        AtHeight = Surface,
        Life = seconds,
        Shape = ParticleShape.Foam,
        Facing = ParticleFacing.Flat,
        Size = (width * 0.8f, width),
        SizeOverLife = Spread,
        Angle = (0, 360),
        Color = Foam,
        DissolveFrom = 0.2f,
        AlphaOverLife = Linger,
    };

    /// <summary>Low billows of foam that roll outward.</summary>
    public static ParticleStyle Surge(float width, int count) => new ParticleStyle
    {
        Delay = 0.05f,
        Burst = count,
        Emitter = Emitter.Rim((68, 84), 0.08f),
        AtHeight = Surface,
        Life = (1, 1.6f),
        Speed = (0.7f, 1.1f),
        Drag = 3,
        Gravity = 0.06f,
        Shape = ParticleShape.Puff,
        Size = (0.13f, 0.21f),
        SizeOverLife = Bloom,
        Angle = Between.EitherWay(20),
        Color = new((0.2f, Foam), (1, Water)),
        DissolveFrom = 0.3f,
    }.Scaled(width);

    /// <summary>Spouts leaning outward from a circle.</summary>
    public static ParticleStyle Crown(float height, int count, float seconds) => Column(height, seconds) with
    {
        Burst = count,
        Emitter = Emitter.Rim((22, 46), height * 0.1f),
        Size = new Between(0.38f, 0.52f) * height,
        Life = (seconds * 0.75f, seconds),
        Color = new((0, Water.Lighter(0.55f)), (1, Water)),
    };

    private static ParticleStyle Column(float height, float seconds) => new ParticleStyle
    {
        Burst = 1,
        Emitter = Emitter.Cone(3),
        AtHeight = -0.05f * height,
        Life = seconds,
        Speed = 0.001f,
        Shape = ParticleShape.Spout,
        Facing = ParticleFacing.Rooted,
        Size = 0.5f,
        SizeOverLife = new((0, 0.7f), (1, 1.25f)),
        AspectOverLife = Thrown(2.2f),
        Color = Foam,
        DissolveFrom = 0.45f,
        Lift = 0.05f,
    }.Scaled(height);

    /// <summary>Billows thrown straight up, which give a column its bulk.</summary>
    private static ParticleStyle Plume(float height, int count) => new ParticleStyle
    {
        Burst = count,
        Emitter = Emitter.Cone(9, 0.03f),
        AtHeight = Surface,
        Life = (1.5f, 2.1f),
        Speed = (0.9f, 3.2f),
        Drag = 2.6f,
        Gravity = 0.9f,
        Shape = ParticleShape.Puff,
        Size = (0.14f, 0.24f),
        SizeOverLife = Bloom,
        Angle = Between.EitherWay(25),
        Color = Foam,
        DissolveFrom = 0.35f,
        Lift = 0.06f,
    }.Scaled(height);

    /// <summary>Drops that reach the height and are back in the sea after so many seconds.</summary>
    private static ParticleStyle Spray(float height, int count, float seconds) => Layers.Drops(height, count, Foam, Water) with
    {
        Emitter = Emitter.Cone((4, 24), height * 0.03f),
        AtHeight = Surface,
        Life = seconds * 1.2f,
        Drag = 0.6f,
        Speed = new Between(2.2f, 4.3f) * (height / seconds),
        Gravity = 6 * height / (seconds * seconds),
        Streak = 0.025f,
    };
}
