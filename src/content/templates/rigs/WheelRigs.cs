using Holvane.Content.Models.Rigs;
using Holvane.Game.Battle.Motion;
using Holvane.Game.Rigs.Parts;
using Holvane.Game.Rigs.Swings;
using static Holvane.Content.Models.Palette;
using static Holvane.Content.Templates.Rigs.Motions;
using static Holvane.Content.Templates.Rigs.RigKit;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Content.Templates.Rigs;

/// <summary>The rigs that go round like a big wheel.</summary>
internal static class WheelRigs
{
    /// <summary>An eight-sided wheel whose plates run in and out along its spokes.</summary>
    public static SceneObject BigWheel()
    {
        const float Radius = 2.5f;
        var hub = new Vector3(0, 3.5f, 0);
        var plates = Marker(PlateRoot, default).Holding(PlatesAround(4, Radius).Select(Bobbing));
        return BareRig(new RotatePoleControl { dibanList = plates.AllBelow<DiBanControl>() },
            Part("Stand", default, stand => stand.Trestle(hub, Blue)),
            Part(OctagonalRing, hub + InFront, ring => ring.Octagon(Radius, Red), Spin(12)).Holding(plates));
    }

    /// <summary>
    /// A wheel on a motor that climbs a pillar on a track. The grand one is painted all over and carries twice the plates.
    /// </summary>
    public static SceneObject TravellingWheel(bool isGrand)
    {
        var (radius, colour) = isGrand ? (2.2f, Purple) : (1.8f, Green);
        var wheel = Part(OctagonalRing, InFront, Wheel, Spin(11))
            .Holding(Marker(PlateRoot, default).Holding(PlatesAround(isGrand ? 8 : 4, radius)));
        var motor = Part(MainMotor, new(0, radius + 1.6f, -0.3f), box => box.Motor(default, Orange), Slide(eAxis.y, 0.6f, 3.5f));
        return BareRig(new FixedDiscPoleControl(),
            Part("Track", default, track => track.Track(3.2f, colour)),
            Part(RoundPillar, default, pillar => pillar
                    .Sledge(default, colour)
                    .Mast(new(0, 0.6f, 0), 2 * radius + 2, colour), Slide(eAxis.x, 2.2f, 8))
                .Holding(motor.Holding(wheel)));

        void Wheel(MeshBuilder mesh)
        {
            mesh.Octagon(radius, colour);
            if (isGrand)
                mesh.At(new(0, 0, 0.14f), disc => disc.Pinwheel(radius - 0.45f, Pink));
        }
    }

    /// <summary>A mast on a track with two mills, whose plates run in and out along their arms.</summary>
    public static SceneObject TwinMills()
    {
        const float Height = 3;
        SceneObject[] mills = [Mill(-2.1f, Red), Mill(2.1f, Blue)];
        var mast = Part("MainPole", default, pole => pole
            .Sledge(default, Teal)
            .Mast(new(0, 0.6f, 0), Height + 0.6f, Teal)
            .Girder(new(0, Height, 0), 2.1f, Teal)
            .Mirrored(side => side.Motor(new(2.1f, Height, 0), Teal)), Slide(eAxis.x, 1.8f, 7)).Holding(mills);
        var control = new CombinationPoleControl
        {
            mainPoleM = mast.Get<PoleMove>(),
            rotatePoleList = [.. mills.Select(mill => mill.Get<PoleRotate>())],
            dibanControl = mast.AllBelow<DiBanControl>(),
        };
        return Rig(control, Part("Track", default, track => track.Track(2.8f, Teal)), mast);

        static SceneObject Mill(float x, Paint colour) =>
            Part("Mill", new Vector3(x, Height, 0) + InFront, mill => mill.Arms(2, 1.55f, colour), Spin(7))
                .Holding(PlatesAround(2, 1.55f).Select(Bobbing));
    }

