/*
 * Tests the home screen's level list, its gun carousel and the panels that follow a win, by
 * playing a headless game. Several tests choose a level by a drag, or by MoveToLevel with the snap
 * finished at once, then run the game on while the level loads. AssertOnTheWater checks that the
 * chosen level, the enemy manager, the scene, the ships and the lifted fade agree. It works the
 * scene out from the level's number, so it does not suit a test that changes the scenes in the
 * table.
 */
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Panels;
using Holvane.Game.Ui.Home;
using Holvane.Workbench.Bots;

namespace Holvane.Tests.Game.Ui;

public class StagePageTests
{
    /// <summary>
    /// With six levels won the next is 7, so a long drag forwards must come to rest there; a long
    /// drag back must rest on level 1.
    /// </summary>
    [Theory]
    [InlineData(-900, 7)]
    [InlineData(3000, 1)]
    public void The_list_rests_neither_beyond_the_next_level_nor_on_the_spacer(float drag, int level)
    {
        using var game = new HeadlessGame(save => save.completeLevel = 6);
        game.Drag(MiddleOfList(game), new(drag, 0));
        game.Run(3);
        AssertOnTheWater(game, level);
    }

    /// <summary>The table's rows name the sea that a level's number would; these three name others, as a row may.</summary>
    [Fact]
    public void The_sea_behind_the_list_is_the_one_that_the_levels_row_names_and_the_battle_is_fought_on()
    {
        using var game = new HeadlessGame(save => save.completeLevel = 6);
        // Rows are indexed by level. By number, levels 4, 5 and 6 would get scenes 1, 2 and 3, so
        // the values 2, 3 and 1 tell the two sources apart.
        var rows = DataManager.Instance.list_LevelData;
        (rows[4].Scene, rows[5].Scene, rows[6].Scene) = (2, 3, 1);
        foreach (var level in (int[])[4, 5, 6])
        {
            game.SelectLevel(level);
            Assert.Equal(rows[level].Scene, game.World.Scenes.CurrentIndex);
        }

        // Level 6 is still chosen from the loop above, so scene 1 is expected; the second round
        // shows that coming home did not upset it.
        for (var battle = 0; battle < 2; battle++)
        {
            game.StartBattle();
            Assert.Equal(1, game.World.Scenes.CurrentIndex);
            game.Run(2);
            game.Click(game.Hud.btn_Back);
            game.Run(2);
            Assert.Equal(1, game.World.Scenes.CurrentIndex);
        }
    }

    [Fact]
    public void The_latest_choice_wins_and_play_waits_for_it()
    {
        using var game = new HeadlessGame(save => save.completeLevel = 20);
        foreach (var level in (int[])[14, 15, 17])
        {
            game.Stage.MoveToLevel($"{level}");
            game.Stage.listView2.FinishSnapImmediately();
            // The choices come at about 0, 0.25 and 0.35 seconds and play is clicked at 0.45,
            // before level 17 is ready.
            game.Run(level == 14 ? 0.25f : 0.1f);
        }

        game.Click(game.Stage.btn_Play, times: 2);
        Assert.False(game.Hub.IsInBattle);
        game.Run(1);
        AssertOnTheWater(game, 17);
        Assert.Equal((1, TestEnemyManager.Instance.targetAmount), (game.Hub.BattleNumber, game.Hub.LevelScore));
    }

    /// <summary>
    /// Replaying level 1 with six won leads on to 7; winning 998 stays at 998, the last level. The
    /// coins fit 100 plus twice the level played: 102 and 2096.
    /// </summary>
    [Theory]
    [InlineData(6, 1, 102, 7)]
    [InlineData(997, 998, 2096, 998)]
    public void After_a_win_the_next_level_is_laid_out_even_if_that_is_the_same(int completed, int played, int coins, int next)
    {
        using var game = new HeadlessGame(save => save.completeLevel = completed);
        game.Stage.MoveToLevel($"{played}");
        game.Stage.listView2.FinishSnapImmediately();
        game.StartBattle();
        game.Ships.ForEach(ship => Holvane.Game.Battle.Wreckage.Sink(ship, Vector3.Forward));

        var result = game.AwaitPanel<SuccessPanel>();
        game.Run(1);
        AssertOnTheWater(game, next);
        game.Click(result.btn_Get);
        Assert.Equal(5000 + coins, game.Save.Money);

        // The level on the water wears the look of the next to play, also when it is the last.
        game.Run(1);
        var looks = game.Stage.listView2.ShownCells.ToArray().ToDictionary(cell => cell.Index, cell => cell.Get<LevelItem>());
        Assert.Equal([next], looks.Where(look => look.Value.bg.Get<Image>().Sprite == game.Stage.array_LevelSprite[2]).Select(look => look.Key));
        Assert.True(looks[next].starList[0].Transform.Parent!.Parent!.Owner.Active);
    }

