/*
 * Draws one self-loading rifle from chained builder calls. Body passes its builder to Receiver and
 * Stock through Add and then lays barrel, hider, grip, rail and scope on the same mesh, while Bolt
 * and Round shape the charging handle and the swept magazine. Barrel and hider are placed from
 * Muzzle; the gas tube and the front block are not, so check them when the length changes.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Guns;

/// <summary>
/// A self-loading rifle in storm grey and warning yellow, with lightning on its flanks and a long curved magazine.
/// </summary>
internal sealed class Squallcaller : Gun
{
    private static readonly Paint Storm = Paint.Hex(0x46526A, gloss: 0.5f, metal: 0.3f);
    private static readonly Paint Warning = Yellow with { Gloss = 0.5f };

    public override float Muzzle => 0.8f;
    public override Vector3 ForeEnd => new(0, -0.046f, 0.32f);

    /// <summary>
    /// The hider is drawn about the muzzle, so its z values run backwards from there: the band at
    /// -0.075 lands at 0.725, and the four prongs end at 0, which is the muzzle itself. The barrel
    /// stops at 0.74, between the prongs.
    /// </summary>
    protected override void Body(MeshBuilder gun) => gun
        .Add(Receiver)
        .Add(Stock)
        .Barrel(0.4f, Muzzle - 0.06f, 0.015f, 0.013f, Gunmetal)
        .Turned(Steel, -0.028f, (0.48f, 0.009f), (0.62f, 0.009f))
        .Block(0.6f, 0.635f, -0.012f, 0.036f, 0.06f, Warning)
        .At(new(0, 0, Muzzle), hider => hider.Band(-0.075f, 0.021f, 0.03f, Warning).Around(Vector3.Forward, 4, prong =>
            prong.Beam(new(0, 0.013f, -0.07f), new(0, 0.02f, 0), 0.011f, 0.007f, Gunmetal)))
        .PistolGrip(Rubber)
        .Trigger(Gunmetal)
        .Rail(-0.1f, 0.3f, 0.032f, Gunmetal)
        .Scope(0.22f, 0.018f, 0.03f, Storm, Warning, Paint.Hex(0xFF9A3C, gloss: 1, glow: 0.4f, metal: 0.6f));

    protected override void Bolt(MeshBuilder bolt) => bolt.ChargingHandle(Warning);

    protected override void Round(MeshBuilder round) => round.Magazine(0.2f, Gunmetal, Warning, sweep: 0.05f);

    /// <summary>
    /// The lightning lies at x = 0.027, half the width of the 0.054 slab, and Mirrored repeats it
    /// on the other flank. Its front tip reaches z = 0.02 + 0.1 = 0.12, short of the yellow slab
    /// that starts at 0.18 and, being 0.062 wide, would hide it. The ports belong to that wider
    /// slab, hence their x of 0.031.
    /// </summary>
    private static void Receiver(MeshBuilder receiver) => receiver
        .Slab(0.054f, Storm, (0.2f, 0.03f), (0.2f, -0.045f), (0.15f, -0.078f), (0.045f, -0.074f), (0.04f, -0.05f),
            (-0.13f, -0.044f), (-0.14f, 0.008f), (-0.11f, 0.03f))
        .Slab(0.062f, Warning, (0.52f, 0.006f), (0.48f, 0.03f), (0.2f, 0.03f), (0.18f, -0.046f), (0.46f, -0.046f))
        .Ports(0.23f, 0.46f, 5, new(0.031f, -0.008f), new(0.02f, 0.044f), Soot, slant: 32)
        .Mirrored(side => side.At(new(0.027f, -0.012f, 0.02f), flash => flash.ExtrudeSideways(
            [new(0.1f, 0.012f), new(0.005f, -0.02f), new(0.018f, -0.002f), new(-0.08f, -0.012f), new(0.018f, 0.024f),
                new(0.004f, 0.005f)], 0.003f, Lamplight)));

    private static void Stock(MeshBuilder stock) => stock
        .Turned(Gunmetal, -0.008f, (-0.3f, 0.017f), (-0.12f, 0.017f))
        .Slab(0.05f, Warning, (-0.2f, 0.018f), (-0.2f, -0.035f), (-0.28f, -0.06f), (-0.33f, -0.135f), (-0.37f, -0.135f),
            (-0.37f, 0.018f))
        .Ports(-0.35f, -0.23f, 3, new(0.025f, -0.012f), new(0.024f, 0.012f), Soot)
        .ButtPad(-0.368f, 0.018f, -0.135f, Rubber);
}
