/*
 * Builds one finished mesh for each kind of board when the type is initialised, and Of then hands
 * out those shared meshes. Each method named in the table draws a board about its own middle and
 * knows nothing of how it hangs. The table's last step adds the hook and rod, then moves the board
 * down to Centre.
 */
using Holvane.Content.Models.Trophies;
using Holvane.Game.Rigs;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Rigs;

/// <summary>The obstacle boards. Each hangs by a hook from its origin and faces -z.</summary>
internal static class BoardModels
{
    /// <summary>
    /// Centre and Concrete must stay above Meshes: static fields are set in the order they are
    /// written, and filling Meshes runs code that reads both. The rod ends at y -0.75, 0.4 above
    /// this point, so a board must reach that far up its middle to meet it.
    /// </summary>
    private static readonly Vector3 Centre = new(0, -1.15f, 0);
    private static readonly Paint Concrete = Paint.Hex(0xBDB9B0);

    private static readonly Dictionary<EDamBoardType, Mesh> Meshes = new Dictionary<EDamBoardType, Action<MeshBuilder>>
    {
        [EDamBoardType.宽铁板] = WidePlate,
        [EDamBoardType.旋转板] = Whirligig,
        [EDamBoardType.穿透铁板] = PiercedPlate,
        [EDamBoardType.木板] = Planks,
        [EDamBoardType.水泥板] = Slab,
        [EDamBoardType.竖铁板] = TallPlate,
        [EDamBoardType.圆铁] = Shield,
        [EDamBoardType.原型水泥板] = Millstone,
    }.ToDictionary(model => model.Key, model => new MeshBuilder()
        .Append(Dishes.Hook)
        .Cylinder(new(0, -0.2f, 0), new(0, -0.75f, 0), 0.035f, Iron, 5)
        .At(Centre, model.Value).Build());

    public static Mesh Of(EDamBoardType kind) => Meshes[kind];

    /// <summary>
    /// Rivets sit 0.1 in from the edges, on the front face of a plate 0.1 thick. A plate of 1.45 by
    /// 0.95 gets them at x 0.625 and y -0.375, 0 and 0.375, then mirrored.
    /// </summary>
    private static MeshBuilder Riveted(this MeshBuilder mesh, float width, float height, Paint paint) => mesh
        .BevelledBox(default, new(width, height, 0.1f), 0.03f, paint)
        .Mirrored(side => side.Repeat(3, (edge, i) => edge
            .Bead(new(width / 2 - 0.1f, (i - 1) * (height / 2 - 0.1f), -0.05f), 0.045f, Chrome, 6)));

    private static void WidePlate(MeshBuilder mesh) => mesh
        .Riveted(1.45f, 0.95f, Slate)
        .Repeat(7, (band, i) => band.At(new(0.15f * i - 0.45f, 0, 0), stripe => stripe
            .Extrude([new(-0.15f, -0.2f), new(0, 0.2f), new(0.15f, 0.2f), new(0, -0.2f)], 0.12f, i % 2 == 0 ? Yellow : Black)));

    private static void TallPlate(MeshBuilder mesh) => mesh
        .Riveted(0.75f, 1.45f, Navy)
        .Repeat(3, (plate, i) => plate.Star(new(0, 0.42f * (i - 1), -0.05f), 0.17f, White));

    /// <summary>
    /// The outline is one quarter whose ends lie on the axes, so four turns join into a square with
    /// a hole. The red ring hides the hole's angular edge.
    /// </summary>
    private static void PiercedPlate(MeshBuilder mesh) => mesh.Around(Vector3.Forward, 4, quarter => quarter
        .Extrude([new(0, 0.56f), new(0.56f, 0.56f), new(0.56f, 0), new(0.26f, 0), new(0.19f, 0.19f), new(0, 0.26f)], 0.09f, Steel)
        .Bead(new(0.45f, 0.45f, -0.045f), 0.05f, Brass, 6))
        .Smooth(rim => rim.Torus(default, 0.28f, 0.13f, Red, 14, euler: new(90, 0, 0)));

    private static void Whirligig(MeshBuilder mesh) => mesh
        .Repeat(6, (wheel, i) => wheel.At(default, new(0, 0, 60 * i), sail => sail
            .Extrude([new(0, 0), new(0, 0.68f), new(0.42f, 0.42f), new(0.3f, 0.17f)], 0.08f, Trimmings.Carnival[i])))
        .Bead(default, 0.13f, Oak);

    /// <summary>
    /// Boards are 0.275 wide but 0.29 apart, which leaves thin gaps. The diagonal's front is 0.01
    /// behind that of the battens, so crossing faces don't coincide.
    /// </summary>
    private static void Planks(MeshBuilder mesh) => mesh
        .Repeat(4, (board, i) => board.BevelledBox(
            new(0.29f * (i - 1.5f), i % 2 * 0.05f, 0), new(0.275f, 1.15f, 0.08f), 0.015f, i % 2 == 0 ? Pine : Deck))
        .Repeat(2, (board, i) => board.Box(new(0, 0.7f * i - 0.33f, -0.06f), new(1.2f, 0.13f, 0.05f), Teak))
        .Box(new(0, 0.02f, -0.055f), new(1.15f, 0.12f, 0.04f), Teak, new(0, 0, 33));

    private static void Slab(MeshBuilder mesh) => mesh
        .Extrude([new(-0.6f, -0.55f), new(-0.6f, 0.55f), new(0.4f, 0.55f), new(0.45f, 0.38f), new(0.6f, 0.3f), new(0.6f, -0.55f)],
            0.22f, Concrete, 0.03f)
        .Tube([new(0.43f, 0.38f, -0.11f), new(0.2f, 0.25f, -0.11f), new(0.22f, 0.05f, -0.11f), new(0, -0.1f, -0.11f)],
            0.018f, Slate, 3)
        .Cylinder(new(0.52f, 0.3f, 0), new(0.55f, 0.6f, 0), 0.025f, Rust, 5)
        .Box(new(0, -0.33f, 0), new(1.21f, 0.14f, 0.23f), Red);

    private static void Shield(MeshBuilder mesh) => mesh
        .At(default, new(-90, 0, 0), dome => dome.Smooth(round => round.Lathe(
            [new(0.62f, -0.04f), new(0.62f, 0.04f), new(0.48f, 0.06f), new(0.2f, 0.13f), new(0.14f, 0.22f), new(0, 0.26f)],
            (band, _) => band == 2 ? Iron : Copper, 18), 40))
        .Around(Vector3.Forward, 8, rim => rim.Bead(new(0, 0.55f, -0.05f), 0.04f, Chrome, 6));

    /// <summary>
    /// The grooves and the middle block are slightly deeper than the stone's 0.26, so they show on
    /// both faces.
    /// </summary>
    private static void Millstone(MeshBuilder mesh) => mesh
        .At(default, new(90, 0, 0), stone => stone
            .Lathe([new(0.54f, -0.13f), new(0.6f, -0.08f), new(0.6f, 0.08f), new(0.54f, 0.13f)], Concrete, 14))
        .Around(Vector3.Forward, 8, face => face.Box(new(0.08f, 0.33f, 0), new(0.03f, 0.32f, 0.27f), Grey))
        .Box(default, new(0.2f, 0.2f, 0.28f), Slate);
}
