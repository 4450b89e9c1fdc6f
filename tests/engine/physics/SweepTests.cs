/*
 * Fires swept bullets, bodies that move far in one frame, and checks that they strike what lies on
 * their path. PutBullet makes the bullet on the Movers layer, and its Witness and that of the
 * target record the contacts. The tests cover agreement with ray casts, order of contacts, slow
 * motion, and targets that move over the bullet between frames.
 */
namespace Holvane.Tests.Engine.Physics;

public sealed class SweepTests : PhysicsFixture
{
    [Theory]
    [InlineData(2000, 1)]
    [InlineData(8000, 1)]
    [InlineData(7500, 0.03f)]
    public void A_bullet_strikes_whatever_a_ray_along_its_path_finds(float speed, float timeScale)
    {
        Clock.Scale = timeScale;
        var target = Put("target", Scenery, default, new BoxCollider(new(0.43f, 2, 0.4f)));
        var bullet = PutBullet(default);
        var random = new Random(5);
        var hits = 0;
        for (var shot = 0; shot < 100; shot++)
        {
            target.Transform.Position = new(random.Next(-140, 140), 4, random.Next(-750, -100));
            target.Transform.Euler = new(0, random.Next(360), 0);
            // Aimed up to half a unit to the side of a target about 0.4 wide, so that some shots
            // miss.
            var ray = new Ray(default, (target.Transform.Position + Vector3.UnitX * (random.NextSingle() - 0.5f)).Normalized);
            var isAimed = Cast.Ray(ray, 800, LayerMask.Of(Scenery), out var aim);
            hits += isAimed ? 1 : 0;

            // The bullet's centre has to stand on the point the ray found, in spite of its own
            // radius of 0.1.
            bullet.Contacted = contact => Assert.Equal(0, Vector3.Distance(aim.Point, bullet.Transform.Position), 0.02f);
            bullet.Transform.Position = default;
            bullet.SetActive(true);
            // Set after switching on, because a body that is switched on starts at rest.
            bullet.Get<RigidBody>().Velocity = ray.Direction * speed;
            // Long enough to fly 850 units, beyond the farthest target at about 763. Slow motion
            // stretches the time, hence the division by the scale.
            World.Run(850 / speed / timeScale + 0.02f);
            bullet.SetActive(false);
            // Compared after each shot, so a missed hit, a false one or a double one fails at
            // once.
            Assert.Equal(hits, target.Met.Count);
        }

        // Guards the sample itself: the seed must give both hits and misses in good number.
        Assert.InRange(hits, 30, 80);
    }

    /// <summary>
    /// The bullet covers 2400 / 60 = 40 units a frame and passes both solids in the first. The far
    /// one is placed first, so the order must come from distance. It reaches from 25 to 175, and
    /// the frames spent inside it must add no contact. After ten frames the bullet is at 400, so
    /// contacts do not slow it.
    /// </summary>
    [Fact]
    public void It_meets_solids_once_and_in_order_and_passes_triggers_and_other_layers()
    {
        Put("far", Scenery, new(0, 0, 100), new BoxCollider(new(1, 1, 150)));
        Put("trigger", Scenery, new(0, 0, 5), new BoxCollider { IsTrigger = true });
        Put("ghost", Ghosts, new(0, 0, 7), new BoxCollider());
        Put("near", Scenery, new(0, 0, 10), new SphereCollider());
        var bullet = PutBullet(new(0, 0, 2400));

        World.Step(10);
        Assert.Equal(["near", "far"], bullet.Met);
        Assert.Equal(400, bullet.Transform.Position.Z, 0.01f);
    }

