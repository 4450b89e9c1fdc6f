/*
 * Builds four pop-ups as scene trees and connects them to the panel objects that run them. Each
 * public method makes its panel first, because the Wire and CoinSum calls write the finished
 * buttons and labels into the panel's fields while the tree is being built. The panel itself goes
 * on last, through With. The private helpers draw the repeated pieces: the segments of the wheel
 * and the stars of the rating.
 */
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Panels;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Panels;

/// <summary>The pop-ups that hand out coins around the home screen.</summary>
public static class RewardTemplates
{
    public static SceneObject LuckyWheel()
    {
        var panel = new LuckyWheelPanel();
        // This query runs only when the spread below reads it, and Segment adds a label to the
        // panel's list on each run. It must be read just once: a second reading would add every
        // label again.
        var segments = Enumerable.Range(0, WheelArt.Segments).Select(segment => Segment(panel, segment));
        // Segments and rim are held by the face, so they turn with tr_Wheel, while the pointer and
        // the sunburst stand beside it and stay still. Note that btn_AD is the quiet Take button
        // here, not a video button as in the two pop-ups below.
        return Popup("wheel.title", Tone.Violet,
                Box("Helm", ContentWidth, 680).Holding(
                    Sunburst(900, Ink.Gold).At(0, -14),
                    Picture(WheelArt.Face).At(0, -14).Holding([.. segments, Picture(WheelArt.Rim)]).Wire(out panel.tr_Wheel),
                    Picture(WheelArt.Pointer).At(0, 282)),
                // The slot keeps the window from jumping when the button leaves for the spin.
                Box("Slot", ButtonWidth, ButtonHeight).Holding(
                    TextButton("Spin", "wheel.spin", Tone.Green).Pulsing().Wire(out panel.btn_Again)),
                QuietButton("Take", "wheel.take").Wire(out panel.btn_AD))
            .With(panel);
    }

    public static SceneObject EscortPay()
    {
        var panel = new OnlineRevenuePanel { AutoPop = true };
        return Popup("revenue.title", Tone.Blue,
                Prize(Icons.CoinPile).Holding(Icon(Icons.Clock, 104).At(124, -74)),
                Paragraph("revenue.text", lines: 1),
                CoinSum(out panel.text_Money),
                VideoButton("Double", "common.collectDouble").Wire(out panel.btn_AD),
                QuietButton("Collect", "common.collect", Tone.Blue).Wire(out panel.btn_No))
            .With(panel);
    }

    public static SceneObject ExtraReward()
    {
        var panel = new MoreRewardsPanel();
        return Popup("bonus.title", Tone.Red,
                Prize(Icons.Chest),
                Paragraph("bonus.text", lines: 1),
                CoinSum(out panel.text_Money),
                VideoButton("Video", "common.collect").Wire(out panel.btn_AD),
                QuietButton("No").Wire(out panel.btn_No))
            .With(panel);
    }

    public static SceneObject Rating()
    {
        var panel = new RatePanel();
        // Range(-2, 5) gives the places -2 to 2. Star makes them 110, 130, 150, 130 and 110 wide,
        // at heights -48, 6, 24, 6 and -48.
        panel.RateObj = Column(20,
            Box("Stars", ContentWidth, 280).Holding([Sunburst(520, Ink.Gold), .. Enumerable.Range(-2, 5).Select(Star)]),
            Paragraph("rate.text", lines: 1),
            TextButton("Rate", "rate.yes", Tone.Green).Wire(out panel.btn_Yes),
            QuietButton("Later", "rate.later").Wire(out panel.btn_No));
        panel.RewardObj = Column(20,
            Prize(Icons.Gift, 268),
            Paragraph("rate.thanks", lines: 1),
            CoinSum(out var reward),
            TextButton("Collect", "common.collect", Tone.Green).Wire(out panel.btn_Get));
        // The sum is a constant of the panel, so it is written here and its label needs no field.
        reward.Text = RatePanel.Reward.ToText();
        // Both columns share one window. The thanks start switched off, so the question shows
        // first.
        return Popup("rate.title", Tone.Blue, panel.RateObj, panel.RewardObj.With(new Arrival()).SwitchedOff()).With(panel);
    }

    /// <summary>A prize, which stands upright when its segment is under the pointer.</summary>
    private static SceneObject Segment(LuckyWheelPanel panel, int segment)
    {
        var isJackpot = segment == LuckyWheelPanel.JackpotSegment;
        var prize = Text("", isJackpot ? 58 : 50, 160).At(0, 196).Wire(out Label amount);
        panel.list_WheelText.Add(amount);
        // The jackpot is tested first, so it keeps its chest even if it is the first or last
        // segment.
        var heap = isJackpot ? Icons.Chest : segment == WheelArt.Segments - 1 ? Icons.CoinPile
            : segment == 0 ? Icons.Coin : Icons.CoinStack;
        // The box is turned back by the angle that brings its segment to the pointer, so the two
        // cancel: at 90 degrees of wheel, a box at -90 stands at 0.
        return Box("Segment").Turned(-WheelArt.TurnTo(segment)).Holding(Icon(heap, isJackpot ? 80 : 64).At(0, 126), prize);
    }

    /// <param name="place">Its place in an arch of five, counted from the middle.</param>
    private static SceneObject Star(int place) =>
        Icon(Icons.Star, 150 - 20 * Math.Abs(place)).At(place * 124, 24 - 18 * place * place).Turned(-12 * place)
            .With(new Sway { Growth = 0.06f, Period = 1.8f, Phase = -0.1f * place });
}
