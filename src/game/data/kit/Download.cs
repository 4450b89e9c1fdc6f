using System.Net;
using System.Net.Http;
using System.Net.Http.Headers;
using System.Threading;
using System.Threading.Tasks;

namespace Holvane.Game.Data.Kit;

/// <summary>
/// Fetches a URL into a file on a thread of its own, from the moment it is made, going on where an earlier try left off.
/// </summary>
public sealed class Download
{
    /// <summary>The milliseconds for which the server may stay silent.</summary>
    public const int TIMEOUT = 100000;

    private const int ChunkBytes = 1024;

    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromMilliseconds(TIMEOUT) };

    private readonly string url;
    private readonly string desDir;
    private readonly bool isSupportResume;
    private readonly Action? callback;
    private readonly Worker thread;
    private readonly CancellationTokenSource stop = new();
    private readonly ManualResetEventSlim fileClosed = new();
    private volatile float share;
    private volatile bool isstop;

    /// <param name="desDir">The destination file, which the caller must leave alone while the download runs.</param>
    /// <param name="isSupportResume">Whether what the file already holds is kept as the start of the download.</param>
    /// <param name="callback">Called on the worker thread, and only when the file holds every byte.</param>
    public Download(string url, string desDir, bool isSupportResume, Action? callback)
    {
        (this.url, this.desDir, this.isSupportResume, this.callback) = (url, desDir, isSupportResume, callback);
        thread = new(nameof(Download), Run);
        thread.Start();
    }

    /// <summary>The share of the bytes that the file holds. It is 1 only when the download has succeeded.</summary>
    public float progress { get => share; set => share = value; }

    /// <summary>A flag for the caller's own use.</summary>
    public bool isDone { get; set; }

    /// <summary>Setting this abandons the transfer for good. The file is closed by the time the setter returns.</summary>
    public bool isStop
    {
        get => isstop;
        set
        {
            isstop = value;
            if (!value)
                return;
            stop.Cancel();
            fileClosed.Wait();
        }
    }

    /// <summary>False once the download has ended, well or badly.</summary>
    public bool IsRunning => thread.IsRunning;

    private void Run()
    {
        try
        {
            using (var file = new FileStream(desDir, isSupportResume ? FileMode.OpenOrCreate : FileMode.Create, FileAccess.Write))
                Transfer(file).GetAwaiter().GetResult();
            stop.Token.ThrowIfCancellationRequested();
            progress = 1;
        }
        catch (Exception error)
        {
            if (!stop.IsCancellationRequested)
                thread.LogError($"The download of {url} failed: {error.Message}");
            return;
        }
        finally
        {
            fileClosed.Set();
        }

        callback?.Invoke();
    }

    /// <summary>Returns only if the file is complete.</summary>
    private async Task Transfer(FileStream file)
    {
        using var head = await Request(HttpMethod.Head, from: null);
        var total = head.EnsureSuccessStatusCode().Content.Headers.ContentLength;
        if (file.Length >= total)
            return;

        using var answer = await Request(HttpMethod.Get, file.Length);
        var range = answer.Content.Headers.ContentRange;

        // A server that told no length says only now that nothing was missing.
        if (total is null && answer.StatusCode == HttpStatusCode.RequestedRangeNotSatisfiable && range?.Length == file.Length)
            return;

        if (answer.EnsureSuccessStatusCode().StatusCode == HttpStatusCode.OK)
            file.SetLength(0);
        else if (answer.StatusCode != HttpStatusCode.PartialContent || range?.From != file.Length)
            throw new IOException("The server did not send the part that was asked for.");

        total ??= range is null ? answer.Content.Headers.ContentLength : range.Length;
        await using (var body = await answer.Content.ReadAsStreamAsync(stop.Token))
            await Append(body, file, total);
        if (total is not null && file.Length != total)
            throw new IOException($"The file holds {file.Length} of {total} bytes.");
    }

    private async Task<HttpResponseMessage> Request(HttpMethod method, long? from)
    {
        using var request = new HttpRequestMessage(method, url);
        if (from is not null)
            request.Headers.Range = new RangeHeaderValue(from, null);
        return await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop.Token);
    }

    private async Task Append(Stream body, FileStream file, long? total)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
        var chunk = new byte[ChunkBytes];
        file.Seek(0, SeekOrigin.End);
        while (true)
        {
            // A float rounds up to 1 long before the last byte of a large file.
            if (total > 0)
                progress = MathF.Min((float)file.Position / total.Value, MathF.BitDecrement(1));

            patience.CancelAfter(TIMEOUT);
            var size = await body.ReadAsync(chunk, patience.Token);
            thread.LogError(size);
            if (size < ChunkBytes)
                thread.LogInfo(size);
            if (size == 0)
                break;
            file.Write(chunk, 0, size);
        }

        thread.LogInfo(">>>>>>>>>");
    }
}
