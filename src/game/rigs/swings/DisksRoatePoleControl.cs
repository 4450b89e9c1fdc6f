/*
 * Drives two lists of movers from the switches isA, isB and isC. ClimbLadder picks one SwitchOn
 * method, which starts its movers and sets its switch; StepGroups then passes later changes of the
 * switches on to the lists.
 */
using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Rigs.Swings;

/// <summary>Two sets of movers. The ladder runs the first (A), then the second instead (B), then both, and faster (C).</summary>
public sealed class DisksRoatePoleControl : PoleControl
{
    private const float SpeedUp = 1.3f;

    [Wired] public List<PoleRotateAndMoveControl> A = [];
    [Wired] public List<PoleRotateAndMoveControl> B = [];

    public override ECreateType Kind => ECreateType.只有左右圆盘旋转支架;

    protected override void ClimbLadder(int difficulty) =>
        Climb(difficulty, difficulty switch { 1 => SwitchOnA, 2 => SwitchOnB, _ => SwitchOnC });

    protected override void SwitchOnA() => StartEach(out isA, A.OfType<PoleRotate>());

    protected override void SwitchOnB() => StartEach(out isB, B.OfType<PoleRotate>());

    protected override void SwitchOnC()
    {
        // Speeds are scaled in place before the start, so 10 becomes 13.
        foreach (var mover in B.Concat(A))
            mover.speed *= SpeedUp;
        StartEach(out isC, B.Concat(A).OfType<PoleRotate>());
    }

    protected override void StepGroups()
    {
        PoleRotate();
        // While C is on, it alone governs both lists; otherwise the switches of A or B could stop
        // movers that C plays.
        if (isC)
            return;
        PoleDiscRotate();
        PoleMove();
    }

    private void PoleMove() => Apply(isA, ref lastA, A);

    private void PoleDiscRotate() => Apply(isB, ref lastB, B);

    private void PoleRotate()
    {
        if (Changed(isC, ref lastC))
            Play(isC, A.Concat(B));
    }
}
