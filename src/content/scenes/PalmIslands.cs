/*
 * Lays out the tropical scene as a Seascape in fair weather. Jungle and Cay return actions that
 * build an Island painted by Ground and then scatter plants on it, while LighthouseRock builds a
 * Crag painted by Cliff. Larger pieces are made by combining such actions or by calling one inside
 * another. Seeds fix the shapes, so a changed number moves what stands on them.
 */
using Holvane.Content.Scenes.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Scenes;

/// <summary>Tropical noon: jungle peaks, white beaches, palm cays and a lighthouse.</summary>
internal static class PalmIslands
{
    /// <summary>
    /// The plus joins two actions into one that runs them in order on the same builder, so the huts
    /// and the wreck share the frame of their cay.
    /// </summary>
    public static IEnumerable<SceneObject> Build() => new Seascape(Weather.Fair)
        .Add("TwinPeaks", -25, 1130,
            Jungle(3, 290, new(0.2f, -0.1f, 0.62f, 190), new(-0.3f, 0, 0.5f, 112), new(0.1f, 0.45f, 0.4f, 48)))
        .Add("FishingCay", -31, 610, Cay(5, 66, palms: 9) + Huts)
        .Add("LighthouseRock", 22.5f, 810, LighthouseRock)
        .Add("LongRidge", 35, 1330, Jungle(8, 330, new(-0.15f, 0, 0.66f, 205), new(0.4f, 0.1f, 0.45f, 96)))
        .Add("LonePalms", -9, 1020, Cay(12, 42, palms: 4))
        .Add("Volcano", 7, 2250,
            new Island(21, 430, Ground, new(0, 0, 0.6f, 205), new(0.45f, 0.1f, 0.42f, 78), new(-0.4f, 0, 0.5f, 60)).Build)
        .Add("FarHills", -10, 2500, new Island(27, 300, Ground, new(0.2f, 0, 0.7f, 104), new(-0.35f, 0, 0.5f, 62)).Build)
        .Add("WreckCay", 41, 520, Cay(14, 58, palms: 7) + (cay => cay.At(new(48, 0, 44), new(0, 70, 0), 0.7f, Landmarks.Wreck)))
        .Add("EastHill", 60, 860, Jungle(31, 220, new(0, 0, 0.7f, 125), new(0.45f, 0.2f, 0.4f, 58)))
        .Add("WestHill", -53, 900, Jungle(36, 210, new(-0.15f, 0, 0.62f, 140), new(0.4f, 0.1f, 0.45f, 64)))
        .Add("WestCay", -71, 520, Cay(17, 70, palms: 10))
        .Add("EastCay", 78, 560, Cay(19, 60, palms: 7))
        .Gulls(-24, 480, count: 5, altitude: 74)
        .Gulls(23, 700, count: 6, altitude: 108)
        .Gulls(58, 260, count: 3, altitude: 52)
        .Build();

    /// <summary>
    /// The arms are tried from the top, so height settles the sand first and only ground above the
    /// beach is tested for steepness. At patch 0.25 rock needs levelness below 0.52.
    /// </summary>
    private static Paint Ground(Vector3 position, float levelness, float patch) => position.Y switch
    {
        < 1 => Sand.Darker(0.06f),
        < Island.BeachTop => Sand.Lighter(0.15f + 0.1f * patch),
        _ when levelness + 0.16f * patch < 0.56f => Color.Lerp(Color.Hex(0x8B8378), Color.Hex(0xB5A48A), 0.5f + patch),
        _ => Color.Lerp(Color.Hex(0x2F9548), Color.Hex(0x8BCF45), 0.5f + 0.55f * patch + (levelness - 0.75f)),
    };

    /// <summary>
    /// The rock grows paler with height and is palest at 34, the height of the crag it paints.
    /// Grass needs nearly level ground above 20.
    /// </summary>
    private static Paint Cliff(Vector3 position, float levelness) =>
        levelness > 0.8f && position.Y > 20 ? Grass : Color.Lerp(Color.Hex(0x8A7F76), Color.Hex(0xCDBB9E), position.Y / 34);

    /// <summary>
    /// Canopy stops at 0.96, where the palms begin, so the two do not mix. The plant counts are
    /// fixed, so a larger island looks sparser.
    /// </summary>
    private static Action<MeshBuilder> Jungle(int seed, float radius, params Island.Hill[] hills) => mesh =>
    {
        var island = new Island(seed, radius, Ground, hills);
        island.Build(mesh);
        island.Scatter(mesh, 70, 0.72f, 0.96f, Plants.Canopy);
        island.Scatter(mesh, 16, 0.96f, 1.02f, Plants.Palm);
    };

    /// <summary>
    /// Bushes number half the palms, rounded down: 9 palms give 4. They are canopy plants at 0.55
    /// of their size.
    /// </summary>
    private static Action<MeshBuilder> Cay(int seed, float radius, int palms) => mesh =>
    {
        var cay = new Island(seed, radius, Ground, new Island.Hill(0, 0, 0.7f, 5));
        cay.Build(mesh);
        cay.Scatter(mesh, palms, 0.3f, 1.05f, Plants.Palm);
        cay.Scatter(mesh, palms / 2, 0.1f, 0.7f,
            (spot, chance) => spot.At(default, default, 0.55f, bush => Plants.Canopy(bush, chance)));
    };

    /// <summary>
    /// The spot is about 80 from the centre of a cay of radius 66, which puts the stilts beyond its
    /// nominal shore. Another radius needs another spot.
    /// </summary>
    private static void Huts(MeshBuilder cay) => cay.At(new(-34, 0, 72), new(0, -28, 0), 0.85f, Landmarks.StiltHut);

    private static void LighthouseRock(MeshBuilder mesh)
    {
        var rock = new Crag(4, 44, 34, Cliff) { Stretch = 1.25f, Sides = 13, LayerHeight = 8 };
        // Both buildings are placed from the rock's Top, so they follow a change of its height.
        // The cay reaches from x = -142 to -2, well under the rock, which joins the two.
        mesh.Add(rock.Build)
            .Add(foot => rock.BuildRubble(foot, 9))
            .At(rock.Top + new Vector3(14, 1, 4), Landmarks.Lighthouse)
            .At(rock.Top + new Vector3(-14, 1, 4), new(0, 15, 0), 0.9f, house => Landmarks.Cottage(house, White, Red))
            .At(new(-72, 0, 0), Cay(9, 70, palms: 8));
    }
}
