using Holvane.Content.Models.Rigs;
using Holvane.Game.Battle.Motion;
using Holvane.Game.Rigs.Parts;
using Holvane.Game.Rigs.Throwers;
using static Holvane.Content.Models.Palette;
using static Holvane.Content.Templates.Rigs.Motions;
using static Holvane.Content.Templates.Rigs.RigKit;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Content.Templates.Rigs;

/// <summary>The rigs that throw their targets out of tubs.</summary>
internal static class ThrowerRigs
{
    private const float TubHeight = 1.1f;
    private const float StepLength = 1;
    private const float StepSeconds = 1.2f;
    private const int StepsEachWay = 2;

    /// <summary>The time that a carrier takes to glide across.</summary>
    private const float FlightSeconds = 2.84f;

    private const float TossSeconds = 2.2f;

    /// <summary>Where a target lies hidden in the tub on a wagon.</summary>
    private static readonly Vector3 TubFloor = new(0, Machinery.WagonTop + 0.25f, 0);

    /// <summary>Two wagons that lob targets to each other.</summary>
    public static SceneObject Jugglers()
    {
        var control = new MoveCastPoleControl { carPauseTime = 5.2f, targetMoveTime = FlightSeconds };
        var rig = Cars(control, Red, Blue);
        var (fromLeft, fromRight) = (Marker(PlateRootA, TubFloor), Marker("PlateRootB", TubFloor));
        (control.targetEnd, control.targetStart) = (fromLeft.Transform, fromRight.Transform);
        control.A.Owner.Holding(fromLeft);
        control.B.Owner.Holding(fromRight);
        control.targetList1 = [.. Enumerable.Range(0, 2).Select(Carrier)];
        control.targetList2 = [.. Enumerable.Range(0, 4).Select(Carrier)];
        return rig;

        // Those from the left fly higher, so that targets which cross never meet.
        MoveY Carrier(int turn)
        {
            var carrier = new MoveY { isPlay = false };
            (turn % 2 == 0 ? fromLeft : fromRight).Holding(new SceneObject("Carrier").With(carrier).Holding(
                new SceneObject("Arc").With(Toss(turn % 2 == 0 ? 4.8f : 3.2f, FlightSeconds)).Holding(Plate(default))));
            return carrier;
        }
    }

    /// <summary>Two wagons that toss targets straight up.</summary>
    public static SceneObject Poppers()
    {
        var control = new MoveVerticalCastPoleControl { carPauseTime = 5.6f, targetMoveTime = TossSeconds };
        var rig = Cars(control, Green, Orange);
        control.targetList1 = [.. Enumerable.Range(0, 3).Select(Target)];
        control.targetList2 = [.. Enumerable.Range(0, 4).Select(Target)];
        return rig;

        PoleMove Target(int turn)
        {
            var toss = Toss(3.4f + 0.4f * turn, TossSeconds);
            (turn % 2 == 0 ? control.A : control.B).Owner.Holding(
                new SceneObject("Target").With(toss).Holding(Marker("Seat", TubFloor).Holding(Plate(default))));
            return toss;
        }
    }

    /// <summary>Two tubs on a stage, from which targets spring like a fountain.</summary>
    public static SceneObject Fountain()
    {
        const float StageTop = 0.4f, Apart = 1.9f;
        var control = new VerticalCastPoleControl { carMoveTime = 1.3f };
        var stage = Part("Stage", default, mesh => mesh
            .BevelledBox(new(0, StageTop / 2, 0), new(7, StageTop, 2.8f), 0.08f, Navy)
            .Bulbs(new(-3.4f, 0.2f, -1.4f), new(3.4f, 0.2f, -1.4f))
            .Tub(new(-Apart, StageTop, 0), TubHeight + 0.2f, Pink)
            .Tub(new(Apart, StageTop, 0), TubHeight + 0.2f, Teal)
            .Mast(new(0, StageTop, 0.9f), 2.2f, Red));

        // The landing floor lies just under the launch points, where a target's motion comes to rest.
        var landing = new SceneObject("Landing") { Tag = Tags.BaseBoard }
            .With(new BoxCollider(new(7, 0.2f, 2.8f), new(0, StageTop + 0.1f, 0)));
        var rig = BareRig(control, stage, landing,
            Marker(LeftLaunchPoint, new(-Apart, StageTop + 0.24f, 0)), Marker(RightLaunchPoint, new(Apart, StageTop + 0.24f, 0)));
        control.targetList1 = [.. Enumerable.Range(0, 2).Select(turn => Target(turn, 0))];
        control.targetList2 = [.. Enumerable.Range(0, 4).Select(turn => Target(turn, turn < 2 ? -0.42f : 0.42f))];
        return rig;

        // The wave keeps above its start, so that even a probe that misses its moment leaves nothing under the floor.
        PoleMove Target(int turn, float aside)
        {
            var spring = Toss(2.3f, 1.5f);
            (spring.isCenter, spring.isStaggered, spring.pos) = (false, true, -1);
            rig.Holding(Marker(turn % 2 == 0 ? LeftTarget : "RightTarget", new(0, 1, 0)).With(spring, new CastOnTrigger())
                .Holding(Plate(new(aside, 0, 0))));
            return spring;
        }
    }

