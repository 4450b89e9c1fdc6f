using Holvane.Game.Battle.Motion;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Swings;

/// <summary>Two discs, each on a bar of its own and each going its own way.</summary>
public sealed class SpinAroundPoleControl : StackedDiscRig
{
    /// <summary>The sway of the bars.</summary>
    private PoleRotate yaobai1 = null!, yaobai2 = null!;

    public override ECreateType Kind => ECreateType.只有双杆原地旋转支架;

    protected override void Assemble()
    {
        base.Assemble();
        (yaobai1, yaobai2) = (Turner(UpperSway), Turner(LowerSway));
    }

    protected override void SwitchOnA() => StartEach(out isA, yuanPanM1, yuanPanM2);

    protected override void SwitchOnB() => StartEach(out isB, yuanPanR1, yuanPanR2);

    protected override void SwitchOnC() => StartEach(out isC, yaobai1, yaobai2);

    protected override void PoleSwingRotate() => Apply(isC, ref lastC, yaobai1, yaobai2);
}
