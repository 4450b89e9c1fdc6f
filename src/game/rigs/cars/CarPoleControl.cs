/*
 * Sets up a car rig whose swinging and rising poles are held still on assembly, started by the
 * ladder, and then told of each change of their group's switch.
 */
using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Rigs.Cars;

/// <summary>A car (A) with poles that swing (B) and poles that rise and sink (C).</summary>
public sealed class CarPoleControl : SingleCarRig
{
    [Wired] public List<PoleRotate> swingpole = [];
    [Wired] public List<PoleMove> movepole = [];

    public override ECreateType Kind => ECreateType.只有车支架;

    protected override void Assemble()
    {
        base.Assemble();
        Play(false, [.. swingpole, .. movepole]);
    }

    /// <summary>
    /// Needs two wired poles; any further ones wait for PoleSwing, which passes the switch to the
    /// whole list.
    /// </summary>
    protected override void SwitchOnB() => StartOpposed(out isB, swingpole[0], swingpole[1]);

    protected override void SwitchOnC() => StartEach(out isC, movepole[0]);

    protected override void StepGroups()
    {
        CarMove();
        PoleSwing();
        PoleMove();
        ChangeLunTai();
    }

    private void PoleSwing() => Apply(isB, ref lastB, swingpole);

    private void PoleMove() => Apply(isC, ref lastC, movepole);
}
