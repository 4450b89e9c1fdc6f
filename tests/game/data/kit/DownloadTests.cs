/*
 * Checks the resuming downloader against a loopback server that behaves well or badly in a chosen
 * way. A test usually puts the first part of Whole at Destination; Start creates the Download,
 * which begins by itself, and Finish waits until it no longer runs. Then the file, the progress,
 * the count of successes and the requests the server saw are compared. The server answers HEAD,
 * which may tell the length, apart from GET, which names the range to send.
 */
using System.Globalization;
using System.Threading;
using Holvane.Game.Data.Kit;
using static Holvane.Tests.Support.LoopbackServer;

namespace Holvane.Tests.Game.Data.Kit;

public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// Seven times the index repeats after 256 bytes; adding i / 256 shifts each block by one, so
    /// index 0 gives 0 and index 256 gives 1. A part put at the wrong offset therefore shows.
    /// </summary>
    private static readonly byte[] Whole = [.. Enumerable.Range(0, 5000).Select(i => (byte)(i * 7 + i / 256))];

    private readonly TestWorld run = new();
    private int successes;

    public DownloadTests() => Log.Enabled = false;

    public enum Server
    {
        Sound,
        IgnoresRange,
        TellsNoLength,
        TellsNoLengthAndIgnoresRange,
        CutsShort,
        CutsShortWithoutSaying,
        SendsAnotherPart,
        NotFound,
        FailsOnGet,
    }

    private string Destination => Path.Combine(run.World.Host.DataFolder, "file");

    public void Dispose() => run.Dispose();

    /// <summary>
    /// With 5000 bytes present and a length told by HEAD, no GET is sent. Without that length the
    /// range from 5000 is asked for, and the 416 answer has to count as complete. A server that
    /// ignores the range sends the whole 5000 bytes, which must replace the 1200 present, or the
    /// file would hold 6200.
    /// </summary>
    [Theory]
    [InlineData(Server.Sound, 0, "bytes=0-")]
    [InlineData(Server.Sound, 1200, "bytes=1200-")]
    [InlineData(Server.Sound, 5000, null)]
    [InlineData(Server.IgnoresRange, 1200, "bytes=1200-")]
    [InlineData(Server.TellsNoLength, 1200, "bytes=1200-")]
    [InlineData(Server.TellsNoLength, 5000, "bytes=5000-")]
    [InlineData(Server.TellsNoLengthAndIgnoresRange, 1200, "bytes=1200-")]
    public void The_file_ends_up_whole(Server kind, int bytesPresent, string? rangeAskedFor)
    {
        using var server = Serve(kind);
        File.WriteAllBytes(Destination, Whole[..bytesPresent]);

        var download = Finish(Start(server));

        Assert.Equal((1, 1f), (successes, download.progress));
        Assert.Equal(Whole, File.ReadAllBytes(Destination));
        Assert.Equal(rangeAskedFor, server.Requests.SingleOrDefault(request => request.Method == "GET")?.Headers["Range"]);
    }

    [Fact]
    public void Without_resuming_the_file_is_rewritten_whatever_it_held()
    {
        using var server = Serve(Server.Sound);
        // Longer than the download, so a file merely overwritten from its start would keep 4000
        // old bytes at the end.
        File.WriteAllBytes(Destination, new byte[9000]);

        Finish(Start(server, resume: false));

        Assert.Equal(Whole, File.ReadAllBytes(Destination));
    }

    [Theory]
    [InlineData(Server.CutsShort, 4999)]
    [InlineData(Server.CutsShortWithoutSaying, 4999)]
    [InlineData(Server.SendsAnotherPart, 1200)]
    [InlineData(Server.NotFound, 1200)]
    [InlineData(Server.FailsOnGet, 1200)]
    public void A_failure_is_no_success_and_leaves_a_file_that_can_be_resumed(Server kind, int bytesKept)
    {
        using var server = Serve(kind);
        File.WriteAllBytes(Destination, Whole[..1200]);

        var download = Finish(Start(server));

        Assert.Equal(0, successes);
        Assert.True(download.progress < 1);
        Assert.Equal(Whole[..bytesKept], File.ReadAllBytes(Destination));
    }

    [Fact]
    public void One_byte_missing_beyond_two_gigabytes_is_noticed()
    {
        // Too large for an int, and too fine for a float: 3000000001 / 3000000002 rounds to 1f, so
        // the division alone cannot keep progress below 1. SetLength gives the file its size
        // without 3 GB being written.
        const long Present = 3_000_000_000, Total = Present + 2;
        using var server = new LoopbackServer(request => request.Method == "HEAD"
            ? new(200, [], $"Content-Length: {Total}")
            : new(206, [1], $"Content-Range: bytes {Present}-{Total - 1}/{Total}"));
        using (var sparse = File.Create(Destination))
            sparse.SetLength(Present);

        var download = Finish(Start(server));

        Assert.Equal($"bytes={Present}-", server.Requests.Last().Headers["Range"]);
        Assert.Equal((0, Present + 1), (successes, new FileInfo(Destination).Length));
        Assert.True(download.progress < 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2000)]
    public void Stopping_does_not_wait_for_a_silent_server(int bytesSent)
    {
        using var server = new LoopbackServer(request => bytesSent == 0
            ? null
            : new(200, request.Method == "HEAD" ? [] : Whole[..bytesSent], "Content-Length: 5000") { ThenHangs = true });
        var download = Start(server);
        // With no bytes sent, progress is 0 from the start, so only the request shows that the
        // download is under way.
        server.TakeRequest();
        Assert.True(SpinWait.SpinUntil(() => download.progress == bytesSent / 5000f, Patience));
        var clock = System.Diagnostics.Stopwatch.StartNew();

        download.isStop = true;

        Assert.True(clock.Elapsed < Patience);
        // Read before Finish, so setting isStop must already leave the received bytes in the file
        // or, with none received, an empty file.
        Assert.Equal(Whole[..bytesSent], File.ReadAllBytes(Destination));
        Finish(download);
        Assert.Equal(0, successes);
    }

    [Fact]
    public void Neither_a_bad_address_nor_a_failing_callback_ends_the_process()
    {
        using var server = Serve(Server.Sound);

        Finish(new("no address", Destination, true, () => successes++));
        Finish(new(server.Address, Destination, true, () => throw new InvalidOperationException()));

        Assert.Equal(0, successes);
        Assert.IsType<InvalidOperationException>(Assert.Single(run.Exceptions));
        run.Exceptions.Clear();
    }

    private static Download Finish(Download download)
    {
        Assert.True(SpinWait.SpinUntil(() => !download.IsRunning, Patience));
        return download;
    }

    private static LoopbackServer Serve(Server kind) => new(request =>
    {
        var tellsLength = kind is not (Server.TellsNoLength or Server.TellsNoLengthAndIgnoresRange);
        if (kind == Server.NotFound)
            return new(404, [], "Content-Length: 0");
        if (request.Method == "HEAD")
            return tellsLength ? new(200, [], "Content-Length: 5000") : new(200, []);

        var from = int.Parse(request.Headers["Range"]["bytes=".Length..^1], CultureInfo.InvariantCulture);
        var range = $"Content-Range: bytes {from}-4999/{(tellsLength ? "5000" : "*")}";
        // The 416 arm comes first because a range past the end has no bytes, whatever the kind.
        // From 1200, CutsShort announces 3800 bytes and sends 3799, while the headers given for
        // CutsShortWithoutSaying show the gap only through Content-Range.
        return kind switch
        {
            _ when from >= Whole.Length => new(416, [], "Content-Range: bytes */5000"),
            Server.IgnoresRange or Server.TellsNoLengthAndIgnoresRange => new(200, Whole),
            Server.CutsShort => new(206, Whole[from..^1], range, $"Content-Length: {5000 - from}"),
            Server.CutsShortWithoutSaying => new(206, Whole[from..^1], range),
            Server.SendsAnotherPart => new(206, Whole[..^from], $"Content-Range: bytes 0-{4999 - from}/5000"),
            Server.FailsOnGet => new(500, Whole[from..]),
            _ => new(206, Whole[from..], range),
        };
    });

    private Download Start(LoopbackServer server, bool resume = true) =>
        new(server.Address, Destination, resume, () => successes++);
}
