/*
 * Builds the three stands from y = 0 up to Height, where TrophyModels sets the figure down.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Trophies;

/// <summary>What the trophies stand on, in three ranks.</summary>
internal static class Plinths
{
    /// <summary>
    /// Wooden and Royal end their profiles on this value, but Marble reaches it by its own numbers,
    /// 0.15 + 0.04 / 2, and must be changed by hand along with it.
    /// </summary>
    public const float Height = 0.17f;

    private static readonly Paint WhiteMarble = Paint.Hex(0xEDF1F5, gloss: 0.7f);
    private static readonly Paint Lacquer = Paint.Hex(0x232B5C, gloss: 0.85f);

    public static void Wooden(MeshBuilder mesh) => mesh
        .Smooth(round => round.Lathe(
            [new(0.31f, 0), new(0.31f, 0.03f), new(0.27f, 0.045f), new(0.27f, 0.135f), new(0.29f, 0.145f), new(0.28f, Height)],
            (band, _) => band is 1 or 3 ? Brass : Mahogany, 24), 30)
        .BevelledBox(new(0, 0.09f, -0.262f), new(0.17f, 0.06f, 0.03f), 0.008f, Brass);

    public static void Marble(MeshBuilder mesh) => mesh
        .BevelledBox(new(0, 0.02f, 0), new(0.6f, 0.04f, 0.5f), 0.012f, Jewellery.Silver)
        .BevelledBox(new(0, 0.09f, 0), new(0.53f, 0.12f, 0.43f), 0.01f, Teal with { Gloss = 0.8f })
        .BevelledBox(new(0, 0.15f, 0), new(0.58f, 0.04f, 0.48f), 0.012f, WhiteMarble)
        .BevelledBox(new(0, 0.085f, -0.215f), new(0.22f, 0.055f, 0.02f), 0.007f, Jewellery.Silver);

    /// <summary>
    /// The eight-sided body is nearer the axis at its flats than at its corners: about 0.305 * cos
    /// 22.5° = 0.282 at the stars' height, so stars at 0.287 lie just outside it.
    /// </summary>
    public static void Royal(MeshBuilder mesh) => mesh
        .Lathe(
            [new(0.35f, 0), new(0.35f, 0.025f), new(0.31f, 0.04f), new(0.3f, 0.135f), new(0.33f, 0.145f), new(0.32f, Height)],
            (band, _) => band == 2 ? Lacquer : Gold, 8)
        .Around(Vector3.Up, 8, side => side.Star(new(0, 0.086f, -0.287f), 0.042f, Gold));
}
