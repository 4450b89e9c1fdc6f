/*
 * Draws one gun by handing a mesh builder through chained calls: Body for the frame, Bolt for the
 * handle and Round for the magazine. Body passes its builder to Chassis and SkeletonStock through
 * Add, then puts barrel, brake, grip and scope on the same mesh. Barrel and brake take their
 * places from Muzzle, but rail, scope and spike stand at fixed distances along z, so a new length
 * leaves those where they are.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Guns;

/// <summary>A skeleton of red and black alloy round a bright barrel, with the rigger's spike that names it.</summary>
internal sealed class Marlinspike : Gun
{
    private static readonly Paint Alloy = Paint.Hex(0xD8382C, gloss: 0.6f, metal: 0.3f);

    public override float Muzzle => 0.9f;
    public override Vector3 ForeEnd => new(0, -0.034f, 0.3f);

    protected override void Body(MeshBuilder gun) => gun
        .Add(Chassis)
        .Add(SkeletonStock)
        .Action(Gunmetal)
        .Barrel(0.15f, Muzzle - 0.08f, 0.017f, 0.014f, Chrome)
        .Brake(Muzzle, 0.11f, 0.056f, Gunmetal)
        .Turned(Chrome, -0.04f, (0.46f, 0.007f), (0.6f, 0.011f), (0.8f, 0))
        .Band(0.5f, 0.016f, 0.05f, Rope, -0.04f)
        .PistolGrip(Rubber)
        .Trigger(Alloy)
        .Rail(-0.05f, 0.5f, 0.028f, Gunmetal)
        .Scope(0.27f, 0.018f, 0.032f, Gunmetal, Alloy);

    protected override void Bolt(MeshBuilder bolt) => bolt.BoltHandle(Chrome, Alloy);

    protected override void Round(MeshBuilder round) => round.Magazine(0.135f, Gunmetal, Alloy);

    /// <summary>
    /// The two slabs join at z = 0.17. The ports sit at x = 0.028, half the 0.056 width of the
    /// forward slab, and must move with that width or they sink into its sides.
    /// </summary>
    private static void Chassis(MeshBuilder chassis) => chassis
        .Slab(0.052f, Alloy, (0.17f, 0), (0.17f, -0.04f), (0.145f, -0.072f), (0.045f, -0.072f), (0.04f, -0.05f),
            (-0.11f, -0.046f), (-0.11f, -0.01f), (-0.07f, 0))
        .Slab(0.056f, Alloy, (0.55f, 0.026f), (0.5f, -0.034f), (0.17f, -0.034f), (0.17f, 0.026f))
        .Ports(0.19f, 0.5f, 7, new(0.028f, -0.003f), new(0.024f, 0.028f), Soot, slant: 25)
        .Screw(0.026f, -0.03f, 0.1f, Chrome)
        .Screw(0.026f, -0.028f, -0.08f, Chrome);

    private static void SkeletonStock(MeshBuilder stock) => stock
        .Turned(Gunmetal, -0.022f, (-0.37f, 0.014f), (-0.1f, 0.014f))
        .Beam(new(0, -0.04f, -0.14f), new(0, -0.125f, -0.36f), 0.022f, 0.02f, Alloy)
        .Block(-0.375f, -0.345f, -0.07f, 0.034f, 0.14f, Alloy)
        .Block(-0.32f, -0.18f, 0.008f, 0.044f, 0.026f, Rubber)
        .ButtPad(-0.375f, 0, -0.14f, Rubber);
}
