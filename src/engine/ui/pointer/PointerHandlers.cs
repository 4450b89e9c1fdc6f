namespace Holvane.Engine.Ui;

/// <summary>
/// A component that wants to hear of the pointer. The pointer starts at the graphic in front and goes up through its parents
/// to the first object with a handler of the kind in question; all such handlers on that object are told.
/// </summary>
public interface IPointerHandler;

/// <summary>The kinds that own a press: down, up and click all go to the same object.</summary>
public interface IPressHandler : IPointerHandler;

public interface IPointerDownHandler : IPressHandler
{
    void OnPointerDown(PointerInfo pointer);
}

public interface IPointerUpHandler : IPressHandler
{
    /// <summary>The press is over: let go anywhere, or taken over by a drag.</summary>
    void OnPointerUp(PointerInfo pointer);
}

public interface IClickHandler : IPressHandler
{
    void OnPointerClick(PointerInfo pointer);
}

/// <summary>Unlike the others, this is told on every object from the graphic up.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerInfo pointer);

    void OnPointerExit(PointerInfo pointer);
}

/// <summary>Follows a press from start to end, also one that a button inside it owns.</summary>
public interface IDragHandler : IPointerHandler
{
    bool AcceptsDrag { get; }

    /// <summary>How far the pointer must go before a press becomes a drag, in canvas units.</summary>
    float DragThreshold { get; }

    void OnGrab(PointerInfo pointer);

    void OnDrag(PointerInfo pointer);

    void OnLetGo(PointerInfo pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive when the wheel is turned away from the player.</param>
    void OnWheel(float notches);
}
