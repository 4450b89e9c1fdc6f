using Holvane.Game.Battle.Enemies;
using Holvane.Game.Panels;
using Holvane.Workbench.Bots;

namespace Holvane.Tests.Workbench;

public class BotTests
{
    private const int UpperFirst = 30;
    private const int UpperLast = 39;
    private const int UpperLeastWins = 9;

    /// <summary>Cover broad enough to hide a ship from the view wherever it stands between them.</summary>
    private static readonly Mesh Wall = new MeshBuilder().Box(default, new(300, 300, 1), Color.White).Build();

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 5)]
    public void The_starting_rifle_wins_the_first_levels(bool upper, int levels)
    {
        var report = new StringWriter();
        new Autoplay(seed: 1, rifle: 0, upper: upper, tries: 1).Play(1, levels, report);
        Assert.EndsWith($"won {levels} of {levels}, first loss at none, 0 exceptions", report.ToString().TrimEnd());
    }

    /// <summary>
    /// With the rules' own state to hand, the upper bound must outplay a person with the starting rifle well past the levels
    /// where the drawn masts, sails and crew of nearer ships began to take its rockets and bullets.
    /// </summary>
    [Fact]
    public void The_upper_bound_wins_the_middle_levels_with_the_starting_rifle()
    {
        var autoplay = new Autoplay(seed: 51, rifle: 0, upper: true);
        autoplay.Play(UpperFirst, UpperLast, new StringWriter());
        Assert.True(autoplay.Wins >= UpperLeastWins, $"won {autoplay.Wins} of {autoplay.Battles}");
    }

    /// <summary>
    /// The eye reads the crewed ships from the markers on the canvas, crowds counted, and none while the scope fades them; and
    /// it judges a ship's range from where its drawing meets the sea.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(996)]
    public void The_eye_knows_the_crewed_ships_by_their_drawn_markers_and_their_range_by_the_sea(int levelsWon)
    {
        using var game = new HeadlessGame(save => save.completeLevel = levelsWon);
        game.StartBattle();
        game.Equip(0);
        var eye = new Eyes(game);
        game.Run(4);
        if (game.Ships.Count(ship => ship.IsThreat) > 1)
            game.Ships.First(ship => ship.IsThreat).pirateList.ToList().ForEach(pirate => pirate.Dead(DeadReason.shotDead));
        game.Run(3);

        var marked = eye.MarkedShips(eye.Markers());
        var camera = game.Hub.Gun.gunCamera;
        var inView = game.Ships.FindAll(ship => ship.IsThreat && IsWellInside(camera.WorldToScreen(ship.Transform.Position)));
        Assert.NotEmpty(inView);
        Assert.All(inView, ship => Assert.Contains(ship.Owner, marked));
        Assert.All(marked, one => Assert.True(one.Get<TestShip>().IsThreat, $"{one} is marked without a crew."));
        foreach (var one in inView)
        {
            var truth = Vector2.Distance(new(one.Transform.Position.X, one.Transform.Position.Z),
                new(camera.Transform.Position.X, camera.Transform.Position.Z));
            Assert.InRange(eye.Range(one.Owner), truth * 0.9f, truth * 1.1f);
        }

        game.AimAt(inView[0]);
        Assert.Empty(eye.Markers());

        bool IsWellInside(Vector3 spot) =>
            spot.Z > 0 && spot.X > 0.1f * game.World.ScreenSize.X && spot.X < 0.9f * game.World.ScreenSize.X
            && spot.Y > 0.1f * game.World.ScreenSize.Y && spot.Y < 0.9f * game.World.ScreenSize.Y;
    }

    /// <summary>
    /// The hand lets go no sooner than the least reaction after its target could first be read, whether that was at once, came
    /// later, or a new target took the old one's place.
    /// </summary>
    /// <remarks>A hand made quicker than usual is still no quicker than the least reaction.</remarks>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1.2f, 0, 1)]
    [InlineData(0, 0.45f, 1)]
    [InlineData(1.2f, 0, 0.1f)]
    public void No_shot_leaves_sooner_than_a_reaction_after_its_target_could_be_read(
        float readableAfter, float switchAfter, float slowness)
    {
        const float LeastReaction = 0.6f;
        using var game = new HeadlessGame(save => save.completeLevel = 15);
        game.StartBattle();
        game.Equip(0);
        var hand = new Hand(game, new Eyes(game), new Random(1)) { Slowness = slowness };
        var (first, second) = (game.Pirates[0], game.Pirates[^1]);
        var start = Clock.UnscaledNow;
        float? readAt = null;

        var fired = hand.Shoot(() =>
        {
            var (target, since) = Clock.UnscaledNow - start < switchAfter ? (first, start) : (second, start + switchAfter);
            var isReadable = Clock.UnscaledNow - since >= readableAfter;
            if (target == second || switchAfter == 0)
                readAt ??= isReadable ? Clock.UnscaledNow : null;
            return new Aim(target.Owner, HeadlessGame.MiddleOf(target), IsFinal: true, isReadable);
        });

        Assert.True(fired);
        Assert.True(game.IsBulletFlying);
        Assert.InRange(Clock.UnscaledNow - readAt!.Value, LeastReaction, 2);
    }

    /// <summary>
    /// What something drawn covers is lost to the eye: a pirate who was in sight, and the ship under him, once a wall stands
    /// between them and the view, though the marker over the ship is still read as a marker.
    /// </summary>
    [Fact]
    public void A_pirate_and_his_ship_behind_cover_are_lost_to_the_eye()
    {
        using var game = new HeadlessGame(save => save.completeLevel = 15);
        game.StartBattle();
        game.Equip(0);
        game.Run(4);
        var eye = new Eyes(game);
        var ship = game.Ships.First(ship => ship.IsThreat && eye.Crew(ship.Owner).Count > 0).Owner;
        var pirate = eye.Crew(ship)[0];
        var part = eye.PartNear(pirate.Thing, pirate.Point)!;
        Assert.NotNull(eye.Part(pirate.Thing, part));
        Assert.NotNull(eye.Ship(ship));

        var hull = ship.AllBelow<MeshRenderer>().First(body => body.CastsShadow && body.FindAbove<TestPirate>() is null);
        var between = Vector3.Lerp(game.Hub.Gun.gunCamera.Transform.Position, ship.Transform.Position, 0.3f);
        game.World.Add(new SceneObject("Wall") { Position = between, Layer = hull.Owner.Layer }.With(new MeshRenderer(Wall)));
        game.Step();

        Assert.Null(eye.Part(pirate.Thing, part));
        Assert.Empty(eye.Crew(ship));
        Assert.Null(eye.Ship(ship));
        Assert.Equal(float.PositiveInfinity, eye.Range(ship));
        Assert.Contains(ship, eye.MarkedShips(eye.Markers()));
    }

    /// <summary>Through the scope only the lens is clear: near the window's side, what the hip sees the scope's dark hides.</summary>
    [Fact]
    public void Nothing_under_the_dark_round_the_lens_can_be_read()
    {
        using var game = new HeadlessGame(save => save.completeLevel = 15);
        game.StartBattle();
        game.Equip(0);
        var eye = new Eyes(game);
        Vector2[] dark = [eye.Screen * 0.03f, eye.Screen * new Vector2(0.03f, 0.5f), eye.Screen * new Vector2(0.5f, 0.97f)];
        Assert.All(dark, pixel => Assert.True(eye.IsReadable(At(pixel))));

        game.AimAt(game.Pirates[0]);
        Assert.True(eye.IsScopeUp);
        Assert.All(dark, pixel => Assert.False(eye.IsReadable(At(pixel)), $"{pixel} is read through the dark."));
        Assert.True(eye.IsReadable(At(eye.Middle)));

        Sighting At(Vector2 pixel) => new(game.Pirates[0].Owner, default, pixel, eye.Screen.Y);
    }

    [Fact]
    public void A_player_who_does_nothing_loses()
    {
        using var game = new HeadlessGame();
        game.StartBattle();
        game.AwaitPanel<SuccessPanel>(mostSeconds: 400);
        Assert.True(game.Hub.isFail);
    }

    [Fact]
    public void One_seed_replays_one_run()
    {
        StringWriter first = new(), second = new();
        new Autoplay(seed: 3).Play(30, 32, first);
        new Autoplay(seed: 3).Play(30, 32, second);
        Assert.Equal(first.ToString(), second.ToString());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void A_restless_child_breaks_nothing(int seed)
    {
        var monkey = new Monkey(seed);
        monkey.Play(minutes: 5);
        Assert.Empty(monkey.Faults);
        Assert.NotEqual(0, monkey.Battles);
    }
}
