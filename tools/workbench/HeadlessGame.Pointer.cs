namespace Holvane.Workbench;

// The scripted pointer. Positions are window pixels.
public sealed partial class HeadlessGame
{
    public Vector2 Pointer { get; private set; }

    /// <summary>Whether a click could land on something now: it is shown, uncovered and not disarmed.</summary>
    public bool CanReach(SceneElement element) => PointerRouter.Current!.Reach(element) is not null;

    /// <summary>
    /// The window pixel at which a click reaches something once it has come to rest, for a click made later. A panel that pops
    /// in can be reached while it still grows, at a spot that its next control covers once it is full size.
    /// </summary>
    public Vector2 RestingSpot(SceneElement element)
    {
        Vector2? spot = null;
        RunUntil(() =>
        {
            var before = spot;
            spot = PointerRouter.Current!.Reach(element);
            return spot != null && spot == before;
        }, mostSeconds: 5, $"\"{element}\" to come to rest in reach");
        return spot!.Value;
    }

    /// <summary>Clicks something as soon as it can be reached, and fails if it never can.</summary>
    /// <param name="times">Two is a double click.</param>
    public void Click(SceneElement element, int times = 1)
    {
        RunUntil(() => CanReach(element), mostSeconds: 5, $"\"{element}\" to be in reach");
        var pixel = PointerRouter.Current!.Reach(element)!.Value;
        for (var i = 0; i < times; i++)
            Tap(pixel);
    }

    /// <summary>
    /// Clicks twice as a hand does: each press is held a little, and the second comes a gap after the first has let go. A gap
    /// of a frame or less brings it in the next frame.
    /// </summary>
    public void DoubleClick(SceneElement element, float gapSeconds, float holdSeconds = 0.07f)
    {
        RunUntil(() => CanReach(element), mostSeconds: 5, $"\"{element}\" to be in reach");
        var pixel = PointerRouter.Current!.Reach(element)!.Value;
        for (var click = 0; click < 2; click++)
        {
            if (click == 1)
                Step(Math.Max(0, (int)MathF.Round(gapSeconds / Sandbox.Frame) - 1));
            Press(pixel);
            Run(holdSeconds);
            Release();
        }
    }

    public void Tap(Vector2 pixel, int finger = 0)
    {
        Post(InputKind.PointerDown, pixel, finger);
        Post(InputKind.PointerUp, pixel, finger);
        Step();
    }

    public void Press(Vector2 pixel)
    {
        Post(InputKind.PointerDown, pixel);
        Step();
    }

    public void MoveBy(Vector2 pixels)
    {
        Post(InputKind.PointerMove, Pointer + pixels);
        Step();
    }

    public void Release()
    {
        Post(InputKind.PointerUp, Pointer);
        Step();
    }

    public void Drag(Vector2 from, Vector2 pixels, int frames = 12)
    {
        Press(from);
        for (var i = 0; i < frames; i++)
            MoveBy(pixels / frames);
        Release();
    }

    private void Post(InputKind kind, Vector2 pixel, int finger = 0)
    {
        if (finger == 0)
            Pointer = pixel;
        World.Input.Post(new(kind, pixel, finger));
    }
}
