/*
 * Photographs the battle's displays and result panels by forcing the state that each picture
 * needs, instead of playing up to it. The methods start a battle, then write the player's health,
 * broadcast score or push a panel, and let the game run just long enough for the display to react.
 * The order matters: a picture shows only what the time run before it has brought about.
 */
using Holvane.Game.Panels;

namespace Holvane.Workbench.Shots;

/// <summary>The battle's displays, and the panels that end it.</summary>
internal static class HudShots
{
    [Shot("hud")]
    private static void Battle(PhotoSession session)
    {
        var game = session.LaunchGame(save => save.completeLevel = 6);
        game.StartBattle();
        session.Capture("opening");

        game.Run(3.5f);
        game.Hub.ChangeWeapon(0);
        game.Hub.PlayerHp = 70;
        // In whole numbers this is half the level's score rounded up, 7 giving 4, so the display
        // stands midway; the full LevelScore, as broadcast in Signals, would finish the level.
        EventCenter.Broadcast(EventTypeEnum.AddScore, (game.Hub.LevelScore + 1) / 2);
        game.Run(1.5f);
        session.Capture("battle");

        // Health far above the usual keeps the player afloat during the wait for the warning,
        // which may take up to 400 seconds.
        game.Hub.PlayerHp = 10_000;
        game.RunUntil(() => game.Hud.warningGroup.Alpha == 1, mostSeconds: 400);
        session.Capture("warning");

        // SuccessPanel also reports a lost battle, so it is the panel to await here and in Defeat.
        game.AwaitPanel<SuccessPanel>();
        game.Run(2.5f);
        session.Capture("defeat");
    }

    [Shot("hud-signals")]
    private static void Signals(PhotoSession session)
    {
        var game = session.LaunchGame();
        game.StartBattle();
        game.Run(3.5f);
        session.Capture("lesson");
        game.AimAt(game.Ships[0]);
        session.Capture("lesson-scoped");
        game.Hub.Gun.CloseGunsight();
        game.Release();
        game.Run(1);

        // The mode has to be in place before the display is initialised for it, so these two lines
        // keep their order.
        game.Hub.emode = EAimMode.Buttton;
        game.Hud.InitUIButtonStandard();
        game.Hub.PlayerHp = 30;
        game.Run(0.15f);
        session.Capture("hurt");

        game.Run(1);
        game.Hub.PlayerHp = 80;
        game.Hud.AddBullet(5);
        game.Run(0.35f);
        session.Capture("supplied");

        EventCenter.Broadcast(EventTypeEnum.AddScore, game.Hub.LevelScore);
        game.RunUntil(() => game.Hud.gameObject_FinishTween.Active);
        game.Run(0.35f);
        session.Capture("finished");
    }

    /// <summary>The last level's fleet, the largest, bunched in the distance.</summary>
    [Shot("hud-markers")]
    private static void Markers(PhotoSession session)
    {
        var game = session.LaunchGame(save => save.completeLevel = 997);
        game.StartBattle();
        game.Run(4);
        session.Capture("opening");
        game.Run(8);
        session.Capture("closing");
    }

    [Shot("result")]
    private static void Result(PhotoSession session)
    {
        var game = session.LaunchGame(save => save.completeLevel = 6);
        game.StartBattle();
        game.Hub.ChangeWeapon(0);
        game.Run(1);
        UIManager.Instance.PushPanel(UIPanelType.FailPanel);
        EventCenter.Broadcast(EventTypeEnum.ShowTips, DataManager.Instance.GetLocalText("1044"));
        game.Run(0.8f);
        session.Capture("out-of-ammunition");

        game.Click(game.AwaitPanel<FailPanel>().btn_No);
        game.StartBattle();
        EventCenter.Broadcast(EventTypeEnum.AddScore, game.Hub.LevelScore);
        game.AwaitPanel<SuccessPanel>();
        game.Run(1.95f);
        session.Capture("victory");
    }

    [Shot("defeat")]
    private static void Defeat(PhotoSession session)
    {
        var game = session.LaunchGame(save => save.completeLevel = 6);
        game.StartBattle();
        game.Hub.PlayerHp = 0;
        var result = game.AwaitPanel<SuccessPanel>();
        game.Run(1.95f);
        session.Capture("sunk");

        game.Click(result.btn_Get);
        game.RunUntil(() => game.TopPanel is null || game.TopPanel is not SuccessPanel);
        // Panels can lie on top of one another after the result closes, so each pass pops the
        // topmost and gives the next half a second to show, until none is left.
        while (game.TopPanel is { } greeting)
        {
            UIManager.Instance.PopPanel(greeting.Owner.Name);
            game.Run(0.5f);
        }

        game.StartBattle();
        // PlayerHp is left alone this time: the second defeat comes from where the threatening
        // ship stands, not from lost health.
        game.Ships.Find(ship => ship.IsThreat)!.Transform.SetPositionZ(-130);
        game.AwaitPanel<SuccessPanel>(mostSeconds: 15);
        game.Run(1.95f);
        session.Capture("line");
    }
}
