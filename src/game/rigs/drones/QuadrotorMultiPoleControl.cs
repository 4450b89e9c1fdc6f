/*
 * Splits the movers of the first child into a roam along x and z and a bob along y, and turns
 * poleR as group C.
 */
using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Rigs.Drones;

/// <summary>A drone that flies in a circle with a turning cross.</summary>
public sealed class QuadrotorMultiPoleControl : DroneRig
{
    private const float GentleSpeed = 10;
    private const float GentleHeight = 0.2f;

    /// <summary>The cross.</summary>
    [Wired] public PoleRotate poleR = null!;

    private PoleMove moveX = null!, moveY = null!, moveZ = null!;

    public override ECreateType Kind => ECreateType.只有无人机十字支架;

    protected override void Assemble()
    {
        (moveX, moveY, moveZ) = (Along(eAxis.x), Along(eAxis.y), Along(eAxis.z));
        (moveRotateList, moveVerticalList) = ([moveX, moveZ], [moveY]);

        // Takes the last mover on the axis, and throws if there is none.
        PoleMove Along(eAxis axis) => Transform.Child(0).Owner.Components.OfType<PoleMove>().Last(mover => mover.axis == axis);
    }

    protected override void ClimbLadder(int difficulty)
    {
        // Two waves a quarter turn apart make the circle.
        moveX.pos = Tools.Range(0, 3);
        moveZ.pos = moveX.pos + 1;
        // Must come before Climb: when SwitchOnA runs there it sets the brisker bob of 15 and 0.8,
        // which this call would otherwise overwrite with 10 and 0.2.
        Bob(GentleSpeed, GentleHeight);
        Climb(difficulty, SwitchOnA, SwitchOnB, SwitchOnC);
        if (difficulty == 1)
            SwitchOnC();
    }

    protected override void SwitchOnC() => StartEach(out isC, poleR);

    protected override void PoleSwing() => Apply(isC, ref lastC, poleR);
}
