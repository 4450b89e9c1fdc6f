/*
 * Builds the pop-ups that offer the player a weapon or a support item. The three weapon offers
 * differ in panel, tone and buttons, and share WeaponPopup for the card, the wording and the
 * refusal; Support makes its own column of three toggles. Each builder creates its panel component
 * first, fills the panel's fields through Wire while the tree is put together, and attaches the
 * panel to the finished pop-up last.
 */
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Home;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Panels;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Panels;

/// <summary>The offers of weapons and of support. Each wants an answer, so a click beside it closes none.</summary>
public static class OfferTemplates
{
    /// <summary>The veil reaches far past the screen, so that its edge stays out of sight as the whole panel shrinks.</summary>
    private const float VeilOverhang = 10000;

    public static SceneObject SuperWeapon()
    {
        // The one weapon offer here with two ways to accept: a purchase, whose price label starts
        // empty, and a video.
        var panel = new SuperWeaponPanel();
        return WeaponPopup(panel, "super", Tone.Violet,
            RaisedButton("Buy", Tone.Green, ButtonWidth, ButtonHeight,
                Words("weapon.buy", 46).Hugging(),
                Icon(Icons.Coin, 64).Wire(out panel.img_Money),
                Text("", 46).Hugging().Wire(out panel.text_Purchase))
                .Wire(out panel.btn_Purchase),
            VideoButton("Video", "common.free").Wire(out panel.btn_AdFree));
    }

    public static SceneObject Airdrop()
    {
        var panel = new RookiePanel();
        return WeaponPopup(panel, "airdrop", Tone.Blue, VideoButton("Video", "airdrop.get").Wire(out panel.btn_AdFree));
    }

    public static SceneObject Trial()
    {
        var panel = new TryWeaponPanel();
        return WeaponPopup(panel, "trial", Tone.Green, VideoButton("Video", "trial.try").Wire(out panel.btn_AdFree));
    }

    public static SceneObject Support()
    {
        // One group is shared by the three choices and sits on their column, so that they belong
        // together; only the rockets start chosen.
        var (panel, group) = (new AuxiliaryItemPanel(), new ToggleGroup());
        var choices = Column(14,
            Choice("Rockets", SupportCard(Icons.Rocket, "support.rocket", Tone.Red), group, isChosen: true),
            Choice("Mines", SupportCard(Icons.Mine, "support.mine", Tone.Blue), group),
            Choice("Telescope", SupportCard(Icons.Telescope, "support.telescope", Tone.Violet), group));
        // Collects the toggles from the built column, so it must come after the choices. A choice
        // added to the column joins the list without further wiring.
        panel.list_AuuxiliaryItem = choices.AllBelow<Toggle>();
        var popup = Popup("support.title", Tone.Green,
            Paragraph("support.text", lines: 1),
            choices.With(group),
            VideoButton("Video", "support.get").Wire(out panel.btn_Get),
            QuietButton("No").Wire(out panel.btn_No));
        // VeilFade marks the background that Veiled made. Negative insets push its edges outwards,
        // and as they are equal on all four sides the window centred in it stays where it was.
        popup.GetBelow<VeilFade>().Owner.Filling(-VeilOverhang, -VeilOverhang, -VeilOverhang, -VeilOverhang);
        return popup.With(panel);
    }

    /// <param name="texts">What the ids of its title and its text begin with.</param>
    private static SceneObject WeaponPopup(WeaponOffer panel, string texts, Tone tone, params IEnumerable<SceneObject> buttons)
    {
        // Must run before the name is added below, since it is what sets the view that the name
        // hangs from.
        var card = WeaponCard(out panel.rawImage_Weapon, out panel.text_Bullet, out panel.text_Power);
        // The weapon's name is looked up from the WeaponOffer above the label, not from a captured
        // panel. The label therefore depends on the panel being attached to the pop-up's root, as
        // happens at the end; without it FindAbove has no offer to return.
        panel.rawImage_Weapon.Owner.Holding(
            Text("", 44).Aligned(Align.Start).At(Edge.Top, 0, -40).Across(24, 24).With(new LiveText
            {
                Number = static label => label.FindAbove<WeaponOffer>()!.WeaponIndex,
                Wording = WeaponsPage.NameOf,
            }));
        // The prefix makes two ids: "trial" gives "trial.title" and "trial.text", and both need an
        // entry in the texts table. The caller's buttons come between the text and the refusal.
        return Popup($"{texts}.title", tone,
                [card, Paragraph($"{texts}.text", lines: 1), .. buttons, QuietButton("No").Wire(out panel.btn_No)])
            .With(panel);
    }

    /// <summary>
    /// The hint's id is the name's id with "Hint" added, so "support.rocket" also needs
    /// "support.rocketHint". The item's box has no size, which centres glow and icon on one point,
    /// 100 from the left edge.
    /// </summary>
    private static SceneObject SupportCard(Sprite icon, string nameId, Tone tone) =>
        Card(tone, ContentWidth, 176).Holding(
            Box("Item").At(Edge.Left, 100, 7).Holding(
                Picture(Chrome.Glow, 210, 170).Tinted(Color.White, 0.8f),
                Icon(icon, 128).Bobbing(3)),
            Words(nameId, 46).Aligned(Align.Start).At(0, 34).Across(196, 40),
            Words(nameId + "Hint", 29).Aligned(Align.Start).At(0, -24).Across(196, 24));
}
