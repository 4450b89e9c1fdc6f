using static Holvane.Content.Sprites.Drawings;

namespace Holvane.Content.Sprites;

/// <summary>The surfaces that screens are made of. Those with a border stretch without bending their corners.</summary>
public static partial class Chrome
{
    public static readonly Sprite Disc = Load("chrome/disc");
    public static readonly Sprite Glow = Load("chrome/glow");
    public static readonly Sprite Rays = Load("chrome/rays");
    public static readonly Sprite Sparkle = Load("chrome/sparkle");
    public static readonly Sprite TabBar = Load("chrome/tab-bar", new(44, 0, 44, 44));

    /// <summary>A light box to type in.</summary>
    public static readonly Sprite Field = Load("chrome/field", new(30));

    /// <summary>Dark glass with round ends, for readouts over the sea.</summary>
    public static readonly Sprite Pill = Load("chrome/pill", new(40, 39, 40, 39));

    /// <summary>Dark glass with rounded corners.</summary>
    public static readonly Sprite Plate = Load("chrome/plate", new(30));

    /// <summary>White, for tinting, like the disc, glow, rays, shade, sparkle and waves.</summary>
    public static readonly Sprite Rounded = Load("chrome/rounded", new(22));

    /// <summary>A golden frame around the chosen thing.</summary>
    public static readonly Sprite Selection = Load("chrome/selection", new(32));

    /// <summary>Clear at the top and solid at the foot.</summary>
    public static readonly Sprite Shade = Load("chrome/shade");

    /// <summary>The bright backdrop of a model on show.</summary>
    public static readonly Sprite Showcase = Load("chrome/showcase", new(26));

    /// <summary>A band that fades at both ends, behind a banner.</summary>
    public static readonly Sprite Strip = Load("chrome/strip");

    /// <summary>The raised face of the chosen tab.</summary>
    public static readonly Sprite Tab = Load("chrome/tab", new(40, 0, 40, 40));

    /// <summary>The groove of a bar or slider.</summary>
    public static readonly Sprite Track = Load("chrome/track", new(22, 21, 22, 21));

    /// <summary>Four waves that tile sideways.</summary>
    public static readonly Sprite Waves = Load("chrome/waves");

    /// <summary>A sunken area inside a window.</summary>
    public static readonly Sprite Well = Load("chrome/well", new(32));

    /// <summary>A small window for a passing word, with a deeper shadow, since it stands over the other windows.</summary>
    public static readonly Sprite Toast = Load("chrome/toast", new(44, 54, 44, 44));

    /// <summary>The frame of a pop-up or page.</summary>
    public static readonly Sprite Window = Load("chrome/window", new(64, 74, 64, 64));
}
