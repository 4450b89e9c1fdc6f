/*
 * Builds the frames from which targets and boards are hung, in two manners. The stalls and the
 * trapeze offer a rail with a Start and an End marker, and carry no targets of their own. The coat
 * stand and the carousel have four fixed points, each already holding a target and a switched-off
 * board, and pass them to their control in dotList. All go through BareRig, so no plate list is
 * filled in here.
 */
using Holvane.Content.Models.Rigs;
using Holvane.Game.Battle.Motion;
using Holvane.Game.Rigs.Hanging;
using static Holvane.Content.Models.Palette;
using static Holvane.Content.Templates.Rigs.Motions;
using static Holvane.Content.Templates.Rigs.RigKit;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Content.Templates.Rigs;

/// <summary>The rigs from which targets and boards hang.</summary>
internal static class HangingRigs
{
    /// <summary>
    /// Posts and rails both measure from this, so a rail ends at its posts.
    /// </summary>
    private const float HalfSpan = 4.6f;

    /// <summary>A stall whose rail rises and sinks between its posts.</summary>
    public static SceneObject Stall() => BareRig(new DanglingPoleControl(),
        Part("Stall", default, stall => stall
            .Mirrored(side => side.Post(new(HalfSpan, 0, 0), 5.3f, Red))
            .Awning(new(0, 5.2f, 0), HalfSpan + 0.4f, Red)),
        Rail(RoundPillar, new(0, 3.2f, 0), HalfSpan, Blue, Slide(eAxis.y, 0.7f, 4.5f)));

    /// <summary>The stall on wheels.</summary>
    public static SceneObject TravellingStall()
    {
        const float HalfLength = 4;
        // The 9 is the mover's own speed, not a period in seconds as it would be in Slide. The
        // tyres copy reach, speed and swing from this mover when the wagon is made, so it has to
        // be complete before the next line.
        var drive = new PoleMove { etype = EMoveType.Car, isPlay = false, maxOffset = 4, speed = 9 };
        var wagon = Wagon("Wagon", HalfLength + 0.3f, Teal, drive);
        // The drive sits on the root and moves everything along the line, while the rail adds its
        // own rise between 3.15 and 4.15.
        return BareRig(new DanglingMovePoleControl { luntaiList = TyresOf(wagon) },
            wagon,
            Part("Stall", default, stall => stall
                .Mirrored(side => side.Mast(new(HalfLength, Machinery.WagonTop, 0), 4.6f, Teal))
                .Awning(new(0, 5.45f, 0), HalfLength + 0.4f, Teal)),
            Rail(RoundPillar, new(0, 3.65f, 0), HalfLength, Orange, Slide(eAxis.y, 0.5f, 4))).With(drive);
    }

    /// <summary>A trapeze on a beam that rises and sinks between its posts.</summary>
    public static SceneObject Trapeze()
    {
        // The ropes hang half a unit inside the motors at the beam's ends, at 4.1 against 4.6.
        const float Drop = 1.1f, HalfBar = HalfSpan - 0.5f;
        // Three levels are nested so that their motions add up: the beam slides up and down, the
        // ropes rock about the beam, and the rail hangs from them by Drop. With the ropes
        // straight, the rail moves between 2.55 and 3.65.
        return BareRig(new SwingDanglingPoleControl(),
            Part("Posts", default, posts => posts
                .Mirrored(side => side.Post(new(HalfSpan, 0, 0), 5.9f, Purple))
                .Bunting(new(-HalfSpan, 5.9f, 0), new(HalfSpan, 5.9f, 0))),
            Part(RoundPillar, new(0, 4.2f, 0), beam => beam
                    .Girder(default, HalfSpan, Purple)
                    .Mirrored(end => end.Motor(new(HalfSpan, 0, 0), Pink, shaft: 0.3f)), Slide(eAxis.y, 0.55f, 5))
                .Holding(Part(Nod, default, ropes => ropes.Mirrored(side => side
                        .At(new(HalfBar, 0, 0), hook => hook.Append(Dishes.Hook))
                        .Cylinder(new(HalfBar, -0.2f, 0), new(HalfBar, -Drop, 0), 0.05f, White, 6)), Rock(eAxis.x, 22, 3))
                    .Holding(Rail(Hoist, new(0, -Drop, 0), HalfBar, Pink))));
    }

