using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Rigs;

/// <summary>The plates that targets stand on, and what a plate hangs by. The top of every dish is its origin.</summary>
internal static class Dishes
{
    /// <summary>How far a pinned plate stands in front of what carries it: room for its target to pass.</summary>
    public const float PinLength = 0.66f;

    /// <summary>How far a hung plate is below its hook.</summary>
    public const float Drop = 1.7f;

    private const float Radius = 0.46f;

    public static readonly Mesh Plain = new MeshBuilder().Add(Dish).Build();

    public static readonly Mesh Pinned = new MeshBuilder().Add(Dish)
        .Tube([new(0, -0.12f, 0), new(0, -0.12f, 0.4f), new(0, 0, 0.52f), new(0, 0, PinLength)], 0.05f, Steel).Build();

    public static readonly Mesh Hook = new MeshBuilder()
        .Smooth(ring => ring.Torus(new(0, -0.03f, 0), 0.2f, 0.07f, Gold, 10, 5, new(0, 0, 90))).Build();

    /// <summary>A hook, and below it a handle like a lantern's that holds a dish.</summary>
    public static readonly Mesh Hanger = new MeshBuilder().Append(Hook)
        .Cylinder(new(0, -0.2f, 0), new(0, -0.45f, 0), 0.035f, Rope, 5)
        .Knob(new(0, -0.45f, 0), 0.08f)
        .Mirrored(side => side.Smooth(round => round.Tube(
            [new(0, -0.45f, 0), new(0.3f, -0.53f, 0), new(0.5f, -0.8f, 0), new(0.53f, -1.3f, 0), new(Radius, -Drop - 0.03f, 0)],
            0.03f, White, 5)))
        .Build();

    private static void Dish(MeshBuilder mesh) => mesh.Lathe(
        [new(0.08f, -0.2f), new(Radius - 0.04f, -0.09f), new(Radius, -0.07f), new(Radius, 0), new(Radius - 0.06f, 0), new(0, 0)],
        (band, _) => band is 0 or 4 ? Navy : Yellow, 14);
}
