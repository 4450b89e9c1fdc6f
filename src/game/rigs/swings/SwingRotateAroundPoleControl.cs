using Holvane.Game.Battle.Motion;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Swings;

/// <summary>A pole that slides (A) and sways (C), with a spinning disc in front and one behind (B).</summary>
public sealed class SwingRotateAroundPoleControl : SwingRig
{
    private PoleRotate rotateUp = null!, rotateFront = null!, rotateBehind = null!;

    /// <summary>The slide of the pole.</summary>
    private PoleMove yuanPanM = null!;

    public override ECreateType Kind => ECreateType.只有原地摆动支架;

    /// <summary>Under any other name the rig has only its first disc.</summary>
    public override void SetLevelInfoType(ECreateType _eType)
    {
        base.SetLevelInfoType(_eType);
        DropSecondHalf();
    }

    protected override void Assemble()
    {
        base.Assemble();
        (rotateUp, rotateFront, rotateBehind, yuanPanM) = (Turner(Sway), Turner(FrontDisc), Turner(BackDisc), Slider(Sway));
    }

    protected override void SwitchOnA() => StartEach(out isA, yuanPanM);

    protected override void SwitchOnB() => StartTogether(out isB, rotateFront, rotateBehind);

    protected override void SwitchOnC() => StartEach(out isC, rotateUp);

    protected override void PoleMove() => Apply(isA, ref lastA, yuanPanM);

    protected override void PoleDiscRotate() => Apply(isB, ref lastB, rotateFront, rotateBehind);

    protected override void PoleSwingRotate() => Apply(isC, ref lastC, rotateUp);
}
