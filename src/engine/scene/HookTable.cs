/*
 * Sorts components at registration into one list for each per-frame hook they override, so a pass
 * visits just those with something to run. Each pass first gives waiting components their first
 * run, then calls its hook, through the world's guard, on those that are running. Lists by kind
 * are built at the first query and kept current by later registrations. Destroyed components stay
 * listed until ForgetDestroyed is called.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Holvane.Engine.Scene;

/// <summary>Keeps a world's created components in order of creation, and calls each hook on those that override it.</summary>
internal sealed class HookTable(World world)
{
    /// <summary>
    /// Shared by all worlds, hence concurrent. The answer depends on the type alone, so threads
    /// that race to fill an entry store the same value.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (bool Input, bool PhysicsStep, bool Frame, bool AfterFrame)> Overrides = new();

    private readonly List<Component> all = [];
    private readonly List<Component> input = [];
    private readonly List<Component> physicsStep = [];
    private readonly List<Component> frame = [];
    private readonly List<Component> afterFrame = [];
    private readonly List<Component> awaitingFirstRun = [];
    private readonly Dictionary<Type, List<Component>> byKind = [];

    public int Count => all.Count;

    public void Register(Component component)
    {
        var type = component.GetType();
        if (!Overrides.TryGetValue(type, out var overrides))
        {
            Overrides[type] = overrides = (
                IsOverridden(type, nameof(Component.OnInput)),
                IsOverridden(type, nameof(Component.OnPhysicsStep)),
                IsOverridden(type, nameof(Component.OnFrame)),
                IsOverridden(type, nameof(Component.OnAfterFrame)));
        }

        all.Add(component);
        if (overrides.Input)
            input.Add(component);
        if (overrides.PhysicsStep)
            physicsStep.Add(component);
        if (overrides.Frame)
            frame.Add(component);
        if (overrides.AfterFrame)
            afterFrame.Add(component);
        foreach (var (kind, members) in byKind)
        {
            if (kind.IsInstanceOfType(component))
                members.Add(component);
        }
    }

    public Roster<T> All<T>() where T : class
    {
        // FindAll copies the matches in creation order; Register then appends newcomers to that
        // same list, which rosters read live.
        if (!byKind.TryGetValue(typeof(T), out var members))
            byKind[typeof(T)] = members = all.FindAll(static component => component is T);
        return new(members);
    }

    public void AwaitFirstRun(Component component) => awaitingFirstRun.Add(component);

    public void RunFirstRuns()
    {
        // The count is read afresh each turn, since a first run may switch on components that
        // queue themselves here. One switched off meanwhile is passed over, and queues again when
        // next switched on.
        for (var i = 0; i < awaitingFirstRun.Count; i++)
            awaitingFirstRun[i].EnsureFirstRun();
        awaitingFirstRun.Clear();
    }

    public void RunInput() => Run(input, static component => component.OnInput());

    public void RunPhysicsStep() => Run(physicsStep, static component => component.OnPhysicsStep());

    public void RunFrame() => Run(frame, static component => component.OnFrame());

    public void RunAfterFrame() => Run(afterFrame, static component => component.OnAfterFrame());

    /// <summary>Tells every component that is on, also one that has not had its first run.</summary>
    public void Announce(Action<Component> hook)
    {
        foreach (var component in All<Component>())
            world.Guard(component, hook);
    }

    public void ForgetDestroyed()
    {
        // Removes in place, because rosters hold these very lists. Entries shift down, so doing
        // this during a walk by index would skip members.
        foreach (var list in (ReadOnlySpan<List<Component>>)[all, input, physicsStep, frame, afterFrame, .. byKind.Values])
            list.RemoveAll(static component => component.IsDestroyed);
    }

    private static bool IsOverridden(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    private void Run(List<Component> components, Action<Component> hook)
    {
        RunFirstRuns();
        // A component created during the pass joins the end of the list, but is skipped while it
        // has not had its first run.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                world.Guard(components[i], hook);
        }
    }
}
