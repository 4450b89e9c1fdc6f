/*
 * Builds the battle's readouts, which are the score with its star goals, the hit points and the
 * ammunition, together with the damage and warning effects. The methods that take the BattlePanel
 * wire into it the parts it drives. Other parts keep themselves up to date: LiveText reads the
 * GameManager, and HealthLook and AmmunitionPlate adjust their look after each frame.
 */
using Holvane.Content.Effects;
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Ui.Hud;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Hud;

public static partial class HudTemplate
{
    private const float GaugeWidth = 520;
    /// <summary>
    /// The plate at the top takes 96 and the hit points at the foot 92, which leaves a gap of 8.
    /// </summary>
    private const float GaugesHeight = 196;

    /// <summary>Deeper than the red of the buttons, which turns pink over the sky.</summary>
    private static Color Alarm => Color.Hex(0xD8100A);

    private static SceneObject ScoreBar(BattlePanel hud)
    {
        var bar = Bar(Tone.Gold, 760, 56, out hud.image_Score).At(Edge.Top, 18, -84).Narrowing(170);
        // LiveText works from a single number, so two values are packed into one and split again
        // for the wording: 12 and 40 become 12040 and read "12 / 40". This holds while LevelScore
        // stays between 0 and 999, since 1000 would carry into the first value.
        var tally = Text("", 32, 104).At(22, 0).With(new LiveText
        {
            Number = static _ => GameManager.Instance.NowScore * 1000 + GameManager.Instance.LevelScore,
            Wording = static both => $"{both / 1000} / {both % 1000}",
        });
        bar.Holding(Pill(170, 52).At(Edge.Left, 68, -58).Holding(Icon(Icons.Skull, 54).At(Edge.Left, 26, 0), tally));

        foreach (var share in BattlePanel.StarThresholds)
        {
            var burst = CanvasEffects.StarBurst(260);
            // The share is the anchor along the bar, so a goal of 0.5 stands near its middle. The
            // cast cuts off fractions instead of rounding: 0.755 reads "75%".
            var star = Icon(Icons.StarEmpty, 88).Named("Goal").At(new(share, 0.5f), -10, 4).Holding(
                Icon(Icons.Star, 96).Named("Image").With(new Arrival { FromScale = 2 }).SwitchedOff(),
                Text($"{(int)(share * 100)}%", 26, 90).At(0, -62),
                burst.Owner);
            bar.Holding(star);
            // Star and burst are added in the same pass, so one index means the same goal in both
            // lists.
            hud.list_Goal.Add(star.Transform);
            hud.list_StarParticle.Add(burst);
        }

        return bar;
    }

    /// <summary>Both stand on the left, since the gun fills the right.</summary>
    private static SceneObject Gauges(BattlePanel hud) =>
        Box("Gauges", GaugeWidth, GaugesHeight).Pinned(Edge.BottomLeft, Margin, Margin).With(new UprightScale { Least = 0.72f })
            .Holding(Ammunition(hud).Pinned(Edge.TopLeft), HitPoints(hud).Pinned(Edge.BottomLeft));

    /// <summary>
    /// Bar has to run before HealthLook is made, since it sets the img_Hp that HealthLook is given.
    /// The 60 on the left makes room for the heart.
    /// </summary>
    private static SceneObject HitPoints(BattlePanel hud) => Box("HitPoints", GaugeWidth, 92).Holding(
        Bar(Tone.Green, 0, 54, out hud.img_Hp).Across(left: 60).With(new HealthLook { Fill = hud.img_Hp }),
        Icon(Icons.Heart, 100).Pinned(Edge.Left).Wire(out hud.img_HpIcon));

    private static SceneObject Ammunition(BattlePanel hud)
    {
        var round = Icon(Icons.Bullet, 66).Named("Round").With(new RoundLook()).SwitchedOff().Wire(out hud.item_Bullet);
        // The full width is just the start, since AmmunitionPlate then fits the plate to its
        // rounds. Without a launcher, 8 rounds ask for 124 + 8 * 27 = 340, and 15 would ask for
        // 529 but are held to the 520 of the gauges' box.
        return Picture(Chrome.Plate, GaugeWidth, 96).With(new AmmunitionPlate()).Holding(
            Lineup(2, round).Aligned(Align.Start).Filling(left: 98, right: 20).Wire(out hud.bulletContent),
            Text("", 54, 80).At(Edge.Left, 54, 0).With(new LiveText { Number = static _ => GameManager.Instance.BulletNumber }),
            Capsule(Chrome.Fill(Tone.Gold), 130, 72).At(Edge.Right, 76, 0).With(new CanvasGroup { Alpha = 0 })
                .Holding(Text("", 50, 104).Wire(out hud.text_AddBullet))
                .Wire(out hud.image_AddBullet));
    }

    /// <summary>
    /// Both effects are hidden by an alpha of 0 and not switched off. The edges fade through their
    /// CanvasGroup, the crack through its own tint.
    /// </summary>
    private static SceneObject Damage(BattlePanel hud) => Sheet("Damage",
        RedEdges().With(new CanvasGroup { Alpha = 0 }).Wire(out hud.group_Hurt),
        Icon(BattleArt.Crack, 420).Tinted(Color.White, 0).Wire(out hud.img_Broken));

    /// <summary>
    /// The group's alpha covers the edges and the card together, so one value brings up the whole
    /// warning.
    /// </summary>
    private static SceneObject Warning(BattlePanel hud) => Sheet("Warning",
            RedEdges().Tinted(Alarm, 0.8f),
            Card(Tone.Red, 600, 176).At(Edge.Bottom, 0, NoticeHeight).With(new UprightScale { Least = 0.85f }).Holding(
                Icon(Icons.Warning, 116).At(Edge.Left, 88, 6).Wire(out hud.img_warningText),
                Words("hud.warning", 38, 410).At(70, 46),
                Text("", 74, 410).Tinted(Ink.Gold).At(70, -20).Wire(out hud.text_warning)))
        .With(new CanvasGroup { Alpha = 0 }).Wire(out hud.warningGroup);

    /// <summary>
    /// Each call makes a new picture, so the edges of Damage and Warning fade independently.
    /// </summary>
    private static SceneObject RedEdges() => Picture(BattleArt.Vignette).Filling().Tinted(Alarm);
}
