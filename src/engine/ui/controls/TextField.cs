using System.Globalization;

namespace Holvane.Engine.Ui;

/// <summary>
/// One line of text that the player edits. It has the keyboard from a press on it until a press elsewhere, or Enter.
/// </summary>
public sealed class TextField : Control, IClickHandler
{
    private const float BlinkSeconds = 0.53f;

    private string text = "";

    /// <summary>How many characters of the text lie before the caret.</summary>
    private int caret;
    private float sinceEdit;

    public event Action<string>? Changed;

    [Wired]
    public Label Label = null!;

    /// <summary>A thin child of <see cref="Label"/>, which the field moves and blinks.</summary>
    [Wired]
    public UiRect Caret = null!;

    /// <summary>The most the player can enter, in letters as they are seen: an accent or an emoji's parts do not count.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public bool HasFocus { get; private set; }

    public string Text
    {
        get => text;
        set => Edit(0, text.Length, value);
    }

    /// <summary>Sets the text without raising <see cref="Changed"/>.</summary>
    public void SetTextQuietly(string value)
    {
        (text, caret) = (value, value.Length);
        Label?.Text = value;
    }

    void IClickHandler.OnPointerClick(PointerInfo pointer)
    {
        var wanted = Label.Rect.FromCanvas(pointer.Position).X - Label.Rect.Area.Min.X;
        (caret, sinceEdit) = (text.Length, 0);
        for (var index = 0; index < text.Length; index = After(index))
        {
            if (MathF.Abs(OffsetOf(index) - wanted) < MathF.Abs(OffsetOf(caret) - wanted))
                caret = index;
        }
    }

    protected internal override void OnSwitchOn()
    {
        Label.Text = text;
        Caret.SetActive(false);
    }

    protected internal override void OnFrame()
    {
        Focus(Interactable && PointerRouter.Current?.Selected == Owner);
        foreach (var next in World.Input.Events)
        {
            if (HasFocus && next.Kind == InputKind.Text)
                Type(next.Text ?? "");
            else if (HasFocus && next.Kind == InputKind.KeyDown)
                Obey(next.Key);
        }

        sinceEdit += World.Time.UnscaledDelta;
        Caret.SetActive(HasFocus && sinceEdit % (2 * BlinkSeconds) < BlinkSeconds);
        if (HasFocus)
            Caret.PlaceCentre(new(Label.Rect.Area.Min.X + OffsetOf(caret), Label.Rect.Area.Centre.Y));
    }

    protected internal override void OnSwitchOff()
    {
        base.OnSwitchOff();
        GiveUpFocus();
    }

    private static int LengthOf(string letters) => new StringInfo(letters).LengthInTextElements;

    private void Focus(bool hasFocus)
    {
        // A field without focus leaves the keyboard alone: another may have it.
        if (hasFocus || HasFocus)
            World.Input.IsTyping = HasFocus = hasFocus;
    }

    private void GiveUpFocus()
    {
        if (PointerRouter.Current is { } router && router.Selected == Owner)
            router.Selected = null;
        Focus(false);
    }

    private void Obey(Key key)
    {
        sinceEdit = 0;
        switch (key)
        {
            case Key.Left or Key.Right:
                var runsRightward = OffsetOf(0) <= OffsetOf(text.Length);
                caret = key == (runsRightward ? Key.Right : Key.Left) ? After(caret) : Before(caret);
                break;
            case Key.Home or Key.End:
                caret = key == Key.Home ? 0 : text.Length;
                break;
            case Key.Backspace:
                Edit(Before(caret), caret, "");
                break;
            case Key.Delete:
                Edit(caret, After(caret), "");
                break;
            case Key.Paste:
                Type(World.Host.ReadClipboard());
                break;
            case Key.Enter or Key.Escape:
                GiveUpFocus();
                break;
        }
    }

    /// <summary>Puts in as much as there is room for, without line feeds and other control characters.</summary>
    private void Type(string typed)
    {
        var accepted = "";
        for (var letters = StringInfo.GetTextElementEnumerator(typed); letters.MoveNext();)
        {
            var letter = letters.GetTextElement();
            if (char.IsControl(letter[0]) || letter[0] is '\u2028' or '\u2029')
                continue;
            if (LengthOf(text.Insert(caret, accepted + letter)) > MaxLength)
                break;
            accepted += letter;
        }

        Edit(caret, caret, accepted);
    }

    private void Edit(int start, int end, string replacement)
    {
        var before = text;
        SetTextQuietly(text[..start] + replacement + text[end..]);
        (caret, sinceEdit) = (start + replacement.Length, 0);
        if (text != before)
            Changed?.Invoke(text);
    }

    private int After(int index) => index + StringInfo.GetNextTextElementLength(text, index);

    private int Before(int index)
    {
        var start = 0;
        while (After(start) < index)
            start = After(start);
        return start;
    }

    private float OffsetOf(int index) => World.Interface.Ruler.CaretOffset(text, Label.Style, Label.Rect.Area.Size, index);
}
