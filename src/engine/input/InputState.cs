using System.Runtime.InteropServices;

namespace Holvane.Engine.Input;

/// <summary>
/// The events that the host has posted, taken in frame by frame. Game code reads it through <see cref="Finger"/> and <see
/// cref="Keys"/>.
/// </summary>
public sealed class InputState
{
    /// <summary>Movement is measured on a screen this high, so that aiming feels the same in any window.</summary>
    public const float ReferenceHeight = 1334;

    private readonly List<InputEvent> posted = [];
    private readonly List<InputEvent> frameEvents = [];
    private readonly HashSet<Key> heldKeys = [];
    private double lastShown = double.NaN;

    /// <summary>This frame's events, in order.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(frameEvents);

    /// <summary>Set while a text field has focus: the host then sends text, and key queries report nothing.</summary>
    public bool IsTyping { get; set; }

    internal bool IsDown { get; private set; }
    internal bool WasPressed { get; private set; }
    internal bool WasReleased { get; private set; }
    internal bool WasReleasedBeforeShown { get; private set; }
    internal Vector2 Position { get; private set; }
    internal Vector2 Movement { get; private set; }
    internal Vector2 Drag { get; private set; }

    public void Post(InputEvent inputEvent) => posted.Add(inputEvent);

    /// <summary>
    /// The host tells when the frame last drawn reached the screen, on the clock that stamps its events. Until the frame
    /// after it, what the player saw before that moment was the frame before.
    /// </summary>
    public void Shown(double time) => lastShown = time;

    internal bool IsHeld(Key key) => heldKeys.Contains(key);

    internal void CancelAll()
    {
        heldKeys.Clear();
        Post(new(InputKind.PointerCancel, Position, Finger: 0));
        Post(new(InputKind.PointerCancel, Position, Finger: 1));
    }

    internal void BeginFrame(Vector2 screenSize)
    {
        frameEvents.Clear();
        (WasPressed, WasReleased, WasReleasedBeforeShown, Movement, Drag) = (false, false, false, Vector2.Zero, Vector2.Zero);
        var toReference = new Vector2(1, -1) * ReferenceHeight / MathF.Max(1, screenSize.Y);

        // A release is taken in the frame it came in, with the drag that came before it: what that drag turns, it turns
        // after the release has fired at the picture last drawn. Held back a frame, the shot would leave from a view that
        // nobody saw.
        foreach (var next in posted)
        {
            frameEvents.Add(next);
            if (next.Kind == InputKind.KeyDown)
                heldKeys.Add(next.Key);
            else if (next.Kind == InputKind.KeyUp)
                heldKeys.Remove(next.Key);
            else if (next is { Kind: <= InputKind.PointerCancel, Finger: 0 })
                FollowFinger(next, toReference);
        }

        posted.Clear();
    }

    private void FollowFinger(InputEvent next, Vector2 toReference)
    {
        // A touch lands wherever it likes: that jump is no movement.
        var moved = next.Kind is InputKind.PointerMove or InputKind.PointerUp
            ? (next.Position - Position) * toReference
            : default;
        Movement += moved;
        if (IsDown)
            Drag += moved;

        Position = next.Position;
        WasPressed |= next.Kind == InputKind.PointerDown;
        if (next.Kind == InputKind.PointerUp && IsDown)
            (WasReleased, WasReleasedBeforeShown) = (true, next.Time < lastShown);
        IsDown = next.Kind == InputKind.PointerDown || next.Kind == InputKind.PointerMove && IsDown;
    }
}
