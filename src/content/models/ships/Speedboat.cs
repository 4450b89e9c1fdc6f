/*
 * Shapes a speedboat whose foredeck, windscreen and flames are surfaces computed from the hull's
 * side. Camber is the base of these: Foredeck patches it, and Windscreen rises from it for
 * Cockpit. Foredeck and Flames describe one half and are mirrored by Looks, while Cockpit and Tail
 * mirror only their paired parts because they also hold single ones.
 */
using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships;

/// <summary>A low purple racer with flames on its bow, a tail wing and two outboards. The driver comes first.</summary>
internal static class Speedboat
{
    private static readonly Hull Hull = new(17, 7.4f, 1.7f)
    {
        Strakes = [Black, Purple, Purple, Purple, White],
        Rail = Chrome,
        Planks = Cream,
        Fullness = 2.3f,
        Bulwark = 0.5f,
        BowRise = 0.3f,
        SternRise = 0,
        Rake = 4.2f,
        Waist = 0.72f,
        Transom = 0.9f,
    };

    public static Vessel Design => new()
    {
        Hull = Hull,
        Looks = boat => boat.Add(Hull.Build).Mirrored(Foredeck).Mirrored(Flames).Add(Cockpit).Add(Tail),
        Bulk = Hull.BuildBulk,
        Crew = [Hull.OnDeck(1.4f, -0.9f), Hull.OnDeck(-1.4f, -2.6f)],
        Fire = Hull.OnDeck(0, -6),
    };

    /// <summary>
    /// The cambered deck, from the centre line (u = 0) to the rail and from the windscreen (v = 0) to the stem.
    /// </summary>
    private static Vector3 Camber(float u, float v)
    {
        // Runs from along = 0.58 at v = 0 to 1 at v = 1, where the hull has no width, so the deck
        // closes to a point at the stem.
        var rail = Hull.Side(0.58f + v * 0.42f, 1);
        // The crown is 0.4 high at the middle of the windscreen end and fades to nothing at the
        // rail and the stem, leaving the constant 0.16. The factor 0.94 keeps the edge inside the
        // rail.
        return new(rail.X * u * 0.94f, rail.Y + 0.16f + 0.4f * (1 - u * u) * (1 - v * v), rail.Z);
    }

    /// <summary>
    /// The black face closes the gap between the aft edge of the raised deck and the cockpit floor.
    /// </summary>
    private static void Foredeck(MeshBuilder side) => side
        .Smooth(deck => deck.Patch(6, 5, Camber, (column, _) => column == 1 ? Yellow : Purple with { Gloss = 0.8f }))
        .Face(Black, Camber(0, 0), Camber(0.6f, 0), Camber(1, 0), Hull.OnDeck(3.2f, 1.4f), Hull.OnDeck(0, 1.4f))
        .Smooth(lamp => lamp.Ellipsoid(Camber(0.6f, 0.55f), new(0.4f, 0.3f, 0.6f), Lamplight, 6));

    /// <summary>
    /// Each tongue is a point at u = 0 and widens with the root of u to 0.2 of the side's height at
    /// the stem. They start at along 0.7, 0.6 and 0.5. Skin holds the paint clear of the strakes.
    /// </summary>
    private static void Flames(MeshBuilder side) => side.Repeat(3, (flames, tongue) => flames.Smooth(paint => paint.Patch(6, 1,
        (u, v) => Hull.Skin(1 - (1 - u) * (0.3f + tongue * 0.1f), 0.28f + tongue * 0.18f + (v - 0.5f) * 0.2f * MathF.Sqrt(u)),
        (column, _) => column < 3 ? Orange : Yellow)));

    /// <summary>
    /// The chrome tube samples u at quarters, the same steps as the 4 columns of glass, so it lies
    /// on the screen's top edge. The wheel stays outside Mirrored, at the driver's x of 1.4.
    /// </summary>
    private static void Cockpit(MeshBuilder boat) => boat
        .Mirrored(side => side
            .TwoSided(screen => screen.Patch(4, 1, Windscreen, (_, _) => Glass))
            .Tube([.. Enumerable.Range(0, 5).Select(i => Windscreen(i / 4f, 1))], 0.1f, Chrome, 4)
            .BevelledBox(Hull.OnDeck(1.5f, -4.6f) + Vector3.Up, new(2.2f, 2, 0.7f), 0.25f, Red, new(-12, 0, 0)))
        .Torus(new(1.4f, 3, 0.4f), 0.5f, 0.16f, Black, 8, 3, new(-60, 0, 0));

    private static Vector3 Windscreen(float u, float v) => Camber(u, 0.06f) + new Vector3(0, v * 0.6f, -u * u * 1.2f - v * 0.6f);

    /// <summary>
    /// The wing is 8.2 wide, so the fins at x = 4.1 stand on its tips; a new width needs a new x
    /// there.
    /// </summary>
    private static void Tail(MeshBuilder boat) => boat
        .Mirrored(side => side
            .Beam(new(2.9f, 2, -5.8f), new(3.2f, 5.6f, -7.4f), 0.25f, 1.1f, White)
            .At(new(4.1f, 5.7f, -7.5f),
                fin => fin.ExtrudeSideways([new(1.1f, -0.5f), new(-1.3f, -0.5f), new(-1.7f, 1)], 0.2f, Purple))
            .Outboard(new(1.2f, 2.2f, -8.5f), Black))
        .BevelledBox(new(0, 5.7f, -7.5f), new(8.2f, 0.35f, 2), 0.12f, Yellow, new(14, 0, 0))
        .Spar(new(0, 5.7f, -7.6f), new(0, 9.6f, -8), 0.12f, Chrome)
        .Flag(new(0, 9.6f, -8), 2.2f);
}
