using Holvane.Content.Effects;
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Ui.Hud;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Hud;

public static partial class HudTemplate
{
    private const float GaugeWidth = 520;

    private static SceneObject ScoreBar(BattlePanel hud)
    {
        var bar = Bar(Tone.Gold, 760, 56, out hud.image_Score).At(Edge.Top, 18, -84).Narrowing(170);
        bar.Holding(Text("", 30, 160).Aligned(Align.Start).Pinned(Edge.Left, 26).With(new LiveText
        {
            Number = static _ => GameManager.Instance.NowScore * 1000 + GameManager.Instance.LevelScore,
            Wording = static both => $"{both / 1000} / {both % 1000}",
        }));

        foreach (var share in BattlePanel.StarThresholds)
        {
            var burst = CanvasEffects.StarBurst(260);
            var star = Icon(Icons.StarEmpty, 88).Named("Goal").At(new(share, 0.5f), -10, 4).Holding(
                Icon(Icons.Star, 96).Named("Image").With(new Arrival { FromScale = 2 }).SwitchedOff(),
                Text($"{(int)(share * 100)}%", 24, 90).At(0, -58),
                burst.Owner);
            bar.Holding(star);
            hud.list_Goal.Add(star.Transform);
            hud.list_StarParticle.Add(burst);
        }

        return bar;
    }

    private static SceneObject HitPoints(BattlePanel hud) => LowerHalf(Edge.BottomLeft,
        Box("HitPoints", GaugeWidth, 100).Pinned(Edge.Left).Narrowing().Holding(
            Bar(Tone.Green, 0, 54, out hud.img_Hp).Across(left: 60),
            Icon(Icons.Heart, 100).Pinned(Edge.Left).Wire(out hud.img_HpIcon)));

    private static SceneObject Ammunition(BattlePanel hud)
    {
        var rounds = Lineup(2, Icon(Icons.Bullet, 68).Named("Round").With(new RoundLook()).SwitchedOff().Wire(out hud.item_Bullet));
        return LowerHalf(Edge.BottomRight,
            Picture(Chrome.Plate, GaugeWidth, 100).Pinned(Edge.Right).Narrowing().Holding(
                rounds.Aligned(Align.End).Filling(left: 104, right: 22).Wire(out hud.bulletContent),
                Text("", 54, 84).At(Edge.Left, 58, 0).With(new LiveText { Number = static _ => GameManager.Instance.BulletNumber }),
                Capsule(Chrome.Fill(Tone.Gold), 150, 68).Pinned(Edge.TopRight, 0, 84).With(new CanvasGroup { Alpha = 0 })
                    .Holding(Text("", 46, 120).Wire(out hud.text_AddBullet))
                    .Wire(out hud.image_AddBullet)));
    }

    /// <summary>One half of the window's foot, so that the two gauges narrow instead of meeting.</summary>
    private static SceneObject LowerHalf(Vector2 corner, SceneObject gauge) => new SceneObject("Corner", new UiRect
    {
        AnchorMin = corner / 2,
        AnchorMax = corner / 2 + new Vector2(0.5f, 0),
        Pivot = corner,
        Size = new(-Margin * 1.5f, 100),
        AnchoredPosition = new(corner.X == 0 ? Margin : -Margin, Margin),
    }).Holding(gauge);

    private static SceneObject Damage(BattlePanel hud) => Sheet("Damage",
        RedEdges().With(new CanvasGroup { Alpha = 0 }).Wire(out hud.group_Hurt),
        Icon(BattleArt.Crack, 420).Tinted(Color.White, 0).Wire(out hud.img_Broken));

    private static SceneObject Warning(BattlePanel hud) => Sheet("Warning",
            RedEdges().Tinted(Ink.Red, 0.55f),
            Card(Tone.Red, 430, 150).At(Edge.Bottom, 0, 250).Holding(
                Icon(Icons.Warning, 96).At(Edge.Left, 72, 6).Wire(out hud.img_warningText),
                Words("hud.warning", 30, 270).At(56, 42),
                Text("", 60, 270).At(56, -12).Wire(out hud.text_warning)))
        .With(new CanvasGroup { Alpha = 0 }).Wire(out hud.warningGroup);

    private static SceneObject RedEdges() => Picture(BattleArt.Vignette).Filling().Tinted(Ink.Red, 0.85f);
}
