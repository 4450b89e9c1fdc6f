using Holvane.Game.Battle.Motion;
using Holvane.Game.Rigs.Parts;
using static Holvane.Game.Rigs.RigNames;

namespace Holvane.Game.Rigs.Throwers;

/// <summary>Two cars that drive in steps and, at every stop, throw their targets one after another.</summary>
public abstract class CarThrower<TTarget> : ThrowingRig<TTarget> where TTarget : PoleRotateAndMoveControl
{
    public bool isCarMove;

    [Wired] public IntermittentMove A = null!, B = null!;
    [Wired] public Transform AStart = null!, AEnd = null!;

    /// <summary>The second car drives to its first end at difficulty 1, and to its second above that.</summary>
    [Wired] public Transform BStart = null!, BEnd1 = null!, BEnd2 = null!;

    /// <summary>The wheels.</summary>
    [Wired] public List<PoleRotate> luntaiList = [];

    /// <summary>The seconds of a stop.</summary>
    public float carPauseTime;

    /// <summary>The steps in one direction.</summary>
    public int pauseNum = 1;

    /// <summary>How long a thrown target shows.</summary>
    public float targetMoveTime;

    /// <summary>The steps begun so far.</summary>
    private int nowNum;

    private float nowTime;

    /// <summary>The gap between throws, such that the last target lands as the stop ends.</summary>
    private float targetPauseTime;

    /// <summary>The cars, and the wheels, have been turned back in this step.</summary>
    private bool isChange, ischang;

    /// <summary>The next throw has to wait.</summary>
    private bool isTargetMove;

    /// <summary>Whether the wheels should turn, and what they were last told.</summary>
    private bool isLunZiRotate, lastLunZiRotate;

    /// <summary>The next target to throw, and the next to hide.</summary>
    private int castNum, initNum;

    private float Period => carMoveTime + carPauseTime;

    /// <summary>When the current step ends and its stop begins.</summary>
    private float StopTime => carMoveTime + Period * (nowNum - 1);

    public override void MainFunction()
    {
        A.Init(carMoveTime, carPauseTime, pauseNum);
        B.Init(carMoveTime, carPauseTime, pauseNum);
        isCarMove = LineDifficulty > 0;
        if (isCarMove)
        {
            var driveOpposed = LineDifficulty > 1;
            A.SetMoveDirection(AStart, AEnd);
            B.SetMoveDirection(BStart, driveOpposed ? BEnd2 : BEnd1);
            foreach (var wheel in luntaiList)
                (wheel.isPlay, wheel.reverseDirection) = (true, driveOpposed && wheel.Transform.Parent!.Owner.Name != ChassisA);
            (isLunZiRotate, lastLunZiRotate) = (true, false);
        }

        base.MainFunction();
    }

    /// <summary>Ends the gap after a throw. After the last, the next throw waits for the cars' next step.</summary>
    public void Wait()
    {
        isTargetMove = castNum == targetList.Count;
        if (isTargetMove)
            castNum = 0;
    }

    /// <summary>Hides the target that has been showing longest.</summary>
    public void InitTarget()
    {
        targetList[initNum].SetActive(false);
        initNum = (initNum + 1) % targetList.Count;
    }

    protected override void OnFirstRun() => targetPauseTime = (carPauseTime - targetMoveTime) / (targetList.Count - 1);

    /// <summary>Puts a target back where its flight begins.</summary>
    protected abstract void Rewind(TTarget target);

    protected override void Tick(float seconds)
    {
        Apply(isLunZiRotate, ref lastLunZiRotate, luntaiList);
        nowTime += seconds;
        Drive();
        if (nowNum > 0 && nowTime > StopTime + targetPauseTime * castNum && !isTargetMove)
            Throw();
        if (isCarMove)
            TurnWheels();
    }

    private void Drive()
    {
        if (nowTime > Period * nowNum)
        {
            if (isCarMove)
            {
                A.Move();
                B.Move();
            }
            else
            {
                targetList[^1].SetActive(false);
            }

            isChange = ischang = isTargetMove = false;
            nowNum++;

            // The gap after the last throw may outlast the stop; it must not cost the next stop its throws.
            if (castNum == targetList.Count)
                castNum = 0;
        }

        if (nowNum > 0 && nowNum % pauseNum == 0 && !isChange)
        {
            A.ChangeDirection();
            B.ChangeDirection();
            isChange = true;
        }
    }

    private void Throw()
    {
        isTargetMove = true;
        if (castNum < targetList.Count)
        {
            var target = targetList[castNum];
            Rewind(target);
            target.SetActive(true);
            target.isPlay = true;
            CallLater(targetPauseTime - Clock.Delta, Wait);
            CallLater(targetMoveTime - Clock.Delta, InitTarget);
        }

        castNum++;
    }

    private void TurnWheels()
    {
        if (nowTime < StopTime - Clock.Delta)
            isLunZiRotate = true;
        else if (nowTime > StopTime)
            isLunZiRotate = false;

        if (nowNum > 0 && (nowNum - 1) % pauseNum == 0 && !ischang)
        {
            TyreClock.TurnBack(luntaiList);
            ischang = true;
        }
    }
}
