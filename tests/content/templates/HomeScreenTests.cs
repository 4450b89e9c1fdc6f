/*
 * Plays the home screen in a headless game and checks what the player can press and see there.
 * Buttons are tried in a wide and a tall window, before, during and after a battle, and the gun on
 * the stage page is looked for in what the canvas draws.
 */
using Holvane.Game.Panels;
using Holvane.Game.Ui.Home;

namespace Holvane.Tests.Content.Templates;

public sealed class HomeScreenTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void Every_home_button_is_in_reach_in_the_menu_and_none_is_seen_or_reached_in_battle(int width, int height)
    {
        using var game = new HeadlessGame();
        game.World.ScreenSize = new(width, height);
        game.Step();
        // The list is gathered once in the menu and used again later, so the battle is tested
        // against these same buttons.
        var buttons = game.World.FindObject("UICanvas/bg/Menu")!.AllBelow<Button>();
        Assert.Contains(game.Home.btn_Airdrop, buttons);
        Assert.All(buttons, button => Assert.True(game.CanReach(button), $"{button}"));

        game.StartBattle();
        Assert.DoesNotContain(buttons, game.CanReach);
        Assert.Equal(0, game.Home.FindAbove<CanvasGroup>()!.Alpha);

        game.Click(game.Hud.btn_Back);
        game.RunUntil(() => buttons.TrueForAll(game.CanReach));
        Assert.Equal(1, game.Home.FindAbove<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void The_gun_on_the_stage_page_is_not_drawn_round_a_popup_over_it()
    {
        using var game = new HeadlessGame();
        game.Run(1);
        var gun = game.Home.Page<StagePanel>(UIPanelType.StagePanel).GetBelow<TextureView>();
        Assert.True(IsDrawn());

        UIManager.Instance.PushPanel(UIPanelType.PlayerInfoPanel);
        var profile = game.AwaitPanel<PlayerInfoPanel>();
        game.Run(1);
        Assert.False(IsDrawn());

        game.Click(profile.btn_OK);
        game.Run(1);
        Assert.True(IsDrawn());

        // Fills a new draw list at each call, so the answer is for the present frame and depends
        // on what is drawn, not on whether the view is enabled.
        bool IsDrawn()
        {
            var drawn = new CanvasDrawList();
            drawn.Fill(Canvas.Current!);
            return drawn.Items.ToArray().Any(item => item.Graphic == gun);
        }
    }
}
