namespace Holvane.Engine.Resources;

/// <summary>
/// Which bundles each bundle needs. It is the file "manifest.txt" of a bundle of its own, with one line for each bundle:
/// the name, a colon, and the names of its direct dependencies with commas between them ("harbour: ships, sea").
/// </summary>
public sealed class BundleManifest
{
    private const string AssetName = "manifest";
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    private readonly Dictionary<string, string[]> dependencies = [];

    private BundleManifest(string text)
    {
        foreach (var line in text.Split('\n', Tidy))
        {
            if (line.Split(':', 2, Tidy) is [var bundle, var needs])
                dependencies[bundle] = needs.Split(',', Tidy);
        }
    }

    /// <summary>The manifest that a bundle holds, if it holds one. It stays valid when the bundle is unloaded.</summary>
    public static BundleManifest? In(Bundle bundle) => bundle.Load<BundledText>(AssetName) is { } file ? new(file.Text) : null;

    public IReadOnlyList<string> DirectDependencies(string bundle) => dependencies.GetValueOrDefault(bundle, []);
}
