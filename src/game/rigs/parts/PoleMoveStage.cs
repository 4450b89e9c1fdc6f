/*
 * Moves the object along one axis by chained tweens. StartMove picks a target, MyPingPong tweens
 * to it, Arrive schedules the next StartMove after pauseTime, and nowNum counts the stages across
 * these calls. SetDirection must run before StartMove, since it fills startPos, offset and
 * moveTime.
 */
using Holvane.Game.Battle;
using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Rigs.Parts;

/// <summary>Once started, travels out and back along one axis in stages, with a rest after each.</summary>
public sealed class PoleMoveStage : Component
{
    public EMoveType etype;
    public eAxis axis;
    public float speed = 1;
    public float maxOffset;
    public bool isPlay = true;
    public bool reverseDirection = true;

    /// <summary>The seconds of one leg.</summary>
    public float time = 5;

    public int pauseNum = 1;
    public int nowNum;

    /// <summary>One stage.</summary>
    public Vector3 offset;

    public float pauseTime = 0.25f;
    public float moveTime = 1;
    public Vector3 startVector3;
    public float waitTime;
    public float waitting;
    [Wired] public Transform start = null!;
    [Wired] public Transform end = null!;
    public Vector3 startPos;
    public Vector3 endPos;
    public Vector3 middPos;

    /// <summary>Works out the stages from the markers.</summary>
    public void SetDirection()
    {
        var stages = pauseNum + 1;
        // Needs time above pauseNum * stages, or moveTime is not positive. With time 5 and
        // pauseNum 1, stages is 2 and moveTime 1.5.
        moveTime = (time - pauseNum * stages) / stages;
        Log.Error($"移动时间为：{moveTime}");
        (startPos, endPos) = (start.Position, end.Position);
        offset = (endPos - startPos) * (reverseDirection ? -1 : 1) / stages;
    }

    public void StartMove()
    {
        if (isPlay)
            this.StopTweens();
        if (!Enum.IsDefined(axis))
            return;
        // Only the chosen axis moves. As nowNum starts at 0, the first target is startPos itself;
        // the next lies one offset further.
        endPos = startPos + Vector3.Zero.WithElement((int)axis, offset[(int)axis]) * nowNum;
        MyPingPong(startPos, endPos);
    }

    public void MyPingPong(Vector3 from, Vector3 to)
    {
        if (!isPlay)
        {
            // Ending here registers no Arrive, so the chain stops until StartMove is called again.
            this.StopTweens();
            return;
        }

        nowNum++;
        Transform.TweenPosition(to, moveTime).Eased(Ease.InOutSine).Then(Arrive);
    }

    protected override void OnCreate() =>
        (startVector3, waitTime) = (Transform.LocalPosition, 0.5f * PoleTools.Instance.Range(0, 3));

    private void Arrive()
    {
        // With pauseNum 1 this turns after the second arrival: the point reached becomes the new
        // startPos.
        if (nowNum > pauseNum)
        {
            Log.Error($"转向{nowNum}");
            (offset, nowNum) = (-offset, 0);
            (middPos, startPos, endPos) = (startPos, endPos, startPos);
        }

        CallLater(pauseTime, StartMove);
    }
}
