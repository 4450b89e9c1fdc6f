/*
 * Finds the motor, arm and crossbars and hands them to CrossbarRig, which does the stepping. The
 * four properties are null until Assemble has filled their fields.
 */
using Holvane.Game.Battle.Motion;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Swings;

/// <summary>A long arm whose two crossbars turn in step.</summary>
public sealed class PoleRoateMultiControl : CrossbarRig
{
    /// <summary>The arm. Left empty, it is the motor itself.</summary>
    public PoleRotate? poleMain;

    private PoleRotate poleL = null!, poleR = null!;
    private PoleMove poleM = null!;

    public override ECreateType Kind => ECreateType.只有长杆多旋转支架;

    protected override PoleMove Slide => poleM;
    protected override PoleRotate Arm => poleMain!;
    protected override PoleRotate LeftBar => poleL;
    protected override PoleRotate RightBar => poleR;

    protected override void Assemble()
    {
        poleM = Slider(FirstMotor);
        // Must follow the slide's lookup, which the fallback reads, and precede the crossbars,
        // which are looked up with the arm.
        poleMain ??= poleM.Get<PoleRotate>();
        (poleL, poleR) = (Turner(LeftCrossbar, poleMain), Turner(RightCrossbar, poleMain));
    }

    protected override void SwitchOnC()
    {
        // Replaces the type that ClimbLadder set on both bars.
        poleL.type = poleR.type = ERotateType.LunTai;
        StartTogether(out isC, poleL, poleR);
    }
}
