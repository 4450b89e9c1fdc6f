/*
 * Places cells by index, row after row, and aligns the block they form as a whole within the room.
 */
namespace Holvane.Engine.Ui;

/// <summary>Gives its children one size and fills rows with them from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>Zero takes as many as fit.</summary>
    public int Columns { get; set; }

    private Vector2 Step => CellSize + Spacing;
    /// <summary>
    /// The last column needs no gap, hence the added spacing: a room of 320 with cells of 100 and
    /// spacing 10 holds 330 / 110 = 3.
    /// </summary>
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / Step.X));

    private protected override Vector2 MeasureContent(List<UiRect> members)
    {
        var cells = new Vector2(Math.Min(ColumnCount, members.Count), (members.Count + ColumnCount - 1) / ColumnCount);
        // Without members the product is zero and the spacing would make the size negative.
        return Vector2.Max(Vector2.Zero, cells * Step - Spacing);
    }

    private protected override void Place(List<UiRect> members, Vector2 room)
    {
        var columns = ColumnCount;
        var corner = (room - MeasureContent(members)) * Alignment;
        for (var i = 0; i < members.Count; i++)
            Put(members[i], corner + new Vector2(i % columns, i / columns) * Step, CellSize);
    }
}
