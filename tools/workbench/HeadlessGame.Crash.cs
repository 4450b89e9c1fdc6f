namespace Holvane.Workbench;

public sealed partial class HeadlessGame
{
    /// <summary>
    /// Ends the run as a crash would, without a single quit or focus hook, and launches anew from what is on disk.
    /// </summary>
    /// <param name="beforeLaunch">Sees the new run's sandbox before anything happens in it.</param>
    public void Crash(int newSeed, Action<Sandbox>? beforeLaunch = null)
    {
        Sandbox = Sandbox.Successor(newSeed);
        beforeLaunch?.Invoke(Sandbox);
        Launch();
    }
}
