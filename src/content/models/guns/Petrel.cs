/*
 * Draws one light rifle from a builder that Body passes to Stock and then fills with action,
 * barrel, trigger and scope; Round shapes the magazine. The barrel follows Muzzle, while stock and
 * scope have fixed points.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Guns;

/// <summary>A light sporting rifle in a seabird's colours: white, with a dark back and an orange tail.</summary>
internal sealed class Petrel : Gun
{
    private static readonly Paint Plumage = White with { Gloss = 0.5f };
    private static readonly Paint Wing = Blue with { Gloss = 0.5f };

    public override float Muzzle => 0.78f;
    /// <summary>
    /// No pistol grip is drawn, so this point lies at the wrist of the stock, whose outline dips
    /// there.
    /// </summary>
    public override Vector3 Grip => new(0, -0.08f, -0.085f);

    /// <summary>
    /// The orange tip starts at z = 0.73 and the steel barrel ends at 0.74, so the overlap of 0.01
    /// leaves no gap between them.
    /// </summary>
    protected override void Body(MeshBuilder gun) => gun
        .Add(Stock)
        .Action(Steel)
        .Barrel(0.15f, Muzzle - 0.04f, 0.016f, 0.01f, Steel)
        .Barrel(Muzzle - 0.05f, Muzzle, 0.014f, 0.012f, Orange)
        .Trigger(Gunmetal)
        .Scope(0.24f, 0.015f, 0.028f, Navy with { Gloss = 0.6f }, Orange);

    protected override void Round(MeshBuilder round) => round.Magazine(0.085f, Gunmetal, Orange);

    /// <summary>
    /// The wings are slabs right through the stock and show because they are wider than its 0.05:
    /// the rear one, at 0.058, stands out by 0.004 on a side and the front one, at 0.054, by 0.002.
    /// Equal widths would lay two colours in one plane.
    /// </summary>
    private static void Stock(MeshBuilder stock) => stock
        .Slab(0.05f, Plumage, (0.47f, -0.004f), (0.44f, -0.036f), (0.16f, -0.054f), (-0.035f, -0.054f), (-0.07f, -0.085f),
            (-0.085f, -0.135f),
            (-0.135f, -0.13f), (-0.15f, -0.095f), (-0.38f, -0.15f), (-0.38f, -0.02f), (-0.34f, -0.012f), (-0.18f, -0.014f),
            (-0.13f, -0.042f),
            (-0.07f, -0.004f))
        .Slab(0.058f, Wing, (-0.17f, -0.012f), (-0.19f, 0.004f), (-0.33f, 0.008f), (-0.355f, -0.03f), (-0.3f, -0.07f),
            (-0.22f, -0.055f))
        .Slab(0.054f, Wing, (0.41f, -0.014f), (0.37f, -0.036f), (0.19f, -0.046f), (0.15f, -0.016f))
        .Ports(0.21f, 0.35f, 5, new(0.027f, -0.028f), new(0.008f, 0.018f), Plumage, slant: 30)
        .ButtPad(-0.375f, -0.02f, -0.15f, Orange);
}
