/*
 * Builds the treasure chest, crown and cup, standing on y = 0 and facing -z. Chest opens Lid on
 * its hinge and fills the box with Hoard; Crown stacks Circlet and four copies of Arch round a
 * velvet cap. Curves come from Jewellery's Path, Sweep and Toward, as point lists that are swept
 * into tubes, used as outlines or picked from to place pearls. The same inputs give the same
 * shapes, since even the scattered coins are computed from their index.
 */
using static Holvane.Content.Models.Palette;
using static Holvane.Content.Models.Trophies.Jewellery;

namespace Holvane.Content.Models.Trophies;

/// <summary>Trophies of gold and stones.</summary>
internal static class TreasureFigures
{
    private static readonly Paint Velvet = Paint.Hex(0xC4183C, gloss: 0.15f);

    /// <summary>
    /// The hinge is the box's top back edge, and 92 degrees swings the lid upright and 2 degrees
    /// beyond, so its velvet underside faces the front.
    /// </summary>
    public static void Chest(MeshBuilder mesh) => mesh
        .Repeat(3, (planks, i) => planks.BevelledBox(new(0, 0.05f + i * 0.1f, 0), new(0.52f, 0.1f, 0.34f), 0.008f,
            i == 1 ? Oak : Teak))
        .BevelledBox(new(0, 0.3f, 0), new(0.55f, 0.04f, 0.37f), 0.01f, Gold)
        .Mirrored(side => side
            .BevelledBox(new(0.2f, 0.15f, 0), new(0.06f, 0.3f, 0.365f), 0.008f, Gold)
            .Smooth(handle => handle.Torus(new(0.272f, 0.17f, 0), 0.045f, 0.011f, Gold, euler: new(0, 0, 90))))
        .BevelledBox(new(0, 0.23f, -0.18f), new(0.11f, 0.13f, 0.03f), 0.012f, Gold)
        .Gem(new(0, 0.23f, -0.195f), -Vector3.Forward, 0.032f, Ruby)
        .At(new(0, 0.32f, 0.17f), new(92, 0, 0), Lid)
        .At(new(0, 0.31f, -0.01f), Hoard);

    /// <summary>
    /// The numbers inside the crown's frame start 0.15 up. There the fur ring's underside is at
    /// 0.15 - 0.045 = 0.105, a little below the cushion's top at 0.12, so the crown sinks in
    /// instead of hovering.
    /// </summary>
    public static void Crown(MeshBuilder mesh) => mesh
        .Smooth(cushion => cushion.BevelledBox(new(0, 0.06f, 0), new(0.54f, 0.12f, 0.54f), 0.05f, Purple))
        .Around(Vector3.Up, 4, tassel => tassel.Bead(new(0.255f, 0.06f, 0.255f), 0.034f, Gold))
        .At(new(0, 0.15f, 0), crown => crown
            .Smooth(soft => soft
                .Ellipsoid(new(0, 0.25f, 0), new(0.225f, 0.2f, 0.225f), Velvet, 16)
                .Torus(Vector3.Zero, 0.225f, 0.045f, Bone, 24, 8))
            .Around(Vector3.Up, 10, ermine => ermine.Ellipsoid(new(0, 0.005f, 0.266f), new(0.009f, 0.02f, 0.007f), Black, 6))
            .At(new(0, 0.03f, 0), Circlet)
            .Around(Vector3.Up, 4, Arch)
            .Bead(new(0, 0.52f, 0), 0.048f, Gold, 12)
            .Lathe([new(0, 0.55f), new(0.055f, 0.62f), new(0, 0.69f)], Sapphire, 6));

    /// <summary>
    /// The profile climbs the outside to the lip at 0.79, then turns inward and down to 0.68 to
    /// give the cup an inner wall. Both ends of the handle start inside the wall, which hides the
    /// joints. Twelve stones are a multiple of the three gems, so the colours run on unbroken where
    /// the ring closes.
    /// </summary>
    public static void Cup(MeshBuilder mesh) => mesh
        .Smooth(gold => gold
            .Lathe(
            [
                new(0.19f, 0), new(0.18f, 0.03f), new(0.08f, 0.07f), new(0.035f, 0.14f), new(0.035f, 0.27f), new(0.11f, 0.33f),
                new(0.18f, 0.41f), new(0.22f, 0.53f), new(0.23f, 0.7f), new(0.26f, 0.79f), new(0.24f, 0.79f), new(0.2f, 0.68f),
            ], Gold, 28)
            .Torus(new(0, 0.79f, 0), 0.252f, 0.016f, Gold, 28)
            .Torus(new(0, 0.69f, 0), 0.228f, 0.011f, Silver, 28)
            .Ellipsoid(new(0, 0.2f, 0), new(0.07f, 0.045f, 0.07f), Ruby, 14)
            .Mirrored(handle => handle.Tube(
                Sweep(new(0.22f, 0.68f, 0), new(0.46f, 0.86f, 0), new(0.46f, 0.46f, 0), new(0.15f, 0.39f, 0)), t =>
                    0.028f - 0.012f * t, Gold, 8)))
        .Around(Vector3.Up, 2, face => face.At(new(0, 0.55f, -0.226f), new(-8, 0, 0), medal => medal
            .Cylinder(new(0, 0, 0.03f), Vector3.Zero, 0.105f, Sapphire, 20)
            .Smooth(frame => frame.Torus(Vector3.Zero, 0.105f, 0.012f, Silver, 20, euler: new(90, 0, 0)))
            .Star(new(0, 0, -0.002f), 0.09f, Silver)))
        .Repeat(12, (band, i) => band.At(Vector3.Zero, new(0, i * 30, 0), stone => stone
            .Gem(new(0, 0.74f, -0.243f), new(0, -0.3f, -1), 0.02f, Gems[i % Gems.Length])));

