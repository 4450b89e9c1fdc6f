using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships;

/// <summary>A stolen patrol boat: white and sleek, with an orange slash, a stepped bridge and a radar mast.</summary>
internal static class Cutter
{
    private static readonly Hull Hull = new(26, 9.6f, 3.1f)
    {
        Strakes = [Navy, White, White, White, White],
        Rail = Navy,
        Planks = Grey,
        Fullness = 2.3f,
        Bulwark = 0.3f,
        Rake = 4.5f,
        Waist = 0.7f,
        Transom = 0.85f,
    };

    private static readonly Deckhouse Saloon = new(Hull.OnDeck(0, -3.4f), new(7.6f, 3, 10), White, Orange)
    {
        Lean = 0.4f,
        Corner = 1.2f,
        Frames = Navy,
    };

    private static readonly Deckhouse Bridge = new(Saloon.OnRoof(0, -1.6f), new(5, 3, 4.6f), White, Navy)
    {
        Lean = -0.35f,
        Frames = Navy,
        Windows = (0.36f, 0.88f),
    };

    private static readonly float[] Stanchions = [0.5f, 0.62f, 0.74f, 0.84f, 0.93f, 1];

    public static Vessel Design => new()
    {
        Hull = Hull,
        Looks = boat => boat.Add(Hull.Build).Add(Saloon.Build).Add(Bridge.Build).Add(RadarMast).Mirrored(Slash).Add(Gear),
        Bulk = boat => boat.Add(Hull.BuildBulk).Add(Saloon.BuildBulk).Add(Bridge.BuildBulk),
        Crew = [Hull.OnDeck(0, 8), Saloon.OnRoof(-1.7f, 3.4f), Hull.OnDeck(2.7f, 3.6f), Hull.OnDeck(-2.8f, 4)],
        Fire = Hull.OnDeck(0, -9.5f),
    };

    private static void RadarMast(MeshBuilder boat) => boat.At(Bridge.OnRoof(), mast => mast
        .Mirrored(side => side
            .Beam(new(1.4f, 0, -0.8f), new(0.3f, 3, -1.2f), 0.3f, 0.5f, White)
            .Spar(new(2.3f, 0, -1.8f), new(2.7f, 5, -2.4f), 0.09f, LightGrey))
        .Box(new(0, 3, -1), new(2.4f, 0.25f, 1.6f), White)
        .BevelledBox(new(0, 3.6f, -0.6f), new(3.8f, 0.55f, 0.5f), 0.15f, Orange, new(0, 20, 0))
        .Spar(new(0, 3, -1.5f), new(0, 7.6f, -1.5f), 0.16f, White)
        .Flag(new(0, 7.6f, -1.5f), 2.6f)
        .Box(new(0.7f, 0.3f, 1.6f), new(1.3f, 0.5f, 0.5f), BlueLight)
        .Box(new(-0.7f, 0.3f, 1.6f), new(1.3f, 0.5f, 0.5f), RedLight));

    private static void Slash(MeshBuilder side) => side.Smooth(paint => paint
        .Patch(3, 3, (u, v) => Hull.Skin(0.74f + u * 0.1f + v * 0.08f, 0.05f + v * 0.92f), (_, _) => Orange)
        .Patch(1, 3, (u, v) => Hull.Skin(0.695f + u * 0.025f + v * 0.08f, 0.05f + v * 0.92f), (_, _) => Blue));

    private static void Gear(MeshBuilder boat) => boat
        .Mirrored(side => side.Railing([.. Stanchions.Select(along => Hull.Side(along, 1))], 0.9f, Chrome))
        .AlongSides(Hull, 0.62f, [0.3f, 0.4f, 0.5f, 0.6f], side => side.Porthole())
        .Searchlight(Saloon.OnRoof(2.2f, 3.6f), White)
        .LifeRing(Saloon.OnFront(0, 0.25f))
        .Smooth(raft => raft.Cylinder(new(-2.2f, 4, -10.6f), new(2.2f, 4, -10.6f), 0.9f, Orange, 8));
}
