/*
 * Steps a figure through a small state graph and checks its states, events and limb positions. The
 * graph is shared by all tests, while each test gets its own world and its own figure with two
 * arms and a hat. Clip events reach the Listener beside the animator, which either records a
 * number in the notes or changes the state in the middle of a step.
 */
namespace Holvane.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Pose Raised = Pose.Rest.Move("LeftArm", 1, 2, 0).Hide("Hat");

    /// <summary>
    /// Figures start in Idle. No transition leads to Tick, Leave or Sway, so they are entered
    /// through Play.
    /// </summary>
    private static readonly StateGraph Graph = new(
        [
            new(new Clip("Idle", 1), Transition.To("Wave").When("Greet"), Transition.To("Hold").When("Up")),
            new(
                new Clip("Wave", 0.5f)
                {
                    Keys = [(0, Pose.Rest), (0.25f, Raised), (0.5f, Pose.Rest)],
                    Events = [new(0, "Note", 1), new(0.26f, "Note", 2), new(0.5f, "Note", 3)],
                },
                Transition.To("Idle").AtEnd()),
            new(new Clip("Hold", 0.2f) { Keys = [(0, Raised)] }, Transition.To("Idle").Unless("Up")) { BlendIn = 0.2f },
            new(new Clip("Tick", 0.04f) { Loops = true, Events = [new(0.01f, "Note", 4)] }),
            new(
                new Clip("Leave", 0.05f) { Events = [new(0.01f, "Interrupt"), new(0.02f, "Note", 5)] },
                Transition.To("Idle").AtEnd()),
            new(new Clip("Sway", 1) { Loops = true, Keys = [(0, Pose.Rest, Ease.Linear), (0.5f, Raised, Ease.Linear)] })
            {
                // With no blend, the pose after a single step is the clip's own and can be
                // compared exactly.
                BlendIn = 0, CycleOffsetParameter = "Offset", MirrorParameter = "Mirror",
            },
        ],
        bools: ["Up", "Mirror"], floats: ["Offset"], triggers: ["Greet"]);

    private readonly TestWorld world = new();
    private readonly Animator animator;
    private readonly List<float> notes;

    public AnimatorTests()
    {
        animator = new SceneObject("Figure").With(new Animator(Graph), new Listener())
            .Holding(new("LeftArm") { Position = new(-5, 0, 0) }, new("RightArm") { Position = new(5, 0, 0) }, new("Hat"))
            .Instantiate().Get<Animator>();
        notes = animator.Get<Listener>().Notes;
    }

    private Vector3 LeftArm => animator.GetChild("LeftArm").LocalPosition;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_trigger_is_used_once_and_a_state_leaves_at_its_end_having_raised_every_event()
    {
        animator.SetTrigger("Greet");
        world.World.Step(0.1f);
        Assert.Equal("Wave", animator.StateName);

        // Twelve steps of 0.1 far outlast the 0.5 of Wave. Were the trigger still set, Idle would
        // go back to Wave and the notes would repeat.
        for (var i = 0; i < 12; i++)
            world.World.Step(0.1f);
        Assert.Equal("Idle", animator.StateName);
        Assert.Equal([1, 2, 3], notes);
    }

    [Fact]
    public void Play_shows_in_queries_at_once_and_skips_the_events_before_its_start()
    {
        // 0.6 of a 0.5 second clip is 0.3 seconds, past the events at 0 and 0.26, so only the one
        // at the very end is left.
        animator.Play("Wave", 0.6f);
        Assert.Equal(("Wave", 0.6f, 0.5f), (animator.StateName, animator.NormalisedTime, animator.StateLength));
        world.Run(1);
        Assert.Equal([3], notes);
    }

    [Fact]
    public void A_long_frame_raises_a_loops_event_once_for_each_round()
    {
        animator.Play("Tick");
        // Rounds of 0.04 seconds put the event at 0.01, 0.05 and 0.09 within this one step.
        world.World.Step(0.1f);
        Assert.Equal([4, 4, 4], notes);
    }

    [Fact]
    public void An_event_that_changes_the_state_ends_the_old_states_events_and_exits()
    {
        animator.Play("Leave");
        // This step spans the whole clip, but Interrupt at 0.01 plays Sway, so the note at 0.02
        // and the exit to Idle at 0.05 must both be dropped.
        world.World.Step(0.1f);
        Assert.Equal("Sway", animator.StateName);
        Assert.Empty(notes);
    }

    [Fact]
    public void Poses_blend_time_runs_past_one_and_a_switch_off_resets_everything()
    {
        animator.SetBool("Up", true);
        // Six frames are about half of the 0.2 second blend into Hold, so the arm's rise of 2
        // shows as 1.
        world.Step(6);
        Assert.Equal(1, LeftArm.Y, 0.05f);

        // About 0.6 seconds have now passed in a 0.2 second clip that does not loop, hence a
        // normalised time close to 3.
        world.Run(0.5f);
        Assert.Equal(new(-4, 2, 0), LeftArm);
        Assert.False(animator.GetChild("Hat").Owner.Active);
        Assert.InRange(animator.NormalisedTime, 2.9f, 3);

        // This trigger is still pending when the figure goes off. Ending in Idle, not in Wave or
        // Hold, shows that both it and "Up" were cleared.
        animator.SetTrigger("Greet");
        animator.SetActive(false);
        animator.SetActive(true);
        Assert.Equal(new(-5, 0, 0), LeftArm);
        Assert.True(animator.GetChild("Hat").Owner.Active);
        world.Step(2);
        Assert.Equal("Idle", animator.StateName);
    }

    [Fact]
    public void Parameters_shift_and_mirror_a_loop()
    {
        // 1.65 wraps to 0.65, and the step brings it to 0.75, halfway from Raised back to rest.
        // Half of the move is (0.5, 1, 0); mirrored, it goes to the right arm with x negated, so 5
        // becomes 4.5.
        animator.SetFloat("Offset", 1.65f);
        animator.SetBool("Mirror", true);
        animator.Play("Sway");
        world.World.Step(0.1f);

        Assert.Equal(new(-5, 0, 0), LeftArm);
        Assert.Equal(0, Vector3.Distance(new(4.5f, 1, 0), animator.GetChild("RightArm").LocalPosition), 1e-4f);
    }

    /// <summary>
    /// Its method names match the event names in the graph, so the two must be renamed together.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<float> Notes { get; } = [];

        public void Note(float number) => Notes.Add(number);

        public void Interrupt() => Get<Animator>().Play("Sway");
    }
}
