using System.Text;

namespace Holvane.Engine.Platform;

/// <summary>A random name for this installation. It says nothing about the hardware, and deleting its file forgets it.</summary>
internal static class DeviceIdentifier
{
    private const string FileName = "DeviceId";

    /// <summary>Far more than the 36 letters of an identifier, however it is written; a larger file is no identifier.</summary>
    private const int LargestFile = 1024;

    public static string KeptIn(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        var fresh = Guid.NewGuid().ToString("N");
        try
        {
            var kind = DataFiles.KindOf(path);
            if (kind is DataFiles.Kind.Other)
            {
                // Written to, a pipe would hold the game until someone reads it.
                Log.Warning($"The device identifier will last for this run only: {path} is not a plain file.");
                return fresh;
            }

            if (kind is DataFiles.Kind.File && Kept(path) is { } kept)
                return kept;

            Directory.CreateDirectory(dataFolder);
            DataFiles.Replace(path, Encoding.ASCII.GetBytes(fresh));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device identifier will last for this run only: {error.Message}");
        }

        return fresh;
    }

    /// <summary>The identifier that the file holds; none when it holds anything else, which a new one replaces.</summary>
    private static string? Kept(string path)
    {
        try
        {
            var text = Encoding.UTF8.GetString(DataFiles.Read(path, LargestFile));
            return Guid.TryParse(text, out var id) ? id.ToString("N") : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
