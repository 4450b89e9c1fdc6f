/*
 * Assembles a pirate as a tree of scene objects, with a mesh on most joints. BuildFigure turns the
 * shape methods into meshes through Shape, hangs them on joints through Part and nests them from
 * the hips outwards. Derived classes supply paints, chest, hat and hair, and may change girth or
 * swap a limb for a hook or peg. The names given to the objects must match the path segments in
 * Anatomy, or lookups by those paths find nothing. Limb meshes are drawn downwards from their
 * joint, so lengths here and joint positions rely on the same constants.
 */
using static Holvane.Content.Models.Palette;
using static Holvane.Content.Models.Pirates.Anatomy;

namespace Holvane.Content.Models.Pirates;

/// <summary>
/// Builds a jointed pirate. The limbs and the face are common to all; each of the crew says what he wears. They are seen
/// from far away, so heads, hands and features are large.
/// </summary>
internal abstract partial class Pirate
{
    protected const int BodySides = 8;
    private const int LimbSides = 5;

    protected abstract Paint Skin { get; }
    protected abstract Paint Hair { get; }
    protected abstract Paint Sleeve { get; }
    protected abstract Paint Trousers { get; }
    protected virtual Paint Cuff => Sleeve;
    protected virtual Paint Boots => Black;

    /// <summary>Widens the body and thickens the limbs.</summary>
    protected virtual float Girth => 1;

    protected virtual Side? PegLeg => null;
    protected virtual Side? Hook => null;

    /// <summary>A dormant figure at rest, with the joints of <see cref="Anatomy"/>.</summary>
    public SceneObject BuildFigure()
    {
        // Built once and shared by the left and right limbs, which works because the shapes are
        // the same on both sides.
        Mesh upperArm = Shape(UpperArmShape), forearm = Shape(ForearmShape), thigh = Shape(ThighShape), boot = Shape(BootShape);

        // Replaces the shoulder's x so that the arm clears a wider chest: girth 1 gives 0.27 +
        // 0.05 = 0.32, the value in Anatomy, and girth 1.2 gives 0.374.
        SceneObject Arm(Side side) => Part($"{side}Arm", Shoulder with { X = (int)side * (0.27f * Girth + 0.05f) }, upperArm)
            .Holding(Part("Elbow", new(0, -UpperArm, 0), side == Hook ? Shape(HookShape) : forearm));

        SceneObject Leg(Side side) => Part($"{side}Leg", new((int)side * 0.135f * Girth, 0, 0), thigh)
            .Holding(Part("Knee", new(0, -Thigh, 0), side == PegLeg ? Shape(PegShape) : boot));

        // Holds a full head for each mood, with Fierce alone switched on at first. The hat is a
        // separate part, so it can come off while the hair stays.
        var head = new SceneObject("Head") { Position = new(0, NeckHeight, 0.02f) }
            .Holding(Enum.GetValues<Mood>()
                .Select(mood => Part($"{mood}", default, Shape(shape => HeadShape(shape, mood)), mood == Mood.Fierce)))
            .Holding(Part("Hat", new(0, HatHeight, 0), Shape(HatShape)));
        var grip = new SceneObject("Grip").Holding(Part("Flare", default, PirateGuns.Flare, isOn: false));
        // Girth is worked into the chest's vertices and not set as a scale on the object, which
        // would stretch the head, arms and grip that hang on it. Depth grows half as much as
        // width: girth 1.2 gives 1.2 across and 1.1 deep.
        var chest = Part("Chest", default,
            Shape(shape => shape.At(default, default, new Vector3(Girth, 1, (1 + Girth) / 2), ChestShape)))
            .Holding(head, Arm(Side.Left), Arm(Side.Right), grip);
        var hips = new SceneObject("Hips") { Position = new(0, HipHeight, 0) }.Holding(chest, Leg(Side.Left), Leg(Side.Right));
        return new SceneObject(Figure).Holding(hips);
    }

    /// <summary>From the hips up to the neck, at a girth of one.</summary>
    protected abstract void ChestShape(MeshBuilder chest);

    /// <summary>About the line where a hat meets the head.</summary>
    protected abstract void HatShape(MeshBuilder hat);

