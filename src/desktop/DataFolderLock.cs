using SDL;
using static SDL.SDL3;

namespace Holvane.Desktop;

/// <summary>
/// Keeps one copy of the game to a data folder: two copies would each write their own progress over the other's, so that
/// coins earned in one are lost and a daily gift is taken twice. The lock is the system's, on an open file, so it ends with
/// the process however the process ends, and a crash never leaves the folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The file, in the data folder, on which the lock is held. It stays empty.</summary>
    public const string FileName = "Running";

    /// <summary>The title of the window that tells a second copy's player why it does not start.</summary>
    public const string RefusalTitle = "Holvane is already running";

    private const string Refusal =
        "Holvane is already open on this computer, and only one copy at a time can keep your progress. Switch to the game's "
        + "window, or close it and start again.";

    /// <summary>
    /// How a lock held by another process is reported: as a sharing violation on Windows, and elsewhere by the number of the
    /// error "would block", which is 11 on Linux and 35 on macOS.
    /// </summary>
    private static readonly int HeldElsewhere = OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsMacOS() ? 35 : 11;

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Takes the folder for this process; null when another copy holds it. A folder in which no lock can be made (read-only,
    /// or with something else in the lock file's place) is played from all the same, since the game can write nothing there
    /// either.
    /// </summary>
    public static DataFolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"No other copy of the game can be kept off {folder}: {error.Message}");
            return new(null);
        }
    }

    /// <summary>Tells the player, in a window and on standard error, that another copy has the folder.</summary>
    public static unsafe void TellAlreadyRunning()
    {
        Console.Error.WriteLine($"{RefusalTitle}. {Refusal}");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, RefusalTitle, Refusal, null);
    }

    public void Dispose() => file?.Dispose();
}
