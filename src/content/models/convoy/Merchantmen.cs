/*
 * Builds the convoy as one scene object holding three ships. Build calls Moored for each, which
 * runs that ship's method through a fresh MeshBuilder, so every ship ends up as a single mesh with
 * a RidingAtAnchor beside it. A ship method defines its Hull, adds the common parts through
 * Steamer, then sets cargo on points taken from the same hull. Within a ship, z runs towards the
 * bow, x across and y up, with z = 0 amidships.
 */
using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Convoy;

/// <summary>
/// The convoy that lies on either hand of the escort; the template belongs at the world's origin. Bows are low and everything
/// tall stands aft, so that no ship comes between the player and the warning line.
/// </summary>
public static class Merchantmen
{
    public const string Path = "Prefabs/Models/Convoy";

    private const float Enlargement = 1.5f;

    /// <summary>
    /// Bows point along local +z, so headings near 180 turn them towards -z; the few degrees
    /// between them keep the ships from lying parallel.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Convoy").Holding(
        Moored("Freighter", new(50, 0, -26), heading: 181, Freighter),
        Moored("Tanker", new(-47, 0, -22), heading: 178, Tanker),
        Moored("FruitSteamer", new(-128, 0, 14), heading: 186, FruitSteamer));

    /// <summary>
    /// The scale applies to the mesh and not to the position, so a hull of 54 spans 81 units in the
    /// convoy. RidingAtAnchor rewrites Y, pitch and roll each frame and keeps only X, Z and the
    /// heading, so a height given here would not last.
    /// </summary>
    private static SceneObject Moored(string name, Vector3 position, float heading, Action<MeshBuilder> ship) =>
        new SceneObject(name) { Position = position, Euler = new(0, heading, 0), Scale = new(Enlargement) }
            .With(new MeshRenderer(new MeshBuilder().Add(ship).Build()), new RidingAtAnchor());

    private static void Freighter(MeshBuilder ship)
    {
        const int Abreast = 4;
        // Layers of containers per bay, counted from the cabins forward, so the stack steps down
        // towards the bow.
        int[] tiers = [2, 2, 2, 1, 1];
        Paint[] liveries = [Orange, Teal, Yellow, Blue, White, Red, Green];
        var hull = new Hull(54, 12.5f, 3.2f)
        {
            Strakes = [Black, Red, Red, White],
            Rail = White,
            Planks = Grey,
            Fullness = 3.8f,
            Rake = 3.5f,
        };
        ship.Add(Steamer(hull, White, Red));
        for (var bay = 0; bay < tiers.Length; bay++)
        {
            for (var i = 0; i < tiers[bay] * Abreast; i++)
            {
                // The remainder picks the column and the whole-number division the layer: i = 5 in
                // bay 0 gives x = -1.175, z = -7.5, one layer (1.92) up.
                var foot = hull.OnDeck((i % Abreast - 1.5f) * 2.35f, bay * 5.1f - 7.5f) + Vector3.Up * (i / Abreast) * 1.92f;
                // Mixes colours without randomness, so each build looks the same: bay 1, i = 2
                // gives 9 % 7 = 2, Yellow.
                ship.Container(foot, liveries[(bay * 3 + i * i + i) % liveries.Length]);
            }
        }
    }

    private static void Tanker(MeshBuilder ship)
    {
        var hull = new Hull(54, 12.5f, 3)
        {
            Strakes = [Red, Teal, Teal, Cream],
            Rail = Cream,
            Planks = Rust,
            Fullness = 4,
            Rake = 3,
        };
        // Domes stand 9.2 apart and are 8.6 wide, leaving 0.6 between them. The pipes run at 4.7
        // or more from the centreline, just clear of the 4.3 radius.
        ship.Add(Steamer(hull, Cream, Teal))
            .Repeat(3, (tanks, i) => tanks.At(hull.OnDeck(0, i * 9.2f - 5.5f), tank => tank
                .Smooth(dome => dome.Lathe(
                    [new(4.3f, 0), new(4.3f, 0.7f), new(4.1f, 1.5f), new(3.3f, 2.8f), new(1.9f, 3.8f), new(0, 4.2f)],
                    (band, _) => band == 1 ? Orange : White, 14, capped: false))
                .Cylinder(Vector3.Up * 4, Vector3.Up * 4.5f, 0.7f, Orange, 8)))
            .Mirrored(side => side.Smooth(pipe => pipe.Cylinder(hull.OnDeck(4.9f, -11) + Vector3.Up * 0.5f,
                hull.OnDeck(4.7f, 12) + Vector3.Up * 0.5f, 0.28f, Yellow, 6)));
    }

    private static void FruitSteamer(MeshBuilder ship)
    {
        Paint[] fruit = [Yellow, Orange, Lime];
        var hull = new Hull(48, 12, 3.6f) { Strakes = [Green, White, White, Yellow], Rail = Teak, BowRise = 1.6f, Rake = 4 };
        var masthead = hull.OnDeck(0, 3) + Vector3.Up * 15;
        // Bins fill two columns and four rows, since i / 2 drops the remainder: i = 5 lands at x =
        // 2.5, z = 4.6. The mast stands in the 1.4 wide alley between the columns.
        ship.Add(Steamer(hull, White, Yellow))
            .Spar(hull.OnDeck(0, 3), masthead, 0.4f, Oak)
            .Spar(hull.OnDeck(0, 3) + Vector3.Up * 3, hull.OnDeck(0, 13) + Vector3.Up * 8, 0.25f, Oak)
            .Line(masthead, hull.OnDeck(0, 13) + Vector3.Up * 8)
            .Bunting(masthead, hull.Stem, 12, Red, Yellow, Blue, White)
            .Pennant(masthead, 5, Green)
            .Repeat(8, (cargo, i) => cargo.At(hull.OnDeck(i % 2 * 5 - 2.5f, i / 2 * 4.8f - 5), bin => bin
                .Box(Vector3.Up * 0.9f, new(3.6f, 1.8f, 3.8f), Pine)
                .Smooth(heap => heap.Ellipsoid(Vector3.Up * 1.8f, new(1.7f, 1.1f, 1.8f), fruit[i % fruit.Length], 7))));
    }

    /// <summary>What all three share: the hull, ground tackle in the bow, and a castle of cabins at the stern.</summary>
    private static Action<MeshBuilder> Steamer(Hull hull, Paint walls, Paint trim) => ship =>
    {
        // Fittings are measured from the ends, so they follow the hull's length, whereas cargo
        // uses fixed distances from amidships; a shorter hull brings the cabins closer to the
        // cargo.
        var (bow, stern) = (hull.Length / 2, -hull.Length / 2);
        var cabins = new Deckhouse(hull.OnDeck(0, stern + 9), new(8.4f, 3, 11), walls, trim);
        var bridge = new Deckhouse(cabins.OnRoof(0, 2.4f), new(7.4f, 2.8f, 5), walls, trim) { Lean = -0.2f };
        ship.Add(hull.Build).Add(cabins.Build).Add(bridge.Build)
            .Funnel(cabins.OnRoof(0, -2.8f), 6.4f, 1.6f, trim, White)
            .Spar(bridge.OnRoof(), bridge.OnRoof() + Vector3.Up * 4, 0.16f, White)
            .Pennant(bridge.OnRoof() + Vector3.Up * 4, 3, Blue)
            .Capstan(hull.OnDeck(0, bow - 5.5f))
            .Chain(hull.OnDeck(0, bow - 4.8f), hull.OnDeck(0, bow - 2.2f))
            .Mirrored(side => side
                .Bollards(hull.OnDeck(2.8f, bow - 7.5f), turn: -18)
                .Transformed(hull.Mount(0.92f, 0.66f), planking => planking.Anchor(Iron))
                .LifeRing(cabins.OnFront(2.6f, 0.3f)));
    };
}
