/*
 * Checks where rectangles, rows, columns and grids end up, and what the draw list keeps of them.
 * The expected numbers follow from the declared sizes; Show and Step run the layout before they
 * are read.
 */
namespace Holvane.Tests.Engine.Ui;

public sealed class LayoutTests : CanvasTest
{
    /// <summary>
    /// The canvas measures at least 750 by 1334 and grows along one side to match the window's
    /// shape. For 300 by 900 the width decides: 750 / 300 = 2.5 units per pixel, so the height is
    /// 900 * 2.5 = 2250.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2371.556f, 1334)]
    [InlineData(375, 667, 750, 1334)]
    [InlineData(300, 900, 750, 2250)]
    public void PinnedAndStretchedRectanglesFollowTheWindow(int width, int height, float canvasWidth, float canvasHeight)
    {
        var corner = UiRect.Pinned(Vector2.One, 100, 50, x: -10, y: -20);
        Show(Box(UiRect.Filling(left: 40, top: 30)).Holding(Box(corner)));
        // The position is read once before the window changes, so that a value kept from then
        // would show up as wrong below.
        _ = corner.Position;

        Game.World.ScreenSize = new(width, height);
        Game.Step();

        var topRight = new Vector2(canvasWidth, canvasHeight) / 2;
        AssertNear(topRight, Canvas.FromWindow(new(width, 0)));
        // The corner hangs 20 below its parent's top, which is itself 30 below the canvas's, hence
        // 50. The parent's inset of 40 is on the left and does not count here.
        AssertNear(topRight - new Vector2(10, 50), corner.Position.XY);
        AssertNear(topRight - new Vector2(110, 100), corner.CanvasArea.Min);
    }

    [Fact]
    public void AnchoredAndWorldPositionsAgreeInACopyUnderAScaledParent()
    {
        var parent = Show(new SceneObject("Parent", UiRect.Centred(400, 200, x: 100)) { Scale = new(2) });
        var copy = (UiRect)Box(UiRect.Pinned(Vector2.Zero, 10, 10, x: 5)).Instantiate(parent.Transform).Transform;
        // The parent's lower left corner is at (-200, -100) in its own units. Adding 5, doubling
        // and moving by 100 gives 2 * -195 + 100 = -290 and 2 * -100 = -200.
        AssertNear(new(-290, -200), copy.Position.XY);

        copy.Position = new(100, 0, 0);
        AssertNear(new(200, 100), copy.AnchoredPosition);
    }

    [Fact]
    public void ARowCutsWishesInProportionAndGivesThemBackWhenThereIsRoom()
    {
        var tabs = new[] { 200f, 400, 200 }
            .Select(width => Box(new(), new LayoutElement { PreferredSize = new(width, 60) })).ToList();
        Show(Box(UiRect.Centred(400, 100), new RowLayout { VerticalAlign = Align.End }).Holding(tabs));
        // The wishes add up to 800 in a row of 400, so each is halved and the middle tab gets 200.
        // Its height of 60 fits and sits at the lower edge, -50 to 10.
        Assert.Equal(new Area(new(-100, -50), new(100, 10)), ((UiRect)tabs[1].Transform).CanvasArea);

        tabs[1].Active = false;
        Game.Step();
        // Without the middle tab the wishes come to exactly 400, so the last tab has its full 200
        // again.
        Assert.Equal(new Area(new(0, -50), new(200, 10)), ((UiRect)tabs[2].Transform).CanvasArea);
    }

    [Fact]
    public void NestedGroupsFitTheirContentWithinOneFrame()
    {
        // Two cells and a gap take 210 of the 250 and a third would need 320, so five cells make
        // three rows: 3 * 50 + 2 * 10 = 170.
        var grid = Box(UiRect.Centred(250, 0), new GridLayout { CellSize = new(100, 50), Spacing = new(10), FitsHeight = true })
            .Holding(Enumerable.Range(0, 5).Select(_ => Box(new())));
        var column = Show(Box(UiRect.Centred(300, 0), new ColumnLayout { Spacing = 20, Padding = new(5), FitsHeight = true })
            .Holding(Box(UiRect.Centred(50, 40)), Box(new(), new LayoutElement { IsIgnored = true }), grid));

        // The ignored box adds neither height nor a second gap of 20.
        Assert.Equal(5 + 40 + 20 + 170 + 5, ((UiRect)column.Transform).Area.Height);
        // The column reaches up to 120 and the grid starts at 120 - 5 - 40 - 20 = 55. The fifth
        // cell opens the third row, 120 lower, so its middle is at 55 - 120 - 25 = -90.
        AssertNear(new(-55, -90), grid.Transform.Child(4).Position.XY);
    }

    [Fact]
    public void TheDrawListFadesMasksAndSkipsWhatCannotBeSeen()
    {
        Show(Box(UiRect.Centred(200, 200), new Mask(), new CanvasGroup { Alpha = 0.5f }).Holding(
            Box(UiRect.Centred(50, 50, x: 90), new Image { Alpha = 0.5f }.As(out var seen)),
            Box(UiRect.Centred(50, 50, x: 400), new Image()),
            new SceneObject("Closed", new UiRect()) { Scale = Vector3.Zero }.Holding(Box(new(), new Image())),
            Off(Box(new(), new Image()))));

        var list = new CanvasDrawList();
        list.Fill(Canvas);

        var item = Assert.Single(list.Items.ToArray());
        // The kept image reaches over the mask's edge at 100 and is listed with the mask's area as
        // its clip. Its alpha is the group's times its own, 0.5 * 0.5 = 0.25.
        Assert.Equal((seen, 0.25f, Area.Around(default, new(200))), (item.Graphic, item.Color.A, item.Clip));
    }
}
