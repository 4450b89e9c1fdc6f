using System.IO.Compression;

namespace Holvane.Engine.Resources;

/// <summary>
/// Assets that ship apart from the game, as a plain ZIP archive with one file for each. Files that end in .txt, .csv, .json
/// or .svg are <see cref="BundledText"/>, all others <see cref="BundledBytes"/>.
/// </summary>
public sealed class Bundle
{
    private static readonly string[] TextExtensions = [".txt", ".csv", ".json", ".svg"];

    private readonly Dictionary<ZipArchiveEntry, BundleAsset> loaded = [];
    private ZipArchive? archive;

    private Bundle(ZipArchive archive) => this.archive = archive;

    /// <summary>Reads a bundle file into memory; none when it is missing, unreadable or not an archive.</summary>
    public static Bundle? Open(string file)
    {
        try
        {
            var archive = new ZipArchive(new MemoryStream(File.ReadAllBytes(file)));

            // The archive's directory is only read, and found to be damaged, when it is first asked for.
            _ = archive.Entries;
            return new(archive);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>The asset of a kind with this name; the same object every time.</summary>
    public T? Load<T>(string name) where T : BundleAsset => Assets<T>(name).FirstOrDefault();

    public T[] LoadAll<T>() where T : BundleAsset => Assets<T>(name: null);

    /// <summary>Frees the archive. What has been loaded from it either stays usable or is destroyed with it.</summary>
    public void Unload(bool destroyLoadedAssets)
    {
        lock (loaded)
        {
            if (destroyLoadedAssets)
            {
                foreach (var asset in loaded.Values)
                    asset.Destroy();
            }

            loaded.Clear();
            archive?.Dispose();
            archive = null;
        }
    }

    private static string NameOf(ZipArchiveEntry entry) => Path.GetFileNameWithoutExtension(entry.Name);

    private static bool IsText(ZipArchiveEntry entry) =>
        TextExtensions.Contains(Path.GetExtension(entry.Name), StringComparer.OrdinalIgnoreCase);

    private T[] Assets<T>(string? name) where T : BundleAsset
    {
        // Loads that run over frames share the archive with those on the main thread.
        lock (loaded)
        {
            return
            [
                .. from entry in archive?.Entries ?? []
                   where entry.Name.Length > 0 && (name is null || NameOf(entry) == name)
                   where typeof(T).IsAssignableFrom(IsText(entry) ? typeof(BundledText) : typeof(BundledBytes))
                   select (T)Unpack(entry),
            ];
        }
    }

    private BundleAsset Unpack(ZipArchiveEntry entry)
    {
        if (loaded.TryGetValue(entry, out var asset))
            return asset;

        using var packed = entry.Open();
        using var file = new MemoryStream();
        packed.CopyTo(file);
        var (name, bytes) = (NameOf(entry), file.ToArray());
        return loaded[entry] = IsText(entry) ? new BundledText(name, bytes) : new BundledBytes(name, bytes);
    }
}
