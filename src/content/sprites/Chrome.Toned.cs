/*
 * Composes the button, knob, card, fill and ribbon sprites for every tone. InEveryTone runs a
 * drawing function once for each member of Tone.All and puts a gradient called face before its
 * markup; the functions paint their front surface with it and work out other tone colours
 * themselves. All this happens while the class is initialised, so the public methods only look
 * sprites up.
 */
using static Holvane.Content.Sprites.Drawings;

namespace Holvane.Content.Sprites;

// The chrome that comes in every tone. Each shape is drawn once here and coloured per tone.
public static partial class Chrome
{
    /// <summary>
    /// Must stay above the dictionaries. Static fields are set in the order they are written and
    /// the drawings are composed at once, so further down this would still be null and leave their
    /// strokes without a colour.
    /// </summary>
    private static readonly string Outline = Code(Ink.Outline);

    /// <summary>
    /// The edge reaches down to 90 but the face only to 79, and the 11 units of edge below it make
    /// the button look raised. The border holds 88 of the 120 units across and 80 of the 96 down,
    /// so only the middle stretches and the corners keep their shape.
    /// </summary>
    private static readonly Dictionary<Tone, Sprite> Buttons = InEveryTone("button", 120, 96, new(44, 40, 44, 40), tone => $"""
        <rect x="2" y="8" width="116" height="88" rx="30" fill="#030C18" opacity=".35"/>
        <rect x="2" y="2" width="116" height="88" rx="28" fill="{Code(tone.Edge)}" stroke="{Outline}" stroke-width="4"/>
        <rect x="4" y="4" width="112" height="75" rx="26" fill="url(#face)"/>
        <rect x="6" y="6" width="108" height="71" rx="24" fill="none" stroke="#FFF" stroke-opacity=".3" stroke-width="3"/>
        <path d="M10 38V30Q10 10 30 10H90Q110 10 110 30V38Q110 44 102 44H18Q10 44 10 38Z" fill="#FFF" opacity=".17"/>
        <path d="M16 26Q18 17 28 15" fill="none" stroke="#FFF" stroke-opacity=".85" stroke-width="5" stroke-linecap="round"/>
        """);

    /// <summary>
    /// Has no border, because stretching only the middle would spoil the circle.
    /// </summary>
    private static readonly Dictionary<Tone, Sprite> Knobs = InEveryTone("knob", 112, 112, default, tone => $"""
        <circle cx="56" cy="60" r="52" fill="#030C18" opacity=".35"/>
        <circle cx="56" cy="55" r="52" fill="{Code(tone.Edge)}" stroke="{Outline}" stroke-width="4"/>
        <ellipse cx="56" cy="51" rx="49" ry="46" fill="url(#face)"/>
        <ellipse cx="56" cy="51" rx="47" ry="44" fill="none" stroke="#FFF" stroke-opacity=".3" stroke-width="3"/>
        <path d="M14 48A42 39 0 0 1 98 48Q56 58 14 48Z" fill="#FFF" opacity=".17"/>
        <path d="M23 31Q28 21 39 17" fill="none" stroke="#FFF" stroke-opacity=".85" stroke-width="5" stroke-linecap="round"/>
        """);

    private static readonly Dictionary<Tone, Sprite> Cards = InEveryTone("card", 120, 120, new(40, 46, 40, 40), tone => $"""
        <rect x="2" y="8" width="116" height="112" rx="32" fill="#030C18" opacity=".35"/>
        <rect x="2" y="2" width="116" height="112" rx="30" fill="{Code(tone.Edge)}" stroke="{Outline}" stroke-width="4"/>
        <rect x="4" y="4" width="112" height="100" rx="28" fill="url(#face)"/>
        <rect x="6" y="6" width="108" height="96" rx="26" fill="none" stroke="#FFF" stroke-opacity=".3" stroke-width="3"/>
        """);

    /// <summary>
    /// The tone is ignored, since only the gradient differs. A radius of half the height rounds the
    /// ends, and the border of 16 on either side leaves the middle 16 units to stretch sideways.
    /// </summary>
    private static readonly Dictionary<Tone, Sprite> Fills = InEveryTone("fill", 48, 32, new(16, 0, 16, 0), _ => """
        <rect width="48" height="32" rx="16" fill="url(#face)"/>
        <rect x="8" y="4" width="32" height="9" rx="4.5" fill="#FFF" opacity=".4"/>
        """);

    /// <summary>
    /// Later shapes cover earlier ones, so the order matters: first the tails, then the dark folds,
    /// then the band that hides the inner ends of both.
    /// </summary>
    private static readonly Dictionary<Tone, Sprite> Ribbons = InEveryTone("ribbon", 720, 150, default, tone => $"""
        <g stroke="{Outline}" stroke-width="5" stroke-linejoin="round">
          <path d="M110 44 3 54 20 97 4 144 124 134ZM610 44 717 54 700 97 716 144 596 134Z"
                fill="{Code(Color.Lerp(tone.Foot, tone.Edge, 0.4f))}"/>
          <path d="M76 116 124 134V108ZM644 116 596 134V108Z" fill="{Code(tone.Edge.Darker(0.3f))}"/>
          <path d="M70 18Q360 -10 650 18L644 118Q360 94 76 118Z" fill="url(#face)"/>
        </g>
        <path d="M76 23Q360 -4 644 23L642 62Q360 38 78 62Z" fill="#FFF" opacity=".13"/>
        <path d="M82 29Q360 3 638 29M86 106Q360 83 634 106" fill="none" stroke="#FFF3C4" stroke-opacity=".6" stroke-width="3"/>
        """);

    /// <summary>A raised button face that stretches to any size.</summary>
    public static Sprite Button(Tone tone) => Buttons[tone];

    /// <summary>A round raised button face.</summary>
    public static Sprite Knob(Tone tone) => Knobs[tone];

    /// <summary>A raised card or tile that stretches to any size.</summary>
    public static Sprite Card(Tone tone) => Cards[tone];

    /// <summary>What fills a <see cref="Track"/>.</summary>
    public static Sprite Fill(Tone tone) => Fills[tone];

    /// <summary>
    /// Like the other lookups here, throws KeyNotFoundException for a tone that equals none in
    /// Tone.All.
    /// </summary>
    public static Sprite Ribbon(Tone tone) => Ribbons[tone];

    /// <summary>
    /// The sprite's name joins shape and tone, so each shape needs a name of its own. The drawing
    /// has to refer to the gradient as face, the id given to it here.
    /// </summary>
    private static Dictionary<Tone, Sprite> InEveryTone(
        string shape, int width, int height, Vector4 border, Func<Tone, string> draw) =>
        Tone.All.ToDictionary(tone => tone, tone => Compose(
            $"{shape}-{tone.Name}", width, height, $"<defs>{Gradient("face", tone.Top, tone.Foot)}</defs>{draw(tone)}", border));
}
