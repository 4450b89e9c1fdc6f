/*
 * Holds routines in a list that grows in Start and shrinks only at the end of ResumeAtEndOfFrame,
 * so indices stay valid while either pass runs.
 */
namespace Holvane.Engine.Time;

/// <summary>Resumes a world's routines and delayed calls, in the order in which they were started.</summary>
internal sealed class RoutineRunner(World world)
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        Resume(routine, onlyIfDue: false);
    }

    public void Resume()
    {
        // The count is taken before the loop: a routine started by another during this pass has
        // already had its first step in Start and must not get a second one here.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning)
                Resume(routines[i], onlyIfDue: true);
        }
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { IsRunning: true, WaitsForEndOfFrame: true })
                Resume(routines[i], onlyIfDue: false);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(Routine routine, bool onlyIfDue) =>
        world.Guard((routine, world.Time, onlyIfDue), static call => call.routine.Resume(call.Time, call.onlyIfDue));
}
