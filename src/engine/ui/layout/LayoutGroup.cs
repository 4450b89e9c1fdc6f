namespace Holvane.Engine.Ui;

/// <summary>Places and sizes those of its children that are switched on, anew in every frame.</summary>
public abstract class LayoutGroup : UiComponent, IArranger, IHasPreferredSize
{
    private readonly List<UiRect> members = [];

    /// <summary>Kept free at the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }
    public Align Align { get; set; } = Align.Centre;
    public Align VerticalAlign { get; set; } = Align.Centre;

    /// <summary>Makes its own rectangle just as wide as its content.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes its own rectangle just as high as its content.</summary>
    public bool FitsHeight { get; set; }

    Vector2 IHasPreferredSize.PreferredSize => FitsWidth || FitsHeight ? Fitted(LayoutElement.NoWish) : LayoutElement.NoWish;

    private protected Vector2 Alignment => new(Align.Share, VerticalAlign.Share);
    private protected Vector2 Room => Rect.Area.Size - 2 * Padding;

    /// <summary>Lays the children out now, for code that cannot wait for the layout phase.</summary>
    public void Arrange()
    {
        // Inside another group, that one has already granted as much of the wish as it could.
        if ((FitsWidth || FitsHeight) && !(Transform.Parent?.Find<LayoutGroup>() != null && TakesPart(Rect)))
            Rect.Resize(Fitted(Rect.Area.Size));
        Place(Members(), Room);
    }

    private protected abstract Vector2 MeasureContent(List<UiRect> members);

    private protected abstract void Place(List<UiRect> members, Vector2 room);

    /// <param name="corner">Where the member's top left corner goes: right and down from that of the room.</param>
    private protected void Put(UiRect member, Vector2 corner, Vector2 size)
    {
        var topLeft = new Vector2(Rect.Area.Min.X + Padding.X + corner.X, Rect.Area.Max.Y - Padding.Y - corner.Y);
        member.Resize(size);
        member.PlaceCentre(topLeft + new Vector2(size.X, -size.Y) / 2);
    }

    private static bool TakesPart(UiRect child) => child.Owner.Active && child.Find<LayoutElement>() is not { IsIgnored: true };

    private Vector2 Fitted(Vector2 otherwise)
    {
        var size = MeasureContent(Members()) + 2 * Padding;
        return new(FitsWidth ? size.X : otherwise.X, FitsHeight ? size.Y : otherwise.Y);
    }

    private List<UiRect> Members()
    {
        members.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Child(i) is UiRect child && TakesPart(child))
                members.Add(child);
        }

        return members;
    }
}
