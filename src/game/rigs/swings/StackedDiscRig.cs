using Holvane.Game.Battle.Motion;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Swings;

/// <summary>
/// An upper and a lower disc that slide (A) and spin (B). What carries them could sway (C), but no difficulty asks for that.
/// </summary>
public abstract class StackedDiscRig : SwingRig
{
    /// <summary>The spin of the discs.</summary>
    protected PoleRotate yuanPanR1 = null!, yuanPanR2 = null!;

    /// <summary>The slide of the discs.</summary>
    protected PoleMove yuanPanM1 = null!, yuanPanM2 = null!;

    protected override void Assemble()
    {
        base.Assemble();
        (yuanPanR1, yuanPanR2) = (Turner(UpperDisc), Turner(LowerDisc));
        (yuanPanM1, yuanPanM2) = (Slider(UpperDisc), Slider(LowerDisc));
    }

    protected override void ClimbLadder(int difficulty) => Climb(difficulty, SwitchOnA, SwitchOnB);

    protected override void PoleMove() => Apply(isA, ref lastA, yuanPanM1, yuanPanM2);

    protected override void PoleDiscRotate() => Apply(isB, ref lastB, yuanPanR1, yuanPanR2);
}
