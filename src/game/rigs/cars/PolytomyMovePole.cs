/*
 * Sets up a car rig whose hub and branches are held still on assembly, started group by group by
 * the ladder, and then told of each change of their group's switch.
 */
using Holvane.Game.Battle.Motion;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Cars;

/// <summary>A car (A) with a turning hub (B) whose branches spin too (C).</summary>
public sealed class PolytomyMovePole : SingleCarRig
{
    [Wired] public List<PoleRotate> branchAxisList = [];
    private PoleRotate mainAxis = null!;

    public override ECreateType Kind => ECreateType.只有多分枝移动支架;

    protected override void Assemble()
    {
        base.Assemble();
        // The hub is looked up by name while the branches are wired, so it must be found before
        // Play can hold both.
        mainAxis = Turner(SmallDisc);
        Play(false, [mainAxis, .. branchAxisList]);
    }

    protected override void SwitchOnB() => StartEach(out isB, mainAxis);

    protected override void SwitchOnC() => StartEach(out isC, branchAxisList);

    protected override void StepGroups()
    {
        CarMove();
        PoleSwing();
        BranchRotate();
        ChangeLunTai();
    }

    private void PoleSwing() => Apply(isB, ref lastB, mainAxis);

    private void BranchRotate() => Apply(isC, ref lastC, branchAxisList);
}
