/*
 * Shapes a bolt-action rifle for Gun, which runs Body and Round when the model is first needed and
 * bakes each into its own mesh, with the base class supplying the bolt. Muzzle places both the
 * barrel's end and the front sight.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Guns;

/// <summary>
/// An old service rifle: wood to the muzzle, brass bands, a ship's spyglass for a sight and rope round the butt.
/// </summary>
internal sealed class Deckhand : Gun
{
    public override float Muzzle => 0.76f;
    public override Vector3 Grip => new(0, -0.06f, -0.1f);
    /// <summary>
    /// Lies on the underside of Stock, which is about -0.042 at z = 0.3, so reshaping the wood
    /// there means moving this too.
    /// </summary>
    public override Vector3 ForeEnd => new(0, -0.042f, 0.3f);

    protected override void Body(MeshBuilder gun) => gun
        .Add(Stock)
        .Action(Iron)
        .Barrel(0.15f, Muzzle, 0.014f, 0.011f, Gunmetal)
        .Turned(Teak, 0, (0.24f, 0.016f), (0.26f, 0.021f), (0.56f, 0.019f), (0.58f, 0.014f))
        .Repeat(2, (band, i) => band.Block(0.37f + i * 0.19f, 0.395f + i * 0.19f, -0.007f, 0.05f, 0.064f - i * 0.006f, Brass))
        .Box(new(0, 0.018f, Muzzle - 0.025f), new(0.005f, 0.022f, 0.018f), Brass)
        .Trigger(Brass)
        .Scope(0.23f, 0.014f, 0.023f, Brass, Copper)
        .Screw(0.023f, -0.026f, 0.11f, Brass);

    protected override void Round(MeshBuilder round) => round.Magazine(0.07f, Iron, Brass, sweep: 0.004f);

    /// <summary>
    /// The rope turns shrink and rise going forward to follow the butt's taper: heights run 0.116,
    /// 0.112, 0.108, 0.104.
    /// </summary>
    private static void Stock(MeshBuilder stock) => stock
        .Slab(0.046f, Oak, (0.62f, -0.002f), (0.62f, -0.028f), (0.2f, -0.046f), (-0.04f, -0.054f), (-0.11f, -0.085f),
            (-0.16f, -0.085f),
            (-0.38f, -0.16f), (-0.38f, -0.035f), (-0.19f, -0.022f), (-0.14f, -0.036f), (-0.07f, -0.002f))
        .ButtPad(-0.375f, -0.035f, -0.16f, Brass)
        .Repeat(4, (turn, i) =>
            turn.Block(-0.31f + i * 0.014f, -0.297f + i * 0.014f, -0.081f + i * 0.003f, 0.054f, 0.116f - i * 0.004f, Rope));
}
