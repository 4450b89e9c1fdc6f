/*
 * Brings battles to an end in different ways and checks what is paid, which panel appears and
 * whether anything leaks into the next battle. Skirmish.With sets up a level from pairs of ship
 * type and number of pirates; CrossTheLine and End then push it towards a chosen ending, and
 * AssertClean examines the battle that follows. State is often set directly on the hub, HUD or
 * ships, and the game is then played until the expected panel opens. Where steps have no frame
 * between them, that is part of the test.
 */
using Holvane.Game.Battle;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Weapons;
using Holvane.Game.Panels;
using Holvane.Tests.Game.Battle;
using Holvane.Workbench.Bots;
using static Holvane.Game.Battle.Enemies.EEnemyType;

namespace Holvane.Tests.Game.Ui;

public class BattleEndingTests
{
    /// <summary>
    /// Names the endings that End can bring about. Those that pay 0 coins, GivingUp and Back, close
    /// without a result panel.
    /// </summary>
    public enum Way
    {
        Win,
        WinWithTheLastBullet,
        HitPoints,
        WarningLine,
        GivingUp,
        Back,
    }

    [Theory]
    [InlineData(Way.Win, 122, 12)]
    [InlineData(Way.WinWithTheLastBullet, 122, 12)]
    [InlineData(Way.HitPoints, 22, 11)]
    [InlineData(Way.WarningLine, 22, 11)]
    [InlineData(Way.GivingUp, 0, 11)]
    [InlineData(Way.Back, 0, 11)]
    public void However_a_battle_ends_it_pays_what_it_shows_and_the_next_starts_clean(Way way, int coins, int nextLevel)
    {
        using var game = Skirmish.With((ship_03, 1), (ship_03, 1));
        game.Save.list_WheelPanel.Add(Skirmish.Level);
        game.Run(3);
        // One hit and a raised alarm come before the chosen ending, so there is a score and a
        // countdown that the next battle could wrongly inherit.
        game.ShootAt(game.Pirates[0]);
        game.Run(1.2f);
        CrossTheLine(game);
        // Taken after the first hit, so the comparison below covers just what the ending pays.
        var purse = game.Save.Money;

        End(game, way);
        if (coins > 0)
        {
            var result = game.AwaitPanel<SuccessPanel>();
            Assert.Equal($"{coins}", result.text_Money.Text);
            // The double click must pay once: the purse is later compared with a single payment.
            game.Click(result.btn_Get, times: 2);
        }

        var bot = new Bot(game, seed: 1);
        bot.GoHome();
        Assert.Equal((purse + coins, nextLevel, 1f), (game.Save.Money, game.Hub.nowLevel, Clock.Scale));
        game.Run(2.5f);
        // Battle music, ambience and alarms must have faded out by now, leaving the home screen's
        // music alone.
        Assert.Equal(["主界面BGM"], LongSounds(game));

        game.StartBattle();
        AssertClean(game);
        game.Click(game.Hud.btn_Back);
        game.Disarm();
        // Playing the level through to a win shows that it is not merely clean at the start but
        // can be finished.
        Assert.Equal(Ending.Won, bot.PlayLevel());
    }

    [Fact]
    public void A_win_and_a_death_in_one_frame_is_a_win_after_which_the_buttons_do_nothing()
    {
        // Fills the score and empties the hit points before one step, so both endings are due in
        // the same frame.
        using var game = Skirmish.With((ship_03, 1));
        (game.Hud.image_Score.Fill, game.Hub.PlayerHp) = (1, 0);
        game.Step();
        game.Click(game.Hud.btn_Back);
        game.Click(game.Hud.btn_Bomber);

        game.AwaitPanel<SuccessPanel>();
        game.Run(2);
        // Because firstBomber is still true, the click on the bomber had no effect, and the two
        // open panels show that the back button did not leave.
        Assert.Equal((false, true, 2), (game.Hub.isFail, game.Hud.firstBomber, UIManager.Instance.OpenPanels.Count));
    }

