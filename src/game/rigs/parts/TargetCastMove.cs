/*
 * Carries the object between two given markers while its first child rises and falls. Init and
 * SetMoveDirection have to come before Move, which reads their times and markers.
 */
namespace Holvane.Game.Rigs.Parts;

/// <summary>Moves to a marker while its first child makes a hop.</summary>
public sealed class TargetCastMove : Component
{
    private const float HopHeight = 1;

    public float moveTime;
    public float pauseTime;
    public Transform start = null!;
    public Transform end = null!;

    public void Init(float _moveTime, float _pauseTime) => (moveTime, pauseTime) = (_moveTime, _pauseTime);

    public void SetMoveDirection(Transform _start, Transform _end)
    {
        (start, end) = (_start, _end);
        InitPos();
    }

    public void InitPos() => Transform.Position = start.Position;

    public void Move()
    {
        Transform.TweenPosition(end.Position, moveTime - Clock.Delta);
        // The fall outlasts the journey: with moveTime 1 the child rises for 0.5 seconds and falls
        // for 2, each less one frame.
        Lift(HopHeight, 0.5f * moveTime).Eased(Ease.OutQuart).Then(() => Lift(-HopHeight, 2 * moveTime).Eased(Ease.OutExpo));
    }

    private Tween Lift(float height, float seconds)
    {
        var load = Transform.Child(0);
        return Tween.To(load, () => load.Position.Y, load.SetPositionY, load.Position.Y + height, seconds - Clock.Delta);
    }
}
