using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Threading;
using System.Threading.Tasks;

namespace Holvane.Tests.Support;

/// <summary>The real executable, with a data folder of its own and no sound device.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Only a hung game takes this long, however busy the machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo dataHome;
    private readonly bool ownsDataHome = true;
    private readonly VirtualDisplay? display;
    private readonly ProcessStartInfo start;
    private Process process;
    private Task<string> errors;

    /// <param name="display">None starts the game without a display.</param>
    public GameProcess(VirtualDisplay? display, params (string Name, string Value)[] environment)
        : this(display, null, environment) { }

    /// <param name="save">The text of a save file for the game to find.</param>
    public GameProcess(VirtualDisplay? display, string? save, params (string Name, string Value)[] environment)
        : this(Path.Combine(AppContext.BaseDirectory, "holvane"), display, save, environment) { }

    /// <param name="executable">The program to start, such as the game as it ships (<see cref="PublishedGame"/>).</param>
    /// <param name="save">The text of a save file for the game to find.</param>
    public GameProcess(string executable, VirtualDisplay? display, string? save, params (string Name, string Value)[] environment)
        : this(executable, display, save, Directory.CreateTempSubdirectory("holvane-"), environment) { }

    /// <summary>A second copy of the game, on the data folder of a first.</summary>
    public GameProcess(VirtualDisplay? display, GameProcess sharing)
        : this(sharing.start.FileName, display, null, sharing.dataHome) => ownsDataHome = false;

    private GameProcess(
        string executable, VirtualDisplay? display, string? save, DirectoryInfo dataHome,
        params (string Name, string Value)[] environment)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs X11 and signals.");
        (this.display, this.dataHome) = (display, dataHome);
        start = new ProcessStartInfo(executable) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11,offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        start.Environment["XDG_DATA_HOME"] = dataHome.FullName;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        if (save is not null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
            File.WriteAllText(SavePath, save);
        }

        Launch();
    }

    public string DataFolder => Path.Combine(dataHome.FullName, "Holvane");

    public string SavePath => Path.Combine(DataFolder, "Data", "Save");

    /// <summary>The X identifier of the window with the game's title, once there is one.</summary>
    public string WaitForWindow(string title = "Holvane")
    {
        var window = "";
        WaitUntil(() => (window = display!.Xdotool("search", "--onlyvisible", "--name", $"^{title}$")) != "");
        return window;
    }

    public void WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.HasExited)
                Assert.Fail($"The game ended with {process.ExitCode}: {errors.Result}");
            Assert.True(waited.Elapsed < Patience, "The game never got there.");
            Thread.Sleep(50);
        }
    }

    public void Send(Signal signal) => process.Send(signal);

    /// <summary>The most memory that the running game has held so far, in bytes (its high-water mark on Linux).</summary>
    public long PeakMemory()
    {
        var status = File.ReadLines($"/proc/{process.Id}/status");
        var peak = status.Single(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        var kilobytes = peak.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1];
        return long.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024;
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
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
}