    /// <summary>A jewelled band with eight points, half a unit across.</summary>
    public static void Circlet(MeshBuilder mesh) => mesh
        .Smooth(band => band.Lathe([new(0.225f, 0), new(0.24f, 0.12f)], Gold, 24)
            .Torus(new(0, 0.12f, 0), 0.238f, 0.01f, Gold, 24))
        .Repeat(8, (ring, i) => ring.At(Vector3.Zero, new(0, i * 45, 0), side => side
            .Gem(new(0, 0.065f, -0.235f), -Vector3.Forward, 0.03f, Gems[i % 2])
            .At(new(0, 0.11f, -0.222f), new(-18, 0, 0), point => point
                .Extrude([new(-0.09f, 0), new(-0.03f, 0.06f), new(0, 0.16f), new(0.03f, 0.06f), new(0.09f, 0)],
                    0.022f, Gold, 0.006f)
                .Bead(new(0, 0.17f, 0), 0.024f, Pearl, 8))));

    /// <summary>
    /// Builds one rib, from above the band at a corner up to the middle; Crown repeats it four
    /// times.
    /// </summary>
    private static void Arch(MeshBuilder mesh)
    {
        // Sweep returns 15 points, and the pearls use indices 4, 6, 8 and 10, so a path of fewer
        // than 11 points would throw. Scaling a point by 1.05 from the crown's origin moves it out
        // by about 0.02, the rib's own radius, which sets the pearl on the surface.
        var path = Sweep(new(0.15f, 0.14f, 0.15f), new(0.24f, 0.48f, 0.24f), new(0.07f, 0.52f, 0.07f), new(0, 0.46f, 0));
        mesh.Smooth(rib => rib.Tube(path, 0.02f, Gold))
            .Repeat(4, (pearls, i) => pearls.Bead(path[4 + i * 2] * 1.05f, 0.017f, Pearl, 6));
    }

    /// <summary>Shut, it lies toward -z from its hinge.</summary>
    private static void Lid(MeshBuilder mesh)
    {
        // Half a circle of nine points, flattened to 0.7 of its height and shifted by -0.18 so
        // that the hinge stays at zero. Radius 0.175 spans -0.355 to -0.005.
        static Vector2[] Vault(float radius) =>
            [.. Path(8, t => Toward(180 * t) * radius).Select(p => new Vector2(p.X - 0.18f, p.Y * 0.7f))];

        // The straps' larger radius, 0.188, lifts them out of the wood. The velvet's lower face is
        // at -0.021, just past the gold frame's -0.0175, or it would not show.
        mesh.ExtrudeSideways(Vault(0.175f), 0.52f, Teak)
            .Mirrored(side => side.At(new(0.2f, 0, 0), strap => strap.ExtrudeSideways(Vault(0.188f), 0.06f, Gold)))
            .BevelledBox(new(0, 0, -0.18f), new(0.55f, 0.035f, 0.38f), 0.01f, Gold)
            .Box(new(0, -0.016f, -0.18f), new(0.47f, 0.01f, 0.3f), Velvet)
            .BevelledBox(new(0, -0.02f, -0.375f), new(0.08f, 0.08f, 0.025f), 0.008f, Gold);
    }

    private static void Hoard(MeshBuilder mesh)
    {
        const int Coins = 44;
        var heap = new Vector3(0.245f, 0.13f, 0.16f);
        // Gives a unit direction, slope degrees down from straight up and then turned about y.
        // Multiplying it by heap, axis by axis, lands on the mound's surface.
        Vector3 OnHeap(float turn, float slope) => Quaternion.FromEuler(slope, turn, 0) * Vector3.Up;

        mesh.Ellipsoid(Vector3.Zero, heap, Gold.Darker(0.15f))
            .Repeat(Coins, (coins, i) =>
            {
                // The root spreads the coins evenly instead of crowding them at the top: coin 0
                // lies at slope 0, coin 11 at 40 and coin 43 at about 79.
                var outward = OnHeap(i * 137.5f, 80 * MathF.Sqrt(i / (float)Coins));
                // Averages the outward direction with another that turns 71 degrees per coin, so
                // neighbours lean differently. Both point upward, so the sum cannot be zero when
                // it is normalised.
                var tilt = (outward + OnHeap(i * 71, 50)).Normalized;
                coins.Cylinder(outward * heap, outward * heap + tilt * 0.016f, 0.036f, Gold with { Glow = 0.25f }, 8);
            })
            .Repeat(Gems.Length, (stones, i) => stones.At(OnHeap(105 + i * 75, i == 1 ? 25 : 48) * heap,
                new(-25, 0, i * 30 - 30), stone => stone
                .Lathe([new(0, -0.02f), new(0.062f, 0.06f), new(0.038f, 0.095f)], Gems[i], 6)))
            .Repeat(9, (necklace, i) => necklace.Bead(new Vector3(0.11f, 0.03f,
                -0.195f) + Toward(180 + i * 22.5f) * new Vector3(0.05f, 0.13f, 0), 0.016f, Pearl, 6));
    }
}
