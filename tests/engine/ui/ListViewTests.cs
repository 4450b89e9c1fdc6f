/*
 * Checks scrolling, snapping and the reuse of cells in list views, and a plain scroll view at the
 * end. Declare builds a list whose provider notes each bound index in bound, each finished snap in
 * snapped and each button click in clicks; the tests compare these records with the list's offset
 * and shown cells. ShowList also puts the list on the canvas and steps once, so the first cells
 * are already bound when a test starts. ShowCarousel does the same for a snapping list.
 */
namespace Holvane.Tests.Engine.Ui;

public sealed class ListViewTests : CanvasTest
{
    /// <summary>
    /// The distance from one cell to the next: 100 for the cell and 10 for the spacing.
    /// </summary>
    private const float Pitch = 110;

    private readonly List<int> bound = [];
    private readonly List<int> snapped = [];
    private int clicks;

    [Fact]
    public void ADragScrollsAndRecyclesWithoutClickingAndAFlingStopsAtTheEnd()
    {
        var list = ShowList(new() { Spacing = 10 }, items: 12);
        // This one click shows that the buttons do work, so the count of 1 after the drag means
        // that the drag itself added none.
        Click(list.ShownCell(1)!);
        Drag(default, new(0, 3 * Pitch));
        Game.Run(1);
        Assert.Equal(1, clicks);
        Assert.Equal(3 * Pitch, list.Offset, 0);
        // At an offset of 330 the view covers 330 to 830. Item 3 begins at 330 and item 7 at 770,
        // so five cells are in sight.
        Assert.Equal([3, 4, 5, 6, 7], ShownIndices(list));

        Drag(default, new(0, 300), pause: 0);
        Game.Run(2);
        // The end lies at 12 * 110 - 10 - 500 = 810. The drag covers 300 from 330, and the fling
        // must carry the remaining 180 and stop with the last cell on the view's lower edge.
        Assert.Equal(-250, list.ShownCell(11)!.Rect.CanvasArea.Min.Y, 2);
        // Twelve items have been passed with five or six cells, so cells must have been used
        // again.
        Assert.InRange(list.CreatedCells.Length, 5, 6);

        TurnWheel(100);
        Game.Run(2);
        Assert.Equal(0, list.Offset);
    }

    /// <summary>
    /// An index below zero means the first item. One beyond the end stops with the last item at the
    /// edge of the view, which leaves the five items from 159,995 to 159,999 in sight.
    /// </summary>
    [Theory]
    [InlineData(-55, 0)]
    [InlineData(149_990, 149_990)]
    [InlineData(900_000, 159_995)]
    public void AJumpClampsAndIsExactFarDownAnUnboundedList(int index, int firstShown)
    {
        var list = ShowList(new() { Spacing = 10.3f, Direction = ScrollDirection.Up }, items: 160_000, ListView.Unbounded);
        // Forgetting the first bindings makes the check below count only cells bound by the jump,
        // which must happen before the call returns, as no frame is stepped.
        bound.Clear();

        list.MovePanelToItemIndex(index);

        var cells = list.ShownCells.ToArray();
        Assert.Equal(firstShown, cells[0].Index);
        Assert.All(cells, cell => Assert.Contains(cell.Index, bound));
        // Item 149,990 lies about 16.5 million units down, where neighbouring floats are a whole
        // unit apart. A gap of 110.3 survives there only if positions are not taken as differences
        // of such large floats.
        Assert.All(cells.Zip(cells[1..]),
            pair => Assert.Equal(110.3f, pair.Second.Rect.Position.Y - pair.First.Rect.Position.Y, 2));
    }

    [Fact]
    public void ASnapKeepsToItsSpeedCurveWhileThePlayerIsLockedOut()
    {
        var list = ShowList(new() { Spacing = 10, IsDraggable = false, SpeedCurve = new((1, 0.2f), (1.01f, 1)) }, items: 1000);
        // Neither the drag nor the wheel may move this list; otherwise the offsets below would be
        // off from the start.
        Drag(default, new(0, 200));
        TurnWheel(-3);
        list.SnapTo(50, topSpeed: 2500);

        Game.Run(1);
        // The curve holds the speed at 0.2 of 2500 for the first second, which makes 500. Full
        // speed then adds 2500 in the next, for about 3000.
        Assert.InRange(list.Offset, 490, 510);
        Game.Run(1);
        Assert.InRange(list.Offset, 2950, 3010);
        Game.Run(3);
        Assert.Equal(50 * Pitch, list.Offset);
        Assert.Equal([50], snapped);
    }

