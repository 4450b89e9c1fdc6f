/*
 * Builds the weapon shop, a list of cards that each show a gun's picture, its figures, and a buy
 * button or an owned mark. Build gives the WeaponPanel the PreviewStudio's booths and their
 * textures in matching order, and WeaponRow makes the card for its list, wired into a WeaponItem.
 */
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Panels;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Home;

/// <summary>The weapon shop: a card for every rifle, with its model, its figures and its price.</summary>
internal static class WeaponsPage
{
    private const float SideWidth = 250;
    /// <summary>
    /// The figures are built 250 / 0.8 = 312.5 wide and then scaled by 0.8, so they fill the side
    /// column exactly while their contents shrink.
    /// </summary>
    private const float StatScale = 0.8f;

    public static SceneObject Build(PreviewStudio studio)
    {
        var shop = new WeaponPanel
        {
            WeaponContent = studio.Guns,
            list_RenderWeapon = [.. studio.Guns.Children.Select(PreviewStudio.TextureOf)],
            listView2 = new(),
        };
        return Page.Framed(shop, "tab.weapons", Tone.Red, Page.Listing(WeaponRow(studio), shop.listView2));
    }

    /// <summary>
    /// The index is not checked here, so it has to be a valid position in the weapon table. The
    /// stage page uses this too.
    /// </summary>
    public static string NameOf(int weapon) => DataManager.Instance.list_WeaponData[weapon].Name;

    private static SceneObject WeaponRow(PreviewStudio studio)
    {
        var item = new WeaponItem
        {
            DisplayContent = studio.Guns,
            sprite_Got = Chrome.Card(Tone.Blue),
            sprite_NotGot = Chrome.Card(Tone.Slate),
        };
        // The name label takes its ID from the WeaponItem above it, so it must stay beneath the
        // card. Button and owned mark share one spot, at -74 and -72, and are meant to be seen one
        // at a time.
        return Card(Tone.Slate, 0, 306).Named(WeaponPanel.RowTemplate).With(item).Holding(
            Showcase(600, 260, out item.rawImage_Gun).Filling(left: 18, bottom: 32, right: SideWidth + 32, top: 18).Holding(
                Text("", 38).Aligned(Align.Start).At(Edge.Top, 0, -34).Across(20, 20)
                    .With(new LiveText { Number = static label => label.FindAbove<WeaponItem>()!.ID, Wording = NameOf })),
            Box("Side", SideWidth, 0).Pinned(Edge.Right, -20).Holding(
                Stat(Icons.Ammo, "weapon.bullets", out item.text_Bullet, SideWidth / StatScale).Scaled(StatScale).At(0, 98),
                Stat(Icons.Power, "weapon.power", out item.text_Power, SideWidth / StatScale).Scaled(StatScale).At(0, 19),
                RaisedButton("Buy", Tone.Green, SideWidth, 98,
                    Icon(Icons.Coin, 50), Text("", 40).Hugging().Wire(out item.text_Money))
                    .At(0, -74).Wire(out item.btn_Buy),
                Box("Owned", SideWidth, 90).At(0, -72).Wire(out item.obj_Got).Holding(
                    Lineup(8, Icon(Icons.Check, 54), Words("weapon.owned", 36).Hugging()))));
    }
}
