namespace Holvane.Engine.Scene;

/// <summary>
/// A named node of the scene tree with a transform and components. A new one is dormant: it is declared with an
/// initialiser, runs no hook and serves as a template. It comes to life as a copy (<see cref="Template"/>), by joining a
/// live parent, or through <see cref="World.Add"/>.
/// </summary>
public sealed class SceneObject : SceneElement
{
    private bool active = true;

    /// <param name="transform">A special kind of transform, such as an interface rectangle.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        OwnTransform = transform ?? new Transform();
        OwnTransform.Attach(this);
    }

    public override SceneObject Owner => this;

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Live, and switched on together with all its parents.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The world the object lives in; none while it is dormant.</summary>
    public World? World { get; private set; }

    public IReadOnlyList<Component> Components
    {
        get => ComponentList;
        init
        {
            foreach (var component in value)
                Add(component);
        }
    }

    /// <summary>Declares the children, with their poses taken as local.</summary>
    public IEnumerable<SceneObject> Children
    {
        init
        {
            foreach (var child in value)
                child.Transform.SetParent(Transform, keepWorldPose: false);
        }
    }

    /// <summary>Declares the local position.</summary>
    public Vector3 Position { init => Transform.LocalPosition = value; }

    /// <summary>Declares the local Euler angles.</summary>
    public Vector3 Euler { init => Transform.LocalEuler = value; }

    /// <summary>Declares the local scale.</summary>
    public Vector3 Scale { init => Transform.LocalScale = value; }

    internal Transform OwnTransform { get; }
    internal List<Component> ComponentList { get; } = [];
    internal bool WasDestroyed { get; private set; }
    internal bool SurvivesLoads { get; private set; }

    /// <summary>Adds a component; on a live object its creation and switch-on hooks run before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        ComponentList.Add(component);

        // Only its own hooks: the caller may be a neighbour that is still being created.
        component.EnsureCreated();
        component.RefreshSwitch();
        return component;
    }

    /// <summary>Adds components to an object that is being declared.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adds children to an object that is being declared.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(Transform, keepWorldPose: false);
        return this;
    }

    /// <summary>Puts the object and all below it on a layer.</summary>
    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).Owner.OnLayer(layer);
        return this;
    }

    /// <summary>Switches on the object and everything below it.</summary>
    public void ActivateAll()
    {
        Active = true;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).Owner.ActivateAll();
    }

    /// <summary>Makes a root outlive scene loads. An object with a parent shares its root's fate.</summary>
    public void SurviveLoads() => SurvivesLoads = true;

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => World?.Doom(this, 0);

    /// <summary>Destroys the object once some scaled time has passed.</summary>
    public void Destroy(float afterSeconds) => World?.Doom(this, afterSeconds);

    internal void Enter(World world)
    {
        World = world;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).Owner.Enter(world);
    }

    /// <summary>
    /// Brings the tree in line with its switches. Every flag is settled before the first hook runs, so that a hook sees
    /// the whole tree as it will be, and may switch or move any of it.
    /// </summary>
    internal void RefreshActivity()
    {
        if (World is null)
            return;

        var changed = World.ObjectScratch;
        var first = changed.Count;
        SettleActivity(Transform.Parent?.Owner.IsActiveInScene ?? true, changed);
        var end = changed.Count;
        for (var i = first; i < end; i++)
            changed[i].RunHooks();
        changed.RemoveRange(first, end - first);
    }

    internal void DestroyNow()
    {
        if (WasDestroyed)
            return;

        Active = false;
        var components = AllBelow<Component>(includeOff: true);
        foreach (var component in components)
            component.NotifyDestroyed();
        MarkDestroyed();
        Transform.Unlink();
    }

    private void MarkDestroyed()
    {
        WasDestroyed = true;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).Owner.MarkDestroyed();
    }

    private void SettleActivity(bool parentIsActive, List<SceneObject> changed)
    {
        var isActive = parentIsActive && active && !WasDestroyed;
        if (isActive == IsActiveInScene)
            return;

        IsActiveInScene = isActive;
        changed.Add(this);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).Owner.SettleActivity(isActive, changed);
    }

    private void RunHooks()
    {
        for (var i = 0; i < ComponentList.Count; i++)
            ComponentList[i].EnsureCreated();
        for (var i = 0; i < ComponentList.Count; i++)
            ComponentList[i].RefreshSwitch();
    }
}
