/*
 * Models a fishing boat with a wheelhouse, a mast and a net hanging from a boom on each side.
 * Design adds BoomAndNet through Mirrored, and Mast and Gear directly since they hold single
 * parts. Mast and boom share the static points Masthead and BoomTip, and the wheelhouse positions
 * depend on Hull being initialised first.
 */
using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships;

/// <summary>A red fishing boat with a white wheelhouse and its nets hung out on two booms.</summary>
internal static class Trawler
{
    private static readonly Hull Hull = new(23, 10, 2.9f)
    {
        Strakes = [Black, Red.Darker(0.1f), Red, Red.Darker(0.1f), Red, White],
        Rail = Navy,
        Fullness = 3,
        BowRise = 1,
    };

    private static readonly Deckhouse Wheelhouse = new(Hull.OnDeck(0, -2.6f), new(6.2f, 5, 5.6f), White, Blue)
    {
        Lean = -0.2f,
        Frames = Teak,
    };

    private static readonly Vector3 Masthead = new(0, 18, -6.2f);
    private static readonly Vector3 BoomTip = new(8, 13.5f, -6.2f);

    /// <summary>
    /// Smoke rises from the funnel's mouth: its roof position and its height of 3 are repeated in
    /// Mast, so change both together.
    /// </summary>
    public static Vessel Design => new()
    {
        Hull = Hull,
        Looks = boat => boat.Add(Hull.Build).Add(Wheelhouse.Build).Add(Mast).Mirrored(BoomAndNet).Add(Gear),
        Bulk = boat => boat.Add(Hull.BuildBulk).Add(Wheelhouse.BuildBulk),
        Crew = [Hull.OnDeck(0, 7), Wheelhouse.OnRoof(-1.2f, 1.2f), Hull.OnDeck(-2.9f, 3.4f), Hull.OnDeck(2.9f, 3)],
        Fire = Hull.OnDeck(0, -7),
        Smoke = [Wheelhouse.OnRoof(2.2f, -1.6f) + Vector3.Up * 3],
    };

    private static void Mast(MeshBuilder boat) => boat
        .Spar(Hull.OnDeck(0, Masthead.Z), Masthead, 0.4f, Yellow)
        .Flag(Masthead, 2.8f)
        .Funnel(Wheelhouse.OnRoof(2.2f, -1.6f), 3, 0.55f, Slate, Yellow)
        .Searchlight(Wheelhouse.OnRoof(1.9f, 2), Brass);

    /// <summary>
    /// The net hangs 2 below the boom's tip, and that 2 recurs in the rope, the flutter and the
    /// net's origin. Flutter is therefore 0 at the top of the net and 5.5 * 0.05 = 0.275 at its
    /// lowest point. The chequered pattern needs an even number of sides, here 8, to meet itself
    /// without two equal neighbours.
    /// </summary>
    private static void BoomAndNet(MeshBuilder side) => side
        .Spar(Hull.OnDeck(2.5f, BoomTip.Z), BoomTip, 0.3f, Yellow)
        .Line(BoomTip, Masthead with { Y = 15 })
        .Line(BoomTip, BoomTip - Vector3.Up * 2)
        .Fluttering(at => (BoomTip.Y - at.Y - 2) * 0.05f, swaying => swaying.At(BoomTip - Vector3.Up * 2, net => net
            .Lathe([new(0.1f, 0), new(0.6f, -1.4f), new(1.15f, -2.8f), new(1.45f, -4), new(1.1f, -5), new(0, -5.5f)],
                (band, mesh) => (band + mesh) % 2 == 0 ? DarkLeaf : Leaf, 8)
            .Around(Vector3.Up, 3, floats => floats.Sphere(new(0, -3.2f, 1.3f), 0.4f, Orange, 5))));

    /// <summary>
    /// The badge fits under the windows: its centre is 0.29 * 5 = 1.45 above the floor and it
    /// reaches 0.85 higher, to 2.3, while the sill is at 2.6.
    /// </summary>
    private static void Gear(MeshBuilder boat) => boat
        .AlongSides(Hull, 0.62f, [0.4f, 0.56f, 0.71f], side => side.Tyre())
        .AlongSides(Hull, 0.6f, [0.9f], bow => bow.Anchor(LightGrey))
        .LifeRing(Wheelhouse.OnFront(-1.3f, 0.3f))
        .SkullBadge(Wheelhouse.OnFront(1.3f, 0.29f), 1.7f, Navy, White)
        .OilDrum(Hull.OnDeck(3.7f, -0.6f), Green)
        .Crate(Hull.OnDeck(-2, -8.6f), 2, 10)
        .RopeCoil(Hull.OnDeck(0.2f, 3));
}
