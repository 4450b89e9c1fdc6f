using Holvane.Game.Panels;

namespace Holvane.Workbench.Shots;

/// <summary>Every page of the home screen, for a player who is some way into the game.</summary>
internal static class HomeShots
{
    [Shot("home")]
    private static void Pages(PhotoSession session)
    {
        var game = new HeadlessGame(session, save =>
        {
            (save.language, save.completeLevel, save.Money) = (session.Language, 6, 12450);
            (save.list_LevelStarCount, save.lastTotalStar) = ([0, 3, 3, 1, 3, 3, 2], 15);
            save.List_WeaponGot.AddRange([0, 2]);
            save.List_TrophyGet.AddRange([true, true, false, true, true]);
            save.List_TrophyTime.AddRange([0, 120, 0, 330, 0]);
        });
        var home = game.Home;
        Show("stage", home.btn_Stage);
        Show("shop", home.btn_Shop);

        var shop = home.Page<ShopPanel>(UIPanelType.ShopPanel);
        shop.Ad6CallBack();
        Show("shop-paid", shop.btn_Free);
        game.Run(2);

        Show("weapons", home.btn_Weapon);
        game.Drag(game.World.ScreenSize / 2, new(0, -1500));
        Show("last-weapons", home.btn_Weapon);

        Show("settings", home.btn_Setting);
        Show("languages", game.World.Search<Dropdown>()[0]);
        game.Tap(Vector2.One);

        Show("trophies", home.btn_Trophy);
        Show("recharge", game.World.Search<TrophyItem>().First(trophy => trophy.ID == 3).button_AddMoney);

        void Show(string name, SceneElement clicked)
        {
            game.Click(clicked);
            game.Run(0.6f);
            session.Capture(name);
        }
    }

    /// <summary>The stage page where the level table ends, with its last level to play next.</summary>
    [Shot("table-end")]
    private static void TableEnd(PhotoSession session) => AtTheEnd(session, completed: 997);

    /// <summary>The stage page once the last level has been won.</summary>
    [Shot("table-done")]
    private static void TableDone(PhotoSession session) => AtTheEnd(session, completed: 998);

    private static void AtTheEnd(PhotoSession session, int completed)
    {
        var game = session.LaunchGame(save =>
            (save.completeLevel, save.list_WheelPanel) = (completed, [.. Enumerable.Range(0, 100).Select(i => 10 * i + 1)]));
        game.Run(1);
        session.Capture();
    }

    /// <summary>The toast, when the coins fall short, over the page where they do.</summary>
    [Shot("toast")]
    private static void Toast(PhotoSession session)
    {
        var game = session.LaunchGame(save => save.Money = 3319);
        game.Click(game.Home.btn_Weapon);
        game.Run(0.6f);
        game.Click(game.World.Search<WeaponItem>().First(item => item.weaponData.Money > 3319).btn_Buy);
        game.Run(0.7f);
        session.Capture("coins");
        EventCenter.Broadcast(EventTypeEnum.ShowTips, DataManager.Instance.GetLocalText("1044"));
        game.Run(0.7f);
        session.Capture("video");
    }
}
