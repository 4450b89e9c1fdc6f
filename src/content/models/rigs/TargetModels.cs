/*
 * Builds one mesh for each kind of target when the type is initialised, and Of then hands out
 * those shared meshes. Each method named in the table adds its shapes to a new builder, working up
 * from y 0. Round bodies mostly go through Turned, which paints by band: band n lies between
 * points n and n + 1 of the profile, counted from the foot. Adding or removing a point therefore
 * shifts the colours above it, and the band tests must change with it.
 */
using Holvane.Content.Models.Trophies;
using Holvane.Game.Rigs;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Rigs;

/// <summary>The things to shoot at. Each stands on its origin, faces -z and is a little under one unit tall.</summary>
internal static class TargetModels
{
    /// <summary>
    /// This and Amber must stay above Meshes, whose initialiser runs the methods that read them;
    /// static fields are set in the order they are written.
    /// </summary>
    private static readonly Paint BottleGreen = Paint.Hex(0x1E8A4C, gloss: 1);
    private static readonly Paint Amber = Paint.Hex(0xC86A14, gloss: 1, glow: 0.1f);

    private static readonly Dictionary<ETargetType, Mesh> Meshes = new Dictionary<ETargetType, Action<MeshBuilder>>
    {
        [ETargetType.保龄球瓶] = BowlingPin,
        [ETargetType.圆形标靶] = Bullseye,
        [ETargetType.木头箱子] = Crate,
        [ETargetType.油桶] = OilDrum,
        [ETargetType.路障] = TrafficCone,
        [ETargetType.回收箱] = Bin,
        [ETargetType.信箱] = LetterBox,
        [ETargetType.梨] = Pear,
        [ETargetType.南瓜炸弹] = PumpkinBomb,
        [ETargetType.酒瓶1] = WineBottle,
        [ETargetType.酒瓶2] = RumFlask,
        [ETargetType.酒瓶3] = Decanter,
        [ETargetType.苹果] = Apple,
        [ETargetType.菠萝] = Pineapple,
        [ETargetType.哈密瓜] = Melon,
        [ETargetType.棒球帽] = Cap,
        [ETargetType.子弹箱] = AmmunitionBox,
    }.ToDictionary(model => model.Key, model => new MeshBuilder().Add(model.Value).Build());

    /// <summary>
    /// Throws KeyNotFoundException for a kind that has no entry in the table, so a new target type
    /// needs one before it is used.
    /// </summary>
    public static Mesh Of(ETargetType kind) => Meshes[kind];

    /// <summary>A smooth round body from (radius, height) points, painted band by band.</summary>
    private static MeshBuilder Turned(this MeshBuilder mesh, Vector2[] profile, Func<int, Paint> paint) =>
        mesh.Smooth(round => round.Lathe(profile, (band, _) => paint(band), 14), 50);

    /// <summary>
    /// The height is where the fruit's top is at its middle. The stalk starts 0.08 below that, so
    /// no gap shows at its foot.
    /// </summary>
    private static MeshBuilder Stalk(this MeshBuilder mesh, float height) => mesh
        .Cone(new(0, height - 0.08f, 0), new(0.04f, height + 0.13f, 0), 0.02f, 0.03f, Walnut, 5)
        .Ellipsoid(new(0.16f, height + 0.1f, 0), new(0.14f, 0.06f, 0.025f), Leaf, 6, new(0, 0, 25));

    /// <summary>
    /// Bands 4 and 6 are the red rings round the neck, from 0.6 to 0.65 and from 0.69 to 0.74, with
    /// white band 5 between them.
    /// </summary>
    private static void BowlingPin(MeshBuilder mesh) => mesh.Turned(
        [new(0.1f, 0), new(0.18f, 0.14f), new(0.21f, 0.3f), new(0.17f, 0.46f), new(0.1f, 0.6f), new(0.08f, 0.65f),
            new(0.075f, 0.69f), new(0.085f, 0.74f), new(0.115f, 0.84f), new(0.09f, 0.93f), new(0, 0.97f)],
        band => band is 4 or 6 ? Red : White);

