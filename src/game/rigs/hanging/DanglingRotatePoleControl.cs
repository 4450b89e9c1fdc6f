using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Rigs.Hanging;

/// <summary>A roundabout. It draws no boards of its own, and those of a saved plan hang stiffly.</summary>
public sealed class DanglingRotatePoleControl : FixedPointRig
{
    [Wired] public PoleRotate mainPoleR = null!;

    public override ECreateType Kind => ECreateType.只有旋转吊挂支架;

    protected override PoleRotateAndMoveControl MainMover => mainPoleR;
}
