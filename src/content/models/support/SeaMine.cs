using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Support;

/// <summary>A horned mine with a yellow belt and a red lamp, which pick it out from the sea at battle distance.</summary>
internal static class SeaMine
{
    public const float Radius = 2.6f;

    /// <summary>To the tips of its horns.</summary>
    public const float Reach = Radius + 1;

    public static readonly Vector3 Centre = new(0, 1.1f, 0);

    public static readonly Mesh Mesh = new MeshBuilder().At(Centre, mine => mine.Add(Shell).Add(Horns).Add(Lamp)).Build();

    private static void Shell(MeshBuilder mine) => mine
        .Smooth(shell => shell.Sphere(default, Radius, Gunmetal, 14))
        .Lathe([new(Radius - 0.2f, -0.4f), new(Radius + 0.2f, -0.35f), new(Radius + 0.2f, 0.35f), new(Radius - 0.2f, 0.4f)],
            (_, side) => side % 2 == 0 ? Yellow : Black, 14, capped: false);

    private static void Horns(MeshBuilder mine) => mine.Around(Vector3.Up, 6, ring => ring
        .At(default, new(-32, 0, 0), horn => horn.Smooth(round => round
            .Cone(new(0, 0, Radius - 0.2f), new(0, 0, Radius + 0.9f), 0.5f, 0.2f, Steel, 6, capped: false)
            .Sphere(new(0, 0, Reach), 0.38f, Red, 6), 80)));

    private static void Lamp(MeshBuilder mine) => mine
        .Cylinder(new(0, Radius - 0.2f, 0), new(0, Radius + 0.35f, 0), 0.85f, Red, 8)
        .Smooth(bulb => bulb.Sphere(new(0, Radius + 0.6f, 0), 0.6f, RedLight, 8));
}
