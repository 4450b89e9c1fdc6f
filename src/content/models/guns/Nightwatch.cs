/*
 * Draws one gun as a closed shell with a silencer and a lit sight. Body passes its builder to
 * Shell and Silencer through Add, then sets grip, trigger, scope and side lamp on the same mesh,
 * while Bolt and Round shape the handle and the magazine. The shell and its light strips have
 * fixed points and do not follow a change of Muzzle.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Guns;

/// <summary>One smooth midnight shell with a fat silencer, and a night sight whose green glow runs down its sides.</summary>
internal sealed class Nightwatch : Gun
{
    private static readonly Paint Midnight = Paint.Hex(0x3A3578, gloss: 0.7f, metal: 0.3f);

    public override float Muzzle => 0.84f;
    public override Vector3 ForeEnd => new(0, -0.056f, 0.3f);

    protected override void Body(MeshBuilder gun) => gun
        .Add(Shell)
        .Add(Silencer)
        .PistolGrip(Rubber)
        .Beam(new(0, -0.158f, -0.075f), new(0, -0.135f, -0.3f), 0.026f, 0.018f, Midnight)
        .Trigger(Gunmetal)
        .Scope(0.26f, 0.021f, 0.038f, Gunmetal, Purple with { Gloss = 0.7f }, GreenLight with { Gloss = 1 })
        .At(new(-0.045f, 0.052f, 0), lamp =>
            lamp.Turned(Gunmetal, 0, (0.07f, 0.011f), (0.15f, 0.011f), (0.17f, 0.016f)).Band(0.07f, 0.009f, 0.008f, GreenLight));

    protected override void Bolt(MeshBuilder bolt) => bolt.ChargingHandle(Chrome);

    protected override void Round(MeshBuilder round) => round.Magazine(0.125f, Gunmetal, GreenLight);

    /// <summary>
    /// The three rows of ports lie at x = 0.031, half the slab's width of 0.062, so that they show
    /// on its surface. If the width changes, they must follow.
    /// </summary>
    private static void Shell(MeshBuilder shell) => shell
        .Slab(0.062f, Midnight, (0.47f, 0.012f), (0.4f, 0.03f), (-0.12f, 0.03f), (-0.2f, 0.018f), (-0.37f, 0.022f),
            (-0.37f, -0.15f), (-0.3f, -0.145f),
            (-0.21f, -0.06f), (-0.1f, -0.046f), (0.04f, -0.05f), (0.16f, -0.066f), (0.38f, -0.054f), (0.47f, -0.024f))
        .Ports(0.14f, 0.42f, 2, new(0.031f, -0.004f), new(0.12f, 0.007f), GreenLight)
        .Ports(-0.34f, -0.02f, 1, new(0.031f, -0.012f), new(0.3f, 0.007f), GreenLight)
        .Ports(0.2f, 0.38f, 6, new(0.031f, -0.03f), new(0.012f, 0.022f), Soot, slant: -30)
        .ButtPad(-0.368f, 0.022f, -0.15f, Rubber);

    /// <summary>
    /// Not static, because the tube and the end band are placed from Muzzle. The green rings are
    /// not: they stand at z = 0.55, 0.585 and 0.62, where their radius of 0.03 clears the tube's
    /// 0.028.
    /// </summary>
    private void Silencer(MeshBuilder silencer) => silencer
        .Turned(Steel, 0, (0.45f, 0.015f), (0.52f, 0.015f))
        .Barrel(0.51f, Muzzle, 0.028f, 0.028f, Gunmetal)
        .Repeat(3, (ring, i) => ring.Band(0.55f + i * 0.035f, 0.03f, 0.008f, GreenLight))
        .Band(Muzzle - 0.02f, 0.031f, 0.036f, Midnight);
}
