using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Rigs.Throwers;

/// <summary>
/// A rig that throws its targets. It has no motion groups, but a clock of its own that stands still in a pause.
/// </summary>
/// <typeparam name="TTarget">The mover that flies a target.</typeparam>
public abstract class ThrowingRig<TTarget> : PoleControl where TTarget : PoleRotateAndMoveControl
{
    private const int HighestDifficulty = 3;

    /// <summary>The clock runs.</summary>
    public bool isPlay;

    /// <summary>The beat: the seconds of a car's step, or between launches.</summary>
    public float carMoveTime;

    /// <summary>The targets of the lower difficulties.</summary>
    [Wired] public List<TTarget> targetList1 = [];

    /// <summary>The targets of the highest difficulty.</summary>
    [Wired] public List<TTarget> targetList2 = [];

    /// <summary>The targets in use.</summary>
    public List<TTarget> targetList = [];

    public override void Init() =>
        Tools.TargetLoadLogic(line, levelInfo, diban, null, SetTargetAction, InitPos, FakeInit, MainFunction);

    public override void SetTargetAction(int _difficulty) => isPlay = true;

    public override void FakeInit() { }

    /// <summary>Chooses the targets by the line's difficulty and collects their plates.</summary>
    public virtual void MainFunction()
    {
        targetList = LineDifficulty < HighestDifficulty ? targetList1 : targetList2;
        diban.AddRange(targetList.Select(target => Load(target).Owner));
    }

    protected override void Assemble()
    {
        foreach (var target in targetList1.Concat(targetList2))
            target.SetActive(false);
    }

    protected sealed override void OnPhysicsStep()
    {
        if (isPlay)
            Tick(IsPause() ? Clock.PhysicsStep : 0);
    }

    /// <summary>Readies a target for use and tells its plate.</summary>
    protected abstract Transform Load(TTarget target);

    /// <param name="seconds">How far the clock runs on; 0 in a pause.</param>
    protected abstract void Tick(float seconds);
}
