/*
 * Shapes a heavy rifle for Gun, which bakes Body and Round into separate meshes and supplies the
 * default bolt, grip and eyepiece.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Guns;

/// <summary>A marksman's rifle in olive, with a thumbhole stock, a long heavy barrel and a bipod.</summary>
internal sealed class Longshore : Gun
{
    private static readonly Paint Shell = Paint.Hex(0x6F8A45, gloss: 0.2f);

    public override float Muzzle => 0.88f;

    /// <summary>
    /// The barrel stops 0.05 short of the muzzle while the brake reaches back 0.08, so they overlap
    /// by 0.03 and the barrel's end is hidden. The bipod's block straddles the stock's underside at
    /// z = 0.42.
    /// </summary>
    protected override void Body(MeshBuilder gun) => gun
        .Add(Stock)
        .Action(Gunmetal)
        .Barrel(0.15f, Muzzle - 0.05f, 0.018f, 0.014f, Gunmetal)
        .Brake(Muzzle, 0.08f, 0.04f, Iron)
        .Bipod(-0.056f, 0.42f, Gunmetal)
        .Trigger(Gunmetal)
        .Rail(-0.05f, 0.14f, 0.024f, Gunmetal)
        .Scope(0.27f, 0.017f, 0.032f, Black with { Gloss = 0.5f }, Yellow);

    protected override void Round(MeshBuilder round) => round.Magazine(0.115f, Gunmetal, Iron);

    /// <summary>
    /// The thumbhole is no cut but the gap left between pistol grip, butt and the lower slab that
    /// joins their feet; moving one of them can open or close it.
    /// </summary>
    private static void Stock(MeshBuilder stock) => stock
        .Slab(0.056f, Shell, (0.46f, -0.002f), (0.46f, -0.04f), (0.42f, -0.052f), (-0.09f, -0.054f), (-0.2f, -0.045f),
            (-0.2f, -0.012f), (-0.07f, -0.002f))
        .PistolGrip(Shell)
        .Slab(0.04f, Shell, (-0.07f, -0.14f), (-0.075f, -0.168f), (-0.24f, -0.15f), (-0.22f, -0.11f))
        .Slab(0.05f, Shell, (-0.18f, -0.012f), (-0.19f, -0.08f), (-0.22f, -0.15f), (-0.38f, -0.155f), (-0.38f, -0.012f))
        .Block(-0.34f, -0.19f, 0.004f, 0.046f, 0.028f, Rubber)
        .ButtPad(-0.375f, -0.012f, -0.155f, Rubber)
        .Ports(0.2f, 0.4f, 3, new(0.028f, -0.022f), new(0.045f, 0.01f), Soot)
        .Repeat(4, (screw, i) => screw.Screw(0.028f, -0.03f, 0.14f - i * 0.1f, Steel));
}
