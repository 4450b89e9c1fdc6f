using System.Text.Json;
using Holvane.Desktop.Window;
using static SDL.SDL3;

namespace Holvane.Desktop;

/// <summary>What the desktop offers a world.</summary>
public static class DesktopHost
{
    /// <summary>The settings that were built into the executable.</summary>
    public static Settings ReadSettings()
    {
        using var json = typeof(DesktopHost).Assembly.GetManifestResourceStream("settings.json")!;
        return JsonSerializer.Deserialize(json, SettingsJson.Default.Settings)!;
    }

    /// <param name="arguments">The command line, on which the desktop passes the link that the game was opened with.</param>
    public static Host Create(string[] arguments) => new()
    {
        Settings = ReadSettings(),
        DataFolder = Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify),
            AppWindow.Title),
        Seed = Random.Shared.Next(),
        WritesInBackground = true,
        LaunchLink = LaunchLinkPlugIn.LinkAmong(arguments),
        ReportException = Console.Error.WriteLine,
        OpenUrl = url => SDL_OpenURL(url.AbsoluteUri),
        ReadClipboard = () => SDL_GetClipboardText() ?? "",
        TrimNativeHeap = NativeHeap.Release,
    };
}
