/*
 * Runs the moving and turning components in a bare test world and compares their places or angles
 * with worked values after a set time. Public fields choose the mode, so a test sets them, lets
 * the world run and then reads the transform. PoleMove shifts, PoleRotate turns, and MoveY carries
 * an object from one place to another. A test that changes Clock.Scale or WaitTime does so before
 * the frames it measures.
 */
using Holvane.Game.Battle.Motion;

namespace Holvane.Tests.Game.Battle.Motion;

public sealed class MoverTests : IDisposable
{
    private const float Tolerance = 0.02f;

    /// <summary>The speed at which a sine takes four seconds.</summary>
    private const float QuarterWaveASecond = 27.4156f;

    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Swinging rows move one unit a second at speed 10. Centred, they turn at 2 and -2, half of
    /// maxOffset; uncentred, at 0 and -4; staggered, at -1 and 3, which are lerpR and lerpL. The
    /// other rows follow a sine that reaches 4 either way when centred, and runs between 0 and 8 on
    /// one side when not.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false, new[] { 1f, 2, 1, 0, -1, -2, -1 })]
    [InlineData(true, true, true, false, new[] { -1f, -2, -1, 0, 1, 2, 1 })]
    [InlineData(true, false, false, false, new[] { -1f, -2, -3, -4, -3 })]
    [InlineData(true, true, false, true, new[] { -1f, 0, 1, 2, 3, 2 })]
    [InlineData(false, true, false, false, new[] { -4f, 0, 4, 0 })]
    [InlineData(false, true, true, false, new[] { 4f, 0, -4, 0 })]
    [InlineData(false, false, true, false, new[] { -8f, -4, 0, -4 })]
    [InlineData(false, false, true, true, new[] { 8f, 4, 0, 4 })]
    public void A_mover_traces_its_mode_on_one_axis(bool swings, bool centred, bool reversed, bool staggered, float[] eachSecond)
    {
        var mover = test.Add(new PoleMove { etype = EMoveType.Car, axis = eAxis.y, maxOffset = 4, lerpL = 3, lerpR = 1 });
        (mover.isSwing, mover.isSmoothness, mover.speed) = (swings, true, swings ? 10 : QuarterWaveASecond);
        (mover.isCenter, mover.reverseDirection, mover.isStaggered) = (centred, reversed, staggered);
        // The offsets count from this place, and x and z must stay at 1 and 3, so motion on a
        // wrong axis fails too.
        mover.Transform.LocalPosition = new(1, 10, 3);

        foreach (var expected in eachSecond)
        {
            test.Run(1);
            Assert.Equal(0, Vector3.Distance(new(1, 10 + expected, 3), mover.Transform.LocalPosition), Tolerance);
        }
    }

    [Fact]
    public void A_rotating_swing_runs_the_other_way_and_keeps_the_other_angles()
    {
        var mover = new PoleRotate { type = ERotateType.LunTai, axis = eAxis.z, speed = 100, maxOffset = 40 };
        test.World.Add(new SceneObject("Pendulum") { Euler = new(10, 20, 30) }.With(mover));
        test.Run(1);
        // Speed 100 turns ten degrees in the second, and downwards: z goes from 30 to 20.
        Assert.Equal(0, Vector3.Distance(new(10, 20, 20), mover.Transform.LocalEuler), Tolerance);
    }

    [Fact]
    public void A_drift_counts_frames_even_while_time_stands_still_and_no_axis_means_no_motion()
    {
        var slider = test.Add(new PoleMove { etype = EMoveType.Car, isSwing = false, speed = 50, reverseDirection = true });
        var wheel = test.Add(new PoleRotate { type = ERotateType.LunTai, axis = eAxis.y, isSwing = false, speed = 50 });
        var lost = test.Add(new PoleMove { etype = EMoveType.Car, axis = (eAxis)3, isSwing = false });
        Clock.Scale = 0;
        // A drift moves speed / 100 a frame whatever the time scale: 60 frames at 50 make 30,
        // negative for the reversed slider.
        test.Step(60);

        Assert.Equal(-30, slider.Transform.Position.X, Tolerance);
        Assert.Equal(30, wheel.Transform.Euler.Y, Tolerance);
        Assert.Equal(Vector3.Zero, lost.Transform.Position);
    }

    [Fact]
    public void Only_a_translating_mover_uses_up_its_delay_while_it_is_stopped()
    {
        var slider = test.Add(new PoleMove { maxOffset = 4, isPlay = false });
        var wheel = test.Add(new PoleRotate { maxOffset = 4, isPlay = false });
        test.Step();
        (slider.WaitTime, wheel.WaitTime) = (1, 1);
        // Two stopped seconds use up the slider's delay of one. The wheel still has its whole
        // second to wait, so half a second of play moves the slider alone.
        test.Run(2);
        slider.isPlay = wheel.isPlay = true;
        test.Run(0.5f);

        Assert.NotEqual(Vector3.Zero, slider.Transform.Position);
        Assert.Equal(Vector3.Zero, wheel.Transform.Euler);
    }

    [Fact]
    public void A_floor_plate_stays_level_on_a_turning_carrier()
    {
        var plate = new SceneObject("Plate").With(new PoleRotate { type = ERotateType.DiBan, maxOffset = 90 });
        test.World.Add(new SceneObject("Carrier").Holding(plate)).Transform.Euler = new(0, 0, 70);
        test.Step();
        // Up is taken in the world, so the plate must cancel the carrier's 70 degrees as well as
        // its own swing.
        Assert.Equal(1, plate.Transform.Up.Y, 1e-4f);
    }

    [Fact]
    public void A_glide_crosses_along_x_alone_and_can_be_put_back()
    {
        var (glide, bob) = (new MoveY(), new SceneObject("Bob").With(new PoleMove { axis = eAxis.y, maxOffset = 9 }));
        test.World.Add(new SceneObject("Glider").With(glide).Holding(bob));
        glide.SetMoveDirection(new SceneObject("From") { Position = new(-5, 1, 0) }.Transform,
            new SceneObject("To") { Position = new(5, 9, 9) }.Transform);
        test.Run(2.84f);
        // Only x reaches the goal; y and z keep the start's 1 and 0, although the goal has 9 for
        // both.
        Assert.Equal(0, Vector3.Distance(new(5, 1, 0), glide.Transform.Position), 0.05f);

        glide.InitPos();
        // The child has been bobbing meanwhile, so finding it exactly at the start shows that
        // InitPos puts it back as well as the glider.
        Assert.Equal(new(-5, 1, 0), bob.Transform.Position);
    }
}
