using System.Threading;

namespace Holvane.Game.Data.Kit;

/// <summary>
/// A background thread for one job. It has no world, so it takes along what it needs to report from the run that made it.
/// </summary>
internal sealed class Worker
{
    private readonly TextWriter? log = Log.Enabled ? World.Current.Host.ErrorOutput : null;
    private readonly Action<Exception> reportException = World.Current.Host.ReportException;
    private readonly Thread thread;

    /// <param name="job">An exception that escapes it is reported like any other, and does not end the process.</param>
    public Worker(string name, Action job) => thread = new(() => Run(job)) { Name = name, IsBackground = true };

    public bool IsRunning => thread.IsAlive;

    public void Start() => thread.Start();

    public void LogInfo(object text) => log?.WriteLine($"info: {text}");

    public void LogError(object text) => log?.WriteLine($"error: {text}");

    private void Run(Action job)
    {
        try
        {
            job();
        }
        catch (Exception exception)
        {
            reportException(exception);
        }
    }
}
