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

        var fromWorker = Assert.Throws<AggregateException>(() => Task.Run(heaps.WhileHidden, TestContext.Current.CancellationToken).Wait(TestContext.Current.CancellationToken));
        Assert.IsType<InvalidOperationException>(fromWorker.InnerException);
        Assert.Equal((0, 0), (heaps.Sweeps, trims));

        heaps.WhileHidden();
        Assert.Equal((1, 1), (heaps.Sweeps, trims));
    }
}
