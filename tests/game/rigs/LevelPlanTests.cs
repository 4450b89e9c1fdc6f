/*
 * Checks how a level's row of budget and line limits becomes a plan, how that plan is saved and
 * replayed, and how its target counts go down. SetRow puts a row into the shared DataManager,
 * LoadLevel then builds from it, and the tests compare Builder's plans and counters with the rigs
 * in Range. Restart replaces both Builder and Range, so they must be read afresh after it.
 */
using Holvane.Game.Rigs;
using static Holvane.Game.Rigs.ECreateType;

namespace Holvane.Tests.Game.Rigs;

public sealed class LevelPlanTests : RigTest
{
    /// <summary>
    /// In the first row 4 × 5 is taken from 36, leaving 16, and the line is struck off. At 35 the
    /// line still gets 4, but nothing is paid or struck off. In the fourth row 1 × 4 uses up the
    /// budget of 4.
    /// </summary>
    [Theory]
    [InlineData(36, 5, 4, 16, 2)] // Enough for the best on every line.
    [InlineData(35, 5, 4, 35, 3)] // The farthest line is free.
    [InlineData(12, 5, 2, 12, 3)]
    [InlineData(4, 4, 1, 0, 3)] // The last of the budget.
    [InlineData(0, 3, -1, 0, 3)]
    public void A_line_is_valued_by_what_is_left_of_the_budget(int budget, int line, int value, int budgetLeft, int linesLeft)
    {
        List<int> remaining = [5, 4, 3];
        Builder.temp_coefficient = budget;
        // GetValue has to stand first: tuple items are evaluated left to right, and it changes
        // both the budget and the list read after it.
        Assert.Equal((value, budgetLeft, linesLeft),
            (Builder.GetValue(line, line == 5, remaining), Builder.temp_coefficient, remaining.Count));
    }

    [Theory]
    [InlineData(500, 4, 4, 只有车支架, new[] { 3, 4 }, 8)]
    [InlineData(500, 1, 1, 只有悬挂支架, new[] { 1 }, 4)]
    [InlineData(500, 3, 5, 只有移动支架, new[] { 3, 4, 5 }, 4)]
    [InlineData(18, 2, 1, 只有摇摆支架, new[] { 1, 2 }, 5)]
    [InlineData(1, 1, 1, 只有摇摆支架, new[] { 1 }, 2)]
    [InlineData(0, 5, 1, 只有车支架, new int[0], 0)]
    [InlineData(9, 5, -1, 混合生成, new int[0], 0)]
    public void A_row_decides_the_lines_and_their_slots(
        int budget, int linemax, int linemin, ECreateType kind, int[] lines, int slots)
    {
        SetRow(1, budget, linemax, linemin);
        Builder.LoadLevel(1, kind);

        Assert.Equal(lines, Range.Rigs.Select(rig => rig.Line));
        // TakeLast(1) is empty when there are no lines, so the same check covers a level without
        // an end line.
        Assert.Equal(lines.TakeLast(1), Range.Rigs.Where(rig => rig.isEndLine).Select(rig => rig.Line));
        Assert.All(Builder.LinePlans.Values, plan => Assert.Equal(slots, plan.TargetNum));
        Assert.Equal(Range.Rigs.Sum(rig => rig.diban.Count), Builder.TargetNowNum);
    }

    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(3, new[] { 0, 14 })]
    [InlineData(5, new[] { 0, 3, 12, 13, 14 })]
    public void A_mixed_level_draws_only_the_kinds_that_have_appeared(int level, int[] kinds)
    {
        SetRow(level, 5000, 18, 1);
        HashSet<int> drawn = [];
        for (var i = 0; i < 3; i++)
        {
            Builder.RemakeCurrentLevel(i == 0 ? level : -1, 混合生成);
            drawn.UnionWith(Builder.LinePlans.Values.Select(plan => (int)plan.etype));
        }

        // The match is exact: a listed kind must turn up in one of the three builds, and an
        // unlisted one in none.
        Assert.Equal(kinds, drawn.Order());
    }

    [Fact]
    public void A_mixed_level_replays_the_same_from_the_saved_file_whatever_its_row_says_by_then()
    {
        const int Level = 200;
        SetRow(Level, 400, 18, 1, trophy: 2);
        var first = Build();
        Assert.False(Builder.isSaved);
        Assert.InRange(Range.Rigs.DistinctBy(rig => rig.Owner.Name).Count(), 6, 18);
        var grade = Builder.GetLevelGrade();

        Restart();
        // The row now asks for at most 2 lines on a budget of 3, so an equal result has to come
        // from the save.
        SetRow(Level, 3, 2, 1, trophy: 2);
        Assert.Equal(first, Build());
        Assert.True(Builder.isSaved);
        Assert.Equal(grade, Builder.GetLevelGrade());

        Builder.ClearAllLevel();
        Restart();
        Assert.NotEqual(first, Build());

        List<string> Build()
        {
            Builder.LoadLevel(Level, 混合生成);
            return Range.Rigs.ConvertAll(rig =>
            {
                // Thrown targets are hidden between their flights.
                rig.diban.ForEach(plate => plate.Transform.Parent!.SetActive(true));
                rig.diban.ForEach(plate => plate.Transform.Parent!.Parent!.SetActive(true));
                return $"{rig.Line} {rig.Owner.Name} {rig.isEndLine} {rig.isA}{rig.isB}{rig.isC} "
                    + $"{Builder.targetLineNum[rig.Line - 1]} {string.Join(' ', Showing(rig))}";
            });
        }
    }

    [Fact]
    public void The_next_level_takes_the_last_one_down_and_no_kind_leaves_the_lines_bare()
    {
        var rig = Range.Stand(只有车支架, difficulty: 1);
        Builder.LoadLevel(2, Null);
        Sandbox.Step();
        Assert.True(rig.IsDestroyed);
        Assert.Empty(Range.Rigs);
        Assert.Equal(0, Builder.TargetNowNum);
    }

    [Fact]
    public void Something_broken_is_counted_off_its_own_line_after_half_a_second()
    {
        Range.Stand(只有车支架, difficulty: 0, line: 3);
        Builder.StartWaitToBroken(3);
        Sandbox.Run(0.4f);
        Assert.Equal([0, 0, 3], Builder.targetLineNum);
        Sandbox.Run(0.2f);
        Assert.Equal([0, 0, 2], Builder.targetLineNum);
    }

    private static void SetRow(int level, int budget, int linemax, int linemin, int trophy = 0) =>
        DataManager.Instance.list_LevelData[level] =
            new() { Difficult = budget, LineMax = linemax, LineMin = linemin, TrophyLevel = trophy };
}
