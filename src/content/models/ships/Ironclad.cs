using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships;

/// <summary>A riveted paddle steamer with a ram, a sloping gun house and two tall funnels: the toughest hull afloat.</summary>
internal static class Ironclad
{
    private const float FunnelHeight = 11;

    private static readonly Hull Hull = new(30, 12, 2.6f)
    {
        Strakes = [Rust, Gunmetal, Iron, Gunmetal],
        Rail = Copper,
        Planks = Driftwood,
        Fullness = 3,
        Bulwark = 0.3f,
        BowRise = 0.3f,
        Rake = -1.6f,
        Waist = 1.02f,
    };

    private static readonly Deckhouse GunHouse = new(Hull.OnDeck(0, -3.5f), new(10.4f, 4.4f, 15), Iron, Gunmetal)
    {
        Lean = 1.3f,
        Corner = 1.6f,
        Eaves = 0.25f,
        Panes = null,
    };

    private static readonly Vector3 FunnelFoot = GunHouse.OnRoof(2.3f, -2);
    private static readonly Vector3 Ensign = GunHouse.OnRoof(-4.2f, -6) + Vector3.Up * 10;

    public static Vessel Design => new()
    {
        Hull = Hull,
        Looks = ship => ship.Add(Hull.Build).Add(GunHouse.Build).Add(Armament).Mirrored(PaddleBox).Add(Funnels),
        Bulk = ship => ship.Add(Hull.BuildBulk).Add(GunHouse.BuildBulk),
        Crew =
        [
            GunHouse.OnRoof(0, 4.8f), Hull.OnDeck(-3.6f, 7), Hull.OnDeck(3.6f, 7.4f),
            GunHouse.OnRoof(-2.7f, 2.6f), GunHouse.OnRoof(2.7f, 2),
        ],
        Fire = GunHouse.OnRoof(0, -4),
        Smoke = [FunnelFoot + Vector3.Up * FunnelHeight, FunnelFoot with { X = -FunnelFoot.X } + Vector3.Up * FunnelHeight],
    };

    private static void Armament(MeshBuilder ship) => ship
        .Mirrored(side => side
            .At(GunHouse.OnFront(1.3f, 0.5f), new(-16, 0, 0), port => port
                .Plate(new(2.1f, 2), Copper).Plate(new(1.7f, 1.6f), Soot, 2))
            .At(GunHouse.OnFront(1.3f, 0.5f), new(-6, 0, 0), gun => gun.GunBarrel(3.2f, 0.6f, Brass))
            .Repeat(4, (rivets, i) => rivets
                .Disc(GunHouse.OnFront(0.35f + i * 0.65f, 0.9f), new(0, 0.3f, 1), 0.14f, Steel, 5)
                .Disc(GunHouse.OnFront(0.45f + i * 0.9f, 0.17f), new(0, 0.3f, 1), 0.14f, Steel, 5)))
        .AlongSides(Hull, 0.6f, [0.66f, 0.74f, 0.82f, 0.89f, 0.95f], side => side
            .Cone(default, new(0, 0, 1), 0.36f, 0, Steel, 5, capped: false))
        .Smooth(ram =>
            ram.Cone(Hull.Side(1, 0.3f) - Vector3.Forward, Hull.Side(1, 0.45f) + Vector3.Forward * 3, 1.1f, 0, Copper, 7))
        .RopeCoil(Hull.OnDeck(0, 11.5f));

    private static void PaddleBox(MeshBuilder side) => side.At(new(6.5f, 2, -4), box => box
        .ExtrudeSideways(HalfRound(4.4f), 2.2f, Maroon, 0.2f)
        .Box(default, new(2.5f, 0.4f, 9.2f), Copper)
        .Repeat(5, (rays, i) => rays.At(new(1.1f, 0.3f, 0), new(-60 + i * 30, 0, 0), ray => ray
            .Box(new(0, 2.2f, 0), new(0.2f, 2.8f, 0.35f), Brass)))
        .Repeat(5, (paddles, i) => paddles.At(default, new(110 + i * 35, 0, 0), blade => blade
            .Box(new(0, 2.4f, 0), new(1.8f, 2.8f, 0.25f), Red)))
        .Lantern(new(0, 4.4f, 0), Lamplight, 1.2f));

    private static Vector2[] HalfRound(float radius) =>
        [.. Enumerable.Range(0, 9).Select(i => new Vector2(float.CosPi(i / 8f), float.SinPi(i / 8f)) * radius)];

    private static void Funnels(MeshBuilder ship) => ship
        .Mirrored(side => side
            .Funnel(FunnelFoot, FunnelHeight, 1.15f, Black, Red)
            .Line(FunnelFoot + Vector3.Up * 8, new(6.5f, 6.4f, -4)))
        .Box(FunnelFoot with { X = 0 } + Vector3.Up * 7, new(4, 0.3f, 0.3f), Copper)
        .Spar(GunHouse.OnRoof(-3, -5), Ensign, 0.25f, Iron)
        .Flag(Ensign, 3.2f);
}
