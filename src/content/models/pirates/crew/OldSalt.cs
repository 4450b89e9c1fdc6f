/*
 * Dresses the shared Pirate figure as an old sailor through overridden paints, sizes and sides,
 * and methods that draw chest, hair and hat into the builders they are given. HairShape also
 * carries the pipe, which therefore belongs to the head's mesh. HatShape gets its three-cornered
 * brim by joining three rings from Brim, which computes points and draws nothing.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Pirates.Crew;

/// <summary>
/// A wiry old sea dog in a green coat and a three-cornered hat, with a red nose, a long white beard and a pipe.
/// </summary>
internal sealed class OldSalt : Pirate
{
    private static readonly Paint Coat = Paint.Hex(0x4FC23A);

    protected override Paint Skin => FairSkin;
    protected override Paint Hair => Snow;
    protected override Paint Sleeve => Coat;
    protected override Paint Cuff => Cream;
    protected override Paint Trousers => Orange;
    protected override Paint Nose => Paint.Hex(0xF0705C, gloss: 0.4f);
    protected override float NoseSize => 0.09f;
    protected override float Girth => 0.92f;
    /// <summary>
    /// Brings the mouth forward by 0.04 to go with the beard standing out from the face.
    /// </summary>
    protected override float MouthFront => FaceFront + 0.04f;
    protected override Side? EyePatch => Side.Right;

    protected override void ChestShape(MeshBuilder chest)
    {
        // The side is ignored, so the coat is closed in front; band 1, from 0 to 0.11, is the
        // belt.
        Trunk(
            chest, [new(0.34f, -0.13f), new(0.29f, 0), new(0.3f, 0.11f), new(0.29f, 0.53f), new(0.13f, 0.63f)],
            (band, _) => band == 1 ? Leather : Coat);
        // Half the belt's height, 0.11 / 2, centres the buckle on it.
        Buckle(chest, 0.055f, 0.22f);
    }

    /// <summary>
    /// The pipe's parts depend on one another: the stem ends near the bowl's axis at x = -0.29, and
    /// the ember lies 0.01 above the bowl's top so that it is not buried. Its radius of 0.05 inside
    /// 0.075 leaves a rim.
    /// </summary>
    protected override void HairShape(MeshBuilder head) => head
        .Smooth(beard => beard.At(new(0, 0, 0.2f), chin => chin.Extrude(
            [new(-0.29f, 0.2f), new(0.29f, 0.2f), new(0.2f, -0.1f), new(0.03f, -0.42f), new(-0.2f, -0.1f)], 0.18f, Hair)))
        .Mirrored(tuft => tuft.Cone(new(0.2f, 0.36f, -0.1f), new(0.47f, 0.3f, -0.1f), 0.17f, 0, Hair, 4, capped: false))
        .Cylinder(new(-0.06f, 0.11f, 0.3f), new(-0.27f, 0.04f, 0.42f), 0.025f, Walnut, 3, capped: false)
        .Cone(new(-0.29f, 0, 0.43f), new(-0.29f, 0.16f, 0.43f), 0.05f, 0.075f, Mahogany, 5)
        .Disc(new(-0.29f, 0.17f, 0.43f), Vector3.Up, 0.05f, Ember, 5);

    /// <summary>
    /// The brim is an open sheet seen from above and below, hence TwoSided. Its inner ring is an
    /// even hexagon of 0.33, just outside the six-sided crown of 0.3. In the outermost ring the
    /// corners reach 0.58 at height 0.09 while the sides stay at 0.37 and rise to 0.26. Three rings
    /// make two bands, the outer one a yellow edging.
    /// </summary>
    protected override void HatShape(MeshBuilder hat) => hat
        .Smooth(crown => crown.Lathe([new(0.3f, 0), new(0.25f, 0.24f), new(0, 0.31f)], Navy, 6, capped: false))
        .TwoSided(brim => brim.Loft(
            [Brim(0.33f, 0.33f, 0, 0), Brim(0.55f, 0.36f, 0.04f, 0.2f), Brim(0.58f, 0.37f, 0.09f, 0.26f)],
            (band, _) => band == 0 ? Navy : Yellow, capped: false));

    /// <summary>A line round the brim, which reaches out low at three corners and is pinned up between them.</summary>
    private static Vector3[] Brim(float cornerReach, float sideReach, float cornerHeight, float sideHeight) =>
    [
        .. Enumerable.Range(0, 6).Select(i =>
            Quaternion.FromEuler(0, i * 60, 0)
            * (i % 2 == 0 ? new Vector3(0, cornerHeight, cornerReach) : new(0, sideHeight, sideReach))),
    ];
}
