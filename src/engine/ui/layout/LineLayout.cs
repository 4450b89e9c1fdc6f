namespace Holvane.Engine.Ui;

/// <summary>
/// What rows and columns share. When the children do not fit, those that only wished for their size are narrowed; if none
/// did, they move closer together, until they overlap.
/// </summary>
public abstract class LineLayout(int axis) : LayoutGroup
{
    public float Spacing { get; set; }

    private protected override Vector2 MeasureContent(List<UiRect> members)
    {
        var content = Vector2.Zero;
        foreach (var member in members)
        {
            var size = SizeOf(member, WishOf(member));
            content[axis] += size[axis];
            content[1 - axis] = MathF.Max(content[1 - axis], size[1 - axis]);
        }

        content[axis] += Spacing * Math.Max(0, members.Count - 1);
        return content;
    }

    private protected override void Place(List<UiRect> members, Vector2 room)
    {
        var wished = 0f;
        foreach (var member in members)
            wished += MathF.Max(0, WishOf(member)[axis]);

        var length = MeasureContent(members)[axis];
        var excess = MathF.Max(0, length - room[axis]);
        var granted = wished > 0 ? MathF.Max(0, 1 - excess / wished) : 1;
        var gap = Spacing - (wished > 0 ? 0 : excess / Math.Max(1, members.Count - 1));
        var along = MathF.Max(0, room[axis] - length) * Alignment[axis];
        foreach (var member in members)
        {
            var wish = WishOf(member);
            var size = SizeOf(member, wish);
            if (wish[axis] >= 0)
                size[axis] *= granted;

            var corner = (room - size) * Alignment;
            corner[axis] = along;
            Put(member, corner, size);
            along += size[axis] + gap;
        }
    }

    private static Vector2 SizeOf(UiRect member, Vector2 wish) =>
        new(wish.X >= 0 ? wish.X : member.Area.Width, wish.Y >= 0 ? wish.Y : member.Area.Height);

    /// <summary>A layout element has the last word over a label or a group on the same object.</summary>
    private static Vector2 WishOf(UiRect member)
    {
        var wish = LayoutElement.NoWish;
        foreach (var component in member.Owner.ComponentList)
        {
            if (component is not IHasPreferredSize { PreferredSize: var size })
                continue;
            for (var side = 0; side < 2; side++)
            {
                if (size[side] >= 0 && (wish[side] < 0 || component is LayoutElement))
                    wish[side] = size[side];
            }
        }

        return wish;
    }
}
