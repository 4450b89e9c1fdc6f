/*
 * Builds two alternative meshes, a hot-air balloon and a puffer fish, by passing one MeshBuilder
 * through a chain of part methods. The parts add to the same space about the origin, so they meet
 * only because their numbers agree. Radius ties the ball to what hangs on it, Gores ties the flags
 * to the stripes, and BasketRim ties the gold to the basket.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Bonus;

/// <summary>The balloon's two looks. In both, the part that bursts is a ball about the origin, and the front is +z.</summary>
internal static class Balloons
{
    /// <summary>
    /// Sets the canopy's widest ring and the fish's body, spines and string. The other canopy rings
    /// and the fish's face are plain numbers, so they must be reworked by hand if this changes.
    /// </summary>
    public const float Radius = 3;

    /// <summary>
    /// Must stay even: stripes and flags alternate by index, and an odd count would put two of one
    /// colour side by side where the circle closes.
    /// </summary>
    private const int Gores = 16;
    /// <summary>
    /// Height of the basket's rim. The ropes rise 1.9 from it to -3.5, which is just inside the
    /// canopy's skirt (-3.9 to -3.4).
    /// </summary>
    private const float BasketRim = -5.4f;

    /// <summary>A striped hot-air balloon that carries a basket of gold.</summary>
    public static Mesh HotAir() => new MeshBuilder().Add(Canopy).Add(Bunting).Add(Basket).Add(Loot).Build();

    /// <summary>A startled puffer fish on a string.</summary>
    public static Mesh Puffer() => new MeshBuilder().Add(FishBody).Add(Spines).Add(FishFace).Add(Fins).Add(Tether).Build();

    /// <summary>
    /// Profile points are radius and height, from the bottom up. Nine points make bands 0 to 7, so
    /// the navy bands are the skirt and the crown; adding a point means changing the 7. The flame
    /// reaches from -4.65 to -3.65, with its tip inside the mouth.
    /// </summary>
    private static void Canopy(MeshBuilder balloon) => balloon
        .Smooth(round => round.Lathe(
            [new(0.85f, -3.9f), new(1.05f, -3.4f), new(2.1f, -2.1f), new(2.8f, -0.9f), new(Radius, 0.2f), new(2.8f, 1.3f),
                new(2.15f, 2.3f), new(1.15f, 2.95f), new(0, 3.15f)],
            (band, gore) => band is 0 or 7 ? Navy : gore % 2 == 0 ? Red : White, Gores))
        .Smooth(round => round.Sphere(new(0, 3.3f, 0), 0.3f, Gold, 8))
        .Smooth(flame => flame.Ellipsoid(new(0, -4.15f, 0), new(0.26f, 0.5f, 0.26f), Ember, 6));

    /// <summary>
    /// The cord runs at 0.2, the height of the widest ring. Sixteen flags, each 1 wide, share a
    /// circle of about 19.2, which leaves gaps of roughly 0.2. They are single faces, so they are
    /// made two-sided to show from behind.
    /// </summary>
    private static void Bunting(MeshBuilder balloon) => balloon
        .Smooth(cord => cord.Torus(new(0, 0.2f, 0), Radius + 0.02f, 0.09f, Gold, Gores))
        .Repeat(Gores, (all, i) => all.At(default, new(0, (i + 0.5f) * 360 / Gores, 0), flag => flag.TwoSided(both => both
            .Face(i % 2 == 0 ? Yellow : Teal, new(-0.5f, 0.2f, Radius + 0.05f), new(0.5f, 0.2f, Radius + 0.05f),
                new(0, -0.85f, Radius + 0.05f)))));

    /// <summary>
    /// Adding band and side gives a woven chequer. The ropes stand at (0.7, 0.7), which is 0.99
    /// from the axis and so on the rim of radius 1; the sandbags sit further out at 1.17.
    /// </summary>
    private static void Basket(MeshBuilder balloon) => balloon.At(new(0, BasketRim, 0), basket => basket
        .Lathe([new(0.75f, -1.2f), new(0.88f, -0.8f), new(0.96f, -0.4f), new(1, 0)],
            (band, side) => (band + side) % 2 == 0 ? Straw : Oak)
        .Smooth(rim => rim.Torus(default, 1, 0.14f, Teak, 12))
        .Around(Vector3.Up, 4, corner => corner
            .Cylinder(new(0.7f, 0, 0.7f), new(0.68f, 1.9f, 0.68f), 0.06f, Rope, 4)
            .Smooth(bag => bag.Ellipsoid(new(0.83f, -0.55f, 0.83f), new(0.24f, 0.36f, 0.24f), Burlap, 6))));

    /// <summary>
    /// The heap is centred on the rim, so its lower half is hidden in the basket, and its 0.85 just
    /// fits inside the rim's inner edge of 0.86. The coins rest on its upper surface, tilted
    /// outward.
    /// </summary>
    private static void Loot(MeshBuilder balloon) => balloon.At(new(0, BasketRim, 0), heap => heap
        .Ellipsoid(default, new(0.85f, 0.5f, 0.85f), Gold, 7)
        .Around(Vector3.Up, 5, coin => coin.Cylinder(new(0, 0.42f, 0.45f), new(0.02f, 0.46f, 0.53f), 0.3f, Gold, 8)));

    /// <summary>
    /// Colour depends on height alone: cream up to -1.4, orange from 0.2, and an even mix at -0.6.
    /// </summary>
    private static void FishBody(MeshBuilder fish) => fish.Coloured(
        point => Color.Lerp(Cream.Color, Orange.Color, Scalar.SmoothStep(-1.4f, 0.2f, point.Y)),
        skin => skin.Smooth(round => round.Sphere(default, Radius, Orange with { Gloss = 0.7f, Glow = 0.15f }, 18)));

    /// <summary>In three rings about the line from nose to tail, which leaves the face clear.</summary>
    private static void Spines(MeshBuilder fish) => fish.Repeat(3, (all, ring) => all
        .At(default, new(0, 0, ring * 18), turned => turned.Around(Vector3.Forward, 10, row => row
            .At(default, new(22 - ring * 32, 0, 0), spine => spine
                .Cone(new(0, Radius - 0.1f, 0), new(0, Radius + 0.7f, 0), 0.3f, 0, Yellow, 5, capped: false)))));

    /// <summary>
    /// Eyeball, pupil and glint reach z 3.15, 3.27 and 3.30, so each just breaks through the one
    /// behind it. The mouth ring is made lying flat, then turned 100 degrees about x to face
    /// forward.
    /// </summary>
    private static void FishFace(MeshBuilder fish) => fish.Smooth(face => face
        .Mirrored(side => side
            .Sphere(new(1.15f, 0.75f, 2.3f), 0.85f, White with { Glow = 0.3f })
            .Sphere(new(1.1f, 0.75f, 2.85f), 0.42f, Black)
            .Sphere(new(1.22f, 0.92f, 3.18f), 0.12f, White with { Glow = 1 }, 6)
            .Ellipsoid(new(1.8f, -0.5f, 2.28f), new(0.5f, 0.32f, 0.15f), Pink, 8, new(10, 38, 0)))
        .At(new(0, -0.6f, 2.98f), new(100, 0, 0), mouth => mouth
            .Torus(default, 0.42f, 0.2f, Red, 12)
            .Ellipsoid(default, new(0.4f, 0.08f, 0.4f), Maroon, 8)));

    /// <summary>
    /// One shape serves as the tail, enlarged by half, and as both side fins, turned by 70 degrees
    /// to point outward and a little back.
    /// </summary>
    private static void Fins(MeshBuilder fish) => fish
        .At(new(0, 0, -2.6f), default, 1.5f, Fin)
        .Mirrored(side => side.At(new(2.7f, -0.5f, 0.6f), new(-15, -70, 0), 1, Fin));

    /// <summary>A fan that opens toward -z.</summary>
    private static void Fin(MeshBuilder fin) => fin.ExtrudeSideways(
        [new(0, 0.3f), new(-1.4f, 1), new(-1.75f, 0.55f), new(-1.5f, 0), new(-1.75f, -0.55f), new(-1.4f, -1), new(0, -0.3f)],
        0.2f, Teal, bevel: 0.06f);

    /// <summary>
    /// The flutter weight is 0 at -Radius, where the string starts, and grows to 0.42 at its end,
    /// so the string stays fixed to the fish. The bow at 1.4 below that start meets string point 4,
    /// where the sideways swing is back at 0.
    /// </summary>
    private static void Tether(MeshBuilder fish) => fish
        .Cone(new(0, -Radius + 0.1f, 0), new(0, -Radius - 0.5f, 0), 0.12f, 0.35f, Cream, 8)
        .Fluttering(point => (-point.Y - Radius) * 0.1f, loose => loose
            .Tube([.. Enumerable.Range(0, 13).Select(StringPoint)], 0.06f, White, 4)
            .At(new(0, -Radius - 1.4f, 0), bow => bow
                .Sphere(default, 0.2f, Red, 6)
                .Mirrored(loop => loop.Cone(default, new(0.9f, 0.1f, 0), 0.05f, 0.4f, Red, 5))));

    /// <summary>
    /// One full wave takes eight steps, so points 0 to 12 make a wave and a half. Point 2 is at
    /// (0.3, -3.7).
    /// </summary>
    private static Vector3 StringPoint(int i) => new(0.3f * MathF.Sin(i * MathF.PI / 4), -Radius - i * 0.35f, 0);
}
