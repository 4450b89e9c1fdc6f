namespace Holvane.Game.Ui.Home;

// The five pages and the bottom bar that switches them.
public sealed partial class UIController
{
    private static readonly Vector2 HiddenBar = new(0, -145);
    private static readonly Vector2 HiddenBackground = new(0, -300);

    /// <summary>The pages, in the order of their panel kinds. A page's component sits on its parent, which stays on.</summary>
    [Wired] public List<SceneObject> list_HomePanel = [];

    [Wired] public Button btn_Shop = null!;
    [Wired] public Button btn_Trophy = null!;
    [Wired] public Button btn_Stage = null!;
    [Wired] public Button btn_Weapon = null!;
    [Wired] public Button btn_Setting = null!;

    /// <summary>The two looks of each tab button, by its place in the bar.</summary>
    [Wired] public List<Image> list_BtnNormal = [];

    [Wired] public List<Image> list_BtnHighlighter = [];

    /// <summary>The bottom bar.</summary>
    [Wired] public UiRect tr_DownPanel = null!;

    /// <summary>The highlighted tab button, and the open page.</summary>
    public Button? LastClick;

    public SceneObject? LastOpen;

    public StagePanel StagePage => Page<StagePanel>(UIPanelType.StagePanel);

    /// <summary>The component of a page; none for the other kinds, or for a page that is no panel.</summary>
    public UIBase? GetPanel(UIPanelType type) =>
        type <= UIPanelType.SettingPanel ? PageObject(type).Transform.Parent?.Find<UIBase>() : null;

    /// <summary>The component of a page that must be there.</summary>
    public T Page<T>(UIPanelType type) where T : UIBase =>
        GetPanel(type) as T ?? throw new InvalidOperationException($"The home screen has no {type}.");

    public SceneObject PageObject(UIPanelType type) => list_HomePanel[(int)type];

    /// <summary>Brings back the page that Play has hidden, unless the player has moved on to another.</summary>
    public void RestoreOpenPage() => LastOpen?.SetActive(true);

    public void HideDownPanel(float time) => SlideBar(HiddenBackground, HiddenBar, time);

    public void ShowDownPanel(float time) => SlideBar(Vector2.Zero, Vector2.Zero, time);

    public void btn_ShopClick() => OpenTab(btn_Shop, UIPanelType.ShopPanel);

    public void btn_TrophyClick() => OpenTab(btn_Trophy, UIPanelType.TrophyPanel);

    public void btn_StageClick() => OpenTab(btn_Stage, UIPanelType.StagePanel);

    public void btn_WeaponClick() => OpenTab(btn_Weapon, UIPanelType.WeaponPanel);

    public void btn_SettingClick() => OpenTab(btn_Setting, UIPanelType.SettingPanel);

    /// <summary>Moves the highlight to a tab button.</summary>
    public void anim_MenuBtnClick(Button button)
    {
        if (LastClick is not null)
            Highlight(LastClick, false);
        Highlight(button, true);
        LastClick = button;
    }

    /// <summary>Opens a page in place of the open one.</summary>
    public void MenuBtnOpen(SceneObject panel)
    {
        panel.Active = true;
        if (LastOpen != panel)
            LastOpen?.SetActive(false);
        LastOpen = panel;
    }

    private static void Slide(UiRect rect, Vector2 position, float seconds)
    {
        rect.StopTweens();
        if (seconds > 0)
            rect.TweenAnchoredPosition(position, seconds);
        else
            rect.AnchoredPosition = position;
    }

    private void SlideBar(Vector2 background, Vector2 bar, float seconds)
    {
        Slide(StagePage.image_BlackBg.Rect, background, seconds);
        Slide(tr_DownPanel, bar, seconds);
    }

    private void BindTabs()
    {
        LastClick = btn_Stage;
        LastOpen = PageObject(UIPanelType.StagePanel);
        btn_Shop.BindClick(btn_ShopClick);
        btn_Trophy.BindClick(btn_TrophyClick);
        btn_Stage.BindClick(btn_StageClick);
        btn_Weapon.BindClick(btn_WeaponClick);
        btn_Setting.BindClick(btn_SettingClick);
    }

    private void OpenTab(Button button, UIPanelType page)
    {
        anim_MenuBtnClick(button);
        MenuBtnOpen(PageObject(page));
        button.FindChild("RedPoint")?.SetActive(false);
    }

    private void Highlight(Button button, bool isLit)
    {
        var place = button.Transform.SiblingIndex;
        list_BtnHighlighter[place].SetActive(isLit);
        list_BtnNormal[place].SetActive(!isLit);
    }
}
