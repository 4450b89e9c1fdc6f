/*
 * Stacks a tug upward from its hull: Casing stands on the deck, and both Wheelhouse and FunnelFoot
 * are measured from the roof of Casing. That chain fixes the order of the static fields, and a
 * taller casing lifts what stands on it. Design draws the three bodies first, then Topsides and
 * Gear, and its Bulk repeats the bodies in plain form.
 */
using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships;

/// <summary>A stout harbour tug: a yellow tower of a wheelhouse, a fat funnel and a necklace of tyres.</summary>
internal static class Tug
{
    /// <summary>
    /// Shared by the funnel and the Smoke point, so that smoke leaves the mouth: 6.1 + 9.6 = 15.7
    /// above the waterline.
    /// </summary>
    private const float FunnelHeight = 9.6f;

    private static readonly Hull Hull = new(20, 11, 2.7f)
    {
        Strakes = [Red, Navy, Navy.Lighter(0.06f), Navy, Yellow],
        Rail = White,
        Fullness = 4,
        Rake = 1.4f,
        BowRise = 1,
        SternRise = 0,
        Waist = 0.82f,
    };

    /// <summary>
    /// With Panes null, Deckhouse.Build skips the windows; Topsides puts two portholes on the front
    /// wall instead.
    /// </summary>
    private static readonly Deckhouse Casing = new(Hull.OnDeck(0, -2.4f), new(7.4f, 3, 9), Yellow, White)
    {
        Panes = null,
        Corner = 1.4f,
    };

    private static readonly Deckhouse Wheelhouse = new(Casing.OnRoof(0, 1.2f), new(5.2f, 3.8f, 4.6f), Yellow, Red)
    {
        Corner = 1.2f,
        Lean = -0.25f,
        Frames = White,
        Windows = (0.4f, 0.86f),
    };

    private static readonly Vector3 FunnelFoot = Casing.OnRoof(0, -2.9f);

    public static Vessel Design => new()
    {
        Hull = Hull,
        Looks = boat => boat.Add(Hull.Build).Add(Casing.Build).Add(Wheelhouse.Build).Add(Topsides).Add(Gear),
        Bulk = boat => boat.Add(Hull.BuildBulk).Add(Casing.BuildBulk).Add(Wheelhouse.BuildBulk),
        Crew = [Hull.OnDeck(0, 6.6f), Hull.OnDeck(-3.2f, 4.4f), Wheelhouse.OnRoof(0.9f, 1), Hull.OnDeck(3.2f, 4)],
        Fire = Hull.OnDeck(0, -7.5f),
        Smoke = [FunnelFoot + Vector3.Up * FunnelHeight],
    };

    /// <summary>
    /// The two side lanterns stay outside Mirrored because their colours differ: green to
    /// starboard, at positive x, and red to port.
    /// </summary>
    private static void Topsides(MeshBuilder boat) => boat
        .Funnel(FunnelFoot, FunnelHeight, 1.5f, Red, White)
        .Mirrored(side => side
            .Ventilator(Casing.OnRoof(3.2f, -1.6f), 2.6f, White)
            .At(Casing.OnFront(1.5f, 0.62f), wall => wall.Porthole(0.55f)))
        .Lantern(Casing.OnRoof(3.2f, 2.6f), GreenLight)
        .Lantern(Casing.OnRoof(-3.2f, 2.6f), RedLight)
        .Searchlight(Wheelhouse.OnRoof(-1.5f, 1.6f), Brass)
        .Spar(Wheelhouse.OnRoof(-2, -1.4f), Wheelhouse.OnRoof(-2, -1.4f) + Vector3.Up * 6, 0.18f, White)
        .Flag(Wheelhouse.OnRoof(-2, -1.4f) + Vector3.Up * 6, 2.5f);

    /// <summary>
    /// The bow pad is a single piece, since Side(1, 0.66) lies on the centre line.
    /// </summary>
    private static void Gear(MeshBuilder boat) => boat
        .AlongSides(Hull, 0.58f, [0.35f, 0.55f, 0.73f, 0.86f, 0.94f], side => side.Tyre())
        .Smooth(pad => pad.Ellipsoid(Hull.Side(1, 0.66f), new(1.1f, 1.5f, 0.8f), Rope, 8))
        .RopeCoil(Hull.OnDeck(2, -8.2f));
}
