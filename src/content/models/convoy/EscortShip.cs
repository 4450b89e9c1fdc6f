/*
 * Builds the escort ship as a single mesh, with a group of marker objects beside it. The part
 * methods work in ship space, with the bow toward +z, and take their places from Hull, Cabins and
 * Bridge, each of which stands on the one before. Build passes all of them through ToWorld, which
 * bakes the doubling, the half turn and the position into the vertices. MissSpots uses the same
 * matrix, so markers and mesh agree as long as the ship object stays at the origin.
 */
using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Convoy;

/// <summary>
/// The player's ship, a smart white and navy cutter. She is drawn in the shipwrights' kit with her bow toward +z, then doubled
/// and turned to face the pirates, so that the template belongs at the world's origin.
/// </summary>
public static class EscortShip
{
    public const string Path = "Prefabs/Models/EscortShip";

    /// <summary>The child whose children mark where stray shots strike her in the player's sight.</summary>
    public const string MissSpotsName = "MissSpots";

    /// <summary>The player's eye, in the fighting top above the bridge.</summary>
    public static readonly Vector3 Lookout = new(2.6f, 35.75f, 40.5f);

    /// <summary>
    /// Applies to everything drawn in ship space: a fitting 1 unit high ends up 2 high in the
    /// world.
    /// </summary>
    private const float Enlargement = 2;
    /// <summary>
    /// The z in ship space that ToWorld brings beneath the player's eye. The fighting top is built
    /// at this z, so the two move together.
    /// </summary>
    private const float LookoutStation = -10;
    /// <summary>
    /// In ship space, so 30.8 in the world. The rail above it ends up at about 32.4, below the
    /// Lookout's 35.75. Lookout is not computed from this, so raising the floor means raising the
    /// eye by twice as much.
    /// </summary>
    private const float TopFloor = 15.4f;

    /// <summary>
    /// Cabins and Bridge below are placed from this as the fields are initialised in order, so the
    /// three must keep their sequence.
    /// </summary>
    private static readonly Hull Hull = new(66, 15, 5)
    {
        Strakes = [Red, Navy, Navy, Yellow, White],
        Rail = Blue,
        Bulwark = 0.6f,
        BowRise = 0.9f,
        Rake = 5,
        Fullness = 3.1f,
    };

    /// <summary>
    /// The bridge, the funnel, the lifeboats and the side lights stand on this roof, so moving or
    /// resizing it carries them along.
    /// </summary>
    private static readonly Deckhouse Cabins = new(Hull.OnDeck(0, -9), new(10.5f, 3.4f, 27), White, LightGrey) { Corner = 2 };
    private static readonly Deckhouse Bridge =
        new(Cabins.OnRoof(0, 3), new(8.5f, 3, 13), White, Deck) { Corner = 1.8f, Lean = -0.2f };

    /// <summary>
    /// Applied from left to right: the lookout's station moves to z 0, then the ship is doubled,
    /// turned about and set under the eye. A point at x 1.7, z 27 becomes 37 ahead of the station,
    /// then 74, and lands at x -0.8, z -33.5. The half turn makes the bow face -z and swaps the
    /// sign of x. Lookout is read here, so it must be declared above.
    /// </summary>
    private static readonly Matrix4x4 ToWorld = Matrix4x4.CreateTranslation(0, 0, -LookoutStation)
        * Space.Compose(Lookout with { Y = 0 }, Quaternion.FromEuler(0, 180, 0), new(Enlargement));

    /// <summary>In world space: on the foredeck, its fittings and the rail round the bow.</summary>
    public static IEnumerable<Vector3> MissSpots => new[]
    {
        Hull.Side(0.97f, 1.04f), Hull.Side(0.93f, 1.04f),
        Hull.OnDeck(1.7f, 27) + Vector3.Up * 1.2f, Hull.OnDeck(0.9f, 22.5f) + Vector3.Up * 2.6f,
    }.SelectMany(spot => new[] { spot, spot with { X = -spot.X } }).Select(spot => Vector3.Transform(spot, ToWorld));

