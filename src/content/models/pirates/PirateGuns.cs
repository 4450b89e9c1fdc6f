/*
 * Builds the pirates' guns, their signal flare and the streak of a shot. Models lists five guns by
 * name, length and shape method; Gun turns such an entry into an object with a mesh and a chain of
 * empty joints at the muzzle. The shape methods receive the same length that places those joints,
 * so barrel end and muzzle flash stay together. Stock, Barrel and Bell are extensions for parts
 * that several guns share, and Bore sets the height of barrel and muzzle alike.
 */
using Holvane.Content.Effects;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Pirates;

/// <summary>
/// What pirates carry, chunky enough to be told apart through the scope. Each is held at its origin and points along +z.
/// </summary>
internal static class PirateGuns
{
    /// <summary>The height of every barrel above the hand.</summary>
    private const float Bore = 0.11f;

    private const int Sides = 6;

    /// <summary>
    /// Made once, and the mesh that BuildFigure puts in the grip of each pirate. It lies about the
    /// hand itself and not at Bore.
    /// </summary>
    public static Mesh Flare { get; } = new MeshBuilder()
        .Cylinder(new(0, 0, -0.14f), new(0, 0, 0.3f), 0.06f, Red, Sides)
        .Cone(new(0, 0, 0.3f), new(0, 0, 0.42f), 0.075f, 0.04f, Lamplight, Sides)
        .Build();

    /// <summary>The five guns, switched off, in the order of the enemy-weapon table.</summary>
    public static SceneObject[] Models() =>
    [
        Gun("AK47", 0.9f, AssaultRifle), Gun("SMG", 0.68f, DrumGun), Gun("Pistol", 0.58f, Flintlock),
        Gun("Rifle", 1.05f, Blunderbuss),
        Gun("SR", 1.2f, ScopedRifle),
    ];

    /// <summary>A streak that reaches forward from the tracer, as far as it flies in half a frame.</summary>
    public static MeshRenderer Streak() => new(
        new MeshBuilder()
            .At(default, new(90, 0, 0), streak => streak.Lathe([new(0, 0), new(0.16f, 55), new(0, 66)], Yellow, 4)).Build(),
        new() { Blend = Blend.Alpha, IsLit = false })
    {
        // A streak is unlit and blended, so a solid shadow under it would look wrong.
        CastsShadow = false,
    };

    /// <summary>The rules roll the muzzle's parent and tilt the muzzle for every shot, so neither carries the model.</summary>
    private static SceneObject Gun(string name, float length, Action<MeshBuilder, float> shape)
    {
        // The chain is gun, Mouth, Spread, Muzzle and then the effect. Mouth fixes the place at
        // the end of the barrel, which leaves Spread and Muzzle at zero and free to turn about
        // that point.
        var muzzle = new SceneObject("Muzzle").Holding(MuzzleEffects.PirateGun().Owner);
        var mouth = new SceneObject("Mouth") { Position = new(0, Bore, length) }
            .Holding(new SceneObject("Spread").Holding(muzzle));
        // The lambda passes the length on to the shape, as Add takes a method with the builder
        // alone. A new mesh is built on each call, so two calls to Models share none.
        return new SceneObject(name) { Active = false }
            .With(new MeshRenderer(new MeshBuilder().Add(gun => shape(gun, length)).Build())).Holding(mouth);
    }

    /// <summary>
    /// The rust fore-end is 0.26 long about z = 0.47 and so ends at 0.6, where the barrel begins.
    /// The front sight is measured back from the length and moves with it.
    /// </summary>
    private static void AssaultRifle(MeshBuilder gun, float length) => gun
        .Stock(Rust)
        .Box(new(0, Bore, 0.13f), new(0.09f, 0.13f, 0.42f), Gunmetal)
        .Box(new(0, Bore, 0.47f), new(0.1f, 0.12f, 0.26f), Rust)
        .Barrel(0.6f, length, 0.032f, Gunmetal)
        .Box(new(0, Bore + 0.06f, length - 0.08f), new(0.03f, 0.1f, 0.04f), Gunmetal)
        .ExtrudeSideways([new(0.14f, 0.05f), new(0.26f, 0.05f), new(0.29f, -0.09f), new(0.37f, -0.19f), new(0.27f, -0.26f),
            new(0.17f, -0.12f)], 0.06f, Orange);

