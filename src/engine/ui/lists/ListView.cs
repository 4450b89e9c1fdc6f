using System.Runtime.InteropServices;

namespace Holvane.Engine.Ui;

/// <summary>
/// A scrolling list of equally long items that keeps cells only for those in view. A cell is switched off when it leaves and
/// on again for its next item. Add a <see cref="Mask"/> to hide what is outside. Every operation may be used before the list
/// is created and while it is off; the provider is only ever called while it is on.
/// </summary>
public sealed partial class ListView : Scroller
{
    /// <summary>The count of a list that goes on until its provider ends it.</summary>
    public const int Unbounded = int.MaxValue;

    private readonly List<ListCell> shown = [];
    private readonly List<ListCell> created = [];
    private readonly List<ListCell> spare = [];
    private Func<ListView, int, ListCell?>? provider;
    private bool isStale;

    /// <summary>
    /// Switched-off objects, usually children of the list. The first one's rectangle gives the length of an item.
    /// </summary>
    public List<SceneObject> CellTemplates { get; set; } = [];

    public float Spacing { get; set; }

    /// <summary>Room before the first item and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>As declared, or less once the provider has ended the list.</summary>
    public int Count { get; private set; }

    /// <summary>In the order of their items.</summary>
    public ReadOnlySpan<ListCell> ShownCells => CollectionsMarshal.AsSpan(shown);

    /// <summary>Those shown and those waiting to be used again.</summary>
    public ReadOnlySpan<ListCell> CreatedCells => CollectionsMarshal.AsSpan(created);

    private protected override (double Least, double Most) Limits => Snaps
        ? (SnapOffsetOf(Snappable(0)), SnapOffsetOf(Snappable(int.MaxValue)))
        : (0, StartOf(Count) - Spacing + Padding - ViewLength);

    private float CellLength => LengthOf(((UiRect)CellTemplates[0].Transform).Area.Size);
    private double Pitch => CellLength + Spacing;

    /// <summary>Declares the items and goes to the first.</summary>
    /// <param name="cellFor">Fills a cell from <see cref="TakeCell"/> for an index, or ends the list there with null.</param>
    public void Init(int count, Func<ListView, int, ListCell?> cellFor)
    {
        (Count, provider) = (count, cellFor);
        (snapGoal, restingIndex, isStale) = (null, 0, true);
        JumpToOffset(WithinLimits(double.MinValue));
    }

    /// <summary>For the provider: a cell made from the template of that name, switched on.</summary>
    public ListCell TakeCell(string templateName)
    {
        var cell = TakeSpare(templateName) ?? Create(templateName);
        cell.SetActive(true);
        return cell;
    }

    public ListCell? ShownCell(int index)
    {
        foreach (var cell in shown)
        {
            if (cell.Index == index)
                return cell;
        }

        return null;
    }

    /// <summary>
    /// Puts an item <paramref name="distance"/> from the start of the view and binds all cells anew. A snapping list then
    /// settles on that item.
    /// </summary>
    public void MovePanelToItemIndex(int index, float distance = 0)
    {
        index = Math.Clamp(index, 0, Math.Max(0, Count - 1));
        snapGoal = null;
        if (Snaps)
            SnapTo(index);
        isStale = true;
        JumpToOffset(WithinLimits(StartOf(index) - distance));
        Refresh();
    }

    /// <summary>Brings the shown cells and their distances from the snap up to date.</summary>
    public void Refresh()
    {
        if (provider == null || !IsOn)
            return;

        while (Bind() is { } missing)
        {
            Count = EndBefore(missing);
            if (shown.Count == 0)
                JumpToOffset(WithinLimits(Offset));
        }

        foreach (var cell in shown)
        {
            cell.Rect.PlaceCentre(PointAt((float)(StartOf(cell.Index) - Offset) + CellLength / 2));
            cell.DistanceFromSnap = (float)(SnapOffsetOf(cell.Index) - Offset);
        }
    }

    private protected override void Show()
    {
        // A view that changes its length must not leave the chosen item off its middle.
        if (Snaps && snapGoal == null && !IsHeld)
            JumpToOffset(SnapOffsetOf(Snappable(restingIndex)));
        Refresh();
    }

    private double StartOf(int index) => Padding + index * Pitch;

    /// <summary>The item at a distance from the start of the view, whether or not the list has it.</summary>
    private int IndexAt(double distance) => (int)Math.Floor((Offset + distance - Padding + Spacing / 2) / Pitch);

    /// <summary>Gives every item in view a cell; stops at the first for which the provider has none, and returns that.</summary>
    private int? Bind()
    {
        var (first, last) = (Math.Max(0, IndexAt(0)), Math.Min(Count - 1, IndexAt(ViewLength)));
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (!isStale && shown[i].Index >= first && shown[i].Index <= last)
                continue;
            Recycle(shown[i]);
            shown.RemoveAt(i);
        }

        isStale = false;
        for (var index = first; index <= last; index++)
        {
            if (index - first < shown.Count && shown[index - first].Index == index)
                continue;
            if (Provide(index) is not { } cell)
                return index;
            shown.Insert(index - first, cell);
        }

        return null;
    }

    /// <summary>A jump may land far beyond the end, which is then found by halving.</summary>
    private int EndBefore(int missing)
    {
        var present = shown.Count > 0 ? shown[^1].Index : -1;
        while (missing - present > 1)
        {
            var middle = present + (missing - present) / 2;
            if (Provide(middle) is { } cell)
            {
                Recycle(cell);
                present = middle;
            }
            else
            {
                missing = middle;
            }
        }

        return missing;
    }

    private ListCell? Provide(int index)
    {
        var cell = provider!(this, index);
        cell?.Index = index;
        return cell;
    }

    private void Recycle(ListCell cell)
    {
        cell.SetActive(false);
        spare.Add(cell);
    }

    private ListCell? TakeSpare(string templateName)
    {
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            var cell = spare[i];
            if (cell.Source!.Name != templateName)
                continue;
            spare.RemoveAt(i);
            return cell;
        }

        return null;
    }

    private ListCell Create(string templateName)
    {
        var template = CellTemplates.Find(candidate => candidate.Name == templateName)
            ?? throw new ArgumentException($"The list \"{this}\" has no cell template \"{templateName}\".");
        var cell = template.Instantiate(Transform).Add(new ListCell { Source = template });
        created.Add(cell);
        return cell;
    }
}
