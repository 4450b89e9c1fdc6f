/*
 * Keeps one delegate chain per event key; the public overloads are typed fronts over the private
 * Add, Remove and ChainOf. Adding and removing check the key and the delegate type before they
 * replace the stored chain. A broadcast fetches the chain, casts it and invokes it synchronously,
 * in the order of adding. A key is dropped with its last listener, which frees it to take another
 * signature. The compiler does not tie a key to a signature, so a mismatch shows only at run time,
 * as an exception.
 */
namespace Holvane.Game.Core.Events;

/// <summary>
/// The typed event bus on which subsystems meet without calling each other. A key's first listener fixes its signature;
/// a listener or a broadcast with another is refused.
/// </summary>
public static class EventCenter
{
    /// <summary>
    /// A stored delegate keeps its target reachable, so a listener stays in its chain and goes on
    /// being called until it is removed.
    /// </summary>
    private static readonly PerRun<Dictionary<EventTypeEnum, Delegate?>> Table = new(() => []);

    /// <summary>Each key's chain of listeners. Chains are immutable, so a broadcast calls the one it began with.</summary>
    private static Dictionary<EventTypeEnum, Delegate?> m_EventTable => Table.Value;

    public static void AddListener(EventTypeEnum eventType, CallBack callBack) => Add(eventType, callBack);

    public static void AddListener<T1>(EventTypeEnum eventType, CallBack<T1> callBack) => Add(eventType, callBack);

    public static void AddListener<T1, T2>(EventTypeEnum eventType, CallBack<T1, T2> callBack) => Add(eventType, callBack);

    public static void AddListener<T1, T2, T3>(EventTypeEnum eventType, CallBack<T1, T2, T3> callBack) =>
        Add(eventType, callBack);

    public static void AddListener<T1, T2, T3, T4>(EventTypeEnum eventType, CallBack<T1, T2, T3, T4> callBack) =>
        Add(eventType, callBack);

    public static void AddListener<T1, T2, T3, T4, T5>(EventTypeEnum eventType, CallBack<T1, T2, T3, T4, T5> callBack) =>
        Add(eventType, callBack);

    /// <summary>
    /// Takes a delegate equal to the one added, with the same method and target; a newly written
    /// lambda generally does not match.
    /// </summary>
    public static void RemoveListener(EventTypeEnum eventType, CallBack callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T1>(EventTypeEnum eventType, CallBack<T1> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T1, T2>(EventTypeEnum eventType, CallBack<T1, T2> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T1, T2, T3>(EventTypeEnum eventType, CallBack<T1, T2, T3> callBack) =>
        Remove(eventType, callBack);

    public static void RemoveListener<T1, T2, T3, T4>(EventTypeEnum eventType, CallBack<T1, T2, T3, T4> callBack) =>
        Remove(eventType, callBack);

    public static void RemoveListener<T1, T2, T3, T4, T5>(EventTypeEnum eventType, CallBack<T1, T2, T3, T4, T5> callBack) =>
        Remove(eventType, callBack);

    /// <summary>
    /// Without listeners this does nothing. An exception in one listener reaches the broadcaster
    /// and skips the listeners after it.
    /// </summary>
    public static void Broadcast(EventTypeEnum eventType) => ChainOf<CallBack>(eventType)?.Invoke();

    /// <summary>
    /// T1 is inferred from the argument's static type: broadcasting the literal 5 looks for
    /// CallBack&lt;int&gt;, and throws if the listeners are CallBack&lt;float&gt;.
    /// </summary>
    public static void Broadcast<T1>(EventTypeEnum eventType, T1 arg1) => ChainOf<CallBack<T1>>(eventType)?.Invoke(arg1);

    public static void Broadcast<T1, T2>(EventTypeEnum eventType, T1 arg1, T2 arg2) =>
        ChainOf<CallBack<T1, T2>>(eventType)?.Invoke(arg1, arg2);

    public static void Broadcast<T1, T2, T3>(EventTypeEnum eventType, T1 arg1, T2 arg2, T3 arg3) =>
        ChainOf<CallBack<T1, T2, T3>>(eventType)?.Invoke(arg1, arg2, arg3);

    public static void Broadcast<T1, T2, T3, T4>(EventTypeEnum eventType, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        ChainOf<CallBack<T1, T2, T3, T4>>(eventType)?.Invoke(arg1, arg2, arg3, arg4);

    public static void Broadcast<T1, T2, T3, T4, T5>(EventTypeEnum eventType, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5) =>
        ChainOf<CallBack<T1, T2, T3, T4, T5>>(eventType)?.Invoke(arg1, arg2, arg3, arg4, arg5);

    private static void Add(EventTypeEnum eventType, Delegate callBack)
    {
        OnListenerAdding(eventType, callBack);
        // The check above has made sure the key exists, so this read cannot fail. Combine does not
        // filter duplicates: a listener added twice is called twice.
        m_EventTable[eventType] = Delegate.Combine(m_EventTable[eventType], callBack);
    }

    private static void Remove(EventTypeEnum eventType, Delegate callBack)
    {
        OnListenerRemoving(eventType, callBack);
        // Takes out only the last match: A, B, A without A leaves A, B. A listener of the right
        // type that is not in the chain changes nothing and raises no error.
        m_EventTable[eventType] = Delegate.Remove(m_EventTable[eventType], callBack);
        OnListenerRemoved(eventType);
    }

    /// <summary>
    /// A missing key gives null, a chain of another type throws.
    /// </summary>
    private static T? ChainOf<T>(EventTypeEnum eventType) where T : Delegate => m_EventTable.TryGetValue(eventType, out var chain)
        ? chain as T ?? throw new InvalidOperationException($"广播事件错误：事件{eventType}对应委托具有不同的类型")
        : null;

    private static void OnListenerAdding(EventTypeEnum eventtType, Delegate callBack)
    {
        m_EventTable.TryAdd(eventtType, null);
        if (m_EventTable[eventtType] is { } chain && chain.GetType() != callBack.GetType())
        {
            throw new InvalidOperationException(
                $"尝试为事件{eventtType}添加不同类型的委托，当前事件所对应的委托是{chain.GetType()}，要添加的委托类型为{callBack.GetType()}");
        }
    }

    /// <summary>
    /// Throws before anything is changed. Removing a key's sole listener a second time ends here
    /// too, because its key has gone.
    /// </summary>
    private static void OnListenerRemoving(EventTypeEnum eventType, Delegate callBack)
    {
        if (!m_EventTable.TryGetValue(eventType, out var chain))
            throw new InvalidOperationException($"移除监听错误：没有事件码{eventType}");
        if (chain is null)
            throw new InvalidOperationException($"移除监听错误：事件{eventType}没有对应的委托");
        if (chain.GetType() != callBack.GetType())
        {
            throw new InvalidOperationException(
                $"移除监听错误：尝试为事件{eventType}移除不同类型的委托，当前委托类型为{chain.GetType()}，要移除的委托类型为{callBack.GetType()}");
        }
    }

    private static void OnListenerRemoved(EventTypeEnum eventType)
    {
        // A key left with a null chain would make ChainOf throw, as if the types differed, instead
        // of ignoring the broadcast.
        if (m_EventTable[eventType] is null)
            m_EventTable.Remove(eventType);
    }
}
