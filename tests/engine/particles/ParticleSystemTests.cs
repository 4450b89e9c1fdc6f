/*
 * Plays particle systems in a TestWorld and compares their count, state and sprites with values
 * worked out from the style. Add puts a system with a given style into the world shared by a test,
 * and Seen reads back its sprites. Timing is checked by running the clock to just before and just
 * after an expected change.
 */
namespace Holvane.Tests.Engine.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    /// <summary>
    /// At 20 a second and half a second of life, about 10 particles are alive once the stream is
    /// steady.
    /// </summary>
    private static readonly ParticleStyle Stream = new() { Duration = 1, PerSecond = 20, Life = 0.5f };

    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_delayed_burst_counts_as_playing_until_its_last_particle_dies()
    {
        var system = Add(new() { Delay = 0.5f, Burst = 7, Life = 1 });
        // The burst comes at 0.5 and dies at 1.5 seconds. The checks fall at 0.4, 1.4 and 1.6.
        test.Run(0.4f);
        Assert.Equal((0, false), (system.Count, system.IsStopped));
        test.Run(1);
        Assert.Equal((7, false), (system.Count, system.IsStopped));
        test.Run(0.2f);
        Assert.True(system.IsStopped);
    }

    [Fact]
    public void A_loop_runs_on_until_it_is_cleared_and_then_plays_out()
    {
        var system = Add(Stream);
        system.Looping = true;
        test.Run(3.2f);
        Assert.InRange(system.Count, 9, 11);

        // Cleared at 3.2 seconds, in the pass that ends at 4. The stream is therefore still full
        // at 3.9, and the last particles are gone by 4.5, before the check at 4.6.
        system.Looping = false;
        test.Run(0.7f);
        Assert.InRange(system.Count, 9, 11);
        test.Run(0.7f);
        Assert.True(system.IsStopped);
    }

    [Fact]
    public void Play_and_stop_reach_the_layers_below_and_switching_off_clears_them()
    {
        ParticleSystem Waiting() => new() { Style = Stream, PlaysOnSwitchOn = false, Looping = true };
        var (root, below, off) = (test.Add(Waiting()), Waiting(), Waiting());
        // The object between has no particle system of its own, so Play and Stop must look past it
        // to reach the one below.
        root.Owner.Holding(new SceneObject("Between").Holding(new SceneObject("Below").With(below)));
        root.Owner.Holding(new SceneObject("Off") { Active = false }.With(off));
        test.Run(0.2f);
        Assert.True(below.IsStopped);

        root.Play();
        test.Run(0.3f);
        root.Stop();
        // Stop ends only the emission: the layer below is not stopped while its particles live.
        // The layer on the inactive object was never started.
        Assert.Equal((false, true), (below.IsStopped, off.IsStopped));
        test.Run(0.6f);
        Assert.True(below.IsStopped);

        root.Play();
        test.Run(0.3f);
        // No step follows, so switching off has to clear the layer below at once.
        root.SetActive(false);
        Assert.True(below.IsStopped);
    }

    /// <summary>
    /// One particle falls every 2 units, counted from 1000, where the object stands at its first
    /// step after being switched on. The distance left over is carried between frames: 1007 yields
    /// three particles and leaves 1 unit, which the single unit to 1008 completes. By 1021 there
    /// are ten, from 1002 to 1020.
    /// </summary>
    [Fact]
    public void A_trail_is_evenly_spaced_and_never_reaches_back_to_where_the_object_was_last_used()
    {
        var system = Add(new() { Duration = 9, PerUnit = 0.5f, Life = 9 });
        test.Step();
        system.SetActive(false);
        system.SetActive(true);
        foreach (var x in (float[])[1000, 1007, 1008, 1021])
        {
            system.Transform.Position = new(x, 0, 0);
            test.Step();
        }

        Assert.Equal(Enumerable.Range(1, 10).Select(i => 1000f + 2 * i), Seen(system).Select(p => MathF.Round(p.Position.X, 2)));
    }

    /// <summary>
    /// Three jumps of 1000 units ask for some 3000 particles, more than Capacity. The survivors
    /// must come from the last 300 units, so the oldest give way.
    /// </summary>
    [Fact]
    public void An_overlong_trail_keeps_its_newest_particles()
    {
        var system = Add(new() { Duration = 9, PerUnit = 1, Life = 9 });
        for (var x = 0; x <= 3000; x += 1000)
        {
            system.Transform.Position = new(x, 0, 0);
            test.Step();
        }

        Assert.Equal(ParticleSystem.Capacity, system.Count);
        Assert.All(Seen(system), sprite => Assert.InRange(sprite.Position.X, 2700, 3000));
    }

    /// <summary>
    /// At speed 1 and scale 2 a particle covers 2 units in a second, along X when aimed, because
    /// the object is turned a quarter about Y. A carried one also gains the 50 of the later move,
    /// hence 52.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 2)]
    [InlineData(true, false, 2, 0)]
    [InlineData(false, true, 50, 2)]
    [InlineData(true, true, 52, 0)]
    public void Particles_fly_up_or_as_aimed_and_stay_behind_unless_carried(bool isAimed, bool isCarried, float x, float y)
    {
        var system = Add(new()
        {
            Burst = 1,
            Life = 9,
            Speed = 1,
            Emitter = Emitter.Cone(0),
            IsAimed = isAimed,
            IsCarried = isCarried
        });
        (system.Transform.Euler, system.Transform.LocalScale) = (new(0, 90, 0), new(2));
        // One step brings the burst out and sixty more make up its second of flight.
        test.Step(61);
        // Moved after the last step, so a carried sprite has to take its place from the transform
        // at the time it is described.
        system.Transform.Position = new(50, 0, 0);

        var sprite = Assert.Single(Seen(system));
        Assert.InRange(Vector3.Distance(new(x, y, 0), sprite.Position), 0, 0.01f);
        Assert.Equal(new(2), sprite.Size);
    }

    [Fact]
    public void Slow_motion_holds_back_only_the_scaled_layers_and_does_not_change_their_flight()
    {
        var style = new ParticleStyle { Burst = 1, Life = 9, Speed = 30, Drag = 6, Gravity = 10, Emitter = Emitter.Cone(0) };
        var (scaled, unscaled) = (Add(style), Add(style with { IsUnscaled = true }));
        test.World.Time.Scale = 0.05f;
        test.Step(31);
        var afterHalfASecond = Seen(unscaled)[0].Position.Y;
        Assert.True(Seen(scaled)[0].Position.Y < afterHalfASecond / 4);

        // The steps now come to 601. Without the first, that is 600 × 0.05 = 30 frames of scaled
        // time, the same half second the unscaled layer had flown. Drag and gravity must thus give
        // the same path for small time steps as for full ones.
        test.Step(570);
        Assert.Equal(afterHalfASecond, Seen(scaled)[0].Position.Y, 0.02f);
    }

    /// <summary>
    /// The first draw is made before the second world exists. That world starts the generator
    /// afresh, so an equal draw at the end shows that the random speeds took no numbers from Dice.
    /// The three seconds of running come before the count, so that what is set up once is not
    /// measured.
    /// </summary>
    [Fact]
    public void Playing_allocates_nothing_and_leaves_the_games_generator_alone()
    {
        var undisturbed = Dice.Int(0, int.MaxValue);
        using var other = new TestWorld();
        other.Add(new ParticleSystem { Style = Stream with { Burst = 9, Speed = (1, 5) }, Looping = true });
        other.Run(3);

        Assert.Equal(0, Allocation.Over(frames: 120, () => other.World.Step(TestWorld.FrameSeconds)));
        Assert.Equal(undisturbed, Dice.Int(0, int.MaxValue));
    }

    private ParticleSystem Add(ParticleStyle style) => test.Add(new ParticleSystem { Style = style });

    private static ParticleSprite[] Seen(ParticleSystem system)
    {
        var sprites = new ParticleSprite[system.Count];
        system.Describe(sprites);
        return sprites;
    }
}
