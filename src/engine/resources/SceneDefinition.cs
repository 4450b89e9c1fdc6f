namespace Holvane.Engine.Resources;

/// <summary>A scene as it is shipped: a dormant tree whose children are copied in as roots at each load.</summary>
public sealed class SceneDefinition(int index, string name, Func<IEnumerable<SceneObject>> buildRoots)
{
    private readonly Lazy<SceneObject> tree = new(() => new SceneObject(name) { Children = buildRoots() });

    public int Index => index;
    public string Name => name;
    public SceneObject Tree => tree.Value;
}
