using System.Diagnostics;
using Holvane.Desktop.Graphics;

namespace Holvane.Workbench.Driver;

/// <summary>
/// An X server without a monitor, on whichever display number is free, or on the one that HOLVANE_DISPLAY names, so that
/// several people sharing a machine can keep to their own. Its screen can be read, and xdotool run on it.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string DisplayVariable = "HOLVANE_DISPLAY";
    private const int Width = 1600;
    private const int Height = 1000;
    private const int BytesPerPixel = 4;

    /// <summary>Opaque black, as a bitmap holds it.</summary>
    private const uint Black = 0xFF00_0000;

    private readonly DirectoryInfo folder;
    private readonly Process server;

    public VirtualDisplay()
    {
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("A virtual display needs Xvfb, on Linux.");

        folder = Directory.CreateTempSubdirectory("holvane-");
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
    public bool ShowsPicture() => Read(new(Width - Width / 3, Height / 2 - 1, 1, 1)).Pixels[0] != Black;

    /// <summary>What the screen shows within an area, as far as the area lies on it.</summary>
    public Bitmap Read(Area area)
    {
        var (left, top) = (Math.Clamp(area.X, 0, Width), Math.Clamp(area.Y, 0, Height));
        var (right, bottom) = (Math.Clamp(area.X + area.Width, left, Width), Math.Clamp(area.Y + area.Height, top, Height));
        var picture = new Bitmap(right - left, bottom - top);

        // The server keeps its screen at the end of this file, top row first, as blue, green, red and a spare byte.
        using var screen = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var start = RandomAccess.GetLength(screen) - (long)Width * Height * BytesPerPixel;
        var row = new byte[picture.Width * BytesPerPixel];
        for (var y = top; y < bottom; y++)
        {
            RandomAccess.Read(screen, row, start + ((long)y * Width + left) * BytesPerPixel);
            var into = (bottom - 1 - y) * picture.Width;
            for (var x = 0; x < picture.Width; x++)
            {
                var pixel = row.AsSpan(x * BytesPerPixel);
                picture.Pixels[into + x] = pixel[2] | (uint)pixel[1] << 8 | (uint)pixel[0] << 16 | Black;
            }
        }

        return picture;
    }

    /// <summary>Runs xdotool on this display and gives what it printed.</summary>
    public string Xdotool(params string[] arguments) => Run("xdotool", arguments);

    /// <summary>Runs an X tool on this display and gives what it printed.</summary>
    public string Run(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var running = Process.Start(start)!;
        var output = running.StandardOutput.ReadToEnd().Trim();
        running.WaitForExit();
        return output;
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket with it.
        server.Send(Signal.Terminate);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>A rectangle of screen pixels, from its top left corner.</summary>
    public readonly record struct Area(int X, int Y, int Width, int Height);
}
