namespace Holvane.Game.Rigs.Swings;

/// <summary>Motors that run along a beam and swing a disc like a pendulum.</summary>
public sealed class DiscRoateSwingPoleControl : TwinMotorRig
{
    public override ECreateType Kind => ECreateType.只有圆盘摇摆支架;

    protected override ECreateType SingleKind => ECreateType.只有单个圆盘摇摆支架;
}
