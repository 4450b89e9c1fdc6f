using System.Net.Http;
using System.Net.Http.Headers;
using System.Text;
using System.Threading.Tasks;

namespace Holvane.Engine.Platform;

/// <summary>Posts over HTTP on background threads, which hold up neither a frame nor the end of the process.</summary>
public sealed class HttpEventPoster : IEventPoster
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Made on the first post, so a build that sends nothing never loads the network stack.</summary>
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Patience });

    public Task<int> Post(string address, string json) => Task.Run(() => Send(address, json));

    private static async Task<int> Send(string address, string json)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, address);
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
            request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            using HttpResponseMessage answer = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
            return (int)answer.StatusCode;
        }
        catch (Exception)
        {
            // Refused, timed out or badly addressed: to the caller these are all a report that nobody answered.
            return 0;
        }
    }
}