    [Fact]
    public void The_countdown_goes_on_while_any_ship_is_past_the_line_and_starts_afresh_when_none_is()
    {
        using var game = Skirmish.With((ship_03, 1), (ship_03, 1), (ship_03, 1));
        var line = game.World.All<TestWarningLine>().First!;
        CrossTheLine(game);
        game.Run(2);
        // The second ship crosses before the first is disposed of, so there is no moment without a
        // ship past the line.
        game.Ships[1].Transform.SetPositionZ(-130);
        game.Run(0.1f);
        game.Pirates.Find(pirate => pirate.Transform.IsWithin(game.Ships[0].Transform))!.Dead(DeadReason.shotDead);
        game.Run(0.9f);
        // Three seconds have passed since the alarm, so 2 of the 5 remain. A restart at the change
        // of ships would leave about 4.
        Assert.Equal(2, line.warningtime, 0.1f);
        Assert.Matches(@"^\d\.\d\ds$", game.Hud.text_warning.Text);

        game.Ships[1].Dead(DeadReason.shipBroken);
        game.Run(1);
        // With no ship past the line, the countdown is back at its full 5 seconds and the warning
        // is hidden.
        Assert.Equal((5, 0), (line.warningtime, game.Hud.warningGroup.Alpha));
    }

    [Fact]
    public void A_loss_at_the_line_does_not_reach_into_a_battle_begun_within_the_second()
    {
        using var game = Skirmish.With((ship_03, 1));
        game.Home.moreRewardsTimes = 0;
        ((LocalVideos)game.World.Services.Videos).InStock = false;
        CrossTheLine(game);
        game.AwaitPanel<SuccessPanel>();
        game.Step();
        // The handlers are called directly, since clicks would take frames and the new battle has
        // to begin within a second of the loss.
        game.AwaitPanel<SuccessPanel>().btn_GetClick();
        game.Stage.btn_PlayClick();

        game.Run(3);
        Assert.Equal((GameState.Battle, 2), (game.Hub.gameState, game.Hub.BattleNumber));
        // The ship is still on its way, well short of the -130 at which the other tests place a
        // ship past the line.
        Assert.InRange(game.Ships[0].Transform.Position.Z, -600, -250);
    }

