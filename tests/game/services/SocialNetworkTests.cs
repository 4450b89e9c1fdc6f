/*
 * Starts a battle with the local social network and checks that the launch was reported once and
 * that hiding the game holds Clock.Scale at 0 until it is shown again.
 */
namespace Holvane.Tests.Game.Services;

public sealed class SocialNetworkTests
{
    [Fact]
    public void The_launch_is_reported_once_and_time_stands_still_while_the_network_covers_the_game()
    {
        using var game = new HeadlessGame();
        var network = (LocalSocialNetwork)game.World.Services.SocialNetwork;
        game.StartBattle();
        Assert.Equal(1, network.Activations);

        network.HideGame();
        Assert.Equal(0, Clock.Scale);
        network.ShowGame();
        Assert.Equal(1, Clock.Scale);
    }
}
