namespace Holvane.Game.Rigs.Parts;

/// <summary>Travels between two markers in equal steps, one for each call.</summary>
public sealed class IntermittentMove : Component
{
    /// <summary>The seconds of one step.</summary>
    public float moveTime;

    public float pauseTime;

    /// <summary>The stops between the markers.</summary>
    public int pauseNum;

    public Transform start = null!;
    public Transform end = null!;
    public int nowPauseNum;

    /// <summary>One step.</summary>
    public Vector3 movePos;

    public Vector3 startPos;

    public void Init(float _moveTime, float _pauseTime, int _pauseNum) =>
        (moveTime, pauseTime, pauseNum) = (_moveTime, _pauseTime, _pauseNum);

    public void SetMoveDirection(Transform _start, Transform _end)
    {
        (start, end, startPos) = (_start, _end, _start.Position);
        movePos = (end.Position - startPos) / (pauseNum + 1);
        InitPos();
    }

    public void Move() => Transform.TweenPosition(Transform.Position + movePos, moveTime);

    public void ChangeDirection() => movePos = -movePos;

    public void InitPos() => Transform.Position = start.Position;
}
