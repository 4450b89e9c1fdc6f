/*
 * Dresses the shared Pirate figure as a young sailor through overridden paints and three shape
 * methods for chest, hair and headscarf. The stripes come from the spacing of the chest outline
 * rather than from a texture, so outline and colour rule belong together.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Pirates.Crew;

/// <summary>A young hand in a striped jersey and a spotted red headscarf.</summary>
internal sealed class Deckhand : Pirate
{
    protected override Paint Skin => TanSkin;
    protected override Paint Hair => Walnut;
    protected override Paint Sleeve => White;
    /// <summary>
    /// Painting the cuff as skin makes the sleeves end early and bares the wrists.
    /// </summary>
    protected override Paint Cuff => Skin;
    protected override Paint Trousers => Navy;
    protected override Paint Boots => Leather;

    protected override void ChestShape(MeshBuilder chest)
    {
        // Eight points give seven bands. From 0.1 to 0.55 they are 0.09 apart, which keeps those
        // stripes equally wide.
        Vector2[] outline =
        [
            new(0.27f, -0.04f), new(0.28f, 0.1f), new(0.285f, 0.19f), new(0.29f, 0.28f), new(0.3f, 0.37f), new(0.3f, 0.46f),
            new(0.28f, 0.55f), new(0.14f, 0.63f),
        ];
        // Band 0 is the belt; above it odd bands are white and even ones red, ending in red at
        // band 6.
        Trunk(chest, outline, (band, _) => band == 0 ? Tar : band % 2 == 1 ? White : Red);
        // Centred on the belt band: (-0.04 + 0.1) / 2 = 0.03.
        Buckle(chest, 0.03f, 0.21f);
    }

    protected override void HairShape(MeshBuilder head)
    {
        // The cone outside Smooth is a small pointed chin beard.
        head.Smooth(mop => mop.BevelledBox(new(0, 0.39f, -0.06f), new(0.61f, 0.38f, 0.44f), 0.1f, Hair), 80)
            .Cone(new(0, 0.05f, 0.22f), new(0, -0.12f, 0.3f), 0.09f, 0, Hair, 4, capped: false);
        Earring(head, Side.Left);
    }

    /// <summary>
    /// One spot is drawn per side of the cloth. Its distance of 0.325 is less than the cloth's
    /// radius of about 0.34 at that height, because the middle of a flat side lies nearer the axis
    /// than its corners.
    /// </summary>
    protected override void HatShape(MeshBuilder hat) => hat.At(default, new(-8, 0, 5), scarf => scarf
        .Smooth(cloth => cloth.Lathe([new(0.345f, -0.04f), new(0.335f, 0.08f), new(0.22f, 0.19f), new(0, 0.23f)], Red, BodySides))
        .Around(Vector3.Up, BodySides, spots => spots.Disc(new(0, 0.025f, 0.325f), Vector3.Forward, 0.045f, White, 5))
        .At(new(0.33f, 0, -0.08f), knot => knot
            .Sphere(default, 0.08f, Red, 4)
            .Ellipsoid(new(0.15f, 0.03f, 0), new(0.15f, 0.08f, 0.04f), Red, 4, new(0, 0, 15))
            .Ellipsoid(new(0.1f, -0.13f, 0), new(0.16f, 0.08f, 0.04f), Red, 4, new(0, 0, -55))));
}
