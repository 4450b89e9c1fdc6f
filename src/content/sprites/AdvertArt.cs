/*
 * Supplies the pictures of the adverts: fixed drawings loaded from embedded files, and backdrops
 * composed in the caller's colours. The fixed ones are static fields, read together when the class
 * is initialised, so one missing drawing puts them all out of reach. Sky and Crests compose their
 * markup on each call. Crests lays ten waves of 128 units, starting at -128: eight fill the 1024
 * units in view, so the ends meet, and the spare ones keep the outline's sides out of sight.
 */
using static Holvane.Content.Sprites.Drawings;

namespace Holvane.Content.Sprites;

/// <summary>The cast and the scenery of the adverts.</summary>
public static class AdvertArt
{
    public static readonly Sprite GrubbyTug = Load("adverts/tug-grubby");
    public static readonly Sprite CleanTug = Load("adverts/tug-clean");
    public static readonly Sprite Octopus = Load("adverts/octopus");
    public static readonly Sprite BrushArm = Load("adverts/arm-brush");
    public static readonly Sprite SpongeArm = Load("adverts/arm-sponge");
    public static readonly Sprite Foam = Load("adverts/foam");
    public static readonly Sprite Bubble = Load("adverts/bubble");

    public static readonly Sprite Gull = Load("adverts/gull");
    public static readonly Sprite Wing = Load("adverts/wing");
    public static readonly Sprite Parcel = Load("adverts/parcel");
    public static readonly Sprite WaitingSailor = Load("adverts/sailor-waiting");
    public static readonly Sprite CheeringSailor = Load("adverts/sailor-cheering");
    public static readonly Sprite Whale = Load("adverts/whale");
    public static readonly Sprite Spout = Load("adverts/spout");

    public static readonly Sprite ColdWalrus = Load("adverts/walrus-cold");
    public static readonly Sprite WarmWalrus = Load("adverts/walrus-warm");
    public static readonly Sprite Floe = Load("adverts/floe");
    public static readonly Sprite Mug = Load("adverts/mug");
    public static readonly Sprite Steam = Load("adverts/steam");

    public static readonly Sprite Cloud = Load("adverts/cloud");
    public static readonly Sprite Moon = Load("adverts/moon");
    public static readonly Sprite Island = Load("adverts/island");
    public static readonly Sprite Stacks = Load("adverts/stacks");
    public static readonly Sprite Iceberg = Load("adverts/iceberg");
    public static readonly Sprite Lighthouse = Load("adverts/lighthouse");
    public static readonly Sprite Beam = Load("adverts/beam");
    public static readonly Sprite Fish = Load("adverts/fish");

    /// <summary>Lightens water towards turquoise. Towards white, a dark sea would turn grey.</summary>
    public static Color Shallower(Color water, float share) => Color.Lerp(water, Color.Hex(0x6FDCFF), share);

    /// <summary>
    /// The rectangle reaches 8 units past the 16 by 256 view on every side, which keeps its edges
    /// out of the picture. The gradient spans the whole 272 units of its height, so the view begins
    /// about 3% of the way from top to foot and ends as far short of the foot. The gradient's id
    /// has to match the url in the fill.
    /// </summary>
    public static Sprite Sky(Color top, Color foot) => Compose($"adverts/sky{Code(top)}", 16, 256,
        $"""<defs>{Gradient("sky", top, foot)}</defs><rect x="-8" y="-8" width="32" height="272" fill="url(#sky)"/>""");

    /// <summary>A strip of wave crests that joins its own ends and fades into <paramref name="water"/> at its foot.</summary>
    public static Sprite Crests(Color water) => Compose($"adverts/crests{Code(water)}", 1024, 128, $"""
        <defs>{Gradient("water", Shallower(water, 0.35f), water)}</defs>
        <path d="M-128 14{string.Concat(Enumerable.Repeat("q64 64 128 0", 10))}V140H-128Z" fill="url(#water)"
          stroke="{Code(Shallower(water, 0.6f).Lighter(0.55f))}" stroke-width="9" stroke-linejoin="round"/>
        """);
}
