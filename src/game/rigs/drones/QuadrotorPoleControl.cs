using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Rigs.Drones;

/// <summary>A drone whose plate holders always move; group C changes their motion to a swing.</summary>
public sealed class QuadrotorPoleControl : DroneRig
{
    public override ECreateType Kind => ECreateType.只有无人机支架;

    private IEnumerable<PoleRotate> Holders =>
        diban.Select(plate => plate.Transform.Parent?.Parent?.Find<PoleRotate>()).OfType<PoleRotate>();

    protected override void ClimbLadder(int difficulty)
    {
        base.ClimbLadder(difficulty);
        if (difficulty > 1)
            return;

        // A drone that is not going to roam hovers where its round would begin.
        foreach (var mover in moveRotateList)
            mover.Smoothness();
    }

    protected override void SwitchOnC() => StartTogether(out isC, Holders);

    protected override void PoleSwing()
    {
        if (!Changed(isC, ref lastC))
            return;
        foreach (var holder in Holders)
            holder.isSwing = isC;
    }
}
