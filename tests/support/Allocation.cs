namespace Holvane.Tests.Support;

public static class Allocation
{
    private const int Spells = 4;

    /// <summary>
    /// The bytes that some frames allocate in steady state: the least of several equal spells. A collection set off by a test on
    /// another thread can add the rest of this thread's allocation buffer to one spell, but what frames allocate is in all.
    /// </summary>
    public static long Over(int frames, Action playFrame) => Enumerable.Range(0, Spells).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            playFrame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
