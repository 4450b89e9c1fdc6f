/*
 * Describes a boat whose mast, sail and deck gear are all placed by hand or from the hull's own
 * lines. Design pairs the full drawing, made by Hull.Build, Rig and Gear in turn, with a Bulk of
 * the hull alone. Rig reads the corners of Lateen for its ropes and pennant, so they follow the
 * sail when it is reshaped.
 */
using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships;

/// <summary>A light, sharp fishing boat with painted eyes and one slanting, red-hemmed sail.</summary>
internal static class Skiff
{
    private static readonly Hull Hull = new(19, 8.4f, 1.9f)
    {
        Strakes = [Navy, Teal, Teal.Lighter(0.12f), Teal, Yellow],
        Rail = Red,
        Fullness = 2.6f,
        Transom = 0.4f,
        BowRise = 1.1f,
        SternRise = 1,
        Rake = 3.2f,
    };

    private static readonly Vector3 Masthead = new(0, 16, -1.6f);

    private static readonly Sheet Lateen =
        new(new(6.2f, 7.2f, 0.4f), new(-5.6f, 6.6f, -2.6f), new(6.6f, 8, 0.6f), new(-4.6f, 20, -2.2f))
        {
            Belly = 1.8f,
            Skull = (3.8f, 0.5f),
            SkullPaint = Soot.Lighter(0.12f),
        };

    public static Vessel Design => new()
    {
        Hull = Hull,
        Looks = boat => boat.Add(Hull.Build).Add(Rig).Add(Gear),
        Bulk = Hull.BuildBulk,
        Crew = [Hull.OnDeck(0, 4.8f), Hull.OnDeck(-2.4f, 1.6f), Hull.OnDeck(2.4f, 1)],
        Fire = Hull.OnDeck(0, -4),
    };

    /// <summary>
    /// The sail is lopsided, so its two foot ropes are drawn singly instead of mirrored; Side gives
    /// only starboard points, and the factor -1 on x carries one of them to port. Row 4 is the last
    /// of 5, so the orange edge depends on that count. The mast is upright, which keeps the
    /// shrouds' end at Y = 13 on it.
    /// </summary>
    private static void Rig(MeshBuilder boat) => boat
        .Spar(Hull.OnDeck(0, -1.6f), Masthead, 0.36f, Oak)
        .Sail(Lateen, 7, 5, (_, row) => row switch { 0 => Red, 4 => Orange, _ => Sailcloth })
        .Yard(Lateen, Teak)
        .Pennant(Lateen.HeadRight + new Vector3(-0.7f, 0.9f, -0.2f), 4, Soot)
        .Line(Lateen.FootLeft, Hull.Side(0.5f, 1))
        .Line(Lateen.FootRight, Hull.Side(0.2f, 1) * new Vector3(-1, 1, 1))
        .Mirrored(side => side.Shrouds(Hull.Side(0.25f, 1), Hull.Side(0.36f, 1), Masthead with { Y = 13 }));

    /// <summary>
    /// AlongSides does its own mirroring, so the single place 0.88 yields an eye on both bows. The
    /// lantern repeats the end point of its pole and must move with it.
    /// </summary>
    private static void Gear(MeshBuilder boat) => boat
        .AlongSides(Hull, 0.6f, [0.88f], bow => bow.Eye(Soot))
        .AlongSides(Hull, 0.72f, [0.42f, 0.55f, 0.68f], side => side.Fender(Orange))
        .Tube([Hull.Stem - Vector3.Up * 0.3f, Hull.Stem + new Vector3(0, 0.3f, 0.9f), Hull.Stem + new Vector3(0, 0.9f, 1.1f)],
            share => 0.4f - share * 0.22f, Red, 5)
        .Barrel(Hull.OnDeck(1.5f, -3.6f))
        .Crate(Hull.OnDeck(-1.3f, -3.8f), 1.8f, 20)
        .Sack(Hull.OnDeck(0, -6), 30)
        .RopeCoil(Hull.OnDeck(0.2f, 1.2f))
        .Spar(Hull.OnDeck(0, -8.4f), new(0, 5.6f, -9.4f), 0.16f, Oak)
        .Lantern(new(0, 5.6f, -9.4f), Lamplight);
}
