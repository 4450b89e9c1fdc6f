/*
 * Plays through the choice of support offered when the magazine runs dry: rockets, mines or the
 * telescope, paid for with a video. The constructor starts a battle with rifle 2 in hand, and the
 * tests reach the panel by emptying the magazine or through helpers of HeadlessGame. Most then end
 * in AssertFightsOnWithRifle, which shows that control has gone back to the HUD and the rifle.
 * Others test how TestMineManager places mines and how the telescope steps through the ships.
 */
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Support;
using Holvane.Game.Panels;

namespace Holvane.Tests.Game.Battle.Support;

public sealed class SupportChoiceTests : IDisposable
{
    private const int Rifle = 2;

    private readonly HeadlessGame game = new(save =>
    {
        (save.completeLevel, save.nowSelectWeapon) = (15, Rifle);
        save.List_WeaponGot.AddRange([0, Rifle]);
    });

    public SupportChoiceTests() => game.StartBattle();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rockets_reload_the_launcher_once_and_the_rifle_follows_without_another_choice()
    {
        while (game.Hub.BulletNumber > 0)
            game.ShootWide();
        var choice = game.AwaitPanel<AuxiliaryItemPanel>();
        // Nothing is picked first, so the panel's preset choice, the rockets, is what the video
        // pays for. The double click must still reload only once.
        game.WatchVideoOf(choice.btn_Get, clicks: 2);
        game.Run(1);
        Assert.True(game.Hub.Gun.IsLauncher);
        Assert.Equal(game.Hub.FullAmmunition, game.Hub.BulletNumber);

        var ship = game.Ships.First(ship => ship.IsThreat);
        game.ShootAt(ship);
        Assert.False(ship.IsThreat);

        game.ShootWide();
        // The launcher gives way once its rockets are spent. The assertion after it needs the HUD
        // on top, so a second choice panel would fail it.
        game.RunUntil(() => !game.Hub.Gun.IsLauncher);
        AssertFightsOnWithRifle();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Refusing_or_closing_the_video_early_goes_on_with_the_rifle_alone(bool startsVideo)
    {
        var choice = game.ReachSupportChoice();
        game.Click(choice.list_AuuxiliaryItem[(int)EAuxiliaryItem.水雷]);
        // A tap in the corner of the screen must not settle the choice, since the panel's buttons
        // are still needed below.
        game.Tap(Vector2.One);
        if (startsVideo)
            game.AbandonVideoOf(choice.btn_Get);
        else
            game.Click(choice.btn_No, times: 2);

        AssertFightsOnWithRifle();
        Assert.Empty(game.Mines);
        Assert.False(game.CanReach(game.Hud.btn_ShowTelescope));
        // The mines were ticked above, yet the panel must be back at its first entry, ready for
        // the next time it opens.
        Assert.Equal([true, false, false], choice.list_AuuxiliaryItem.Select(toggle => toggle.IsChecked));
    }

    [Fact]
    public void With_no_video_to_be_had_the_choice_stays_open_and_gives_nothing()
    {
        ((LocalVideos)game.World.Services.Videos).InStock = false;
        var choice = game.ReachSupportChoice();
        game.Click(choice.list_AuuxiliaryItem[(int)EAuxiliaryItem.望远镜]);
        // Without a video this button must leave the panel open, or the click on btn_No a second
        // later would have nothing to press.
        game.Click(choice.btn_Get);
        game.Run(1);
        game.Click(choice.btn_No);

        AssertFightsOnWithRifle();
        Assert.False(game.CanReach(game.Hud.btn_ShowTelescope));
    }

    /// <summary>
    /// Slots 0 and 2 tie at three and the later one comes first, then slot 3 with two. Slot 1, the
    /// least used, is the one left empty. A single counted slot therefore gets no mine, and asking
    /// for 8 adds none.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1, 3, 2 }, 8, new[] { 2, 0, 3 })]
    [InlineData(new[] { 3, 1, 3, 2 }, 1, new[] { 2 })]
    [InlineData(new[] { 5 }, 8, new int[0])]
    [InlineData(new int[0], 8, new int[0])]
    public void Mines_go_to_the_busiest_slots_and_one_counted_slot_stays_empty(int[] paths, int wanted, int[] chosen)
    {
        var field = TestMineManager.Instance;
        var slots = field.Transform.Children.Select(slot => slot.Child(0).Owner).ToList();
        // The counts must start afresh, because the battle has already laid out a level and the
        // expected order rests on the calls below alone.
        field.InitMinePosDic();
        foreach (var slot in paths.SelectMany((count, place) => Enumerable.Repeat(slots[place], count)))
            field.MinePosSelect(slot);

        Assert.Equal(chosen, field.MineStats(wanted).Select(slot => slots.IndexOf(slot)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_mine_sinks_the_ship_beside_it_and_scores_each_pirate_once(bool byRocket)
    {
        game.TakeSupport(EAuxiliaryItem.水雷);
        if (byRocket)
            game.Equip(7);
        var (mine, ship) = game.AwaitShipByMine();
        // Counted before the shot, so the pirates lost can be compared with the score, which is
        // still zero. With a rocket, two blasts may reach the same pirate, who must still bring
        // one point.
        var (pirates, mines) = (game.Pirates.Count, game.Mines.Count);

        game.ShootAt(mine);
        game.Run(1);

        Assert.False(ship.IsThreat);
        Assert.Equal(mines - 1, game.Mines.Count);
        Assert.Equal(pirates - game.Pirates.Count, game.Hub.NowScore);
    }

    [Fact]
    public void Mines_lie_only_on_the_paths_of_this_level_and_leave_with_it()
    {
        game.TakeSupport(EAuxiliaryItem.水雷);
        var firstField = game.Mines;
        game.Click(game.Hud.btn_Back);
        game.RunUntil(() => game.Mines.Count == 0);

        // Counts left over from the layouts in between would draw mines to lanes that are empty now.
        foreach (var level in new[] { 40, 41, 42, 16 })
            TestEnemyManager.Instance.LoadLevel(level);
        // The last layout loaded was 16, the level that follows the 15 completed, so the same
        // mines are due again.
        game.StartBattle();
        game.TakeSupport(EAuxiliaryItem.水雷);

        // Two empty fields would be equal as well, so the first has to hold something.
        Assert.NotEmpty(firstField);
        Assert.Equal(firstField, game.Mines);
    }

    [Fact]
    public void The_telescope_is_offered_at_once_goes_round_the_ships_and_hands_the_gun_back()
    {
        game.Run(5);
        game.TakeSupport(EAuxiliaryItem.望远镜);
        var ships = game.Ships.FindAll(ship => ship.IsThreat);

        game.Click(game.Hud.btn_ShowTelescope);
        AssertLooksAt(ships[0]);
        // Stepping back from the first ship wraps to the last; two steps forward from there pass
        // the first and stop at the second.
        game.Click(game.Hud.btn_LastShip);
        AssertLooksAt(ships[^1]);
        game.Click(game.Hud.btn_NextShip, times: 2);
        AssertLooksAt(ships[1]);

        game.Click(game.Hud.btn_CloseTelescope);
        AssertFightsOnWithRifle();
    }

    [Fact]
    public void The_telescope_does_nothing_when_no_ship_is_left()
    {
        game.TakeSupport(EAuxiliaryItem.望远镜);
        // The support is taken while ships are still afloat, so only the empty sea can keep the
        // telescope shut.
        game.Ships.ForEach(ship => ship.Dead(DeadReason.init));

        game.Click(game.Hud.btn_ShowTelescope);
        game.Run(0.5f);

        Assert.False(game.Hub.isTelescope || game.Hud.gameObject_Telescope.Active);
    }

    private void AssertLooksAt(TestShip ship)
    {
        // Gives the camera a second to settle; the ship must then be within 10 of the middle of
        // the screen.
        game.Run(1);
        var seen = game.Hub.Gun.gunCamera.WorldToScreen(ship.Transform.Position).XY;
        Assert.InRange(Vector2.Distance(seen, game.World.ScreenSize / 2), 0, 10);
    }

    /// <summary>
    /// Expects a full magazine, so a caller must not have fired the rifle since its last reload.
    /// The wide shot at the end proves that the gun obeys again, which the panel and ammunition
    /// checks alone would not.
    /// </summary>
    private void AssertFightsOnWithRifle()
    {
        game.Run(1.5f);
        Assert.Same(game.Hud, game.TopPanel);
        Assert.True(game.Hud.gameObject_Radar.Active);
        Assert.Equal((Rifle, game.Hub.FullAmmunition), (game.Hub.Gun.id, game.Hub.BulletNumber));

        game.ShootWide();
        Assert.Equal(game.Hub.FullAmmunition - 1, game.Hub.BulletNumber);
    }
}
