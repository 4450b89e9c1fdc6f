namespace Holvane.Game.Rigs.Swings;

/// <summary>Motors that climb their posts and wave a pole with a disc at its end.</summary>
public sealed class SwingPoleControl : TwinMotorRig
{
    public override ECreateType Kind => ECreateType.只有摇摆支架;

    protected override ECreateType SingleKind => ECreateType.只有单个摇摆支架;
}
