/*
 * Builds the anchor, ship's wheel, spyglass and cannon, with y = 0 as the top of the plinth and -z
 * as the front. The public methods are handed to TrophyModels as delegates and add their shapes to
 * the builder they receive. Round parts are modelled along the y axis and then turned into place
 * by At, which is how Spoke, Barrel and CartWheel are used. Their numbers are therefore in the
 * part's own frame, not the trophy's.
 */
using static Holvane.Content.Models.Palette;
using static Holvane.Content.Models.Trophies.Jewellery;

namespace Holvane.Content.Models.Trophies;

/// <summary>Trophies made of a ship's own gear.</summary>
internal static class SeafaringFigures
{
    /// <summary>
    /// A quarter turn about x, which takes +y to +z. It stands a flat ring on edge, and what was
    /// below the ring comes to face the front.
    /// </summary>
    private static readonly Vector3 Upright = new(90, 0, 0);

    /// <summary>
    /// The arms are an arc of radius 0.28 about y = 0.33, from 197 to 343 degrees, thickest at the
    /// bottom. It ends at x = 0.28 * cos 17° = 0.268 and y = 0.33 - 0.28 * sin 17° = 0.248, where
    /// the flukes are placed by hand, so they must move with the arc. The rope makes 900 / 360 =
    /// 2.5 turns round the shank.
    /// </summary>
    public static void Anchor(MeshBuilder mesh) => mesh
        .Smooth(iron => iron
            .Cone(new(0, 0.02f, 0), new(0, 0.69f, 0), 0.045f, 0.03f, Silver, 12)
            .Torus(new(0, 0.75f, 0), 0.068f, 0.02f, Gold, 18, 8, Upright)
            .Cylinder(new(-0.19f, 0.6f, 0), new(0.19f, 0.6f, 0), 0.026f, Silver, 12)
            .Tube(Path(16, t => new Vector3(0, 0.33f, 0) + Toward(197 + 146 * t) * 0.28f),
                t => 0.05f - 0.045f * MathF.Abs(t - 0.5f), Silver, 10))
        .Mirrored(side => side
            .Bead(new(0.2f, 0.6f, 0), 0.042f, Gold)
            .At(new(0.268f, 0.25f, 0), new(0, 0, -16), fluke => fluke
                .Extrude([new(0, 0.15f), new(0.085f, -0.04f), new(0, 0), new(-0.085f, -0.04f)], 0.06f, Gold, 0.015f)))
        .Smooth(rope => rope.Tube(
            Path(40, t => Vector3.Up * (0.7f - 0.58f * t) + Quaternion.FromEuler(0, t * 900,
                0) * Vector3.Forward * 0.06f), 0.016f, Red))
        .Cone(new(0, 0, 0), new(0, 0.04f, 0), 0.12f, 0.07f, Gold, 12)
        .Gem(new(0, 0.6f, -0.045f), -Vector3.Forward, 0.036f, Sapphire);

    /// <summary>
    /// The wheel is laid out flat round y and tipped up whole, so its gem faces -y to look forward.
    /// Spoke is tipped once more to lie along the flat wheel's radius. Handles reach 0.39 from a
    /// centre at 0.45, which leaves the lowest at 0.06, just above the brass foot's top at 0.04.
    /// The rim's profile repeats its first point to close the section.
    /// </summary>
    public static void Wheel(MeshBuilder mesh) => mesh
        .TaperedBox(new(0, 0.24f, 0.08f), new(0.2f, 0.48f, 0.12f), new(0.08f, 0.06f), Walnut)
        .BevelledBox(new(0, 0.02f, 0.08f), new(0.26f, 0.04f, 0.17f), 0.012f, Brass)
        .At(new(0, 0.45f, -0.02f), Upright, wheel => wheel
            .Smooth(rim => rim
                .Lathe([new(0.21f, -0.026f), new(0.28f, -0.026f), new(0.28f, 0.026f), new(0.21f, 0.026f),
                    new(0.21f, -0.026f)], Oak, 32, false)
                .Torus(new(0, -0.024f, 0), 0.245f, 0.011f, Gold, 32)
                .Cylinder(new(0, -0.04f, 0), new(0, 0.08f, 0), 0.075f, Gold, 16))
            .Around(Vector3.Up, 8, spoke => spoke
                .At(Vector3.Zero, Upright, Spoke)
                .Bead(new(0, -0.03f, 0.245f), 0.02f, Gold, 8))
            .Gem(new(0, -0.04f, 0), -Vector3.Up, 0.045f, Ruby));