    /// <summary>A great painted disc that climbs its post, with a crossbar on either side.</summary>
    public static SceneObject GreatDisc() => Rig(new DiscRoateMultiControl(),
        Part("Post", default, post => post.Post(new(0, 0, 0.3f), 6.6f, Blue)),
        Part(FirstMotor, new(0, 3.9f, -0.2f), disc => disc
                .Pinwheel(1.75f, Red)
                .Motor(new(0, 0, 0.4f), Blue), Slide(eAxis.y, 0.6f, 4.5f), Spin(11))
            .Holding(Crossbars(1.75f, (name, place) => Windmill(name, place, 2, 0.8f, Teal, Spin(5)))));

    /// <summary>A long arm on a motor that runs along a gantry, with a crossbar at each end.</summary>
    public static SceneObject LongArm()
    {
        const float Height = 3.9f;
        return Rig(new PoleRoateMultiControl(),
            Part("Gantry", default, gantry => gantry
                .Mirrored(side => side.Post(new(2.8f, 0, 0.3f), Height + 0.5f, Orange))
                .Girder(new(0, Height, 0.3f), 2.8f, Orange)),
            Part(FirstMotor, new(0, Height, -0.3f), arm => arm
                    .Arms(2, 2.4f, Purple)
                    .Motor(new(0, 0, 0.4f), Purple), Slide(eAxis.x, 2, 7), Spin(10))
                .Holding(Crossbars(2.4f, (name, place) => Windmill(name, place, 2, 0.8f, Green, Spin(5)))));
    }

    /// <summary>An arm with a disc at each end, on a motor that climbs a post.</summary>
    public static SceneObject DoubleDiscs()
    {
        var arm = Part("Arm", InFront, bar => bar.Arms(2, 2, Navy), Spin(12))
            .Holding(Crossbars(2, (name, place) => Disc(name, place, 3, 1, name == LeftCrossbar ? Pink : Teal, Spin(6))));
        return Rig(new PoleRoateMultiControl { poleMain = arm.Get<PoleRotate>() },
            Part("Post", default, post => post.Post(default, 5.4f, Red)),
            Part(FirstMotor, new(0, 4.1f, -0.3f), motor => motor.Motor(default, Red), Slide(eAxis.y, 0.55f, 4)).Holding(arm));
    }

    /// <summary>Two discs side by side, each on a post that it can climb.</summary>
    public static SceneObject SideBySide()
    {
        var (left, right) = (Climber("LeftDisc", -2.3f, Orange), Climber("RightDisc", 2.3f, Blue));
        var control = new DisksRoatePoleControl
        {
            A = [left.Get<PoleMove>(), left.Get<PoleRotate>()],
            B = [right.Get<PoleMove>(), right.Get<PoleRotate>()],
        };
        return Rig(control, left, right, Part("Posts", default, posts => posts
            .Mirrored(side => side.Post(new(2.3f, 0, 0), 5.4f, Green))
            .Bunting(new(-2.3f, 5.4f, 0), new(2.3f, 5.4f, 0))));

        static SceneObject Climber(string name, float x, Paint colour) =>
            Disc(name, new(x, 2.8f, -0.25f), 3, 1.35f, colour, Slide(eAxis.y, 0.6f, 4), Spin(7));
    }

    private static SceneObject Bobbing(SceneObject plate) => plate.With(new DiBanControl { time = 1.3f });

    private static SceneObject[] Crossbars(float reach, Func<string, Vector3, SceneObject> bar) =>
        [bar(LeftCrossbar, new(-reach, 0, -0.27f)), bar(RightCrossbar, new(reach, 0, -0.27f))];

    private static MeshBuilder Trestle(this MeshBuilder mesh, Vector3 hub, Paint colour) => mesh
        .Mirrored(side => side.Drum(new(1.9f, 0, 0), 0.6f, 0.5f, colour).CandyPole(new(1.9f, 0.3f, 0), hub, 0.15f, colour))
        .Motor(hub, colour);
}
