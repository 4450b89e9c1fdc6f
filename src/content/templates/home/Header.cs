using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Ui.Home;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Home;

/// <summary>The top of the home screen: who the player is, where they rank and what they own.</summary>
internal static class Header
{
    private const float Height = 116;
    private const float PillHeight = 84;
    private const float Margin = 10;
    private const float PurseWidth = 220;

    public static SceneObject Build(UIController home) =>
        Box("Header", 0, Height).Pinned(Edge.Top).Across().Wire(out home.tr_UpPanel).Holding(
            Lineup(8, Profile(home), Rank(home)).Aligned(Align.Start).Across(Margin, PurseWidth + 2 * Margin),
            Purse(home).Pinned(Edge.Right, -Margin));

    private static SceneObject Profile(UIController home) =>
        Entry("Profile", 410,
            Icon(Flags.All[0], 42).Pinned(Edge.Left, 18).Wire(out home.image_Country),
            Text("", 36).Aligned(Align.Start).Across(84, 14).Wire(out home.text_PlayerName))
        .Wire(out home.btn_PlayerInfo);

    private static SceneObject Rank(UIController home) =>
        Entry("Rank", 320,
            Icon(Icons.Rank, 54).Pinned(Edge.Left, 14, 3),
            Text("", 36).Aligned(Align.Start).Across(72, 12).Wire(out home.text_Rank))
        .Wire(out home.btn_Rank);

    // The sum rests at half scale and pulses from there, so it is declared twice as large as it looks.
    private static SceneObject Purse(UIController home) =>
        Pill(PurseWidth, PillHeight).Holding(
            Icon(Icons.Coin, 88).At(Edge.Left, 40, 0).Wire(out home.image_Money),
            Text("0", 84, 244).Tinted(Ink.Gold).Scaled(0.5f).At(34, 0).Wire(out home.text_Money));

    /// <param name="width">In an upright window it gets less.</param>
    private static SceneObject Entry(string name, float width, params IEnumerable<SceneObject> contents) =>
        Pressable(name, Pill(width, PillHeight).Holding(contents))
            .With(new LayoutElement { PreferredSize = new(width, PillHeight) });
}
