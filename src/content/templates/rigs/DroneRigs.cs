using Holvane.Content.Models.Rigs;
using Holvane.Game.Battle.Motion;
using Holvane.Game.Rigs.Drones;
using Holvane.Game.Rigs.Parts;
using static Holvane.Content.Models.Palette;
using static Holvane.Content.Templates.Rigs.Motions;
using static Holvane.Content.Templates.Rigs.RigKit;

namespace Holvane.Content.Templates.Rigs;

/// <summary>The rigs that fly.</summary>
internal static class DroneRigs
{
    private const float RotorDegreesPerSecond = 1300;

    /// <summary>A drone with a twirling yoke, from each end of which a plate hangs.</summary>
    public static SceneObject Yoke()
    {
        // Its rig changes the twirl to a swing through this angle, but never stops it: that is left to the pause list.
        var twirl = Spin(3.5f, eAxis.y);
        (twirl.isPlay, twirl.maxOffset) = (true, 70);
        var yoke = Part("Yoke", new(0, -1, 0), bar => bar.Girder(default, 1.3f, Teal), twirl).Holding(Baskets(2, 1.1f));
        return Rig(new QuadrotorPoleControl { extraPauseList = [twirl] }, Drone(Red, 4.3f, 1, yoke));
    }

    /// <summary>A drone with a cross that turns like a mill.</summary>
    public static SceneObject Cross()
    {
        var cross = Windmill("Cross", new(0, -2.6f, -0.2f), 4, 1.3f, Red, Spin(8));
        return Rig(new QuadrotorMultiPoleControl { poleR = cross.Get<PoleRotate>() },
            Drone(Blue, 5.4f, 2.6f, cross, circles: true));
    }

    /// <summary>A drone with a roundabout beneath it.</summary>
    public static SceneObject Roundabout()
    {
        var ring = Part("Axis", new(0, -1.2f, 0),
                wheel => wheel.At(default, new(90, 0, 0), flat => flat.Octagon(1.7f, Pink)), Spin(8, eAxis.y))
            .Holding(Baskets(4, 1.7f));
        return Rig(new QuadrotorMutilPolesControl { axisRotate = ring.Get<PoleRotate>() }, Drone(Purple, 4.5f, 1.2f, ring));
    }

    /// <summary>A drone with a painted disc beneath it.</summary>
    public static SceneObject FlyingDisc()
    {
        var disc = Disc("Axis", new(0, -2.5f, -0.2f), 3, 1.2f, Teal, Spin(7));
        return Rig(new QuadrotorMutilPolesControl { axisRotate = disc.Get<PoleRotate>() }, Drone(Orange, 5.2f, 2.5f, disc));
    }

    /// <param name="stem">How far below the drone its load is fixed.</param>
    /// <param name="circles">Gives both level waves one rhythm; otherwise they draw a figure of eight.</param>
    private static SceneObject Drone(Paint colour, float altitude, float stem, SceneObject load, bool circles = false) =>
        Part("Drone", new(0, altitude, 0),
                body => body.Drone(colour).CandyPole(default, new(0, -stem, 0), 0.1f, colour).Knob(new(0, -stem, 0)),
                Slide(eAxis.x, circles ? 1.8f : 3, 9, EMoveType.Car),
                Slide(eAxis.y, 0.2f, 5),
                Slide(eAxis.z, circles ? 1.2f : 0.7f, circles ? 9 : 4.5f, EMoveType.Car))
            .Holding(load)
            .Holding(
                from x in (int[])[-1, 1]
                from z in (int[])[-1, 1]
                select Marker("Rotor", Machinery.RotorPlace * new Vector3(x, 1, z)).With(
                    new MeshRenderer(Machinery.Rotor),
                    new TempRotate { speed = RotorDegreesPerSecond, durction = new(0, x * z, 0) }));

    /// <summary>Plates on hangers round a level circle. They keep their faces to the front as it turns.</summary>
    private static IEnumerable<SceneObject> Baskets(int count, float radius) =>
        from i in Enumerable.Range(0, count)
        let place = Machinery.Spoke(i, count, radius)
        select Marker("Basket", new(place.X, 0, place.Y)).With(new MeshRenderer(Dishes.Hanger), Level())
            .Holding(Plate(new(0, -Dishes.Drop, 0)));
}
