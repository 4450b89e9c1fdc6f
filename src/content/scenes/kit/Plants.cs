using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Scenes.Kit;

/// <summary>Trees, each growing from the origin. They are far larger than life, to be read from across the water.</summary>
internal static class Plants
{
    private const int Fronds = 7;

    public static void Palm(MeshBuilder mesh, Chance chance)
    {
        var height = chance.Between(20, 32);
        var lean = chance.Around(3, 9);
        var crown = lean + Vector3.Up * height;
        mesh.Tube([-Vector3.Up * 2, lean * 0.6f + Vector3.Up * height * 0.45f, crown],
            share => 1.25f - share * 0.55f, Oak, 4, capped: false);

        var turn = chance.Between(0, MathF.Tau);
        for (var i = 0; i < Fronds; i++)
        {
            var reach = Chance.Level(turn + i * MathF.Tau / Fronds) * height * chance.Between(0.42f, 0.52f);
            Frond(mesh, crown, reach, rise: chance.Between(1.5f, 5.5f), chance.OneOf(Leaf, Grass, Grass.Darker(0.1f)));
        }
    }

    /// <summary>The round crown of a jungle tree.</summary>
    public static void Canopy(MeshBuilder mesh, Chance chance)
    {
        var size = chance.Between(8, 13);
        var paint = chance.OneOf(Leaf, Leaf.Darker(0.12f), DarkLeaf.Lighter(0.06f), Grass.Darker(0.1f));
        mesh.At(default, new(0, chance.Between(0, 60), 0), size, tree => tree.Smooth(
            round => round.Lathe([new(1.15f, -0.6f), new(0.85f, 0.45f), new(0, 0.85f)], paint, 7, capped: false), 80));
    }

    /// <summary>A fir with snow on its boughs.</summary>
    public static void Fir(MeshBuilder mesh, Chance chance) =>
        mesh.At(default, default, chance.Between(18, 30), tree => tree.Lathe(
        [new(0.34f, 0), new(0.15f, 0.42f), new(0.24f, 0.4f), new(0.1f, 0.74f), new(0, 1.05f)],
        (band, _) => band == 3 ? Snow : DarkLeaf, 5, capped: false));

    /// <summary>A leaf folded along its rib, which arches up and droops at the tip.</summary>
    private static void Frond(MeshBuilder mesh, Vector3 crown, Vector3 reach, float rise, Paint paint)
    {
        var (rib, tip) = (crown + reach * 0.55f + Vector3.Up * rise, crown + reach + Vector3.Up * (rise * 1.3f - 7));
        var (aside, fold) = (Vector3.Cross(Vector3.Up, reach) * 0.2f, Vector3.Up * 2.2f);
        mesh.Fluttering(at => Vector3.Distance(at, crown) / 15, leaf => leaf.TwoSided(face => face
            .Face(paint with { Glow = 0.4f }, crown, rib, tip, rib + aside - fold)
            .Face(paint with { Glow = 0.4f }, crown, rib - aside - fold, tip, rib)));
    }
}
