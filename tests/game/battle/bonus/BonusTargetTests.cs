/*
 * Checks the balloon, bat and envelope targets in a practice session: what a hit scores, how long
 * they live, how the bat flies, and what a pause or a level load does to them. The targets come
 * from the shared EasterEggsManager, mostly through Spawn, and are hit through Shoot, which waits
 * for the bullet to finish before a test reads the score. The framework builds a new instance for
 * each test case, so NowScore starts from zero.
 */
using Holvane.Game.Battle.Bonus;
using Holvane.Workbench.Scenes;

namespace Holvane.Tests.Game.Battle.Bonus;

public sealed class BonusTargetTests : IDisposable
{
    private static readonly Vector3 Place = new(0, 25, -150);

    private readonly HeadlessGame game = new(save => save.completeLevel = 3);

    public BonusTargetTests() => game.StartPractice();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(EEasterEggs.Balloon, 2)]
    [InlineData(EEasterEggs.Bat, 5)]
    [InlineData(EEasterEggs.Envelope, 6)]
    public void A_bullet_breaks_a_target_for_its_grade_in_every_life(EEasterEggs kind, int grade)
    {
        var target = Spawn(kind);
        Shoot(target);
        Assert.Equal((false, grade), (target.IsOn, game.Hub.NowScore));

        // The manager must hand the broken target out again, so the second shot tests a reused
        // one. The score adds up over both lives: a bat brings 5, then 10.
        Assert.Same(target, Spawn(kind));
        Shoot(target);
        Assert.Equal((false, 2 * grade), (target.IsOn, game.Hub.NowScore));
    }

    [Fact]
    public void A_bullet_passes_through_a_target_in_its_first_second()
    {
        // The aim is taken on an older balloon, which then makes way for a new one at the same
        // place. Aiming therefore uses up none of the new balloon's first second.
        var first = Spawn(EEasterEggs.Balloon);
        game.AimAt(() => Outline(first));
        var place = first.Transform.Position;
        first.SetActive(false);

        var young = EasterEggsManager.Instance.CreateBalloon(place);
        game.Release();
        game.RunUntil(() => !game.IsBulletFlying);
        Assert.Equal((true, 0), (young.IsOn, game.Hub.NowScore));
    }

    [Fact]
    public void A_hit_too_weak_to_break_the_envelope_leaves_it_flying()
    {
        var envelope = Spawn(EEasterEggs.Envelope);
        // Far more than one bullet takes, so the range below proves both that the hit landed and
        // that it did not break the envelope.
        envelope.Hp = 100_000;
        Shoot(envelope);
        Assert.InRange(envelope.Hp, 1, 99_999);
        Assert.Equal((true, 0), (envelope.IsOn, game.Hub.NowScore));
    }

    [Theory]
    [InlineData(EEasterEggs.Balloon, 20, 20)]
    [InlineData(EEasterEggs.Bat, 20, 20)]
    [InlineData(EEasterEggs.Envelope, 3.7f, 5.3f)]
    public void A_pause_holds_a_target_still_and_costs_it_none_of_its_life(EEasterEggs kind, float leastLife, float mostLife)
    {
        var target = Spawn(kind);
        game.Run(2);
        game.Hub.isPause = true;
        // One frame lets the pause take hold before the place is recorded. The 25 seconds that
        // follow are longer than the longest life in the table.
        game.Step();
        var held = Outline(target);
        game.Run(25);
        Assert.Equal(0, Vector3.Distance(held, Outline(target)), 1e-3f);

        game.Hub.isPause = false;
        // Two seconds were lived before the pause, so this stops 0.1 short of the shortest life: 2
        // + 17.9 = 19.9 for a balloon. The wait below ends 0.1 after the longest.
        game.Run(leastLife - 2.1f);
        Assert.True(target.IsOn && Vector3.Distance(held, Outline(target)) > 0.1f);
        game.RunUntil(() => !target.IsOn, mostLife - leastLife + 0.2f);
    }

    [Fact]
    public void The_bat_widens_its_orbit_to_a_circle_and_faces_along_it()
    {
        var bat = EasterEggsManager.Instance.CreateBat(Place);
        // The orbit is still widening until durationTime is over, so the radius is measured only
        // after it.
        game.Run(bat.durationTime + 0.1f);
        for (var i = 0; i < 8; i++)
        {
            // The step of a single frame is short enough to stand for the direction of flight,
            // which Forward must match.
            var before = bat.Body.LocalPosition;
            game.Step();
            Assert.Equal(0.375f, before.Length(), 0.01f);
            Assert.True(Vector3.Dot(bat.Body.Forward, (bat.Body.LocalPosition - before).Normalized) > 0.99f);
            game.Run(0.7f);
        }
    }

    [Fact]
    public void A_balloon_shows_one_look_or_the_other()
    {
        var looks = Enumerable.Range(0, 20).Select(_ => Spawn(EEasterEggs.Balloon).AllBelow<MeshRenderer>().Single().Mesh);
        Assert.Equal(2, looks.Distinct().Count());
    }

    [Fact]
    public void Targets_hide_for_a_level_load_and_outlive_it()
    {
        EasterEggsInfo[] targets = [Spawn(EEasterEggs.Balloon), Spawn(EEasterEggs.Bat), Spawn(EEasterEggs.Envelope)];
        EasterEggsManager.Instance.isLoadScene = true;
        game.Sandbox.LoadScene(2);
        game.Step();
        // Switched off but not destroyed: the load must leave the instances usable.
        Assert.All(targets, target => Assert.False(target.IsOn || target.IsDestroyed));
    }

    private static EasterEggsInfo Spawn(EEasterEggs kind) => kind switch
    {
        EEasterEggs.Balloon => EasterEggsManager.Instance.CreateBalloon(Place),
        EEasterEggs.Bat => EasterEggsManager.Instance.CreateBat(Place),
        _ => EasterEggsManager.Instance.CreateEnvelope(Place),
    };

    private static Vector3 Outline(EasterEggsInfo target) => target.FindBelow<Collider>()!.Transform.Position;

    private void Shoot(EasterEggsInfo target)
    {
        // Outlasts the first second, in which a bullet would pass through the target.
        game.Run(1.1f);
        game.AimAt(() => Outline(target), tolerance: 1);
        game.Release();
        game.RunUntil(() => !game.IsBulletFlying);
        game.Run(1);
    }
}
