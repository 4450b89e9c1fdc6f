using System.Threading.Tasks;

namespace Holvane.Engine;

/// <summary>
/// The one place that decides when the heaps are swept: a full collection that compacts the managed heap and gives its free
/// room back to the system, then the host's trim of the C heap. A sweep stops every thread for tens of milliseconds, so it is
/// made only on the world's own thread, never in play, and where the player sees nothing move if it can be: behind the black of
/// a fade, and as the loading at start-up ends. Garbage left meanwhile, on whatever thread, waits for the next such moment, or
/// for the runtime's own collections.
/// </summary>
public sealed class HeapUpkeep
{
    /// <summary>Less than this allocated since the last sweep is not worth a pause, even a hidden one.</summary>
    public const long WorthSweeping = 16_000_000;

    private readonly Host host;
    private readonly int thread = Environment.CurrentManagedThreadId;
    private readonly List<Task> loads = [];
    private long allocatedAtSweep = -WorthSweeping;

    internal HeapUpkeep(Host host) => this.host = host;

    /// <summary>How many sweeps this world has made.</summary>
    public int Sweeps { get; private set; }

    private volatile bool isInPlay;

    /// <summary>Set while the player must see every frame on time, as in a battle: no sweep is made then. Any thread may read it.</summary>
    public bool IsInPlay
    {
        get => isInPlay;
        set => isInPlay = value;
    }

    /// <summary>
    /// Work that the launch has left to other threads, such as synthesising the sounds, which leaves far more garbage behind
    /// than the home screen would ever clear. Until it is all done, the heaps are swept at the end of each frame out of play
    /// that finds enough allocated since the last sweep, and once more when it is done.
    /// </summary>
    public void AfterLoading(Task loading) => loads.Add(loading);

    /// <summary>
    /// The picture is hidden for a moment, behind a load or a fade to black: the heaps are swept now, if enough has been
    /// allocated since they last were.
    /// </summary>
    public void WhileHidden()
    {
        if (Environment.CurrentManagedThreadId != thread)
            throw new InvalidOperationException("The heaps are swept only on the world's own thread.");
        if (!IsInPlay)
            Sweep();
    }

    /// <summary>After a frame has been drawn: the loading at start-up may have ended.</summary>
    internal void EndFrame()
    {
        if (IsInPlay || loads.Count == 0)
            return;

        // The last of the loading's garbage is swept whatever its size: nothing else would sweep it before the first fade.
        var hasEnded = loads.TrueForAll(static loading => loading.IsCompleted);
        if (hasEnded)
            loads.Clear();
        Sweep(isDue: hasEnded);
    }

    private void Sweep(bool isDue = false)
    {
        if (!isDue && GC.GetTotalAllocatedBytes() - allocatedAtSweep < WorthSweeping)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // What the collection found unreferenced may hold C memory, which its finalisers free before the trim hands it back.
        GC.WaitForPendingFinalizers();
        host.TrimNativeHeap();
        allocatedAtSweep = GC.GetTotalAllocatedBytes();
        Sweeps++;
    }
}
