/*
 * Counts sweeps and native heap trims to check when the world's heap upkeep may run: on which
 * thread, in or out of play, and during or after loading.
 */
using System.Threading.Tasks;

namespace Holvane.Tests.Engine;

public sealed class HeapUpkeepTests
{
    [Fact]
    public void Only_the_worlds_own_thread_sweeps_and_each_sweep_trims_the_C_heap()
    {
        var trims = 0;
        using var test = new TestWorld(configure: host => host with { TrimNativeHeap = () => trims++ });
        var heaps = test.World.Heaps;

        // Wait wraps the worker's exception in an AggregateException, so the refusal itself is
        // read from inside it.
        var fromWorker = Assert.Throws<AggregateException>(() => Task.Run(heaps.WhileHidden, TestContext.Current.CancellationToken).Wait(TestContext.Current.CancellationToken));
        Assert.IsType<InvalidOperationException>(fromWorker.InnerException);
        Assert.Equal((0, 0), (heaps.Sweeps, trims));

        heaps.WhileHidden();
        Assert.Equal((1, 1), (heaps.Sweeps, trims));
    }

    [Fact]
    public void The_loading_at_start_up_is_swept_as_it_leaves_garbage_and_as_it_ends_but_only_at_the_end_of_a_frame_out_of_play()
    {
        using var test = new TestWorld();
        var heaps = test.World.Heaps;
        var loading = new TaskCompletionSource();
        heaps.AfterLoading(loading.Task);
        heaps.IsInPlay = true;
        test.Step();
        // In play, neither a frame nor a direct call sweeps.
        heaps.WhileHidden();
        Assert.Equal(0, heaps.Sweeps);

        heaps.IsInPlay = false;
        test.Step();
        Assert.Equal(1, heaps.Sweeps);

        // The array becomes garbage right after this call, and at twice the threshold it earns a
        // sweep while loading is still pending.
        GC.KeepAlive(new byte[2 * HeapUpkeep.WorthSweeping]);
        test.Step();
        Assert.Equal(2, heaps.Sweeps);

        heaps.IsInPlay = true;
        // Loading ends during play, so its last sweep stays owed until play stops.
        loading.SetResult();
        test.Step();
        Assert.Equal(2, heaps.Sweeps);

        heaps.IsInPlay = false;
        test.Step();
        Assert.Equal(3, heaps.Sweeps);

        // Once that last sweep is done, the same amount of garbage no longer brings another.
        GC.KeepAlive(new byte[2 * HeapUpkeep.WorthSweeping]);
        test.Step();
        Assert.Equal(3, heaps.Sweeps);
    }
}
