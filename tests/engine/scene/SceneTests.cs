/*
 * Checks the life of scene objects: the order of hooks, copying, switching on and off, scene
 * loads, application events and transforms. Many tests put objects with a Probe into the world,
 * step it by hand and compare the journal with one expected string. Probe.Take empties the
 * journal, so such a string covers what happened since the last call, while reading Journal leaves
 * the entries in place. The library and the world belong to a single test, because xUnit makes a
 * new instance of the class for each one.
 */
namespace Holvane.Tests.Engine.Scene;

public sealed class SceneTests : IDisposable
{
    private readonly ResourceLibrary library = new();
    private readonly TestWorld run;

    public SceneTests() => run = new(library);

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = run.World.Add(Probed("a")).Get<Probe>();
        Assert.Equal("a.create a.on", Probe.Take());

        // A delay of zero still waits for the frame: the entry comes after a.frame, not before
        // a.first.
        probe.CallLater(0, () => Probe.Journal.Add("call"));
        probe.StartRoutine(AtEndOfFrame());
        Tween.Value(probe, 0, 1, 0, _ => Probe.Journal.Add("tween"));
        // Destroying takes effect at the end of the frame, so the probe still gets its remaining
        // hooks. Asking twice yields one a.off and one a.destroy.
        probe.Owner.Destroy();
        probe.Owner.Destroy();
        // A frame exactly one physics step long gives exactly one a.step, which lets the whole
        // journal be spelled out.
        run.World.Step(Clock.PhysicsStep, () => Probe.Journal.Add("draw"));

        Assert.Equal("a.first a.step a.frame call tween a.after draw end a.off a.destroy", Probe.Take());
        Assert.False(probe.Exists());
        Assert.Equal(0, run.World.ComponentCount);

