namespace Holvane.Game.Core;

/// <summary>Loads what the game ships.</summary>
public static partial class AssetManager
{
    /// <summary>Loads the packaged resource at a path; a missing one is logged and gives nothing.</summary>
    public static T? LoadAssetsFormResource<T>(string path) where T : class
    {
        var resource = World.Current.Library.Find<T>(path);
        if (resource is null)
            Log.Error($"Assets file path not be found in Resources: {path}");
        return resource;
    }

    /// <summary>Loads a template that the caller cannot do without.</summary>
    public static SceneObject LoadTemplate(string path) =>
        LoadAssetsFormResource<SceneObject>(path) ?? throw new FileNotFoundException($"There is no template \"{path}\".");
}
