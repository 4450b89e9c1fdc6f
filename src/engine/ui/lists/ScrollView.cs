namespace Holvane.Engine.Ui;

/// <summary>Scrolls one child that is longer than the view. Add a <see cref="Mask"/> to hide what is outside.</summary>
public sealed class ScrollView : Scroller
{
    public UiRect? Content { get; set; }

    private protected override (double Least, double Most) Limits => (0, ContentLength - ViewLength);

    private float ContentLength => Content == null ? 0 : LengthOf(Content.Area.Size);

    private protected override void Show()
    {
        // Content that fits itself to its children must know its length before it is placed.
        Content?.Find<LayoutGroup>()?.Arrange();
        Content?.PlaceCentre(PointAt(ContentLength / 2 - (float)Offset));
    }
}