    /// <summary>
    /// One frame covers 33 units, enough to pass both boxes, yet the bullet must stop at the front
    /// of the first, 10 - 0.5 = 9.5. Switched on again it has no velocity, so it stays there and
    /// strikes nothing more.
    /// </summary>
    [Fact]
    public void A_bullet_that_switches_itself_off_is_still_felt_but_goes_no_further_and_starts_anew_at_rest()
    {
        var first = Put("first", Scenery, new(0, 0, 10), new BoxCollider());
        var second = Put("second", Scenery, new(0, 0, 12), new BoxCollider());
        var bullet = PutBullet(new(0, 0, 2000));
        bullet.Contacted = _ => bullet.SetActive(false);
        World.Step();
        bullet.SetActive(true);
        World.Step(3);

        Assert.Equal(["bullet"], first.Met);
        Assert.Empty(second.Met);
        Assert.Equal(9.5f, bullet.Transform.Position.Z, 0.001f);
    }

    [Fact]
    public void Slow_motion_begun_in_a_physics_step_slows_that_very_frame_and_the_bullet_then_glides()
    {
        var bullet = PutBullet(default);
        bullet.Stepped = () => (Clock.Scale, bullet.Get<RigidBody>().Velocity) = (0.03f, new(0, 0, 2000));
        World.Step();
        for (var frame = 1; frame <= 5; frame++)
        {
            World.Step();
            // Each slowed frame adds 2000 × 0.03 / 60 = 1 unit, whether or not a physics step
            // falls in it. A single frame at full speed would add 33.
            Assert.Equal(frame, bullet.Transform.Position.Z, 0.001f);
        }
    }

    [Fact]
    public void A_solid_that_moves_over_a_slow_bullet_is_struck()
    {
        var hull = Put("hull", Scenery, new(0, 0, 10), new BoxCollider(new(4)));
        var bullet = PutBullet(new(0, 0, 1));
        World.Step();
        // The hull now surrounds the bullet, and a ray does not see the collider it starts in, so
        // a plain cast along the path would find nothing.
        hull.Transform.Position = default;
        World.Step(3);
        Assert.Equal(["hull"], bullet.Met);
    }

    /// <summary>
    /// A slow bullet and a hull that comes at it, or swings across it, by more than its own depth each frame: between two
    /// frames the bullet would stand inside the hull, or the hull wholly past it, and a hull meets rays only on the fronts
    /// of its faces. The bullet still strikes the hull, where the hull now stands.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_hull_that_moves_across_a_slow_bullet_between_frames_is_struck_where_it_now_stands(bool isMesh, bool turns)
    {
        // The one that turns swings round a pivot 3 units to the side, by a tenth of a turn each frame.
        var plank = new MeshBuilder().Box(new(turns ? -3 : 0, 0, 0), new(4, 4, 0.5f), Color.White).Build();
        var hull = Put("hull", Scenery, turns ? new(3, 0, 0) : new(0, 0, 3),
            isMesh ? new MeshCollider(plank) : new BoxCollider(new(4, 4, 0.5f)));
        var pose = hull.Transform;
        if (turns)
        {
            // The plank lies across the bullet's path at angle 0. Turning by 36 degrees a frame
            // takes it from 60 to 24 to -12, so it passes over the bullet without ever being seen
            // at rest on it.
            var rocking = new SceneObject("rocking") { Euler = new(0, 60, 0) };
            hull.Owner.Holding(rocking).Get<MeshCollider>().Pose = pose = rocking.Transform;
        }

        var bullet = PutBullet(new(0, 0, 1));
        // The contact must name the hull, which owns the collider, even where a child poses it.
        bullet.Contacted = contact => Assert.True(contact.Other.Owner == hull.Owner);
        for (var frame = 0; frame < 20 && bullet.Met.Count == 0; frame++)
        {
            World.Step();
            if (turns)
                pose.Euler = pose.Euler with { Y = pose.Euler.Y - 36 };
            else
                hull.Transform.Position -= new Vector3(0, 0, 1);
        }

        Assert.Equal(["hull"], bullet.Met);
    }

    private Witness PutBullet(Vector3 velocity) =>
        Put("bullet", Movers, default, new SphereCollider(0.1f), new RigidBody { IsSwept = true, Velocity = velocity });
}
