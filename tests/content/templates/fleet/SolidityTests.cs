using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Support;
using Holvane.Game.Battle.Weapons;
using Holvane.Tests.Game.Battle;

namespace Holvane.Tests.Content.Templates.Fleet;

/// <summary>What the player sees of a craft is what the gun hits: every part that is drawn, and its crew.</summary>
public sealed class SolidityTests
{
    private const int AimsPerKind = 100;
    private const int LeastFound = 95;
    private const float PosesSettle = 0.1f;

    /// <summary>Near, middle and far lines, with the craft on each turned another way, as a weave turns it.</summary>
    private static readonly (int Line, float Heading)[] Places = [(0, 0), (8, 40), (17, -40)];

    [Fact]
    public void Aims_spread_over_what_is_drawn_of_every_kind_find_that_craft_or_its_crew()
    {
        using var game = Skirmish.With((EEnemyType.ship_02, 1));
        game.Ships.ForEach(ship => ship.Dead(DeadReason.init));
        var eye = game.Hub.Gun.gunCamera.Transform.Position;
        var found = Enum.GetValues<EEnemyType>().Skip(EnemyKinds.PirateCount).Select(kind =>
        {
            var crafts = Launch(game, kind);
            var (_, hits, aims, _, _) = SightCoverage.Measure(crafts, eye, AimsPerKind).Single();
            crafts.ForEach(craft => craft.Dead(DeadReason.init));
            return (Kind: kind, Hits: aims == AimsPerKind ? hits : 0);
        }).ToList();

        Assert.True(found.TrueForAll(kind => kind.Hits >= LeastFound),
            string.Join(", ", found.Select(kind => $"{kind.Kind} {kind.Hits}")));
    }

    /// <summary>
    /// A pilot lies or sits in his harness, and a deckhand stands among his mates: where he is drawn is his, and where he is
    /// not, beside his hat or under his arm, is left to whoever is drawn behind him.
    /// </summary>
    [Theory]
    [InlineData(EEnemyType.glider_01)]
    [InlineData(EEnemyType.glider_02)]
    [InlineData(EEnemyType.ship_08)]
    [InlineData(EEnemyType.ship_10)]
    public void Aims_at_a_pirate_as_he_is_drawn_find_him(EEnemyType kind)
    {
        using var game = Skirmish.With((EEnemyType.ship_02, 1));
        game.Ships.ForEach(ship => ship.Dead(DeadReason.init));
        var crafts = Launch(game, kind);
        var (_, _, _, hits, aims) = SightCoverage.Measure(crafts, game.Hub.Gun.gunCamera.Transform.Position, AimsPerKind,
            atCrew: true).Single();
        Assert.Equal(AimsPerKind, aims);
        Assert.InRange(hits, LeastFound, AimsPerKind);
    }

    /// <summary>Crafts of a kind with full crews on the near, middle and far lines, still, as a frame poses them.</summary>
    private static List<TestShip> Launch(HeadlessGame game, EEnemyType kind)
    {
        var (factory, lines) = (TestEnemyFactory.Instance, TestEnemyManager.Instance.List_AllLine);
        var crafts = Places.Select(place =>
        {
            var craft = factory.CreateEnemy(kind, lines[place.Line]).Get<TestShip>();
            factory.Launch(craft, new(hp: 100, armor: 0, speed: 0, enemy: 5));
            craft.Transform.Euler = new(0, place.Heading, 0);
            return craft;
        }).ToList();

        // A few frames set each craft rocking on the swell and blend its crew into their poses.
        game.Run(PosesSettle);
        return crafts;
    }

    [Fact]
    public void The_scope_rises_on_and_beside_a_craft_or_a_crate_and_not_over_the_water_between_two_crafts()
    {
        using var game = Skirmish.With((EEnemyType.ship_03, 1), (EEnemyType.ship_01, 1));
        var eye = game.Hub.Gun.gunCamera.Transform.Position;
        var (near, far) = (SightCoverage.Triangles(game.Ships[0]).Bounds, SightCoverage.Triangles(game.Ships[1]).Bounds);
        var crate = game.Crate(EFlotageType.加子弹).Get<Collider>().WorldBounds;
        var beside = Vector3.UnitX * 3;
        Assert.All([near.Centre, near.Max with { Y = near.Centre.Y } + beside, far.Min with { Y = far.Centre.Y } - beside,
            near.Centre with { Y = near.Max.Y + 3 }, crate.Centre, crate.Max with { Y = crate.Centre.Y } + beside], point =>
            Assert.True(Rises(point), $"The scope stays down at {point}."));
        Assert.False(Rises(((near.Centre + far.Centre) / 2) with { Y = 0 }));

        bool Rises(Vector3 point) =>
            Cast.Ray(new(eye, (point - eye).Normalized), WeaponScript.Range, LayerMask.Of(Layers.ViewArea), out _);
    }
}
