/*
 * Lays out two offer cards, one above the other, and wires their buttons and the floating gain
 * text into the ShopPanel that the page is framed around. Offer gives both cards one shape: the
 * prize on the left, and on the right a column of title, hint, coins and action.
 */
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Panels;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Home;

/// <summary>The shop's two offers: the daily gift and the chest that a video opens.</summary>
internal static class ShopPage
{
    private const float OfferHeight = 424;
    /// <summary>
    /// The prize's sheet stops TextWidth + 20 = 350 short of the card's right edge to leave room
    /// for this column, so the two widths move together.
    /// </summary>
    private const float TextWidth = 330;
    private const float ActionHeight = 108;

    public static SceneObject Build()
    {
        var shop = new ShopPanel();
        // The button and the received mark share one action slot, and the mark starts switched
        // off. The shop tab's dot in TabBar also depends on whether obj_Received is active.
        var gift = Offer(Tone.Blue, Icons.Gift, "shop.gift", "shop.giftHint", $"{ShopPanel.GiftCoins}",
            TextButton("Gift", "common.free", Tone.Green, TextWidth, ActionHeight).Wire(out shop.btn_Free),
            Well(TextWidth, ActionHeight).SwitchedOff().Wire(out shop.obj_Received).Holding(
                Lineup(12, Icon(Icons.Check, 56), Words("shop.received", 38).Tinted(Ink.Green).Hugging()).Across(20, 20)));
        var chest = Offer(Tone.Violet, Icons.Chest, "shop.chest", "shop.chestHint",
            $"{ShopPanel.FewestVideoCoins}–{ShopPanel.MostVideoCoins}",
            VideoButton("Video", "common.watch", TextWidth, ActionHeight).Wire(out shop.btn_AdFree));
        var gain = Text("", 100, 330).Tinted(Ink.Gold).At(-190, -230).SwitchedOff().Wire(out shop.obj_MoneyTween)
            .With(new CanvasGroup(), new Announcement { Seconds = 1.8f, Rise = 170 });

        // Each card is moved by half its height plus 6, which puts the centres at 218 and -218 and
        // leaves a gap of 12 between them.
        return Page.Framed(shop, "tab.shop", Tone.Red,
            gift.At(0, OfferHeight / 2 + 6).Across(4, 4),
            chest.At(0, -OfferHeight / 2 - 6).Across(4, 4),
            gain);
    }

    /// <param name="actions">Its button and whatever stands in for that, all in one place.</param>
    private static SceneObject Offer(
        Tone tone, Sprite prize, string titleId, string hintId, string coins, params IEnumerable<SceneObject> actions) =>
        Card(tone, 0, OfferHeight).Holding(
            Sheet("Display", Prize(prize, 236)).Filling(left: 8, bottom: 18, right: TextWidth + 20, top: 6),
            Column(6,
                Words(titleId, 46, TextWidth),
                Paragraph(hintId, 27, TextWidth, lines: 1).Tinted(Color.White),
                Box("Sum", TextWidth, 104).Holding(Lineup(12, Icon(Icons.Coin, 66), Text(coins, 56).Tinted(Ink.Gold).Hugging())),
                Box("Action", TextWidth, ActionHeight).Holding(actions))
            .Pinned(Edge.Right, -28, 6));
}