    /// <summary>
    /// Each disc is 0.08 smaller in radius than the last but reaches further out at both ends, so
    /// every ring shows and no faces coincide. The test for ring 4 comes first because 4 is even
    /// and would otherwise be red.
    /// </summary>
    private static void Bullseye(MeshBuilder mesh) => mesh
        .TaperedBox(new(0, 0.1f, 0.03f), new(0.4f, 0.2f, 0.26f), new(0.12f, 0.08f), Oak)
        .Repeat(5, (face, ring) => face.Cylinder(new(0, 0.54f, 0.04f + 0.002f * ring), new(0, 0.54f, -0.03f - 0.012f * ring),
            0.41f - 0.08f * ring, ring == 4 ? Yellow : ring % 2 == 0 ? Red : White, 20));

    /// <summary>
    /// One side brings one post, two slats and a brace, and four turns close the box. Their fronts
    /// lie at z -0.315, -0.31 and -0.3, so overlapping timbers don't share a face.
    /// </summary>
    private static void Crate(MeshBuilder mesh) => mesh
        .Box(new(0, 0.31f, 0), new(0.56f, 0.6f, 0.56f), Pine)
        .Around(Vector3.Up, 4, side => side
            .Box(new(0.27f, 0.31f, -0.27f), new(0.09f, 0.62f, 0.09f), Oak)
            .Repeat(2, (edge, i) => edge.Box(new(0, 0.045f + 0.53f * i, -0.275f), new(0.46f, 0.09f, 0.07f), Oak))
            .Box(new(0, 0.31f, -0.28f), new(0.68f, 0.08f, 0.04f), Oak, new(0, 0, 45)));

    /// <summary>
    /// The sides are straight; the inner points only split the colours. The hoops, at about 0.03,
    /// 0.28, 0.53 and 0.78, cover the rims and those joins.
    /// </summary>
    private static void OilDrum(MeshBuilder mesh) => mesh
        .Turned([new(0.29f, 0), new(0.29f, 0.27f), new(0.29f, 0.53f), new(0.29f, 0.78f)], band => band == 1 ? White : Blue)
        .Repeat(4, (drum, i) => drum.Smooth(hoop => hoop.Torus(new(0, 0.025f + 0.252f * i, 0), 0.29f, 0.05f, Navy, 14, 4)))
        .Cylinder(new(0.12f, 0.78f, 0), new(0.12f, 0.82f, 0), 0.06f, Steel, 6)
        .At(new(0, 0.38f, -0.29f),
            drop => drop.Extrude([new(0, 0.11f), new(0.065f, -0.02f), new(0, -0.08f), new(-0.065f, -0.02f)], 0.03f, Black));

    /// <summary>
    /// The six points give five bands, orange at both ends, and narrow from 0.27 to 0.05. The first
    /// is at 0.07, the top of the base.
    /// </summary>
    private static void TrafficCone(MeshBuilder mesh) => mesh
        .BevelledBox(new(0, 0.035f, 0), new(0.62f, 0.07f, 0.62f), 0.025f, Rubber)
        .Turned([.. Enumerable.Range(0, 6).Select(i => new Vector2(0.27f - 0.044f * i, 0.07f + 0.16f * i))],
            band => band % 2 == 0 ? Orange : White);

    /// <summary>
    /// The front leans out by 0.05 over a height of 0.68, about 4 degrees, so the sign is tilted to
    /// match and set just clear of it. The wheels' radius equals their height, so they touch the
    /// ground.
    /// </summary>
    private static void Bin(MeshBuilder mesh) => mesh
        .TaperedBox(new(0, 0.38f, 0), new(0.42f, 0.68f, 0.42f), new(0.54f, 0.52f), Green)
        .BevelledBox(new(0, 0.76f, 0), new(0.6f, 0.1f, 0.58f), 0.03f, Lime)
        .Box(new(0, 0.83f, 0), new(0.22f, 0.05f, 0.06f), DarkLeaf)
        .Mirrored(side => side.Cylinder(new(0.21f, 0.1f, 0.12f), new(0.29f, 0.1f, 0.12f), 0.1f, Rubber, 8))
        .At(new(0, 0.42f, -0.245f), new(-4, 0, 0), sign => sign.Around(Vector3.Forward, 3, arrow => arrow
            .Face(White, new(-0.08f, 0.16f, 0), new(0.1f, 0.1f, 0), new(-0.08f, 0.04f, 0))));

