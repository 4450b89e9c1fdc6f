using Holvane.Game.Battle.Motion;

namespace Holvane.Game.Rigs.Parts;

/// <summary>Makes a base plate follow a moving part, while it stays level about one axis.</summary>
public sealed class PoleDiBan : Component
{
    [Wired] public Transform followTrans = null!;
    public bool isRotate = true;
    public bool isPos = true;

    /// <summary>The axis whose angle is held.</summary>
    public eAxis axis;

    public Vector3 startEulerAngle;

    protected override void OnFirstRun() => startEulerAngle = Transform.Euler;

    protected override void OnFrame()
    {
        if (isPos)
            Transform.Position = followTrans.Position;
        if (isRotate && Enum.IsDefined(axis))
            Transform.Euler = followTrans.Euler.WithElement((int)axis, startEulerAngle[(int)axis]);
    }
}
