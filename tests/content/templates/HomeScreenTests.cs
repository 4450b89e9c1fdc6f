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
}
