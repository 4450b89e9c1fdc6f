namespace Holvane.Tests.Desktop;

public class ExecutableTests
{
    [Fact]
    public void OpensItsWindowAndSavesWhenAskedToEnd()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        var window = game.WaitForWindow();
        Assert.Contains("1280x720", display.Xdotool("getwindowgeometry", window));

        game.WaitUntil(() => File.Exists(game.SavePath));
        display.Xdotool("windowsize", window, "405", "720", "sleep", "1");
        var savedAt = File.GetLastWriteTimeUtc(game.SavePath);
        game.Send(Signal.Terminate);

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.True(File.GetLastWriteTimeUtc(game.SavePath) > savedAt);
    }

    [Fact]
    public void SaysSoWhenThereIsNoDisplay()
    {
        using var game = new GameProcess(display: null);
        AssertRefuses(game, "needs a display");
    }

    [Fact]
    public void SaysSoWhenOpenGlIsTooOld()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertRefuses(game, "needs OpenGL 3.3");
    }

    private static void AssertRefuses(GameProcess game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }
}
