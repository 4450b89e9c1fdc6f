using System.Diagnostics;

namespace Holvane.Workbench.Benchmarks;

/// <summary>What a piece of work took: time by the wall clock, and managed memory on its own thread.</summary>
internal readonly record struct Cost(double Milliseconds, long Bytes)
{
    public static Cost Of(Action work)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work();
        return new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
