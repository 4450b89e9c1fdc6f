/*
 * Adds a turning axis as group C to the bob and roam that DroneRig finds and steps.
 */
using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Rigs.Drones;

/// <summary>A drone that carries its plates round an axis.</summary>
public sealed class QuadrotorMutilPolesControl : DroneRig
{
    [Wired] public PoleRotate axisRotate = null!;

    public override ECreateType Kind => ECreateType.只有无人机水平旋转支架;

    protected override void Assemble()
    {
        base.Assemble();
        // Holds the axis still during assembly, until group C is applied.
        axisRotate.isPlay = false;
    }

    protected override void SwitchOnC() => StartEach(out isC, axisRotate);

    protected override void PoleSwing() => Apply(isC, ref lastC, axisRotate);
}
