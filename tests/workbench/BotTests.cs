using Holvane.Game.Panels;
using Holvane.Workbench.Bots;

namespace Holvane.Tests.Workbench;

public class BotTests
{
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 5)]
    public void The_starting_rifle_wins_the_first_levels(bool upper, int levels)
    {
        var report = new StringWriter();
        new Autoplay(seed: 1, rifle: 0, upper: upper, tries: 1).Play(1, levels, report);
        Assert.EndsWith($"won {levels} of {levels}, first loss at none, 0 exceptions", report.ToString().TrimEnd());
    }

    [Fact]
    public void A_player_who_does_nothing_loses()
    {
        using var game = new HeadlessGame();
        game.StartBattle();
        game.AwaitPanel<SuccessPanel>(mostSeconds: 400);
        Assert.True(game.Hub.isFail);
    }

    [Fact]
    public void One_seed_replays_one_run()
    {
        StringWriter first = new(), second = new();
        new Autoplay(seed: 3).Play(30, 32, first);
        new Autoplay(seed: 3).Play(30, 32, second);
        Assert.Equal(first.ToString(), second.ToString());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void A_restless_child_breaks_nothing(int seed)
    {
        var monkey = new Monkey(seed);
        monkey.Play(minutes: 5);
        Assert.Empty(monkey.Faults);
        Assert.NotEqual(0, monkey.Battles);
    }
}
