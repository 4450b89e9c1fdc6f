using System.Text.Encodings.Web;
using System.Text.Json;

namespace Holvane.Engine.Platform;

/// <summary>
/// Keeps attribution events on the player's own disk, one JSON object a line, dropping the oldest as the file fills.
/// </summary>
public sealed class AttributionJournal(string path, TimeProvider clock) : IAttribution
{
    public const string FileName = "Attribution.jsonl";
    public const int MaxBytes = 256 * 1024;

    private static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void Send(string token, IReadOnlyList<(string Key, string Value)> parameters)
    {
        var line = Describe(token, parameters);
        if (line.Length > MaxBytes / 2)
            return;

        try
        {
            var kind = DataFiles.KindOf(path);
            if (kind is DataFiles.Kind.Other || DataFiles.IsLink(path))
            {
                // Appended to, a pipe would hold the game until someone reads it, a device could take anything, and a link
                // would lead the events into some other file, which the journal's bound would never trim.
                Log.Warning($"An attribution event was lost: {path} is not a plain file.");
                return;
            }

            var file = new FileInfo(path);
            file.Directory?.Create();
            if (kind is DataFiles.Kind.File && file.Length + line.Length > MaxBytes)
                KeepNewerHalf();
            File.AppendAllBytes(path, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A lost statistic must never cost the player the purchase or reward that it describes.
            Log.Warning($"An attribution event was lost: {error.Message}");
        }
    }

    private byte[] Describe(string token, IReadOnlyList<(string Key, string Value)> parameters)
    {
        using var line = new MemoryStream();
        using (var json = new Utf8JsonWriter(line, Readable))
        {
            json.WriteStartObject();
            json.WriteNumber("time", clock.GetUtcNow().ToUnixTimeSeconds());
            json.WriteString("token", token);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
                json.WriteString(key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.WriteByte((byte)'\n');
        return line.ToArray();
    }

    /// <summary>Only the end is read, so a journal of any size is trimmed at once.</summary>
    private void KeepNewerHalf() => DataFiles.Replace(path, DataFiles.NewestLines(path, MaxBytes / 2));
}
