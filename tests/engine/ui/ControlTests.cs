/*
 * Plays the player's part on sliders, toggles, dropdowns and text fields and checks the values
 * they end with. Each test builds its control with the helpers of CanvasTest and acts through
 * clicks, drags, text and keys, so routing and layout take part as well.
 */
namespace Holvane.Tests.Engine.Ui;

public sealed class ControlTests : CanvasTest
{
    [Fact]
    public void ASliderFollowsADragBeyondTheWindow()
    {
        var handle = UiRect.Centred(40, 40);
        Show(Box(UiRect.Centred(400, 40), new Slider { Handle = handle }.As(out var slider)).Holding(Box(handle)));

        // The slider spans -200 to 200, so a press at -100 means (-100 + 200) / 400 = 0.25.
        Click(new Vector2(-100, 0));
        Assert.Equal(0.25f, slider.Value, 3);

        Drag(default, new(5000, 900));
        Assert.Equal(1, slider.Value);
        // The value stops at 1 and the handle at the right end; the drag's height of 900 leaves no
        // mark on it.
        AssertNear(new(200, 0), handle.Position.XY);
    }

    [Fact]
    public void AGroupKeepsOneToggleChecked()
    {
        Show(Box(UiRect.Centred(400, 100), new RowLayout(), new ToggleGroup().As(out var group)).Holding(
            Box(new(), new Toggle { IsChecked = true, Group = group }.As(out var first)),
            Box(new(), new Toggle { Group = group }.As(out var second))));

        // The first click moves the check over. The second hits the toggle that is already
        // checked, which must not leave the group with none.
        Click(second);
        Click(second);

        Assert.Equal((false, true), (first.IsChecked, second.IsChecked));
    }

    [Fact]
    public void ADropdownOpensInFrontAndOnScreenAndClosesOnAChoiceOrOutside()
    {
        // As declared, the menu begins at the dropdown's lower edge. The dropdown stands on the
        // bottom of the canvas and masks its children, so the items can be clicked only if the
        // menu is moved on screen and taken out of the mask.
        var menu = Off(Box(UiRect.Pinned(new(0.5f, 1), 300, 0, y: -80), new ColumnLayout { FitsHeight = true }))
            .Holding(Box(UiRect.Centred(300, 80), new Toggle(), new Label()));
        var dropdown = new Dropdown { Options = ["one", "two", "three"], Caption = new(), Menu = menu };
        var chosen = new List<int>();
        dropdown.ValueChanged += chosen.Add;
        Show(Box(UiRect.Pinned(new(0.5f, 0), 300, 80), dropdown, dropdown.Caption, new Mask()).Holding(menu));

        Click(dropdown);
        Click(dropdown.OpenItems[2]);
        Assert.Equal("three", dropdown.Caption.Text);

        // Choosing the same item again and pressing outside both close the menu without a
        // ValueChanged, hence the single 2 in the list.
        Click(dropdown);
        Click(dropdown.OpenItems[2]);
        Click(dropdown);
        Click(new Vector2(600, 0));
        Assert.Equal([2], chosen);
        // Once the menu is closed, the dropdown is all that is left directly under the canvas.
        Assert.Equal(1, Canvas.Transform.ChildCount);
    }

    [Fact]
    public void ATextFieldEditsWholeLettersUpToItsLength()
    {
        var field = ShowField("ab");
        // Text that arrives before the field has been clicked must not reach it.
        Type("ignored");
        // A press near the right edge puts the caret behind "ab".
        Click(new Vector2(190, 0));

        Type("e\u0301👩‍👩‍👧");
        // An accented e and a family emoji were typed, each several characters but one letter.
        // Backspace removes the emoji whole, Left and Delete remove the accented e whole, and Home
        // puts the caret before "ab" for the paste.
        Press(Key.Backspace, Key.Left, Key.Delete, Key.Home);
        Assert.Equal("ab", field.Text);

        Clipboard = "海\r\n👩‍👩‍👧e\u0301xyz";
        Press(Key.Paste);
        // The line break is dropped. Of five letters "ab" takes two, so three of the pasted ones
        // fit and "xyz" is cut off.
        Assert.Equal("海👩‍👩‍👧e\u0301ab", field.Label.Text);
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("press elsewhere")]
    [InlineData("switch off")]
    public void ATextFieldGivesTheKeyboardBack(string how)
    {
        var field = ShowField("");
        Click(field);
        Assert.True(Game.World.Input.IsTyping);

        if (how == "enter")
            Press(Key.Enter);
        else if (how == "press elsewhere")
            Click(new Vector2(0, 400));
        else
            field.SetActive(false);
        // This matters for the switched-off case: coming back on must not take the keyboard again.
        field.SetActive(true);
        Type("x");

        Assert.False(Game.World.Input.IsTyping);
        Assert.Equal("", field.Text);
    }

    private TextField ShowField(string text)
    {
        var field = new TextField { Label = new(), Caret = UiRect.Centred(4, 40), MaxLength = 5, Text = text };
        Show(Box(UiRect.Centred(400, 80), field, field.Label).Holding(Box(field.Caret)));
        return field;
    }

    private void Type(string text)
    {
        Game.World.Input.Post(new(InputKind.Text, Text: text));
        Game.Step();
    }

    private void Press(params Key[] keys)
    {
        // The keys fall into one frame and must act in the order given.
        foreach (var key in keys)
            Game.World.Input.Post(new(InputKind.KeyDown, Key: key));
        Game.Step();
    }
}
