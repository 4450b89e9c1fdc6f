/*
 * Lays out the ice scene as a Seascape of named pieces under one Weather. Mountains, Pinnacles,
 * Shelf, Arch, Floes and Rookery take a seed and sizes and return an action that draws the piece
 * into a MeshBuilder; Station is such an action itself. They rest on two kinds of body: Crag for
 * ice, painted by Glacier, and Island for land, painted by Snowfield. Random choices come from the
 * seed, so a changed seed or an added draw reshapes the piece.
 */
using Holvane.Content.Scenes.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Scenes;

/// <summary>A cold, still morning: bergs and floes under snowy mountains, a hut, and penguins.</summary>
internal static class IceField
{
    /// <summary>
    /// The sun and the light are set apart: the sun hangs low at bearing -13, while the light comes
    /// from -102, almost square to it and higher, and so falls across the view.
    /// </summary>
    private static readonly Weather Morning = new()
    {
        SunDirection = Weather.Toward(bearing: -13, elevation: 9.5f),
        LightDirection = Weather.Toward(bearing: -102, elevation: 36),
        SunSize = 1.2f,
        SunLight = Color.Hex(0xF2DAB8),
        SkyLight = Color.Hex(0x98B2DC),
        GroundLight = Color.Hex(0x7C9EC4),
        SunGlow = Color.Hex(0xFFE2B4),
        Zenith = Color.Hex(0x3F7FD0),
        MidSky = Color.Hex(0x8CC6EE),
        Horizon = Color.Hex(0xF6E4E4),
        Visibility = 2900,
        CloudLight = Color.Hex(0xFFF1E8),
        CloudShade = Color.Hex(0xA9B6D6),
        CloudHeight = 11,
        CloudBearing = 118,
        Wisps = 0.7f,
        DeepWater = Color.Hex(0x0A4468),
        CrestWater = Color.Hex(0x2A93AE),
        ShallowWater = Color.Hex(0x4CC4CE),
        Foam = Color.Hex(0xEEF8FF),
        Roughness = 0.2f,
        Mirror = 0.85f,
        Glitter = 0.8f,
    };

    /// <summary>
    /// Narrows from 1.05 at the foot to 0.1 at the tip, which makes a spire.
    /// </summary>
    private static readonly Curve Tapering = new((0, 1.05f), (0.25f, 0.86f), (0.6f, 0.56f), (1, 0.1f));
    /// <summary>
    /// Stays between 0.88 and 1 all the way up, which makes the steep wall of a flat-topped berg.
    /// </summary>
    private static readonly Curve Sheer = new((0, 0.94f), (0.2f, 1), (0.9f, 0.97f), (1, 0.88f));

    public static IEnumerable<SceneObject> Build() => new Seascape(Morning)
        .Add("Cathedral", 25, 820, Pinnacles(3, 68, 150))
        .Add("IceArch", -25, 860, Arch(6))
        .Add("PenguinFloe", -31, 520, Rookery(9))
        .Add("Table", 12, 1350, Shelf(12, 80, 52))
        .Add("Tooth", -8, 1250, Pinnacles(15, 38, 66))
        .Add("Growler", 32, 540, Pinnacles(18, 22, 34))
        .Add("Station", 45, 760, Station)
        .Add("WestRange", -31, 1900, Mountains(21, 560, 360))
        .Add("FarRange", 1, 3100, Mountains(24, 640, 270))
        .Add("EastRange", 30, 2050, Mountains(27, 600, 400))
        .Add("EastPeaks", 64, 1600, Mountains(30, 480, 320))
        .Add("WestPeaks", -66, 1600, Mountains(33, 480, 300))
        .Add("WestTable", -46, 780, Shelf(36, 70, 60))
        .Add("WestBerg", -63, 560, Pinnacles(39, 46, 100))
        .Add("EastBerg", 70, 560, Pinnacles(42, 44, 88))
        .Add("EastRookery", 54, 370, Rookery(45))
        .Add("WestFloes", -44, 500, Floes(48, count: 16, spread: 95))
        .Add("EastFloes", 37, 590, Floes(51, count: 14, spread: 100))
        .Add("FarFloes", -13, 900, Floes(54, count: 16, spread: 150))
        .Add("OuterFloes", 11, 960, Floes(57, count: 16, spread: 170))
        .Gulls(24, 660, count: 4, altitude: 120)
        .Gulls(-30, 520, count: 4, altitude: 66)
        .Build();

    /// <summary>
    /// Snow lies on whatever is level; the walls turn bluer toward the water. Light shines through, so no side is dark.
    /// </summary>
    private static Paint Glacier(Vector3 position, float levelness) => levelness > 0.52f
        ? Snow
        : new(Color.Lerp(Color.Hex(0x3DB8E2), Color.Hex(0xE4F6FD), position.Y / 85 + levelness * 0.7f + 0.1f), Gloss: 0.5f,
            Glow: 0.1f);

    /// <summary>
    /// Bare rock shows only above the beach and on steep ground. The patch value blurs the limit:
    /// at 0.2 a slope needs levelness below 0.5, at -0.2 below 0.62.
    /// </summary>
    private static Paint Snowfield(Vector3 position, float levelness, float patch) =>
        position.Y > Island.BeachTop && levelness + 0.3f * patch < 0.56f
            ? Color.Lerp(Color.Hex(0x55647E), Color.Hex(0x7C89A0), patch + 0.6f)
            : Snow;

