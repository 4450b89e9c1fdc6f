/*
 * Composes the layers of each kind of hit from the general bursts in Layers, with Knock and Splat
 * for what those lack. EffectTemplates.LayersOf chooses one of these arrays and Effect builds the
 * tree, taking the first layer as the root, so no array may be empty and its order counts. Each
 * property builds a new array whenever it is read. Whatever is set in a with clause comes after
 * the layer was scaled, so it is a final value that no longer follows the width.
 */
using static Holvane.Content.Effects.EffectColors;
using static Holvane.Content.Effects.Layers;

namespace Holvane.Content.Effects;

/// <summary>What a bullet knocks out of the thing it hits.</summary>
internal static class Impacts
{
    private static readonly Color Sawdust = Color.Hex(0xEBD3A4);
    private static readonly Color Cement = Color.Hex(0xC9C7C0);
    /// <summary>
    /// The same value as the second colour of EffectColors.Party, but written out separately, so a
    /// change to one does not reach the other.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xF0482E);
    private static readonly Color Juice = Color.Hex(0xFFC928);
    private static readonly Color Dusk = Color.Hex(0x7B4FC4);

    public static ParticleStyle[] Plain => [Knock(1.2f, Color.White), Cloud(1.4f, 6, Steam), ShockRing(2)];

    /// <summary>A pirate is hit: a puff of bright powder, and he sees stars.</summary>
    public static ParticleStyle[] Pirate =>
    [
        Knock(3.6f, Color.Hex(0xFFE9A8)),
        Cloud(4.4f, 9, Color.Hex(0xFF6688), Color.Hex(0xFF99CC), Color.White),
        Stars(7.5f, 6),
        Scraps(6.5f, 10, Party) with { Size = (0.16f, 0.26f) },
        ShockRing(7, 0.3f),
    ];

    /// <summary>Lead on iron. Small enough for the player's own rail, bright enough for a hull far away.</summary>
    public static ParticleStyle[] Metal =>
    [
        Flash(2.8f, 0.14f) with { Lift = 1.5f },
        Glare(4.5f, 0.2f),
        Sparks(7, 22) with { Size = (0.08f, 0.15f) },
        Debris(4, 5, Iron) with { Size = (0.12f, 0.26f) },
        Cloud(1.9f, 4, Ash, Cement) with { Delay = 0.04f },
    ];

    public static ParticleStyle[] Crate => [Knock(1.3f, Sawdust), Splinters(3.6f, 16), Cloud(1.5f, 6, Sawdust)];

    public static ParticleStyle[] Bottle =>
    [
        Splat(1.6f, Water),
        Drops(2.4f, 22, Water, Foam),
        Debris(2.2f, 9, Color.Hex(0x7FE0B0, 0.85f), Color.Hex(0xD5FFF0, 0.85f)) with { Tumble = (1, 3) },
        Glints(1.5f, 7, Foam),
    ];

    public static ParticleStyle[] Fruit =>
    [
        Splat(1.7f, Juice),
        Drops(2.4f, 18, Juice, Color.Hex(0xFFE770)),
        Debris(2.2f, 8, Color.Hex(0xFFF0B0), Color.Hex(0x7BC043)),
        Cloud(0.8f, 4, Juice),
    ];

    /// <summary>
    /// Two rings of equal duration widen one after the other: the red one ends at 0.45 seconds, the
    /// white one at 0.06 + 0.45 = 0.51. Additive is set to 0 on both in place of the ring's usual
    /// 0.4, so that they are drawn as red and white and not partly as added light.
    /// </summary>
    public static ParticleStyle[] Bullseye =>
    [
        ShockRing(2.6f, 0.45f) with { Color = Red, Additive = 0 },
        ShockRing(1.8f, 0.45f) with { Delay = 0.06f, Color = Color.White, Additive = 0 },
        Knock(1.1f, Color.White),
        Glare(2.6f, 0.45f) with { Shape = ParticleShape.Rays, Spin = 90, Color = WhiteHot },
        Debris(2.8f, 14, Red, Color.White),
    ];

    /// <summary>
    /// Planks of this width would be 0.014 * 3.2 = 0.045 to 0.028 * 3.2 = 0.09 in size. The range
    /// given here starts where that one ends, and the lower aspect makes the pieces stubbier. Tints
    /// replaces the timber colours that Splinters sets.
    /// </summary>
    public static ParticleStyle[] Roadblock =>
    [
        Knock(1.2f, Orange),
        Splinters(3.2f, 12) with { Tints = [Orange, Color.White], Aspect = 2.2f, Size = (0.09f, 0.15f) },
        Cloud(1.3f, 5, Cement) with { Emitter = Emitter.Rim((75, 90), 0.1f) },
    ];

    public static ParticleStyle[] Helmet => [Knock(1, Color.Hex(0xBFE6F5)), Stars(2.2f, 7), ShockRing(1.7f), Sparks(2.2f, 8)];

    /// <summary>
    /// The cloud outlives an ordinary one because its Life is replaced, and both greys of the
    /// debris are darker than the dust, so that the pieces stand out against it.
    /// </summary>
    public static ParticleStyle[] Concrete =>
    [
        Cloud(2, 9, Cement, Cement.Darker(0.12f)) with { Life = (0.7f, 1.3f) },
        Debris(3, 16, Cement.Darker(0.15f), Cement.Darker(0.35f)) with { Gravity = 7 },
        Knock(0.9f, Steam),
    ];

    /// <summary>
    /// The flames wait until the fireball has opened, then emit from 0.3 to 1 second: 14 a second
    /// for 0.7 seconds gives about 10 tongues. Shortening Duration alone would thin the fire as
    /// well.
    /// </summary>
    public static ParticleStyle[] OilDrum =>
    [
        Flash(3.2f),
        Glare(5),
        Fireball(2.6f, 9),
        Smoke(2.6f, 6) with { Color = Soot.Darker(0.25f) },
        Debris(4.2f, 8, Red, Iron[0]),
        Fires.Flames(1.8f, 14) with { Delay = 0.3f, Duration = 0.7f },
    ];

    /// <summary>The bat vanishes as in a conjuring trick.</summary>
    public static ParticleStyle[] Bat =>
    [
        Cloud(7, 9, Dusk, Dusk.Darker(0.3f), Dusk.Lighter(0.25f)),
        Scraps(10, 12, Color.Hex(0x34284F)) with { Shape = ParticleShape.Shard, Size = (0.55f, 0.9f), Aspect = 1.6f },
        ShockRing(11) with { Color = Dusk.Lighter(0.5f) },
        Glints(8, 8, Color.Hex(0xE9C8FF)),
    ];

    /// <summary>A balloon or an envelope bursts into paper.</summary>
    public static ParticleStyle[] Pop =>
        [Knock(8, Color.White), ShockRing(14, 0.25f), Scraps(16, 48, Party), Glints(12, 6, WhiteHot)];

    /// <summary>The flash of a blow that has no fire in it.</summary>
    private static ParticleStyle Knock(float width, Color color) => Flash(width, 0.12f) with { Color = color };

    /// <summary>Liquid squirting every way at once.</summary>
    private static ParticleStyle Splat(float width, Color color) => new ParticleStyle
    {
        Burst = 8,
        Life = (0.25f, 0.4f),
        Speed = 0.001f,
        Shape = ParticleShape.Spout,
        Facing = ParticleFacing.Rooted,
        Size = (0.3f, 0.42f),
        AspectOverLife = new((0, 0.6f), (0.3f, 1.6f), (1, 2)),
        Color = color,
        DissolveFrom = 0.3f,
    }.Scaled(width);
}
