using System.Diagnostics;

namespace Holvane.Tests.Support;

/// <summary>An X server of a test's own. Off Linux it skips the test.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly XServer server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");
        server = new();
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name => server.Name;

    /// <summary>Whether the screen shows anything but black near its middle, as it does once a window has drawn.</summary>
    public bool ShowsPicture() => server.ShowsPicture();

    /// <summary>Runs xdotool on this display and gives what it printed.</summary>
    public string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose() => server.Dispose();
}
