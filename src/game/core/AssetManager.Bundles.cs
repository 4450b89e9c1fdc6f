using System.Threading.Tasks;

namespace Holvane.Game.Core;

// Resource bundles. A bundle's name is its file name in the bundle folder; an asset's path is "bundle/asset".
public static partial class AssetManager
{
    private const string ManifestBundle = "ANDROID";
    private const string AlreadyLoaded = "该AssetBundle已被加载";

    private static readonly PerRun<Dictionary<string, Bundle>> assetBundleDic = new(() => []);
    private static readonly PerRun<BundleManifest?> manifests = new();

    private static string defaultPath => World.Current.Host.StreamingAssetsFolder + "/ANDROID/";

    /// <summary>Reads which bundles need which. Until then, no bundle is known to need another.</summary>
    public static void InitManifest()
    {
        if (Bundle.Open(defaultPath + ManifestBundle) is not { } bundle)
            return;

        manifests.Value = BundleManifest.In(bundle);
        bundle.Unload(destroyLoadedAssets: false);
    }

    /// <summary>Loads one bundle without its dependencies. One that cannot be read stays unregistered.</summary>
    public static void LoadAssetBundle(string name)
    {
        if (IsLoaded(name))
            Log.Info($"{AlreadyLoaded} : {name}");
        else if (FileOf(name) is { } file)
            Register(name, Bundle.Open(file));
    }

    public static void LoadAssetBundleAndDependencies(string name)
    {
        foreach (var bundle in LoadOrder(name, _ => Log.Info(AlreadyLoaded)))
            LoadAssetBundle(bundle);
    }

    public static IEnumerator<Wait> LoadAssetBundleAsync(string name)
    {
        if (IsLoaded(name))
            Log.Info(AlreadyLoaded);
        else if (FileOf(name) is { } file)
            yield return Wait.For(InBackground(() => Bundle.Open(file), bundle => Register(name, bundle)));
    }

    public static IEnumerator<Wait> LoadAssetBundleAndDependenciesAsync(string name)
    {
        foreach (var bundle in LoadOrder(name, loaded => Log.Info($"{AlreadyLoaded} :{loaded}")))
            yield return Wait.For(LoadAssetBundleAsync(bundle));
    }

    public static T? LoadAssetFromAssetBundle<T>(string path) where T : BundleAsset
    {
        var (bundleName, assetName) = SplitAssetPath(path);
        LoadAssetBundleAndDependencies(bundleName);
        var asset = assetBundleDic.Value.GetValueOrDefault(bundleName)?.Load<T>(assetName);
        if (asset is null)
            Log.Info($"该资源不存在 : {assetName}");
        return asset;
    }

    /// <summary>All of a bundle's assets of a kind; none, and not an empty array, when there are none.</summary>
    public static T[]? LoadAllAssetsFromAssetBundle<T>(string name) where T : BundleAsset
    {
        LoadAssetBundleAndDependencies(name);
        return assetBundleDic.Value.GetValueOrDefault(name)?.LoadAll<T>() is [_, ..] assets ? assets : null;
    }

    /// <summary>The callback gets the asset or none, and is not called at all when the bundle cannot be loaded.</summary>
    public static IEnumerator<Wait> LoadAssetFromAssetBundleAsync<T>(string path, Action<T?> callback) where T : BundleAsset
    {
        var (bundleName, assetName) = SplitAssetPath(path);
        return LoadFromBundle(bundleName, bundle => bundle.Load<T>(assetName), callback);
    }

    public static IEnumerator<Wait> LoadAllAssetsFromAssetBundleAsync<T>(string name, Action<T[]> callback)
        where T : BundleAsset =>
        LoadFromBundle(name, bundle => bundle.LoadAll<T>(), callback);

    public static void UnloadAssetBundle(string name, bool deleteLoadedAssets)
    {
        if (assetBundleDic.Value.Remove(name, out var bundle))
            bundle.Unload(deleteLoadedAssets);
    }

    public static void UnloadAllAssetBundle(bool deleteLoadedAssets)
    {
        foreach (var bundle in assetBundleDic.Value.Values)
            bundle.Unload(deleteLoadedAssets);
        assetBundleDic.Value.Clear();
    }

    public static bool IsLoaded(string bundleName) => assetBundleDic.Value.ContainsKey(bundleName);

    /// <summary>The bundles still to load for this one, each after those it needs. None comes twice, so a cycle ends.</summary>
    private static List<string> LoadOrder(string name, Action<string> reportLoaded)
    {
        List<string> order = [];
        HashSet<string> seen = [];
        Visit(name);
        return order;

        void Visit(string bundle)
        {
            if (IsLoaded(bundle))
            {
                reportLoaded(bundle);
            }
            else if (seen.Add(bundle))
            {
                foreach (var dependency in manifests.Value?.DirectDependencies(bundle) ?? [])
                    Visit(dependency);
                order.Add(bundle);
            }
        }
    }

    /// <summary>The file of a bundle; none when the name would lead out of the bundle folder.</summary>
    private static string? FileOf(string name)
    {
        if (name.Contains('\0'))
            return null;

        var folder = Path.GetFullPath(defaultPath);
        var file = Path.GetFullPath(name, folder);
        return file.StartsWith(folder, StringComparison.Ordinal) ? file : null;
    }

    /// <summary>When two loads of one bundle overlap, the first to finish is kept.</summary>
    private static void Register(string name, Bundle? bundle)
    {
        if (bundle is not null && !assetBundleDic.Value.TryAdd(name, bundle))
            bundle.Unload(destroyLoadedAssets: false);
    }

    private static (string Bundle, string Asset) SplitAssetPath(string path) => path.Split('/') is [var bundle, var asset, ..]
        ? (bundle, asset)
        : throw new ArgumentException($"\"{path}\" is not a bundle name and an asset name joined by '/'.", nameof(path));

    private static IEnumerator<Wait> LoadFromBundle<T>(string name, Func<Bundle, T> load, Action<T> callback)
    {
        yield return Wait.For(LoadAssetBundleAndDependenciesAsync(name));
        if (assetBundleDic.Value.TryGetValue(name, out var bundle))
            yield return Wait.For(InBackground(() => load(bundle), callback));
    }

    private static IEnumerator<Wait> InBackground<T>(Func<T> work, Action<T> backOnMainThread)
    {
        var task = Task.Run(work);
        yield return Wait.Until(() => task.IsCompleted);
        backOnMainThread(task.GetAwaiter().GetResult());
    }
}
