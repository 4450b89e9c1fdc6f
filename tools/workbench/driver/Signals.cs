using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Holvane.Workbench.Driver;

public enum Signal
{
    Interrupt = 2,
    Terminate = 15,

    /// <summary>Freezes the process until <see cref="Continue"/>, so that it can do nothing meanwhile.</summary>
    Stop = 19,
    Continue = 18,
}

/// <summary>Signals sent to another process as the system would send them.</summary>
public static class Signals
{
    public static void Send(this Process process, Signal signal) => _ = Kill(process.Id, (int)signal);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