    /// <summary>
    /// The lesser hills are 0.62 and 0.7 of the main one, so a height of 360 gives 360, 223 and
    /// 252. The Island is created at once, though it is drawn only when the returned action runs.
    /// </summary>
    private static Action<MeshBuilder> Mountains(int seed, float radius, float height) => new Island(seed, radius, Snowfield,
        new(0.05f, -0.1f, 0.5f, height), new(-0.42f, 0.05f, 0.4f, height * 0.62f), new(0.45f, 0.1f, 0.38f, height * 0.7f)).Build;

    /// <summary>
    /// Draws a main spire with two lesser ones on a shared floe, using seed, seed + 1 and seed + 2;
    /// leave that gap between calls to avoid repeated shapes.
    /// </summary>
    private static Action<MeshBuilder> Pinnacles(int seed, float radius, float height) => mesh =>
    {
        var spire = new Crag(seed, radius, height, Glacier)
        {
            Girth = Tapering,
            Lean = radius * 0.3f,
            LayerHeight = height / 5.5f,
            Ledges = 0.13f,
            Sides = 7,
        };
        // The copies keep the main spire's LayerHeight, so the lower ones have fewer layers, not
        // thinner ones: about 3.4 and 2 against 5.5. The floe's 1.45 matches the second spire's
        // reach, 0.75 + 0.7 of the radius.
        mesh.Add(spire.Build)
            .At(new(-radius * 0.75f, 0, radius * 0.2f),
                (spire with { Seed = seed + 1, Radius = radius * 0.7f, Height = height * 0.62f, Lean = -radius * 0.2f }).Build)
            .At(new(radius * 0.7f, 0, radius * 0.45f),
                (spire with { Seed = seed + 2, Radius = radius * 0.55f, Height = height * 0.36f }).Build)
            .Add(Floe(seed, radius * 1.45f).Build);
    };

    private static Action<MeshBuilder> Shelf(int seed, float radius, float height) => mesh =>
    {
        var table = new Crag(seed, radius, height, Glacier)
        {
            Girth = Sheer,
            Stretch = 1.6f,
            Sides = 18,
            LayerHeight = 16,
            Ledges = 0.025f,
        };
        // The rubble comes from the same crag as the berg, so that it belongs to that berg's foot.
        mesh.Add(table.Build).Add(foot => table.BuildRubble(foot, 7));
    };

    /// <summary>
    /// The pinnacles beside the arch start at seed + 3 and bring a floe of their own.
    /// </summary>
    private static Action<MeshBuilder> Arch(int seed) => mesh =>
    {
        var ice = new Crag(seed, 34, 112, Glacier) { LayerHeight = 17, Sides = 8, Ledges = 0.1f };
        ice.BuildArch(mesh, span: 128);
        mesh.At(new(98, 0, -8), Pinnacles(seed + 3, 42, 138));
    };

    /// <summary>
    /// Thickness grows slowly with size: radius 32 gives 1.6 + 32 / 22, about 3.05. It returns the
    /// Crag and not an action, because Rookery also needs its Top.
    /// </summary>
    private static Crag Floe(int seed, float radius) =>
        new(seed, radius, 1.6f + radius / 22, Glacier)
        {
            Girth = new((0, 1), (1, 0.97f)),
            Sides = radius > 20 ? 11 : 6,
            Ledges = 0,
        };

    private static Action<MeshBuilder> Floes(int seed, int count, float spread) => mesh =>
    {
        // A sunflower's spiral keeps them from piling up.
        const float GoldenAngle = 2.39996f;
        var chance = new Chance(seed);
        // The root keeps the floes evenly dense out to the edge: with 16 over a spread of 95, the
        // first lies 16.8 from the centre and the last 93.5.
        mesh.Repeat(count, (field, i) => field.At(
            Chance.Level(i * GoldenAngle) * spread * MathF.Sqrt((i + 0.5f) / count),
            Floe(seed + i, spread * chance.Between(0.04f, 0.15f)).Build));
    };

    /// <summary>
    /// Birds stand at x from -20 to 12.2 and z from 2 to 17, at most 26.2 from the centre of a floe
    /// of radius 32. The pinnacles end near z = -2, behind them. Place and penguin draw on one
    /// Chance, so an extra draw alters the birds that follow.
    /// </summary>
    private static Action<MeshBuilder> Rookery(int seed) => mesh =>
    {
        var (floe, chance) = (Floe(seed, 32), new Chance(seed));
        mesh.Add(floe.Build)
            .At(new(12, 0, -14), Pinnacles(seed, 12, 24))
            .Repeat(8, (colony, i) => colony.At(floe.Top + new Vector3(i * 4.6f - 20, 0, chance.Between(2, 17)), bird =>
                Landmarks.Penguin(bird, chance)));
    };

    /// <summary>
    /// The firs keep to the range 0.45 to 0.8, so the cottages at 0.93 stand clear of them.
    /// </summary>
    private static void Station(MeshBuilder mesh)
    {
        var island = new Island(60, 135, Snowfield, new Island.Hill(0, -0.25f, 0.65f, 66));
        island.Build(mesh);
        island.Scatter(mesh, 26, 0.45f, 0.8f, Plants.Fir);
        mesh.At(island.Inland(0.3f, 0.93f), house => Landmarks.Cottage(house, Red, Snow))
            .At(island.Inland(-0.1f, 0.93f), new(0, -20, 0), 0.8f, house => Landmarks.Cottage(house, Yellow, Snow));
    }
}
