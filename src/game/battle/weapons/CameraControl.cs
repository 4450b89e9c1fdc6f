using System.Globalization;

namespace Holvane.Game.Battle.Weapons;

/// <summary>The aim rig on a gun's root: a dragging finger turns the root from side to side and tilts the arms.</summary>
public sealed class CameraControl : Component
{
    private const float UsualYawLimit = 45;
    private const float UsualRotSpeed = 0.1f;

    /// <summary>The child that pitches.</summary>
    [Wired] public SceneObject arms = null!;

    /// <summary>The limits of the yaw, in degrees.</summary>
    public float minXValue = -UsualYawLimit;

    public float maxXValue = UsualYawLimit;

    /// <summary>The limits of the pitch, in degrees; positive looks down.</summary>
    public float minYValue;

    public float maxYValue;

    /// <summary>Degrees for each unit of drag speed and second.</summary>
    public float rotSpeedScalar = UsualRotSpeed;

    /// <summary>How briskly the drag speeds follow the finger.</summary>
    public float recoverTime;

    /// <summary>Slows the turn further under a strong zoom, where one pixel of a mouse would be half a pirate.</summary>
    public float zoomSlowing = 1;

    public float currentXSpeed;
    public float currentYSpeed;

    // Template values that no rule reads.
    public float mouseLookSpeed = 1;
    public float Ydown;
    public float Yup;
    public Vector2 rotation;

    /// <summary>What the rig was last turned to.</summary>
    public Transform? temp { get; private set; }

    public static float ClampAngle(float angle) => angle > 180 ? angle - 360 : angle;

    public void LookAtSomething(Transform trans)
    {
        temp = trans;
        var way = trans.Position - Transform.Position;
        Transform.LookAt(trans.Position with { Y = Transform.Position.Y });
        arms.Transform.LocalEuler = new(MathF.Atan2(-way.Y, (way with { Y = 0 }).Length()) * Scalar.RadiansToDegrees, 0, 0);
    }

    public void SetRecoverSpeed(string str) => recoverTime = Parse(str);

    public void SetMinXValue(string str) => minXValue = Parse(str);

    public void SetMaxXValue(string str) => maxXValue = Parse(str);

    public void SetMinYValue(string str) => minYValue = Parse(str);

    public void SetMaxYValue(string str) => maxYValue = Parse(str);

    public void SetMoveScale(string str) => rotSpeedScalar = Parse(str);

    protected override void OnFirstRun() =>
        (minXValue, maxXValue, rotSpeedScalar) = (-UsualYawLimit, UsualYawLimit, UsualRotSpeed);

    protected override void OnFrame()
    {
        var hub = GameManager.Instance;
        var dt = Clock.Delta;
        if (hub.CantMoveScreen || dt == 0)
            return;

        // The drag of the frame in which the finger lifts turns the view too, so that a flick ends where it was flung.
        var isDragging = Finger.IsDown || Finger.WasReleased;
        var dragSpeed = Finger.Drag / dt / 3;
        currentXSpeed = isDragging ? Scalar.Lerp(currentXSpeed, dragSpeed.X, recoverTime * dt) : 0;
        currentYSpeed = isDragging ? Scalar.Lerp(currentYSpeed, dragSpeed.Y, recoverTime * dt) : 0;

        var degreesPerSpeed = dt * rotSpeedScalar * zoomSlowing * (hub.isAim ? 1 : 2);
        var yaw = ClampAngle(Transform.LocalEuler.Y) + currentXSpeed * degreesPerSpeed;
        var pitch = ClampAngle(arms.Transform.LocalEuler.X) - currentYSpeed * degreesPerSpeed;
        Transform.LocalEuler = new(0, MathF.Min(MathF.Max(yaw, minXValue), maxXValue), 0);
        arms.Transform.LocalEuler = new(MathF.Min(MathF.Max(pitch, minYValue), maxYValue), 0, 0);
    }

    private static float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
