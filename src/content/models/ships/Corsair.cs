using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships;

/// <summary>The flagship: a dark, gilded two-master under black sails, with a lookout in the foretop.</summary>
internal static class Corsair
{
    private static readonly Hull Hull = new(28, 13, 4.2f)
    {
        Strakes = [Tar, Walnut, Teak, Gold, Maroon, Maroon, Walnut],
        Rail = Gold,
        Fullness = 3.4f,
        Waist = 0.7f,
        Rake = 3.2f,
        SternRise = 1.2f,
    };

    private static readonly Deckhouse Castle = new(Hull.OnDeck(0, -9.6f), new(9.6f, 4.2f, 7.4f), Maroon, Walnut)
    {
        Panes = Lamplight,
        Frames = Gold,
        Lean = -0.3f,
    };

    private static readonly Vector3 Foremast = Hull.OnDeck(0, 2);
    private static readonly Vector3 Mainmast = Hull.OnDeck(0, -4.5f);
    private static readonly Vector3 Foretop = new(0, 19, 2.9f);

    public static Vessel Design => new()
    {
        Hull = Hull,
        Looks = ship => ship.Add(Hull.Build).Add(Castle.Build).Add(Masts).Add(Sails).Add(Ornaments),
        Bulk = ship => ship.Add(Hull.BuildBulk).Add(Castle.BuildBulk),
        Crew = [Hull.OnDeck(1.5f, 9), Hull.OnDeck(-4.3f, 4.6f), Foretop, Hull.OnDeck(4.4f, 4.2f), Hull.OnDeck(-1.6f, 7)],
        Fire = Castle.OnRoof(),
    };

    private static void Masts(MeshBuilder ship) => ship
        .Spar(Foremast, Foremast with { Y = Foretop.Y }, 0.55f, Walnut)
        .Spar(Mainmast, Mainmast with { Y = 30 }, 0.55f, Walnut)
        .CrowsNest(Foretop, 1.7f, Teak, Gold)
        .Flag(Mainmast with { Y = 30 }, 3.2f, Crimson)
        .Spar(Hull.Stem - new Vector3(0, 0.6f, 1), Hull.Stem + new Vector3(0, 0.4f, 3.5f), 0.36f, Walnut)
        .Mirrored(side => side
            .Shrouds(Hull.Side(0.43f, 1), Hull.Side(0.53f, 1), Foremast with { Y = 18 })
            .Line(Hull.Side(0.2f, 1), Mainmast with { Y = 26 }));

    private static void Sails(MeshBuilder ship)
    {
        var course = Sheet.Square(new(0, 17.4f, 2.6f), 13, 15, 7.8f) with { Skull = (5.6f, 0.52f) };
        var main = Sheet.Square(new(0, 19.5f, -4), 15.5f, 17, 8);
        var topsail = Sheet.Square(new(0, 25.8f, -4), 9.5f, 14, 5.8f);
        ship.Sail(course, 6, 4, (column, _) => Soot.Lighter(column % 2 * 0.05f)).Yard(course, Walnut)
            .Sail(main, 5, 2, (column, _) => Soot.Lighter(column % 2 * 0.05f)).Yard(main, Walnut)
            .Sail(topsail, 7, 2, (column, _) => column % 2 == 0 ? Crimson : Crimson.Darker(0.2f)).Yard(topsail, Walnut)
            .Mirrored(side => side.Line(course.Point(0, 0), Hull.Side(0.4f, 1)));
    }

    private static void Ornaments(MeshBuilder ship) => ship
        .AlongSides(Hull, 0.7f, [0.38f, 0.55f, 0.72f, 0.87f], port => port.Gunport(Gold))
        .Mirrored(side => side.Lantern(Castle.OnRoof(4.6f, 3), Lamplight, 1.6f))
        .Treasure(Hull.OnDeck(-3.2f, -1), 15)
        .At(Hull.Side(1, 0.68f) + new Vector3(0, 0, 0.5f), Figurehead);

    private static void Figurehead(MeshBuilder skull) => skull
        .Smooth(bone => bone.Ellipsoid(default, new(0.95f, 0.9f, 0.85f), Gold, 8))
        .Box(new(0, -0.85f, 0.25f), new(0.95f, 0.6f, 0.8f), Gold)
        .Mirrored(eye => eye.Disc(new(0.38f, -0.05f, 0.82f), new(0.35f, 0, 1), 0.27f, RedLight, 6));
}
