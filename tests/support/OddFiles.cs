using System.Diagnostics;

namespace Holvane.Tests.Support;

/// <summary>What a player's data folder may hold under a file's name, besides the file.</summary>
public static class OddFiles
{
    /// <summary>Puts the thing named under the path: "missing", "a file", "a link to a file", "a folder", "a pipe", "a link to
    /// an endless device" or "a link to nowhere".</summary>
    public static void Make(string path, string what)
    {
        switch (what)
        {
            case "a file":
                File.WriteAllText(path, "");
                break;
            case "a link to a file":
                File.WriteAllText(path + ".target", "");
                File.CreateSymbolicLink(path, path + ".target");
                break;
            case "a folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a pipe":
                using (var mkfifo = Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(path, path + ".gone");
                break;
        }
    }
}
