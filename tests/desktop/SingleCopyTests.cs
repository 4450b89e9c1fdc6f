using Holvane.Desktop;

namespace Holvane.Tests.Desktop;

/// <summary>Two copies of the game on one data folder would each write their own progress over the other's.</summary>
[Collection(typeof(RealWindowTests))]
public class SingleCopyTests
{
    [Fact]
    public void A_second_copy_says_so_in_a_window_and_leaves_the_folder_untouched_and_a_killed_copy_leaves_no_lock()
    {
        using var display = new VirtualDisplay();
        using var first = new GameProcess(display);
        first.WaitForWindow();
        first.WaitUntil(() => File.Exists(first.SavePath));

        // Frozen, the first copy writes nothing, so whatever changes is the second's doing.
        first.Send(Signal.Stop);
        var before = Contents(first.DataFolder);

        using var second = new GameProcess(display, sharing: first);
        var box = second.WaitForWindow(DataFolderLock.RefusalTitle);
        var size = display.Xdotool("getwindowgeometry", box).Split('\n').Single(line => line.Contains("Geometry"));
        Assert.Matches(@"Geometry: [1-9]\d{2,}x[1-9]\d+", size);
        display.Xdotool("windowactivate", "--sync", box, "key", "Return");

        var (code, errors) = second.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
        Assert.Equal(before, Contents(first.DataFolder));
        first.Send(Signal.Continue);
        Assert.NotEqual("", display.Xdotool("search", "--onlyvisible", "--name", "^Holvane$"));

        Assert.Equal("", first.Kill());
        first.Launch();
        first.WaitForWindow();
    }

    /// <summary>Every file under the folder with its bytes, so that any write shows.</summary>
    private static Dictionary<string, string> Contents(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => file, file => Convert.ToBase64String(File.ReadAllBytes(file)));
}
