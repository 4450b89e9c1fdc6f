/*
 * Runs the developer tools inside a sandboxed world: a ship launcher, a clock control, gifts, two
 * cameras, a thumbnail studio and a contact logger. Each test places components with Add or
 * through a HeadlessGame, feeds keys or pointer events, advances the world and checks the
 * resulting state. The sandbox and its captured error output are shared by the helpers within one
 * test. Disposal ends by requiring that the sandbox collected no exceptions, so a test can fail
 * there after its own assertions have passed.
 */
using Holvane.Game.Developer;
using Holvane.Workbench.Scenes;

namespace Holvane.Tests.Game.Developer;

public sealed class DeveloperToolTests : IDisposable
{
    private readonly StringWriter log = new();
    private readonly Sandbox sandbox;

    public DeveloperToolTests() => sandbox = new(adjustHost: host => host with { ErrorOutput = log });

    public void Dispose()
    {
        sandbox.Dispose();
        // The sandbox is released first, so a failure here does not leave it undisposed.
        Assert.Empty(sandbox.Exceptions);
    }

    [Fact]
    public void The_harness_launches_a_crewed_ship_that_sails_into_its_probe()
    {
        var game = new HeadlessGame(sandbox, save => save.completeLevel = 3);
        game.StartPractice();
        var start = sandbox.World.Add(new SceneObject("Start") { Position = new(0, 0, -400) }).Transform;
        // The harness is turned to face along X from x = -90 at z = -340. The ship starts at x =
        // 0, z = -400, so sailing forward brings it across that line.
        var harness = Add(new TestStart { trans_Start = start }, new(-90, 3, -340), new(0, 90, 0));
        sandbox.HoldKeys(1, Key.S);

        // Ships may hold the same ship more than once, hence Distinct before asking for a single
        // threat.
        var ship = Assert.Single(game.Ships.Distinct(), ship => ship.IsThreat);
        Assert.Equal(ship.enemyNum, ship.pirateList.Count);
        // Waits until the ship has covered 55 of the 60 units to the probe line, near enough for
        // its hull to touch it and turn the line red.
        game.RunUntil(() => ship.Transform.Position.Z > -345, mostSeconds: 60);
        List<Line> lines = [];
        harness.AddLines(lines);
        Assert.Equal(new(1, 0, 0), Assert.Single(lines).Color);
    }

