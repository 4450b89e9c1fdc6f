/*
 * Gives the shared Pirate figure one look: the overridden paints, sizes and sides set its parts,
 * and three shape methods add the chest, hair and hat. Each method draws into the MeshBuilder it
 * receives and keeps no state. Hair and skin are read through the properties, so one paint can
 * serve several parts.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Pirates.Crew;

/// <summary>
/// Broad and bald, with an open waistcoat, a cartridge belt, a hook, and a sailor's cap several sizes too small.
/// </summary>
internal sealed class Bruiser : Pirate
{
    protected override Paint Skin => BrownSkin;
    protected override Paint Hair => Soot;
    /// <summary>
    /// Follows Skin, so the arms look bare and keep matching the chest if the skin changes.
    /// </summary>
    protected override Paint Sleeve => Skin;
    protected override Paint Cuff => Tar;
    protected override Paint Trousers => Teal;
    protected override float Girth => 1.3f;
    protected override float NoseSize => 0.085f;
    protected override Side? Hook => Side.Left;

    protected override void ChestShape(MeshBuilder chest)
    {
        // Five outline points make four bands, counted from the bottom. Band 0 is the red
        // waistband; above it the front shows skin between the yellow sides.
        Trunk(
            chest, [new(0.26f, -0.05f), new(0.28f, 0.11f), new(0.32f, 0.4f), new(0.3f, 0.56f), new(0.15f, 0.65f)],
            (band, side) => band == 0 ? Red : IsFront(side) ? Skin : Yellow);
        // The belt and its cartridges share one frame tilted by 42 degrees. The offset -0.165
        // centres four cartridges spaced 0.11 apart, at -0.165, -0.055, 0.055 and 0.165.
        chest.At(new(0, 0.35f, 0.235f), new(3, 0, 42), belt => belt
            .Box(default, new(0.6f, 0.11f, 0.05f), Leather)
            .Repeat(4, (row, i) => row.Cone(new(i * 0.11f - 0.165f, -0.07f, 0.03f), new(i * 0.11f - 0.165f, 0.11f, 0.03f),
                0.045f, 0.015f, Gold, 3, false)));
    }

    protected override void HairShape(MeshBuilder head)
    {
        // The half starts at x = 0 so that it meets its mirror image under the nose. Its radius
        // falls from 0.06 there to 0.005 at the tip.
        head.Smooth(moustache => moustache.Mirrored(half => half.Tube(
            [new(0, 0.18f, 0.27f), new(0.15f, 0.17f, 0.27f), new(0.26f, 0.15f, 0.26f), new(0.37f, 0.26f, 0.24f)],
            along => 0.06f - 0.055f * along * along, Hair, 4, capped: false)), 100);
        Earring(head, Side.Right);
    }

    /// <summary>
    /// The last point has radius 0 and closes the top, so no cap is needed; the open bottom sits on
    /// the head.
    /// </summary>
    protected override void HatShape(MeshBuilder hat) => hat.At(new(0.06f, 0.06f, 0), new(0, 0, -14), cap => cap
        .Smooth(round => round
            .Lathe(
                [new(0.19f, 0), new(0.19f, 0.07f), new(0.27f, 0.14f), new(0, 0.19f)],
                (band, _) => band == 0 ? Navy : White, BodySides, capped: false)
            .Sphere(new(0, 0.23f, 0), 0.07f, Red, 5), 80));
}
