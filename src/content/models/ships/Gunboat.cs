using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships;

/// <summary>An olive river gunboat with a shark's grin, a turret and sandbags.</summary>
internal static class Gunboat
{
    private const int Teeth = 7;

    private static readonly Hull Hull = new(25, 10.4f, 3.2f)
    {
        Strakes = [Black, Olive, Olive.Lighter(0.08f), Olive, Olive.Lighter(0.08f)],
        Rail = Khaki,
        Planks = Khaki.Darker(0.15f),
        Bulwark = 0.4f,
        BowRise = 0.9f,
        Rake = 3.4f,
        Transom = 0.85f,
    };

    private static readonly Deckhouse Bunker = new(Hull.OnDeck(0, -4), new(7.6f, 4.4f, 7.5f), Olive.Lighter(0.15f), Khaki)
    {
        Lean = 0.6f,
        Corner = 1.3f,
        Frames = Black,
        Panes = Ember,
        Windows = (0.68f, 0.84f),
    };

    public static Vessel Design => new()
    {
        Hull = Hull,
        Looks = boat => boat.Add(Hull.Build).Add(Bunker.Build).Mirrored(Grin).At(Hull.OnDeck(0, 5.6f), Turret).Add(Gear),
        Bulk = boat => boat.Add(Hull.BuildBulk).Add(Bunker.BuildBulk),
        Crew = [Bunker.OnRoof(-1.3f, 1.6f), Hull.OnDeck(3.5f, 2.6f), Hull.OnDeck(-3.5f, 2.2f), Bunker.OnRoof(1.4f, 0.4f)],
        Fire = Hull.OnDeck(0, -9),
    };

    /// <summary>A point of the mouth, from its corner (u = 0) to the stem and from the lower lip (v = 0) to the upper.</summary>
    private static Vector3 Mouth(float u, float v, int coat) =>
        Hull.Skin(0.72f + u * 0.28f, 0.56f - u * 0.16f + (v - 0.5f) * 0.5f * MathF.Sqrt(u), coat);

    private static void Grin(MeshBuilder side) => side
        .Patch(Teeth, 2, (u, v) => Mouth(u, v, 1), (_, _) => Crimson)
        .Repeat(Teeth, (teeth, i) =>
        {
            var (from, tip, to) = ((float)i / Teeth, (i + 0.5f) / Teeth, (i + 1f) / Teeth);
            teeth.Face(Bone, Mouth(from, 1, 2), Mouth(to, 1, 2), Mouth(tip, 0.56f, 2))
                .Face(Bone, Mouth(to, 0, 2), Mouth(from, 0, 2), Mouth(tip, 0.4f, 2));
        })
        .Transformed(Hull.Mount(0.87f, 0.82f),
            eye => eye.At(default, default, new Vector3(0.9f, 0.8f, 1), small => small.Eye(Red)));

    private static void Turret(MeshBuilder turret) => turret
        .Lathe([new(2, 0), new(2, 0.4f), new(1.8f, 0.4f), new(1.6f, 1.7f), new(1, 2.1f)],
            (band, _) => band == 0 ? Gunmetal : Olive, 8)
        .Cylinder(new(0, 2.1f, 0), new(0, 2.3f, 0), 0.6f, Khaki, 7)
        .Mirrored(side => side.At(new(0.55f, 1.2f, 1.2f), new(-12, 0, 0), gun => gun.GunBarrel(4, 0.28f, Gunmetal)));

    private static void Gear(MeshBuilder boat) => boat
        .Repeat(4, (wall, i) => wall.Sack(Bunker.OnRoof(-2.3f + i * 1.55f, 3.1f), i * 8 - 12))
        .Mirrored(side => side
            .Smooth(tube => tube
                .Cylinder(new(4.7f, 4.5f, -9), new(4.9f, 4.9f, -2.4f), 0.7f, Slate, 8)
                .Cone(new(4.9f, 4.9f, -2.4f), new(4.94f, 4.98f, -1.1f), 0.62f, 0.12f, Red, 8))
            .Box(new(4.6f, 3.7f, -5), new(0.8f, 1, 3), Gunmetal))
        .AlongSides(Hull, 0.55f, [0.42f, 0.56f], side => side.Tyre())
        .At(Bunker.OnRoof(0, -2.4f), mast => mast
            .Spar(default, new(0, 8.6f, 0), 0.25f, Slate)
            .Flag(new(0, 8.6f, 0), 2.7f)
            .Box(new(0, 5.2f, 0), new(5, 0.2f, 0.2f), Slate)
            .Mirrored(stay => stay.Line(new(2.4f, 5.2f, 0), new(2.8f, 0, 0))))
        .OilDrum(Hull.OnDeck(1.6f, -10), Red)
        .Crate(Hull.OnDeck(-1.4f, -10), 2, 12);
}
