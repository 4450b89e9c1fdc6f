using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Threading;
using System.Threading.Tasks;
using Holvane.Desktop.Graphics;
using Holvane.Desktop.Window;

namespace Holvane.Workbench.Driver;

/// <summary>
/// The game's executable, run as a player runs it, on a virtual display, with a data folder of its own and, unless the
/// environment given says otherwise, no sound device. It can be started again on the same folder, signalled and killed.
/// </summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Only a hung game takes this long, however busy the machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo dataHome;
    private readonly bool ownsDataHome = true;
    private readonly ProcessStartInfo start;
    private Process process;
    private Task<string> errors;

    /// <param name="display">None starts the game without a display.</param>
    public GameProcess(VirtualDisplay? display, params (string Name, string Value)[] environment)
        : this(display, null, environment) { }

    /// <param name="save">The text of a save file for the game to find.</param>
    public GameProcess(VirtualDisplay? display, string? save, params (string Name, string Value)[] environment)
        : this(PlainBuild, display, save, environment) { }

    /// <param name="executable">The plain build, or one that is published as it ships (<see cref="In"/>).</param>
    public GameProcess(
        string executable, VirtualDisplay? display, string? save, params (string Name, string Value)[] environment)
        : this(executable, display, save, Directory.CreateTempSubdirectory("holvane-"), environment) { }

    /// <summary>A second copy of the game, on the data folder of a first.</summary>
    public GameProcess(VirtualDisplay? display, GameProcess sharing)
        : this(sharing.start.FileName, display, null, sharing.dataHome) => ownsDataHome = false;

    private GameProcess(
        string executable, VirtualDisplay? display, string? save, DirectoryInfo dataHome,
        params (string Name, string Value)[] environment)
    {
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("Running the game from outside needs X11 and signals, on Linux.");

        (Display, this.dataHome) = (display, dataHome);
        Data = new(Path.Combine(dataHome.FullName, "Holvane"));
        start = new ProcessStartInfo(executable)
        {
            WorkingDirectory = dataHome.FullName,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["SDL_VIDEO_DRIVER"] = "x11,offscreen",
                ["SDL_AUDIO_DRIVER"] = "none",
                ["XDG_DATA_HOME"] = dataHome.FullName,
            },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        if (save is not null)
            Data.PlantSave(save);

        Launch();
    }

    /// <summary>The game as the plain build leaves it beside the workbench, and beside the tests.</summary>
    public static string PlainBuild => In(AppContext.BaseDirectory);

    public VirtualDisplay? Display { get; }

    public GameData Data { get; }

    public string SavePath => Data.SavePath;

    /// <summary>The X identifier of the game's window, as last found.</summary>
    public string? Window { get; private set; }

    public bool HasExited => process.HasExited;

    /// <summary>The executable in a folder that holds the game.</summary>
    public static string In(string folder) => Path.Combine(folder, "holvane");

    /// <summary>Waits for a window with the game's title, or another, and gives its X identifier.</summary>
    public string WaitForWindow(string title = AppWindow.Title)
    {
        WaitUntil(() => (Window = FindWindow(title)) is not null);
        return Window!;
    }

    /// <summary>Where the window stands on the screen, and how large it is.</summary>
    public VirtualDisplay.Area WindowArea()
    {
        var shell = Display!.Xdotool("getwindowgeometry", "--shell", Window!).Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return new(shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]);
    }

    /// <summary>Sizes the window as a player would drag its edge, and gives the game a second to follow.</summary>
    public void Resize(int width, int height) =>
        Display!.Xdotool("windowsize", Window!, $"{width}", $"{height}", "sleep", "1");

    /// <summary>What the window shows.</summary>
    public Bitmap Picture() => Display!.Read(WindowArea());

    /// <summary>The window's pixels round a spot in it.</summary>
    public Bitmap Look(Vector2 spot, Vector2 reach)
    {
        var window = WindowArea();
        var (left, top) = ((int)MathF.Round(spot.X - reach.X), (int)MathF.Round(spot.Y - reach.Y));
        var (right, bottom) = (Math.Min(left + (int)(2 * reach.X), window.Width), Math.Min(top + (int)(2 * reach.Y), window.Height));
        (left, top) = (Math.Max(left, 0), Math.Max(top, 0));
        return Display!.Read(new(window.X + left, window.Y + top, right - left, bottom - top));
    }

    /// <summary>Waits until the condition holds, doing something meanwhile if asked; the game must not end first.</summary>
    /// <param name="between">How long the game is given to answer before the condition is asked again.</param>
    public void WaitUntil(Func<bool> condition, Action? meanwhile = null, TimeSpan? between = null)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.HasExited)
                throw new InvalidOperationException($"The game ended with {process.ExitCode}: {errors.Result}");
            if (waited.Elapsed > Patience)
                throw new TimeoutException("The game never got there.");
            meanwhile?.Invoke();
            Thread.Sleep(between ?? TimeSpan.FromMilliseconds(50));
        }
    }

    public void Send(Signal signal) => process.Send(signal);

    /// <summary>The most memory that the running game has held so far, in bytes (its high-water mark on Linux).</summary>
    public long PeakMemory() => StatusBytes("VmHWM");

    /// <summary>The memory that the running game holds now, in bytes.</summary>
    public long ResidentMemory() => StatusBytes("VmRSS");

    public (int Code, string Errors) WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException("The game did not end.");
        return (process.ExitCode, errors.Result);
    }

    /// <summary>Ends the process without warning, and gives what it has complained of.</summary>
    public string Kill()
    {
        process.Kill();
        return WaitForExit().Errors;
    }

    /// <summary>Starts the game, or starts it again on the same data folder.</summary>
    [MemberNotNull(nameof(process), nameof(errors))]
    public void Launch()
    {
        process?.Dispose();
        Window = null;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        if (ownsDataHome)
            dataHome.Delete(recursive: true);
    }

    private string? FindWindow(string title) =>
        Display!.Xdotool("search", "--onlyvisible", "--name", $"^{title}$").Split('\n')[0] is { Length: > 0 } first
            ? first
            : null;

    private long StatusBytes(string field)
    {
        var line = File.ReadLines($"/proc/{process.Id}/status").Single(line => line.StartsWith(field + ":", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024;
    }
}
