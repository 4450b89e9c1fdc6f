/*
 * Checks physics steps, routines, delayed calls and tweens against game time, which run.Run moves
 * forward by the given number of seconds. Clock.Scale slows or stops scaled time, and the expected
 * numbers follow from it.
 */
using Holvane.Tests.Engine.Scene;

namespace Holvane.Tests.Engine.Time;

public sealed class TimeTests : IDisposable
{
    private readonly TestWorld run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A physics step is 1 / 50 = 0.02 seconds. At a scale of 0.03 one second yields 0.03 scaled
    /// seconds: one step, with 0.01 left over.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(0.03f, 1)]
    [InlineData(0, 0)]
    public void Physics_steps_follow_scaled_time(float scale, int stepsInASecond)
    {
        run.Add(new Probe());
        Clock.Scale = scale;
        run.Run(1);
        Assert.Equal(stepsInASecond, Probe.Journal.Count(entry => entry == "Probe.step"));
    }

    [Fact]
    public void A_long_frame_counts_as_a_tenth_of_a_second()
    {
        run.World.Step(5);
        Assert.Equal(0.1f, Clock.Now);
    }

    [Fact]
    public void A_routine_runs_at_once_and_dies_with_a_switch_off_which_a_delayed_call_outlives()
    {
        var (owner, done) = (run.Add(new Probe()), new List<string>());
        // Starting a routine runs it up to its first yield before the call returns.
        owner.StartRoutine(Steps());
        owner.CallLater(1, () => done.Add("call"));
        Assert.Equal(["start"], done);

        run.Run(0.5f);
        Assert.Equal(["start", "inner", "back"], done);
        // The routine is now in its wait of 0.1 seconds. Switching off ends it for good, so
        // switching on again does not bring "too late".
        owner.SetActive(false);
        owner.SetActive(true);
        run.Run(2);
        Assert.Equal(["start", "inner", "back", "call"], done);

        IEnumerator<Wait> Steps()
        {
            done.Add("start");
            yield return Wait.For(Routine.After(0.5f, () => done.Add("inner")));
            done.Add("back");
            yield return Wait.Seconds(0.1f);
            done.Add("too late");
        }
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_ends_exactly()
    {
        var pose = run.Add(new Probe()).Transform;
        var completions = 0;
        pose.TweenLocalX(0.3f, 1).Delayed(0.5f).Then(() => completions++);
        // The move happens during the delay, so the tween must start from 10.3 and not from the
        // position at its creation.
        pose.LocalPosition = new(10.3f, 0, 0);

        run.Run(1);
        // Half of the tween's second has passed. Its curve eases out, 1 - 0.5 * 0.5 = 0.75 of the
        // way, so 10.3 - 7.5 = 2.8.
        Assert.Equal(2.8f, pose.LocalPosition.X, 0.001f);
        run.Run(1);
        Assert.Equal((0.3f, 1), (pose.LocalPosition.X, completions));
    }

    [Fact]
    public void The_later_tween_shows_an_unscaled_one_ignores_a_pause_and_a_lost_target_ends_in_silence()
    {
        var (pose, lost) = (run.Add(new Probe()).Transform, run.Add(new Probe()).Transform);
        Clock.Scale = 0;
        // Both tweens write the same X, and the later one must win. The tween on Y follows scaled
        // time, so Y stays at 0.
        pose.TweenLocalX(1, 0.5f).Unscaled();
        pose.TweenLocalX(2, 0.5f).Unscaled();
        pose.TweenLocalY(1, 0.5f);
        lost.TweenScale(2, 0.5f).Unscaled().Then(() => Assert.Fail("Its target is gone."));
        lost.Owner.Destroy();

        run.Run(1);
        Assert.Equal(new Vector3(2, 0, 0), pose.LocalPosition);
    }
}
