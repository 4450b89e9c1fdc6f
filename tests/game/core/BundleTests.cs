/*
 * Loads assets from small archives written to a temporary data folder, both at once and over
 * frames. The constructor writes the bundles and their manifest and only then calls InitManifest,
 * which needs them in place. AssetManager is static, so the tests read its state through Loaded
 * and unload between two loads that are to be compared. Finish drives the loads that take several
 * frames.
 */
using System.Threading;

namespace Holvane.Tests.Game.Core;

public sealed class BundleTests : IDisposable
{
    private static readonly string[] Names = ["harbour", "ships", "sea", "hen", "egg"];

    /// <summary>
    /// Streaming assets are looked for in the data folder, which is where At puts the archives.
    /// </summary>
    private readonly TestWorld run = new(configure: host => host with { StreamingAssetsFolder = host.DataFolder });

    public BundleTests()
    {
        // The manifest has a bundle that does not exist, a circle between hen and egg, and a path
        // out of the folder. None of them may stop a load.
        Archives.Write(At("ANDROID"),
            ("manifest.txt", "harbour: ships, lost\r\nships: sea\nsea:\nhen: egg\negg: hen, ../outside"));
        // The text in a bundle is the bundle's own name, so a loaded note tells where it came
        // from. Text and bytes share the name "note", which leaves the requested type to tell them
        // apart.
        foreach (var name in Names)
            Archives.Write(At(name), ("texts/note.txt", name), ("note.bin", "raw"), ("other.json", "{}"));
        Archives.Write(At("../outside"), ("note.txt", "secret"));
        File.WriteAllText(At("torn"), "not an archive");
        AssetManager.InitManifest();
    }

    /// <summary>
    /// Follows the order of Names, not the order of loading, so the expected strings do too.
    /// </summary>
    private static IEnumerable<string> Loaded => Names.Where(AssetManager.IsLoaded);

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("harbour/note/ignored", "harbour", "harbour ships sea")]
    [InlineData("hen/note", "hen", "hen egg")]
    [InlineData("sea/absent", null, "sea")]
    [InlineData("torn/note", null, "")]
    public void An_asset_comes_with_its_bundles_dependencies_at_once_and_over_frames(string path, string? text, string bundles)
    {
        Assert.Equal(text, AssetManager.LoadAssetFromAssetBundle<BundledText>(path)?.Text);
        Assert.Equal(bundles, string.Join(' ', Loaded));
        // Without this the second load would find the bundles already there and prove nothing.
        AssetManager.UnloadAllAssetBundle(deleteLoadedAssets: true);

        List<string?> delivered = [];
        Finish(AssetManager.LoadAssetFromAssetBundleAsync<BundledText>(path, asset => delivered.Add(asset?.Text)));

        // A missing asset is still delivered, once and as null, while a bundle that cannot be
        // opened delivers nothing.
        Assert.Equal(bundles == "" ? [] : [text], delivered);
        Assert.Equal(bundles, string.Join(' ', Loaded));
    }

    [Fact]
    public void Overlapping_loads_share_one_bundle()
    {
        BundledText[] one = [], other = [];

        Finish(
            AssetManager.LoadAllAssetsFromAssetBundleAsync<BundledText>("ships", assets => one = assets),
            AssetManager.LoadAllAssetsFromAssetBundleAsync<BundledText>("ships", assets => other = assets));

        Assert.Equal(["note", "other"], one.Select(asset => asset.Name));
        Assert.Equal(one, other);
    }

    [Fact]
    public void No_name_leads_out_of_the_bundle_folder()
    {
        // The archive outside is a real one, so a refusal cannot come from a missing file. The
        // full path is tried too, because Path.Combine drops the folder before a rooted name.
        foreach (var name in new[] { "../outside", Path.GetFullPath(At("../outside")) })
        {
            Assert.Null(AssetManager.LoadAllAssetsFromAssetBundle<BundleAsset>(name));
            Finish(AssetManager.LoadAssetBundleAsync(name));
            Assert.False(AssetManager.IsLoaded(name));
        }
    }

    [Fact]
    public void Unloading_destroys_loaded_assets_only_when_asked()
    {
        var kept = AssetManager.LoadAssetFromAssetBundle<BundledBytes>("ships/note")!;
        var destroyed = AssetManager.LoadAssetFromAssetBundle<BundledBytes>("sea/note")!;

        AssetManager.UnloadAssetBundle("ships", deleteLoadedAssets: false);
        AssetManager.UnloadAssetBundle("sea", deleteLoadedAssets: true);

        // The bytes must stay readable after their bundle has gone.
        Assert.Equal("raw"u8, kept.Bytes);
        Assert.True(destroyed.IsDestroyed);
        Assert.Empty(Loaded);
    }

    private string At(string bundle) => Path.Combine(run.World.Host.DataFolder, "ANDROID", bundle);

    private void Finish(params IEnumerator<Wait>[] loads)
    {
        // ToList starts all the loads on one component before the first frame, which is what makes
        // them overlap.
        var routines = loads.Select(run.Add(new Loader()).StartRoutine).ToList();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            run.Step();
            return !routines.Any(routine => routine.IsRunning);
        }, LoopbackServer.Patience));
    }

    private sealed class Loader : Component;
}
