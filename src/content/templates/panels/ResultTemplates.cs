using Holvane.Content.Effects;
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Panels;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Panels;

/// <summary>The panels at the end of a battle.</summary>
public static class ResultTemplates
{
    /// <summary>The toast's frame, drawn at this share so that its corners suit its height.</summary>
    private const float ToastBorderScale = 0.8f;

    public static SceneObject Result()
    {
        var panel = new SuccessPanel();
        var victory = Ending(Tone.Gold, "result.victory", Verdict("result.victoryText"))
            .Holding(Confetti(0, 0), Confetti(-560, -420), Confetti(560, -420));
        // A level is lost by hit points or at the warning line, and the words tell which.
        var (atTheLine, sunk) = (Verdict("result.defeatText"), Verdict("result.sunkText"));
        var defeat = Ending(Tone.Slate, "result.defeat", atTheLine, sunk).With(
            new Indicator { Mark = atTheLine, When = static _ => !IsSunk },
            new Indicator { Mark = sunk, When = static _ => IsSunk });
        panel.gameObjects_Ending = [victory, defeat];

        var glory = Sunburst(620, Ink.Gold);
        return Overlay(Window(Box("Endings").Holding(victory, defeat),
                Box("Stars", ContentWidth, 270)
                    .Holding(glory, Star(panel, 170, -190, -26, 14), Star(panel, 220, 0, 16, 0), Star(panel, 170, 190, -26, -14))
                    .With(new Indicator { Mark = glory.SwitchedOff(), When = static _ => !GameManager.Instance.isFail }),
                Box("Verdict", 0, 46),
                CoinSum(out panel.text_Money),
                Box("Gap", 0, 4),
                VideoButton("Double", "common.collectDouble").Wire(out panel.btn_Double),
                QuietButton("Collect", "common.collect", Tone.Blue).Wire(out panel.btn_Get)))
            .With(panel);
    }

    public static SceneObject OutOfAmmunition()
    {
        var panel = new FailPanel();
        return Popup("fail.title", Tone.Red,
                Prize(Icons.Ammo),
                Paragraph("fail.text"),
                VideoButton("Revive", "fail.revive").Wire(out panel.btn_Yes),
                TextButton("Free", "fail.reviveFree", Tone.Green).Wire(out panel.btn_Free),
                QuietButton("GiveUp", "fail.giveUp").Wire(out panel.btn_No))
            .With(panel);
    }

    /// <summary>
    /// The toast's heights are set by its rule; hung from the window's top, they end just above the middle, where no pop-up
    /// has a button. It is a small window of the panels' kind: it fits the narrowest canvas, and long words wrap and shrink.
    /// </summary>
    public static SceneObject Toast()
    {
        const float Width = 640, Height = 138, IconSize = 76, Inset = 34;
        var panel = new TipsPanel();
        var card = Picture(Chrome.Toast, Width, Height);
        card.Get<Image>().BorderScale = ToastBorderScale;
        var words = Text("", 38, 0).Tinted(Ink.Ice).Filling(left: Inset + IconSize + 18, bottom: 26, right: Inset, top: 22)
            .Wire(out panel.tipsText);
        panel.tipsText.Wraps = true;

        // The rule fades the first picture and the first words; the icon follows the picture.
        var icon = Icon(Icons.Notice, IconSize).At(Edge.Left, Inset + IconSize / 2, 3)
            .With(new CanvasGroup(), new AlphaEcho { Source = card.Get<Image>() });
        return Box("Panel").At(Edge.Top, 0, 0).Holding(card.Holding(words, icon)).With(panel);
    }

    private static bool IsSunk => GameManager.Instance.PlayerHp <= 0;

    /// <summary>Hangs at the window's top edge; its words go in the row that is kept free below the stars.</summary>
    private static SceneObject Ending(Tone tone, string titleId, params SceneObject[] verdicts) =>
        Box("Ending").Holding([Ribbon(titleId, tone), .. verdicts]).SwitchedOff();

    private static SceneObject Verdict(string textId) => Paragraph(textId, lines: 1).At(0, -402);

    private static SceneObject Confetti(float x, float y)
    {
        var paper = CanvasEffects.Confetti(1100);
        paper.PlaysOnSwitchOn = true;
        return Box("Cannon").At(x, y).Holding(paper.Owner);
    }

    private static SceneObject Star(SuccessPanel panel, float size, float x, float y, float tilt)
    {
        var lit = Icon(Icons.Star, size).With(new Arrival { FromScale = 1.8f }).SwitchedOff();
        var burst = CanvasEffects.StarBurst(size * 2.4f);
        panel.array_StarObj.Add(lit);
        panel.array_Star.Add(burst);
        return Icon(Icons.StarEmpty, size).At(x, y).Turned(tilt).Holding(lit, burst.Owner);
    }
}