    /// <summary>
    /// The tube's sections overlap along y, as from -0.24 to -0.2, so no gap opens between them.
    /// The star's 0.079 is the blue cone's radius at y = 0.14.
    /// </summary>
    public static void Spyglass(MeshBuilder mesh) => mesh
        .Around(Vector3.Up, 3, leg => leg
            .Smooth(round => round.Cone(new(0, 0.02f, 0.21f), new(0, 0.38f, 0.02f), 0.014f, 0.024f, Teak))
            .Bead(new(0, 0.022f, 0.21f), 0.028f, Brass))
        .Smooth(post => post.Cylinder(new(0, 0.35f, 0), new(0, 0.5f, 0), 0.022f, Brass)
            .Sphere(new(0, 0.39f, 0), 0.055f, Brass, 12))
        .At(new(0, 0.55f, 0), new(0, 25, -62), glass => glass
            .Smooth(tubes => tubes
                .Cylinder(new(0, -0.4f, 0), new(0, -0.2f, 0), 0.036f, Gold, 16)
                .Cylinder(new(0, -0.24f, 0), new(0, -0.05f, 0), 0.052f, Gold, 16)
                .Cone(new(0, -0.08f, 0), new(0, 0.27f, 0), 0.068f, 0.085f, Blue, 16)
                .Cone(new(0, 0.26f, 0), new(0, 0.37f, 0), 0.094f, 0.108f, Gold, 16)
                .Ellipsoid(new(0, 0.37f, 0), new(0.092f, 0.03f, 0.092f), Glass with { Glow = 0.5f }, 16)
                .Torus(new(0, -0.4f, 0), 0.038f, 0.015f, Walnut, 16)
                .Torus(new(0, -0.24f, 0), 0.05f, 0.011f, Gold, 16)
                .Torus(new(0, -0.08f, 0), 0.066f, 0.014f, Gold, 16)
                .Torus(new(0, 0.02f, 0), 0.07f, 0.012f, Gold, 16))
            .Star(new(0, 0.14f, -0.079f), 0.045f, Gold));

    /// <summary>
    /// Sideways outlines are read as z and y. The cart wheels' centre height of 0.165 equals their
    /// outer radius, 0.152 + 0.013, so they just touch the ground. The lower balls lie 0.042 * √3 =
    /// 0.073 apart, about twice their radius, and the fourth rests on them.
    /// </summary>
    public static void Cannon(MeshBuilder mesh) => mesh
        .At(new(0, 0, 0.03f), new(0, 118, 0), gun => gun
            .At(new(0, 0.4f, 0), new(52, 0, 0), Barrel)
            .Box(new(0, 0.13f, -0.04f), new(0.2f, 0.06f, 0.36f), Red.Darker(0.2f))
            .Mirrored(side => side
                .At(new(0.125f, 0, 0), cheek => cheek.ExtrudeSideways(
                    [new(-0.25f, 0), new(0.13f, 0.12f), new(0.08f, 0.42f), new(-0.06f, 0.42f), new(-0.13f, 0.22f),
                        new(-0.25f, 0.13f)],
                    0.04f, Red, 0.008f))
                .Bead(new(0.145f, 0.385f, 0.01f), 0.032f, Gold)
                .At(new(0.18f, 0.165f, 0.03f), new(0, 0, 90), CartWheel)))
        .At(new(0.13f, 0.036f, -0.19f), pile => pile
            .Around(Vector3.Up, 3, ball => ball.Bead(new(0, 0, 0.042f), 0.036f, Gunmetal))
            .Bead(new(0, 0.058f, 0), 0.036f, Gunmetal));

    /// <summary>
    /// Six points make five bands; the last two, from 0.3 outward, are the gold handle beyond the
    /// wheel's rim at 0.28.
    /// </summary>
    private static void Spoke(MeshBuilder mesh) => mesh.Smooth(turned => turned.Lathe(
        [new(0.014f, 0.06f), new(0.022f, 0.13f), new(0.013f, 0.21f), new(0.014f, 0.3f), new(0.028f, 0.355f), new(0.014f, 0.39f)],
        (band, _) => band < 3 ? Teak : Gold, 8));

    /// <summary>
    /// The bore is only a dark disc, set 0.002 past the end of the profile so that it shows in
    /// front of the muzzle.
    /// </summary>
    private static void Barrel(MeshBuilder mesh) => mesh
        .Smooth(bronze => bronze
            .Lathe([new(0.04f, -0.25f), new(0.105f, -0.2f), new(0.115f, -0.12f), new(0.075f, 0.34f), new(0.1f, 0.4f),
                new(0.09f, 0.43f)], Gold, 18)
            .Torus(new(0, -0.1f, 0), 0.11f, 0.016f, Copper, 18)
            .Torus(new(0, 0.12f, 0), 0.092f, 0.014f, Copper, 18)
            .Torus(new(0, 0.32f, 0), 0.076f, 0.012f, Copper, 18))
        .Bead(new(0, -0.275f, 0), 0.036f, Gold)
        .Disc(new(0, 0.432f, 0), Vector3.Up, 0.062f, Soot, 18);

    /// <summary>
    /// The spokes end at 0.13, inside the oak ring that begins at 0.111, so their ends stay hidden.
    /// </summary>
    private static void CartWheel(MeshBuilder mesh) => mesh
        .Smooth(rim => rim.Torus(Vector3.Zero, 0.135f, 0.024f, Oak, 20).Torus(Vector3.Zero, 0.152f, 0.013f, Gunmetal, 20))
        .Around(Vector3.Up, 8, spoke => spoke.Beam(Vector3.Zero, new(0, 0, 0.13f), 0.02f, 0.02f, Oak))
        .Bead(Vector3.Zero, 0.04f, Gold);
}
