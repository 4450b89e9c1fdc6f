/*
 * Checks touches that arise when game code moves objects itself, and the hinge that holds a
 * swinging board. Tests place objects through the fixture, move them between frames or in Stepped,
 * and count what each Witness has met. The last test measures allocation with hundreds of
 * colliders in motion.
 */
namespace Holvane.Tests.Engine.Physics;

public sealed class TouchTests : PhysicsFixture
{
    [Fact]
    public void A_collider_moved_by_game_code_enters_a_trigger_once_for_each_visit_and_each_life()
    {
        var line = Put("line", Scenery, default, new BoxCollider(new(1000, 200, 2)) { IsTrigger = true });
        Put("ghost", Ghosts, default, new BoxCollider());
        var ship = Put("ship", Movers, new(0, 0, -20), new BoxCollider(new(6, 4, 20)));
        // The trigger spans z -1 to 1 and the ship reaches 10 either way. At -12 its bow is at -2,
        // still outside; at -10 it is in; at 5 it remains in without a new entry; at 12 its stern
        // is at 2 and it has left. Returning to 0 is the second visit, and switching off and on
        // makes the third.
        foreach (var (z, entries) in new[] { (-12, 0), (-10, 1), (5, 1), (12, 1), (0, 2) })
        {
            ship.Transform.Position = new(0, 0, z);
            World.Step(3);
            Assert.Equal((entries, entries), (line.Met.Count, ship.Met.Count));
        }

        ship.SetActive(false);
        ship.SetActive(true);
        World.Step(3);
        Assert.Equal(Enumerable.Repeat("entered ship", 3), line.Met);
    }

    [Fact]
    public void A_body_that_game_code_lowers_touches_the_sea_only_when_it_is_not_kinematic()
    {
        var sea = PutSea();
        var gliders = Array.ConvertAll([true, false], isKinematic =>
        {
            var glider = Put($"kinematic {isKinematic}", Movers, new(90, 6, -500),
                new RigidBody { IsKinematic = isKinematic, UsesGravity = false });
            // The collider sits on a child, while the contacts are expected at the body above it.
            glider.Owner.Holding(new SceneObject("wing") { Layer = Movers }.With(new BoxCollider(new(12, 2, 5))));
            glider.Stepped = () => glider.Transform.Position -= Vector3.Up * 0.1f;
            return glider;
        });
        gliders[1].Contacted = contact =>
        {
            // The wing is 2 high, so it meets the sea when the body is at 1. The range leaves room
            // for the 0.1 of a single step.
            Assert.InRange(gliders[1].Transform.Position.Y, 0.85f, 1.01f);
            Assert.Equal(1, contact.Normal.Y, 0.01f);
        };

        World.Run(2);
        Assert.Empty(gliders[0].Met);
        Assert.Equal(["sea"], gliders[1].Met);
        // The glider is pushed down again in each step, but that counts as one lasting touch.
        Assert.Single(sea.Met);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(100_000)]
    public void A_board_of_any_mass_swings_behind_its_moving_pole_and_settles_beneath_it(float mass)
    {
        var pole = Put("pole", Ghosts, new(0, 10, 0), new RigidBody { IsKinematic = true });
        var point = new SceneObject("point") { Position = new(2, 0, 0) }
            .With(new RigidBody { Mass = mass, Drag = 2, AngularDrag = 1 }, new Hinge { ConnectedBody = pole.Get<RigidBody>() })
            .Holding(new SceneObject("board") { Position = new(0, -1, 0) }.With(new BoxCollider(new(1, 1, 0.1f))));
        pole.Owner.Holding(point);
        World.Run(0.2f);

        pole.Stepped = () => pole.Transform.Position += Vector3.UnitZ * 0.04f;
        World.Run(0.4f);
        // The board trails behind a pole that moves along +Z, so its offset is negative. Both
        // masses must stay in the same range.
        Assert.InRange(Board().Z, -0.9f, -0.2f);

        pole.Stepped = null;
        World.Run(10);
        // At rest the board hangs 1 below the hinge point, which is 2 to the side of the pole.
        Assert.Equal(0, Vector3.Distance(new(2, -1, 0), Board()), 0.02f);
        pole.SetActive(false);

        // Measured from the pole, or the pole's own travel would count as swing.
        Vector3 Board() => point.GetChild("board").Position - pole.Transform.Position;
    }

    [Fact]
    public void A_sea_full_of_moving_colliders_allocates_nothing()
    {
        PutSea();
        Put("line", Scenery, default, new BoxCollider(new(1000, 200, 2)) { IsTrigger = true });
        Put("bullet", Movers, new(0, 3, 0), new SphereCollider(), new RigidBody { IsSwept = true, Velocity = Vector3.UnitZ });
        for (var i = 0; i < 300; i++)
        {
            // At height 5 the ships clear the sea. Those with even numbers start inside the
            // trigger and the others 200 away, and their slow drift takes none across its edge
            // while allocation is counted.
            var ship = Put("ship", Movers, new(i, 5, i % 2 * -200), new BoxCollider(new(4)));
            ship.Stepped = () => ship.Transform.Position += Vector3.UnitZ * 0.01f;
        }

        // Lets the first entries happen before counting, since a Witness allocates a string for
        // each.
        World.Step(5);
        Assert.Equal(0, Allocation.Over(frames: 30, () =>
        {
            World.World.Step(0.02f);
            Cast.Ray(new(new(0, 5, 50), -Vector3.UnitZ), 800, LayerMask.All, out _);
        }));
    }
}
