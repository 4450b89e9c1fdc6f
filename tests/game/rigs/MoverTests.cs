/*
 * Runs single motion components in a bare TestWorld and compares their positions with worked-out
 * values after given times. At puts a mover on an object with one child, the load that some movers
 * hide or lift, and Marker makes the end points. Successive test.Run calls add up, so a later
 * check is at the sum of the times before it.
 */
using Holvane.Game.Battle.Motion;
using Holvane.Game.Rigs.Parts;

namespace Holvane.Tests.Game.Rigs;

/// <summary>The small movers, as far as no rig puts them through their paces.</summary>
public sealed class MoverTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The last three numbers are the reach on x, y and z, and 0 leaves an axis at its start of 5.
    /// For xy, x becomes 5 + 2 cos 1 = 6.08 and y becomes 5 + 3 sin 1 = 7.52.
    /// </summary>
    [Theory]
    [InlineData(PoleSin.EAxisMixed.xy, false, 2, 3, 0)]
    [InlineData(PoleSin.EAxisMixed.yx, false, 3, 2, 0)]
    [InlineData(PoleSin.EAxisMixed.xz, false, 2, 0, 3)]
    [InlineData(PoleSin.EAxisMixed.zx, false, 3, 0, 2)]
    [InlineData(PoleSin.EAxisMixed.yz, false, 0, 2, 3)]
    [InlineData(PoleSin.EAxisMixed.zy, false, 0, 3, 2)]
    [InlineData(PoleSin.EAxisMixed.xy, true, 0, 0, 0)]
    public void An_ellipse_keeps_to_its_plane_and_stands_still_when_told_to_swing(
        PoleSin.EAxisMixed plane, bool swings, int x, int y, int z)
    {
        var mover =
            At(new(5), new PoleSin { etype = plane, isPlay = true, isSwing = swings, w = 2, h = 3, speed = 1000 / 57.29578f });
        test.Run(1);
        AssertNear(new(Along(x), Along(y), Along(z)), mover);

        // After one radian: the first axis, of reach 2, follows the cosine and the second the sine.
        static float Along(int reach) => 5 + reach * (reach == 2 ? MathF.Cos(1) : MathF.Sin(1));
    }

    [Fact]
    public void A_parabola_lands_on_its_marker_rests_out_of_sight_and_starts_again()
    {
        var mover = At(default, new PoleParabola { isPlay = true, pointA = Marker(1, 0, 0), pointB = Marker(7, 3, 0) });
        test.Run(1.5f);
        // Here x is midway between 1 and 7, and y is 11.25 above 1.5, the middle of the straight
        // line between the markers.
        AssertNear(new(4, 12.75f, 0), mover, 0.2f);
        test.Run(2);
        AssertNear(new(7, 3, 0), mover, 0.6f);
        Assert.False(mover.Transform.Child(0).Owner.Active);
        test.Run(0.55f);
        AssertNear(new(1, 0, 0), mover, 0.8f);
        Assert.True(mover.Transform.Child(0).Owner.Active);
    }

    [Fact]
    public void Trips_come_in_groups_with_a_longer_pause_between_them()
    {
        var mover = At(default,
            new TempPoleTweenMove { A = Marker(0, 0, 0), B = Marker(0, 4, 0), num = 3, interval = 0.5f, waitTime = 2 });
        List<float> starts = [];
        mover.SetWaittingAction(() => AssertNear(new(0, 4, 0), mover));
        mover.SetWaittedAction(() => starts.Add(Clock.Now));
        test.Run(10);
        // Starts lie 1.5 s apart within a group and 3 s apart between groups; the extra 1.5 s is
        // waitTime less interval, 2 - 0.5.
        Assert.Equal([3.5f, 5, 8, 9.5f], starts, (expected, actual) => MathF.Abs(expected - actual) < 0.1f);
    }

    [Fact]
    public void Stages_go_out_and_back_along_one_axis()
    {
        var mover = At(default, new PoleMoveStage { start = Marker(0, 0, 0), end = Marker(8, 8, 0) });
        mover.SetDirection();
        mover.StartMove();
        // Checks fall at 1.6, 3.35, 5.1, 6.85, 8.6 and 10.35 s. The end marker's y of 8 must have
        // no effect.
        foreach (var x in (float[])[0, -4, -4, 0, 0, -4])
        {
            test.Run(1.6f);
            AssertNear(new(x, 0, 0), mover);
            test.Run(0.15f);
        }
    }

    [Fact]
    public void A_cast_target_hops_on_its_way_and_comes_down_again()
    {
        var mover = At(default, new TargetCastMove());
        mover.Init(1, 0);
        mover.SetMoveDirection(Marker(1, 0, 0), Marker(5, 0, 0));
        mover.Move();
        test.Run(0.5f);
        Assert.Equal(1, mover.Transform.Child(0).Position.Y, 0.01f);
        test.Run(2.1f);
        AssertNear(new(5, 0, 0), mover.Transform.Child(0));
    }

    [Fact]
    public void A_following_plate_holds_one_angle_while_its_leader_spins()
    {
        var leader = At(new(1, 2, 3), new Rotate());
        leader.Transform.Euler = new(0, 0, 30);
        var plate = At(default, new PoleDiBan { followTrans = leader.Transform, axis = eAxis.z });
        test.Run(0.5f);
        AssertNear(new(1, 2, 3), plate);
        // The plate takes over the leader's place but not its turn about z: its own angle stays at
        // 50 about y.
        Assert.InRange(Vector3.Distance(new(0, 50, 0), plate.Transform.Euler), 0, 0.01f);
    }

    /// <summary>
    /// The gaps are 4 and 6. Plate 1 goes 3, half the right gap, to the left and 2, half the left
    /// gap, to the right: 4 - 3 = 1 and 4 + 2 = 6. An end plate has one neighbour and so slides to
    /// one side.
    /// </summary>
    [Theory]
    [InlineData(0, -2, 0)]
    [InlineData(1, 1, 6)]
    [InlineData(2, 10, 13)]
    public void A_target_slides_by_half_the_way_to_the_neighbours_that_it_has(int place, float least, float most)
    {
        var row = test.World.Add(new SceneObject("Row").Holding(((float[])[0, 4, 10]).Select(x =>
            new SceneObject("Plate") { Position = new(x, 0, 0) }
                .Holding(new SceneObject("Target").With(new DanglingTargetControl())))));
        var target = row.Transform.Child(place).GetBelow<DanglingTargetControl>();
        target.SetMoveDistance();
        target.SetTarget = new() { ismove = true, isswing = true, moveSpeed = 0.05f, rotateSpeed = 0.5f };

        var reach = Bounds.Empty;
        for (var frame = 0; frame < 200; frame++)
        {
            test.Step();
            // Packs the x position and the tilt into one box. DeltaAngle turns 350 into -10, so a
            // swing of 10 each way reads as -10 to 10.
            reach = reach.Including(new Vector3(target.Transform.Position.X, Scalar.DeltaAngle(0, target.Transform.Euler.Z), 0));
        }

        Assert.InRange(Vector3.Distance(new(least, -10, 0), reach.Min) + Vector3.Distance(new(most, 10, 0), reach.Max), 0, 0.1f);
    }

    private static void AssertNear(Vector3 expected, SceneElement actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual.Transform.Position) < within,
            $"{actual.Transform.Position} is not {expected}.");

    private T At<T>(Vector3 position, T mover) where T : Component
    {
        test.World.Add(new SceneObject("Mover") { Position = position }.With(mover).Holding(new SceneObject("Load")));
        return mover;
    }

    private Transform Marker(float x, float y, float z) =>
        test.World.Add(new SceneObject("Marker") { Position = new(x, y, z) }).Transform;
}
