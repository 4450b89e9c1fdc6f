using Holvane.Content.Templates.Fleet;
using Holvane.Content.Templates.Guns;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Weapons;
using static Holvane.Game.Battle.Enemies.EEnemyType;

namespace Holvane.Tests.Game.Battle;

public class ShootingTests
{
    private const int Launcher = 7;

    [Fact]
    public void The_camera_glides_with_the_bullet_on_every_frame_and_ends_on_the_hit()
    {
        using var game = Skirmish.With((ship_03, 2));
        var pirate = game.Pirates[0];
        game.AimAt(pirate);
        game.Release();
        game.RunUntil(() => game.Hub.isPause);

        var camera = game.World.All<BulletView>().First!.Transform;
        for (var z = float.MaxValue; game.Hub.isPause; game.Step())
        {
            Assert.Equal(BulletScript.SlowTimeScale, Clock.Scale);
            Assert.True(camera.Position.Z < z);
            z = camera.Position.Z;
        }

        Assert.InRange(Vector3.Distance(camera.Position, pirate.Transform.Position), 5, 20);
        game.Run(1.2f);
        Assert.Equal((1, 1f, game.Hub.FullAmmunition - 1), (game.Hub.NowScore, Clock.Scale, game.Hub.BulletNumber));
        Assert.False(camera.Exists());
    }

    [Fact]
    public void What_is_under_the_crosshair_is_hit_even_at_the_edge_of_a_pirate_crossing_at_the_far_line()
    {
        using var game = Skirmish.With((ship_05, 1), (ship_03, 1));
        var (ship, pirate) = (game.Ships[0], game.Ships[0].pirateList[0]);
        ship.Transform.Position = new(60, 0, -530);
        ship.Transform.Euler = new(0, 90, 0);
        ship.m_info.m_speed = 0;
        var hat = pirate.AllBelow<MeshRenderer>().Single(part => part.Owner.Name == "Hat");
        game.AimAt(() => Crown(hat, 0.35f), tolerance: 0.05f);

        ship.m_info.m_speed = 300;
        game.Release();
        game.RunUntil(() => !game.IsBulletFlying);
        Assert.Equal(EPirateState.dead, pirate.eState);
    }

    /// <summary>
    /// A flick that ends as the finger lifts reaches the game with the release, in one frame: the shot leaves from the view
    /// last drawn, at what the crosshair was on there, and the flick turns the view only after it.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 15f)]
    public void A_release_that_ends_a_flick_fires_at_what_the_crosshair_was_on_as_last_drawn(float frame)
    {
        using var game = Skirmish.With(frame, (ship_03, 1));
        var pirate = game.Pirates[0];
        game.AimAt(pirate);
        var flung = game.Pointer + new Vector2(80, 0);
        game.World.Input.Post(new(InputKind.PointerMove, flung));
        game.World.Input.Post(new(InputKind.PointerUp, flung));
        game.Step();
        game.RunUntil(() => !game.IsBulletFlying && !game.Hub.isPause);
        game.Run(1.2f);
        Assert.Equal(EPirateState.dead, pirate.eState);
    }

    /// <summary>
    /// A flick whose first moves turned the frame being drawn, and whose release came before that frame was shown: the
    /// player still saw the frame before, with the crosshair on the pirate, and that is where the shot goes, even where the
    /// flick left the target far enough to begin dropping the scope in the frame unseen. Released after the turned frame
    /// was shown, it fires from there, past him.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 80, true)]
    [InlineData(1 / 10f, 80, true)]
    [InlineData(1 / 60f, 80, false)]
    [InlineData(1 / 60f, 240, true)]
    public void A_release_that_came_while_a_frame_was_drawn_fires_at_what_the_screen_still_showed(
        float frame, float flick, bool beforeShown)
    {
        using var game = Skirmish.With(frame, (ship_03, 1));
        var pirate = game.Pirates[0];
        game.AimAt(pirate);
        game.World.Input.Shown(10);
        var flung = game.Pointer + new Vector2(flick, 0);
        game.World.Input.Post(new(InputKind.PointerMove, flung, Time: 10.5));
        game.Step();
        game.World.Input.Shown(11);
        game.World.Input.Post(new(InputKind.PointerUp, flung, Time: beforeShown ? 10.9 : 11.1));
        game.Step();
        game.RunUntil(() => !game.IsBulletFlying && !game.Hub.isPause);
        game.Run(1.2f);
        Assert.Equal(beforeShown, pirate.eState == EPirateState.dead);
    }

