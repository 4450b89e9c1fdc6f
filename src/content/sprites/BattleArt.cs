using static Holvane.Content.Sprites.Drawings;

namespace Holvane.Content.Sprites;

/// <summary>What is drawn over the battle: sights, markers, the radar and signs of damage.</summary>
public static class BattleArt
{
    public static readonly Sprite Crack = Load("battle/crack");
    public static readonly Sprite Crosshair = Load("battle/crosshair");
    public static readonly Sprite RadarDial = Load("battle/radar-dial");
    public static readonly Sprite RadarDot = Load("battle/radar-dot");
    public static readonly Sprite RadarLock = Load("battle/radar-lock");
    public static readonly Sprite ShipMarker = Load("battle/ship-marker");
    public static readonly Sprite ShooterDial = Load("battle/shooter-dial");
    public static readonly Sprite ShooterRing = Load("battle/shooter-ring");

    /// <summary>The telescope's brass rim, with its shadow.</summary>
    public static readonly Sprite Eyepiece = Load("battle/eyepiece");

    /// <summary>A whole disc, to be cut by a radial fill.</summary>
    public static readonly Sprite RadarSector = Load("battle/radar-sector");

    /// <summary>What is etched on the lens of a rifle's scope, and on that of the launcher's.</summary>
    public static readonly Sprite Reticle = Load("battle/reticle");

    public static readonly Sprite BlastReticle = Load("battle/blast-reticle");

    /// <summary>The adjusting knob on the right of the scope.</summary>
    public static readonly Sprite ScopeKnob = Load("battle/scope-knob");

    /// <summary>The lens in its tube; the corners are <see cref="Ink.ScopeDark"/>.</summary>
    public static readonly Sprite Scope = Load("battle/scope");

    /// <summary>White at the edges of the screen, for tinting.</summary>
    public static readonly Sprite Vignette = Load("battle/vignette");
}
