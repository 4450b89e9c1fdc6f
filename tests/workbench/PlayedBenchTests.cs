/*
 * Checks that the positions found by one rehearsal still hit their buttons in a second headless
 * game prepared the same way, from Play through the support choice to leaving the battle.
 */
using Holvane.Game.Ui.Hud;
using Holvane.Workbench.Benchmarks;

namespace Holvane.Tests.Workbench;

public class PlayedBenchTests
{
    /// <summary>The mouse of the played benchmark clicks a settled screen, well after the rehearsal found the buttons.</summary>
    private const float Settling = 1;

    [Fact]
    public void The_rehearsed_spots_start_the_battle_decline_the_support_and_leave()
    {
        var (_, spots) = PlayedBench.Rehearse();
        using var game = new HeadlessGame(PlayedBench.Prepare);

        game.RunUntil(() => game.CanReach(game.Stage.btn_Play));
        game.Run(Settling);
        game.Tap(spots.Play);
        game.RunUntil(() => game.Hub.script_nowWeapon is { IsOn: true });

        game.ReachSupportChoice();
        game.Run(Settling);
        game.Tap(spots.NoSupport);
        game.Run(Settling);
        // With the battle panel on top again, the tap has closed the support choice.
        Assert.IsType<BattlePanel>(game.TopPanel);

        game.Tap(spots.Back);
        game.RunUntil(() => !game.Hub.IsInBattle, mostSeconds: 6);
    }
}
