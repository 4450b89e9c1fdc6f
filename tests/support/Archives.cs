using System.IO.Compression;

namespace Holvane.Tests.Support;

public static class Archives
{
    /// <summary>Writes a ZIP archive of text files, with the entry names exactly as given.</summary>
    public static string Write(string path, params (string Name, string Text)[] entries)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var archive = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach (var (name, text) in entries)
        {
            using var writer = new StreamWriter(archive.CreateEntry(name).Open());
            writer.Write(text);
        }

        return path;
    }
}
