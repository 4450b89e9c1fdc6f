using Holvane.Game.Battle.Motion;
using Holvane.Game.Rigs.Parts;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Throwers;

/// <summary>
/// Two hopping cars whose ejectors pop targets up. No level draws it: whoever stands one up calls <see cref="Init"/>,
/// <see cref="SetTargetAction()"/> and <see cref="PoleControl.FakeInit"/>, and sets <see cref="PoleControl.isStart"/>.
/// </summary>
public sealed class MoveEjectorPoleControl : PoleControl
{
    /// <summary>The first child of each is its plate.</summary>
    [Wired] public List<SceneObject> ejectorList = [];

    /// <summary>The wheels.</summary>
    [Wired] public List<PoleRotate> luntaiList = [];

    public readonly List<PoleTweenMove> targetMoveList = [];
    private PoleRun carL = null!, carR = null!;
    private TyreClock tyreClock;

    public override ECreateType Kind => ECreateType.Null;

    /// <summary>All three groups drive the same cars, so one that is off must not stop them while another is on.</summary>
    private bool IsDriving => isA || isB || isC;

    /// <summary>Rolls the plates, and keeps no plan of them.</summary>
    public override void Init()
    {
        diban = ejectorList.ConvertAll(ejector => ejector.Transform.Child(0).Owner);
        Tools.AppearTargetType(line, diban, false);
    }

    /// <summary>Chooses the cars' way of driving by the line's difficulty.</summary>
    public void SetTargetAction()
    {
        switch (LineDifficulty)
        {
            case 1:
                (isA, lastA) = (true, false);
                carL.isPlay = carR.isPlay = false;
                break;
            case 2:
                (isA, lastA) = (true, false);
                SteerCars(opposed: false);
                break;
            case 3:
                (isB, lastB) = (true, false);
                SteerCars(opposed: true);
                break;
            case 4:
                (isC, lastC) = (true, false);
                SteerCars(opposed: true);
                break;
        }
    }

    public void CarMoveSameDir()
    {
        if (Changed(isA, ref lastA))
            Drive();
    }

    public void CarMoveDiffDir()
    {
        if (Changed(isB, ref lastB))
            Drive();
    }

    public void AtkByTurn()
    {
        if (!Changed(isC, ref lastC))
            return;
        carL.isPlay = carR.isPlay = IsDriving;
        isStart = true;

        // In a pause the copies hold the switches that the resume needs.
        if (!lastPause)
            InitTemp();
    }

    /// <summary>Runs the tyre clock.</summary>
    public void ChangeLunTai() => tyreClock.Tick(luntaiList);

    protected override void Assemble()
    {
        (carL, carR) = (Part(LeftEjectorCar).Get<PoleRun>(), Part(RightEjectorCar).Get<PoleRun>());
        tyreClock = TyreClock.ForWave(carL.speed);

        // The cars count their turns from the start of the game, the tyres theirs from now.
        carL.timer = carR.timer = (int)Clock.PhysicsNow;
        foreach (var ejector in ejectorList)
        {
            var (flight, plate) = (ejector.Get<PoleTweenMove>(), ejector.Transform.Child(0));
            flight.waitting = () => plate.SetActive(false);
            flight.waitted = () => plate.SetActive(true);
            targetMoveList.Add(flight);
        }
    }

    protected override void StepGroups()
    {
        CarMoveSameDir();
        CarMoveDiffDir();
        AtkByTurn();
        ChangeLunTai();
    }

    private void Drive()
    {
        carL.isPlay = carR.isPlay = IsDriving;
        Play(IsDriving, luntaiList);
    }

    private void SteerCars(bool opposed)
    {
        (carL.reverseDirection, carR.reverseDirection) = (false, opposed);
        foreach (var wheel in luntaiList)
            wheel.reverseDirection = !(wheel.Transform.Parent == carL.Transform ? carL : carR).reverseDirection;
    }
}
