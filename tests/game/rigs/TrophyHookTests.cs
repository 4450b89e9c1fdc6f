/*
 * Wins a level whose saved plan holds the trophy code while the trophy is marked broken, and
 * checks that the mark is cleared.
 */
using Holvane.Game.Battle;
using Holvane.Game.Rigs;

namespace Holvane.Tests.Game.Rigs;

public sealed class TrophyHookTests
{
    [Fact]
    public void Winning_a_level_takes_a_broken_trophy_out_of_its_plan()
    {
        using var game = new HeadlessGame();
        game.StartBattle();
        (TargetManager.Instance.Level, TargetManager.Instance.endLine) = (3, 2);
        List<int> codes = [PoleTools.TrophyCode, 5];
        game.Save.SaveLevelDic[3] = new() { [2] = new() { PoleActionList = codes } };
        PoleTools.Instance.trophyBroken = true;

        game.Hub.NowScore = game.Hub.LevelScore;
        game.RunUntil(() => game.Hub.gameState == GameState.Success);
        Assert.False(PoleTools.Instance.trophyBroken);
        // The save holds this very list, so the code must be replaced in place and the 5 left
        // alone.
        Assert.True(codes is [>= 0 and <= 16, 5]);
    }
}
