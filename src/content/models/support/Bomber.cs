/*
 * Builds the meshes of a strike jet and its missile from turned profiles and flat plates. The
 * round bodies are profiled along y, and a quarter turn about x lays them along z, nose forward.
 * Wing, Engine and Tail shape the +x side alone; Mirrored in Aircraft supplies the other. Nothing
 * is cached: each read of Aircraft or Missile builds a new mesh, so a caller that needs one again
 * should keep it.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Support;

/// <summary>
/// The navy's twin-tailed strike jet and its missile, noses toward +z. The player sees it from below and behind.
/// </summary>
internal static class Bomber
{
    /// <summary>
    /// Kept in step by hand with the profile in Missile, which runs from -3 to 3; the fins trail
    /// 0.1 behind that.
    /// </summary>
    public const float MissileLength = 6;

    private static readonly Vector3 Nacelle = new(4.2f, -0.2f, 0);

    public static Mesh Aircraft => new MeshBuilder()
        .Add(Fuselage)
        .Mirrored(side => side.At(default, new(0, 0, 4), Wing).At(Nacelle, new(90, 0, 0), Engine).Add(Tail))
        .Build();

    public static Mesh Missile => new MeshBuilder()
        .At(default, new(90, 0, 0), missile => missile
            .Smooth(body => body.Lathe(
                [new(0.35f, -3), new(0.55f, -2.2f), new(0.55f, 1), new(0.55f, 1.6f), new(0.4f, 2.4f), new(0, 3)],
                (band, _) => band switch { < 2 => White, 2 => Yellow, _ => Red }, 8))
            .Around(Vector3.Up, 4,
                fin => fin.Extrude([new(0.3f, -2.8f), new(1.3f, -3.1f), new(1.3f, -2.3f), new(0.3f, -1.2f)], 0.1f, Red)))
        .Build();

    /// <summary>
    /// A band lies between two neighbouring profile points, so band 4 is the white stretch from 8
    /// to 11 and those beyond it are the yellow nose. An added point shifts the colours.
    /// </summary>
    private static void Fuselage(MeshBuilder jet) => jet.Smooth(round => round
        .At(default, new(90, 0, 0), body => body.Lathe(
            [new(0.4f, -14), new(1.3f, -9), new(2, -2), new(2, 4), new(1.8f, 8), new(1.3f, 11), new(0.7f, 13), new(0, 14.5f)],
            (band, _) => band switch { 4 => White, > 4 => Yellow, _ => Blue }, 12))
        .Ellipsoid(new(0, 1.5f, 7), new(1.15f, 1.3f, 3.4f), DarkGlass));

    /// <summary>
    /// The root starts at x = 1, inside the fuselage, which hides the joint. The discs hang 0.06
    /// and 0.12 below the wing, since surfaces at one height would flicker through each other.
    /// </summary>
    private static void Wing(MeshBuilder side) => side
        .ExtrudeUp([new(1, 5.5f), new(14, -0.4f), new(14, -3.8f), new(1, -3.4f)], 0, 0.8f, SkyBlue, 0.3f)
        .ExtrudeUp([new(13.8f, -0.3f), new(18, -2.4f), new(18.4f, -4.4f), new(13.8f, -3.8f)], 0.05f, 0.75f, Yellow, 0.25f)
        .Disc(new(11, -0.06f, -1.4f), -Vector3.Up, 1.6f, Navy, 12)
        .Disc(new(11, -0.12f, -1.4f), -Vector3.Up, 0.8f, Yellow, 12)
        .Sphere(new(18.3f, 0.4f, -3.6f), 0.4f, RedLight, 6);

    private static void Engine(MeshBuilder pod) => pod.Smooth(round => round.Lathe(
        [new(0, -7.6f), new(0.95f, -6), new(1.1f, -6), new(1.45f, -4), new(1.45f, 3), new(1.25f, 4.6f), new(0, 4)],
        (band, _) => band switch { 0 => Ember, 1 or 2 or 5 => Gunmetal, 3 => White, _ => Yellow }, 10, capped: false));

    private static void Tail(MeshBuilder side) => side
        .ExtrudeUp([new(0.3f, -8.5f), new(6.4f, -11.6f), new(6.4f, -14), new(0.3f, -13.2f)], 0.3f, 0.8f, SkyBlue, 0.18f)
        .At(new(6.4f, 0.5f, 0), new(0, 0, -12), fin => fin
            .ExtrudeSideways([new(-10.6f, -0.8f), new(-13, 4.4f), new(-15, 4.4f), new(-14.2f, -0.8f)], 0.45f, Yellow, 0.15f));
}
