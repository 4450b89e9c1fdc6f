/*
 * Drives an iterator across frames, one wait at a time. Resume checks IsDue unless told not to,
 * then RunToNextWait advances the steps until they pause or run out. Null steps mean finished or
 * stopped; callers holds the outer iterators while a nested one runs.
 */
namespace Holvane.Engine.Time;

/// <summary>Steps spread over frames: an iterator that yields a <see cref="Wait"/> wherever it pauses.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long waitingSince;
    private double due;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning => steps is not null && !owner.IsDestroyed;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>The steps "wait this long in scaled time, then do that".</summary>
    public static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    public void Stop() => steps = null;

    internal void Resume(FrameTime time, bool onlyIfDue)
    {
        try
        {
            if (!onlyIfDue || IsDue(time))
                RunToNextWait(time);
        }
        catch
        {
            // A routine that threw is ended, so a later Resume does not run it again.
            Stop();
            throw;
        }
    }

    /// <summary>
    /// No wait is due in the frame that began it, even one of zero seconds. An end-of-frame wait is
    /// never due here: it needs a Resume with onlyIfDue false.
    /// </summary>
    private bool IsDue(FrameTime time) => time.Frame > waitingSince && wait.Kind switch
    {
        WaitKind.Seconds => time.HasReached(due),
        WaitKind.UnscaledSeconds => time.HasReached(due, unscaled: true),
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => wait.Kind == WaitKind.NextFrame,
    };

    private void RunToNextWait(FrameTime time)
    {
        while (steps is { } running)
        {
            var hasPaused = running.MoveNext();
            // The steps may have stopped their own routine; going on could pop a caller and revive
            // it.
            if (steps is null)
                return;

            if (!hasPaused)
            {
                // The caller continues in the same frame.
                steps = callers is { Count: > 0 } ? callers.Pop() : null;
            }
            else if (running.Current.Subject is IEnumerator<Wait> inner)
            {
                (callers ??= []).Push(running);
                steps = inner;
            }
            else
            {
                wait = running.Current;
                waitingSince = time.Frame;
                due = wait.Duration + (wait.Kind == WaitKind.Seconds ? time.Now : time.UnscaledNow);
                return;
            }
        }
    }
}
