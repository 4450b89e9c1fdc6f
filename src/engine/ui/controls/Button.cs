namespace Holvane.Engine.Ui;

public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>
    /// While this button can be reached, the right mouse button clicks it wherever the pointer is, and so does a second touch
    /// that lands on no other control. A mouse has no other way to press it while its one finger is busy.
    /// </summary>
    public bool TakesSecondFinger { get; set; }

    void IClickHandler.OnPointerClick(PointerInfo pointer) => Clicked?.Invoke();
}