    /// <summary>
    /// The slot's front is at z -0.255 and the brass plate's at -0.25, so the slot must keep that
    /// lead to be seen.
    /// </summary>
    private static void LetterBox(MeshBuilder mesh) => mesh
        .Turned([new(0.27f, 0), new(0.27f, 0.14f), new(0.23f, 0.15f), new(0.23f, 0.72f), new(0.29f, 0.74f), new(0.29f, 0.79f),
            new(0.18f, 0.89f), new(0, 0.92f)], band => band < 2 ? Black : Red)
        .BevelledBox(new(0, 0.6f, -0.21f), new(0.28f, 0.11f, 0.08f), 0.02f, Brass)
        .Box(new(0, 0.6f, -0.24f), new(0.22f, 0.04f, 0.03f), Black)
        .Box(new(0, 0.38f, -0.215f), new(0.17f, 0.2f, 0.04f), White);

    private static void Pear(MeshBuilder mesh) => mesh
        .Turned([new(0.1f, 0), new(0.25f, 0.07f), new(0.31f, 0.22f), new(0.27f, 0.38f), new(0.17f, 0.52f), new(0.13f, 0.66f),
            new(0.08f, 0.74f), new(0, 0.76f)], _ => Paint.Hex(0xC9D93C, gloss: 0.4f))
        .Stalk(0.76f);

    /// <summary>
    /// The profile rises to 0.61 and drops back to 0.54 at the middle, which makes the dimple. The
    /// stalk starts at 0.52, just under its floor.
    /// </summary>
    private static void Apple(MeshBuilder mesh) => mesh
        .Turned([new(0.12f, 0), new(0.25f, 0.09f), new(0.34f, 0.28f), new(0.34f, 0.44f), new(0.26f, 0.57f), new(0.13f, 0.61f),
            new(0, 0.54f)], _ => Crimson with { Gloss = 0.8f })
        .Stalk(0.6f);

    /// <summary>
    /// The eyes and mouth are cut as bars 0.78 long, the full depth of the pumpkin (0.18 + 0.21
    /// each way). If the lobes grow, the bars must too, or the face sinks in.
    /// </summary>
    private static void PumpkinBomb(MeshBuilder mesh) => mesh
        .Around(Vector3.Up, 8,
            lobe => lobe.Smooth(round => round.Ellipsoid(new(0, 0.3f, -0.18f), new(0.18f, 0.3f, 0.21f), Orange, 8)))
        .Mirrored(eye => eye.Extrude([new(0.07f, 0.33f), new(0.14f, 0.46f), new(0.21f, 0.33f)], 0.78f, Soot))
        .Extrude([new(-0.19f, 0.25f), new(0, 0.21f), new(0.19f, 0.25f), new(0.09f, 0.13f), new(-0.09f, 0.13f)], 0.78f, Soot)
        .Cylinder(new(0, 0.5f, 0), new(0, 0.67f, 0), 0.09f, Gunmetal, 8)
        .Tube([new(0, 0.66f, 0), new(0.02f, 0.78f, 0), new(0.13f, 0.84f, 0)], 0.02f, Rope, 4)
        .TwoSided(spark => spark.Star(new(0.17f, 0.86f, 0), 0.1f, Lamplight));

    /// <summary>
    /// Bands 1 and 2 are the label and band 7 the wrapped neck. Several points repeat the radius
    /// 0.16 just to give the label its edges.
    /// </summary>
    private static void WineBottle(MeshBuilder mesh) => mesh.Turned(
        [new(0.16f, 0), new(0.16f, 0.14f), new(0.16f, 0.2f), new(0.16f, 0.42f), new(0.16f, 0.52f), new(0.12f, 0.61f),
            new(0.06f, 0.68f), new(0.055f, 0.8f), new(0.06f, 0.96f)],
        band => band switch { 1 or 7 => Maroon, 2 => Cream, _ => BottleGreen });

    private static void RumFlask(MeshBuilder mesh) => mesh
        .Turned([new(0.17f, 0), new(0.28f, 0.12f), new(0.3f, 0.27f), new(0.23f, 0.44f), new(0.09f, 0.54f), new(0.075f, 0.72f),
            new(0.1f, 0.75f), new(0.06f, 0.76f), new(0.07f, 0.87f)], band => band < 2 ? Straw : band < 7 ? Amber : Pine)
        .Smooth(handle => handle.Torus(new(0.17f, 0.55f, 0), 0.11f, 0.05f, Amber, 10, 5, new(90, 0, 0)));