    [Fact]
    public void Whatever_a_level_load_throws_the_fade_lifts_and_the_home_screen_stays_in_hand()
    {
        using var game = new HeadlessGame(save => save.completeLevel = 6);
        var kinds = DataManager.Instance.list_EnemyData;
        var rows = kinds.ToArray();
        // The empty table makes the level load throw. Its rows were copied first, since they must
        // be back before the drag loads another level.
        kinds.Clear();
        game.Stage.MoveToLevel("4");
        game.Stage.listView2.FinishSnapImmediately();
        game.Run(1);

        Assert.IsType<ArgumentOutOfRangeException>(Assert.Single(game.Sandbox.Exceptions));
        game.Sandbox.Exceptions.Clear();
        Assert.Equal(0, game.Stage.image_BlackScreen.Alpha);
        kinds.AddRange(rows);
        game.Drag(MiddleOfList(game), new(300, 0));
        game.Run(3);
        Assert.NotEqual(4, game.Hub.nowLevel);
        AssertOnTheWater(game, game.Hub.nowLevel);
        game.StartBattle();
        Assert.True(game.Hub.IsInBattle);
    }

    [Fact]
    public void The_carousel_turns_through_the_owned_guns_and_stops_at_its_ends()
    {
        using var game = new HeadlessGame(save => save.List_WeaponGot.AddRange([0, 2, 5]));
        // Gun 0 is the first owned, so left stays put and right moves to gun 2, the second of
        // three. Of the three further clicks, one reaches gun 5 and the others find the end.
        game.Click(game.Stage.btn_Left);
        game.Click(game.Stage.btn_Right);
        Assert.Equal((2, "My Gun 2/3"), (game.Save.nowSelectWeapon, game.Stage.text_WeaponCount.Text));
        game.Click(game.Stage.btn_Right, times: 3);
        Assert.Same(game.Stage.list_WeaponModel[5], Assert.Single(game.Stage.list_WeaponModel, model => model.Active));
    }

    [Fact]
    public void The_first_win_brings_the_wheel_under_the_extra_reward_and_the_fifth_the_rate_prompt()
    {
        using var game = new HeadlessGame();
        var (bot, greeted) = (new Bot(game, seed: 1), new List<string>());
        // Looks after each step and notes a panel on top outside battle the first time it shows at
        // that count of levels won. The wheel lies under the extra reward, so it is noted second.
        game.Sandbox.Stepped += () =>
        {
            if (!game.Hub.IsInBattle && game.TopPanel is { } panel and not SuccessPanel
                && $"{game.Save.completeLevel} {panel.GetType().Name}" is var entry
                && !greeted.Contains(entry))
                greeted.Add(entry);
        };
        for (var level = 1; level <= 5; level++)
            bot.PlayLevel();

        Assert.Equal(["1 MoreRewardsPanel", "1 LuckyWheelPanel", "3 MoreRewardsPanel", "4 RankPanel"], greeted.Take(4));
        Assert.Contains("5 RatePanel", greeted);
    }

    private static Vector2 MiddleOfList(HeadlessGame game) =>
        Canvas.Current!.ToWindow(game.Stage.listView2.Rect.CanvasArea.Centre);

    private static void AssertOnTheWater(HeadlessGame game, int level)
    {
        // Scenes repeat in threes: level 7 has scene 1 and level 17 has scene 2.
        Assert.Equal((level, level, (level - 1) % 3 + 1),
            (game.Hub.nowLevel, TestEnemyManager.Instance.Level, game.World.Scenes.CurrentIndex));
        Assert.All(game.Ships, ship => Assert.True(ship.IsThreat));
        // Gliders are among the ships but are not counted in the record by area.
        Assert.Equal(game.Ships.Count(ship => !ship.m_etype.IsGlider), game.Hub.dic_AreaShipsRecord.Values.Sum());
        Assert.Equal(0, game.Stage.image_BlackScreen.Alpha);
    }
}
