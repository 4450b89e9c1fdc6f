/*
 * Checks how the real executable starts and ends: with a display it opens, resizes, draws and
 * saves on request, and without a display or a recent enough OpenGL it refuses. The refusals share
 * AssertRefuses, which expects exit code 1 and a single line giving the reason.
 */
namespace Holvane.Tests.Desktop;

public class ExecutableTests
{
    /// <summary>What the virtual screen shows where no window is.</summary>
    private const uint OpaqueBlack = 0xFF00_0000;

    [Fact]
    public void OpensItsWindowAndSavesWhenAskedToEnd()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        game.WaitForWindow();
        Assert.Equal((1280, 720), (game.WindowArea().Width, game.WindowArea().Height));

        // Both are awaited because the file's time and the picture are read below.
        game.WaitUntil(() => File.Exists(game.SavePath) && display.ShowsPicture());
        game.Resize(405, 720);
        var picture = game.Picture();
        Assert.Equal((405, 720), (picture.Width, picture.Height));
        Assert.Contains(picture.Pixels, pixel => pixel != OpaqueBlack);
        // Taken just before the signal, so that a later write time shows the game saved on its way
        // out.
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
        // Single fails on a second line, so a stack trace beside the reason would not pass.
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }
}
