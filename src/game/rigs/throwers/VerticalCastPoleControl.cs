/*
 * Launches targets from a left or a right point, each on its own countdown. MainFunction loads
 * them and staggers the first launches; Tick then places and starts each one whose wait has run
 * out. Targets, probes and waits share one index, so Load must add probes in list order.
 */
using Holvane.Game.Battle.Motion;
using Holvane.Game.Rigs.Parts;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Throwers;

/// <summary>A standing launcher. Its targets go up one after another, and each again a beat after it has landed.</summary>
public sealed class VerticalCastPoleControl : ThrowingRig<PoleMove>
{
    private const int MostTargets = 4;

    /// <summary>The landing probe of each target in use.</summary>
    private readonly List<CastOnTrigger> raycastList = [];

    /// <summary>The seconds until each target's next launch.</summary>
    private readonly float[] waittingTime = new float[MostTargets];

    private Transform left = null!, right = null!;

    public override ECreateType Kind => ECreateType.只有原地垂直投射支架;

    public override void MainFunction()
    {
        base.MainFunction();
        // With a beat of 2 the waits are 0, 2, 4 and 6 seconds, so the first target leaves on the
        // first running step.
        for (var i = 0; i < MostTargets; i++)
            waittingTime[i] = carMoveTime * i;
    }

    protected override void Assemble()
    {
        base.Assemble();
        (left, right) = (Part(LeftLaunchPoint), Part(RightLaunchPoint));
    }

    protected override Transform Load(PoleMove target)
    {
        var probe = target.Get<CastOnTrigger>();
        // A probe already marked left stays left, whatever the target's name.
        probe.isLeft |= target.Owner.Name == LeftTarget;
        raycastList.Add(probe);
        target.isPlay = true;
        return target.Transform.Child(0);
    }

    protected override void Tick(float seconds)
    {
        for (var i = 0; i < targetList.Count && seconds > 0; i++)
        {
            var target = targetList[i];
            // Active is tested first, so the wait of a target in flight stays at a full beat until
            // it is switched off.
            if (target.Owner.Active || (waittingTime[i] -= seconds) > 0)
                continue;

            waittingTime[i] = carMoveTime;
            target.Transform.Position = (raycastList[i].isLeft ? left : right).Position;
            target.InitPos1();
            target.SetActive(true);
            target.isPlay = true;
        }
    }
}