    public static SceneObject Build()
    {
        var mesh = new MeshBuilder()
            .Transformed(ToWorld,
                ship => ship.Add(Hull.Build).Add(Foredeck).Add(BowGun).Add(Waist).Add(Upperworks).Add(FightingTop))
            .Build();
        // Four spots and their mirror images give eight markers. Their positions are already in
        // world space and their parents are given no offset, so nothing may be transformed a
        // second time.
        var spots = MissSpots.Select(spot => new SceneObject("MissSpot") { Position = spot });
        return new SceneObject("EscortShip").With(new MeshRenderer(mesh)).Holding(new SceneObject(MissSpotsName).Holding(spots));
    }

    private static void Foredeck(MeshBuilder ship)
    {
        // The points crowd together toward the bow, from 0.06 apart to 0.02, because straight rail
        // sections must follow a curve that tightens there.
        Vector3[] rail =
            [.. new[] { 0.66f, 0.72f, 0.77f, 0.82f, 0.86f, 0.9f, 0.93f, 0.96f, 0.98f, 1 }.Select(along => Hull.Side(along, 1))];
        // What is inside Mirrored is written for the +x side and doubled. The jackstaff on the
        // stem, the rope coil and the life ring come after it, so there is one of each.
        ship.Mirrored(side => side
                .Railing(rail, 0.6f, White)
                .Capstan(Hull.OnDeck(1.7f, 27))
                .Chain(Hull.OnDeck(1.6f, 27.7f), Hull.OnDeck(0.9f, 30.2f))
                .Bollards(Hull.OnDeck(3.5f, 25.2f), turn: -24)
                .Transformed(Hull.Mount(0.93f, 0.7f), bow => bow.Anchor(Iron)))
            .Spar(Hull.Stem, Hull.Stem + Vector3.Up * 1.3f, 0.09f, White)
            .At(Hull.Stem + Vector3.Up * 1.3f, default, 0.6f,
                staff => staff.Pennant(default, 2.8f, Yellow).Sphere(default, 0.25f, Gold, 6))
            .RopeCoil(Hull.OnDeck(-3.6f, 22.6f))
            .At(Hull.OnDeck(3.7f, 22.6f), new(-90, 0, 0), flat => flat.LifeRing(default));
    }

    /// <summary>
    /// The whole mount, ring included, is turned 14 degrees off the bow, and the barrels are raised
    /// by 7. Only band 0 of the ring has warning stripes, and its 20 sides let yellow and black
    /// alternate all the way round. The panel at the back is turned by 180, so its Forward points
    /// astern.
    /// </summary>
    private static void BowGun(MeshBuilder ship) => ship.At(Hull.OnDeck(0, 20.5f), new(0, -14, 0), mount => mount
        .Lathe([new(3.1f, 0.1f), new(2.7f, 0.12f), new(2.6f, 0.5f), new(0, 0.5f)],
            (band, side) => band > 0 ? Slate : side % 2 == 0 ? Yellow : Black, 20)
        .ExtrudeSideways([new(-2.2f, 0.5f), new(-2.2f, 2.2f), new(-1.6f, 2.6f), new(1, 2.6f), new(2.3f, 1.3f), new(2.3f, 0.5f)],
            3.9f, White, 0.25f)
        .Box(new(0, 2.6f, -0.3f), new(0.9f, 0.08f, 2.2f), Blue)
        .Box(new(0, 0.75f, 0), new(4, 0.5f, 4.7f), Navy)
        .At(new(0, 1.55f, -2.2f), new(0, 180, 0), back => back
            .BevelledBox(default, new(1.2f, 1.15f, 0.25f), 0.1f, Blue)
            .Torus(Vector3.Forward * 0.2f, 0.28f, 0.09f, Yellow, 10, 4, new(90, 0, 0))
            .Mirrored(side => side.At(Vector3.Right * 1.15f, wall => wall.Porthole(0.32f))))
        .Mirrored(side => side
            .Smooth(hatch => hatch.Cylinder(new(1.1f, 2.5f, -0.7f), new(1.1f, 2.75f, -0.7f), 0.45f, LightGrey))
            .At(new(0.75f, 1.7f, 1.4f), new(-7, 0, 0), gun => gun
                .Smooth(sleeve => sleeve.Cone(default, Vector3.Forward * 1.4f, 0.55f, 0.36f, Navy, 8))
                .GunBarrel(5, 0.24f, Steel))));

