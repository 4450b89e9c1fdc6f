/*
 * Assembles a ship from a hull, a deckhouse and drawing steps that Design hands over as delegates
 * in a new Vessel on each read. Looks draws everything, while Bulk takes only the plain hull and
 * cabin walls. Most positions are derived from Hull and Pavilion, so resizing those moves the
 * parts that rest on them. Static fields initialise from top to bottom, so Hull must stay above
 * Pavilion and Platform.
 */
using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships;

/// <summary>A black-lacquered junk with a dragon's head, shields on its rail and ribbed sails spread like wings.</summary>
internal static class Raider
{
    /// <summary>
    /// Wing draws one rib more than this, so 5 rows of cloth get 6 ribs, on the seams and both
    /// edges.
    /// </summary>
    private const int Panels = 5;

    private static readonly Hull Hull = new(27, 12, 3.6f)
    {
        Strakes = [Tar, Black, Black.Lighter(0.07f), Teal, Black, Red],
        Rail = Gold,
        Planks = Oak,
        Fullness = 3.6f,
        Rake = 4,
        SternRise = 2.4f,
        Transom = 0.8f,
    };

    private static readonly Deckhouse Pavilion = new(Hull.OnDeck(0, -8.6f), new(8, 4.6f, 6.4f), Red, Teal)
    {
        Panes = Lamplight,
        Frames = Black,
        Eaves = 1.1f,
    };

    private static readonly float[] Shields = [0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.88f];
    /// <summary>
    /// Comes to (0, 8, 3), where the crow's nest is built and the first of the Crew stands.
    /// </summary>
    private static readonly Vector3 Platform = Hull.OnDeck(0, 3) + Vector3.Up * 4.4f;

    public static Vessel Design => new()
    {
        Hull = Hull,
        Looks = ship => ship
            .Add(Hull.Build).Add(Pavilion.Build).Mirrored(Wing).Add(Tower).At(Hull.Side(1, 0.62f), Dragon).Add(Gear),
        Bulk = ship => ship.Add(Hull.BuildBulk).Add(Pavilion.BuildBulk),
        Crew = [Platform, Hull.OnDeck(-1.8f, 8.2f), Hull.OnDeck(4.2f, 4.6f), Hull.OnDeck(-4.2f, 4.2f), Hull.OnDeck(1.8f, 7.4f)],
        Fire = Pavilion.OnRoof(),
    };

    /// <summary>A point of a sail, from its mast (u = 0) outward and from its boom (v = 0) up to its peaked yard.</summary>
    private static Vector3 Fan(float u, float v) =>
        new(0.9f + u * (6.6f + 1.8f * float.SinPi(v * 0.9f) - v * 1.6f), 9 + v * (10 + u * 5), -1.6f + float.SinPi(u) - u * 1.2f);

    /// <summary>
    /// Builds one side, which Looks mirrors. The ribs take their flutter from x: at the lower outer
    /// corner (7.5 - 0.9) / 30 = 0.22, close to the 0.25 that Cloth is given at u = 1, so they stay
    /// near the cloth. The factor 1.03 lets them poke past its edge.
    /// </summary>
    private static void Wing(MeshBuilder side) => side
        .Spar(Hull.OnDeck(1.2f, -2), new(1.8f, 22, -2), 0.36f, Walnut)
        .Cloth(3, Panels, Fan, (_, row) => Sheet.Sunlit(row % 2 == 0 ? Orange : Red), (u, _) => u * 0.25f)
        .Fluttering(at => (at.X - 0.9f) / 30, ribs => ribs.Repeat(Panels + 1, (rib, i) => rib.Tube(
            [.. Enumerable.Range(0, 4).Select(k => Fan(k / 3f * 1.03f, (float)i / Panels))], 0.2f, Walnut, 3, capped: false)))
        .Line(Fan(1, 0), Hull.Side(0.25f, 1))
        .Smooth(lamp => lamp.Ellipsoid(Fan(0.95f, 0) - Vector3.Up, new(0.6f, 0.75f, 0.6f), RedLight, 6), 80);

    private static void Tower(MeshBuilder ship) => ship
        .CrowsNest(Platform, 1.6f, Red, Gold)
        .Spar(Platform with { Y = Hull.DeckHeight }, Platform - Vector3.Up * 0.5f, 0.55f, Black)
        .TaperedBox(Pavilion.OnRoof() + Vector3.Up * 0.9f, new(8, 1.8f, 6.4f), new(4, 0.4f), Teal)
        .Spar(Pavilion.OnRoof(), Pavilion.OnRoof() with { Y = 27 }, 0.25f, Walnut)
        .Flag(Pavilion.OnRoof() with { Y = 27 }, 3);

    /// <summary>
    /// Drawn around Side(1, 0.62), where the hull's width is zero, so x = 0 here is the ship's
    /// centre line.
    /// </summary>
    private static void Dragon(MeshBuilder head) => head
        .BevelledBox(new(0, 0.5f, 0.7f), new(2.2f, 1.7f, 2.4f), 0.4f, Green)
        .BevelledBox(new(0, 0.35f, 2.4f), new(1.6f, 0.8f, 1.8f), 0.25f, Green)
        .Box(new(0, -0.65f, 2), new(1.3f, 0.35f, 2), Gold, new(22, 0, 0))
        .Box(new(0, -0.25f, 1.8f), new(1.1f, 0.5f, 1.2f), Crimson)
        .Mirrored(side => side
            .Sphere(new(0.65f, 1, 1.8f), 0.34f, Lamplight, 5)
            .Cone(new(0.7f, 1.1f, 0.6f), new(1.2f, 2.3f, -0.4f), 0.3f, 0, Gold, 4)
            .Cone(new(0.5f, 0, 3), new(0.5f, -0.65f, 3), 0.16f, 0, Bone, 3));

    /// <summary>
    /// The boss starts at 0.32, just clear of the disc at 0.3, and its smaller radius leaves a gold
    /// rim showing.
    /// </summary>
    private static void Gear(MeshBuilder ship) => ship.AlongSides(Hull, 0.8f, Shields, shield => shield
        .Disc(new(0, 0, 0.3f), Vector3.Forward, 0.85f, Gold, 8)
        .Cone(new(0, 0, 0.32f), new(0, 0, 0.7f), 0.62f, 0, Red, 8, capped: false));
}
