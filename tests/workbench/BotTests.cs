using Holvane.Game.Panels;
using Holvane.Workbench.Bots;

namespace Holvane.Tests.Workbench;

public class BotTests
{
    private const int UpperFirst = 30;
    private const int UpperLast = 39;
    private const int UpperLeastWins = 9;

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 5)]
    public void The_starting_rifle_wins_the_first_levels(bool upper, int levels)
    {
        var report = new StringWriter();
        new Autoplay(seed: 1, rifle: 0, upper: upper, tries: 1).Play(1, levels, report);
        Assert.EndsWith($"won {levels} of {levels}, first loss at none, 0 exceptions", report.ToString().TrimEnd());
    }

    /// <summary>
    /// With the rules' own state to hand, the upper bound must outplay a person with the starting rifle well past the levels
    /// where the drawn masts, sails and crew of nearer ships began to take its rockets and bullets.
    /// </summary>
    [Fact]
    public void The_upper_bound_wins_the_middle_levels_with_the_starting_rifle()
    {
        var autoplay = new Autoplay(seed: 51, rifle: 0, upper: true);
        autoplay.Play(UpperFirst, UpperLast, new StringWriter());
        Assert.True(autoplay.Wins >= UpperLeastWins, $"won {autoplay.Wins} of {autoplay.Battles}");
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
