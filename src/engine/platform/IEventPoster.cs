using System.Threading.Tasks;

namespace Holvane.Engine.Platform;

/// <summary>Delivers reports to an event-collection endpoint.</summary>
public interface IEventPoster
{
    /// <summary>
    /// Starts a post and returns at once. The task never fails: it gives the status code, or 0 without an answer.
    /// </summary>
    Task<int> Post(string address, string json);
}
