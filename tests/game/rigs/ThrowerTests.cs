/*
 * Plays the throwing rigs in a sandbox and measures what can be seen of them: when targets appear
 * and vanish, where they land and how far the cars have moved. The target tests go through
 * Flights, which turns the switching on and off of a target's owner into the start and end of a
 * Flight. Expected times are worked out from the rig's own carMoveTime, carPauseTime and
 * targetMoveTime. Successive calls of Flights carry on from where the clock stands, so their order
 * matters.
 */
using Holvane.Game.Battle.Motion;
using Holvane.Game.Rigs;
using Holvane.Game.Rigs.Throwers;

namespace Holvane.Tests.Game.Rigs;

public sealed class ThrowerTests : RigTest
{
    /// <summary>A physics step and a frame.</summary>
    private const float Slack = 0.04f;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, -1)]
    public void Cars_step_out_and_back_and_throw_evenly_through_every_stop(int difficulty, int secondCarsWay)
    {
        var rig = (MoveVerticalCastPoleControl)Range.Stand(ECreateType.只有移动垂直投射支架, difficulty);
        var (startA, startB) = (rig.A.Transform.Position.X, rig.B.Transform.Position.X);
        // Three throws share a pause so that the last lands as it ends: with a move of 2, a pause
        // of 3 and a flight of 0.5 the gap is 1.25, and throws start 2, 3.25 and 4.5 seconds into
        // a period of 5.
        var (period, gap) = (rig.carMoveTime + rig.carPauseTime, (rig.carPauseTime - rig.targetMoveTime) / 2);
        foreach (var (round, steps) in ((int[])[1, 2, 1, 0, 1, 2]).Index())
        {
            // Stops short of the period's end, where the third target lands. That landing falls
            // into the next call, which has no flight to give it to, so the durations below are
            // checked for the first two flights alone.
            var flights = Flights(rig.targetList, period * (round + 1) - Clock.Now - 2 * Slack);
            Assert.Equal([0, 1, 2], flights.Select(flight => flight.Target));
            Assert.All(flights, flight => Assert.Equal(rig.carMoveTime + gap * flight.Target, flight.Start % period, Slack));
            Assert.All(flights[..2], flight => Assert.Equal(rig.targetMoveTime, flight.End - flight.Start, Slack));
            Assert.Equal(steps * Math.Abs(secondCarsWay), rig.A.Transform.Position.X - startA, 0.01f);
            Assert.Equal(steps * secondCarsWay, rig.B.Transform.Position.X - startB, 0.01f);
        }
    }

    [Fact]
    public void A_gap_longer_than_a_flight_does_not_cost_the_next_stop_its_throws()
    {
        var rig = (MoveVerticalCastPoleControl)Range.Stand(ECreateType.只有移动垂直投射支架, difficulty: 1);
        (rig.carMoveTime, rig.carPauseTime, rig.targetMoveTime) = (2, 3, 0.5f);
        // Ten seconds hold two periods of 5, so the last three starts are the first three plus 5.
        Assert.Equal([2, 3.25f, 4.5f, 7, 8.25f, 9.5f], Flights(rig.targetList, 10).Select(flight => flight.Start),
            (expected, actual) => MathF.Abs(expected - actual) < Slack);
    }

    [Fact]
    public void Jugglers_land_each_target_in_the_other_car_wherever_that_has_stopped()
    {
        var rig = (MoveCastPoleControl)Range.Stand(ECreateType.只有移动投射支架, difficulty: 3);
        Assert.Same(rig.targetList2, rig.targetList);
        var landings = 0;
        Flights(rig.targetList, 20, landed: target =>
        {
            var tub = target.Transform.IsWithin(rig.A.Transform) ? rig.targetStart : rig.targetEnd;
            Assert.InRange(Vector3.Distance(tub.Position, target.Transform.Child(0).Position), 0, 0.4f);
            landings++;
        });
        // Without this count the range check in the callback would pass even if no target landed.
        Assert.Equal(12, landings);
    }

    [Fact]
    public void The_launcher_starts_its_targets_a_beat_apart_and_each_again_a_beat_after_it_lands()
    {
        var rig = (VerticalCastPoleControl)Range.Stand(ECreateType.只有原地垂直投射支架, difficulty: 3);
        var byTarget = Flights(rig.targetList, 20).ToLookup(flight => flight.Target);
        Assert.Equal(4, byTarget.Count);
        foreach (var flights in byTarget)
        {
            Assert.InRange(flights.Count(), 4, 5);
            Assert.Equal(rig.carMoveTime * flights.Key, flights.First().Start, Slack);
            // Pairs each flight with the one after it, so the wait is measured from landing to
            // next start.
            Assert.All(flights.Zip(flights.Skip(1)),
                pair => Assert.Equal(rig.carMoveTime, pair.Second.Start - pair.First.End, Slack));
            Assert.Equal(flights.Key % 2 == 0, rig.targetList[flights.Key].Transform.LocalPosition.X < 0);
        }
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, -1)]
    [InlineData(4, -1)]
    public void The_ejector_rigs_cars_drive_and_drive_again_after_a_pause(int difficulty, int rightCarsWay)
    {
        var rig = Range.Stand(ECreateType.Null, difficulty);
        var (left, right) = (rig.GetChild("LeftCar"), rig.GetChild("RightCar"));
        Assert.Equal((1, rightCarsWay), Ways(1.5f));

        GameManager.Instance.isPause = true;
        Sandbox.Run(1);
        // MathF.Sign gives 0 only for an unchanged position, so the paused cars must stand exactly
        // still.
        Assert.Equal((0, 0), Ways(1));
        GameManager.Instance.isPause = false;
        Assert.Equal((-1, -rightCarsWay), Ways(1.5f));

        (int, int) Ways(float seconds)
        {
            var (fromLeft, fromRight) = (left.Position.X, right.Position.X);
            Sandbox.Run(seconds);
            return (MathF.Sign(left.Position.X - fromLeft), MathF.Sign(right.Position.X - fromRight));
        }
    }

    /// <summary>The flights that begin while some seconds are played, in order.</summary>
    private List<Flight> Flights<T>(List<T> targets, float seconds, Action<T>? landed = null) where T : PoleRotateAndMoveControl
    {
        List<Flight> flights = [];
        // Targets already in the air when the watch begins count as shown, so they add no flight.
        var wasShown = targets.ConvertAll(target => target.Owner.Active);
        Watch(seconds, () =>
        {
            foreach (var (i, target) in targets.Index().Where(target => target.Item.Owner.Active != wasShown[target.Index]))
            {
                wasShown[i] = target.Owner.Active;
                if (wasShown[i])
                {
                    flights.Add(new(i, Clock.Now));
                }
                else
                {
                    // Finds nothing when the target took off before the watch began; such a
                    // landing still reaches the callback.
                    flights.FindLast(flight => flight.Target == i)?.End = Clock.Now;
                    landed?.Invoke(target);
                }
            }
        });
        return flights;
    }

    private sealed record Flight(int Target, float Start)
    {
        public float End { get; set; }
    }
}
