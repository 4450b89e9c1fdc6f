/*
 * Posts raw input events to a TestWorld, steps it, and reads what Finger and Keys then report.
 * Posted events take effect in the next step, so several of them can fall within one frame. The
 * tests cover taps shorter than a frame, loss of focus, and the two conditions under which keys
 * are heard.
 */
namespace Holvane.Tests.Engine.Input;

public class InputTests
{
    [Fact]
    public void A_quick_tap_is_not_lost_and_a_drag_is_measured_on_the_reference_screen()
    {
        using var run = new TestWorld();
        run.World.ScreenSize = new(1000, 667);
        run.World.Input.Post(new(InputKind.PointerDown, new(500, 300)));
        run.World.Input.Post(new(InputKind.PointerMove, new(510, 280)));
        run.World.Input.Post(new(InputKind.PointerUp, new(510, 280)));
        run.Step();

        // The release is taken in the frame it came in, with the drag made while the button was held.
        Assert.Equal((true, true, false, new Vector2(20, 40)),
            (Finger.WasPressed, Finger.WasReleased, Finger.IsDown, Finger.Drag));
        run.Step();
        Assert.Equal((false, false, false, Vector2.Zero), (Finger.WasPressed, Finger.WasReleased, Finger.IsDown, Finger.Drag));
    }

    /// <summary>
    /// A lifted finger must not look like a release, or coming back to the game would count as
    /// finishing a tap.
    /// </summary>
    [Fact]
    public void Losing_focus_lifts_the_finger_without_a_release()
    {
        using var run = new TestWorld();
        run.World.Input.Post(new(InputKind.PointerDown));
        run.Step();
        run.World.EnterBackground();
        run.World.LeaveBackground();
        run.Step();

        Assert.Equal((false, false), (Finger.IsDown, Finger.WasReleased));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Keys_report_only_in_a_developer_build_while_nobody_types(bool developerKeys, bool isTyping, bool reports)
    {
        using var run =
            new TestWorld(configure: host => host with { Settings = host.Settings with { DeveloperKeys = developerKeys } });
        run.World.Input.Post(new(InputKind.KeyDown, Key: Key.X));
        run.Step();
        // Set after the step has taken the key, so the answer has to depend on typing at the time
        // of asking, not when the key arrived.
        run.World.Input.IsTyping = isTyping;

        Assert.Equal((reports, reports), (Keys.WasPressed(Key.X), Keys.IsHeld(Key.X)));
    }
}
