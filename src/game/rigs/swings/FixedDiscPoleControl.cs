using Holvane.Game.Battle.Motion;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Swings;

/// <summary>A sliding pillar (A) with a turning ring of plates (B) on a motor that climbs it (C).</summary>
public sealed class FixedDiscPoleControl : PoleControl
{
    /// <summary>The motor. Left empty, it is found by its name.</summary>
    public PoleMove? madaM;

    private PoleMove poleMove = null!;
    private PoleRotate poleRotate = null!;

    public override ECreateType Kind => ECreateType.只有固定圆盘支架;

    protected override void Assemble()
    {
        (poleMove, poleRotate) = (Slider(RoundPillar), Turner(OctagonalRing));
        madaM ??= Slider(MainMotor);
        diban.AddRange(Part(PlateRoot).Children.Select(plate => plate.Owner));
    }

    protected override void SwitchOnA() => StartEach(out isA, poleMove);

    protected override void SwitchOnB() => StartEach(out isB, poleRotate);

    protected override void SwitchOnC() => StartEach(out isC, madaM!);

    protected override void StepGroups()
    {
        PoleDiscRotate();
        PoleMove();
        PoleSwingMove();
    }

    private void PoleMove() => Apply(isA, ref lastA, poleMove);

    private void PoleDiscRotate() => Apply(isB, ref lastB, poleRotate);

    private void PoleSwingMove() => Apply(isC, ref lastC, madaM!);
}
