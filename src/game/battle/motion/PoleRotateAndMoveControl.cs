namespace Holvane.Game.Battle.Motion;

public enum eAxis
{
    x = 0,
    y = 1,
    z = 2,
}

/// <summary>
/// Moves an object along, or turns it about, one axis: in a swing between two limits, in a sine wave or in a steady drift.
/// A mover has no mind of its own; its owner steers it by writing its fields.
/// </summary>
public abstract class PoleRotateAndMoveControl : Component
{
    private const float SwingPerSpeed = 0.1f;
    private const float AnglePerSpeed = 0.001f;
    private const float DriftPerSpeed = 0.01f;
    private const float DelayStep = 0.5f;
    private const int MostDelaySteps = 3;

    public bool reverseDirection;
    public eAxis axis;

    /// <summary>In a swing 0.1 units a second, in a sine about 0.057 radians a second, in a drift 0.01 units a frame.</summary>
    public float speed = 1;

    /// <summary>The length of the swing or the amplitude of the sine, in units or degrees.</summary>
    public float maxOffset;

    public bool isPlay = true;
    public bool isSwing = true;

    /// <summary>The motion is centred on the rest pose; otherwise it keeps to one side of it.</summary>
    public bool isCenter = true;

    /// <summary>Sine mode, unless <see cref="isSwing"/> is set.</summary>
    public bool isSmoothness;

    public bool isRepeat = true;

    /// <summary>The phase of the sine, in quarter turns.</summary>
    public float pos;

    /// <summary>How far the swing has run.</summary>
    protected float offset;

    /// <summary>How far the sine has run.</summary>
    protected float angle;

    /// <summary>The rest pose: a local position or local Euler angles.</summary>
    protected Vector3 startVector3;

    protected float waitTime;

    /// <summary>How much of the start delay has passed.</summary>
    protected float waitting;

    protected float timetotal;

    /// <summary>The start delay in seconds, which keeps neighbours from moving in step.</summary>
    public float WaitTime
    {
        get => waitTime;
        set => waitTime = value;
    }

    /// <summary>How much of the start delay has passed.</summary>
    public float Waitting
    {
        set => waitting = value;
    }

    protected bool HasAxis => axis is eAxis.x or eAxis.y or eAxis.z;

    /// <summary>One frame's drift. It counts frames and not time, so slow motion does not slow it.</summary>
    protected Vector3 Drift => Vector3.Zero.WithElement((int)axis, -Sign * speed * DriftPerSpeed);

    private float Sign => reverseDirection ? 1 : -1;

    /// <summary>One step of the swing.</summary>
    public abstract void Swing();

    /// <summary>One step of the drift.</summary>
    public abstract void NotSwing();

    /// <summary>One step of the sine.</summary>
    public abstract void Smoothness();

    /// <summary>Calls an action after some scaled time, unless the object is switched off first.</summary>
    public void WaittingForSeconds(Action action, float waittime) => StartRoutine(DelayFunction(action, waittime));

    protected void Step()
    {
        if (isSwing)
            Swing();
        else if (isSmoothness)
            Smoothness();
        else
            NotSwing();
    }

    protected void DrawDelay() => waitTime = PoleTools.Instance.Range(0, MostDelaySteps) * DelayStep;

    protected void RestartDelay()
    {
        DrawDelay();
        waitting = 0;
    }

    /// <summary>Spends this frame on the start delay, if any is left.</summary>
    protected bool SitOutDelay()
    {
        if (waitTime <= waitting)
            return false;

        waitting += Clock.Delta;
        return true;
    }

    /// <summary>Runs the swing on by a frame and returns its displacement.</summary>
    protected float AdvanceSwing()
    {
        offset -= Sign * speed * SwingPerSpeed * Clock.Delta;
        var shift = isCenter ? maxOffset / 2 : 0;
        return Scalar.PingPong(offset - shift, maxOffset) - shift;
    }

    /// <summary>Runs the sine on by a frame and returns its phase in radians.</summary>
    protected float AdvanceSine()
    {
        angle += Sign * speed * AnglePerSpeed * Clock.Delta;
        return angle * Scalar.RadiansToDegrees + pos * MathF.PI / 2;
    }

    /// <param name="positiveSide">The side that a sine keeps to when it is not centred.</param>
    protected float SineAt(float phase, bool positiveSide)
    {
        var wave = maxOffset * MathF.Sin(phase);
        return isCenter ? wave : (positiveSide ? 1 : -1) * MathF.Abs(wave + maxOffset);
    }

    /// <summary>A pose with the moving axis displaced from rest. The other two are left for other movers to drive.</summary>
    protected Vector3 Displaced(Vector3 pose, float displacement) =>
        pose.WithElement((int)axis, startVector3[(int)axis] + displacement);

    private static IEnumerator<Wait> DelayFunction(Action action, float waittime)
    {
        yield return Wait.Seconds(waittime);
        action();
    }
}
