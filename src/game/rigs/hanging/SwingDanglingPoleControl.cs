using Holvane.Game.Battle.Motion;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Hanging;

/// <summary>A swing on a moving beam (A). Its targets slide along it (B) and sway as it goes to and fro (C).</summary>
public sealed class SwingDanglingPoleControl : BuildingRig
{
    private PoleRotate poleRotate = null!;

    public override ECreateType Kind => ECreateType.只有前后摇摆支架;

    protected override void Assemble() => (poleMove, poleRotate, pole) = (Slider(RoundPillar), Turner(Nod), Part(Hoist));

    /// <summary>The target sways like the swing itself: as far, as fast and from the same moment.</summary>
    protected override void TuneSway(SceneObject target)
    {
        var sway = target.Get<PoleRotate>();
        (sway.axis, sway.pos, sway.reverseDirection) = (eAxis.x, 0, !poleRotate.reverseDirection);
        (sway.maxOffset, sway.speed, sway.WaitTime) = (poleRotate.maxOffset, poleRotate.speed, poleRotate.WaitTime);
        sway.isPlay = sway.isSwing = false;
        sway.isRepeat = sway.isCenter = sway.isSmoothness = true;
    }

    protected override void ClimbLadder(int difficulty) => Climb(difficulty, SwitchOnC, SwitchOnA, SwitchOnB);

    protected override void SwitchOnA() => StartEach(out isA, poleMove);

    protected override void SwitchOnB() => StartSlides(out isB);

    protected override void SwitchOnC()
    {
        StartEach(out isC, poleRotate);
        poleRotate.isPlay = true;
    }

    protected override void StepGroups()
    {
        TargetMove();
        PoleMove();
        PoleSwing();
    }

    private void PoleMove() => Apply(isA, ref lastA, poleMove);

    private void PoleSwing()
    {
        if (Changed(isC, ref lastC))
            Play(isC, TargetSways.Append(poleRotate));
    }
}