        static IEnumerator<Wait> AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            Probe.Journal.Add("end");
        }
    }

    [Fact]
    public void A_copy_has_its_own_references_and_lists_and_is_whole_and_placed_when_its_hooks_run()
    {
        var outsider = new Probe();
        var template = Probed("a").Holding(Probed("b").As(out var b));
        // The references cover both cases. The one from first to second stays inside the template,
        // so the copy must point at its own b; outsider lies outside it, so the copy must share
        // it.
        var (first, second) = (template.Get<Probe>(), b.Get<Probe>());
        (first.Partner, first.Parts, second.Partner) = (second, [b.Transform], outsider);
        Vector3? seenAtCreation = null;
        // The copy's hooks run this as well. The ??= keeps the first sighting, made during
        // a(Clone).create, so the child must be in place before any hook runs.
        first.Meanwhile = _ => seenAtCreation ??= World.Current.FindObject("a(Clone)/b")!.Position;
        Assert.Empty(Probe.Journal);

        var copy = template.Instantiate(new(1, 2, 3), Quaternion.Identity).Get<Probe>();

        Assert.Equal("a(Clone).create a(Clone).on b.create b.on", Probe.Take());
        Assert.Equal(new Vector3(1, 2, 3), seenAtCreation);
        Assert.Same(copy.GetChild("b"), copy.Partner!.Transform);
        Assert.Same(copy.GetChild("b"), Assert.Single(copy.Parts));
        // Filling the copy's list must leave the template's list as it was, still holding the
        // template's own b.
        Assert.Same(b.Transform, Assert.Single(first.Parts));
        Assert.Same(outsider, copy.Partner.Partner);
    }

    [Fact]
    public void A_copy_has_its_own_maps_and_refuses_a_kind_of_collection_that_the_compiled_game_cannot_make()
    {
        var keeper = new Keeper { Names = { [1] = "one" }, Order = { ["a"] = 2 } };
        var template = new SceneObject("a").With(keeper);

        var copy = template.Instantiate(Vector3.Zero, Quaternion.Identity).Get<Keeper>();

        Assert.NotSame(keeper.Names, copy.Names);
        Assert.NotSame(keeper.Order, copy.Order);
        Assert.Equal(keeper.Names, copy.Names);
        Assert.Equal(keeper.Order, copy.Order);

        // Sorted was null during the first copy, which went through. With a list in the field the
        // same template is refused, and the message must name the type.
        keeper.Sorted = new() { [1] = 1 };
        var refusal = Assert.Throws<NotSupportedException>(() => template.Instantiate(Vector3.Zero, Quaternion.Identity));
        Assert.Contains("SortedList", refusal.Message);
    }

    [Fact]
    public void An_object_that_is_off_is_created_when_it_first_comes_on_and_runs_first_only_once()
    {
        var parent = Probed("a").Holding(Probed("b"));
        parent.Active = false;
        run.World.Add(parent);
        run.Step();
        Assert.Equal("", Probe.Take());

        // During a.create this switches b off before its own turn, so b gets no hooks. On a later
        // hook it sets b to the state b already has, which changes nothing.
        parent.Get<Probe>().Meanwhile = hook =>
            parent.GetChild("b").SetActive(hook != "create" && parent.GetChild("b").Owner.Active);
        parent.Active = true;
        Assert.Equal("a.create a.on", Probe.Take());

        run.Step();
        parent.Active = false;
        parent.Active = true;
        run.Step();
        // The journal has not been taken since before the first step, so it spans both steps and
        // the switch between them; a second a.first would fail here.
        Assert.Single(Probe.Journal, "a.first");
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback_even_with_the_log_off()
    {
        Log.Enabled = false;
        run.World.Add(Probed("a")).Get<Probe>().Meanwhile = hook =>
            _ = hook == "frame" ? throw new InvalidOperationException() : 0;
        run.World.Add(Probed("b"));
        // The throw in a.frame comes before b's turn in the same frame. It must land in
        // run.Exceptions without the help of the log and must not keep b from its hook.
        run.Step();

        Assert.Contains("b.frame", Probe.Journal);
        Assert.Single(run.Exceptions);
        run.Exceptions.Clear();
    }

    [Fact]
    public void A_scene_comes_in_between_frames_once_it_is_let_in_and_spares_the_survivors()
    {
        library.AddScene(1, "Next", () => [Probed("new")]);
        var doomed = run.World.Add(Probed("old"));
        var survivor = run.World.Add(Probed("kept"));
        survivor.SurviveLoads();
        // Ten seconds outlast the few frames stepped here, so the routine can have stopped by the
        // end only if the load stopped it.
        var routine = survivor.Get<Probe>().StartRoutine(Routine.After(10, () => { }));

        var load = run.World.Scenes.Load(1, held: true);
        // A held load waits at 0.9 for as long as it is held, and the old scene stays in place
        // meanwhile.
        run.Step(3);
        Assert.Equal((0.9f, true), (load.Progress, doomed.Exists()));

        // Letting the scene in changes nothing by itself; the exchange happens in the next step,
        // hence the check in between.
        load.IsHeld = false;
        Assert.True(doomed.Exists());
        run.Step();
        Assert.Equal(["kept", "new"], run.World.Roots.Select(root => root.Owner.Name));
        Assert.True(routine.IsRunning);
    }

    [Fact]
    public void The_application_tells_of_launch_background_and_quit_in_order()
    {
        library.AddScene(0, "Boot", () => [Probed("a")]);
        run.World.Launch();
        // The first-run hook comes during the launch, between two focus calls, and no frame hook
        // has run yet.
        Assert.Equal("a.create a.on a.resume a.focus a.first a.focus", Probe.Take());

        run.World.EnterBackground();
        // The steps taken in the background leave no trace in the journal: a.resume follows
        // a.pause directly.
        run.Step(5);
        run.World.LeaveBackground();
        run.World.Quit();
        Assert.Equal("a.blur a.pause a.resume a.focus a.pause a.quit", Probe.Take());
    }

    /// <summary>
    /// A pitch of 30 lowers the view by sin 30 = 0.5 and leaves cos 30 = 0.866 ahead, which a yaw
    /// of 90 then swings to the right. The roll of 45 in the last row turns about the view
    /// direction itself, so it does not show in the result.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0, 0, -0.5f, 0.866f)]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(30, 90, 45, 0.866f, -0.5f, 0)]
    public void Positive_x_looks_down_and_positive_y_turns_right(float x, float y, float z, float right, float up, float ahead)
    {
        var pose = new SceneObject("a") { Euler = new(x, y, z) }.Transform;
        Assert.Equal(0, Vector3.Distance(new(right, up, ahead), pose.Forward), 0.001f);
        Assert.Equal(0, Vector3.Distance(new(x, y, z), pose.Rotation.ToEuler()), 0.01f);
    }

    [Fact]
    public void Angles_read_back_as_written_and_a_new_parent_keeps_the_world_pose()
    {
        var child = new SceneObject("child") { Position = new(1, 2, 3), Euler = new(120, -30, 0) }.Transform;
        // Angles come back within a full turn, so -30 reads as 330, while 120 is not folded into
        // an equivalent set of angles.
        Assert.Equal(new Vector3(120, 330, 0), child.LocalEuler);

        var forward = child.Forward;
        // The parent is moved, turned and doubled in size, so the child's local values must all
        // change; its local scale becomes 1 / 2 = 0.5.
        child.SetParent(new SceneObject("parent") { Position = new(5, 0, 0), Euler = new(0, 90, 0), Scale = new(2) }.Transform);
        // Distances cannot be negative, so a sum near zero bounds the errors of position and
        // direction together.
        Assert.Equal(0, Vector3.Distance(new(1, 2, 3), child.Position) + Vector3.Distance(forward, child.Forward), 0.001f);
        Assert.Equal(new Vector3(0.5f), child.LocalScale);
    }

    private static SceneObject Probed(string name) => new SceneObject(name).With(new Probe());

    private sealed class Keeper : Component
    {
        public Dictionary<int, string> Names = [];
        public OrderedDictionary<string, int> Order = [];
        public SortedList<int, int>? Sorted;
    }
}
