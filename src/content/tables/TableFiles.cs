/*
 * Registers a reader for each design table with the library, which gets the text of a CSV file
 * embedded in this assembly when it runs the reader.
 */
namespace Holvane.Content.Tables;

/// <summary>The design tables: the comma-separated files of this folder, each named after its row type.</summary>
internal static class TableFiles
{
    private static readonly string[] Names =
    [
        nameof(TrophyData), nameof(WeaponData), nameof(LevelData),
        nameof(LanguageData), nameof(EnemyData), nameof(EnemyWeaponData),
    ];

    public static void AddTo(ResourceLibrary library)
    {
        foreach (var name in Names)
            library.Add(GameDefines.TABLE_DIRECTORY + name, () => Read($"tables/{name}.csv"));
    }

    private static string Read(string file)
    {
        // A missing resource yields null, not an exception, so it is turned into one that names
        // the file.
        var stream = typeof(TableFiles).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(null, file);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
