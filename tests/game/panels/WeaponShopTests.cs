/*
 * Plays the weapon shop in a HeadlessGame by clicks and drags, then checks the save, the rows and
 * the preview cameras. A test sets its money or owned weapons where these matter, enters through
 * the home screen's weapon button and finds a row with RowOf. It makes its own game and disposes
 * it at the end.
 */
using Holvane.Game.Panels;

namespace Holvane.Tests.Game.Panels;

public sealed class WeaponShopTests
{
    [Fact]
    public void The_exact_price_buys_a_weapon_once_and_selects_it_for_good()
    {
        using var game = new HeadlessGame(save => save.List_WeaponGot.AddRange([0, 5]));
        game.Save.Money = DataManager.Instance.list_WeaponData[1].Money;
        game.Click(game.Home.btn_Weapon);

        // The money covers one purchase, so the second click must neither charge again nor raise
        // the refusal toast.
        game.Click(RowOf(game, 1).btn_Buy, times: 2);
        Assert.True(RowOf(game, 1).obj_Got.Active);
        Assert.Null(UIManager.Instance.GetUI(UIPanelType.TipsPanel));

        game.Restart();
        // Read after the restart, so this is what was saved: 1 now stands between 0 and 5, the
        // second of three owned.
        Assert.Equal([0, 1, 5], game.Save.List_WeaponGot);
        Assert.Equal((0, 1), (game.Save.Money, game.Save.nowSelectWeapon));
        Assert.Equal("My Gun 2/3", game.Stage.text_WeaponCount.Text);
    }

    [Fact]
    public void One_coin_short_is_refused_with_a_toast_and_still_counts_as_a_return_to_the_menu()
    {
        using var game = new HeadlessGame();
        var coins = game.Save.Money = DataManager.Instance.list_WeaponData[1].Money - 1;
        var returns = game.Home.moreRewardsTimes;
        game.Click(game.Home.btn_Weapon);

        game.Click(RowOf(game, 1).btn_Buy);

        Assert.Equal([0], game.Save.List_WeaponGot);
        Assert.Equal(coins, game.Save.Money);
        Assert.Equal("Not enough coins", ((TipsPanel)UIManager.Instance.GetUI(UIPanelType.TipsPanel)!).tipsText.Text);
        Assert.Equal(returns + 1, game.Home.moreRewardsTimes);
    }

    [Fact]
    public void The_list_ends_before_the_launcher_and_only_previews_in_view_are_drawn()
    {
        using var game = new HeadlessGame();
        var shop = game.Home.Page<WeaponPanel>(UIPanelType.WeaponPanel);
        game.Click(game.Home.btn_Weapon);
        game.Run(0.5f);
        Assert.Equal([0, 1, 2], Drawn());

        game.Drag(game.World.ScreenSize / 2, new(0, -1500));
        game.Run(2);
        Assert.Equal([4, 5, 6], Drawn());
        Assert.Same(shop.list_RenderWeapon[6], RowOf(game, 6).rawImage_Gun.Texture);

        game.Click(game.Home.btn_Setting);
        Assert.DoesNotContain(game.World.Search<Camera>(), camera => camera.TargetTexture is not null);

        // Evaluated anew at each call, so the checks before and after the drag see the booths
        // active at that moment.
        IEnumerable<int> Drawn() =>
            shop.WeaponContent.Children.Where(booth => booth.Owner.Active).Select(booth => booth.SiblingIndex);
    }

    private static WeaponItem RowOf(HeadlessGame game, int weapon) =>
        game.World.Search<WeaponItem>().Single(row => row.ID == weapon);
}
