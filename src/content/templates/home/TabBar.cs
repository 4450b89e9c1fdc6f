/*
 * Builds the tabs at the foot of the home screen and fills the UIController's buttons and its two
 * lists of tab looks. Each tab holds a resting and a raised look, of which one is active at the
 * start, and the battle tab starts raised. The shop and trophies tabs also carry a notice dot,
 * whose condition reads the shop panel or the save.
 */
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Panels;
using Holvane.Game.Ui.Home;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Home;

/// <summary>The five tabs at the foot of the home screen.</summary>
internal static class TabBar
{
    private const float Height = 122;
    private const float WideningSpeed = 14;

    public static SceneObject Build(UIController home)
    {
        // The order counts beyond the screen: each Tab call appends its looks to the controller's
        // lists, and the raised ones are looked up by UIPanelType below. Moving a tab means
        // keeping that enum in step.
        List<SceneObject> tabs =
        [
            Tab(home, "Shop", Icons.Shop, "tab.shop").Wire(out home.btn_Shop).Noticing(IsGiftWaiting),
            Tab(home, "Trophies", Icons.Trophy, "tab.trophies").Wire(out home.btn_Trophy).Noticing(IsTrophyRested),
            Tab(home, "Battle", Icons.Battle, "tab.battle", isOpen: true).Wire(out home.btn_Stage),
            Tab(home, "Weapons", Icons.Weapons, "tab.weapons").Wire(out home.btn_Weapon),
            Tab(home, "Settings", Icons.Settings, "tab.settings").Wire(out home.btn_Setting),
        ];
        // The Tab calls above put the entries into this list, so this cannot come before them.
        home.tr_Select = home.list_BtnHighlighter[(int)UIPanelType.StagePanel].Transform;

        return Picture(Chrome.TabBar, Page.Width, Height).Named("TabBar").Pinned(Edge.Bottom).Narrowing()
            .Wire(out home.tr_DownPanel)
            .Holding(Sheet("Tabs", tabs).With(
                new RowLayout { Padding = new(6, 0), VerticalAlign = Align.End },
                new MainButtonTween { items = tabs, speed = WideningSpeed }));
    }

    private static SceneObject Tab(UIController home, string name, Sprite icon, string titleId, bool isOpen = false)
    {
        var resting = Wash("Normal", Color.Clear).Holding(
            Icon(icon, 72).At(Edge.Bottom, 0, 75),
            Words(titleId, 26).Tinted(Ink.Ice).At(Edge.Bottom, 0, 22).Across(8, 8));
        var raised = Picture(Chrome.Tab).Named("Highlighted").Filling(bottom: -10).Holding(
            Picture(Chrome.Glow, 170, 170).Tinted(Color.White, 0.55f).At(Edge.Top, 0, -52),
            Icon(icon, 108).At(Edge.Top, 0, -52),
            Words(titleId, 32).At(Edge.Bottom, 0, 38).Across(12, 12));
        (resting.Active, raised.Active) = (!isOpen, isOpen);
        home.list_BtnNormal.Add(resting.Get<Image>());
        home.list_BtnHighlighter.Add(raised.Get<Image>());

        // Five tabs at a quarter of the page each ask for 5/4 of its width, so they cannot all
        // have their preferred width within it.
        var size = new Vector2(Page.Width / 4, Height);
        return Pressable(name, Box("Look", size.X, size.Y).Holding(resting, raised))
            .With(new LayoutElement { PreferredSize = size }, new LayoutElementTween());
    }

    /// <summary>
    /// The dot hangs on the tab itself and not on one of its looks, so it stays in place when the
    /// looks are swapped.
    /// </summary>
    private static SceneObject Noticing(this SceneObject tab, Func<Indicator, bool> when) =>
        tab.Holding(NoticeDot("RedPoint").At(Edge.Top, 42, -14).Wire(out SceneObject dot))
            .With(new Indicator { Mark = dot, When = when });

    /// <summary>
    /// False once the received mark is active, and also when GetPanel gives null or another kind of
    /// panel, since the pattern then does not match.
    /// </summary>
    private static bool IsGiftWaiting(Indicator _) =>
        UIController.Instance.GetPanel(UIPanelType.ShopPanel) is ShopPanel { obj_Received.Active: false };

    /// <summary>
    /// True as soon as one trophy that was got has a time of 0. The lists are read side by side by
    /// trophy index and the shorter one ends the loop, so empty lists give false. With got = [true,
    /// false] and times = [30, 0] the answer is false: the first has 30, and the second was not
    /// got.
    /// </summary>
    private static bool IsTrophyRested(Indicator _)
    {
        var save = SaveData.Instance;
        for (var i = 0; i < Math.Min(save.List_TrophyGet.Count, save.List_TrophyTime.Count); i++)
        {
            if (save.List_TrophyGet[i] && save.List_TrophyTime[i] == 0)
                return true;
        }

        return false;
    }
}
