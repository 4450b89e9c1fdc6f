using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships;

/// <summary>A tubby clinker-built rowing boat with its oars out and a flag far too big for it.</summary>
internal static class Dinghy
{
    private static readonly Hull Hull = new(15, 8, 1.6f)
    {
        Strakes = [Walnut, Orange.Darker(0.14f), Orange, Orange.Darker(0.14f), Orange, White],
        Rail = Teak,
        Fullness = 3,
        Bulwark = 0.9f,
        BowRise = 0.5f,
        Rake = 1.8f,
        Waist = 0.7f,
    };

    private static readonly Vector3 Masthead = new(0.6f, 13, -4.4f);

    public static Vessel Design => new()
    {
        Hull = Hull,
        Looks = boat => boat.Add(Hull.Build).Mirrored(side => side.Repeat(2, Oar)).Add(Gear),
        Bulk = Hull.BuildBulk,
        Crew = [Hull.OnDeck(-1.2f, 3), Hull.OnDeck(1.6f, 0.6f)],
        Fire = Hull.OnDeck(0, -4),
    };

    private static void Oar(MeshBuilder side, int index)
    {
        var rowlock = Hull.Side(0.36f + index * 0.24f, 1.1f);
        var reach = new Vector3(3.9f, -2.5f, -1.2f + index * 1.8f);
        side.Fluttering(at => (at.X - rowlock.X) * 0.08f, oar => oar
            .Spar(rowlock - reach * 0.2f, rowlock + reach * 0.7f, 0.2f, Pine)
            .Beam(rowlock + reach * 0.62f, rowlock + reach * 1.1f, 0.16f, 0.95f, Red));
    }

    private static void Gear(MeshBuilder boat) => boat
        .Box(new(0, 2.2f, -2), new(7, 0.25f, 1.3f), Oak)
        .Spar(Hull.OnDeck(Masthead.X, Masthead.Z), Masthead, 0.26f, Oak)
        .Flag(Masthead, 4.2f)
        .Bunting(Masthead with { Y = 8.2f }, new(3.6f, 3.4f, -3), 4, Yellow, Teal, Red)
        .Bunting(Masthead with { Y = 8.2f }, new(-3.6f, 3.4f, -3), 5, Red, White, Blue)
        .AlongSides(Hull, 0.55f, [0.86f], bow => bow.LifeRing(new(0, 0, 0.1f)))
        .Barrel(Hull.OnDeck(-1.7f, -4.2f), 1.2f)
        .Outboard(new(0, 2.6f, -7.4f), Teal);
}
