/*
 * Dresses the shared Pirate figure as a raider through overridden paints and sizes, plus chest,
 * hair and hat shapes drawn into the builders passed in. One purple, Velvet, ties coat, trousers
 * and hat together, and pink returns in the sash and plume. The hair is bulky enough to affect
 * where other parts go, notably the earrings.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Pirates.Crew;

/// <summary>A dashing raider in purple, with long hair and a plume on her wide hat.</summary>
internal sealed class Corsair : Pirate
{
    private static readonly Paint Velvet = Paint.Hex(0x9440D8);

    protected override Paint Skin => DarkSkin.Lighter(0.08f);
    protected override Paint Hair => Soot;
    protected override Paint Sleeve => White;
    protected override Paint Trousers => Velvet.Darker(0.35f);
    protected override Paint Boots => Maroon;
    protected override float Girth => 0.9f;
    protected override float NoseSize => 0.05f;

    protected override void ChestShape(MeshBuilder chest)
    {
        // Band 1 is the pink sash. White shows in front from band 3 up, so band 2 stays purple all
        // round and closes the coat above the sash.
        Trunk(
            chest,
            [new(0.38f, -0.16f), new(0.25f, 0.08f), new(0.245f, 0.21f), new(0.31f, 0.42f), new(0.28f, 0.55f), new(0.12f, 0.63f)],
            (band, side) => band == 1 ? Pink : band > 2 && IsFront(side) ? White : Velvet);
        // The loose end of the sash, hanging at the hip from the pink band.
        chest.Ellipsoid(new(0.24f, -0.03f, 0.2f), new(0.08f, 0.2f, 0.04f), Pink, 4, new(-15, 30, 15));
    }

    protected override void HairShape(MeshBuilder head)
    {
        // The two side locks are mirrored; the crown of hair is chained after Mirrored closes, so
        // it is drawn once.
        head.Smooth(mane => mane.Mirrored(half => half
            .Ellipsoid(new(0.2f, 0.17f, -0.13f), new(0.24f, 0.4f, 0.24f), Hair, 5, new(8, 0, 12)))
            .Ellipsoid(new(0, 0.49f, -0.02f), new(0.35f, 0.14f, 0.31f), Hair, 6), 80);
        // The side locks reach forward to about z = 0.11, so the earrings are shifted 0.12 forward
        // and 0.02 outward, with opposite signs for the two sides.
        head.At(new(0.02f, -0.03f, 0.12f), ear => Earring(ear, Side.Right))
            .At(new(-0.02f, -0.03f, 0.12f), ear => Earring(ear, Side.Left));
    }

    /// <summary>
    /// Starting at radius 0 closes the underside of the brim; band 2 is the yellow ribbon at the
    /// foot of the crown. The plume's radius follows half a sine wave: 0.015 at both ends and 0.125
    /// in the middle.
    /// </summary>
    protected override void HatShape(MeshBuilder hat) => hat.At(new(0, 0.02f, 0), new(-14, 0, 10), top => top.Smooth(felt => felt
        .Lathe(
            [new(0, 0), new(0.55f, 0.02f), new(0.31f, 0.07f), new(0.29f, 0.15f), new(0.23f, 0.29f)],
            (band, _) => band == 2 ? Yellow : Velvet, BodySides)
        .Tube([new(0.2f, 0.1f, 0.22f), new(0.3f, 0.34f, 0.1f), new(0.46f, 0.44f, -0.05f), new(0.66f, 0.33f, -0.2f)],
            along => 0.015f + 0.11f * MathF.Sin(along * MathF.PI), Pink.Lighter(0.3f), 4, capped: false), 95));
}