    [Fact]
    public void A_ship_that_reaches_the_line_as_the_battle_is_left_raises_no_alarm_in_the_next()
    {
        using var game = Skirmish.With((ship_03, 1));
        game.Ships[0].Transform.SetPositionZ(-130);
        // No frame is played between moving the ship and leaving, so the crossing can be noticed
        // at the earliest while the battle closes.
        game.Hud.btn_BackClick();

        game.StartBattle();
        game.Run(1);
        Assert.Equal(0, game.Hud.warningGroup.Alpha);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(10, false)]
    public void A_revive_is_free_for_beginners_and_restores_only_the_bullets(int completed, bool isFree)
    {
        using var game = new HeadlessGame(save => (save.completeLevel, save.List_WeaponGot) = (completed, [0, 4, 5, 6]));
        game.Disarm();
        game.StartBattle();
        game.Equip(0);
        (game.Hub.PlayerHp, game.Hub.BulletNumber) = (40, 0);

        var panel = game.AwaitPanel<FailPanel>();
        Assert.Equal((isFree, !isFree), (panel.btn_Free.IsOn, panel.btn_No.IsOn));
        // Beginners revive with the free button; after ten levels the way back is btn_Yes, and
        // btn_No is offered beside it.
        game.Click(isFree ? panel.btn_Free : panel.btn_Yes);
        game.RunUntil(() => game.Hub.isPlaying);
        // The 40 hit points stay as they were, while the magazine is full again.
        Assert.Equal((40, game.Hub.FullAmmunition), (game.Hub.PlayerHp, game.Hud.list_Bullet.Count));
        game.ShootAt(game.Pirates[0]);
        Assert.NotEqual(0, game.Hub.NowScore);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    public void A_lost_level_earns_stars_by_its_share_of_five_pirates_and_a_video_doubles_its_coins(int score, int stars)
    {
        // With 3 + 2 pirates, a score of 1 is a fifth and earns no star, 2 earns one, 3 earns two
        // and 4 earns three. The coins do not depend on the score: a loss pays 22, doubled to 44
        // on top of 5000.
        using var game = Skirmish.With((ship_03, 3), (ship_03, 2));
        (game.Hub.NowScore, game.Hub.PlayerHp) = (score, 0);
        game.Click(game.AwaitPanel<SuccessPanel>().btn_Double);
        game.RunUntil(() => game.TopPanel is null);

        Assert.Equal((stars, 10, 5044, 0),
            (game.Save.list_LevelStarCount[11], game.Save.completeLevel, game.Save.Money, game.Hub.PlayTimes));
    }

    [Fact]
    public void A_goal_reached_with_the_last_rocket_is_won_without_the_support_choice()
    {
        using var game = new HeadlessGame(save =>
            save.SaveLevelDataDic[1] = new() { shipList = [(int)newPlayer01], piratetNumList = [1] });
        game.StartBattle();
        var panelsSeen = new HashSet<Type>();
        // Collects the panels after every step, because a choice that opened and closed again
        // before the result would otherwise go unnoticed.
        game.Sandbox.Stepped += () => panelsSeen.UnionWith(UIManager.Instance.OpenPanels.Select(panel => panel.GetType()));
        // With one bullet left and one pirate aboard, the hit reaches the goal and empties the
        // magazine at once.
        game.Hub.BulletNumber = 1;
        game.ShootAt(game.Ships[0]);

        var result = game.AwaitPanel<SuccessPanel>();
        Assert.DoesNotContain(typeof(AuxiliaryItemPanel), panelsSeen);
        Assert.Equal((true, false), (result.gameObjects_Ending[0].Active, result.gameObjects_Ending[1].Active));
        game.Click(result.btn_Get);
        Assert.Equal((1, 3), (game.Save.completeLevel, game.Save.list_LevelStarCount[1]));
    }

    /// <summary>
    /// Crosses two ways of losing with eight languages, which makes 16 cases.
    /// </summary>
    public static TheoryData<Way, int> LossesInEveryLanguage() => new(
        from way in new[] { Way.HitPoints, Way.WarningLine }
        from language in new[]
        {
            LanguageNumber.English, LanguageNumber.German, LanguageNumber.Korean, LanguageNumber.Chinese,
            LanguageNumber.Japanese, LanguageNumber.Arabic, LanguageNumber.Portuguese, LanguageNumber.Russian,
        }
        select (way, language));

    [Theory]
    [MemberData(nameof(LossesInEveryLanguage))]
    public void The_words_of_a_defeat_tell_how_it_was_lost(Way way, int language)
    {
        using var game = Skirmish.With((ship_03, 1));
        game.Save.language = language;
        if (way == Way.HitPoints)
            game.Hub.PlayerHp = 0;
        else
            CrossTheLine(game);

        var result = game.AwaitPanel<SuccessPanel>();
        game.Run(0.5f);
        // Labels that are switched off are left out, since the panel may hold texts it does not
        // show.
        var shown = result.AllBelow<Label>().Where(label => label.Owner.IsActiveInScene).Select(label => label.Text).ToList();
        // Both texts are looked up in the chosen language; the second makes sure that the other
        // reason is not shown as well.
        var (meant, wrong) = way == Way.HitPoints ? ("result.sunkText", "result.defeatText") : ("result.defeatText", "result.sunkText");
        Assert.Contains(DataManager.Instance.GetLocalText(meant), shown);
        Assert.DoesNotContain(DataManager.Instance.GetLocalText(wrong), shown);
    }

    [Fact]
    public void A_level_without_pirates_is_won_as_it_stands()
    {
        using var game = Skirmish.Before();
        game.StartBattle();
        // Nothing is shot and no score is set, so the start of the battle alone has to lead to the
        // win.
        game.AwaitPanel<SuccessPanel>();
        Assert.Equal(3, game.Save.list_LevelStarCount[Skirmish.Level]);
    }

    [Fact]
    public void The_tutorials_last_battle_offers_support_once_after_the_second_rifle_shot()
    {
        using var game = new HeadlessGame(save => save.completeLevel = 4);
        game.StartBattle();
        game.Equip(0);
        game.ShootWide();
        game.ShootWide();
        game.Click(game.AwaitPanel<AuxiliaryItemPanel>().btn_No);
        game.Run(1);
        // The third shot would bring the choice back if it were not limited to one offer.
        game.ShootWide();
        game.Run(2);
        Assert.Same(game.Hud, game.TopPanel);
    }

    [Fact]
    public void The_click_that_closes_a_choice_which_interrupted_the_aim_fires_no_shot()
    {
        using var game = new HeadlessGame(save => save.completeLevel = 4);
        game.StartBattle();
        game.Equip(0);
        game.AimAt(game.Pirates[0]);
        game.Hud.tempBulletCount = 2;
        // Started by hand, so that the choice opens while the aim is still held.
        game.Hud.StartRoutine(game.Hud.OnSpecialInTheEndOfNewPlayerLevels());
        var choice = game.AwaitPanel<AuxiliaryItemPanel>();
        // The aim is let go while the choice is open, so the closing click is the next release the
        // game sees and must not be taken for a shot.
        game.Release();
        game.Run(1);

        game.Click(choice.btn_No);
        Assert.False(game.IsBulletFlying);
    }

    private static void CrossTheLine(HeadlessGame game)
    {
        // Puts the first threatening ship past the line and waits for the warning, so the
        // countdown has barely begun when this returns. At least one ship must be a threat.
        game.Ships.Find(ship => ship.IsThreat)!.Transform.SetPositionZ(-130);
        game.RunUntil(() => game.Hud.warningGroup.Alpha > 0);
    }

    private static void End(HeadlessGame game, Way way)
    {
        // WarningLine has no case: the ship already past the line is left there, and the countdown
        // ends the battle.
        switch (way)
        {
            case Way.Win or Way.WinWithTheLastBullet:
                // Both wins come from the same shot; with 1 bullet it also empties the magazine,
                // so winning has to take precedence over running out.
                game.Hub.BulletNumber = way == Way.Win ? 5 : 1;
                game.ShootAt(game.Pirates[0]);
                break;
            case Way.HitPoints or Way.Back:
                // With a bullet in slow motion, which must neither score nor keep its camera.
                game.AimAt(game.Pirates[0]);
                game.Release();
                game.RunUntil(() => game.Hub.isPause);
                if (way == Way.Back)
                    game.Hud.btn_BackClick();
                else
                    game.Hub.PlayerHp = 0;
                break;
            case Way.GivingUp:
                game.Save.List_WeaponGot.AddRange(WeaponSets.Super);
                game.Hub.BulletNumber = 0;
                game.Click(game.AwaitPanel<FailPanel>().btn_No, times: 2);
                break;
        }
    }

    /// <summary>The music, ambience and alarms that can be heard.</summary>
    private static IEnumerable<string> LongSounds(HeadlessGame game) => game.World.All<AudioSource>().ToList()
        .Where(source => source is { IsPlaying: true, Reach: 0, Volume: > 0 } && (source.Loop || source.Clip!.Length > 10))
        .Select(source => source.Clip!.Name);

    /// <summary>
    /// Has to be called right after the battle starts, since the values are compared with those of
    /// an untouched battle. It plays 3.5 seconds itself before the last check.
    /// </summary>
    private static void AssertClean(HeadlessGame game)
    {
        var (hub, hud) = (game.Hub, game.Hud);
        Assert.Equal((100, 0, hub.BulletNumber), (hub.PlayerHp, hub.NowScore, hud.list_Bullet.Count));
        Assert.Equal((0f, 0f, 5f),
            (hud.image_Score.Fill, hud.warningGroup.Alpha, game.World.All<TestWarningLine>().First!.warningtime));
        Assert.All(hud.list_Goal,
            star => Assert.Equal((false, true), (star.GetChild("Image").Owner.Active, star.GetChild("Text").Owner.Active)));
        // Counts the active children beside the prompt, so a marker left from the previous battle
        // would make one too many.
        Assert.Equal(game.Ships.Count, hud.gameObject_prompt.Transform.Parent!.Children.Count(marker => marker.Owner.Active));
        Assert.Equal(game.Ships.Count, hub.dic_AreaShipsRecord.Values.Sum());
        // Pirates left in the scene by the last battle would exceed the score needed for this one.
        Assert.Equal(hub.LevelScore, game.World.All<TestPirate>().ToList().Count);
        Assert.Equal(GameManager.BattleCameraPosition, hub.sceneCamera.Transform.Position);
        // Searches switched-off objects too, because a copied camera may linger unseen in the
        // bullet pool.
        Assert.DoesNotContain(hub.BulletPool.AllBelow<Camera>(includeOff: true),
            camera => camera.Owner.Name.EndsWith(Template.CopySuffix));
        Assert.Equal((true, 0f), (hud.gameObject_Radar.Active, hud.rect_Radar.AnchoredPosition.X));
        game.Run(3.5f);
        Assert.Equal(game.Ships.Count, hud.radarPanel.list_enemy.Count(dot => dot.IsActiveInScene));
    }
}
