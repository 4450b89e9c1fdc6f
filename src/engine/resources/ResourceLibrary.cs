namespace Holvane.Engine.Resources;

/// <summary>
/// Everything a game ships, by path: templates, clips, texts and scenes. Each is built on first use, once per process and
/// on any thread, so a builder must not touch a world and what it returns must never be changed.
/// </summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Lazy<object>> resources = [];
    private readonly List<SceneDefinition> scenes = [];

    public IEnumerable<string> Paths => resources.Keys;
    public IReadOnlyList<SceneDefinition> Scenes => scenes;

    /// <summary>Adds a resource. A template takes the last piece of its path as its name.</summary>
    public void Add(string path, Func<object> build) => resources.Add(path, new(() =>
    {
        var resource = build();
        if (resource is SceneObject template)
            template.Name = path[(path.LastIndexOf('/') + 1)..];
        return resource;
    }));

    public void AddScene(int index, string name, Func<IEnumerable<SceneObject>> buildRoots) =>
        scenes.Add(new(index, name, buildRoots));

    /// <summary>The resource at a path; none when there is nothing of that kind.</summary>
    public T? Find<T>(string path) where T : class => resources.TryGetValue(path, out var resource) ? resource.Value as T : null;

    public T Get<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    public SceneDefinition Scene(int index) =>
        scenes.Find(scene => scene.Index == index) ?? throw new KeyNotFoundException($"There is no scene {index}.");

    public SceneDefinition Scene(string name) =>
        scenes.Find(scene => scene.Name == name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
}
