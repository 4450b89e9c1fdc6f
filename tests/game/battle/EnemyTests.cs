/*
 * Checks how enemies take damage, move, shoot and come back from the pool. Apart from the armour
 * sums, each test starts a headless skirmish, forces a state straight onto a ship, pirate or gun,
 * lets game time run and then compares fields or the score. Two tests lay out a second level
 * through LevelTests.LayOut, to see that nothing from the first life carries over.
 */
using Holvane.Game.Battle.Enemies;
using static Holvane.Game.Battle.Enemies.EEnemyType;

namespace Holvane.Tests.Game.Battle;

public class EnemyTests
{
    /// <summary>
    /// The rows agree with a damage of power * 100 / (100 + armour). Against armour 100, power 100
    /// takes 50 from 30 hit points and leaves -20; the excess of 20 is scaled back up to 40 power.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 30, -20, 40)]
    [InlineData(100, 0, 40, -60, 60)]
    [InlineData(100, 0, 100, 0, 0)]
    [InlineData(100, 25, 90, 10, 0)]
    public void Armour_takes_its_share_and_the_excess_carries_on(int power, int armour, int hp, int hpLeft, int powerLeft)
    {
        var target = new TestEnemyInfo(hp, armour, 0);
        Assert.Equal((powerLeft, hpLeft), (target.TakeHit(power), target.Hp));
    }

    [Fact]
    public void A_hit_ship_weaves_once_and_a_pooled_one_starts_its_next_level_afresh()
    {
        using var game = Skirmish.With((ship_03, 1));
        var ship = game.Ships[0];
        (ship.range, ship.isHit, game.Hub.isNotTiming) = (10, true, true);
        var widest = 0f;
        // The condition also records the widest turn. Asking for a turn above zero keeps the run
        // from ending before the weave has begun, while isDodge is still false.
        game.RunUntil(() => (widest = MathF.Max(widest, MathF.Abs(Scalar.DeltaAngle(0, ship.Transform.Euler.Y)))) > 0
            && !ship.isDodge, 30);
        Assert.Equal(45, widest, 0.5f);
        Assert.Equal(0, Scalar.DeltaAngle(0, ship.Transform.Euler.Y), 2f);

        ship.time_SMonveCount = 3;
        // Level 2 gets the same saved ships, so that the pool can hand out this very ship again,
        // as the last assertion requires.
        game.Save.SaveLevelDataDic[2] = game.Save.SaveLevelDataDic[Skirmish.Level];
        Assert.False(ship.newPlayer);
        LevelTests.LayOut(game, 2);
        Assert.Equal((ship, true, 0f), (game.Ships[0], ship.newPlayer, ship.time_SMonveCount));
    }

    [Fact]
    public void A_ship_leaves_the_lane_record_once_and_drifts_to_a_stop_without_its_crew()
    {
        using var game = Skirmish.With((ship_03, 1), (ship_03, 1), (ship_03, 1));
        var ship = game.Ships[0];
        ship.pirateList[0].Dead(DeadReason.shotDead);
        // The same pirate dies twice on purpose: counting him again would take enemyNum below 0.
        ship.pirateList[0].Dead(DeadReason.shotDead);
        game.Run(8);
        Assert.InRange(ship.m_info.Speed, 0, 1);

        ship.Dead(DeadReason.shipBroken);
        Assert.Equal((0, 2), (ship.enemyNum, game.Hub.dic_AreaShipsRecord.Values.Sum()));
    }

    [Fact]
    public void What_was_delayed_in_one_life_leaves_a_pirate_alone_in_the_next()
    {
        using var game = Skirmish.With((ship_03, 3));
        game.Pirates[0].Dead(DeadReason.shotDead);
        game.Hub.isPlaying = false;

        // Enough crews to call up every pooled pirate again.
        game.Save.SaveLevelDataDic[Skirmish.Level] =
            new() { shipList = [.. Enumerable.Repeat(7, 12)], piratetNumList = [.. Enumerable.Repeat(3, 12)] };
        LevelTests.LayOut(game, Skirmish.Level);
        game.Hub.gameState = GameState.Menu;
        game.Run(0.6f);
        Assert.All(game.Pirates, pirate => Assert.Equal(EPirateState.待机, pirate.eState));
        game.Run(1);
        // Twelve crews of three make 36; a removal still pending from the first life would lower
        // the count.
        Assert.Equal(36, game.World.All<TestPirate>().ToList().Count);
    }

    [Theory]
    [InlineData(EPirateState.待机)]
    [InlineData(EPirateState.吓倒)]
    [InlineData(EPirateState.躲闪)]
    public void A_shooter_fires_one_shot_and_then_the_rest_together_also_after_a_fright(EPirateState state)
    {
        using var game = Skirmish.With((ship_03, 1));
        var gun = game.Pirates[0].Arm();
        (gun.Power, gun.Frequency, gun.BulletInterval, gun.Interval, gun.Probability) = (5, 4, 0.2f, 3, 1);
        game.Pirates[0].CharacterBehavior(state);

        // Each bullet takes 5. The first leaves 95, the other three of the four land within 0.25
        // seconds and leave 80, and the next round opens with a single shot, leaving 75.
        game.RunUntil(() => game.Hub.PlayerHp < 100, mostSeconds: 3);
        Assert.Equal(95, game.Hub.PlayerHp);
        game.Run(0.25f);
        Assert.Equal(80, game.Hub.PlayerHp);
        game.Run(3.7f);
        Assert.Equal(75, game.Hub.PlayerHp);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_glider_that_burns_or_has_lost_its_crew_crashes_and_scores_those_aboard(bool burns, int score)
    {
        using var game = Skirmish.With((glider_01, 2), (ship_03, 1));
        var glider = game.Ships[0];
        if (burns)
            glider.OnFire();
        else
            glider.pirateList.ForEach(pirate => pirate.Dead(DeadReason.shotDead));

        game.RunUntil(() => !glider.IsOn, mostSeconds: 25);
        Assert.Equal(score, game.Hub.NowScore);
        Assert.Single(game.World.All<TestPirate>().ToList());
    }
}
