using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Video;

/// <summary>The screen on which videos play.</summary>
public static class VideoTemplates
{
    private const float Margin = 32;
    private const float KnobSize = 104;

    /// <summary>The player, to be a child of the canvas itself. It is unseen and takes no pointer until a video plays.</summary>
    public static SceneObject Player()
    {
        var player = new VideoPlayer();
        var film = Sheet("Film",
            Sheet("Stage").With(new Image { Color = Color.Clear }, player.Backdrop = new()).Wire(out player.Stage),
            Picture(Chrome.Disc, KnobSize, KnobSize).Tinted(Ink.Outline).Pinned(Edge.TopLeft, Margin, -Margin).Holding(
                Box("Dial", KnobSize - 12, KnobSize - 12).With(
                    player.Dial = new() { Sprite = Chrome.Disc, Color = Ink.Gold, FillShape = FillShape.Anticlockwise }),
                Picture(Chrome.Disc, KnobSize - 34, KnobSize - 34).Tinted(Ink.Navy),
                Text("", 46, KnobSize).Wire(out player.Countdown)),
            Pill(190, 60).Pinned(Edge.TopLeft, Margin + KnobSize + 16, -Margin - 22).Holding(Words("video.advert", 28, 160)),
            IconButton("Close", Icons.Close, Tone.Red, KnobSize).Pinned(Edge.TopRight, -Margin, -Margin).Wire(out player.Close),
            TextButton("Skip", "video.skip", Tone.Blue, 260, KnobSize)
                .Pinned(Edge.TopRight, -Margin, -Margin).Wire(out player.Skip),
            Pill(690, 88).Pinned(Edge.Bottom, 0, Margin).Wire(out player.RewardHint).Holding(
                Lineup(16, Icon(Icons.Gift, 60), Words("video.rewardHint", 32).Hugging()).Filling(left: 30, right: 30)));

        // A video may interrupt a battle, and a press on it is not a press on the trigger.
        foreach (var control in film.AllBelow<Control>())
            control.Owner.Tag = Tags.CantShoot;

        return Sheet("VideoPlayer", film.With(player.Film = new()).SwitchedOff()).With(player);
    }
}
