/*
 * Drives the panel stack, the state button and the spinner in a bare test world, with stub prefabs
 * for the panels. The constructor registers the prefabs and an empty scene, builds the world on
 * that library, and only then adds the canvas. The stubs carry a Witness, which logs the calls
 * made on it, so the tests can compare the whole history of a panel. Clicks go in as raw pointer
 * events and must find their target by position.
 */
using Holvane.Game.Ui.Widgets;
using TolmFrameWork;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Tests.Game.Ui;

public sealed class PanelFrameworkTests : IDisposable
{
    private const UIPanelType A = UIPanelType.RankPanel;
    private const UIPanelType B = UIPanelType.RatePanel;

    private readonly TestWorld run;
    private readonly SceneObject canvas;

    public PanelFrameworkTests()
    {
        var library = new ResourceLibrary();
        // Only these two kinds have a prefab, so pushing FailPanel later throws
        // FileNotFoundException.
        foreach (var kind in (UIPanelType[])[A, B])
            library.Add(GameDefines.PREFAB_DIRECTORY_UI + kind,
                () => Overlay(Box("Window", 200, 200)).With(new Witness { AutoPop = true }));
        library.AddScene(1, "Empty", () => []);
        run = new(library);
        canvas = run.World.Add(Box("UICanvas").With(new Canvas()).Holding(Sheet("bg", Sheet("PopPanel"))));
    }

    private static UIManager Panels => UIManager.Instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Only_the_top_panel_closes_and_each_hears_what_becomes_of_it()
    {
        Panels.PushPanel(A);
        Panels.PushPanel(B, 0.5f);
        // Outlasts the 0.5 seconds given with the push of B, so by now B is open and A is paused.
        run.Run(0.6f);
        // A is not on top, so this does nothing: its log shows no exit.
        Panels.PopPanel("RankPanel(Clone)");
        Panels.PopPanel("RatePanel(Clone)");
        Assert.Equal(["enter", "pause", "resume"], WitnessOf(A).Heard);
        Assert.Equal(["enter", "exit"], WitnessOf(B).Heard);

        Panels.LoadScene(1);
        Assert.Null(Panels.GetUI(A));
        Assert.Null(Panels.GetTopPanel());
        Assert.Throws<FileNotFoundException>(() => Panels.PushPanel(UIPanelType.FailPanel));
    }

    [Fact]
    public void A_closing_panel_takes_no_second_click_and_stays_if_it_is_pushed_again()
    {
        Panels.PushPanel(A);
        run.Run(0.3f);
        // Pixel (10, 10) lies off the 200 by 200 window, on the background, where a click closes a
        // panel that has AutoPop. The second click finds it closing and adds nothing to the log.
        Click(new(10, 10));
        Click(new(10, 10));
        Assert.Equal(["enter", "exit", "background"], WitnessOf(A).Heard);

        Panels.PushPanel(A);
        run.Run(1);
        // Full scale after a second shows that the new push called off the closing; the next click
        // then closes the panel as usual.
        Assert.Equal(Vector3.One, WitnessOf(A).GetChild("Background/Window").WorldScale);
        Click(new(10, 10));
        Assert.Null(Panels.GetTopObj());
    }

    [Fact]
    public void A_state_button_toggles_keeps_its_tint_for_a_clear_one_and_ignores_the_pointer_while_frozen()
    {
        Sprite normal = new("normal", "", default), pressed = new("pressed", "", default), frozen = new("frozen", "", default);
        var (image, clicks) = (new Image(), 0);
        var button = new UIButtonStandard
        {
            m_normalSprite = normal,
            m_pressSprite = pressed,
            m_freezeSprite = frozen,
            m_normalColor = Color.Black,
            isEnableSelectMode = true,
        };
        canvas.Holding(Sheet("Button").With(image, button));
        button.addClickListener(_ => clicks++);

        Click(new(10, 10));
        // The pressed state has no colour set, so the image stays black.
        Assert.Equal((true, pressed, Color.Black), (button.isSelect, image.Sprite, image.Color));
        Click(new(10, 10));
        Assert.Equal((false, normal), (button.isSelect, image.Sprite));

        // Runs on the third click, which is counted before the button freezes; the fourth changes
        // nothing, hence 3. The frozen button ends up unselected, though a third toggle alone
        // would have selected it.
        button.addClickListener(_ => button.FreezedInteractable());
        Click(new(10, 10));
        Click(new(10, 10));
        Assert.Equal((3, false, frozen), (clicks, button.isSelect, image.Sprite));

        button.SetUIInteractableType(UIInteractableType.selectSprite);
        Assert.Equal((true, true, pressed), (button.isInteractable, button.isSelect, image.Sprite));
    }

    [Fact]
    public void The_spinner_hides_itself_after_six_seconds()
    {
        var spinner = run.Add(new JuHuaPanel { JuHua = new("Wheel") });
        run.Run(5.9f);
        Assert.True(spinner.IsOn);
        run.Run(0.2f);
        Assert.False(spinner.IsOn);
    }

    private static Witness WitnessOf(UIPanelType kind) => (Witness)Panels.GetUI(kind)!;

    /// <summary>
    /// Posts press and release together, so that a single step takes both.
    /// </summary>
    private void Click(Vector2 pixel)
    {
        run.World.Input.Post(new(InputKind.PointerDown, pixel));
        run.World.Input.Post(new(InputKind.PointerUp, pixel));
        run.Step();
    }

    private sealed class Witness : UIBase
    {
        public List<string> Heard { get; } = [];

        public override void OnEnter()
        {
            Heard.Add("enter");
            base.OnEnter();
        }

        public override void OnExit()
        {
            Heard.Add("exit");
            base.OnExit();
        }

        public override void OnPause() => Heard.Add("pause");

        public override void OnResume() => Heard.Add("resume");

        public override void AutoPopEvent() => Heard.Add("background");
    }
}
