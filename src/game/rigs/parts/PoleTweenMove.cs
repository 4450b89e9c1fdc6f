namespace Holvane.Game.Rigs.Parts;

/// <summary>Travels from one marker to another and jumps back, over and over, in groups of trips.</summary>
public class PoleTweenMove : Component
{
    [Wired] public Transform A = null!;
    [Wired] public Transform B = null!;

    /// <summary>The trips of one group.</summary>
    public int num;

    /// <summary>The pause between the trips of a group.</summary>
    public float interval;

    public int nowNum;
    public float moveTime = 1;

    /// <summary>The pause before each group.</summary>
    public float waitTime = 1;

    /// <summary>Called as a pause begins.</summary>
    public Action? waitting;

    /// <summary>Called when a pause is over and the next trip has begun.</summary>
    public Action? waitted;

    public float time;

    /// <summary>The first trip is still to come.</summary>
    public bool isStart;

    public void Init() => Transform.Position = A.Position;

    public void StartMove()
    {
        nowNum++;
        Transform.TweenPosition(B.Position, moveTime).Eased(Ease.InOutSine).Then(WaitTime);
    }

    public void WaitTime()
    {
        var endsGroup = nowNum >= num;
        if (endsGroup)
            nowNum = 0;
        StartRoutine(DelayFunction(waitting, waitted, endsGroup ? waitTime : interval));
    }

    public IEnumerator<Wait> DelayFunction(Action? action1, Action? action2, float waittime)
    {
        action1?.Invoke();
        yield return Wait.Seconds(waittime);
        Init();
        StartMove();
        action2?.Invoke();
    }

    public void SetWaittingAction(Action action) => waitting = action;

    public void SetWaittedAction(Action action) => waitted = action;

    protected override void OnFirstRun()
    {
        (nowNum, isStart) = (0, true);
        Init();
    }

    protected override void OnPhysicsStep()
    {
        if (!isStart || (time += Clock.PhysicsStep) < waitTime)
            return;
        isStart = false;
        StartMove();
    }
}