    /// <summary>An oval trunk through (half width, height) points. Side 7 is the middle of the front.</summary>
    protected static void Trunk(MeshBuilder chest, Vector2[] outline, Func<int, int, Paint> paint) =>
        chest.At(default, default, new Vector3(1, 1, 0.8f), oval => oval.Smooth(round => round.Lathe(outline, paint, BodySides)));

    /// <summary>
    /// Meant for the paint function given to Trunk, whose second argument is the side; the first is
    /// the band.
    /// </summary>
    protected static bool IsFront(int side) => side == BodySides - 1;

    protected static void Buckle(MeshBuilder chest, float height, float front) => chest
        .Box(new(0, height, front), new(0.15f, 0.13f, 0.05f), Gold)
        .Disc(new(0, height, front + 0.035f), Vector3.Forward, 0.05f, Tar, 4);

    private static Mesh Shape(Action<MeshBuilder> shape) => new MeshBuilder().Add(shape).Build();

    private static SceneObject Part(string name, Vector3 joint, Mesh mesh, bool isOn = true) =>
        new SceneObject(name) { Position = joint, Active = isOn }.With(new MeshRenderer(mesh));

    /// <summary>A round limb through (radius, height) points.</summary>
    private void Limb(MeshBuilder limb, Func<int, Paint> paint, params Vector2[] outline) => limb.Smooth(
        round => round.Lathe(
            Array.ConvertAll(outline, point => point with { X = point.X * Girth }), (band, _) => paint(band), LimbSides,
            capped: false),
        creaseDegrees: 80);

    /// <summary>
    /// Runs 0.07 past the elbow at -UpperArm, so the forearm overlaps it and no gap opens when the
    /// arm bends. The thigh does the same at the knee, by 0.09.
    /// </summary>
    private void UpperArmShape(MeshBuilder arm) =>
        Limb(arm, _ => Sleeve, new(0, 0.1f), new(0.115f, 0.02f), new(0.09f, -UpperArm), new(0, -UpperArm - 0.07f));

    private void CuffShape(MeshBuilder arm) => Limb(arm, _ => Cuff, new(0.08f, 0.02f), new(0.11f, -0.21f), new(0, -0.22f));

    private void ForearmShape(MeshBuilder arm) =>
        arm.Add(CuffShape).Smooth(fist => fist.Sphere(new(0, -Forearm + 0.02f, 0), 0.115f * Girth, Skin, LimbSides), 80);

    /// <summary>
    /// The thickness falls with the square of the way along: 0.045 at the cuff, about 0.036 halfway
    /// and 0.01 at the tip, so the hook stays stout until near its point.
    /// </summary>
    private void HookShape(MeshBuilder arm) => arm.Add(CuffShape).Tube(
        [new(0, -0.2f, 0), new(0, -0.31f, 0), new(0.09f, -0.38f, 0), new(0.02f, -0.49f, 0), new(-0.1f, -0.4f, 0)],
        along => 0.045f - 0.035f * along * along, Chrome, 3, capped: false);

    private void ThighShape(MeshBuilder leg) =>
        Limb(leg, _ => Trousers, new(0.14f, 0.06f), new(0.125f, -Thigh), new(0, -Thigh - 0.09f));

    private void BootShape(MeshBuilder leg)
    {
        Limb(leg, _ => Boots, new(0, 0.03f), new(0.14f, -0.03f), new(0.09f, -0.16f), new(0.09f, -Shin + 0.05f));
        // Centred 0.06 above -Shin and 0.12 high, so the sole lies at -Shin. As HipHeight is Thigh
        // + Shin, that puts the feet on the ground.
        leg.TaperedBox(new(0, -Shin + 0.06f, 0.07f), new(0.2f * Girth, 0.12f, 0.35f), new(0.15f, 0.24f), Boots, new(0, -0.04f));
    }

    /// <summary>
    /// Four points make three bands: the first two, down to -0.14, are the brass socket and the
    /// last is the wooden peg, which ends at -Shin as the boot does.
    /// </summary>
    private void PegShape(MeshBuilder leg) =>
        Limb(leg, band => band < 2 ? Brass : Pine, new(0, 0.03f), new(0.12f, -0.02f), new(0.055f, -0.14f), new(0.045f, -Shin));
}
