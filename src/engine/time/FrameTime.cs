namespace Holvane.Engine.Time;

/// <summary>A world's time. Game code reads it through <see cref="Clock"/>.</summary>
public sealed class FrameTime
{
    /// <summary>A longer frame counts as this long, so that a hitch never becomes a leap.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>The error that adding up frames may leave.</summary>
    internal const double Rounding = 1e-6;

    private long physicsSteps;

    public float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public double PhysicsNow => physicsSteps * (double)Clock.PhysicsStep;

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
    }

    /// <summary>
    /// Lets a time scale set while the frame's input was handled govern the whole frame, since nothing has moved yet: a shot
    /// that begins the slow motion on release lets nothing run on at full speed first.
    /// </summary>
    internal void Rescale()
    {
        Now -= Delta;
        Delta = UnscaledDelta * Scale;
        Now += Delta;
    }

    internal bool TakePhysicsStep()
    {
        if (!HasReached(PhysicsNow + Clock.PhysicsStep))
            return false;
        physicsSteps++;
        return true;
    }

    /// <summary>Whether a moment has come.</summary>
    internal bool HasReached(double moment, bool unscaled = false) => (unscaled ? UnscaledNow : Now) + Rounding >= moment;
}
