using System.IO.Compression;

namespace Holvane.Game.Data.Kit;

/// <summary>Extracts a ZIP archive on a thread of its own, from the moment it is made.</summary>
public sealed class ZipManager
{
    private readonly Worker thread;
    private readonly string Name;
    private readonly string Path;
    private readonly Action? CallBack;

    /// <param name="name">The archive.</param>
    /// <param name="path">The folder to extract it into.</param>
    /// <param name="callback">Called on the worker thread, and only on success.</param>
    public ZipManager(string name, string path, Action? callback)
    {
        (Name, Path, CallBack) = (name, path, callback);
        thread = new(nameof(ZipManager), Unpack);
        thread.Start();
    }

    /// <summary>False once the extraction has ended, well or badly.</summary>
    public bool IsRunning => thread.IsRunning;

    public void Unpack()
    {
        try
        {
            // This fails at an entry that would land outside the folder, and makes no links through which a later one could.
            ZipFile.ExtractToDirectory(Name, Path, overwriteFiles: true);
        }
        catch (Exception error)
        {
            thread.LogError(error.Message);
            return;
        }

        thread.LogError("解压成功");
        CallBack?.Invoke();
    }
}
