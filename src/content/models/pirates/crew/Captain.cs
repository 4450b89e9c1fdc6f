/*
 * Dresses the shared Pirate figure as a captain through overridden paints, sizes and sides, and
 * three methods that build chest, hair and hat. ChestShape hands Parrot to the builder, and
 * HatShape does the same with Skull, so both helpers draw around their own origin and their
 * callers decide place and tilt. Nothing is stored between calls.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Pirates.Crew;

/// <summary>The full set: crimson coat, cocked hat with a skull, ginger beard, eye patch, peg leg and parrot.</summary>
internal sealed class Captain : Pirate
{
    protected override Paint Skin => FairSkin;
    protected override Paint Hair => Paint.Hex(0xD9621E);
    protected override Paint Sleeve => Crimson;
    protected override Paint Cuff => Yellow;
    protected override Paint Trousers => Sailcloth;
    protected override float Girth => 1.1f;
    protected override Side? PegLeg => Side.Right;
    protected override Side? EyePatch => Side.Left;
    /// <summary>
    /// The beard from HairShape stands out in front of the face, so the mouth is brought forward by
    /// 0.05.
    /// </summary>
    protected override float MouthFront => FaceFront + 0.05f;

    protected override void ChestShape(MeshBuilder chest)
    {
        // Band 1, from height 0.04 to 0.15, is the belt and is tested first so that it runs
        // unbroken across the shirt front. Band 0 flares out to 0.37 below it as the coat's skirt.
        Trunk(
            chest, [new(0.37f, -0.2f), new(0.3f, 0.04f), new(0.31f, 0.15f), new(0.3f, 0.53f), new(0.14f, 0.63f)],
            (band, side) => band == 1 ? Tar : IsFront(side) ? Sailcloth : Crimson);
        // The height 0.095 is the middle of the belt band, (0.04 + 0.15) / 2, so move it together
        // with the outline.
        Buckle(chest, 0.095f, 0.23f);
        chest.At(new(-0.43f, 0.6f, -0.02f), new(0, -25, 0), Parrot);
    }

    /// <summary>
    /// The beard's top edge dips from 0.3 at the cheeks to 0.19 in the middle, which leaves the
    /// face open. The box of hair behind is added outside Smooth.
    /// </summary>
    protected override void HairShape(MeshBuilder head) => head.Smooth(beard => beard.At(new(0, 0, 0.14f), chin => chin
        .Extrude([new(-0.32f, 0.3f), new(-0.2f, 0.19f), new(0.2f, 0.19f), new(0.32f, 0.3f), new(0.3f, -0.04f), new(0, -0.27f),
            new(-0.3f, -0.04f)],
            0.32f, Hair)))
        .Box(new(0, 0.28f, -0.15f), new(0.61f, 0.36f, 0.24f), Hair);

    protected override void HatShape(MeshBuilder hat)
    {
        // Runs from the left tip along the bottom to the right tip and back over the top. The felt
        // and its trim both use it, so they change shape together.
        Vector2[] brim =
            [new(-0.56f, 0.02f), new(-0.3f, -0.03f), new(0.3f, -0.03f), new(0.56f, 0.02f), new(0.32f, 0.2f), new(0.16f, 0.4f),
                new(-0.16f, 0.4f), new(-0.32f, 0.2f)];
        // The yellow polygon is the brim outline enlarged about its origin, and shows as an
        // edging: the tips go from 0.56 to about 0.63 and the top from 0.4 to about 0.46. The
        // lower edge, near height 0, hardly moves. The skull sits further forward, at 0.055, to
        // stay in front of the felt.
        hat.Cone(new(0, -0.02f, 0), new(0, 0.2f, -0.02f), 0.33f, 0.2f, Soot, 6)
            .At(new(0, 0.02f, 0.27f), new(-14, 0, 0), front => front
                .Extrude(brim, 0.08f, Soot)
                .Polygon(Yellow, [.. brim.Select(point => new Vector3(point.X * 1.12f, point.Y * 1.13f + 0.005f, 0.01f))])
                .At(new(0, 0.2f, 0.055f), Skull));
    }

    /// <summary>
    /// Mirroring the bar tilted by 24 degrees gives the crossed bones. Bones, face and sockets lie
    /// at depths 0, 0.01 and 0.025, so the later ones cover the earlier.
    /// </summary>
    private static void Skull(MeshBuilder badge) => badge
        .Mirrored(bone => bone.At(new(0, -0.07f, 0), new(0, 180, 24), bar => bar.Picture(default, new(0.36f, 0.04f), Bone)))
        .Disc(new(0, 0.03f, 0.01f), Vector3.Forward, 0.105f, Bone, 7)
        .Mirrored(socket => socket.Disc(new(0.04f, 0.03f, 0.025f), Vector3.Forward, 0.032f, Soot, 4));

    /// <summary>
    /// The body reaches slightly below the origin, so the bird settles into the shoulder instead of
    /// hovering over it. The beak tapers forward and down, the tail backward and down.
    /// </summary>
    private static void Parrot(MeshBuilder bird) => bird
        .Smooth(plumage => plumage
            .Ellipsoid(new(0, 0.12f, 0), new(0.1f, 0.17f, 0.11f), Green, 5, new(15, 0, 0))
            .Sphere(new(0, 0.31f, 0.05f), 0.09f, Yellow, 5), 80)
        .Cone(new(0, 0.31f, 0.1f), new(0, 0.25f, 0.23f), 0.055f, 0, Orange, 3, capped: false)
        .Cone(new(0, 0.08f, -0.05f), new(0, -0.22f, -0.25f), 0.07f, 0, Blue, 3, capped: false)
        .Mirrored(eye => eye.Disc(new(0.055f, 0.335f, 0.115f), new(0.7f, 0, 1), 0.022f, Soot, 4));
}
