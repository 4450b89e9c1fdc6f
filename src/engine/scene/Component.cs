using System.Diagnostics.CodeAnalysis;

namespace Holvane.Engine.Scene;

/// <summary>
/// Behaviour or data attached to a scene object. The engine calls the hooks that a component overrides, always in the
/// order in which the components were created; an exception ends only the hook that raised it.
/// </summary>
[DynamicallyAccessedMembers(ReflectedMembers)]
public abstract class Component : SceneElement
{
    /// <summary>
    /// What the engine finds on every kind of component by reflection: the fields that a copy takes over, the hooks and
    /// operations that it calls by name, and the constructor that makes a copy. Declared here, they are kept on every subclass.
    /// </summary>
    internal const DynamicallyAccessedMemberTypes ReflectedMembers =
        DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields
        | DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods
        | DynamicallyAccessedMemberTypes.PublicEvents | DynamicallyAccessedMemberTypes.NonPublicEvents
        | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor | DynamicallyAccessedMemberTypes.NonPublicConstructors;

    private SceneObject owner = null!;
    private List<Routine>? routines;
    private bool isCreated;
    private bool hasRun;

    public sealed override SceneObject Owner => owner;

    /// <summary>The component's own switch. Switched off, it gets no hooks but keeps its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshSwitch();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsOn { get; private set; }

    /// <summary>The world of a live component.</summary>
    protected World World => owner.World ?? throw new InvalidOperationException($"\"{this}\" is dormant.");

    /// <summary>On, and past its first run: only then do the per-frame hooks come.</summary>
    internal bool IsRunning => IsOn && hasRun;

    /// <summary>
    /// Runs a routine at once up to its first wait. It dies when the object is switched off, and never starts on one that is off.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!owner.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        World.Routines.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>
    /// Calls an action after some scaled time. Unlike a routine the call outlives a switch-off; stop it by its handle.
    /// </summary>
    public Routine CallLater(float seconds, Action action)
    {
        var call = new Routine(this, Routine.After(seconds, action));
        World.Routines.Start(call);
        return call;
    }

    /// <summary>Once, when the object is first active, with its whole tree present and its pose set.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnSwitchOn() { }

    /// <summary>Once, after the first switch-on and before any per-frame hook.</summary>
    protected internal virtual void OnFirstRun() { }

    /// <summary>
    /// After the frame's input has been taken in and routed to the interface, before anything moves: the world is still as
    /// it was last drawn, so code that acts on what the player saw, such as a shot on release, acts on that.
    /// </summary>
    protected internal virtual void OnInput() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the frame's hooks, routines, tweens and animation.</summary>
    protected internal virtual void OnAfterFrame() { }

    /// <summary>A solid collider of this object, or of its body, has begun to touch another.</summary>
    protected internal virtual void OnContact(Contact contact) { }

    /// <summary>
    /// A collider of this object, or of its body, has begun to overlap another, and one of the two is a trigger.
    /// </summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnSwitchOff() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    internal void Attach(SceneObject to) =>
        owner = owner is null ? to : throw new InvalidOperationException("A component serves one object.");

    internal void EnsureCreated()
    {
        if (isCreated || !owner.IsActiveInScene)
            return;
        isCreated = true;
        World.Hooks.Register(this);
        World.Guard(this, static component => component.OnCreate());
    }

    internal void RefreshSwitch()
    {
        if (!isCreated)
            return;
        if (!owner.IsActiveInScene)
            StopRoutines();
        if (IsOn == (Enabled && owner.IsActiveInScene))
            return;

        IsOn = !IsOn;
        if (IsOn && !hasRun)
            World.Hooks.AwaitFirstRun(this);
        World.Guard(this, IsOn ? static component => component.OnSwitchOn() : static component => component.OnSwitchOff());
    }

    internal void EnsureFirstRun()
    {
        if (hasRun || !IsOn)
            return;
        hasRun = true;
        World.Guard(this, static component => component.OnFirstRun());
    }

    internal void NotifyDestroyed()
    {
        if (isCreated)
            World.Guard(this, static component => component.OnDestroy());
    }
}