    [Fact]
    public void The_harness_changes_the_pace_of_time()
    {
        Add(new TestStart());
        // A held key counts once per press, not per step: these are four rises of 1.1, not twelve.
        // The minus presses below take off one step between them, leaving 1.1 * 1.1 * 1.1 = 1.331.
        for (var i = 0; i < 4; i++)
            sandbox.HoldKeys(3, Key.RightShift, Key.EqualsSign);
        sandbox.HoldKeys(1, Key.RightShift, Key.Minus);
        sandbox.HoldKeys(1, Key.Minus);
        Assert.Equal(1.331f, Clock.Scale, 1e-4f);

        // Without Shift the same key restores normal pace instead of raising it.
        sandbox.HoldKeys(1, Key.EqualsSign);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void The_gifts_are_coins_and_each_trophy_once()
    {
        var (game, gifts) = (new HeadlessGame(sandbox), new TestManager());
        var (money, trophies) = (game.Save.Money, DataManager.Instance.list_TrophyData.Count);
        gifts.AddMoney();
        // Two calls more than there are trophies show that running out neither throws nor adds
        // another win.
        for (var i = 0; i < trophies + 2; i++)
            gifts.GetTrophy();

        Assert.Equal(money + 10_000, game.Save.Money);
        Assert.Equal(trophies, game.Save.List_TrophyGet.Count(isWon => isWon));
    }

    [Fact]
    public void The_orbiting_camera_rests_without_input_and_circles_with_it()
    {
        var target = sandbox.World.Add(new SceneObject("Target") { Position = new(5, 0, 0) }).Transform;
        var camera = Add(new OrbiCamera { Target = target }, new(5, 0, -10)).Transform;
        sandbox.Step(10);
        AssertNear(new(5, 0, -10), camera.Position);

        // The camera starts 10 units behind the target at x = 5. A quarter circle keeps that
        // radius, so it ends at x = 15 and looks back along negative X.
        sandbox.HoldKeys(60, Key.D);
        AssertNear(new(15, 0, 0), camera.Position);
        AssertNear(-Vector3.Right, camera.Forward);
    }

    [Fact]
    public void The_free_camera_turns_only_while_dragged_and_moves_on_the_level()
    {
        var control = Add(new PlayerControl(), euler: new(20, 0, 0));
        var camera = control.Transform;
        // A square screen of the reference height makes one pixel one input unit, so the drag
        // angles below do not depend on the default screen size.
        sandbox.World.ScreenSize = new(InputState.ReferenceHeight);
        Point((InputKind.PointerDown, default), (InputKind.PointerUp, default));
        // The button went down and up in the step before, so this move must not turn the camera.
        Point((InputKind.PointerMove, new(300, 300)));
        AssertNear(new(20, 0, 0), camera.Euler);

        Point((InputKind.PointerDown, new(300, 300)));
        // The drag is 900 across and 100 down. At a tenth of a degree per pixel that adds 90 to
        // the yaw and 10 to the pitch of 20.
        Point((InputKind.PointerMove, new(1200, 400)));
        AssertNear(new(30, 90, 0), camera.Euler);
        AssertNear(-Vector3.Forward, camera.Right);

        sandbox.HoldKeys(60, Key.W, Key.LeftShift);
        // The camera is pitched down by 30 degrees, yet its height stays 0: movement follows only
        // the heading, which now points along X.
        AssertNear(new(3, 0, 0), camera.Position);
        control.ReleaseInput();
        sandbox.HoldKeys(60, Key.W);
        AssertNear(new(3, 0, 0), camera.Position);

        // Long enough to hold a physics step, in which the camera looks at the pointer.
        void Point(params (InputKind Kind, Vector2 Pixel)[] events)
        {
            foreach (var (kind, pixel) in events)
                sandbox.World.Input.Post(new(kind, pixel));
            sandbox.World.Step(Clock.PhysicsStep + 1e-4f);
        }
    }

    [Fact]
    public void Every_child_ends_up_before_a_thumbnail_camera_of_its_own()
    {
        // Only the first model is scaled, to prove that its size is brought back to one along with
        // the others.
        SceneObject[] models = [new("A") { Scale = new(4) }, new("B"), new("C")];
        var studio = new test { textures = [new(8, 8), new(8, 8), new(8, 8)] };
        sandbox.World.Add(new SceneObject("Studio").With(studio).Holding(models));
        studio.fun();

        Assert.All(models, (model, i) =>
        {
            Assert.Same(studio.textures[i], model.FindAbove<Camera>()!.TargetTexture);
            // Models stand 2 units apart along X, so the third one is at x = 4.
            AssertNear(new(2 * i, -0.3f, 1.15f), model.Transform.Position);
            AssertNear(Vector3.One, model.Transform.WorldScale);
        });
    }

    [Fact]
    public void A_contact_is_logged()
    {
        // Contacts between two objects on the default layer have to be allowed before the stone
        // can meet the box.
        sandbox.World.Physics.Layers.Allow(Layers.Default, Layers.Default);
        Add(new BoxCollider());
        sandbox.World.Add(new SceneObject("Stone") { Position = new(0, 3, 0) }
            .With(new SphereCollider(), new RigidBody(), new TimeOnPoint()));
        sandbox.Run(1);
        Assert.Contains("处罚碰撞：0.6", log.ToString());
    }

    /// <summary>
    /// Compares the length of the whole difference, with slack for rounding and for the size of a
    /// single step. A NaN component fails, since its distance is not below the limit.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.07f, $"Expected {expected}, found {actual}.");

    private T Add<T>(T component, Vector3 position = default, Vector3 euler = default) where T : Component
    {
        sandbox.World.Add(new SceneObject(typeof(T).Name) { Position = position, Euler = euler }.With(component));
        return component;
    }
}
