/*
 * Drives a rig on a car: the car's mover and tyres form one group, the pillar's slide another and
 * the targets' sway the third. Assemble must find the movers before a switch can start them.
 * StepGroups then passes on each changed flag and ticks the tyre clock at every step.
 */
using Holvane.Game.Battle.Motion;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Hanging;

/// <summary>A car (A) with a moving pole (B) from which swaying targets hang (C).</summary>
public sealed class DanglingMovePoleControl : BuildingRig
{
    /// <summary>Not the car's direction, which is tossed straight into its mover.</summary>
    public bool reverseDirection;

    public List<SceneObject> dangLingTargets = [];

    /// <summary>The tyres.</summary>
    [Wired] public List<PoleRotate> luntaiList = [];

    public bool lastReverseDirection;
    private PoleMove carMove = null!;
    private TyreClock tyreClock;

    public override ECreateType Kind => ECreateType.只有移动支架;

    protected override int HighestBoardNumber => SlotCount;
    protected override string TargetTemplate => CarHungTargetTemplate;

    /// <summary>
    /// With BoardLogic left out, a board list that is still empty gives each point a target.
    /// </summary>
    public override void MainFunction()
    {
        MainFunction2();
        CreateGameObjects();
    }

    public override void FakeInit()
    {
        base.FakeInit();
        lastReverseDirection = !reverseDirection;
    }

    /// <summary>Runs the tyre clock.</summary>
    public void ChangeLunTai() => tyreClock.Tick(luntaiList);

    protected override void Assemble()
    {
        base.Assemble();
        isA = isB = isC = reverseDirection = false;
        carMove = Get<PoleMove>();
        // The clock's argument grows with the travel and falls with the speed: offset 3 at speed
        // 10 gives 3.
        tyreClock = new(carMove.maxOffset * 10 / carMove.speed);
    }

    protected override void SwitchOnA()
    {
        StartEach(out isA, carMove);
        // StartEach has just tossed the car's direction, so the tyres must be steered after it.
        Steer(!carMove.reverseDirection, luntaiList);
    }

    protected override void SwitchOnB() => StartEach(out isB, poleMove);

    protected override void StepGroups()
    {
        CarMove();
        PoleMove();
        TargetSwing();
        ChangeLunTai();
    }

    private void CarMove()
    {
        if (Changed(isA, ref lastA))
            Play(isA, [carMove, .. luntaiList]);
    }

    private void PoleMove() => Apply(isB, ref lastB, poleMove);
}
