namespace Holvane.Engine.Ui;

/// <summary>Takes the frame's pointer events to the handlers under the pointer. The canvas brings one along.</summary>
public sealed class PointerRouter : Component
{
    /// <summary>Two fingers this close, in canvas units, can only be the two buttons of a mouse.</summary>
    private const float SameSpot = 4;

    /// <summary>
    /// A press this soon after a click, and this near it in canvas units, is the second half of a double click.
    /// </summary>
    private const float DoubleClickSeconds = 0.5f;

    private const float DoubleClickReach = 16;

    /// <summary>Where in a control to look for a spot that is not covered, as shares of its rectangle.</summary>
    private static readonly Vector2[] Probes =
        [new(0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.03f), new(0.97f)];

    private readonly Press first = new();
    private readonly Press second = new();
    private readonly List<Transform> hovered = [];
    private Vector2? windowPosition;
    private (Transform Owner, Vector2 Point, float Time)? lastClick;

    public static PointerRouter? Current => Canvas.Current?.Router;

    /// <summary>The object of the control that the first finger pressed last; none after a press on anything else.</summary>
    public SceneObject? Selected
    {
        get => field.Exists() ? field : null;
        set;
    }

    /// <summary>
    /// A window pixel at which a click would reach an object, or null when it is hidden, covered, masked or not interactable.
    /// An object without a handler counts as reached when the pointer lands on it or on something within it.
    /// </summary>
    public Vector2? Reach(SceneElement element)
    {
        var canvas = Get<Canvas>();
        if (element.Transform is not UiRect rect)
            return null;

        var takesPresses = HitTest.Has<IPressHandler>(rect);
        foreach (var probe in Probes)
        {
            var point = Vector2.Transform(rect.Area.At(probe), rect.Placement);
            var target = canvas.Rect.Area.Contains(point) ? HitTest.Target(canvas, point) : null;
            if (IsStrayRepeat(target, point))
                continue;
            if (takesPresses ? Press.OwnerOf(target) == rect : target?.IsWithin(rect) == true)
                return canvas.ToWindow(point);
        }

        return null;
    }

    /// <summary>The object that catches the pointer at a window pixel.</summary>
    public SceneObject? ObjectAt(Vector2 pixel) => HitTest.Target(Get<Canvas>(), Get<Canvas>().FromWindow(pixel))?.Owner;

    internal void Route(Canvas canvas)
    {
        foreach (var next in World.Input.Events)
        {
            if (next is { Kind: InputKind.Wheel })
                TurnWheel(canvas, next.Wheel);
            else if (next is { Kind: <= InputKind.PointerCancel, Finger: 0 or 1 })
                Follow(canvas, next);
        }

        // Things move under a pointer that stands still.
        Hover(canvas);
    }

    private void Follow(Canvas canvas, InputEvent next)
    {
        var press = next.Finger == 0 ? first : second;
        var point = canvas.FromWindow(next.Position);
        if (press == first)
            windowPosition = next.Kind == InputKind.PointerCancel ? null : next.Position;

        switch (next.Kind)
        {
            case InputKind.PointerDown when press == first:
                PressFirst(canvas, point);
                break;
            case InputKind.PointerDown:
                PressSecond(canvas, point);
                break;
            case InputKind.PointerMove:
                press.Move(point);
                break;
            case InputKind.PointerUp:
                press.Move(point);
                if (press.End(HitTest.Target(canvas, point), point) is { } clicked && press == first)
                    lastClick = (clicked, point, Clock.UnscaledNow);
                break;
            default:
                press.Cancel();
                break;
        }
    }

    private void PressFirst(Canvas canvas, Vector2 point)
    {
        first.Cancel();
        Hover(canvas);
        var target = HitTest.Target(canvas, point);
        if (IsStrayRepeat(target, point))
            return;

        Selected = HitTest.HolderOf<Control>(target)?.Owner;
        first.Begin(target, point, mayDrag: true);
    }

    /// <summary>
    /// Both halves of a double click are meant for one control. Whatever the first half has opened or uncovered in its place
    /// must not take the second as an answer.
    /// </summary>
    private bool IsStrayRepeat(Transform? target, Vector2 point) =>
        lastClick is { } click && Clock.UnscaledNow - click.Time < DoubleClickSeconds
        && Vector2.Distance(click.Point, point) < DoubleClickReach && Press.OwnerOf(target) != click.Owner;

    private void PressSecond(Canvas canvas, Vector2 point)
    {
        second.Cancel();
        var isMouse = windowPosition is { } pixel && Vector2.Distance(canvas.FromWindow(pixel), point) < SameSpot;
        if (!isMouse && Press.OwnerOf(HitTest.Target(canvas, point)) is { } touched && !first.Holds(touched))
        {
            second.Begin(touched, point, mayDrag: false);
            return;
        }

        foreach (var button in World.All<Button>())
        {
            if (!button.TakesSecondFinger || Reach(button) == null)
                continue;
            second.Begin(button.Transform, point, mayDrag: false, remotely: true);
            return;
        }
    }

    private void TurnWheel(Canvas canvas, Vector2 wheel)
    {
        var target = windowPosition is { } pixel ? HitTest.Target(canvas, canvas.FromWindow(pixel)) : null;
        Press.Tell(HitTest.HolderOf<IWheelHandler>(target), wheel.Y - wheel.X,
            static (IWheelHandler handler, float notches) => handler.OnWheel(notches));
    }

    private void Hover(Canvas canvas)
    {
        var pointer = new PointerInfo(canvas.FromWindow(windowPosition ?? default));
        var target = windowPosition == null ? null : HitTest.Target(canvas, pointer.Position);
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (target?.IsWithin(node) == true)
                continue;
            hovered.RemoveAt(i);
            Press.Tell(node, pointer, static (IHoverHandler handler, PointerInfo info) => handler.OnPointerExit(info));
        }

        for (var node = target; node != null; node = node.Parent)
        {
            if (hovered.Contains(node))
                continue;
            hovered.Add(node);
            Press.Tell(node, pointer, static (IHoverHandler handler, PointerInfo info) => handler.OnPointerEnter(info));
        }
    }
}
