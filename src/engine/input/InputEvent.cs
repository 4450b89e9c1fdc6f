namespace Holvane.Engine.Input;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>The finger is gone without a release, as when the window loses focus: no click comes of it.</summary>
    PointerCancel,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>Something the player did, as the host reports it.</summary>
/// <param name="Position">In window pixels from the top left corner; it may lie outside during a drag.</param>
/// <param name="Finger">0 is the left button or the first touch, 1 the right button or the second touch.</param>
/// <param name="Wheel">Notches; positive y is away from the player.</param>
/// <param name="Time">
/// When it happened, in seconds on the clock by which the host tells when a frame was shown; not a number when unknown.
/// </param>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    int Finger = 0,
    Vector2 Wheel = default,
    Key Key = default,
    string? Text = null,
    double Time = double.NaN);
