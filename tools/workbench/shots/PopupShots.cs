/*
 * Opens the game's pop-ups one after another over the home screen or a battle, and photographs
 * each. Show does the common work: it pushes the panel, waits for it, captures it and clicks the
 * answer that closes it or moves it on, so that the next can open. It returns the panel for the
 * cases where more happens after the answer.
 */
using Holvane.Game.Panels;

namespace Holvane.Workbench.Shots;

/// <summary>Every pop-up, over the screen on which it opens.</summary>
internal static class PopupShots
{
    [Shot("popups")]
    private static void AroundHome(PhotoSession session)
    {
        var game = session.LaunchGame(save =>
            (save.completeLevel, save.list_LevelStarCount, save.lastTotalStar) = (4, [0, 3, 3, 2, 3], 0));

        Show<RookiePanel>(session, game, UIPanelType.RookiePanel, "airdrop", panel => panel.btn_No);
        Show<OnlineRevenuePanel>(session, game, UIPanelType.OnlineRevenuePanel, "pay", panel => panel.Transform.Child(0));
        Show<MoreRewardsPanel>(session, game, UIPanelType.MoreRewardsPanel, "extra", panel => panel.btn_No);
        Show<PlayerInfoPanel>(session, game, UIPanelType.PlayerInfoPanel, "profile", panel => panel.btn_OK);
        Show<RankPanel>(session, game, UIPanelType.RankPanel, "leaderboard", panel => panel.Transform.Child(0), seconds: 2.5f);

        var rating = Show<RatePanel>(session, game, UIPanelType.RatePanel, "rate", panel => panel.btn_Yes);
        // Show has already clicked Yes, so this picture catches what the same panel displays in
        // reply, before btn_Get is clicked on it.
        session.Capture("thanks");
        game.Click(rating.btn_Get);
        game.Run(2);

        var wheel = Show<LuckyWheelPanel>(session, game, UIPanelType.LuckyWheelPanel, "wheel", panel => panel.btn_Again);
        // The click on btn_Again inside Show comes first; the picture then waits until less than
        // 0.3 of the wheel's turn is left.
        game.RunUntil(() => wheel.TotalZEuler < 0.3f);
        session.Capture("jackpot");
    }

    [Shot("offers")]
    private static void InBattle(PhotoSession session)
    {
        var game = session.LaunchGame(save => (save.completeLevel, save.Money) = (6, 100_000));
        game.StartBattle();
        game.Run(3.5f);
        Show<TryWeaponPanel>(session, game, UIPanelType.TryWeaponPanel, "trial", panel => panel.btn_No);
        Show<AuxiliaryItemPanel>(session, game, UIPanelType.AuxiliaryItemPanel, "support", panel => panel.btn_No);

        game.Hub.gameState = GameState.Fail;
        UIManager.Instance.PushPanel(UIPanelType.SuperWeaponPanel);
        var offer = game.AwaitPanel<SuperWeaponPanel>();
        // SetData makes up the offer afresh, so it is repeated until the offer is one to be paid
        // for with money.
        while (!offer.useMoney)
            offer.SetData();
        game.Run(0.6f);
        session.Capture("super");
    }

    /// <summary>Opens a pop-up, takes its picture and answers it.</summary>
    private static T Show<T>(
        PhotoSession session, HeadlessGame game, UIPanelType kind, string name, Func<T, SceneElement> answer,
        float seconds = 0.6f)
        where T : UIBase
    {
        UIManager.Instance.PushPanel(kind);
        var panel = game.AwaitPanel<T>();
        game.Run(seconds);
        session.Capture(name);
        // The element to click is looked up only now, because it belongs to a panel that did not
        // exist when Show was called.
        game.Click(answer(panel));
        game.Run(0.6f);
        return panel;
    }
}
