using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Holvane.Engine.Platform;

/// <summary>
/// The files that the game keeps in its data folder. Only a plain file is ever opened: a pipe would hold the game until
/// someone writes to it, and a device can feed it without end, so anything else under such a name is left alone.
/// </summary>
public static class DataFiles
{
    /// <summary>What stands under a name.</summary>
    public enum Kind
    {
        Missing,

        /// <summary>A plain file, or a link to one.</summary>
        File,

        /// <summary>A folder, a pipe, a device, a socket, or a link that leads nowhere that can be read.</summary>
        Other,
    }

    private const int TypeBits = 0xF000;
    private const int PlainFileType = 0x8000;

    /// <summary>Stands for a status that the system would not give.</summary>
    private const int NoType = -1;

    public static Kind KindOf(string path)
    {
        if (!Path.Exists(path))
            return IsLink(path) ? Kind.Other : Kind.Missing;
        if (Directory.Exists(path))
            return Kind.Other;
        return TypeOf(path) is not { } type || type == PlainFileType ? Kind.File : Kind.Other;
    }

    /// <summary>The kind of file, as the system's file-type bits; none where the system does not say.</summary>
    // A link that leads nowhere has no status, and is nothing that can be read.
    private static int? TypeOf(string path) => TypeOf((out FileStatus status) => Stat(path, out status));

    private static int? TypeOf(SafeFileHandle handle) => TypeOf((out FileStatus status) => FStat(handle, out status));

    private static int? TypeOf(StatusCall call)
    {
        if (OperatingSystem.IsWindows())
            return null;
        try
        {
            return call(out var status) == 0 ? status.Mode & TypeBits : NoType;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The whole content of a plain file of at most <paramref name="limit"/> bytes.</summary>
    /// <exception cref="InvalidDataException">It is not a plain file, or it holds more than the limit.</exception>
    /// <exception cref="IOException">The disk would not give it up just now.</exception>
    public static byte[] Read(string path, long limit)
    {
        if (KindOf(path) is Kind.Other)
            throw new InvalidDataException("It is not a plain file.");

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1);
        if (TypeOf(stream.SafeFileHandle) is { } type && type != PlainFileType)
            throw new InvalidDataException("It is not a plain file.");
        if (stream.Length > limit)
            throw new InvalidDataException($"It holds {stream.Length} bytes, more than the {limit} that it may.");

        // The length is what it was when asked; a file that grows meanwhile is read only up to the limit.
        var content = new byte[stream.Length];
        var filled = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        return filled == content.Length ? content : content[..filled];
    }

    /// <summary>
    /// The newest lines of a file that has grown past its bound, as one replaces it: at most <paramref name="keep"/> bytes
    /// from its end, beginning after a line end. Only that end is read, however large the file.
    /// </summary>
    public static byte[] NewestLines(string path, int keep)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1);
        var start = Math.Max(0, stream.Length - keep);
        var tail = new byte[stream.Length - start];
        stream.Position = start;
        var filled = stream.ReadAtLeast(tail, tail.Length, throwOnEndOfStream: false);
        ReadOnlySpan<byte> kept = tail.AsSpan(0, filled);

        // Unless the cut fell just after a line end, the first line is only a piece of one.
        var isWhole = start == 0 || PrecededByLineEnd(stream, start);
        return (isWhole ? kept : kept[(kept.IndexOf((byte)'\n') + 1)..]).ToArray();
    }

    /// <summary>
    /// Replaces a file's content in one step: whenever the process or the power fails, it is either the old or the new one.
    /// Safe on any thread.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + ".new";
        try
        {
            // A pipe or a link under the draft's name would hold the write or lead it elsewhere, so it goes first. A folder
            // there is left to whoever made it: the write fails, and is tried again once it has gone.
            File.Delete(draft);
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk lets the draft be made but not filled, and a draft left empty would look like a save.
            TryDelete(draft);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What could not be written can seldom be taken away either; the next write replaces it.
        }
    }

    /// <summary>Whether a link stands under the name, even one that leads nowhere.</summary>
    public static bool IsLink(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: false) is not null;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static bool PrecededByLineEnd(FileStream stream, long start)
    {
        stream.Position = start - 1;
        return stream.ReadByte() == '\n';
    }

    private delegate int StatusCall(out FileStatus status);

    // The runtime's own portable layer: one layout of the status on every Unix, and linked into the native program.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out FileStatus status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FStat")]
    private static extern int FStat(SafeFileHandle handle, out FileStatus status);

    /// <summary>The status as the runtime's layer gives it; room is left for fields that a later runtime may add.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct FileStatus
    {
        public int Flags;
        public int Mode;
        public uint Uid;
        public uint Gid;
        public long Size;
        public Times Times;
        public Spare Spare;
    }

    [InlineArray(8)]
    private struct Times
    {
        private long first;
    }

    [InlineArray(16)]
    private struct Spare
    {
        private long first;
    }
}
