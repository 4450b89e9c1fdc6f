namespace Holvane.Engine.Ui;

/// <summary>
/// Something the player can press. It has no look of its own: content animates one from its state. A bare control does
/// nothing but keep clicks from reaching the handlers of its parents.
/// </summary>
public class Control : UiComponent, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    /// <summary>When off, no handler on this object is told of presses or clicks.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered
    {
        get => field && Interactable;
        private set;
    }

    public bool IsPressed
    {
        get => field && Interactable;
        private set;
    }

    void IPointerDownHandler.OnPointerDown(PointerInfo pointer) => IsPressed = true;

    void IPointerUpHandler.OnPointerUp(PointerInfo pointer) => IsPressed = false;

    void IHoverHandler.OnPointerEnter(PointerInfo pointer) => IsHovered = true;

    void IHoverHandler.OnPointerExit(PointerInfo pointer) => IsHovered = false;

    protected internal override void OnSwitchOff() => IsPressed = IsHovered = false;
}
