/*
 * Keeps the listeners of a state button and runs them on request, without looking at the pointer
 * itself. A subclass decides when something has happened and calls the matching trigger method,
 * which runs its listeners at once, in the order they were added, and does nothing when there are
 * none. The hover flag is only stored here, for the subclass to set.
 */
using TolmFrameWork;

namespace Holvane.Game.Ui.Widgets;

/// <summary>The events of a state button.</summary>
public class UIButtonBase : Component
{
    public bool isHover;

    public event OnClickHandler? click;

    public event VoidDelegate? hover;

    public event VoidDelegate? hoverEnd;

    public event VoidDelegate? pressDown;

    public event VoidDelegate? pressUp;

    public void addClickListener(OnClickHandler action) => click += action;

    public void addHoverListener(VoidDelegate action) => hover += action;

    /// <summary>Adds a listener for the end of a hover.</summary>
    public void addHoverEndListender(VoidDelegate action) => hoverEnd += action;

    public void addPressDownListener(VoidDelegate action) => pressDown += action;

    public void addPressUpListener(VoidDelegate action) => pressUp += action;

    public virtual void downTrigger(ButtonNotification note) => click?.Invoke(note);

    public virtual void clickTrigger(ButtonNotification note) => click?.Invoke(note);

    public void PressDownTrigger() => pressDown?.Invoke();

    public void PressUpTrigger() => pressUp?.Invoke();

    public void hoverTrigger() => hover?.Invoke();

    public void hoverEndTrigger() => hoverEnd?.Invoke();
}
