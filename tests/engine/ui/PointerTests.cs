/*
 * Checks which element gets the pointer's events, in what order, and what keeps them away. Ear
 * components write their events into the shared list heard, and the tests compare it with the
 * expected order or look for single entries. Several presses posted before a step fall into one
 * frame, and finger numbers tell two touches apart.
 */
namespace Holvane.Tests.Engine.Ui;

public sealed class PointerTests : CanvasTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void APressSelectsFirstAndGoesToTheNearestHandlerAbove()
    {
        var button = Box(UiRect.Centred(200, 100), new Button(), new Ear("button", heard))
            .Holding(Box(UiRect.Centred(50, 50, x: 150), new Image { TakesPointer = true }));
        Show(Box(UiRect.Filling(), new Ear("page", heard)).Holding(button));

        Click(new Vector2(150, 0));
        // Hovering is told to the button and the page alike, nearest first, but the press goes to
        // the button alone.
        Assert.Equal(["button enter", "page enter", "button down selected", "button up", "button click"], heard);

        heard.Clear();
        Click(new Vector2(0, 300));
        // The pointer never left the page, so there is no second "page enter". The press on the
        // page also takes the selection away from the button.
        Assert.Equal(["button exit", "page down", "page up", "page click"], heard);
        Assert.Null(Canvas.Router.Selected);
    }

    /// <summary>
    /// A control or group that is switched off still stands in the way, so nothing behind it is
    /// clicked. An element that lets the pointer through, has no size or is masked away leaves the
    /// click to what lies behind.
    /// </summary>
    [Theory]
    [InlineData("control off", false)]
    [InlineData("group off", false)]
    [InlineData("covered", false)]
    [InlineData("group lets through", true)]
    [InlineData("zero scale", true)]
    [InlineData("masked", true)]
    public void AButtonOutOfReachGetsNoClick(string obstacle, bool reachesBehind)
    {
        Show(Box(UiRect.Filling(), new Ear("behind", heard)));
        // The offsets of 300 and -300 cancel out, so the button is in the middle of the canvas but
        // outside its panel. That is why a mask on the panel hides it completely.
        var panel = Show(Box(UiRect.Centred(20, 20, y: 300), new CanvasGroup().As(out var group))
            .Holding(Box(UiRect.Centred(200, 100, y: -300), new Button().As(out var button), new Ear("button", heard))));
        // The button can be reached before the obstacle is set up, so the null below is the
        // obstacle's doing.
        Assert.NotNull(Canvas.Router.Reach(button));

        button.Interactable = obstacle != "control off";
        group.Interactable = obstacle != "group off";
        group.BlocksPointer = obstacle != "group lets through";
        panel.Transform.LocalScale = new(obstacle == "zero scale" ? 0 : 1);
        panel.Add(new Mask { Enabled = obstacle == "masked" });
        // The cover is present in each case and transparent, but takes the pointer only in the
        // "covered" one: a clear image can block a click.
        Show(Box(UiRect.Filling(), new Image { Color = Color.Clear, TakesPointer = obstacle == "covered" }));
        Click(Vector2.Zero);

        Assert.Null(Canvas.Router.Reach(button));
        Assert.DoesNotContain("button click", heard);
        Assert.Equal(reachesBehind, heard.Contains("behind click"));
    }

    [Fact]
    public void APanelThatClosesOnAClickTakesNoSecondInTheSameFrame()
    {
        var clicks = 0;
        Show(Box(new(), new CanvasGroup().As(out var group)).Holding(Box(new(), new Button().As(out var button))));
        // The first click locks the group from within its own handler, so the second press must
        // see the change without waiting for a frame.
        button.Clicked += () => (clicks, group.Interactable) = (clicks + 1, false);

        Post(InputKind.PointerDown, default);
        Post(InputKind.PointerUp, default);
        Click(Vector2.Zero);

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// A release at 300 is off the button, while the cancel happens right on it. Both must end the
    /// press and the hover without a click.
    /// </summary>
    [Theory]
    [InlineData(InputKind.PointerUp, 300)]
    [InlineData(InputKind.PointerCancel, 0)]
    public void APressThatEndsElsewhereOrIsCancelledIsNoClick(InputKind ending, float x)
    {
        Show(Box(new(), new Button().As(out var button), new Ear("button", heard)));
        Post(InputKind.PointerDown, default);
        Game.Step();
        Assert.True(button is { IsPressed: true, IsHovered: true });

        Post(ending, new(x, 0));
        Game.Step();

        Assert.False(button.IsPressed || button.IsHovered);
        Assert.DoesNotContain("button click", heard);
    }

    [Fact]
    public void TheSecondFingerClicksWithoutDisturbingTheFirst()
    {
        var clicked = new List<string>();
        Show(Box(new(), new Button().As(out var held)));
        // Over the button that the first finger holds, this one gets the second finger's click,
        // although it lies 300 to the right.
        Show(Box(UiRect.Centred(100, 100, x: 300), new Button { TakesSecondFinger = true }.As(out var bound)));
        Show(Box(UiRect.Centred(100, 100, x: -300), new Button().As(out var touched)));
        held.Clicked += () => clicked.Add("held");
        bound.Clicked += () => clicked.Add("bound");
        touched.Clicked += () => clicked.Add("touched");

        Post(InputKind.PointerDown, default);
        Click(Vector2.Zero, finger: 1);
        Click(new Vector2(-300, 0), finger: 1);
        // With that button off, a second finger on the held one must click nothing at all.
        bound.SetActive(false);
        Click(Vector2.Zero, finger: 1);

        Assert.Equal(["bound", "touched"], clicked);
        Assert.True(Finger.IsDown && held.IsPressed);
        // The second finger's clicks must leave the selection with the button that the first
        // finger still presses.
        Assert.Same(held.Owner, Canvas.Router.Selected);
    }

    private sealed class Ear(string name, List<string> heard)
        : Component, IPointerDownHandler, IPointerUpHandler, IClickHandler, IHoverHandler
    {
        /// <summary>
        /// Reading the selection from within the press handler is what proves that selecting comes
        /// before the handler is called.
        /// </summary>
        public void OnPointerDown(PointerInfo pointer) =>
            heard.Add(PointerRouter.Current!.Selected == Owner ? $"{name} down selected" : $"{name} down");

        public void OnPointerUp(PointerInfo pointer) => heard.Add($"{name} up");

        public void OnPointerClick(PointerInfo pointer) => heard.Add($"{name} click");

        public void OnPointerEnter(PointerInfo pointer) => heard.Add($"{name} enter");

        public void OnPointerExit(PointerInfo pointer) => heard.Add($"{name} exit");
    }
}
