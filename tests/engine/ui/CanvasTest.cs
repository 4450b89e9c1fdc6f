/*
 * Gives the user interface tests a world with one canvas, and helpers that build parts, show them
 * and play the player's input. Points are in canvas units with the origin in the middle and Y
 * upwards; Post turns them into window points. Posted input is worked off when the world steps, so
 * several posts before one step fall into the same frame.
 */
namespace Holvane.Tests.Engine.Ui;

/// <summary>An empty canvas and a mouse that is moved in canvas units.</summary>
public abstract class CanvasTest : IDisposable
{
    private readonly Canvas canvas = new();

    protected CanvasTest()
    {
        // The clipboard is read through a lambda, so a test may set Clipboard at any time before
        // it pastes.
        Game = new(configure: host => host with { ReadClipboard = () => Clipboard });
        Game.World.Add(new SceneObject("Canvas", new UiRect()).With(canvas));
    }

    protected TestWorld Game { get; }
    protected Canvas Canvas => canvas;
    protected string Clipboard { get; set; } = "";

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The name matters: list views ask for their cells by the name "Box".
    /// </summary>
    protected static SceneObject Box(UiRect rect, params Component[] components) => new SceneObject("Box", rect).With(components);

    protected static SceneObject Off(SceneObject part)
    {
        part.Active = false;
        return part;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    protected SceneObject Show(SceneObject part)
    {
        // The part keeps its declared placement and applies it relative to the canvas. The step
        // that follows creates it and lays it out before the test goes on.
        part.Transform.SetParent(canvas.Transform, keepWorldPose: false);
        Game.Step();
        return part;
    }

    protected void Post(InputKind kind, Vector2 point, int finger = 0) =>
        Game.World.Input.Post(new(kind, canvas.ToWindow(point), finger));

    /// <summary>Presses and lets go within one frame.</summary>
    protected void Click(Vector2 point, int finger = 0)
    {
        Post(InputKind.PointerDown, point, finger);
        Post(InputKind.PointerUp, point, finger);
        Game.Step();
    }

    /// <summary>
    /// Router.Reach gives a window point at which the element can be hit, or null, in which case
    /// the test fails here instead of clicking on something else.
    /// </summary>
    protected void Click(SceneElement element) => Click(canvas.FromWindow(Assert.NotNull(canvas.Router.Reach(element))));

    /// <summary>Drags over six frames, and lets go after holding still for <paramref name="pause"/> seconds.</summary>
    protected void Drag(Vector2 from, Vector2 to, float pause = 0.5f)
    {
        const int Frames = 6;
        Post(InputKind.PointerDown, from);
        for (var frame = 1; frame <= Frames; frame++)
        {
            // The last move has a fraction of 6 / 6 and so lands exactly on the goal.
            Post(InputKind.PointerMove, Vector2.Lerp(from, to, (float)frame / Frames));
            Game.Step();
        }

        // With a pause of zero the pointer lets go while still in motion, which list views take as
        // a fling.
        Game.Run(pause);
        Post(InputKind.PointerUp, to);
        Game.Step();
    }

    protected void TurnWheel(float notches)
    {
        // The pointer goes to the middle first, so that the wheel turns over whatever lies there.
        Post(InputKind.PointerMove, Vector2.Zero);
        Game.World.Input.Post(new(InputKind.Wheel, canvas.ToWindow(Vector2.Zero), Wheel: new(0, notches)));
        Game.Step();
    }
}
