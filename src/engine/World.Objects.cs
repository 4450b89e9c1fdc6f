namespace Holvane.Engine;

public sealed partial class World
{
    private readonly List<(SceneObject Object, double Due)> doomed = [];

    public IReadOnlyList<Transform> Roots => RootList;

    /// <summary>How many components have been created and not destroyed.</summary>
    public int ComponentCount => Hooks.Count;

    internal List<Transform> RootList { get; } = [];

    /// <summary>A stack of objects waiting for their hooks, shared by nested switches so that none allocates.</summary>
    internal List<SceneObject> ObjectScratch { get; } = [];

    /// <summary>Brings a dormant tree itself to life as a root. A shared template must be instantiated instead.</summary>
    public SceneObject Add(SceneObject root)
    {
        AddAll([root.Transform]);
        return root;
    }

    /// <summary>The components of a kind (a class or an interface) that are on.</summary>
    public Roster<T> All<T>() where T : class => Hooks.All<T>();

    /// <summary>Searches the active objects for components of a kind, also those whose creation hook is still to come.</summary>
    public List<T> Search<T>() where T : class =>
        [.. RootList.Where(root => root.Owner.Active).SelectMany(root => root.AllBelow<T>())];

    /// <summary>The object at a path of names such as "UICanvas/bg", whose first name may lie at any depth.</summary>
    public Transform? FindObject(string path)
    {
        var names = path.Split('/', 2);
        var level = new Queue<Transform>(RootList);
        while (level.TryDequeue(out var next))
        {
            if (next.Owner.Name == names[0] && (names.Length == 1 ? next : next.FindChild(names[1])) is { } found)
                return found;
            foreach (var child in next.Children)
                level.Enqueue(child);
        }

        return null;
    }

    internal void AddAll(ReadOnlySpan<Transform> roots)
    {
        foreach (var root in roots)
        {
            if (root.Owner.World is not null || root.Parent is not null)
                throw new InvalidOperationException($"\"{root}\" is not a dormant root.");
            RootList.Add(root);
            root.Owner.Enter(this);
        }

        foreach (var root in roots)
            root.Owner.RefreshActivity();
    }

    internal void Doom(SceneObject sceneObject, float afterSeconds) => doomed.Add((sceneObject, Time.Now + afterSeconds));

    internal void DestroyRoots(Predicate<SceneObject> condition)
    {
        foreach (var root in RootList)
        {
            if (condition(root.Owner))
                Doom(root.Owner, 0);
        }

        DestroyDoomed();
    }

    private void DestroyDoomed()
    {
        var destroyedAny = false;
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i] is var (sceneObject, due) && due > Time.Now)
                continue;
            doomed.RemoveAt(i--);
            sceneObject.DestroyNow();
            destroyedAny = true;
        }

        if (destroyedAny)
            Hooks.ForgetDestroyed();
    }
}
