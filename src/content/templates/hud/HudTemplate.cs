/*
 * Builds the battle HUD as one tree of scene objects around a single BattlePanel. Build makes the
 * panel first and passes it to the helpers, which return their subtrees and store the parts they
 * create in its fields through Wire. The wired parts also tie the pieces together: Lessons reads
 * the opening banner's active state to tell the opening from play, and the fire button and health
 * bar to find room for its cards.
 */
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Ui.Hud;
using Holvane.Game.Ui.Widgets;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Hud;

/// <summary>
/// The battle HUD. It holds to the window's edges and leaves the middle to the sea; each piece wires itself to the panel.
/// </summary>
public static partial class HudTemplate
{
    /// <summary>
    /// Offsets run inward from the pinned edge with y up, so they are negative at the right and
    /// top: Back, at the top left, gets (28, -28).
    /// </summary>
    private const float Margin = 28;

    /// <summary>Where lessons and warnings stand: over the bow, between the gauges and the lanes.</summary>
    private const float NoticeHeight = 290;

    /// <summary>Above the middle: in the sky, clear of the ships' markers.</summary>
    private const float BannerHeight = 290;

    public static SceneObject Build()
    {
        // Made before the tree, because the out arguments below write into its fields while the
        // tree is being built.
        var hud = new BattlePanel();
        return Sheet("Panel", Sheet("Background", Sheet("Window",
                Markers(hud),
                Telescope(hud),
                Damage(hud),
                Warning(hud),
                Radar(hud),
                ScoreBar(hud),
                Gauges(hud),
                LessonCards(),
                Buttons(hud),
                Icon(Icons.Heal, 130).SwitchedOff().Wire(out hud.img_Recover),
                TrophyStage(out hud.rawImage_Trophy, out hud.Guang)
                    .Filling(bottom: GaugesHeight + Margin, top: GaugesHeight + Margin),
                OpeningBanner().Wire(out hud.gameObject_ReadyTween),
                FinishingBanner().Wire(out hud.gameObject_FinishTween))))
            .With(new CanvasGroup(), hud);
    }

    private static SceneObject Buttons(BattlePanel hud)
    {
        // Pinned offsets and sizes are matched by hand. Fire covers 28 to 218 above the foot, so
        // AimChange at 250 leaves 32 between them; resizing one means moving the other.
        var buttons = Sheet("Buttons",
            Safe(IconButton("Back", Icons.Back, Tone.Blue)).Pinned(Edge.TopLeft, Margin, -Margin).Wire(out hud.btn_Back),
            Safe(AirStrikeButton(hud)).Pinned(Edge.TopRight, -Margin, -170).Wire(out hud.btn_Bomber),
            Safe(IconButton("CloseGunsight", Icons.ScopeOff, Tone.Red, 128)).Pinned(Edge.TopRight, -Margin - 16, -340)
                .SwitchedOff()
                .Holding(Pill(170, 46).At(0, -92).Holding(Words("hud.rightClick", 24, 140).Plain(Ink.Ice)))
                .Wire(out hud.btn_CloseGunsight),
            StateButton("AimChange", Icons.Aim, Tone.Blue, isToggle: true).Pinned(Edge.BottomRight, -Margin, 250)
                .Wire(out hud.btn_AimChange),
            StateButton("Fire", Icons.Fire, Tone.Red, isToggle: false).Pinned(Edge.BottomRight, -Margin, Margin)
                .Wire(out hud.btn_Fire));
        // Must follow the tree, since Wire has only now assigned this field.
        hud.btn_CloseGunsight.TakesSecondFinger = true;
        return buttons;
    }

    /// <summary>
    /// Both badges hang on the control, not on the look inside it, so they neither swell nor fade
    /// with PressFeel. They overlap, and the free one starts out shown.
    /// </summary>
    private static SceneObject AirStrikeButton(BattlePanel hud) =>
        IconButton("AirStrike", Icons.Bomber, Tone.Gold, 150).Holding(
            Capsule(Chrome.Fill(Tone.Green), 140, 46).At(0, -72).Holding(Words("common.free", 28, 116))
                .Wire(out hud.obj_firstBomber),
            Icon(Icons.Video, 62).At(0, -70).SwitchedOff().Wire(out hud.obj_adsBomber));

    /// <summary>
    /// Skips Pressable, so state shows by swapped sprites and colours instead of PressFeel. Normal
    /// and hover share a knob and differ only in the 0.08 darkening.
    /// </summary>
    private static SceneObject StateButton(string name, Sprite icon, Tone tone, bool isToggle) =>
        Safe(Picture(Chrome.Knob(tone), 190, 190)).Named(name).Holding(Icon(icon, 114).At(0, 8))
            .With(new Control(), new UIButtonStandard
            {
                m_normalSprite = Chrome.Knob(tone),
                m_hoverSprite = Chrome.Knob(tone),
                m_pressSprite = Chrome.Knob(Tone.Gold),
                m_freezeSprite = Chrome.Knob(Tone.Slate),
                m_normalColor = Color.White.Darker(0.08f),
                m_hoverColor = Color.White,
                isEnableSelectMode = isToggle,
            });

    /// <summary>A finger held on this control does not aim.</summary>
    private static SceneObject Safe(SceneObject control)
    {
        // Tag the outermost object: it carries the control and takes the pointer.
        control.Tag = Tags.CantShoot;
        return control;
    }

    /// <summary>
    /// Began looks the panel up when it runs, because copies of a template share the delegate and
    /// must not hold one panel.
    /// </summary>
    private static SceneObject OpeningBanner()
    {
        // The radar slides in under the banner: sliding in after it, it was caught half off the screen by an early strike.
        var announcement = new Announcement { Seconds = 3, Began = static _ => BattlePanel.Current.ShowRadar() };
        // The text reaches 220 either side and the icons start at 244, which leaves 24 between
        // them.
        return Banner("Ready", 210, announcement,
            Text("", 62, 440).Sized(440, 176),
            Icon(Icons.Ship, 120).At(-304, 0).Bobbing(5),
            Icon(Icons.Skull, 120).At(304, 0).Pulsing(0.05f)).At(0, BannerHeight);
    }

    private static SceneObject LessonCards()
    {
        var lessons = new Lessons();
        // Starts at alpha 0 so that Lessons fades the cards in. The position set here becomes the
        // home they return to after the scope.
        return Row(12,
                Lesson(Icons.Hand, "hud.hold").Wire(out lessons.Hold),
                Lesson(Icons.Mouse, "hud.drag").Wire(out lessons.Drag),
                Lesson(Icons.Fire, "hud.release").Wire(out lessons.Release))
            .At(Edge.Bottom, 0, NoticeHeight).With(new CanvasGroup { Alpha = 0 }, lessons);

        // The canvas group is on the sheet inside, so a step that is not due dims its icon and
        // words but not the plate.
        static SceneObject Lesson(Sprite icon, string id) => Picture(Chrome.Plate, 232, 190).Holding(
            Sheet("Step", Icon(icon, 88).At(0, 38), Paragraph(id, 28, 214).Tinted(Color.White).At(0, -48))
                .With(new CanvasGroup()));
    }

    /// <summary>
    /// Of the 1.4 seconds, 0.3 go to popping up and 0.3 to fading.
    /// </summary>
    private static SceneObject FinishingBanner() =>
        Banner("Finished", 170, new() { Seconds = 1.4f }, Words("hud.finished", 88, 680).Tinted(Ink.Gold)).At(0, BannerHeight);
}
