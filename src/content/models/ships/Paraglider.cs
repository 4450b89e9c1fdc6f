using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships;

/// <summary>A powered paraglider: a tall arch of bright cells over a pilot with a caged propeller on his back.</summary>
internal static class Paraglider
{
    private const int Cells = 13;
    private const float ArchRadius = 10;
    private const float ArchDegrees = 58;

    private static readonly Vector3 ArchCentre = new(0, 5, 0);
    private static readonly Vector3 Hub = new(0, 2.6f, -1.9f);
    private static readonly Vector3 Riser = new(0.9f, 3.4f, 0);

    public static Vessel Design => new()
    {
        Looks = glider => glider.Add(Canopy).Mirrored(Lines).At(Hub, Motor),
        Bulk = glider => glider
            .Loft([.. Enumerable.Range(0, 5).Select(i => Aerofoil(i / 4f))], Soot)
            .Box(Hub - new Vector3(0, 0, 0.4f), new(3.4f, 4.6f, 0.8f), Soot),
        Crew = [Vector3.Zero],
        Fire = Hub,
    };

    /// <summary>The section of the canopy at a share of its span, starting at the underside of its nose.</summary>
    private static Vector3[] Aerofoil(float share)
    {
        var lean = Quaternion.About(Vector3.Forward, (share * 2 - 1) * ArchDegrees);
        var chord = 0.55f + 0.45f * float.SinPi(share);
        Vector2[] section = [new(3, 0), new(3.2f, 1.9f), new(1.4f, 2.3f), new(-3.6f, -2.6f), new(0, -0.9f)];
        return [.. section.Select(point => ArchCentre + lean * new Vector3(0, ArchRadius + point.Y * chord, point.X * chord))];
    }

    private static void Canopy(MeshBuilder glider) => glider
        .Fluttering(at => MathF.Abs(at.X) * 0.03f, cloth => cloth.Smooth(cells => cells.Loft(
            [.. Enumerable.Range(0, Cells + 1).Select(i => Aerofoil((float)i / Cells))],
            (cell, side) => Sheet.Sunlit(CellPaint(Math.Abs(cell - Cells / 2)).Lighter(side == 0 ? 0 : 0.1f)))))
        .SkullBadge(Aerofoil(0.5f)[0] + new Vector3(0, 0.4f, 0.3f), 2.3f, Sheet.Sunlit(Bone), Soot);

    private static Paint CellPaint(int fromMiddle) =>
        fromMiddle switch { < 2 => Soot, 2 or 5 => Lime, 3 or 6 => Pink, _ => White };

    private static void Lines(MeshBuilder side) => side
        .Repeat(3, (lines, i) => lines.Line(Riser, Aerofoil(i * 0.17f)[0]).Line(Riser, Aerofoil(i * 0.17f)[3]))
        .Beam(Riser, new(0.8f, 1.2f, 0), 0.12f, 0.3f, Red);

    private static void Motor(MeshBuilder motor) => motor
        .Smooth(cage => cage.Torus(default, 2.3f, 0.26f, Yellow, 14, 4, new(90, 0, 0)), 95)
        .Around(Vector3.Forward, 6, spoke => spoke.Cylinder(new(0, 0.4f, 0.5f), new(0, 2.3f, 0), 0.07f, Steel, 3, capped: false))
        .Around(Vector3.Forward, 3, blade => blade.Box(new(1.05f, 0, -0.3f), new(1.9f, 0.45f, 0.08f), Oak, new(25, 0, 0)))
        .BevelledBox(new(0, -0.2f, 0.5f), new(1.4f, 1.8f, 0.9f), 0.2f, Gunmetal)
        .BevelledBox(new(0, -1.5f, 1.4f), new(1.7f, 0.4f, 1.9f), 0.15f, Red);
}
