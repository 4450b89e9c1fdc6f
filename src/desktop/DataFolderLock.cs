using System.Runtime.InteropServices;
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
    /// <summary>Windows locks files, not folders: there the lock is held on this empty file in the folder.</summary>
    public const string FileName = "Running";

    /// <summary>The title of the window that tells a second copy's player why it does not start.</summary>
    public const string RefusalTitle = "Holvane is already running";

    private const string Refusal =
        "Holvane is already open on this computer, and only one copy at a time can keep your progress. Switch to the game's "
        + "window, or close it and start again.";

    /// <summary>Flags and operations of the runtime's own portable layer, the same on every Unix.</summary>
    private const int OpenReadOnly = 0x0000, OpenClosedOnExec = 0x0010, LockExclusive = 2, LockNoWait = 4;

    /// <summary>
    /// How a lock held by another process is reported: as a sharing violation on Windows, and elsewhere by the number of the
    /// error "would block", which is 11 on Linux and 35 on macOS.
    /// </summary>
    private static readonly int HeldElsewhere = OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsMacOS() ? 35 : 11;

    private readonly FileStream? file;
    private readonly nint folder = -1;

    private DataFolderLock(FileStream? file) => this.file = file;

    private DataFolderLock(nint folder) => this.folder = folder;

    /// <summary>
    /// Takes the folder for this process; null when another copy holds it. A folder in which no lock can be made is played
    /// from all the same, and said so.
    /// </summary>
    /// <remarks>
    /// Off Windows the lock is held on the folder itself, not on a file in it: a file can be deleted or replaced while the
    /// game runs, which would let a second copy take a lock of its own, and a folder reached through a link is the same
    /// folder to the lock.
    /// </remarks>
    public static DataFolderLock? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return OperatingSystem.IsWindows() ? TakeFile(folder) : TakeFolder(folder);
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"No other copy of the game can be kept off {folder}: {error.Message}");
            return new((FileStream?)null);
        }
    }

    /// <summary>Tells the player, in a window and on standard error, that another copy has the folder.</summary>
    public static unsafe void TellAlreadyRunning()
    {
        Console.Error.WriteLine($"{RefusalTitle}. {Refusal}");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, RefusalTitle, Refusal, null);
    }

    public void Dispose()
    {
        file?.Dispose();
        if (folder >= 0)
            _ = Close(folder);
    }

    private static DataFolderLock TakeFile(string folder) =>
        new(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));

    /// <summary>The lock is the system's, on the open folder, so it ends with the process however the process ends.</summary>
    private static DataFolderLock TakeFolder(string folder)
    {
        // Closed on exec, so that a browser started to open a page does not hold the folder after the game has gone.
        var handle = Open(folder, OpenReadOnly | OpenClosedOnExec, 0);
        if (handle < 0)
            throw new IOException($"The folder cannot be opened (error {Marshal.GetLastPInvokeError()}).");
        if (FLock(handle, LockExclusive | LockNoWait) == 0)
            return new(handle);

        var error = Marshal.GetLastPInvokeError();
        _ = Close(handle);
        throw new IOException($"The folder cannot be locked (error {error}).", error);
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Open", SetLastError = true)]
    private static extern nint Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FLock", SetLastError = true)]
    private static extern int FLock(nint handle, int operation);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Close", SetLastError = true)]
    private static extern int Close(nint handle);
}
