/*
 * Listens on a loopback port and gives each accepted connection a thread of its own, which reads
 * one request, queues it for the test and sends back what the test's function returns. A test
 * points the code under it at Address, then calls TakeRequest to see what came. Dispose sets the
 * closing event, which lets go the threads that still hold a connection open.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Holvane.Tests.Support;

/// <summary>
/// A real HTTP server on this machine whose answers are raw bytes, so that it can misbehave in any way a test likes.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ManualResetEventSlim closing = new();
    private readonly BlockingCollection<Request> requests = [];
    private readonly Func<Request, Answer?> answer;

    /// <param name="answer">What to send back; none to stay silent with the connection open.</param>
    public LoopbackServer(Func<Request, Answer?> answer)
    {
        this.answer = answer;
        // Port 0 asks the system for a free port, so the endpoint has its real number only once
        // the listener has started.
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public static TimeSpan Patience { get; } = TimeSpan.FromSeconds(30);

    public string Address { get; }

    /// <summary>The requests that have come and have not been taken.</summary>
    public IReadOnlyCollection<Request> Requests => requests;

    /// <summary>
    /// Waits up to Patience for a request and removes it, so the next call gives the one that came
    /// after.
    /// </summary>
    public Request TakeRequest() =>
        requests.TryTake(out var request, Patience) ? request : throw new TimeoutException("No request came.");

    public void Dispose()
    {
        closing.Set();
        listener.Dispose();
    }

    private static Request Read(Stream stream)
    {
        var head = "";
        // Reads byte by byte to stop exactly at the blank line, which leaves the body in the
        // stream for ReadExactly.
        while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal))
            head += (char)(stream.ReadByte() is >= 0 and var next ? next : throw new EndOfStreamException());

        var lines = head.TrimEnd().Split("\r\n");
        var headers = lines.Skip(1).Select(line => line.Split(": ", 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        var body = new byte[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        stream.ReadExactly(body);
        return new(lines[0].Split(' ')[0], lines[0].Split(' ')[1], headers, Encoding.UTF8.GetString(body));
    }

    private async Task Accept()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            // Serve may block until Dispose, so it gets a long-running task rather than tying up a
            // pool thread.
            _ = Task.Factory.StartNew(() => Serve(client), TaskCreationOptions.LongRunning);
        }
    }

    private void Serve(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = Read(stream);
            // Queued before the answer is made, so a test can take the request even if the server
            // then stays silent.
            requests.Add(request);
            var reply = answer(request);
            if (reply is not null)
            {
                var headers = string.Concat(reply.Headers.Select(header => header + "\r\n"));
                stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {reply.Status} -\r\nConnection: close\r\n{headers}\r\n"));
                stream.Write(reply.Body);
            }

            // Waiting here keeps the client from being disposed, which would close the connection.
            if (reply is null or { ThenHangs: true })
                closing.Wait();
        }
    }

    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, string Body);

    public sealed record Answer(int Status, byte[] Body, params string[] Headers)
    {
        public bool ThenHangs { get; init; }
    }
}
