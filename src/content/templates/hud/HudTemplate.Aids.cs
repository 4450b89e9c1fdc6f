/*
 * Builds the aids for finding targets in battle: markers for ships and shooters, the radar dial
 * and the telescope. Markers, Radar and Telescope wire their parts into the BattlePanel they are
 * given, and the other methods make pieces for them. The markers, the radar and the telescope's
 * controls start switched off, so they stay unseen until they are switched on.
 */
using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Battle;
using Holvane.Game.Ui.Hud;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Hud;

public static partial class HudTemplate
{
    private const float DialSize = 310;
    private const float EyepieceRadius = 278;

    /// <summary>
    /// A shooter's ring is switched off twice, by itself and by its sheet, so both have to be on
    /// before it shows. The Ships sheet is active from the start, and just its marker is off.
    /// </summary>
    private static SceneObject Markers(BattlePanel hud) => Sheet("Markers",
        Sheet("Ships", ShipMarker().Wire(out hud.gameObject_prompt)).With(new MarkerCrowd()),
        Sheet("Shooters", ShooterRing().Wire(out hud.gameObject_AtkCountdown)).SwitchedOff());

    private static SceneObject ShipMarker()
    {
        var look = new MarkerLook();
        var badge = Capsule(Chrome.Pill, 50, 38).Named("Crowd").At(0, 46).With(new CanvasGroup()).SwitchedOff()
            .Holding(Text("", 28, 46).Wire(out look.Count));
        // The panel is handed the outer box, while MarkerLook sits on the icon inside it. The
        // crowd badge has a switch of its own, so turning the marker on does not bring up the
        // badge.
        return Box("ShipMarker").With(new CanvasGroup()).SwitchedOff()
            .Holding(Icon(BattleArt.ShipMarker, 46).Pinned(Edge.Bottom).With(look).Holding(badge.Wire(out look.Badge)));
    }

    private static SceneObject ShooterRing()
    {
        var ring = Icon(BattleArt.ShooterRing, 76).Named("ShooterRing").SwitchedOff()
            .With(new CanvasGroup(), new WithinLens(), new ShooterLook())
            .Holding(Icon(BattleArt.ShooterDial, 100).Holding(Text("", 34, 42)));
        ring.Get<Image>().FillShape = FillShape.Clockwise;
        return ring;
    }

    /// <summary>The player is the middle of the dial, and straight ahead is up.</summary>
    private static SceneObject Radar(BattlePanel hud)
    {
        var radar = new TestRadarPanel();
        // The sector and the dot go to the radar panel, the lock to the BattlePanel. The dot and
        // the lock lie in Map, outside Heading, so the quarter turn does not touch them. The lock
        // is hidden by a scale of 0 and is active all along.
        var dial = Icon(BattleArt.RadarDial, DialSize).Pinned(Edge.Right).With(radar).Holding(
            Box("Heading").Turned(90).Holding(Icon(BattleArt.RadarSector, DialSize * 0.92f).Wire(out radar.img_Sector)),
            Box("Map").Holding(
                Icon(BattleArt.RadarDot, 18).Named("RadarDot").SwitchedOff().Wire(out radar.img_enemy),
                Icon(BattleArt.RadarLock, 150).Scaled(0).Wire(out hud.gameObject_locked)));
        radar.img_Sector.FillShape = FillShape.Clockwise;
        // The box is half a margin wider than the dial, which is pinned to its right, so that half
        // margin stays free on the left.
        return Box("Radar", DialSize + Margin / 2, DialSize).Pinned(Edge.TopLeft, 0, -164).Holding(dial).SwitchedOff()
            .With(new UprightScale { Least = 0.66f }).Wire(out hud.gameObject_Radar);
    }

    /// <summary>
    /// The open button lies outside Controls, so it can be used while they are switched off. The
    /// upright scale is on the tube and the arrival on the eyepiece, which keeps the two on
    /// separate objects.
    /// </summary>
    private static SceneObject Telescope(BattlePanel hud) => Sheet("Telescope",
        Safe(IconButton("Open", Icons.Telescope, Tone.Violet, 128)).At(Edge.BottomLeft, Margin + 64, 400)
            .With(new CanvasGroup()).Wire(out hud.btn_ShowTelescope),
        Sheet("Controls",
            Picture(BattleArt.Vignette).Filling().Tinted(Ink.ScopeDark),
            Box("Tube").At(0, 60).With(new UprightScale { Most = 1.6f, Least = 1.08f }).Holding(Eyepiece(hud)))
            .SwitchedOff().Wire(out hud.gameObject_Telescope));

    private static SceneObject Eyepiece(BattlePanel hud) =>
        Picture(BattleArt.Eyepiece).With(new Arrival { FromScale = 1.5f }).Holding(
            OnRim("Previous", Icons.ArrowLeft, Tone.Violet, -Vector2.UnitX).Wire(out hud.btn_LastShip),
            OnRim("Close", Icons.Close, Tone.Red, -Vector2.UnitY).Wire(out hud.btn_CloseTelescope),
            OnRim("Next", Icons.ArrowRight, Tone.Violet, Vector2.UnitX).Wire(out hud.btn_NextShip));

    /// <summary>
    /// The side is a unit vector from the middle of the eyepiece, so the button's place lies on its
    /// rim: -UnitY gives (0, -278), the foot.
    /// </summary>
    private static SceneObject OnRim(string name, Sprite icon, Tone tone, Vector2 side) =>
        Safe(IconButton(name, icon, tone, 104)).At(side.X * EyepieceRadius, side.Y * EyepieceRadius);
}
