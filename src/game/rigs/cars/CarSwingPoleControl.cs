using Holvane.Game.Battle.Motion;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Cars;

/// <summary>Two cars (A), each with a motor that spins (B) on a pole that nods to and fro (C).</summary>
public sealed class CarSwingPoleControl : PoleControl
{
    /// <summary>The tyres of both cars.</summary>
    [Wired] public List<PoleRotate> luntaiList = [];

    private PoleMove car1 = null!, car2 = null!;
    private TyreClock tyreClock;

    /// <summary>The discs on which the poles nod.</summary>
    private PoleRotate pole1 = null!, pole2 = null!;

    /// <summary>The motors.</summary>
    private PoleRotate madaR1 = null!, madaR2 = null!;

    public override ECreateType Kind => ECreateType.只有车前后摇摆支架;

    /// <summary>Runs the tyre clock.</summary>
    public void ChangeLunTai() => tyreClock.Tick(luntaiList);

    /// <summary>The only other kind of this class is the single car.</summary>
    public override void SetLevelInfoType(ECreateType _eType)
    {
        base.SetLevelInfoType(_eType);
        DropSecondHalf();
    }

    protected override void Assemble()
    {
        isA = isB = isC = false;
        (car1, car2) = (Slider(LeftHandCar), Slider(RightHandCar));
        (pole1, pole2) = (Turner(FirstDisc, car1), Turner(FirstDisc, car2));
        (madaR1, madaR2) = (Turner(FirstMotor, pole1), Turner(FirstMotor, pole2));
        tyreClock = TyreClock.ForWave(car1.speed);
    }

    protected override void SwitchOnA()
    {
        StartEach(out isA, car1, car2);
        DriveTyres();
    }

    protected override void SwitchOnB() => StartOpposed(out isB, madaR1, madaR2);

    protected override void SwitchOnC() => StartEach(out isC, pole1, pole2);

    protected override void StepGroups()
    {
        PoleDiscRotate();
        PoleMove();
        PoleSwingRotate();
        ChangeLunTai();
    }

    private void PoleDiscRotate() => Apply(isB, ref lastB, madaR1, madaR2);

    private void PoleSwingRotate() => Apply(isC, ref lastC, pole1, pole2);

    private void PoleMove()
    {
        if (!Changed(isA, ref lastA))
            return;
        car1.isPlay = car2.isPlay = isA;
        DriveTyres();
    }

    private void DriveTyres()
    {
        foreach (var wheel in luntaiList)
        {
            var car = wheel.Transform.Parent!.Owner.Name == ChassisA ? car2 : car1;
            (wheel.isPlay, wheel.reverseDirection) = (isA, !car.reverseDirection);
        }
    }
}
