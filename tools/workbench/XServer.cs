using System.Diagnostics;

namespace Holvane.Workbench;

/// <summary>
/// An X server without a monitor, on whichever display number is free, or on the one that HOLVANE_DISPLAY names, so that
/// several people sharing a machine can keep to their own.
/// </summary>
public sealed class XServer : IDisposable
{
    private const string DisplayVariable = "HOLVANE_DISPLAY";
    private const int Width = 1600;
    private const int Height = 1000;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("holvane-");
    private readonly Process server;

    public XServer()
    {
        var chosen = Environment.GetEnvironmentVariable(DisplayVariable) is { Length: > 0 } name ? name + " " : "";
        var arguments = $"{chosen}-displayfd 1 -screen 0 {Width}x{Height}x24 -fbdir \"{folder.FullName}\" -nolisten tcp -noreset";
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();

        // The number is written once the server takes connections.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Whether a pixel near the middle of the screen, clear of the mouse pointer, is anything but black.</summary>
    public bool ShowsPicture()
    {
        // The server keeps its screen at the end of this file, four bytes to the pixel.
        using var screen = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        Span<byte> colour = stackalloc byte[3];
        RandomAccess.Read(screen, colour, RandomAccess.GetLength(screen) - (Height / 2 * Width + Width / 3) * 4);
        return colour.ContainsAnyExcept((byte)0);
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket with it.
        server.Send(Signal.Terminate);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
