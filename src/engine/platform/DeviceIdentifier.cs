namespace Holvane.Engine.Platform;

/// <summary>A random name for this installation. It says nothing about the hardware, and deleting its file forgets it.</summary>
internal static class DeviceIdentifier
{
    private const string FileName = "DeviceId";

    public static string KeptIn(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        var fresh = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out Guid kept))
                return kept.ToString("N");

            Directory.CreateDirectory(dataFolder);
            File.WriteAllText(path, fresh);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device identifier will last for this run only: {error.Message}");
        }

        return fresh;
    }
}
