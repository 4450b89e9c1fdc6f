using Holvane.Game.Battle.Motion;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Swings;

/// <summary>A large disc whose two crossbars each go their own way.</summary>
public sealed class DiscRoateMultiControl : CrossbarRig
{
    /// <summary>A second slide, which this rig does not have.</summary>
    public PoleMove? poleR;

    /// <summary>The turn of the motor, and the left and right crossbars.</summary>
    private PoleRotate yuanPan1 = null!, poleL1 = null!, poleR1 = null!;

    private PoleMove poleL = null!;

    public override ECreateType Kind => ECreateType.只有圆盘多旋转支架;

    protected override PoleMove Slide => poleL;
    protected override PoleRotate Arm => yuanPan1;
    protected override PoleRotate LeftBar => poleL1;
    protected override PoleRotate RightBar => poleR1;

    protected override void Assemble()
    {
        (yuanPan1, poleL) = (Turner(FirstMotor), Slider(FirstMotor));
        (poleL1, poleR1) = (Turner(LeftCrossbar, yuanPan1), Turner(RightCrossbar, yuanPan1));
    }

    protected override void SwitchOnC()
    {
        poleL1.type = poleR1.type = ERotateType.Default;
        StartEach(out isC, poleL1, poleR1);
    }
}
