using Holvane.Game.Battle.Motion;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Swings;

/// <summary>Two discs on one mast, which slide together and spin against each other.</summary>
public sealed class SwingRotatePoleControl : StackedDiscRig
{
    /// <summary>The sway of the mast.</summary>
    private PoleRotate yaobai = null!;

    public override ECreateType Kind => ECreateType.只有原地旋转支架;

    protected override void Assemble()
    {
        base.Assemble();
        yaobai = Turner(Sway);
    }

    protected override void SwitchOnA() => StartTogether(out isA, yuanPanM1, yuanPanM2);

    protected override void SwitchOnB() => StartOpposed(out isB, yuanPanR1, yuanPanR2);

    protected override void SwitchOnC() => StartEach(out isC, yaobai);

    protected override void PoleSwingRotate() => Apply(isC, ref lastC, yaobai);
}
