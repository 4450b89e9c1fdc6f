using Holvane.Game.Battle.Motion;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Swings;

/// <summary>Two motors that slide (A) and swing (C), each carrying a disc that spins (B).</summary>
public abstract class TwinMotorRig : SwingRig
{
    /// <summary>The discs.</summary>
    private PoleRotate yuanPan1 = null!, yuanPan2 = null!;

    /// <summary>The swing of the motors.</summary>
    private PoleRotate madaR1 = null!, madaR2 = null!;

    /// <summary>The slide of the motors.</summary>
    private PoleMove madaM1 = null!, madaM2 = null!;

    /// <summary>The kind that has only one of the motors.</summary>
    protected abstract ECreateType SingleKind { get; }

    public override void SetLevelInfoType(ECreateType _eType)
    {
        base.SetLevelInfoType(_eType);
        if (_eType == SingleKind)
            DropSecondHalf();
    }

    protected override void Assemble()
    {
        base.Assemble();
        isA = isB = isC = false;
        (yuanPan1, yuanPan2) = (Turner(FirstDisc), Turner(SecondDisc));
        (madaR1, madaR2) = (Turner(FirstMotor), Turner(SecondMotor));
        (madaM1, madaM2) = (Slider(FirstMotor), Slider(SecondMotor));
    }

    protected override void SwitchOnA() => StartTogether(out isA, madaM1, madaM2);

    protected override void SwitchOnB() => StartOpposed(out isB, yuanPan1, yuanPan2);

    protected override void SwitchOnC() => StartEach(out isC, madaR1, madaR2);

    protected override void PoleMove() => Apply(isA, ref lastA, madaM1, madaM2);

    protected override void PoleDiscRotate() => Apply(isB, ref lastB, yuanPan1, yuanPan2);

    protected override void PoleSwingRotate() => Apply(isC, ref lastC, madaR1, madaR2);
}
