namespace Holvane.Engine.Time;

/// <summary>The time of the running world, in seconds.</summary>
public static class Clock
{
    /// <summary>The scaled time that one physics step covers.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>
    /// How fast game time runs: 1 is normal, 0 stands still. Set while input is handled, it governs the frame under way;
    /// set later, <see cref="Delta"/> follows from the next frame on.
    /// </summary>
    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = value;
    }

    /// <summary>The frame's scaled duration.</summary>
    public static float Delta => World.Current.Time.Delta;

    public static float UnscaledDelta => World.Current.Time.UnscaledDelta;

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)World.Current.Time.Now;

    public static float UnscaledNow => (float)World.Current.Time.UnscaledNow;

    /// <summary>The scaled time of the latest physics step.</summary>
    public static float PhysicsNow => (float)World.Current.Time.PhysicsNow;

    public static long Frame => World.Current.Time.Frame;

    /// <summary>The date and time on the player's wall.</summary>
    public static DateTimeOffset Wall => World.Current.Host.Clock.GetLocalNow();
}
