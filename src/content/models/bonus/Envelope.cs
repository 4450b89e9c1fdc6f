/*
 * Builds the letter and its right wing as separate meshes. Letter starts from one bevelled box and
 * adds details to its two faces, each drawn about the middle of its face at plus or minus Half.Z.
 * The border goes on both faces, the flaps and the wax seal on +z, and the stamp and address lines
 * on -z. Wing is drawn from its root, which belongs at Shoulder.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Bonus;

/// <summary>A winged airmail letter, with its sealed side toward +z.</summary>
internal static class Envelope
{
    /// <summary>
    /// Shoulder and Half are computed from this while the fields are initialised from top to
    /// bottom, so it must stay above them or they would be computed from zero.
    /// </summary>
    public static readonly Vector3 Size = new(5.4f, 3.6f, 0.4f);

    /// <summary>Where the right wing joins it.</summary>
    public static readonly Vector3 Shoulder = new(Size.X / 2 - 0.1f, 0.5f, 0);

    private const float StripePitch = 0.6f;
    private const float Margin = 0.3f;

    private static readonly Paint Paper = Sailcloth with { Glow = 0.3f };
    private static readonly Vector3 Half = Size / 2;

    public static Mesh Letter() => new MeshBuilder()
        .BevelledBox(default, Size, 0.08f, Paper)
        .Around(Vector3.Up, 2, side => side.At(new(0, 0, Half.Z), Border))
        .At(new(0, 0, Half.Z), back => back.Add(Flaps).Add(Seal))
        .At(new(0, 0, -Half.Z), Address)
        .Build();

    /// <summary>The right wing: a fan of feathers, the longest on top.</summary>
    public static Mesh Wing() => new MeshBuilder().Repeat(4, (wing, i) => wing
        .At(new(0, 0, -0.04f * i), new(0, 0, 38 - i * 21), 1 - i * 0.15f, feather => feather.Smooth(round => round
            .Ellipsoid(new(1.6f, 0, 0), new(1.7f, 0.45f, 0.14f), White.Darker(0.04f * i) with { Glow = 0.4f }, 10)))).Build();

    /// <summary>
    /// Draws the top and right edges only; the half turn supplies the bottom and left. Eight
    /// stripes span 4.72 of the 5.4 width and five span 2.92 of the 3.6 height, which keeps the
    /// corners free.
    /// </summary>
    private static void Border(MeshBuilder face) => face.Around(Vector3.Forward, 2, half => half
        .At(new(0, Half.Y - Margin * 0.75f, 0), edge => Stripes(edge, 8))
        .At(new(Half.X - Margin * 0.75f, 0, 0), new(0, 0, 90), edge => Stripes(edge, 5)));

    /// <summary>
    /// Centres the row on the origin: eight stripes run from -2.1 to 2.1. The 2f matters, since
    /// whole-number division would shift an even row by half a pitch.
    /// </summary>
    private static void Stripes(MeshBuilder edge, int count) => edge.Repeat(count, (row, i) => row
        .At(new((i - (count - 1) / 2f) * StripePitch, 0, 0), stripe => stripe.Extrude(
            [new(-0.26f, -0.13f), new(-0.1f, 0.13f), new(0.26f, 0.13f), new(0.1f, -0.13f)], 0.03f, i % 2 == 0 ? Red : Blue)));

    private static void Flaps(MeshBuilder back)
    {
        // Comes to (2.25, 1.35), the inner corner that both flaps and the cords start from.
        var corner = Half.XY - new Vector2(Margin * 1.5f);
        // The lower flap rises to y 0.2 and the upper one comes down to -0.6, so they overlap; the
        // upper is thicker (0.2 against 0.04) and lies on top.
        back.Extrude([-corner, new(0, 0.2f), corner with { Y = -corner.Y }], 0.04f, Paper.Darker(0.1f))
            .Extrude([corner with { X = -corner.X }, corner, new(0, -0.6f)], 0.2f, Cream with { Glow = 0.2f })
            .Mirrored(fold => fold.Cylinder(new(corner, 0.08f), new(0, -0.6f, 0.08f), 0.04f, Rope, 4));
    }

    /// <summary>
    /// Sits over the upper flap's point. Seven drips centred 0.52 out push past the wax's 0.66 edge
    /// to 0.76, which makes it uneven.
    /// </summary>
    private static void Seal(MeshBuilder back) => back.At(new(0, -0.35f, 0.12f), seal => seal
        .Smooth(wax => wax
            .Ellipsoid(default, new(0.66f, 0.66f, 0.14f), Red, 12)
            .Around(Vector3.Forward, 7, drip => drip.Ellipsoid(new(0, 0.52f, 0), new(0.3f, 0.24f, 0.13f), Crimson, 6)))
        .At(new(0, 0, 0.13f), star => star.Extrude([.. Enumerable.Range(0, 10).Select(StarCorner)], 0.1f, Yellow)));

    /// <summary>
    /// Corners are 36 degrees apart, starting at the top; even ones are points and odd ones
    /// notches. Corner 0 is (0, 0.42) and corner 5 is (0, -0.18).
    /// </summary>
    private static Vector2 StarCorner(int i) =>
        new Vector2(MathF.Sin(i * MathF.PI / 5), MathF.Cos(i * MathF.PI / 5)) * (i % 2 == 0 ? 0.42f : 0.18f);

    /// <summary>
    /// Each line is 0.4 shorter and its centre 0.2 further toward -x, so all three start at x -1.5.
    /// </summary>
    private static void Address(MeshBuilder front) => front
        .Box(new(1.6f, 0.75f, 0), new(0.8f, 0.9f, 0.05f), Teal)
        .Repeat(3, (lines, i) => lines.Box(new(-0.3f - 0.2f * i, 0.1f - 0.45f * i, 0), new(2.4f - 0.4f * i, 0.12f, 0.04f), Navy));
}
