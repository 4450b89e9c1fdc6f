namespace Holvane.Engine.Ui;

/// <summary>Shows one of several options, and on a click a menu of them all in front of everything else.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    private SceneObject? opened;

    /// <summary>Raised by the player and by code alike, whenever the value becomes another.</summary>
    public event Action<int>? ValueChanged;

    public List<string> Options { get; set; } = [];

    /// <summary>Shows the chosen option.</summary>
    [Wired]
    public Label Caption = null!;

    /// <summary>
    /// A switched-off child, placed where the menu is to open. It holds one <see cref="Toggle"/> with a <see cref="Label"/>,
    /// usually in a column that fits its height; that toggle is repeated for every option.
    /// </summary>
    [Wired]
    public SceneObject Menu = null!;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (field == value)
                return;

            field = value;
            ShowValue();
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>The toggles of the open menu, by option; none while it is closed.</summary>
    public List<Toggle> OpenItems => opened?.AllBelow<Toggle>() ?? [];

    void IClickHandler.OnPointerClick(PointerInfo pointer) => Open();

    protected internal override void OnCreate() => ShowValue();

    protected internal override void OnSwitchOff()
    {
        base.OnSwitchOff();
        Close();
    }

    private void ShowValue() => Caption?.Text = Value < Options.Count ? Options[Value] : "";

    private void Open()
    {
        Close();
        var canvas = FindAbove<Canvas>()!;
        opened = new SceneObject("Open menu", UiRect.Filling()).With(new Button().As(out var outside));
        opened.Transform.SetParent(canvas.Transform, keepWorldPose: false);
        outside.Clicked += Close;

        var menu = (UiRect)Menu.Instantiate(Menu.Transform.Parent).Transform;
        var size = menu.Area.Size;
        menu.SetParent(opened.Transform);
        menu.Resize(size);
        menu.Position = Menu.Transform.Position;
        AddItems(menu.GetBelow<Toggle>());
        menu.SetActive(true);

        menu.Find<LayoutGroup>()?.Arrange();
        var (covered, room) = (menu.CanvasArea, canvas.Rect.Area);
        menu.AnchoredPosition += Vector2.Max(room.Min - covered.Min, default) + Vector2.Min(room.Max - covered.Max, default);
    }

    private void AddItems(Toggle template)
    {
        template.SetActive(false);
        for (var i = 0; i < Options.Count; i++)
        {
            var index = i;
            var item = template.Owner.Instantiate(template.Transform.Parent).Get<Toggle>();
            item.GetBelow<Label>().Text = Options[index];
            item.IsChecked = index == Value;
            item.Changed += _ =>
            {
                Close();
                Value = index;
            };
            item.SetActive(true);
        }
    }

    private void Close()
    {
        opened?.Active = false;
        opened?.Destroy();
        opened = null;
    }
}
