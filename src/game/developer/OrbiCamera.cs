namespace Holvane.Game.Developer;

/// <summary>Circles a target as the left and right keys or the mouse say, and keeps looking at it.</summary>
public sealed class OrbiCamera : Component
{
    private const float MouseGain = 3;

    [Wired] public Transform Target = null!;

    /// <summary>Degrees a frame while a key is held.</summary>
    public float rotSpeed = 1.5f;

    private float _rotY;
    private Vector3 _offset;

    protected override void OnFirstRun() => (_rotY, _offset) = (Transform.Euler.Y, Target.Position - Transform.Position);

    protected override void OnFrame()
    {
        var keys = Keys.Axis("Horizontal");
        _rotY += rotSpeed * (keys != 0 ? keys : Keys.Axis("Mouse X") * MouseGain);
        Transform.Position = Target.Position - Quaternion.About(Vector3.Up, -_rotY) * _offset;
        Transform.LookAt(Target.Position);
    }
}
