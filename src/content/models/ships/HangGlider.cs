using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships;

/// <summary>A bat-winged hang glider for two, who lie one above the other.</summary>
internal static class HangGlider
{
    private const float HalfSpan = 12;
    private const int Gores = 6;

    private static readonly Vector3 Hang = new(0, 8.6f, 0.6f);
    private static readonly Vector3 BarEnd = new(2.4f, 1.2f, 2.6f);

    public static Vessel Design => new()
    {
        Looks = glider => glider.Mirrored(half => half.Add(Sail).Add(Frame)).Add(Keel),
        Bulk = glider => glider.Loft([Rib(-1), Rib(0), Rib(1)], Soot).Mirrored(wheel => wheel.Box(BarEnd, new(0.5f), Soot)),
        Crew = [Vector3.Zero, new(0, 2.4f, -0.6f)],
        Fire = Hang + Vector3.Up,
    };

    /// <summary>
    /// A point of the wing, from the keel (u = 0) to the tip and from the trailing edge (v = 0) forward. It flies nose high,
    /// which shows its colours to those below.
    /// </summary>
    private static Vector3 Wing(float u, float v)
    {
        var scallop = 0.9f * MathF.Abs(float.SinPi(u * Gores / 2));
        var z = float.Lerp(-4.6f + scallop, 6.4f - u * 9.6f, v);
        return new(u * HalfSpan, Hang.Y + z * 0.7f + u * 3.4f + 0.7f * float.SinPi(u) * (1 - v), z);
    }

    private static Vector3[] Rib(float side) =>
        [.. new[] { Wing(MathF.Abs(side), 0), Wing(MathF.Abs(side), 1), Wing(MathF.Abs(side), 0.5f) + Vector3.Up * 1.2f }
            .Select(point => point with { X = side * HalfSpan })];

    private static void Sail(MeshBuilder half) => half.Cloth(Gores, 4, Wing,
        (gore, row) => Sheet.Sunlit(row == 3 ? Soot : gore / 2 == 1 ? Yellow : Red) with { Glow = 0.55f },
        (_, v) => 0.3f * (1 - v));

    private static void Frame(MeshBuilder half) => half
        .Spar(Wing(0, 1), Wing(1, 1), 0.26f, Steel)
        .Spar(Hang, Wing(0.55f, 1), 0.16f, Steel)
        .Spar(Hang, BarEnd, 0.16f, Chrome)
        .Cylinder(BarEnd, BarEnd with { X = 0 }, 0.14f, Rubber, 5)
        .Smooth(wheel => wheel.Cylinder(BarEnd, BarEnd + Vector3.Right * 0.35f, 0.55f, Yellow, 8))
        .Line(BarEnd, Wing(0.6f, 1))
        .Line(Hang + Vector3.Up * 5.5f, Wing(0.7f, 1))
        .Line(Hang, new(0.6f, 2.4f, -0.6f))
        .Pennant(Wing(1, 0.5f), 2.4f, Soot);

    private static void Keel(MeshBuilder glider) => glider
        .Spar(Wing(0, 1), Wing(0, 0), 0.22f, Steel)
        .Smooth(nose => nose.Cone(Wing(0, 0.96f), Wing(0, 1.12f), 0.6f, 0, Bone, 7))
        .Spar(Hang, Hang + Vector3.Up * 8.5f, 0.14f, Steel)
        .Flag(Hang + Vector3.Up * 8.5f, 2.4f);
}
