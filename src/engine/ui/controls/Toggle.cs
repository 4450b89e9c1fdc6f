/*
 * Clicks and assignments meet in the IsChecked setter, which updates mark, group and listeners in
 * that order.
 */
namespace Holvane.Engine.Ui;

/// <summary>A control that a click checks and clears.</summary>
public sealed class Toggle : Control, IClickHandler
{
    public event Action<bool>? Changed;

    /// <summary>Switched on while the toggle is checked.</summary>
    public SceneObject? Mark { get; set; }

    public ToggleGroup? Group { get; set; }

    public bool IsChecked
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.SetActive(value);
            // The group clears its previous toggle here, so that one's Changed comes before this
            // one's.
            if (value)
                Group?.Choose(this);
            Changed?.Invoke(value);
        }
    }

    /// <summary>
    /// In a group this is always true, so clicking the checked toggle changes nothing.
    /// </summary>
    void IClickHandler.OnPointerClick(PointerInfo pointer) => IsChecked = !IsChecked || Group != null;

    protected internal override void OnCreate()
    {
        Mark?.SetActive(IsChecked);
        if (IsChecked)
            Group?.Choose(this);
    }
}