    /// <summary>A mast on a track, with two yards to hang things from.</summary>
    public static SceneObject CoatStand()
    {
        const float Upper = 5.3f, Lower = 2.9f, Reach = 1.25f;
        // The points run from left to right, upper yard first, and become dot1 to dot4. The same
        // list goes to the mast as children and to the control, so both speak of the same objects.
        List<SceneObject> points =
            Points(new(-Reach, Upper, 0), new(Reach, Upper, 0), new(-Reach, Lower, 0), new(Reach, Lower, 0));
        var mast = Part("MainPole", default, pole => pole
                .Sledge(default, Green)
                .Mast(new(0, 0.6f, 0), Upper, Green)
                .Girder(new(0, Upper, 0), Reach + 0.6f, Red)
                .Girder(new(0, Lower, 0), Reach + 0.6f, Red), Slide(eAxis.x, 2.4f, 7), Fixed())
            .Holding(points);
        var control =
            new OneDanglingPoleControl { dotList = points, pole = mast.Get<RigidBody>(), mainPoleM = mast.Get<PoleMove>() };
        return BareRig(control, Part("Track", default, track => track.Track(3.3f, Green)), mast);
    }

    /// <summary>
    /// A canopy on a fixed column, with four hanging points that turn with it.
    /// </summary>
    public static SceneObject Carousel()
    {
        const float Reach = 2.1f, Eaves = 0.7f;
        // The angles are 25, 115, 205 and 295 degrees. The frame below is turned by the same 25,
        // which keeps each point under an arm, so change both together. At rest the points stand
        // at x = 1.90, -0.89, -1.90 and 0.89; without the 25, two of them would share x = 0.
        List<SceneObject> points =
            Points([.. Enumerable.Range(0, 4).Select(i => Quaternion.FromEuler(0, 90 * i + 25, 0) * Vector3.Right * Reach)]);
        var top = Part("MainAxis", new(0, 3, 0), roof => roof
                .At(new(0, Eaves, 0), canopy => canopy.Canopy(Reach + 0.6f, 1.4f, Red))
                .Around(Vector3.Up, 16, rim => rim.Bulb(new(0, Eaves, Reach + 0.6f), 0.09f))
                .At(default, new(0, 25, 0), frame => frame.Around(Vector3.Up, 4, arm => arm
                    .CandyPole(default, new(Reach + 0.3f, 0, 0), 0.09f, Blue)
                    .Knob(new(Reach + 0.3f, 0, 0), 0.14f))), Spin(11, eAxis.y), Fixed())
            .Holding(points);
        var control =
            new DanglingRotatePoleControl { dotList = points, pole = top.Get<RigidBody>(), mainPoleR = top.Get<PoleRotate>() };
        // The column is a part of its own, so it stays still while the top turns. It ends at 3.8,
        // just above the eaves at 3 + 0.7.
        return BareRig(control, top, Part("Column", default, column => column
            .Drum(default, Reach + 0.5f, 0.45f, Blue)
            .CandyPole(default, new(0, 3.8f, 0), 0.32f, Blue)));
    }

    /// <summary>A rail with the two markers between which its rig spreads the hanging points.</summary>
    private static SceneObject Rail(
        string name, Vector3 position, float halfLength, Paint colour, params ReadOnlySpan<Component> movers) =>
        Part(name, position, rail => rail
                .CandyPole(new(-halfLength, 0, 0), new(halfLength, 0, 0), 0.1f, colour)
                .Mirrored(end => end.Knob(new(halfLength, 0, 0), 0.27f)), movers)
            .Holding(Marker("Start", new(-halfLength, 0, 0)), Marker("End", new(halfLength, 0, 0)));

    /// <summary>
    /// Names count from 1 in the order of the places. Target and board share the point, and the
    /// target has no Runner because its point is fixed.
    /// </summary>
    private static List<SceneObject> Points(params Vector3[] places) =>
        [.. places.Select((place, i) => Marker($"dot{i + 1}", place)
            .Holding(HungTarget(slides: false), HungBoard().OnlyIf(false)))];

    /// <summary>
    /// Kinematic, so forces and gravity leave the part where its mover puts it.
    /// </summary>
    private static RigidBody Fixed() => new() { IsKinematic = true, UsesGravity = false };
}