    /// <summary>Two hopping wagons that pop targets up in bursts.</summary>
    public static SceneObject Ejectors()
    {
        const float HopSeconds = 2, LegSeconds = 2 * HopSeconds;
        SceneObject[] cars = [Car(LeftEjectorCar, -3, Purple, 1), Car(RightEjectorCar, 3, Teal, 1.7f)];
        var control = new MoveEjectorPoleControl
        {
            luntaiList = TyresOf(cars),
            ejectorList = [.. cars.Select(car => car.GetBelow<PoleTweenMove>().Owner)],
        };
        return BareRig(control, cars);

        // A car starts half way along its run, and turns just before a hop, as its tyres expect.
        static SceneObject Car(string name, float x, Paint colour, float rest)
        {
            var run = new PoleRun
            {
                isPlay = false,
                speed = WaveSpeed(2 * LegSeconds),
                intervalTime = HopSeconds - Clock.PhysicsStep / 2,
                pingPongTime = LegSeconds,
                proTime = HopSeconds + 0.1f,
            };
            var (floor, top) = (Marker("Floor", TubFloor), Marker("Top", TubFloor + new Vector3(0, 3.6f, 0)));
            var flight = new PoleTweenMove { A = floor.Transform, B = top.Transform, num = 2, interval = 0.4f, waitTime = rest };
            var car = TubWagon(name, colour, run.speed / 10 / HopSeconds).With(run)
                .Holding(floor, top, Marker("Ejector", TubFloor).With(flight).Holding(Plate(default)));
            car.Transform.LocalPosition = new(x, 0, 0);
            return car;
        }
    }

    /// <summary>
    /// Gives a thrower its two wagons and their roads. The right one drives along with the left, or to meet it.
    /// </summary>
    private static SceneObject Cars<T>(CarThrower<T> control, Paint left, Paint right) where T : PoleRotateAndMoveControl
    {
        const float LeftStart = -5.2f, RightStart = 3.4f, Road = StepLength * (StepsEachWay + 1);
        var rig = BareRig(control);
        (control.carMoveTime, control.pauseNum) = (StepSeconds, StepsEachWay);
        (control.A, control.B) = (Car("CarA", ChassisA, LeftStart, left), Car("CarB", "ChassisB", RightStart, right));
        (control.AStart, control.AEnd) = (Stop(LeftStart), Stop(LeftStart + Road));
        (control.BStart, control.BEnd1, control.BEnd2) = (Stop(RightStart), Stop(RightStart + Road), Stop(RightStart - Road));
        control.luntaiList = TyresOf(rig);
        control.extraPauseList = [.. control.luntaiList];
        return rig;

        IntermittentMove Car(string name, string chassis, float x, Paint colour)
        {
            rig.Holding(Marker(name, new(x, 0, 0)).With(new IntermittentMove().As(out var steps))
                .Holding(TubWagon(chassis, colour, StepLength / StepSeconds)));
            return steps;
        }

        Transform Stop(float x)
        {
            rig.Holding(Marker("Stop", new(x, 0, 0)).As(out var stop));
            return stop.Transform;
        }
    }

    private static SceneObject TubWagon(string name, Paint colour, float roadSpeed) =>
        Wagon(name, 1.3f, colour, () => RollAt(roadSpeed, Machinery.TyreRadius)).Holding(
            Part("Tub", new(0, Machinery.WagonTop, 0),
                tub => tub.At(default, default, new Vector3(0.85f, 1, 0.8f), oval => oval.Tub(default, TubHeight, colour))));
}
