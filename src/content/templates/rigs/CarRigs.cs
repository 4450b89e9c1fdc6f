/*
 * Assembles the rigs that ride on wagons, from the shared parts in RigKit and the movers in
 * Motions. Each method makes a drive, builds a wagon whose tyres take their roll from that drive,
 * sets the machinery above it and gives the movers to a control. The drive goes on the object that
 * holds wagon and machinery, so that they travel together.
 */
using Holvane.Content.Models.Rigs;
using Holvane.Game.Battle.Motion;
using Holvane.Game.Rigs.Cars;
using static Holvane.Content.Models.Palette;
using static Holvane.Content.Templates.Rigs.Motions;
using static Holvane.Content.Templates.Rigs.RigKit;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Content.Templates.Rigs;

/// <summary>The rigs that drive up and down their line.</summary>
internal static class CarRigs
{
    /// <summary>
    /// Machinery stands beside the wagon in the tree, not inside it, so the height of the wagon's
    /// top has to be added here.
    /// </summary>
    private static readonly Vector3 Floor = new(0, Machinery.WagonTop, 0);

    /// <summary>A long wagon with two wagging poles, and between them one that pops up out of a drum.</summary>
    public static SceneObject JackInTheBox()
    {
        var drive = Drive(3);
        var wagon = Wagon("Wagon", 2.3f, Red, drive);
        SceneObject[] waggers = [Wagger(-1.7f), Wagger(1.7f)];
        // Y = 3 replaces the floor's height instead of adding to it. The slide then carries the
        // plate between 2.35 and 3.65.
        var popper = Part("RisingPole", Floor with { Y = 3 }, pole => pole
            .CandyPole(new(0, -1.6f, 0), new(0, -0.1f, 0), 0.1f, Pink), Slide(eAxis.y, 0.65f, 2.6f)).Holding(Plate(default));
        var control = new CarPoleControl
        {
            tyre = TyresOf(wagon),
            swingpole = [.. waggers.Select(pole => pole.Get<PoleRotate>())],
            movepole = [popper.Get<PoleMove>()],
        };
        // The order of the parts sets the order of the plates in control.diban: left wagger, right
        // wagger, popper.
        return Rig(control, [wagon, Part("Drum", Floor, drum => drum.Drum(default, 0.6f, 1.15f, Teal)), .. waggers, popper])
            .With(drive);

        static SceneObject Wagger(float x) => Part("WaggingPole", Floor + new Vector3(x, 0.2f, 0), pole => pole
            .Motor(default, Blue, shaft: 0.3f)
            .CandyPole(default, new(0, 1.9f, 0), 0.1f, Blue), Rock(eAxis.z, 17, 2.8f)).Holding(Plate(new(0, 2, 0)).With(Level()));
    }

    /// <summary>A wagon with a three-armed mill, and a smaller mill on each arm.</summary>
    public static SceneObject BranchingMill()
    {
        const float Reach = 1.9f;
        var drive = Drive(2.6f);
        var wagon = Wagon("Wagon", 1.8f, Purple, drive);
        var hub = new Vector3(0, 4.3f, 0);
        // The mills are stored in an array because they are read twice, for the control and for
        // the tree. A bare query would build a second set, and the control would turn mills that
        // are not in the rig.
        SceneObject[] branches =
            [.. Enumerable.Range(0, 3)
                .Select(i => Windmill("Branch", Machinery.Spoke(i, 3, Reach) + InFront * 0.7f, 2, 0.75f, Teal, Spin(5)))];
        var control =
            new PolytomyMovePole { tyre = TyresOf(wagon), branchAxisList = [.. branches.Select(mill => mill.Get<PoleRotate>())] };
        return Rig(control,
            wagon,
            Part("Mast", default, mast => mast.Mast(Floor, 4, Purple).Motor(hub, Purple)),
            Part(SmallDisc, hub + InFront, arms => arms.Arms(3, Reach, Orange).Pinwheel(0.7f, Orange), Spin(11))
                .Holding(branches))
            .With(drive);
    }

    /// <summary>Wagons with a nodding pole that carries a mill.</summary>
    public static SceneObject NoddingMills(bool isPair)
    {
        // The right car is built even for a single rig, only switched off, so its tyres and plates
        // are still in the control's lists.
        var left = Car(LeftHandCar, "ChassisB", isPair ? -3.2f : 0, Blue);
        var right = Car(RightHandCar, ChassisA, 3.2f, Pink).OnlyIf(isPair);
        return Rig(new CarSwingPoleControl { luntaiList = TyresOf(left, right) }, left, right);

        SceneObject Car(string name, string chassis, float x, Paint colour)
        {
            // A pair stands at -3.2 and 3.2, so with a reach of 1.3 the centres come no nearer
            // than 3.8, which leaves 1.2 between wagons of half-length 1.3. A reach of 3 fits only
            // the single car.
            var drive = Drive(isPair ? 1.3f : 3);
            var hub = new Vector3(0, 2.2f, 0);
            return Marker(name, new(x, 0, 0)).With(drive).Holding(
                Wagon(chassis, 1.3f, colour, drive),
                Part(FirstDisc, Floor + new Vector3(0, 0.15f, 0.2f), pole => pole
                    .At(default, new(0, 90, 0), pivot => pivot.Pinwheel(0.45f, colour))
                    .Mast(default, 2.8f, colour)
                    .Motor(hub, colour), Rock(eAxis.x, 14, 3.2f))
                .Holding(Windmill(FirstMotor, hub + InFront, 2, 1.2f, Orange, Spin(6))));
        }
    }

    /// <summary>
    /// Slide leaves isSwing false, so RollWith turns only the reach into degrees and keeps the
    /// speed: car and tyres follow the same nine-second wave.
    /// </summary>
    private static PoleMove Drive(float reach) => Slide(eAxis.x, reach, period: 9, EMoveType.Car);
}
