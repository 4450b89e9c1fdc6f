namespace Holvane.Game.Ui;

/// <summary>Turns the pointer's doings on its object into events. Screens bind their buttons through it.</summary>
public sealed class UIEventListener : Component, IClickHandler, IHoverHandler, IPointerDownHandler, IPointerUpHandler
{
    /// <param name="gb">The object that the listener sits on.</param>
    public delegate void UIEventProxy(SceneObject gb);

    public event UIEventProxy? OnClick;

    public event UIEventProxy? OnMouseEnter;

    public event UIEventProxy? OnMouseExit;

    public event UIEventProxy? OnMouseDown;

    public event UIEventProxy? OnMouseUp;

    /// <summary>The object's listener, added if it has none.</summary>
    public static UIEventListener GET(SceneObject gb) => gb.GetOrAdd<UIEventListener>();

    /// <summary>Removes every click handler.</summary>
    public void DesOnClickEvent() => OnClick = null;

    public void OnPointerClick(PointerInfo pointer) => OnClick?.Invoke(Owner);

    public void OnPointerEnter(PointerInfo pointer) => OnMouseEnter?.Invoke(Owner);

    public void OnPointerExit(PointerInfo pointer) => OnMouseExit?.Invoke(Owner);

    public void OnPointerDown(PointerInfo pointer) => OnMouseDown?.Invoke(Owner);

    public void OnPointerUp(PointerInfo pointer) => OnMouseUp?.Invoke(Owner);
}

public static class ClickBinding
{
    /// <summary>Calls an action at every click on an object.</summary>
    public static void BindClick(this SceneElement element, Action handler) =>
        UIEventListener.GET(element.Owner).OnClick += _ => handler();
}
