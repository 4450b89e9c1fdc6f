using Holvane.Desktop;

namespace Holvane.Workbench.Driver;

/// <summary>
/// What a game run from outside keeps in its data folder, read as a player's machine holds it: the save, decrypted with the
/// key of the shipped settings, and the journal of the events that it reports.
/// </summary>
public sealed class GameData(string folder)
{
    private static readonly Settings Shipped = DesktopHost.ReadSettings();

    /// <summary>The game's own folder within the data home.</summary>
    public string Folder { get; } = folder;

    public string SavePath => Path.Combine(Folder, "Data", "Save");

    private string JournalPath => Path.Combine(Folder, AttributionJournal.FileName);

    /// <summary>Puts a save where the game will find it at its next start.</summary>
    public void PlantSave(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllText(SavePath, text);
    }

    /// <summary>The save as it stands: as the game writes it, or as plain JSON until the game has written it.</summary>
    public SaveData ReadSave()
    {
        // Base64 has no braces, so a file that opens with one is plain.
        var text = File.ReadAllText(SavePath);
        var json = text.TrimStart().StartsWith('{') ? text : IOHelper.RijndaelDecrypt(text, Shipped.SaveKey);
        return (SaveData)IOHelper.DeserializeObject(json, typeof(SaveData))!;
    }

    /// <summary>How many events of a kind the game has reported to its journal.</summary>
    public int Reports(string key) => Entries(key).Count();

    /// <summary>The journal's entries for events of a kind, oldest first.</summary>
    public IEnumerable<string> Entries(string key)
    {
        var token = Shipped.AttributionTokens[key];
        return File.Exists(JournalPath)
            ? File.ReadLines(JournalPath).Where(line => line.Contains(token, StringComparison.Ordinal))
            : [];
    }
}
