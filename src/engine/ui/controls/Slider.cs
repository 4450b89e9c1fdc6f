namespace Holvane.Engine.Ui;

/// <summary>Picks a value from 0 to 1 by pressing or dragging along a horizontal track.</summary>
public sealed class Slider : Control, IDragHandler, IArranger
{
    /// <summary>Raised by the player and by code alike, whenever the value becomes another.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Travels from the left edge of its parent, which is the track, to the right edge.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Scalar.Clamp01(value);
            if (field == value)
                return;

            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    bool IDragHandler.AcceptsDrag => Interactable;
    float IDragHandler.DragThreshold => 0;

    void IDragHandler.OnGrab(PointerInfo pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerInfo pointer) => Follow(pointer);

    void IDragHandler.OnLetGo(PointerInfo pointer)
    {
    }

    void IArranger.Arrange()
    {
        Bar?.Fill = Value;
        Handle?.Anchor = new(Value, 0.5f);
    }

    private void Follow(PointerInfo pointer)
    {
        var track = Handle?.Parent as UiRect ?? Rect;
        Value = track.Area.ShareOf(track.FromCanvas(pointer.Position)).X;
    }
}
