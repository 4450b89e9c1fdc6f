/*
 * Puts together a single-masted boat from a hull, a small cabin and two sails, and offers it
 * through Design. Looks runs the hull, cabin, rig and gear steps in that order, and Bulk leaves
 * out the last two. Cuddy is placed with Hull.OnDeck during static initialisation, so it must be
 * declared after Hull.
 */
using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships;

/// <summary>A trim green single-master under a great red and white sail.</summary>
internal static class Sloop
{
    private static readonly Hull Hull = new(24, 10.4f, 2.9f)
    {
        Strakes = [White, Green.Darker(0.3f), Green.Darker(0.18f), Green.Darker(0.3f), Green.Darker(0.18f), Pine],
        Rail = Teak,
        Rake = 3.4f,
        SternRise = 0.8f,
    };

    private static readonly Deckhouse Cuddy = new(Hull.OnDeck(0, -7.4f), new(6.4f, 2.8f, 5), Pine, Red) { Frames = Teak };

    /// <summary>
    /// Rig takes the mast's foot from this Z as well, which keeps the mast upright and the shrouds'
    /// end at Y = 18 on it.
    /// </summary>
    private static readonly Vector3 Masthead = new(0, 26, -1);

    public static Vessel Design => new()
    {
        Hull = Hull,
        Looks = boat => boat.Add(Hull.Build).Add(Cuddy.Build).Add(Rig).Add(Gear),
        Bulk = boat => boat.Add(Hull.BuildBulk).Add(Cuddy.BuildBulk),
        Crew = [Hull.OnDeck(-1.1f, 7), Hull.OnDeck(3.5f, 2.4f), Hull.OnDeck(-3.5f, 2), Hull.OnDeck(1.2f, 5)],
        Fire = Cuddy.OnRoof(),
    };

    private static void Rig(MeshBuilder boat)
    {
        // Kept in a local because the yard and the ropes below are fixed to the same sheet. It is
        // centred on x = 0, so ropes drawn for one side can be mirrored.
        var main = Sheet.Square(new(0, 18, -0.5f), 12, 14, 9.8f);
        var topsail = Sheet.Square(new(0, 22.8f, -0.6f), 6, 10.5f, 4.3f) with { Skull = (3, 0.55f), SkullPaint = Navy };
        // Nine columns put red at 0, 2, 4, 6 and 8, so both edges of the mainsail are red; an even
        // count would leave one pale. The bowsprit starts 1 behind the stem, so that its butt is
        // buried in the bow.
        boat.Spar(Hull.OnDeck(0, Masthead.Z), Masthead, 0.48f, Oak)
            .Sail(main, 9, 4, (column, _) => column % 2 == 0 ? Red : Sailcloth).Yard(main, Teak)
            .Sail(topsail, 4, 3, (_, _) => Sailcloth).Yard(topsail, Teak)
            .Flag(Masthead, 2.5f)
            .Spar(Hull.Stem - new Vector3(0, 0.4f, 1), Hull.Stem + new Vector3(0, 0.2f, 3), 0.3f, Oak)
            .Mirrored(side => side
                .Shrouds(Hull.Side(0.32f, 1), Hull.Side(0.44f, 1), Masthead with { Y = 18 })
                .Line(main.Point(0, 0), Hull.Side(0.3f, 1))
                .Line(main.HeadLeft, Hull.Side(0.05f, 1)));
    }

    private static void Gear(MeshBuilder boat) => boat
        .AlongSides(Hull, 0.58f, [0.45f, 0.58f, 0.7f, 0.8f], side => side.Porthole())
        .AlongSides(Hull, 0.6f, [0.92f], bow => bow.Anchor(Brass))
        .Barrel(Hull.OnDeck(2.2f, -3))
        .Crate(Hull.OnDeck(-2.2f, -2.8f), 1.9f, -15)
        .Lantern(Cuddy.OnRoof(0, -2), Lamplight, 1.4f);
}
