using System.Globalization;
using System.Text.RegularExpressions;
using Holvane.Desktop;

namespace Holvane.Tests.Desktop;

/// <summary>Two copies of the game on one data folder would each write their own progress over the other's.</summary>
[Collection(typeof(RealWindowTests))]
public class SingleCopyTests
{
    /// <summary>Through a link, another data home holds the first's folder of saves: it is the same folder to the lock.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_says_so_in_a_window_and_leaves_the_folder_untouched_and_a_killed_copy_leaves_no_lock(
        bool throughALink)
    {
        using var display = new VirtualDisplay();
        using var first = new GameProcess(display);
        first.WaitForWindow();
        first.WaitUntil(() => File.Exists(first.SavePath));

        // Frozen, the first copy writes nothing, so whatever changes is the second's doing.
        first.Send(Signal.Stop);
        var before = Contents(first.Data.Folder);

        var linked = Directory.CreateTempSubdirectory("holvane-linked-");
        using var second = throughALink ? Linked() : new GameProcess(display, sharing: first);
        Match box = Match.Empty;
        second.WaitUntil(() => (box = BoxTitled(display, DataFolderLock.RefusalTitle)).Success);
        Assert.InRange(int.Parse(box.Groups["width"].Value, CultureInfo.InvariantCulture), 300, 1600);
        display.Xdotool("windowfocus", "--sync", box.Groups["id"].Value, "key", "Return");

        var (code, errors) = second.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
        Assert.Equal(before, Contents(first.Data.Folder));
        first.Send(Signal.Continue);
        Assert.NotEqual("", display.Xdotool("search", "--onlyvisible", "--name", "^Holvane$"));

        Assert.Equal("", first.Kill());
        first.Launch();
        first.WaitForWindow();
        linked.Delete(recursive: true);

        GameProcess Linked()
        {
            Directory.CreateSymbolicLink(
                Path.Combine(linked.CreateSubdirectory("Holvane").FullName, "Data"), Path.GetDirectoryName(first.SavePath)!);
            return new GameProcess(display, ("XDG_DATA_HOME", linked.FullName));
        }
    }

    /// <summary>
    /// The message box of the windowing library, found in the whole tree of windows: it has no class by which xdotool would
    /// find it.
    /// </summary>
    private static Match BoxTitled(VirtualDisplay display, string title)
    {
        var tree = display.Run("xwininfo", "-root", "-tree");
        return Regex.Match(tree, $@"(?<id>0x[0-9a-f]+) ""{Regex.Escape(title)}"".*?(?<width>\d+)x(?<height>\d+)\+");
    }

    /// <summary>Every file under the folder with its size and when it was last written, so that any write shows.</summary>
    private static Dictionary<string, (long, DateTime)> Contents(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => file, file => (new FileInfo(file).Length, File.GetLastWriteTimeUtc(file)));
}
