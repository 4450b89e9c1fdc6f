/*
 * Builds the trophy room, a list of shelves whose cards show the PreviewStudio's models, and a
 * separate popup that offers a refill for a video. Build creates the TrophyPanel, Shelf makes the
 * row that its list is given, and Cell makes one place on that row. RefillOffer works with a panel
 * of its own and shares no state with the room.
 */
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Panels;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Home;

/// <summary>The trophy room, and the offer to recharge its trophies.</summary>
public static class TrophiesPage
{
    /// <summary>
    /// The cell's box and its LayoutElement both use this size, and the shelf takes its height, so
    /// a cell is just as tall as its row.
    /// </summary>
    private static readonly Vector2 CellSize = new(280, 372);

    public static SceneObject RefillOffer()
    {
        var offer = new RefreshTrophyPanel { AutoPop = true };
        return Popup("refill.title", Tone.Blue,
            Prize(Icons.Trophy).Holding(Icon(Icons.Clock, 110).At(96, -76)),
            Paragraph("refill.text"),
            VideoButton("Video", "refill.yes").Wire(out offer.btn_AD),
            QuietButton("No").Wire(out offer.btn_No))
        .With(offer);
    }

    internal static SceneObject Build(PreviewStudio studio)
    {
        // Booths and textures are copied from the same children in the same order, so one index
        // means the same trophy in both lists. Booths added to the studio later would be in
        // neither.
        var room = new TrophyPanel
        {
            list_DisplayTrophy = [.. studio.Trophies.Children.Select(rig => rig.Owner)],
            list_RenderTrophy = [.. studio.Trophies.Children.Select(PreviewStudio.TextureOf)],
            listView2 = new(),
        };
        return Page.Framed(room, "tab.trophies", Tone.Red,
            Paragraph("trophy.hint", 28, lines: 1).Pinned(Edge.Top, 0, 4).Across(30, 30),
            Page.Listing(Shelf(studio), room.listView2).Filling(top: 44));
    }

    private static SceneObject Shelf(PreviewStudio studio)
    {
        // ToList is needed because the cells are used twice, as children of the row and as the
        // source of mItemList. A lazy query would build them a second time, and the listed items
        // would belong to cells that are not on the shelf.
        var cells = Enumerable.Range(0, TrophyPanel.TrophiesInARow).Select(_ => Cell(studio)).ToList();
        return Box(TrophyPanel.RowTemplate, 0, CellSize.Y).Holding(cells).With(
            new RowLayout { Spacing = 8, Align = Align.Start },
            new TrophyListItem { mItemList = [.. cells.Select(cell => cell.Get<TrophyItem>())] });
    }

    /// <summary>
    /// The Found and NotFound cards both fill the cell and both start active, so one has to be
    /// switched off for the other to be seen alone.
    /// </summary>
    private static SceneObject Cell(PreviewStudio studio)
    {
        // DisplayContent is the parent of all the trophy booths and not one booth, so a cell is
        // not tied to a trophy when it is built.
        var item = new TrophyItem { DisplayContent = studio.Trophies };
        return Box("Trophy", CellSize.X, CellSize.Y).With(item, new LayoutElement { PreferredSize = CellSize }).Holding(
            Card(Tone.Violet, 0, 0).Filling().Wire(out item.Found).Holding(
                Showcase(260, 204, out item.rawImage_Trophy).Pinned(Edge.Top, 0, -14).Across(14, 14),
                Bar(Tone.Gold, 0, 40, out item.image_Progress).At(Edge.Bottom, 0, 129).Across(16, 16).Holding(
                    Text("", 27, 150).Wire(out item.text_Progress)),
                RaisedButton("Collect", Tone.Green, 0, 84,
                    Icon(Icons.Coin, 42), Text("", 34).Hugging().Wire(out item.text_AddMoney))
                    .At(Edge.Bottom, 0, 64).Across(14, 14).Wire(out item.button_AddMoney)),
            Card(Tone.Slate, 0, 0).Filling().Wire(out item.NotFound).Holding(
                Picture(Chrome.Glow, 220, 220).Tinted(Ink.Ice, 0.35f).At(0, 56),
                Icon(Icons.TrophyUnknown, 170).At(0, 56),
                Icon(Icons.Lock, 60).At(50, -10),
                Well(0, 76).At(Edge.Bottom, 0, 68).Across(16, 16).Holding(
                    Lineup(8,
                        Words("trophy.level", 28).Plain(Ink.Ice).Hugging(),
                        Text("", 34).Tinted(Ink.Gold).Hugging().Wire(out item.text_TrophyLevel))
                    .Across(12, 12))));
    }
}
