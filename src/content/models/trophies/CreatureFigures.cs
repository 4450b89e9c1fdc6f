/*
 * Adds trophy figures to a mesh builder that the caller owns and finishes. The figures stand along
 * y and face -z. Parrot, PearlShell and Kraken place the parts, while the private methods draw
 * each part around its own root or hinge, so that one shape can serve at several angles and sizes.
 * Feather, for one, makes the wings, tail and crest alike. Paired parts are drawn for +x and
 * mirrored.
 */
using static Holvane.Content.Models.Palette;
using static Holvane.Content.Models.Trophies.Jewellery;

namespace Holvane.Content.Models.Trophies;

/// <summary>Trophies of what lives in and by the sea.</summary>
internal static class CreatureFigures
{
    private static readonly Paint Scarlet = Red with { Gloss = 0.8f };
    private static readonly Paint Amethyst = Paint.Hex(0xA24BE0, gloss: 0.9f, metal: 0.3f);
    private static readonly Paint Nacre = Paint.Hex(0xFF9CC4, gloss: 0.9f, glow: 0.15f);

    /// <summary>
    /// The bird's origin is at 0.28, just above the top of the bar at 0.278, so its feet rest
    /// there. The tail quills point to -112, -90 and -68 degrees, which puts the scarlet one
    /// straight down between two blue ones.
    /// </summary>
    public static void Parrot(MeshBuilder mesh) => mesh
        .Smooth(perch => perch
            .Lathe([new(0.13f, 0), new(0.1f, 0.025f), new(0.025f, 0.05f), new(0.018f, 0.26f)], Gold, 14)
            .Cylinder(new(-0.2f, 0.26f, 0), new(0.2f, 0.26f, 0), 0.018f, Gold))
        .Mirrored(end => end.Bead(new(0.21f, 0.26f, 0), 0.032f, Emerald))
        .At(new(0, 0.28f, 0), bird => bird
            .Smooth(body => body
                .Ellipsoid(new(0, 0.17f, 0.01f), new(0.105f, 0.17f, 0.105f), Scarlet, 14, new(-10, 0, 0))
                .Ellipsoid(new(0, 0.16f, -0.045f), new(0.07f, 0.11f, 0.065f), Yellow, 12))
            .Mirrored(side => side
                .Bead(new(0.045f, 0, -0.015f), 0.028f, Orange, 8)
                .At(new(0.08f, 0.24f, 0.03f), new(0, -15, 0), Wing))
            .Repeat(3, (tail, i) => tail.At(new(0, 0.06f, 0.07f), new(-18, 0, -112 + i * 22),
                quill => Feather(quill, 0.33f, i == 1 ? Scarlet : Blue)))
            .At(new(0, 0.37f, -0.02f), new(0, -42, 0), ParrotHead));

    /// <summary>
    /// Both halves are the same Valve on one hinge: -100 degrees lays the first forward as the
    /// bottom, and -2 leaves the second nearly upright as the back. The pin covers the point where
    /// they meet.
    /// </summary>
    public static void PearlShell(MeshBuilder mesh) => mesh
        .Smooth(foot => foot.Lathe([new(0.16f, 0), new(0.12f, 0.03f), new(0.06f, 0.05f), new(0.09f, 0.085f)], Silver, 14))
        .At(new(0, 0.2f, 0.17f), hinge => hinge
            .At(Vector3.Zero, new(-100, 0, 0), new Vector3(0.9f, 0.85f, 1), Valve)
            .At(Vector3.Zero, new(-2, 0, 0), new Vector3(1, 1.12f, 1), Valve)
            .Smooth(pin => pin.Cylinder(new(-0.09f, 0, 0.01f), new(0.09f, 0, 0.01f), 0.028f, Gold)))
        .Bead(new(0, 0.275f, -0.06f), 0.13f, Pearl, 20)
        .Mirrored(side => side.Bead(new(0.2f, 0.03f, -0.15f), 0.03f, Pearl));

    /// <summary>
    /// Four arms a side make eight. A greater heading turns an arm further toward the face, and the
    /// one at 70 rises only 0.08, which keeps it below the eyes. The pupils stand 0.005 proud of
    /// the eyeballs, or they would be buried.
    /// </summary>
    public static void Kraken(MeshBuilder mesh) => mesh
        .Smooth(beast => beast
            .Ellipsoid(Vector3.Zero, new(0.28f, 0.04f, 0.28f), Sapphire, 16)
            .Lathe(
            [
                new(0.15f, 0.05f), new(0.12f, 0.17f), new(0.145f, 0.28f), new(0.19f, 0.42f), new(0.195f, 0.52f),
                new(0.16f, 0.62f), new(0.09f, 0.68f), new(0, 0.7f),
            ], Amethyst, 18))
        .Mirrored(side => side
            .Bead(new(0.075f, 0.32f, -0.115f), 0.058f, Lamplight, 12)
            .Ellipsoid(new(0.075f, 0.315f, -0.168f), new(0.014f, 0.034f, 0.01f), Black, 8)
            .Smooth(brow => brow.Ellipsoid(new(0.075f, 0.37f, -0.145f), new(0.075f, 0.024f, 0.04f), Amethyst.Darker(0.25f), 10,
                new(0, -15, 22)))
            .Add(arm => Tentacle(arm, -8, 0.5f, 0.34f))
            .Add(arm => Tentacle(arm, 32, 0.2f, 0.3f))
            .Add(arm => Tentacle(arm, 70, 0.08f, 0.25f))
            .Add(arm => Tentacle(arm, -58, 0.3f, 0.28f)))
        .At(new(0.03f, 0.675f, 0), new(0, 0, -12), 0.36f, TreasureFigures.Circlet);

