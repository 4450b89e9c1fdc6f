/*
 * Lays out a sea at sunset. Build hands each formation to a Seascape as a function that draws it
 * into a mesh. Stack and Mesa describe a Crag and pass it through Weathered, which adds rubble and
 * bushes, while Arch lets a crag build its own span and FortRock puts a watchtower on top. Stone
 * colours the facets of these crags by height and slope. Shapes and planting come from seeds, so
 * changing a seed reshapes a rock.
 */
using Holvane.Content.Scenes.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Scenes;

/// <summary>Sunset among red sea stacks, with the sun going down beside a great arch.</summary>
internal static class SunsetStacks
{
    /// <summary>
    /// Matches the default layer height of a Crag, so a stack shows about one colour to a layer.
    /// The layers of a Mesa are 15 high and skip some strata.
    /// </summary>
    private const float StratumHeight = 11;

    /// <summary>
    /// The sun and the light have separate directions, 93 degrees apart in bearing, so moving one
    /// leaves the other where it is.
    /// </summary>
    private static readonly Weather Sunset = new()
    {
        SunDirection = Weather.Toward(bearing: 11, elevation: 4.6f),
        LightDirection = Weather.Toward(bearing: 104, elevation: 30),
        SunSize = 2.1f,
        SunLight = Color.Hex(0xFFD096),
        SkyLight = Color.Hex(0xB4A4BC),
        GroundLight = Color.Hex(0x94788C),
        SunGlow = Color.Hex(0xFFBE55),
        Zenith = Color.Hex(0x4A4A9E),
        MidSky = Color.Hex(0xE2728A),
        Horizon = Color.Hex(0xFFB070),
        Visibility = 2100,
        CloudLight = Color.Hex(0x96629E),
        CloudShade = Color.Hex(0xFFB488),
        CloudHeight = 16,
        CloudBearing = 64,
        Wisps = 0.45f,
        DeepWater = Color.Hex(0x1E3A84),
        CrestWater = Color.Hex(0x5A70B4),
        ShallowWater = Color.Hex(0x4A9CAE),
        Foam = Color.Hex(0xFFE0D0),
        Roughness = 0.22f,
        Mirror = 0.6f,
        Glitter = 1.1f,
    };

    /// <summary>
    /// The first colour is kept for the foot, and the rest repeat upward. Stone divides by the
    /// length less one, so there must be at least two.
    /// </summary>
    private static readonly Paint[] Strata =
        [Paint.Hex(0x7A4A44), Paint.Hex(0xB8623E), Sandstone, Paint.Hex(0xE2A672), Paint.Hex(0xC06A44), Paint.Hex(0xD48C58)];

    public static IEnumerable<SceneObject> Build() => new Seascape(Sunset)
        .Add("GreatArch", 23, 1000, Arch(3, radius: 40, height: 175, span: 175))
        .Add("Needle", 31.5f, 610, Stack(6, 21, 104))
        .Add("Stump", 27.5f, 570, Stack(7, 13, 34))
        .Add("FortRock", -27, 720, FortRock)
        .Add("Sentinel", -18, 930, Stack(11, 27, 138))
        .Add("LittleSentinel", -14.4f, 1020, Stack(12, 17, 72))
        .Add("Headland", -35, 1250, Mesa(15, 150, 215))
        .Add("FarArch", -6, 1900, Arch(18, radius: 36, height: 130, span: 150))
        .Add("FarNeedle", 2.5f, 2200, Stack(21, 32, 150))
        .Add("FarStump", 4.6f, 2100, Stack(22, 26, 78))
        .Add("FarMesa", 21, 2500, Mesa(24, 210, 150))
        .Add("EastCliffs", 43, 1200, Mesa(27, 160, 190))
        .Add("Wreck", 44, 440, reef => reef.At(default, new(0, 65, 0), Landmarks.Wreck).At(new(-26, 0, -12), Stack(30, 15, 22)))
        .Add("EastNeedle", 55, 640, Stack(33, 30, 150))
        .Add("EastArch", 71, 760, Arch(36, radius: 30, height: 120, span: 125))
        .Add("WestNeedle", -45, 560, Stack(39, 24, 120))
        .Add("WestArch", -58, 820, Arch(42, radius: 34, height: 140, span: 150))
        .Add("WestCliffs", -77, 900, Mesa(45, 110, 150))
        .Gulls(27, 640, count: 6, altitude: 128)
        .Gulls(-21, 560, count: 5, altitude: 92)
        .Gulls(-56, 280, count: 3, altitude: 56)
        .Build();

