using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships;

/// <summary>A pleasure steamer gone bad: varnished wood, a striped awning and a tall brass funnel.</summary>
internal static class Launch
{
    private const float AwningHeight = 7.4f;
    private const int Stripes = 9;

    private static readonly Hull Hull = new(20, 8.4f, 2)
    {
        Strakes = [Navy, Cream, Cream.Darker(0.06f), Cream, Mahogany],
        Rail = Oak,
        Planks = Oak.Lighter(0.15f),
        Rake = 0.8f,
        BowRise = 0.6f,
        Transom = 0.6f,
    };

    private static readonly Vector3 Boiler = Hull.OnDeck(0, -2.6f);

    public static Vessel Design => new()
    {
        Hull = Hull,
        Looks = boat => boat.Add(Hull.Build).Add(Awning).Add(Engine).Add(Gear),
        Bulk = boat => boat.Add(Hull.BuildBulk).Box(Boiler + Vector3.Up * 1.6f, new(2.4f, 3.2f, 2.4f), Copper),
        Crew = [Hull.OnDeck(0, 6), Hull.OnDeck(2.4f, 2.8f), Hull.OnDeck(-2.4f, 2.2f)],
        Fire = Hull.OnDeck(0, -5.5f),
        Smoke = [Boiler + Vector3.Up * 12],
    };

    private static Vector3 Canopy(float u, float v) =>
        new((u - 0.5f) * 8.6f, AwningHeight + 1.7f * float.SinPi(u), -8.6f + v * 9.4f);

    private static Paint Stripe(int index) => Sheet.Sunlit(index % 2 == 0 ? Pink : Sailcloth);

    private static void Awning(MeshBuilder boat) => boat
        .Cloth(Stripes, 1, Canopy, (column, _) => Stripe(column))
        .Cloth(Stripes, 1,
            (u, v) => Vector3.Lerp(Canopy(u, 1) with { Y = AwningHeight - 0.2f } + Vector3.Forward * 0.8f, Canopy(u, 1), v),
            (column, _) => Stripe(column))
        .Repeat(Stripes, (fringe, i) => fringe.Cloth(1, 1,
            (u, v) => new(((i + 0.5f + (u - 0.5f) * (0.45f + v * 0.55f)) / Stripes - 0.5f) * 8.6f,
                AwningHeight - 0.8f + v * 0.6f, 1.6f),
            (_, _) => Stripe(i), (_, v) => 0.2f * (1 - v)))
        .Mirrored(side => side.Repeat(3,
            (posts, i) => posts.Spar(Hull.Side(0.1f + i * 0.21f, 1), Canopy(0.98f, 0.05f + i * 0.46f), 0.14f, Brass)));

    private static void Engine(MeshBuilder boat) => boat
        .At(Boiler, boiler => boiler
            .Smooth(round => round.Lathe([new(1.3f, 0), new(1.3f, 0.5f), new(1.3f, 2.5f), new(1.35f, 2.8f), new(0.6f, 3.6f)],
                (band, stave) => band == 1 ? Mahogany.Lighter(stave % 2 * 0.1f) : Copper, 10))
            .Disc(new(0, 1.2f, 1.36f), Vector3.Forward, 0.42f, Ember, 8))
        .Funnel(Boiler + Vector3.Up * 3.5f, 8.5f, 0.62f, Brass, Maroon);

    private static void Gear(MeshBuilder boat) => boat
        .AlongSides(Hull, 0.72f, [0.35f, 0.5f, 0.65f], side => side.Fender(Navy))
        .AlongSides(Hull, 0.56f, [0.8f, 0.9f], bow => bow.Porthole(0.45f))
        .Mirrored(side => side.Lantern(Canopy(1, 1) + new Vector3(0, -1.9f, 0.6f), Lamplight))
        .Spar(Hull.OnDeck(-1.8f, -9.2f), new(-1.8f, 16.5f, -9.6f), 0.18f, Oak)
        .Flag(new(-1.8f, 16.5f, -9.6f), 2.5f)
        .Treasure(Hull.OnDeck(0, 0.6f))
        .Barrel(Hull.OnDeck(1.6f, -6));
}