    /// <summary>
    /// The hatch box is centred on the deck, so only 0.7 of its 1.4 height shows, and the three
    /// white slats lie at exactly that height. Crates and drums are placed one by one and differ
    /// from side to side.
    /// </summary>
    private static void Waist(MeshBuilder ship) => ship
        .BevelledBox(Hull.OnDeck(0, 12.5f), new(4.6f, 1.4f, 4.2f), 0.2f, Blue)
        .Repeat(3, (hatch, i) => hatch.Box(Hull.OnDeck(0, 11.3f + i * 1.2f) + Vector3.Up * 0.7f, new(4.2f, 0.15f, 0.8f), White))
        .Crate(Hull.OnDeck(4.6f, 14), 1.6f, 12).Crate(Hull.OnDeck(4.9f, 12), 1.3f, -8)
        .OilDrum(Hull.OnDeck(-4.9f, 14), Red).OilDrum(Hull.OnDeck(-5.2f, 12.4f), Yellow)
        .Mirrored(side => side.Ventilator(Hull.OnDeck(3.6f, 7), 2.2f, White).Bollards(Hull.OnDeck(5.6f, 9), turn: 0))
        .AlongSides(Hull, 0.55f, [0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f], side => side.Porthole());

    /// <summary>
    /// The eleven thin strips are seams between the bridge roof's planks, 0.6 apart from x -3 to 3.
    /// The lanterns are not mirrored because their colours differ: green on +x, the ship's right,
    /// and red on the left.
    /// </summary>
    private static void Upperworks(MeshBuilder ship) => ship
        .Add(Cabins.Build).Add(Bridge.Build)
        .Funnel(Cabins.OnRoof(0, -9), 6.5f, 2, White, Blue)
        .Mirrored(side => side
            .Railing([Bridge.OnRoof(0, 6.3f), Bridge.OnRoof(1.5f, 6.3f), Bridge.OnRoof(3, 6.3f), Bridge.OnRoof(4.4f, 5),
                Bridge.OnRoof(4.4f, 2)], 0.55f, White)
            .Lifeboat(Cabins.OnRoof(4, -8)))
        .Repeat(11, (roof, i) => roof.Box(Bridge.OnRoof((i - 5) * 0.6f, 0), new(0.04f, 0.02f, 13.4f), Oak))
        .At(Bridge.OnRoof(0, 5.2f), binnacle => binnacle.Smooth(round => round.Lathe(
            [new(0.4f, 0), new(0.28f, 0.5f), new(0.45f, 0.6f), new(0.36f, 0.9f), new(0, 1.05f)],
                (band, _) => band == 0 ? Mahogany : Brass, 14)))
        .Lantern(Cabins.OnRoof(4.4f, 11), GreenLight).Lantern(Cabins.OnRoof(-4.4f, 11), RedLight);

    /// <summary>
    /// Drawn about the middle of the floor, with the mast reaching down from it. The lathe's first
    /// four bands form the blue tub and its lip; the last is the floor, where every other plank is
    /// a tenth darker. The posts are 0.8 high and 2.4 out, which brings their tops to the centre
    /// line of the brass rail.
    /// </summary>
    private static void FightingTop(MeshBuilder ship) => ship.At(new(0, TopFloor, LookoutStation), top => top
        .Smooth(mast => mast.Cone(-Vector3.Up * 3.4f, -Vector3.Up * 0.3f, 1.3f, 0.9f, White))
        .Lathe([new(0.9f, -0.9f), new(2.5f, -0.15f), new(2.5f, 0.1f), new(2.3f, 0.1f), new(2.3f, 0), new(0, 0)],
            (band, plank) => band < 4 ? Blue : Deck.Darker(plank % 2 * 0.1f), 16, capped: false)
        .Smooth(rail => rail.Torus(Vector3.Up * 0.8f, 2.4f, 0.12f, Brass, 36))
        .Around(Vector3.Up, 12, post => post.Cylinder(new(0, 0, 2.4f), new(0, 0.8f, 2.4f), 0.04f, White, 5, capped: false)));
}
