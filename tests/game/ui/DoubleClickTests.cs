/*
 * Checks what a slow double click leaves behind at two points where one panel gives way to others.
 * DoubleClickSlowly makes both clicks, and the tests then look at the panels that are open. The
 * half second before the first click gives the panel time to come up, so that the gap between the
 * clicks is what is tested.
 */
using Holvane.Game.Panels;

namespace Holvane.Tests.Game.Ui;

/// <summary>The second click of a slow double click comes when whatever the first one opened or uncovered is in place.</summary>
public sealed class DoubleClickTests
{
    private const float SlowGap = 0.4f;

    [Fact]
    public void Refusing_the_super_weapon_does_not_give_the_battle_up()
    {
        using var game = new HeadlessGame(save => save.completeLevel = 6);
        game.StartBattle();
        game.Hub.gameState = GameState.Fail;
        UIManager.Instance.PushPanel(UIPanelType.SuperWeaponPanel);
        game.Run(0.5f);
        var refusal = game.AwaitPanel<SuperWeaponPanel>().btn_No;

        DoubleClickSlowly(game, refusal);

        game.Run(0.2f);
        Assert.False(game.Video.IsPlaying);
        // A fresh click must still work, which shows that the panel has not gone deaf.
        game.Click(Assert.IsType<FailPanel>(game.TopPanel).btn_No);
        Assert.Null(game.TopPanel);
    }

    [Fact]
    public void Collecting_the_result_answers_nothing_that_greets_the_player_at_home()
    {
        using var game = new HeadlessGame(save => save.completeLevel = 10);
        ((LocalVideos)game.World.Services.Videos).InStock = false;
        game.StartBattle();
        game.Hud.image_Score.Fill = 1;
        var result = game.AwaitPanel<SuccessPanel>();
        game.Run(0.5f);

        DoubleClickSlowly(game, result.btn_Get);

        var greetings = UIManager.Instance.OpenPanels.Select(panel => panel.GetType());
        Assert.Equal([typeof(MoreRewardsPanel), typeof(LuckyWheelPanel)], greetings);
    }

    private static void DoubleClickSlowly(HeadlessGame game, Button button)
    {
        game.Click(button);
        game.Run(SlowGap);
        // Aims at a place and not at the button, so it lands on whatever is there by now, one unit
        // further along both axes.
        game.Tap(game.Pointer + Vector2.One);
    }
}