    private static void Decanter(MeshBuilder mesh) => mesh
        .BevelledBox(new(0, 0.28f, 0), new(0.42f, 0.56f, 0.3f), 0.07f, Purple with { Gloss = 1, Glow = 0.15f })
        .Turned([new(0.1f, 0.55f), new(0.065f, 0.62f), new(0.065f, 0.7f), new(0.11f, 0.73f)], _ => Glass)
        .Sphere(new(0, 0.83f, 0), 0.11f, Glass, 5)
        .Star(new(0, 0.28f, -0.15f), 0.13f, Gold);

    /// <summary>
    /// Uses Lathe directly because the chequer needs the side as well as the band, which Turned
    /// doesn't pass on. The number of sides must stay even, or two like colours meet where the ring
    /// closes.
    /// </summary>
    private static void Pineapple(MeshBuilder mesh) => mesh
        .Lathe([new(0.14f, 0), new(0.23f, 0.1f), new(0.26f, 0.22f), new(0.26f, 0.34f), new(0.22f, 0.46f), new(0.12f, 0.57f)],
            (band, side) => (band + side) % 2 == 0 ? Yellow : Amber with { Gloss = 0.2f }, 14)
        .Cone(new(0, 0.55f, 0), new(0, 0.98f, 0), 0.08f, 0, Leaf, 4)
        .Around(Vector3.Up, 6, leaf => leaf
            .Cone(new(0, 0.55f, 0), new(0.16f, 0.9f, 0), 0.07f, 0, Leaf, 4)
            .Cone(new(0, 0.53f, 0), new(0.24f, 0.74f, 0.14f), 0.07f, 0, DarkLeaf, 4));

    /// <summary>
    /// The profile is half an ellipse, from radius 0 at the foot through 0.36 at height 0.33 to 0
    /// at 0.66, where the stalk goes. With 24 sides, every third one green gives eight even
    /// stripes; a count that isn't a multiple of 3 would break the pattern.
    /// </summary>
    private static void Melon(MeshBuilder mesh) => mesh
        .Smooth(rind => rind.Lathe(
            [.. Jewellery.Path(8, t => new(0.36f * float.SinPi(t), 0.33f - 0.33f * float.CosPi(t), 0)).Select(point => point.XY)],
            (_, side) => side % 3 == 0 ? Leaf : Paint.Hex(0xD9DE8E, gloss: 0.3f), 24))
        .Stalk(0.66f);

    /// <summary>On a hat stand, or it would hardly show above its plate.</summary>
    private static void Cap(MeshBuilder mesh) => mesh
        .Turned([new(0.18f, 0), new(0.05f, 0.06f), new(0.05f, 0.4f)], _ => Oak)
        .At(new(0, 0.36f, 0.03f), new(8, 40, 0), cap => cap
            .Smooth(crown => crown.Lathe([new(0.28f, 0), new(0.27f, 0.13f), new(0.2f, 0.26f), new(0.1f, 0.32f), new(0, 0.33f)],
                (_, side) => side / 2 % 2 == 0 ? Blue : White))
            .Smooth(peak => peak.Ellipsoid(new(0, 0.01f, -0.25f), new(0.24f, 0.025f, 0.27f), Red))
            .Bead(new(0, 0.34f, 0), 0.04f, Red, 6));

    /// <summary>
    /// The rounds stand at x -0.225 to 0.225 with their feet 0.02 inside the box, so they seem to
    /// rise out of it. The yellow band is 0.01 larger than the box each way, enough to show on all
    /// sides.
    /// </summary>
    private static void AmmunitionBox(MeshBuilder mesh) => mesh
        .BevelledBox(new(0, 0.2f, 0), new(0.68f, 0.4f, 0.38f), 0.025f, Olive)
        .Box(new(0, 0.2f, 0), new(0.69f, 0.09f, 0.39f), Yellow)
        .BevelledBox(new(0, 0.56f, 0.22f), new(0.68f, 0.38f, 0.05f), 0.02f, Olive.Darker(0.2f), new(14, 0, 0))
        .Repeat(4, (box, i) => box.At(new(0.15f * i - 0.225f, 0.38f, -0.03f), round => round
            .Turned([new(0.06f, 0), new(0.06f, 0.17f), new(0.045f, 0.25f), new(0, 0.34f)], band => band == 0 ? Gold : Copper)));
}
