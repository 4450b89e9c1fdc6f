/*
 * Covers the ways to obtain a weapon outside the shop: the airdrop, a trial and the super weapon
 * offered when the gun runs empty. Battle starts a fight with chosen coins and weapons,
 * RunDryUntil empties the gun until a suitable offer appears, and AssertFightsOnWith confirms that
 * play resumed with the right gun. The offers borrow preview cameras from the weapon page, so
 * tests also check that none is left running.
 */
using Holvane.Game.Panels;

namespace Holvane.Tests.Game.Panels;

public sealed class WeaponOfferTests
{
    [Fact]
    public void The_airdrop_gives_its_rifle_for_a_whole_video_and_then_never_comes_again()
    {
        using var game = new HeadlessGame();
        game.Click(game.Home.btn_Airdrop);
        var offer = game.AwaitPanel<RookiePanel>();
        game.Tap(Vector2.One);
        game.AbandonVideoOf(offer.btn_AdFree);
        // Neither the corner tap nor the broken-off video may give the rifle, and the offer is
        // still open for the next attempt.
        Assert.Equal([0], game.Save.List_WeaponGot);
        Assert.Same(offer.rawImage_Weapon.Texture, Assert.Single(LivePreviews(game)).TargetTexture);

        game.WatchVideoOf(offer.btn_AdFree, clicks: 2);
        Assert.False(game.Home.btn_Airdrop.IsOn);
        Assert.Empty(LivePreviews(game));

        game.Restart();
        Assert.Equal([0, 1], game.Save.List_WeaponGot);
        Assert.Equal(1, game.Save.nowSelectWeapon);
        Assert.False(game.Home.btn_Airdrop.IsOn);
    }

    [Fact]
    public void A_trial_lends_a_missing_weapon_without_giving_it()
    {
        // Weapon 3 is the lowest number missing from this list, and it is the one the trial lends.
        using var game = Battle(coins: 0, owned: [0, 1, 2, 4]);
        UIManager.Instance.PushPanel(UIPanelType.TryWeaponPanel);
        game.WatchVideoOf(game.AwaitPanel<TryWeaponPanel>().btn_AdFree);

        AssertFightsOnWith(game, weapon: 3);
        Assert.DoesNotContain(3, game.Save.List_WeaponGot);
    }

    /// <summary>
    /// The price follows the highest-numbered weapon not yet owned: 6 at first, or 5 once 6 is
    /// owned. The weapon handed over is read from the offer, as it need not be the one that sets
    /// the price.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 6)]
    [InlineData(new[] { 0, 4, 6 }, 5)]
    public void A_super_weapon_costs_the_price_of_the_best_one_missing_and_resumes_the_battle(int[] owned, int priced)
    {
        using var game = Battle(coins: 200_000, owned);
        var offer = RunDryUntil(game, offer => offer.useMoney);
        var (weapon, price) = (offer.WeaponIndex, DataManager.Instance.list_WeaponData[priced].Money);
        Assert.Equal(price.ToText(), offer.text_Purchase.Text);

        game.Click(offer.btn_Purchase, times: 2);
        AssertFightsOnWith(game, weapon);
        Assert.True(game.Hud.gameObject_Radar.Active);

        game.Restart();
        // One price is gone despite the double click, and the purchase is kept and selected after
        // a restart.
        Assert.Equal((200_000 - price, weapon), (game.Save.Money, game.Save.nowSelectWeapon));
        Assert.Equal(owned.Append(weapon).Order(), game.Save.List_WeaponGot.Order());
    }

    [Fact]
    public void A_player_short_of_coins_can_only_refuse_and_is_then_offered_a_reload()
    {
        using var game = Battle(coins: 69_999, owned: [0]);
        // Offers vary by chance, so several rounds make it likelier that each variant is checked
        // for buttons that should be hidden.
        for (var round = 0; round < 4; round++)
        {
            var offer = RunDryUntil(game, _ => true);
            game.Run(0.3f);
            game.Tap(Vector2.One);
            Assert.False(offer.btn_Purchase.IsOn || offer.btn_AdFree.IsOn);

            game.Click(offer.btn_No);
            // Refusing ends play until the video on the fail panel supplies a reload, which also
            // readies the next round.
            Assert.False(game.Hub.isPlaying);
            game.WatchVideoOf(game.AwaitPanel<FailPanel>().btn_Yes);
        }

        AssertFightsOnWith(game, weapon: 0);
        Assert.Equal(69_999, game.Save.Money);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it. Weapon 0 has to be among those owned,
    /// since it is equipped at once, and the large health value keeps long runs of reloading from
    /// ending in defeat.
    /// </summary>
    private static HeadlessGame Battle(int coins, int[] owned)
    {
        var game = new HeadlessGame(save =>
        {
            (save.completeLevel, save.Money) = (6, coins);
            save.List_WeaponGot.AddRange(owned);
        });
        game.StartBattle();
        game.Equip(0);
        game.Hub.isStop = true;
        game.Hub.PlayerHp = 10_000;
        return game;
    }

    /// <summary>Chance decides what follows an empty gun, so this reloads and runs dry until the wanted offer comes.</summary>
    private static SuperWeaponPanel RunDryUntil(HeadlessGame game, Predicate<SuperWeaponPanel> isWanted)
    {
        // The limit turns an offer that never comes into a failure instead of an endless loop.
        for (var round = 0; round < 40; round++)
        {
            game.Hub.BulletNumber = 0;
            game.RunUntil(() => game.TopPanel != game.Hud);
            if (game.TopPanel is SuperWeaponPanel offer)
            {
                // A wanted offer is returned still open, for the caller to answer. An unwanted one
                // is refused, which leads to the same fail panel as when no offer came.
                if (isWanted(offer))
                    return offer;
                game.Click(offer.btn_No);
            }

            game.WatchVideoOf(game.AwaitPanel<FailPanel>().btn_Yes);
        }

        throw new TimeoutException("The offer never came.");
    }

    private static void AssertFightsOnWith(HeadlessGame game, int weapon)
    {
        game.Run(1);
        Assert.Same(game.Hud, game.TopPanel);
        Assert.Equal((weapon, game.Hub.FullAmmunition), (game.Hub.Gun.id, game.Hub.BulletNumber));
        Assert.Empty(LivePreviews(game));

        // A full magazine alone would not prove that the battle is live, so one shot has to use
        // exactly one round.
        game.ShootWide();
        Assert.Equal(game.Hub.FullAmmunition - 1, game.Hub.BulletNumber);
    }

    /// <summary>
    /// Looks on the weapon page even while an offer is open, because that is where the cameras
    /// filling the offer's picture belong.
    /// </summary>
    private static List<Camera> LivePreviews(HeadlessGame game) =>
        game.Home.Page<WeaponPanel>(UIPanelType.WeaponPanel).WeaponContent.AllBelow<Camera>();
}
