using Holvane.Content.Models.Rigs;
using Holvane.Game.Battle.Motion;
using Holvane.Game.Rigs.Swings;
using static Holvane.Content.Models.Palette;
using static Holvane.Content.Templates.Rigs.Motions;
using static Holvane.Content.Templates.Rigs.RigKit;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Content.Templates.Rigs;

/// <summary>The rigs that wave discs about.</summary>
internal static class SwingRigs
{
    private const float DiscRadius = 0.95f;

    /// <summary>Motors that climb a post each and wave a disc overhead, like a metronome.</summary>
    public static SceneObject Metronomes(bool isPair)
    {
        return Rig(new SwingPoleControl(),
            Unit(FirstMotor, FirstDisc, isPair ? -2.5f : 0, isPair ? Red : Teal),
            Unit(SecondMotor, SecondDisc, 2.5f, Blue).OnlyIf(isPair));

        static SceneObject Unit(string motor, string disc, float x, Paint colour) =>
            Part("Post", new(x, 0, 0), post => post.Post(default, 2.6f, colour))
                .Holding(Waver(motor, disc, new(0, 1.6f, -0.3f), new(0, 2.1f, 0), colour, Slide(eAxis.y, 0.55f, 4), 22));
    }

    /// <summary>One post that signals with an arm to either side.</summary>
    public static SceneObject Semaphore() => Rig(new SwingPoleControl(),
        Part("Post", default, post => post.Post(default, 4.8f, Navy)),
        Waver(FirstMotor, FirstDisc, new(0, 2.5f, -0.3f), new(-2.3f, 0.3f, 0),
            Orange, Slide(eAxis.y, 0.4f, 4, EMoveType.Car), 20),
        Waver(SecondMotor, SecondDisc, new(0, 3.6f, -0.3f), new(2.3f, 0.3f, 0),
            Teal, Slide(eAxis.y, 0.4f, 4, EMoveType.Car), 20));

    /// <summary>Discs that swing from motors which run along a gantry.</summary>
    public static SceneObject Pendulums(bool isPair)
    {
        const float Height = 4.7f;
        var (halfWidth, colour) = isPair ? (5.4f, Purple) : (3.9f, Green);
        return Rig(new DiscRoateSwingPoleControl(),
            Part("Gantry", default, gantry => gantry
                .Mirrored(side => side.Post(new(halfWidth, 0, 0), Height + 1.1f, colour))
                .Girder(new(0, Height, 0), halfWidth, colour)
                .Bunting(new(-halfWidth, Height + 1.1f, 0.2f), new(0, Height + 1.1f, 0.2f))
                .Bunting(new(0, Height + 1.1f, 0.2f), new(halfWidth, Height + 1.1f, 0.2f))
                .Mast(new(0, Height, 0.1f), 1.1f, colour)),
            Unit(FirstMotor, FirstDisc, isPair ? -2.7f : 0, Red),
            Unit(SecondMotor, SecondDisc, 2.7f, Teal).OnlyIf(isPair));

        SceneObject Unit(string motor, string disc, float x, Paint paint) => Waver(
            motor, disc, new(x, Height, -0.3f), new(0, -2.7f, 0), paint, Slide(eAxis.x, isPair ? 0.6f : 1.6f, 5), 16);
    }

    /// <summary>A swaying pole on a track, with a low disc in front and a high one behind.</summary>
    public static SceneObject SwayingPole()
    {
        var (front, back) = (new Vector3(0, 1.5f, -0.4f), new Vector3(0, 3.9f, 1.4f));
        return Rig(new SwingRotateAroundPoleControl(),
            Part("Track", default, track => track.Track(2.9f, Orange)),
            Part(Sway, new(0, 0.62f, 0), pole => pole
                    .Motor(default, Orange)
                    .CandyPole(default, back with { Z = 0 }, 0.13f, Orange)
                    .Knob(back with { Z = 0 })
                    .Cylinder(back with { Z = 0 }, back, 0.09f, Steel)
                    .Motor(front - InFront, Orange), Slide(eAxis.x, 2, 6), Rock(eAxis.z, 18, 3.6f))
                .Holding(Disc(FrontDisc, front, 2, DiscRadius, Teal, Spin(6)),
                    Disc(BackDisc, back, 2, DiscRadius, Pink, Spin(6))));
    }

    /// <summary>A mast with two yards, along each of which a disc runs.</summary>
    public static SceneObject Yardarms() => Rig(new SwingRotatePoleControl(),
        Part("Drum", default, drum => drum.Drum(default, 1, 0.7f, Blue)),
        Part(Sway, new(0, 0.6f, 0), mast => mast
                .Mast(default, 5.2f, Blue)
                .Girder(new(0, 4.1f, -0.2f), 2.8f, Blue)
                .Girder(new(0, 1.3f, -0.2f), 2.8f, Blue), Rock(eAxis.z, 8, 5))
            .Holding(Runner(UpperDisc, new(0, 4.1f, -0.45f), Red), Runner(LowerDisc, new(0, 1.3f, -0.45f), Green)));

    /// <summary>Two tilted bars on a post, along each of which a disc runs.</summary>
    public static SceneObject SeeSaws()
    {
        return Rig(new SpinAroundPoleControl(),
            Part("Post", default, post => post.Post(default, 6, Pink)),
            Bar(UpperSway, UpperDisc, 5, Purple),
            Bar(LowerSway, LowerDisc, 2.1f, Orange));

        static SceneObject Bar(string name, string disc, float height, Paint colour)
        {
            var bar = Part(name, new(0, height, -0.22f), girder => girder.Girder(default, 2.9f, Teal), Rock(eAxis.z, 8, 5));
            var runner = Runner(disc, new(0, 0, -0.3f), colour);

            // The disc is tilted back, so that its plates start out level.
            (bar.Transform.LocalEuler, runner.Transform.LocalEuler) = (new(0, 0, 10), new(0, 0, -10));
            return bar.Holding(runner);
        }
    }

    private static SceneObject Runner(string name, Vector3 position, Paint colour) =>
        Disc(name, position, 2, DiscRadius, colour, Slide(eAxis.x, 1.9f, 5.5f), Spin(5));

    /// <summary>A motor that slides and swings an arm with a disc at its end.</summary>
    private static SceneObject Waver(
        string motor, string disc, Vector3 position, Vector3 arm, Paint colour, PoleMove slide, float degrees) =>
        Part(motor, position, part => part
                .Motor(default, colour, shaft: 0.3f)
                .CandyPole(default, arm, 0.1f, colour)
                .Cylinder(arm, arm + InFront, 0.16f, Steel), slide, Rock(eAxis.z, degrees, 3.1f))
            .Holding(Disc(disc, arm + InFront, 2, DiscRadius, colour, Spin(5)));
}
