using System.Threading;
using System.Threading.Tasks;

namespace Holvane.Desktop.Graphics;

/// <summary>
/// A texture's pixels, painted on another thread ahead of their first use and let go once they are handed over, since the GL
/// driver keeps its own copy. A renderer that comes later has them painted again.
/// </summary>
internal sealed class Painting(Func<Bitmap> paint)
{
    private Task<Bitmap>? ahead;

    /// <summary>Starts painting, unless that has begun and the pixels have not been taken yet.</summary>
    public void Start()
    {
        var task = new Task<Bitmap>(paint);
        if (Interlocked.CompareExchange(ref ahead, task, null) is null)
            task.Start();
    }

    /// <summary>The pixels, painted ahead or now. Each call takes its own.</summary>
    public Bitmap Take() => (Interlocked.Exchange(ref ahead, null) ?? Task.Run(paint)).Result;
}