    /// <summary>
    /// The drum lies along z with its centre at y = -0.06 and a radius of 0.16, so its top reaches
    /// 0.1 and sinks into the receiver, leaving no gap.
    /// </summary>
    private static void DrumGun(MeshBuilder gun, float length) => gun
        .Stock(Walnut)
        .Box(new(0, Bore, 0.13f), new(0.1f, 0.13f, 0.44f), Iron)
        .Cylinder(new(0, -0.06f, 0.16f), new(0, -0.06f, 0.27f), 0.16f, Steel, 8)
        .Barrel(0.35f, length, 0.055f, Gunmetal);

    /// <summary>
    /// Barrel and bell meet at length - 0.1, so the barrel's end and the bell's depth must change
    /// together. At a length of 0.58 the bell runs from 0.48 to 0.58.
    /// </summary>
    private static void Flintlock(MeshBuilder gun, float length) => gun
        .ExtrudeSideways([new(-0.13f, -0.1f), new(-0.06f, 0.12f), new(0.4f, 0.1f), new(0.4f, 0.03f), new(0.06f, 0.01f),
            new(-0.02f, -0.13f)], 0.09f, Mahogany)
        .Sphere(new(0, -0.14f, -0.08f), 0.075f, Gold, 4)
        .Barrel(0, length - 0.1f, 0.048f, Chrome)
        .Bell(length, 0.1f, 0.085f)
        .Beam(new(0, Bore, 0.02f), new(0, Bore + 0.13f, -0.07f), 0.04f, 0.05f, Gold);

    /// <summary>
    /// The bell takes up the last 0.24, from 0.81 to 1.05, and the barrel stops where it starts.
    /// The wood is set 0.05 below Bore, so the brass shows above it.
    /// </summary>
    private static void Blunderbuss(MeshBuilder gun, float length) => gun
        .Stock(Teak)
        .Box(new(0, Bore - 0.05f, 0.28f), new(0.1f, 0.1f, 0.66f), Teak)
        .Barrel(0, length - 0.24f, 0.055f, Brass)
        .Bell(length, 0.24f, 0.16f);

    /// <summary>
    /// The scope widens towards the front, and its blue lens stands 0.015 before the cone's end at
    /// z = 0.42. In the same plane the two would flicker.
    /// </summary>
    private static void ScopedRifle(MeshBuilder gun, float length) => gun
        .Stock(Olive)
        .Box(new(0, Bore - 0.02f, 0.27f), new(0.09f, 0.12f, 0.66f), Olive)
        .Barrel(0.6f, length, 0.03f, Gunmetal)
        .Box(new(0, Bore, length - 0.05f), new(0.1f, 0.07f, 0.12f), Gunmetal)
        .Cone(new(0, Bore + 0.11f, 0.02f), new(0, Bore + 0.12f, 0.42f), 0.05f, 0.08f, Black, Sides)
        .Disc(new(0, Bore + 0.12f, 0.435f), Vector3.Forward, 0.065f, BlueLight, Sides);

    /// <summary>
    /// Points are (z, height), with the hand at the origin: the butt reaches back to -0.4 and the
    /// grip down to -0.1.
    /// </summary>
    private static MeshBuilder Stock(this MeshBuilder gun, Paint wood) => gun.ExtrudeSideways(
        [new(-0.4f, 0.13f), new(-0.02f, 0.15f), new(0.04f, 0.04f), new(0, -0.1f), new(-0.08f, 0.02f), new(-0.4f, -0.08f)], 0.08f,
        wood);

    private static MeshBuilder Barrel(this MeshBuilder gun, float start, float end, float radius, Paint metal) =>
        gun.Cylinder(new(0, Bore, start), new(0, Bore, end), radius, metal, Sides);

    /// <summary>A muzzle that opens like a trumpet.</summary>
    private static MeshBuilder Bell(this MeshBuilder gun, float end, float depth, float radius) => gun
        .Cone(new(0, Bore, end - depth), new(0, Bore, end), 0.05f, radius, Brass, Sides)
        .Disc(new(0, Bore, end + 0.012f), Vector3.Forward, radius * 0.75f, Soot, Sides);
}