    /// <summary>
    /// Heights below 11, negative ones included, give the foot colour. Level facets from 22 up are
    /// green, and the others cycle through the last five strata: at a height of 70 the stratum is
    /// 6, and 1 + 5 % 5 leads back to Strata[1].
    /// </summary>
    private static Paint Stone(Vector3 position, float levelness) => (int)(position.Y / StratumHeight) switch
    {
        < 1 => Strata[0],
        > 1 when levelness > 0.8f => Paint.Hex(0x7E9A44),
        var stratum => Strata[1 + (stratum - 1) % (Strata.Length - 1)],
    };

    private static Action<MeshBuilder> Weathered(Crag crag, int bushes) => mesh =>
    {
        // Created inside the lambda, so that drawing the mesh again starts from the seed and sets
        // the bushes in the same places.
        var chance = new Chance(crag.Seed);
        // Bushes shrink with the rock: a radius of 21 gives a scale of 0.58, and from 43.2 upward
        // the limit of 1.2 holds.
        mesh.Add(crag.Build).Add(foot => crag.BuildRubble(foot, 6)).Repeat(bushes, (top, _) => top.At(
            crag.Top + chance.Around(0, crag.Radius * 0.45f) * new Vector3(crag.Stretch, 1, 1), default,
            Math.Min(crag.Radius / 36, 1.2f), bush => Plants.Canopy(bush, chance)));
    };

    /// <summary>
    /// The seed also picks the lean, by its remainder after division by 3: 0 leans toward -x, 1
    /// stands straight and 2 leans toward +x. Seed 6 with radius 21 moves the top by -5.25.
    /// </summary>
    private static Action<MeshBuilder> Stack(int seed, float radius, float height) =>
        Weathered(new(seed, radius, height, Stone) { Lean = radius * (seed % 3 - 1) * 0.25f, Ledges = 0.11f, Sides = 8 },
            bushes: 3);

    /// <summary>
    /// The girth drops from 0.86 to 0.68 between 55% and 60% of the height, which cuts a shelf into
    /// the cliff.
    /// </summary>
    private static Action<MeshBuilder> Mesa(int seed, float radius, float height) => Weathered(
        new(seed, radius, height, Stone)
        {
            Stretch = 1.5f,
            Sides = 18,
            Ledges = 0.035f,
            LayerHeight = 15,
            Girth = new((0, 1.1f), (0.2f, 0.9f), (0.55f, 0.86f), (0.6f, 0.68f), (1, 0.62f)),
        },
        bushes: 12);

    private static Action<MeshBuilder> Arch(int seed, float radius, float height, float span) => mesh =>
    {
        var (crag, chance) = (new Crag(seed, radius, height, Stone), new Chance(seed));
        crag.BuildArch(mesh, span);
        // Rubble has to be placed at each leg, half a span out, because BuildArch adds none.
        // Bushes keep within 0.4 of the span, over the top block: for a span of 175 that is 70,
        // where the block reaches about 95.
        mesh.Mirrored(side => side.At(Vector3.Right * span / 2, foot => crag.BuildRubble(foot, 4)))
            .Repeat(7, (top, _) =>
                top.At(new(chance.Between(-0.4f, 0.4f) * span, height, 0), bush => Plants.Canopy(bush, chance)));
    };

    private static void FortRock(MeshBuilder mesh)
    {
        var rock = new Crag(9, 44, 66, Stone) { Stretch = 1.2f, Sides = 12 };
        // The tower's walls start 5 below its own origin, so they sink into the uneven summit
        // instead of hovering over it.
        mesh.Add(Weathered(rock, bushes: 0)).At(rock.Top + new Vector3(-8, 1, 6), Landmarks.Watchtower);
    }
}
