using Holvane.Content.Sprites;
using Holvane.Content.Templates.Kit;
using Holvane.Game.Battle;
using Holvane.Game.Ui.Hud;
using static Holvane.Content.Templates.Kit.Widgets;

namespace Holvane.Content.Templates.Hud;

public static partial class HudTemplate
{
    private const float DialSize = 310;

    private static SceneObject Markers(BattlePanel hud) => Sheet("Markers",
        Sheet("Ships", Box("ShipMarker").Holding(Icon(BattleArt.ShipMarker, 44).Pinned(Edge.Bottom).With(new MarkerLook()))
            .SwitchedOff().Wire(out hud.gameObject_prompt)),
        Sheet("Shooters", ShooterRing().Wire(out hud.gameObject_AtkCountdown)).SwitchedOff());

    private static SceneObject ShooterRing()
    {
        var ring = Icon(BattleArt.ShooterRing, 62).Named("ShooterRing").SwitchedOff()
            .Holding(Icon(Chrome.Disc, 42).Tinted(Ink.Outline, 0.8f).Holding(Text("", 28, 38)));
        ring.Get<Image>().FillShape = FillShape.Clockwise;

        // The ring is placed on the pirate's chest; this lifts it clear of his hat.
        ((UiRect)ring.Transform).Pivot = new(0.5f, -0.9f);
        return ring;
    }

    /// <summary>The player is the middle of the dial, and straight ahead is up.</summary>
    private static SceneObject Radar(BattlePanel hud)
    {
        var radar = new TestRadarPanel();
        var dial = Icon(BattleArt.RadarDial, DialSize).Pinned(Edge.Right).With(radar).Holding(
            Box("Heading").Turned(90).Holding(Icon(BattleArt.RadarSector, DialSize * 0.92f).Wire(out radar.img_Sector)),
            Box("Map").Holding(
                Icon(BattleArt.RadarDot, 18).Named("RadarDot").SwitchedOff().Wire(out radar.img_enemy),
                Icon(BattleArt.RadarLock, 150).Scaled(0).Wire(out hud.gameObject_locked)));
        radar.img_Sector.FillShape = FillShape.Clockwise;
        return Box("Radar", DialSize + Margin / 2, DialSize).Pinned(Edge.TopLeft, 0, -164).Holding(dial).SwitchedOff()
            .Wire(out hud.gameObject_Radar);
    }

    private static SceneObject Telescope(BattlePanel hud) => Sheet("Telescope",
        Safe(IconButton("Open", Icons.Telescope, Tone.Violet, 128)).At(Edge.TopLeft, Margin + 64, -560)
            .With(new CanvasGroup()).Wire(out hud.btn_ShowTelescope),
        Sheet("Controls",
            Row(40,
                Safe(IconButton("Previous", Icons.ArrowLeft, Tone.Violet, 128)).Wire(out hud.btn_LastShip),
                Safe(IconButton("Close", Icons.Close, Tone.Red, 128)).Wire(out hud.btn_CloseTelescope),
                Safe(IconButton("Next", Icons.ArrowRight, Tone.Violet, 128)).Wire(out hud.btn_NextShip)).At(Edge.Bottom, 0, 410))
            .SwitchedOff().Wire(out hud.gameObject_Telescope));
}