    /// <summary>
    /// The beak's radius shrinks from 0.053 to 0.001; the 1.02 keeps its tip from closing to
    /// nothing. Turning the crest by -90 about y brings its fan into the middle plane of the head,
    /// from just ahead of upright to well back.
    /// </summary>
    private static void ParrotHead(MeshBuilder mesh) => mesh
        .Bead(Vector3.Zero, 0.1f, Scarlet, 14)
        .Smooth(beak => beak
            .Tube(Sweep(new(0, 0, -0.06f), new(0, 0.03f, -0.15f), new(0, -0.03f, -0.19f), new(0, -0.1f, -0.15f)),
                t => 0.052f * (1.02f - t), Gold, 8)
            .Ellipsoid(new(0, -0.05f, -0.095f), new(0.032f, 0.028f, 0.04f), Black, 8))
        .Mirrored(side => side
            .Bead(new(0.055f, 0.02f, -0.04f), 0.046f, White, 12)
            .Bead(new(0.082f, 0.025f, -0.062f), 0.018f, Black with { Gloss = 1 }, 8))
        .Repeat(3, (crest, i) => crest.At(new(0, 0.06f, 0), new(0, -90, 100 - i * 32),
            quill => Feather(quill, 0.14f, i == 1 ? Yellow : Scarlet)));

    /// <summary>Spread, in three rows of ever longer feathers.</summary>
    private static void Wing(MeshBuilder mesh) => mesh
        .Repeat(5, (wing, i) => wing.At(Vector3.Zero, new(0, 0, 38 - i * 21), rows => rows
            .At(new(0, 0, 0.012f), row => Feather(row, 0.33f - i * 0.025f, Blue))
            .At(new(0, 0, -0.002f), row => Feather(row, 0.23f - i * 0.016f, Yellow))
            .At(new(0, 0, -0.014f), row => Feather(row, 0.14f - i * 0.008f, Scarlet))));

    /// <summary>
    /// Lies along +x from its root, from 0.05 to 1.05 of its length. The fixed 0.018 in the half
    /// width keeps short feathers plump: 0.33 long gives 0.041, and 0.14 still gives 0.028.
    /// </summary>
    private static void Feather(MeshBuilder mesh, float length, Paint paint) =>
        mesh.Smooth(vane => vane.Ellipsoid(new(length * 0.55f, 0, 0), new(length / 2, 0.018f + length * 0.07f, 0.014f),
            paint with { Gloss = 0.8f }, 8));

    /// <summary>Half a scallop, fanning upward from its hinge and hollow toward -z.</summary>
    private static void Valve(MeshBuilder mesh)
    {
        // The cloth has four columns to a rib, and the paint below divides by the same four, so
        // each rib gets one colour. An odd count gives both outermost ribs the same one.
        const int Ribs = 9;
        static Vector3 Surface(float u, float v)
        {
            // u runs across the fan and v from the hinge to the rim. The absolute sine makes one
            // hump per rib, falling to zero in the grooves at every ninth of u.
            var rib = MathF.Abs(MathF.Sin(u * Ribs * MathF.PI));
            var arch = MathF.Sin(u * MathF.PI);
            // At u = 1 the rounded pi makes arch a hair below zero, and without Abs its square
            // root would be NaN and spoil the edge. The sine of v peaks near 0.58, so the shell is
            // deepest past its middle and flattens toward the rim.
            var hollow = 0.09f * MathF.Sin(v * 2.7f) * MathF.Sqrt(MathF.Abs(arch)) + 0.022f * rib * v;
            return Toward(158 - 136 * u) * v * (0.36f + 0.13f * arch + 0.025f * rib) + Vector3.Forward * hollow;
        }

        // The gilt edge follows Surface at v = 1, so it keeps to the rim if the shape changes. The
        // sides have no depth at u = 0 and 1, so a straight run to the hinge fits them.
        mesh.Cloth(Ribs * 4, 5, Surface,
            (column, row) => (column / 4 % 2 == 0 ? Nacre : Nacre.Lighter(0.45f)) with { Glow = 0.05f * row })
            .Smooth(edge => edge.Tube([Vector3.Zero, .. Path(Ribs * 4, u => Surface(u, 1)), Vector3.Zero], 0.012f, Gold));
    }

    /// <summary>An arm that reaches out, rises and curls over, studded with gold suckers.</summary>
    private static void Tentacle(MeshBuilder mesh, float heading, float rise, float reach)
    {
        // The curl starts at 175 degrees, close to where the sweep stops, and turns 290 degrees
        // clockwise, over the top and back under, while its radius halves from 0.056 to 0.028.
        var top = new Vector3(reach, 0.06f + rise, 0);
        Vector3[] path =
        [
            .. Sweep(new(0.05f, 0.15f, 0), new(reach * 0.8f, -0.06f, 0), new(reach * 1.1f, rise * 0.4f, 0),
                top - new Vector3(0.03f, 0.02f, 0)),
            .. Path(10, t => top + new Vector3(0.025f, 0, 0) + Toward(175 - 290 * t) * (0.056f - 0.028f * t)),
        ];
        // Suckers sit on points 6, 8, 10, 12 and 14, so the path needs at least 15. Their offset
        // toward -z shrinks from 0.043 to 0.025 as the arm thins, which keeps them at its skin.
        mesh.At(Vector3.Zero, new(0, heading, 0), arm => arm
            .Smooth(skin => skin.Tube(path, t => 0.062f - 0.054f * t, Amethyst, 8))
            .Repeat(5, (suckers, i) => suckers.Bead(path[6 + i * 2] - Vector3.Forward * (0.043f - i * 0.0045f),
                0.017f - i * 0.0012f, Gold, 6)));
    }
}
