/*
 * Checks what a rig shows on its plates and hooks against the codes planned for its line: targets,
 * boards, a trophy or a hidden plate. Range.Stand builds one rig, with given codes or by a roll,
 * and Showing lists the visible models in tree order. Codes reads the end line's plan from
 * Builder, and opening the level again with -1 must show what that plan says.
 */
using Holvane.Game.Battle;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Rigs;
using Holvane.Game.Rigs.Cars;
using Holvane.Game.Rigs.Hanging;
using Holvane.Game.Rigs.Parts;
using static Holvane.Game.Rigs.ECreateType;

namespace Holvane.Tests.Game.Rigs;

/// <summary>What the plates and hooks carry.</summary>
public sealed class SlotTests : RigTest
{
    private List<int> Codes => Builder.LinePlans[Builder.EndLine].PoleActionList;

    [Fact]
    public void Saved_codes_show_a_target_hide_a_plate_or_bring_the_trophy()
    {
        // Code 3 shows 油桶, -1 hides the second plate and 100 brings the trophy. The hidden plate
        // must also be missing from allExplodable.
        var rig = Range.Stand(只有车支架, 0, level: TrophyLevel, codes: [3, -1, 100]);
        Assert.Equal(["油桶", "trophy"], Showing(rig));
        Assert.Equal((1, 1), (Builder.TargetAmount, Builder.GetLevelGrade()));
        Assert.Equal([true, false, true], rig.diban.Select(plate => rig.allExplodable.Contains(plate)));
    }

    [Fact]
    public void The_trophy_stands_on_the_end_line_until_it_is_won()
    {
        Assert.Single(Showing(Range.Stand(只有车支架, 0, level: TrophyLevel)), "trophy");
        PoleTools.Instance.OnTrophyBroken();
        Builder.OpenCurrentLevel(-1, 只有车支架);
        // A 100 among the codes would print as "100" and match no model, so this also shows that
        // the trophy is gone.
        Assert.Equal(Codes.Select(code => $"{(ETargetType)code}"), Showing(Range.Rigs[0]));

        SaveData.Instance.List_TrophyGet[0] = true;
        Assert.DoesNotContain("trophy", Showing(Range.Stand(只有车支架, 0, level: TrophyLevel)));
    }

    [Fact]
    public void A_roll_that_can_earn_no_grade_ends_and_keeps_only_its_last_try()
    {
        // The trophy takes the one slot, so the grade stays 0 however often the level is rolled.
        // The rolling has to give up, and an amount of 1 shows that earlier tries were not added.
        var rig = Range.Stand(只有悬挂支架, 0, BareLine, slots: 1, level: TrophyLevel);
        Assert.Equal(["trophy"], Showing(rig));
        Assert.Equal([100], Codes);
        Assert.Equal((1, 0), (Builder.TargetAmount, Builder.GetLevelGrade()));
    }

    [Fact]
    public void A_worthless_roll_is_made_again_and_counted_once()
    {
        // Rolls are random, so many are made; an amount of 1 shows that a discarded roll was not
        // counted too.
        for (var i = 0; i < 80; i++)
        {
            Range.Stand(只有悬挂支架, 0, BareLine, slots: 1);
            Assert.NotEqual((int)ETargetType.子弹箱, Codes[0]);
            Assert.Equal(1, Builder.TargetAmount);
        }
    }

    /// <summary>
    /// The ring shows 2, 3 and 4 targets for 2, 3 and 8 slots. The others keep their number
    /// whatever the slots: 4 with 2 slots, 2 with 4.
    /// </summary>
    [Theory]
    [InlineData(只有旋转支架, 2, 2)]
    [InlineData(只有旋转支架, 3, 3)]
    [InlineData(只有旋转支架, 8, 4)]
    [InlineData(只有摇摆支架, 2, 4)]
    [InlineData(只有单个摇摆支架, 4, 2)]
    [InlineData(只有单个车前后摇摆支架, 4, 2)]
    public void Only_the_ring_leaves_plates_out_for_want_of_slots(ECreateType kind, int slots, int targets)
    {
        var rig = Range.Stand(kind, 0, slots: slots);
        Assert.Equal((targets, targets), (Showing(rig).Count, Builder.TargetAmount));
    }

