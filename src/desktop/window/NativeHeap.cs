using System.Runtime.InteropServices;

namespace Holvane.Desktop.Window;

/// <summary>
/// Gives the C heap's free pages back to the system. The GL driver frees much of what a level or a shader's compilation
/// took, but the C library keeps those pages, scattered among pages still in use, until it is asked to let them go. The world's
/// <see cref="HeapUpkeep"/> asks, when it sweeps.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();

    /// <summary>Any thread. Does nothing where the C library cannot do it.</summary>
    public static void Release()
    {
        if (Trim is not null)
            _ = Trim(0);
    }

    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
