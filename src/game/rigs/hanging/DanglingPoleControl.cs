namespace Holvane.Game.Rigs.Hanging;

/// <summary>A moving pole (A) from which targets hang that slide (B) and sway (C).</summary>
public sealed class DanglingPoleControl : BuildingRig
{
    public override ECreateType Kind => ECreateType.只有悬挂支架;

    protected override void ClimbLadder(int difficulty)
    {
        if (difficulty == 0)
            isStart = false;
        Climb(difficulty, SwitchOnB, SwitchOnA, SwitchOnC);
    }

    protected override void SwitchOnA() => StartEach(out isA, poleMove);

    protected override void SwitchOnB() => StartSlides(out isB);

    protected override void StepGroups()
    {
        TargetMove();
        PoleMove();
        TargetSwing();
    }

    private void PoleMove() => Apply(isA, ref lastA, poleMove);
}