    [Theory]
    [InlineData(只有悬挂支架, 1, 4, 0, 1, new[] { 2, 3 })]
    [InlineData(只有悬挂支架, 1, 3, 0, 1, new[] { 0 })]
    [InlineData(只有悬挂支架, 1, 2, 0, TrophyLevel, new[] { 0 })]
    [InlineData(只有悬挂支架, BareLine, 4, 0, 1, new[] { 0 })]
    [InlineData(只有移动支架, 1, 4, 0, 1, new[] { 0 })]
    [InlineData(只有移动支架, 3, 4, 0, TrophyLevel, new[] { 2 })]
    [InlineData(只有直立支架, 2, 4, 2, 1, new[] { 2 })]
    [InlineData(只有直立支架, 2, 4, 3, TrophyLevel, new[] { 2 })]
    [InlineData(只有直立支架, 2, 4, 0, 1, new[] { 0 })]
    [InlineData(只有旋转吊挂支架, 1, 4, 3, 1, new[] { 0 })]
    public void Hanging_rigs_draw_boards_and_bring_them_back_at_the_same_points(
        ECreateType kind, int line, int slots, int difficulty, int level, int[] boardCounts)
    {
        HashSet<int> counts = [];
        for (var i = 0; i < 25; i++)
        {
            var rig = (HangingRig)Range.Stand(kind, difficulty, line, slots, level);
            counts.Add(rig.board.Count);
            // 100 is the trophy, codes below 17 are targets and the rest are boards counted from
            // 17, so 24 is board type 7. The names are worked out before the level is opened again
            // and must fit both times.
            var planned = Codes.ConvertAll(code =>
                code == 100 ? "trophy" : code < 17 ? $"{(ETargetType)code}" : $"{(EDamBoardType)code - 17}");
            Assert.Equal(slots, planned.Count);
            Assert.Equal(planned, Showing(rig));

            Builder.OpenCurrentLevel(-1, kind);
            Assert.Equal(planned, Showing(Range.Rigs[0]));
            Sandbox.Step();
        }

        // Exact over 25 rolls: 2 and 3 means that both counts turned up and no other did.
        Assert.Equal(boardCounts, counts.Order());
    }

    [Fact]
    public void Boards_swing_on_their_hinges_with_their_own_mass_and_stay_on_the_bar()
    {
        var rig = (HangingRig)Range.Stand(只有前后摇摆支架, difficulty: 3, slots: 3, codes: [17, 5, 24]);
        Assert.Equal([(8, 100000), (4, 75000)],
            rig.board.Select(board => (board.Get<DamBoardInfo>().GetBoardHP, (int)board.FindAbove<RigidBody>()!.Mass)));

        var (point, widest) = (rig.board[0].Transform.Parent!, 0f);
        // Taken in the space of the point's own parent, so it stays valid while the bar moves.
        var quarterWay = Vector3.Lerp(point.Parent!.Child(0).LocalPosition, point.Parent.Children[^1].LocalPosition, 0.25f);
        Watch(20, () =>
        {
            Assert.InRange(Vector3.Distance(quarterWay, point.LocalPosition), 0, 0.01f);
            Assert.InRange(point.Up.Y, 0.3f, 1.001f);
            widest = MathF.Max(widest, MathF.Abs(Scalar.DeltaAngle(0, point.LocalEuler.X)));
        });
        Assert.InRange(widest, 5, 90);
    }

    [Fact]
    public void The_naval_generator_can_stand_a_car_rig_on_a_planned_line()
    {
        Range.Stand(只有车支架, difficulty: 1, line: 2, codes: [1, 2, 3]);
        var (generator, lane) = (TestEnemyManager.Instance, Builder.polePosList[9]);
        generator.list_AllLine.AddRange([Builder.polePosList[8], lane]);
        generator.CarPoleCreate(2);
        Sandbox.Run(1);

        var rig = lane.GetBelow<CarPoleControl>();
        Assert.Equal(["圆形标靶", "木头箱子", "油桶"], Showing(rig));
        Assert.NotEqual(0, rig.Transform.LocalPosition.X);
    }
}
