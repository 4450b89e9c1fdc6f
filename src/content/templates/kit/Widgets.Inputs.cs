/*
 * Builds the controls that a player drags, picks from or types into, as trees of pictures around
 * the component that works them. For the slider, the dropdown and the typing field the component
 * is made first, because the tree then hands it its parts, by Wire or by assignment. Choice and
 * the dropdown's menu instead wrap a look with Reacting and a Toggle, whose Mark is the piece that
 * shows the chosen state. What comes back is a dormant tree that the caller still has to place.
 */
using Holvane.Content.Sprites;

namespace Holvane.Content.Templates.Kit;

public static partial class Widgets
{
    /// <summary>
    /// Also the side of the square arrow button and the room kept free at either end of a
    /// dropdown's caption.
    /// </summary>
    private const float FieldHeight = 92;
    private const float FieldMargin = 26;
    private const float FieldLettering = 40;

    public static SceneObject SliderBar(string name, Tone tone, float width)
    {
        const float Knob = 76;
        var slider = new Slider();
        var handle = Picture(Chrome.Knob(Tone.Gold), Knob, Knob).At(0, -2)
            .With(new PressFeel { Control = slider, PressedScale = 1.12f });
        // The groove stops a third of the knob short on either side, about 25 of 76, while the box
        // returned below keeps the full width.
        var groove = Bar(tone, width, 40, out var fill).Across(Knob / 3, Knob / 3);
        // The handle hangs from the fill image and not from the groove, so it has to be added
        // after Bar has handed out the fill.
        fill.Owner.Holding(handle);
        (slider.Handle, slider.Bar) = ((UiRect)handle.Transform, fill);
        return Box(name, width, Knob).With(new Image { Color = Color.Clear }, slider).Holding(groove);
    }

    /// <summary>Makes any look one of several to choose from: the chosen one gets a golden frame and a tick.</summary>
    public static SceneObject Choice(string name, SceneObject look, ToggleGroup group, bool isChosen = false)
    {
        // The mark's visibility and the toggle's IsChecked both come from isChosen, so the two
        // agree before anything is clicked. The group is only referred to here; the caller
        // attaches it to the tree.
        var mark = ChosenMark();
        mark.Active = isChosen;
        return Reacting(name, look.Holding(mark), new Toggle { Mark = mark, Group = group, IsChecked = isChosen })
            .With(new PressSound());
    }

    /// <summary>A golden frame with a tick around its parent.</summary>
    public static SceneObject ChosenMark(float tickSize = 56) =>
        Picture(Chrome.Selection).Filling(-8, -6, -8, -8).Holding(Icon(Icons.Check, tickSize).At(Edge.TopRight, -12, -12));

    public static SceneObject DropdownBox(string name, float width, IEnumerable<string> options)
    {
        var dropdown = new Dropdown { Options = [.. options] };
        // The menu is pinned by its bottom edge at 92 + 6 = 98, which leaves a gap of 6 above the
        // field, so it opens upwards. It starts switched off.
        return Picture(Chrome.Field, width, FieldHeight).Named(name).With(dropdown, new PressSound()).Holding(
            Text("", FieldLettering).Plain(Ink.Navy).At(0, -2).Across(FieldHeight, FieldHeight)
                .Wire(out dropdown.Caption),
            Picture(Chrome.Button(Tone.Blue), FieldHeight, FieldHeight).Pinned(Edge.Right, 0, -2)
                .With(new PressFeel { Control = dropdown })
                .Holding(Icon(Icons.ArrowDown, 52).At(0, 5)),
            Menu(width).Pinned(Edge.Bottom, 0, FieldHeight + 6).SwitchedOff().Wire(out dropdown.Menu));
    }

    /// <param name="maxLength">The most letters that can be entered.</param>
    public static SceneObject TypingField(string name, float width, int maxLength)
    {
        var field = new TextField { MaxLength = maxLength };
        // The caret is a child of the label, not of the field, and is 40 * 1.15 = 46 high to suit
        // the lettering.
        return Picture(Chrome.Field, width, FieldHeight).Named(name).With(field).Holding(
            Text("", FieldLettering).Plain(Ink.Navy).At(0, -2).Across(FieldMargin, FieldHeight).Aligned(Align.Start)
                .Wire(out field.Label)
                .Holding(Box("Caret", 4, FieldLettering * 1.15f).With(new Image { Color = Tone.Blue.Foot })
                    .Wire(out field.Caret)),
            Icon(Icons.Pencil, 54).Pinned(Edge.Right, -20, -2));
    }

    private static SceneObject Menu(float width)
    {
        // Kept free on both sides of an option: in a menu 600 wide the option is 600 - 2 * 14 =
        // 572.
        const float Margin = 14;
        var mark = Picture(Chrome.Rounded).Tinted(Tone.Blue.Foot).Filling()
            .Holding(Icon(Icons.Check, 46).Pinned(Edge.Right, -20)).SwitchedOff();
        var option = Box("Look", width - 2 * Margin, 72).Holding(mark, Text("", 38).Across(72, 72));
        // The card's height is given as 0 because the column layout fits it to its rows. It holds
        // a single option with an empty text, and the tick's mark lies beneath that text, switched
        // off.
        return Card(Tone.Slate, width, 0).Named("Menu")
            .With(new Control(), new ColumnLayout { Padding = new(Margin, 2 * Margin), Spacing = 2, FitsHeight = true })
            .Holding(Reacting("Option", option, new Toggle { Mark = mark }).With(new PressSound()));
    }
}
