/*
 * Calls air strikes through the HUD button and follows them until the bomber is gone. The
 * constructor starts the battle, and the tests then check what a strike costs, what it scores, and
 * how it ends when the player leaves. AssertOneStrikeScores must be called right after the strike
 * is launched, because it first expects one bomber and all five missiles in the air.
 */
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Support;

namespace Holvane.Tests.Game.Battle.Support;

public sealed class AirStrikeTests : IDisposable
{
    private readonly HeadlessGame game = new(save => save.completeLevel = 40);

    public AirStrikeTests()
    {
        game.StartBattle();
        // Nobody is disarmed here, so the player needs hit points enough to outlast the enemy's
        // fire.
        game.Hub.PlayerHp = 10_000;
    }

    private int Bombers => game.World.Search<TestBomber>().Count(bomber => bomber.IsOn);
    private int Missiles => game.World.Search<TestBomberMissiles>().Count(missile => missile.IsOn);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_strike_is_free_the_next_costs_a_whole_video_and_both_sink_ships()
    {
        // The second click must neither launch another bomber nor start a video while the first
        // strike is under way.
        game.Click(game.Hud.btn_Bomber, times: 2);
        Assert.False(game.Video.IsPlaying);
        AssertOneStrikeScores();

        game.AbandonVideoOf(game.Hud.btn_Bomber);
        Assert.Equal(0, Bombers);

        game.Run(3);
        game.WatchVideoOf(game.Hud.btn_Bomber);
        AssertOneStrikeScores();
    }

    [Fact]
    public void Leaving_in_mid_strike_clears_the_sky_and_the_next_battle_has_its_own_free_strike()
    {
        game.Click(game.Hud.btn_Bomber);
        game.Run(0.6f);
        game.Click(game.Hud.btn_Back);
        Assert.Equal((0, 0), (Bombers, Missiles));

        game.Run(2);
        game.StartBattle();
        game.Click(game.Hud.btn_Bomber);
        AssertOneStrikeScores();
    }

    [Fact]
    public void A_free_strike_called_on_an_empty_sea_is_lost()
    {
        game.Ships.ForEach(ship => ship.Dead(DeadReason.shipBroken));

        game.Click(game.Hud.btn_Bomber);

        Assert.Equal(0, Bombers);
        // The button now shows its video sign although no bomber flew, so the free strike is
        // spent.
        Assert.True(game.Hud.obj_adsBomber.Active);
    }

    [Fact]
    public void A_strike_called_as_the_battle_opens_leaves_the_radar_in_its_place_on_the_screen()
    {
        game.Click(game.Hud.btn_Bomber);
        game.Run(1.1f);
        var radar = Drawn(game.Hud.gameObject_Radar);
        Assert.True(game.Hud.gameObject_Radar.IsActiveInScene);
        Assert.True(radar.Within(Drawn(game.Hud)) == radar, $"The radar at {radar} is not all on the screen.");

        game.RunUntil(() =>
        {
            // Checked whenever the condition is polled, so a shift during the strike fails even if
            // the radar returns later.
            Assert.Equal(radar, Drawn(game.Hud.gameObject_Radar));
            return Bombers == 0 && Missiles == 0;
        });

        static Area Drawn(SceneElement shown) => ((UiRect)shown.Transform).CanvasArea;
    }

    private void AssertOneStrikeScores()
    {
        var (pirates, score) = (game.Pirates.Count, game.Hub.NowScore);
        Assert.Equal((1, 5), (Bombers, Missiles));

        game.RunUntil(() => Bombers == 0);

        Assert.Equal(0, Missiles);
        Assert.True(game.Pirates.Count < pirates);
        // One point for each pirate lost, so nobody hit by several missiles counts twice.
        Assert.Equal(pirates - game.Pirates.Count, game.Hub.NowScore - score);
    }
}