    /// <summary>
    /// A press that raises the scope, and a release that came before the frame in which it began to rise was shown: the
    /// player saw no scope, so none comes up and no shot leaves.
    /// </summary>
    [Fact]
    public void A_scope_that_began_to_rise_in_a_frame_not_yet_shown_drops_at_the_release()
    {
        using var game = Skirmish.With((ship_03, 1));
        var pirate = game.Pirates[0];
        game.AimAt(pirate);
        game.Tap(game.Pointer, finger: 1);
        game.Release();
        game.Run(1.5f);
        var rounds = game.Hub.BulletNumber;

        game.World.Input.Shown(10);
        game.World.Input.Post(new(InputKind.PointerDown, game.Pointer, Time: 10.2));
        game.Step();
        game.World.Input.Shown(11);
        game.World.Input.Post(new(InputKind.PointerUp, game.Pointer, Time: 10.9));
        var scopeShown = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            scopeShown += game.Hud.btn_CloseGunsight.IsOn ? 1 : 0;
        }

        Assert.Equal((0, rounds, false), (scopeShown, game.Hub.BulletNumber, pirate.eState == EPirateState.dead));
    }

    /// <summary>
    /// The gun makes the pirate it aims at dodge as it fires. He ducks at once, but stays solid where he was aimed at while
    /// the bullet flies, so that it meets what the aim found; then he is solid where he is drawn again.
    /// </summary>
    [Fact]
    public void A_pirate_who_ducks_the_shot_is_where_it_was_aimed_while_it_flies_and_then_where_he_is_drawn()
    {
        using var game = Skirmish.With((ship_10, 5));
        var eye = game.Hub.Gun.gunCamera.Transform.Position;
        var (aims, whileFlying, afterwards) = (0, 0, 0);
        foreach (var pirate in game.Pirates)
        {
            // Lines of sight to points all over him as he is drawn, a little inside the corners of his parts.
            var sights = pirate.AllBelow<MeshRenderer>()
                .SelectMany(part => part.Mesh.Vertices.ToArray().Where((_, i) => i % 7 == 0)
                    .Select(corner => Vector3.Lerp(part.Transform.ToWorld(corner.Position), part.WorldBounds.Centre, 0.15f)))
                .Select(point => new Ray(eye, (point - eye).Normalized)).Where(sight => Finds(sight, pirate)).ToList();
            pirate.CharacterBehavior(EPirateState.躲闪);
            game.Run(0.1f);
            whileFlying += sights.Count(sight => Finds(sight, pirate));
            game.Run(0.3f);
            afterwards += sights.Count(sight => Finds(sight, pirate));
            aims += sights.Count;
            game.Run(2);
        }

        // The ship sails on meanwhile, which takes a few lines off him at his edges.
        Assert.InRange(aims, 500, int.MaxValue);
        Assert.InRange(whileFlying, aims * 0.9f, aims);
        Assert.InRange(afterwards, 0, aims * 0.8f);

        static bool Finds(Ray sight, TestPirate pirate) => WeaponScript.Sights(sight, out var hit) && hit.Collider.Owner == pirate.Owner;
    }

    [Fact]
    public void No_shot_leaves_on_an_early_release_or_after_the_second_finger_has_closed_the_scope()
    {
        using var game = Skirmish.With((ship_03, 2));
        game.AimAt(game.Pirates[0]);
        game.Step();
        Assert.Equal((false, true), (game.Hud.btn_Back.IsOn, game.Hud.btn_CloseGunsight.IsOn));
        game.Tap(game.Pointer, finger: 1);
        game.Run(0.6f);
        Assert.False(game.Hub.Gun.IsScopeUp);
        game.Release();

        game.Press(game.OpenWater);
        game.Run(0.15f);
        Assert.True(game.Hub.Gun.IsScopeUp);
        game.Release();
        game.Run(0.5f);
        Assert.Equal(game.Hub.FullAmmunition, game.Hub.BulletNumber);

        game.ShootAt(game.Pirates[0]);
        Assert.Equal(1, game.Hub.NowScore);
    }

    [Fact]
    public void A_closed_scope_rises_at_the_next_hold_even_if_the_finger_was_lifted_in_another_window()
    {
        using var game = Skirmish.With((ship_03, 1));
        game.AimAt(game.Pirates[0]);
        game.Tap(game.Pointer, finger: 1);
        game.World.EnterBackground();
        game.World.LeaveBackground();
        game.Run(0.5f);

        game.Press(game.OpenWater);
        game.Run(0.5f);
        Assert.True(game.IsReadyToFire);
    }

    [Fact]
    public void A_hull_burns_at_half_and_sinks_with_its_crew()
    {
        using var game = Skirmish.With((ship_03, 3), (ship_03, 1));
        var ship = game.Ships[0];
        ship.m_info = new(ship.hp / 2 + 150, 0, 0, 3);
        var states = Enumerable.Range(0, 3).Select(_ =>
        {
            game.ShootHull(ship);
            return (ship.isFire, ship.IsOn, game.Hub.NowScore);
        });
        Assert.Equal([(false, true, 0), (true, true, 0), (true, false, 3)], states);
    }

    [Fact]
    public void A_strong_bullet_goes_through_two_pirates_and_scores_them_together()
    {
        using var game = Skirmish.With((ship_03, 3));
        game.Equip(6);
        (game.Hub.isStop, game.Ships[0].m_info.m_hp) = (true, 9999);
        var (front, behind) = (game.Pirates[0], game.Pirates[1]);
        game.AimAt(front);
        behind.Transform.Position = front.Transform.Position + game.Hub.Gun.gunCamera.Transform.Forward * 1.5f;
        List<int> scores = [];
        EventCenter.AddListener<int>(EventTypeEnum.AddScore, scores.Add);

        game.ShootAt(front);
        Assert.Equal([2], scores);
    }

    [Fact]
    public void A_pirate_behind_a_part_of_his_own_ship_is_shot_through_it()
    {
        using var game = Skirmish.With((ship_03, 4));
        var (ship, eye) = (game.Ships[0], game.Hub.Gun.gunCamera.Transform.Position);
        var (pirate, point) = (
            from crewman in game.Pirates
            let box = crewman.Get<FigureCollider>().WorldBounds
            from height in Enumerable.Range(1, 20).Select(step => float.Lerp(box.Min.Y, box.Max.Y, step / 21f))
            let spot = box.Centre with { Y = height }
            where IsBehindHisShip(spot, crewman)
            select (crewman, spot)).First();
        var before = (pirate.m_info.Hp, ship.m_info.Hp);

        game.ShootAt(() => point);
        Assert.True(pirate.m_info.Hp < before.Item1);
        Assert.Equal(before.Item2, ship.m_info.Hp);

        bool IsBehindHisShip(Vector3 spot, TestPirate crewman)
        {
            var sight = new Ray(eye, (spot - eye).Normalized);
            return WeaponScript.Sights(sight, out var aimed) && aimed.Collider.Owner == crewman.Owner
                && Cast.Ray(sight, Vector3.Distance(eye, spot) - 0.5f, LayerMask.Of(Layers.BaseBoard), out var hull)
                && hull.Collider.Owner == ship.Owner;
        }
    }

    /// <summary>
    /// A hull that the crosshair just cleared sails into the line of fire while the slow shot is on its way to a pirate
    /// beyond it: the bullet passes it and takes the pirate that the scope showed. A hull that already lay across the line,
    /// through which the gun found him, takes the shot.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hull_that_sails_into_the_line_of_a_slow_shot_lets_it_pass_and_one_already_in_the_line_takes_it(bool isClear)
    {
        const float Depth = 440;
        using var game = Skirmish.With((ship_03, 1), (ship_03, 1));
        var (far, near) = (game.Ships[0], game.Ships[1]);
        var pirate = far.pirateList[0];
        (far.Transform.Position, near.Transform.Position) = (new(0, 0, -450), new(200, 0, -Depth));
        foreach (var ship in game.Ships)
            (ship.Transform.Euler, ship.m_info.m_speed) = (new(0, 90, 0), 0);
        game.AimAt(pirate);

        // The near hull is put across the line of sight, or just beside it to sail onto it as the bullet nears.
        var sight = game.Hub.Gun.gunCamera.Sight;
        var onLine = sight.At((sight.Origin.Z + Depth) / -sight.Direction.Z) with { Y = 0 };
        var hull = near.AllBelow<Collider>().First(part => part.Owner.Tag == Tags.BaseBoard);
        near.Transform.Position = onLine;
        game.Sandbox.Step();
        var beside = hull.WorldBounds.Max.X - onLine.X + 2;
        if (isClear)
            near.Transform.Position = onLine - new Vector3(beside, 0, 0);
        game.Sandbox.Step();
        var (life, nearHull) = (pirate.m_info.Hp, near.m_info.Hp);

        game.Release();
        game.RunUntil(() => game.Hub.BulletPool.FindBelow<BulletScript>() is not { } bullet
            || bullet.Transform.Position.Z < 30 - Depth);
        near.Transform.Position = onLine;
        game.RunUntil(() => !game.IsBulletFlying);
        Assert.Equal((isClear, !isClear), (pirate.m_info.Hp < life || pirate.eState == EPirateState.dead, near.m_info.Hp < nearHull));
    }

    [Fact]
    public void A_rocket_through_a_rafts_sail_sinks_it_with_its_crew()
    {
        using var game = Skirmish.Before((newPlayer01, 2), (ship_03, 1));
        game.Disarm();
        game.StartBattle();
        var raft = game.Ships[0];
        Assert.True(game.Hub.Gun.IsLauncher);

        game.ShootAt(() => raft.trans_EnemyRoot.Parent!.ToWorld(new(-1.5f, 12, -1.6f)));
        Assert.Equal((false, 2), (raft.IsOn, game.Hub.NowScore));
    }

    /// <summary>
    /// A new player's shot, with the crosshair near the rim of what is drawn of the raft on the middle line: the top of a
    /// crate, the edge of the sail, a corner of the deck. Wherever the scope showed the raft, the rocket's burst sinks it with
    /// its crew, and the rifle's bullet sinks it or takes its pirate, at the pace of a window that draws quickly or slowly.
    /// </summary>
    [Theory]
    [InlineData(Launcher, 60)]
    [InlineData(Launcher, 30)]
    [InlineData(Launcher, 10)]
    [InlineData(0, 60)]
    [InlineData(0, 10)]
    public void A_shot_aimed_at_the_rim_of_a_raft_as_drawn_takes_its_crew(int weapon, int framesPerSecond)
    {
        var (spots, taken) = (RimOfRaft(), 0);
        foreach (var spot in spots)
        {
            using var game = FirstBattle(1f / framesPerSecond);
            if (weapon != Launcher)
                game.Equip(weapon);
            var (raft, deck) = MiddleRaft(game);
            var crew = raft.enemyNum;
            game.AimAt(() => deck.ToWorld(spot), tolerance: 0.05f);

            // The finger lifts; a shot whose crosshair was off the raft in that frame, as it was drawn, is not counted.
            var isOnRaft = false;
            game.World.Input.Post(new(InputKind.PointerUp, game.Pointer));
            game.Sandbox.Step(draw: () =>
                isOnRaft = DrawnAt(SightCoverage.Triangles(raft).Corners, game.Hub.Gun.gunCamera.Sight) is not null);
            game.RunUntil(() => !game.IsBulletFlying);
            if (!isOnRaft)
                continue;
            taken++;
            Assert.True(game.Hub.NowScore == crew && (weapon != Launcher || !raft.IsOn),
                $"The shot aimed at {spot} on the raft missed it, with the score at {game.Hub.NowScore}.");
        }

        Assert.InRange(taken, spots.Count * 3 / 4, spots.Count);
    }

    /// <summary>
    /// The finger lifts with the crosshair on a glider as last drawn, at the pace of a quick window and of a very slow one. The
    /// shot is aimed at that glider, the slow motion holds the world from the frame of the release on, and the glider or its
    /// pilot is hit.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void A_shot_leaves_at_what_was_drawn_under_the_crosshair_and_nothing_runs_on_at_full_speed(int framesPerSecond)
    {
        using var game = Skirmish.With(1f / framesPerSecond, (ship_03, 1), (glider_01, 1));
        var glider = game.Ships.Single(ship => ship.m_etype == glider_01);
        var pilot = glider.pirateList[0];
        var eye = game.Hub.Gun.gunCamera.Transform.Position;
        var (part, spot) = SightCoverage.PickSpot(game.Ships, glider, eye, new Random(3))!.Value;
        game.AimAt(() => part.ToWorld(spot), tolerance: 0.3f);

        TestShip? seen = null;
        game.Sandbox.Step(draw: () => seen = SightCoverage.SeenAlong(game.Ships, game.Hub.Gun.gunCamera.Sight));
        var (before, hull, life) = (glider.Transform.Position, glider.m_info.Hp, pilot.m_info.Hp);
        game.Release();

        var slowStep = glider.m_info.m_speed * 1.5f * BulletScript.SlowTimeScale / framesPerSecond;
        Assert.Equal((glider, glider, BulletScript.SlowTimeScale), (seen, game.Hub.Gun.Mark?.Collider.FindAbove<TestShip>(), Clock.Scale));
        Assert.InRange(Vector3.Distance(before, glider.Transform.Position), 0, slowStep);
        game.RunUntil(() => !game.IsBulletFlying);
        Assert.True(glider.m_info.Hp < hull || pilot.m_info.Hp < life || pilot.eState == EPirateState.dead);
    }

    /// <summary>
    /// Spots on a hull drawn just above the water, where the sea is solid a little higher than it is drawn, as it is in the
    /// trough of a swell: the bullet goes on through the water to the hull.
    /// </summary>
    [Fact]
    public void A_shot_at_the_hull_just_above_the_water_line_hits_the_hull_and_not_the_sea()
    {
        var (shots, hits) = (0, 0);
        for (var seed = 1; seed <= 6; seed++)
        {
            using var game = Skirmish.With((ship_05, 1));
            var sea = game.World.All<BoxCollider>().ToList().Single(collider => collider.Owner.Tag == Tags.Floor);
            sea.Transform.Position += new Vector3(0, 0.3f, 0);
            var ship = game.Ships[0];
            var eye = game.Hub.Gun.gunCamera.Transform.Position;
            var random = new Random(seed);
            var spot = Enumerable.Range(0, 3000).Select(_ => SightCoverage.PickSpot(game.Ships, ship, eye, random))
                .FirstOrDefault(spot => spot is var (part, local) && part.ToWorld(local).Y - Sea.HeightAt(part.ToWorld(local)) is > 0.05f and < 0.25f);
            if (spot is not var (part, local))
                continue;
            game.AimAt(() => part.ToWorld(local), tolerance: 0.05f);
            var hull = ship.m_info.Hp;
            game.Release();
            game.RunUntil(() => !game.IsBulletFlying);
            (shots, hits) = (shots + 1, hits + (ship.m_info.Hp < hull ? 1 : 0));
        }

        Assert.Equal((6, 6), (shots, hits));
    }

    /// <summary>
    /// Real shots at the crafts of a level, each at a point where the gun's eye sees the craft drawn, at the pace of a window
    /// that draws slowly. A shot counts when the crosshair was on a craft as drawn in the last frame before the finger lifted,
    /// and hits when that craft or its crew lost hit points or went down, however the crafts sail and rock meanwhile.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(Launcher)]
    public void Real_shots_take_the_craft_that_the_crosshair_was_on_as_drawn(int weapon)
    {
        var shots = FiringRange.AtEveryKind(level: 30, weapon, frame: 1f / 15, shotsPerKind: 4, seeds: 4)
            .SelectMany(kind => kind.Value).ToList();
        var misses = shots.Where(shot => !shot.IsHit).Select(shot => $"{shot.Kind}: {shot.Cause}").ToList();
        Assert.True(shots.Count >= 15 && misses.Count <= 1,
            $"{misses.Count} of {shots.Count} shots missed: {string.Join("; ", misses)}");
    }

    [Fact]
    public void An_earlier_miss_does_not_end_a_later_shots_slow_motion()
    {
        using var game = Skirmish.With((ship_03, 2));
        var miss = GameObjectPool.Instance.CreateObject(game.Hub.Gun.item_bullet, new(0, 50, 0), Quaternion.Identity);
        miss.Transform.SetParent(game.Hub.BulletPool);
        miss.Get<BulletScript>().StopRoutines();

        game.AimAt(game.Pirates[0]);
        game.Release();
        game.RunUntil(() => game.Hub.isPause);
        miss.Active = false;
        Assert.Equal((true, BulletScript.SlowTimeScale), (game.Hub.isPause, Clock.Scale));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(Launcher)]
    public void The_buttons_aim_and_fire_in_their_mode(int weapon)
    {
        using var game = Skirmish.Before((ship_03, 1), (ship_03, 1));
        (game.Hub.emode, game.Hub.isStop) = (EAimMode.Buttton, true);
        game.StartBattle();
        game.Equip(weapon);
        game.Press(game.OpenWater);
        var pirate = game.Pirates[0];
        game.RunUntil(() => game.SteerTowards(HeadlessGame.MiddleOf(pirate)) < 0.1f);
        game.Release();

        game.Click(game.Hud.btn_AimChange);
        game.Run(0.6f);
        Assert.Equal(game.Hub.Gun.mData.FieldOfView, game.Hub.Gun.gunCamera.FieldOfView, 0.1f);
        game.Click(game.Hud.btn_Fire);
        game.RunUntil(() => game.Hub.NowScore > 0);
    }

    [Fact]
    public void Every_gun_comes_back_to_aiming_from_every_state_and_the_radar_follows_it()
    {
        using var game = Skirmish.With((ship_03, 1));
        game.Hub.isStop = true;
        game.Run(3);
        foreach (var weapon in DataManager.Instance.list_WeaponData)
        {
            game.Equip(weapon.Id);
            var animator = game.Hub.Gun.Get<Animator>();
            foreach (var state in animator.Graph.States)
            {
                animator.Play(state.Name);
                game.AimAt(game.Pirates[0]);
            }

            game.Run(0.5f);
            Assert.Equal(weapon.FieldOfView, game.Hub.Gun.gunCamera.FieldOfView, 0.1f);
            Assert.Equal(weapon.FieldOfView, game.Hud.radarPanel.nowAngle);
        }
    }

    [Fact]
    public void A_drag_while_time_stands_still_leaves_the_aim_where_it_was()
    {
        using var game = Skirmish.With((ship_03, 1));
        var aim = game.Hub.Gun.gunCamera.Transform.Forward;
        Clock.Scale = 0;
        game.Drag(game.OpenWater, new(100, 50));
        Assert.Equal(aim, game.Hub.Gun.gunCamera.Transform.Forward);
    }

    /// <summary>Level 1 for a new player, laid out with a raft on the middle line.</summary>
    private static HeadlessGame FirstBattle(float frame)
    {
        var game = new HeadlessGame(save => save.SaveLevelDataDic[1] = new()
        {
            shipList = [-1, (int)newPlayer01],
            piratetNumList = [1],
        }, frame: frame);
        game.StartBattle();
        game.Disarm();
        return game;
    }

    /// <summary>The raft, and the deck that rocks on the swell with all that is drawn of it.</summary>
    private static (TestShip Raft, Transform Deck) MiddleRaft(HeadlessGame game)
    {
        var raft = game.Ships.Single(ship => ship.m_etype == newPlayer01);
        return (raft, raft.FindBelow<Floating>()!.Transform);
    }

    /// <summary>
    /// Spots spread round the outline of the raft as the gun's eye sees it drawn, on its deck and clear of the water, each with
    /// the raft drawn all round it for a little way, so that a crosshair that settles near the spot is on the raft.
    /// </summary>
    private static List<Vector3> RimOfRaft()
    {
        const int Spots = 48;
        const float Spacing = 0.25f;
        const float Margin = 0.15f;
        const float Outside = 0.9f;
        const float AboveWater = 0.5f;

        using var game = FirstBattle(Sandbox.FrameSeconds);
        var (raft, deck) = MiddleRaft(game);
        var eye = game.Hub.Gun.gunCamera.Transform.Position;
        var (corners, bounds, crew) = SightCoverage.Triangles(raft);

        // The raft's own parts alone, for its crew move about on it.
        var itself = corners.Where((_, corner) => crew[corner / 3] is null).ToArray();
        var ahead = (bounds.Centre - eye).Normalized;
        var across = Vector3.Cross(Vector3.Up, ahead).Normalized;
        var up = Vector3.Cross(ahead, across);
        var reach = bounds.Size.Length() / 2;

        List<(Vector3 Spot, float Angle)> rim = [];
        for (var y = -reach; y <= reach; y += Spacing)
        {
            for (var x = -reach; x <= reach; x += Spacing)
            {
                var point = bounds.Centre + across * x + up * y;
                if (Seen(point) is { Y: > AboveWater } spot && Around(point, Margin).All(near => Seen(near) is not null)
                    && !Around(point, Outside).All(far => Seen(far) is not null))
                    rim.Add((deck.ToLocal(spot), MathF.Atan2(y, x)));
            }
        }

        rim.Sort((one, other) => one.Angle.CompareTo(other.Angle));
        return [.. Enumerable.Range(0, Spots).Select(i => rim[i * rim.Count / Spots].Spot)];

        IEnumerable<Vector3> Around(Vector3 point, float distance) =>
            [point + across * distance, point - across * distance, point + up * distance, point - up * distance];

        Vector3? Seen(Vector3 point) => DrawnAt(itself, new(eye, (point - eye).Normalized));
    }

    /// <summary>Where a line of sight first meets drawn triangles, given by their corners, if it does.</summary>
    private static Vector3? DrawnAt(Vector3[] corners, Ray sight)
    {
        float? nearest = null;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            if (MeshCollider.Hit(sight.Origin - a, sight.Direction, b - a, c - a, eitherSide: true) is > 0 and var distance
                && distance < (nearest ?? float.MaxValue))
                nearest = distance;
        }

        return nearest is { } at ? sight.At(at) : null;
    }

    /// <summary>A point on the top of a hat as it is drawn, sunk by a share of the way to its middle.</summary>
    private static Vector3 Crown(MeshRenderer hat, float sunk) => Vector3.Lerp(
        hat.Mesh.Vertices.ToArray().Select(corner => hat.Transform.ToWorld(corner.Position)).MaxBy(corner => corner.Y),
        hat.WorldBounds.Centre, sunk);
}