    [Fact]
    public void ASnappingListRestsOnAnItemAndNeverOnItsSpacers()
    {
        // The list comes to rest on item 1 at first. Each move starts where the last one ended, so
        // their order determines the expected indices.
        var list = ShowCarousel();
        Action[] moves =
        [
            () => Drag(default, new(-2.4f * Pitch, 0)),
            () => Click(list.ShownCell(4)!),
            () => TurnWheel(1),
            () => Drag(default, new(-2000, 0), pause: 0),
            () => Click(list.ShownCell(9)!),
            () => Drag(default, new(2000, 0)),
        ];
        foreach (var move in moves)
        {
            move();
            Game.Run(2);
            // An item at rest has its cell in the middle of the view, at X = 0.
            Assert.Equal(0, list.ShownCell(snapped[^1])!.Rect.Position.X, 2);
        }

        // The first drag reaches 1 + 2.4 = 3.4 and settles on 3. The fling and the click on spacer
        // 9 both end on 8, the highest item allowed, and the last drag ends on 1, the lowest.
        Assert.Equal([3, 4, 3, 8, 8, 1], snapped);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void AGoalSetInEveryFrameWinsOverThePlayer(float pause)
    {
        var list = ShowCarousel();
        // Limit sets its goal anew in each frame beyond item 2, both while the finger is down and
        // after it lets go. Only the final rest on 2 may be told.
        Game.Add(new Limit(list, highest: 2));

        Drag(default, new(-4 * Pitch, 0), pause);
        Game.Run(2);

        Assert.Equal([2], snapped);
    }

    [Fact]
    public void AJumpFinishedWhileOffIsToldOnceWhenOnAgain()
    {
        var list = ShowCarousel();
        list.MovePanelToItemIndex(3, distance: 188);
        list.FinishSnapImmediately();
        Assert.Equal([3], snapped);

        list.SetActive(false);
        bound.Clear();
        list.MovePanelToItemIndex(4, distance: 188);
        list.FinishSnapImmediately();
        Game.Run(1);
        // While the list is off the jump already counts for NearestIndex, but no cell is bound and
        // no snap is told.
        Assert.Equal((4, 1, 0), (list.NearestIndex, snapped.Count, bound.Count));

        list.SetActive(true);
        Game.Run(1);
        Assert.Equal([3, 4], snapped);
        // Around item 4 the view reaches 250 to each side, enough for two neighbours at 110 and
        // 220. Each cell is bound once, and item 3 is not shown on the way.
        Assert.Equal([2, 3, 4, 5, 6], bound);
        Assert.Equal(Pitch, list.ShownCell(5)!.DistanceFromSnap, 2);
    }

    [Fact]
    public void AListMayBeDrivenBeforeItIsCreatedAndFindsItsEndAfterwards()
    {
        var list = Declare(Carousel(), items: 10, count: 2000);
        // The list was promised 2000 items but its provider has ten. The end can be found only by
        // asking the provider, so the snap must settle on 8 after the list is shown.
        list.MovePanelToItemIndex(700, distance: 188);
        list.FinishSnapImmediately();

        Show(list.Owner);
        Game.Run(1);

        Assert.Equal([8], snapped);
    }

    [Fact]
    public void AScrollViewMovesItsContentAndSpringsBack()
    {
        var content = UiRect.Centred(500, 800);
        Show(Box(UiRect.Centred(500, 500), new ScrollView { Content = content }).Holding(Box(content)));
        // The content was declared centred, which would put its top at 400; the view moves it so
        // that both tops meet at 250.
        Assert.Equal(250, content.CanvasArea.Max.Y);

        Drag(default, new(0, 600));
        Game.Run(2);

        // The content can travel 800 - 500 = 300. The drag of 600 overshoots, and the content must
        // come back until its lower edge meets the view's.
        Assert.Equal(-250, content.CanvasArea.Min.Y);
    }

    [Fact]
    public void ScrollingHoveringAndListingAllocateNothing()
    {
        var list = ShowList(new() { Spacing = 10 }, items: 1000);
        var drawn = new CanvasDrawList();
        var draw = () => drawn.Fill(Canvas);
        // Room is made beforehand, as the provider adds to this list during the measurement and
        // its growth would count as an allocation.
        bound.Capacity = 1000;
        Post(InputKind.PointerMove, default);
        // The goal is 99,000 units away at 1000 a second at most, so the list is still scrolling
        // in the last measured frame.
        list.SnapTo(900, topSpeed: 1000);

        Assert.Equal(0, Allocation.Over(frames: 120, () => Game.World.Step(TestWorld.FrameSeconds, draw)));
    }

    private static int[] ShownIndices(ListView list) => [.. list.ShownCells.ToArray().Select(cell => cell.Index)];

    /// <summary>
    /// Items 0 and ^1 serve as spacers that let the first and last real items reach the middle.
    /// With ten items ^2 is 8.
    /// </summary>
    private static ListView Carousel() =>
        new() { Direction = ScrollDirection.Right, Spacing = 10, Snaps = true, LowestSnapIndex = 1, HighestSnapIndex = ^2 };

    private ListView ShowCarousel() => ShowList(Carousel(), items: 10, count: 2000);

    private ListView ShowList(ListView list, int items, int? count = null) =>
        Show(Declare(list, items, count ?? items).Owner).Get<ListView>();

    /// <summary>A view 500 long of buttons 100 long, whose provider knows <paramref name="items"/> of them.</summary>
    private ListView Declare(ListView list, int items, int count)
    {
        list.CellTemplates = [Off(Box(UiRect.Centred(100, 100), new Button(), new Image()))];
        Box(UiRect.Centred(500, 500), list, new Mask()).Holding(list.CellTemplates);
        list.SnapFinished += (_, cell) => snapped.Add(cell.Index);
        list.Init(count, (view, index) =>
        {
            // Null tells the list that there is no such item, which is how it learns its end when
            // count is larger than items.
            if (index >= items)
                return null;

            var cell = view.TakeCell("Box");
            // A cell that is used again keeps its handler. Adding another on each binding would
            // count one click several times.
            if (cell.IsNew)
                cell.Get<Button>().Clicked += () => clicks++;
            bound.Add(index);
            return cell;
        });
        return list;
    }

    private sealed class Limit(ListView list, int highest) : Component
    {
        protected override void OnFrame()
        {
            if (list.NearestIndex > highest)
                list.SnapTo(highest);
        }
    }
}
