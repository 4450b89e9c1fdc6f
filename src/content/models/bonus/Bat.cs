/*
 * Builds the bat as two separate meshes, so that the wing can be placed and moved apart from the
 * body. Body joins the trunk, a head placed by its own centre, and the coin. Wing is drawn from
 * its own root at the origin, which belongs at Shoulder. Its skin and its bones read the same
 * Wrist and FingerTips, which keeps the bones on the outline.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Bonus;

/// <summary>A plump fruit bat, flying toward +z with a stolen coin in its feet.</summary>
internal static class Bat
{
    /// <summary>Takes in the body and the inner half of each wing.</summary>
    public const float Radius = 2.6f;

    /// <summary>Where the right wing joins the body.</summary>
    public static readonly Vector3 Shoulder = new(0.8f, 0.3f, -0.2f);

    private static readonly Paint Fur = Paint.Hex(0x5B3F94, glow: 0.1f);
    private static readonly Paint Bib = Paint.Hex(0xC9B2EE, glow: 0.15f);
    private static readonly Paint Membrane = Paint.Hex(0xB45FC4, glow: 0.25f);

    /// <summary>
    /// In the wing's own plane before it leans, with x running outward from the shoulder.
    /// </summary>
    private static readonly Vector2 Wrist = new(1.7f, 1.3f);
    /// <summary>
    /// The bones loop over this array, but the skin's outline names each tip by index with a
    /// drawn-in point between them. A fourth tip would get a bone at once, but no skin until the
    /// outline is extended too.
    /// </summary>
    private static readonly Vector2[] FingerTips = [new(4.2f, 0.5f), new(3, -0.9f), new(1.5f, -1.3f)];

    public static Mesh Body() => new MeshBuilder().Add(Trunk).At(new(0, 1.05f, 0.6f), Head).Add(Coin).Build();

    /// <summary>The right wing, from the shoulder outward. It leans, so that it shows from the front and from above.</summary>
    public static Mesh Wing() => new MeshBuilder().At(default, new(35, 0, 0), wing => wing
        .Extrude([new(0, 0.3f), Wrist, FingerTips[0], new(3.3f, 0.1f), FingerTips[1], new(2.2f, -0.6f), FingerTips[2],
            new(0.8f, -0.8f), new(0, -1)], 0.06f, Membrane)
        .Smooth(bones => bones
            .Cone(new(0, 0.3f, 0), new(Wrist, 0), 0.24f, 0.15f, Fur, 6)
            .Sphere(new(Wrist, 0), 0.2f, Fur, 6)
            .Cone(new(Wrist, 0), new(Wrist + new Vector2(-0.05f, 0.55f), 0), 0.11f, 0, Bone, 5)
            .Repeat(FingerTips.Length, (hand, i) => hand.Cone(new(Wrist, 0), new(FingerTips[i], 0), 0.13f, 0.05f, Fur, 5))))
        .Build();

    /// <summary>
    /// The bib is a smaller ellipsoid with the same 30 degree tilt, moved forward so that it shows
    /// only on the chest. The feet end at y -1.9 and z -0.4, which is where Coin expects them.
    /// </summary>
    private static void Trunk(MeshBuilder bat) => bat.Smooth(round => round
        .Ellipsoid(new(0, -0.3f, -0.2f), new(1, 1.25f, 1), Fur, 12, new(30, 0, 0))
        .Ellipsoid(new(0, -0.45f, 0.15f), new(0.72f, 0.9f, 0.72f), Bib, 10, new(30, 0, 0))
        .Mirrored(leg => leg
            .Cone(new(0.4f, -1.1f, -0.5f), new(0.25f, -1.85f, -0.4f), 0.22f, 0.1f, Fur, 6)
            .Sphere(new(0.25f, -1.9f, -0.4f), 0.18f, Pink, 6)));

    /// <summary>
    /// Coordinates are about the head's centre. The pupils reach z 1.05 against the eyes' 1.0, so
    /// they just show. The ears lean outward and are flattened to 0.55 from front to back.
    /// </summary>
    private static void Head(MeshBuilder head) => head.Smooth(round => round
        .Ellipsoid(default, new(1.15f, 0.95f, 0.95f), Fur, 12)
        .Ellipsoid(new(0, -0.3f, 0.75f), new(0.5f, 0.32f, 0.36f), Bib, 8)
        .Sphere(new(0, -0.16f, 1.08f), 0.15f, Pink, 6)
        .Mirrored(side => side
            .Sphere(new(0.48f, 0.18f, 0.62f), 0.38f, Lamplight)
            .Sphere(new(0.5f, 0.18f, 0.84f), 0.21f, Black, 8)
            .Cone(new(0.22f, -0.5f, 0.9f), new(0.22f, -0.88f, 0.92f), 0.1f, 0, White with { Glow = 0.5f }, 5)
            .At(new(0.6f, 0.6f, 0), new(0, 15, -20), new Vector3(1, 1, 0.55f), Ear)));

    /// <summary>
    /// The pink cone stands forward of the fur one, so it shows on the front of the ear only.
    /// </summary>
    private static void Ear(MeshBuilder ear) => ear
        .Cone(default, new(0, 1.5f, 0), 0.55f, 0, Fur, 8)
        .Cone(new(0, 0.1f, 0.28f), new(0, 1.2f, 0.12f), 0.34f, 0, Pink, 8);

    /// <summary>
    /// Turned on edge to face forward. Its centre is 0.55 below the feet, and at their x of 0.25
    /// the rim passes at about -1.88, right in their grip.
    /// </summary>
    private static void Coin(MeshBuilder bat) => bat.At(new(0, -2.45f, -0.4f), new(90, 0, 0), coin => coin
        .Cylinder(new(0, -0.07f, 0), new(0, 0.07f, 0), 0.62f, Gold with { Glow = 0.3f }, 12)
        .Smooth(rim => rim.Torus(default, 0.62f, 0.11f, Gold, 12)));
}
