namespace Holvane.Game.Core.Events;

/// <summary>
/// The listeners that one object has on the <see cref="EventCenter"/>, so that it takes off exactly those it put on.
/// </summary>
public sealed class Subscriptions
{
    private Action? removeAll;

    public void Add(EventTypeEnum eventType, CallBack listener)
    {
        EventCenter.AddListener(eventType, listener);
        removeAll += () => EventCenter.RemoveListener(eventType, listener);
    }

    public void Add<T>(EventTypeEnum eventType, CallBack<T> listener)
    {
        EventCenter.AddListener(eventType, listener);
        removeAll += () => EventCenter.RemoveListener(eventType, listener);
    }

    public void RemoveAll()
    {
        removeAll?.Invoke();
        removeAll = null;
    }
}
