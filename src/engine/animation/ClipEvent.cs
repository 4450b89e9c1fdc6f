using System.Collections.Concurrent;
using System.Reflection;

namespace Holvane.Engine.Animation;

/// <summary>
/// At <paramref name="time"/> seconds into a clip, calls the public <paramref name="operation"/> of every component beside
/// the animator that has one, passing <paramref name="number"/> if there is one.
/// </summary>
public sealed class ClipEvent(float time, string operation, float? number = null)
{
    private readonly ConcurrentDictionary<Type, MethodInvoker?> invokers = new();
    private readonly object? argument = number;

    public float Time { get; } = time;
    public string Operation { get; } = operation;

    /// <summary>Whether the component has the operation, so that a test can find an event that nobody hears.</summary>
    public bool IsHeardBy(Component component) => InvokerOf(component) is not null;

    internal void Raise(SceneObject on, World world)
    {
        for (var i = 0; i < on.Components.Count; i++)
        {
            if (InvokerOf(on.Components[i]) is { } invoker)
                world.Guard((invoker, on.Components[i], argument), Invoke);
        }
    }

    private static void Invoke((MethodInvoker Invoker, Component Listener, object? Argument) call) =>
        _ = call.Argument is null ? call.Invoker.Invoke(call.Listener) : call.Invoker.Invoke(call.Listener, call.Argument);

    private MethodInvoker? InvokerOf(Component component)
    {
        var type = component.GetType();
        if (!invokers.TryGetValue(type, out var invoker))
        {
            invokers[type] = invoker = type.GetMethod(Operation, argument is null ? [] : [typeof(float)]) is { } method
                ? MethodInvoker.Create(method)
                : null;
        }

        return invoker;
    }
}
