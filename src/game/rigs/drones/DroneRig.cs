using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Rigs.Drones;

/// <summary>
/// A drone that bobs (A), roams (B) and sets its load turning (C). Being in the air, it bobs at every difficulty.
/// </summary>
public abstract class DroneRig : PoleControl
{
    private const float BobSpeed = 15;
    private const float BobHeight = 0.8f;

    /// <summary>The movers along x and z.</summary>
    protected List<PoleMove> moveRotateList = [];

    protected List<PoleMove> moveVerticalList = [];

    protected override void Assemble()
    {
        foreach (var mover in Transform.Children.SelectMany(drone => drone.Owner.Components.OfType<PoleMove>()))
            (mover.axis is eAxis.x or eAxis.z ? moveRotateList : moveVerticalList).Add(mover);
    }

    protected override void ClimbLadder(int difficulty) => base.ClimbLadder(Math.Max(difficulty, 1));

    protected override void SwitchOnA() => Bob(BobSpeed, BobHeight);

    protected override void SwitchOnB() => StartTogether(out isB, moveRotateList);

    protected void Bob(float speed, float height)
    {
        foreach (var mover in moveVerticalList)
            (mover.speed, mover.maxOffset) = (speed, height);
        StartTogether(out isA, moveVerticalList);
    }

    protected sealed override void StepGroups()
    {
        PoleRotate();
        PoleMove();
        PoleSwing();
    }

    /// <summary>The step of group C.</summary>
    protected abstract void PoleSwing();

    private void PoleMove() => Apply(isA, ref lastA, moveVerticalList);

    private void PoleRotate() => Apply(isB, ref lastB, moveRotateList);
}
