/*
 * Builds the player's profile, with a name field and a grid of flags, and the leaderboard, with a
 * list of rows and the player's own row over it. Both create the panel component first, let Wire
 * fill its fields while the tree grows, and attach it to the root at the end. The flag and the
 * list's row are patterns that start switched off. RankRow serves both the list and the player's
 * own row, so a change to it alters both.
 */
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Panels;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Panels;

/// <summary>The panels behind the header's buttons: who the player is, and where they rank.</summary>
public static class PlayerTemplates
{
    private const int FlagsInARow = 5;
    private const int RowsInView = 9;
    /// <summary>
    /// Both the height of a row's card and the step by which the board's height and the own row's
    /// place are reckoned.
    /// </summary>
    private const float RowPitch = 96;
    private const float RowWidth = 610;

    public static SceneObject Profile()
    {
        var panel = new PlayerInfoPanel { AutoPop = true };
        var flag = new Button();
        // The first flag sets the cell size for all, so Flags.All must not be empty.
        var grid = new GridLayout { CellSize = Flags.All[0].Size, Spacing = new(18, 18), Columns = FlagsInARow };
        // The cast keeps the fraction for rounding up: 12 flags give 2.4 and so 3 rows, where
        // whole-number division would give 2 and cut off the last row.
        var rows = MathF.Ceiling(Flags.All.Count / (float)FlagsInARow);
        // A line of n cells has n - 1 gaps, so one spacing is taken off again: five cells 80 wide
        // would need 5 * 98 - 18 = 472.
        var size = new Vector2(FlagsInARow, rows) * (grid.CellSize + grid.Spacing) - grid.Spacing;
        // The marker is a sibling of the grid's box and not a child, so that the grid does not
        // give it a cell.
        return Popup("profile.title", Tone.Blue,
                Column(6, Caption("profile.name"),
                    TypingField("Name", ContentWidth, SaveData.LongestPlayerName).Wire(out panel.nameInputField)),
                Column(6, Caption("profile.flag"), Well(ContentWidth, size.Y + 56).Holding(
                    Box("Flags", size.X, size.Y).With(grid).Wire(out panel.countryContent).Holding(
                        Picture(Flags.All[0]).With(flag, new PressSound(), new PressFeel { Control = flag })
                            .SwitchedOff().Wire(out panel.btn_item_Country)),
                    Box("Marker", grid.CellSize.X, grid.CellSize.Y).Holding(ChosenMark(40)).Wire(out panel.tr_Selected))),
                TextButton("OK", "common.ok", Tone.Green).Wire(out panel.btn_OK))
            .With(panel);
    }

    public static SceneObject Leaderboard()
    {
        // The list view is created here because ListOf, further down, sets its cell templates.
        var panel = new RankPanel
        {
            AutoPop = true,
            curve = new((0, 0.8f), (0.7f, 2.2f)),
            rankListView = new() { Direction = ScrollDirection.Up },
        };
        // The half step puts the row's centre in the middle of a slot: with 2 rows behind, it
        // would lie 2.5 * 96 = 240 above the board's bottom edge. Only this row is given the climb
        // badge and its label.
        var ownRow = RankRow(Tone.Gold).Scaled(1.06f).At(Edge.Bottom, 0, (RankPanel.RowsBehind + 0.5f) * RowPitch)
            .Wire(out panel.MyRank)
            .Holding(Capsule(Chrome.Fill(Tone.Green), 170, 42).At(Edge.TopLeft, 98, 2).Pulsing(0.04f).Wire(out Image climb)
                .Holding(Lineup(4, Icon(Icons.ArrowUp, 34), Text("", 29).Hugging().Wire(out Label places))));
        (panel.MyRank.image_Rank, panel.MyRank.text_Up) = (climb, places);

        // Nine rows of 96 make the board 864 high. The list makes its cells by name, so the
        // pattern must carry RankPanel.RowTemplate.
        var board = Box("Board", RowWidth, RowsInView * RowPitch)
            .Holding(ListOf(RankRow(Tone.Slate).Named(RankPanel.RowTemplate), panel.rankListView), ownRow);
        // Veiled rather than Overlay, so that a tap on the window reaches the background too, as
        // the hint promises.
        return Veiled(Window(Ribbon("rank.title", Tone.Red),
                board,
                Box("Hint", ContentWidth, 48).Pulsing().Holding(
                    Lineup(10, Icon(Icons.Hand, 48), Words("common.tapToClose", 30).Plain(Ink.Ice).Hugging()))))
            .With(panel);
    }

    private static SceneObject Caption(string id) => Words(id, 32).Plain(Ink.Ice).Aligned(Align.Start);

    /// <summary>
    /// The insets share out the 610 across: the name gets 610 - 254 - 130 = 226 between flag and
    /// star. The face ends 12 above the card's bottom, which lifts its contents 6 above the card's
    /// middle.
    /// </summary>
    private static SceneObject RankRow(Tone tone)
    {
        var row = new RankItem();
        return Card(tone, RowWidth, RowPitch).With(row).Holding(
            Sheet("Face",
                Text("", 27, 160).Aligned(Align.Start).Pinned(Edge.Left, 20).Wire(out row.text_Rank),
                Icon(Flags.All[0], 40).Pinned(Edge.Left, 184).Wire(out row.image_Country),
                Text("", 30).Aligned(Align.Start).Across(254, 130).Wire(out row.text_Name),
                Icon(Icons.Star, 40).Pinned(Edge.Right, -84),
                Text("", 30, 66).Pinned(Edge.Right, -16).Wire(out row.text_Star))
            .Filling(bottom: 12));
    }
}
