namespace Holvane.Game.Rigs.Parts;

/// <summary>Slides a target between its neighbours and tilts it to and fro, as its record says.</summary>
public sealed class DanglingTargetControl : Component, IReset
{
    private const float MostTilt = 10;

    public Vector3 startTargetPos;
    public Vector3 startTargetEuler;
    public float targetX;
    public float targetRot;

    /// <summary>The bounds of the slide: the first is zero or below, the second zero or above.</summary>
    public float lerpValueL, lerpValueR;

    public bool directionMove;
    public bool directionRotate;
    private DanglingTarget _target = null!;

    public DanglingTarget SetTarget { set => _target = value; }
    public DanglingTarget GetTarget => _target;

    private float Slide => lerpValueL + Scalar.PingPong(targetX - lerpValueL, lerpValueR - lerpValueL);

    public void ResetStatus() => Log.Info("进行复位");

    public void TargetInit() => (startTargetPos, startTargetEuler) = (Transform.Position, Transform.LocalEuler);

    /// <summary>A hit leaves the motion as it is.</summary>
    public void TargetOnHit() { }

    public void TargetMove()
    {
        targetX += directionMove ? -_target.moveSpeed : _target.moveSpeed;
        if (lerpValueL == lerpValueR)
            _target.ismove = false;
        else
            Transform.SetPositionX(startTargetPos.X - Slide);
    }

    public void TargetSwing()
    {
        targetRot += directionRotate ? -_target.rotateSpeed : _target.rotateSpeed;
        var tilt = Scalar.PingPong(targetRot + MostTilt, 2 * MostTilt) - MostTilt;
        Transform.Euler = Transform.LocalEuler with { Z = startTargetEuler.Z + tilt };
    }

    /// <summary>Bounds the slide by half the way to the plate on either side; a side without one gives no room.</summary>
    public void SetMoveDistance()
    {
        startTargetPos = Transform.Position;
        var plate = Transform.Parent!;
        (lerpValueL, lerpValueR) = (-HalfWayTo(plate.SiblingIndex - 1), HalfWayTo(plate.SiblingIndex + 1));

        float HalfWayTo(int index) => plate.Parent!.Children.ElementAtOrDefault(index) is { } neighbour
            ? MathF.Abs(neighbour.Position.X - plate.Position.X) / 2
            : 0;
    }

    public void SetDirectionMove(bool _directionMove) => directionMove = _directionMove;

    public void SetDirectionRotate(bool _directionRotate) => directionRotate = _directionRotate;

    protected override void OnCreate() => _target = new();

    protected override void OnFrame()
    {
        if (_target.ishit)
        {
            _target.ishit = false;
            return;
        }

        if (_target.ismove)
            TargetMove();
        if (_target.isswing)
            TargetSwing();
    }
}
