/*
 * Builds the ship in a bottle and the lighthouse as chains of shapes on the MeshBuilder passed in.
 * TrophyModels takes the two public methods as delegates and lifts them by Plinths.Height, so y =
 * 0 here is the top of the plinth and -z the front. ShipInABottle sets Bottle and Galleon in
 * frames of their own, and Galleon calls Mast twice. Sizes that must agree are plain numbers
 * repeated from method to method.
 */
using static Holvane.Content.Models.Palette;
using static Holvane.Content.Models.Trophies.Jewellery;

namespace Holvane.Content.Models.Trophies;

/// <summary>Trophies that are little scenes from the coast.</summary>
internal static class HarbourFigures
{
    /// <summary>
    /// The neck takes a copy with Glow lowered to 0.2, so a new colour here reaches the whole
    /// bottle but a new glow only the belly.
    /// </summary>
    private static readonly Paint BottleGlass = Paint.Hex(0xB4F0EA, gloss: 1, glow: 0.55f);

    /// <summary>
    /// The ship must fit a belly of radius 0.27 about y = 0.38, whose top is 0.65. The tall mast
    /// ends near 0.25 + 0.04 + 0.07 + 0.26 = 0.62, so little more height would pierce the glass.
    /// </summary>
    public static void ShipInABottle(MeshBuilder mesh) => mesh
        .Mirrored(side => side.TaperedBox(new(0.13f, 0.07f, 0), new(0.08f, 0.14f, 0.26f), new(0.04f, 0.16f), Gold))
        .At(new(-0.04f, 0.38f, 0), Bottle)
        .At(new(-0.06f, 0.25f, 0), sea => sea
            .Smooth(water => water.Ellipsoid(new(0, -0.02f, 0), new(0.27f, 0.075f, 0.18f), Sapphire, 16))
            .Repeat(6, (foam, i) => foam.Bead(new(-0.17f + i * 0.07f, 0.04f, -0.075f), 0.022f + i % 2 * 0.008f, Foam, 8))
            .At(new(0, 0.04f, 0), new(0, 12, 4), Galleon));

    /// <summary>
    /// Fittings follow the tower's taper, 0.012 of radius for each 0.1 of height. The sapphire at y
    /// = 0.37 is 3.5 steps up, where the wall's radius is 0.15 - 3.5 * 0.012 = 0.108, its own
    /// distance from the axis; another taper would bury it or leave it floating.
    /// </summary>
    public static void Lighthouse(MeshBuilder mesh) => mesh
        .Repeat(7, (rocks, i) => rocks.Ellipsoid(
            Quaternion.FromEuler(0, i * 52, 0) * new Vector3(0, 0.03f, 0.15f), new(0.09f, 0.05f + i % 3 * 0.015f, 0.075f), Rock,
                5, new(0, i * 80, 0)))
        .Smooth(tower => tower
            .Lathe([.. Enumerable.Range(0, 6).Select(i => new Vector2(0.15f - i * 0.012f, 0.02f + i * 0.1f))],
                (band, _) => band % 2 == 0 ? Red : White, 18)
            .Lathe([new(0.09f, 0.49f), new(0.145f, 0.53f), new(0.145f, 0.55f)], Gold, 18)
            .Torus(new(0, 0.605f, 0), 0.138f, 0.007f, Gold, 18), 35)
        .Around(Vector3.Up, 12, rail => rail.Cylinder(new(0, 0.55f, 0.138f), new(0, 0.605f, 0.138f), 0.005f, Gold, 4))
        .Cylinder(new(0, 0.55f, 0), new(0, 0.69f, 0), 0.075f, Lamplight.Lighter(0.3f), 6)
        .Around(Vector3.Up, 6, bar => bar.Cylinder(new(0, 0.55f, 0.076f), new(0, 0.69f, 0.076f), 0.007f, Gold, 4))
        .Smooth(roof => roof.Lathe([new(0.115f, 0.685f), new(0.085f, 0.74f), new(0.035f, 0.775f), new(0.01f, 0.81f)], Gold, 18))
        .Bead(new(0, 0.815f, 0), 0.022f, Ruby)
        .Mirrored(beam => beam.Repeat(3, (ray, i) => ray.At(new(0, 0.65f, 0), new(0, 0, i * 17 - 12), shaft => shaft
            .Cone(new(0.17f, 0, 0), new(i == 1 ? 0.36f : 0.3f, 0, 0), 0.005f, 0.022f, Lamplight, 6))))
        .BevelledBox(new(0, 0.16f, -0.125f), new(0.06f, 0.085f, 0.03f), 0.01f, Navy)
        .Gem(new(0, 0.37f, -0.108f), -Vector3.Forward, 0.022f, Sapphire);

