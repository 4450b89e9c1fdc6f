using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Rigs.Swings;

/// <summary>
/// A motor that slides (A) and turns an arm (B) with a crossbar at each end. Group C is always on: it keeps the crossbars
/// level, until the top of the ladder lets them turn by themselves.
/// </summary>
public abstract class CrossbarRig : PoleControl
{
    protected abstract PoleMove Slide { get; }
    protected abstract PoleRotate Arm { get; }
    protected abstract PoleRotate LeftBar { get; }
    protected abstract PoleRotate RightBar { get; }

    protected override void ClimbLadder(int difficulty)
    {
        isC = RightBar.isPlay = true;
        LeftBar.type = RightBar.type = ERotateType.DiBan;
        base.ClimbLadder(difficulty);
    }

    protected override void SwitchOnA() => StartEach(out isA, Slide);

    protected override void SwitchOnB() => StartEach(out isB, Arm);

    protected override void StepGroups()
    {
        PoleDiscRotate();
        PoleMove();
        PoleRotate();
    }

    private void PoleMove() => Apply(isA, ref lastA, Slide);

    private void PoleDiscRotate() => Apply(isB, ref lastB, Arm);

    private void PoleRotate() => Apply(isC, ref lastC, LeftBar, RightBar);
}
