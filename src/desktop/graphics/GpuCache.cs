namespace Holvane.Desktop.Graphics;

/// <summary>
/// The GL twins of engine resources. A twin that has not been asked for in a while is released, so the cache follows what is
/// on show and keeps no dead resource alive.
/// </summary>
public sealed class GpuCache<TKey, TTwin>(Func<TKey, TTwin> create) where TKey : notnull where TTwin : IDisposable
{
    private const int FramesPerSweep = 600;

    private Dictionary<TKey, TTwin> used = [];
    private Dictionary<TKey, TTwin> idle = [];
    private int frames;

    public TTwin this[TKey key] =>
        used.TryGetValue(key, out var twin) ? twin : used[key] = idle.Remove(key, out twin) ? twin : create(key);

    public void EndFrame()
    {
        if (++frames % FramesPerSweep != 0)
            return;

        foreach (var (_, twin) in idle)
            twin.Dispose();
        idle.Clear();
        (used, idle) = (idle, used);
    }
}