    /// <summary>Only the far wall of the belly is built, so that the ship shows from every side.</summary>
    private static void Bottle(MeshBuilder mesh) => mesh
        .At(Vector3.Zero, new(0, 0, -90), lying => lying.Smooth(glass => glass
            .InsideOut(belly => belly.Lathe(
            [
                new(0.16f, -0.35f), new(0.24f, -0.32f), new(0.27f, -0.24f), new(0.27f, 0.14f), new(0.25f, 0.21f),
                new(0.2f, 0.27f), new(0.08f, 0.33f),
            ], BottleGlass, 20))
            .Cylinder(new(0, 0.31f, 0), new(0, 0.44f, 0), 0.075f, BottleGlass with { Glow = 0.2f }, 16)
            .Torus(new(0, 0.43f, 0), 0.076f, 0.018f, Gold, 16)
            .Torus(new(0, 0.325f, 0), 0.084f, 0.014f, Gold, 16)
            .Cone(new(0, 0.44f, 0), new(0, 0.51f, 0), 0.055f, 0.066f, Oak, 12)))
        .Tube([new(-0.2f, 0.245f, -0.11f), new(0.02f, 0.245f, -0.11f)], 0.008f, Foam with { Glow = 1 })
        .Bead(new(0.06f, 0.245f, -0.11f), 0.009f, Foam with { Glow = 1 }, 6);

    /// <summary>
    /// The gold stripe is 0.106 deep against the hull's 0.1, so it stands out instead of sharing
    /// the hull's plane. Both masts start at 0.07, the level part of the deck.
    /// </summary>
    private static void Galleon(MeshBuilder mesh) => mesh
        .Extrude(
        [
            new(-0.19f, 0.11f), new(-0.11f, 0.11f), new(-0.1f, 0.07f), new(0.12f, 0.07f), new(0.21f, 0.1f),
            new(0.13f, -0.02f), new(-0.15f, -0.02f),
        ], 0.1f, Mahogany, 0.015f)
        .Box(new(-0.005f, 0.05f, 0), new(0.3f, 0.012f, 0.106f), Gold)
        .At(new(-0.05f, 0.07f, 0), mast => Mast(mast, 0.26f))
        .At(new(0.08f, 0.07f, 0), mast => Mast(mast, 0.21f));

    /// <summary>
    /// Only the sail's height scales with the mast, from 0.15 to 0.8 of it; width, billow and flag
    /// keep their size. The 0.01 toward -z holds the sail's edges clear of the mast's radius of
    /// 0.006.
    /// </summary>
    private static void Mast(MeshBuilder mesh, float height) => mesh
        .Cylinder(Vector3.Zero, Vector3.Up * height, 0.006f, Walnut, 5)
        .Cloth(4, 4, (u, v) => new(
            (u - 0.5f) * (0.13f - 0.04f * v) + 0.02f * MathF.Sin(v * MathF.PI), (0.15f + 0.65f * v) * height,
            -0.01f - 0.03f * MathF.Sin(v * MathF.PI)), (_, row) => row == 2 ? Red : Sailcloth)
        .TwoSided(flag => flag.Face(Red, new(0, height, 0), new(0.06f, height - 0.018f, 0), new(0, height - 0.036f, 0)));
}
