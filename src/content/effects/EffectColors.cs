/*
 * Holds the palette from which the effect classes pick tints and ramps, so a change here shows in
 * unrelated effects.
 */
namespace Holvane.Content.Effects;

/// <summary>The colours of fire, smoke and water, shared so that all effects belong to one world.</summary>
internal static class EffectColors
{
    public static readonly Color WhiteHot = Color.Hex(0xFFF8D6);
    public static readonly Color Yellow = Color.Hex(0xFFD93B);
    public static readonly Color Orange = Color.Hex(0xFF8A1E);
    public static readonly Color Ember = Color.Hex(0xE8431C);
    public static readonly Color Soot = Color.Hex(0x57505A);
    public static readonly Color Ash = Color.Hex(0x9A96A0);
    public static readonly Color Steam = Color.Hex(0xF4F2EE);
    public static readonly Color Foam = Color.Hex(0xF6FDFF);
    public static readonly Color Water = Color.Hex(0xA5E6FA);

    /// <summary>
    /// Order matters in these arrays: Explosions.Huge takes Timber[1] and Impacts.OilDrum takes
    /// Iron[0].
    /// </summary>
    public static readonly Color[] Timber = [Color.Hex(0xC98F52), Color.Hex(0x9C6236), Color.Hex(0xE3B877)];
    public static readonly Color[] Iron = [Color.Hex(0x59616E), Color.Hex(0x8792A1)];
    public static readonly Color[] Party =
        [Color.Hex(0xFFD93B), Color.Hex(0xF0482E), Color.Hex(0x4FB4F0), Color.Hex(0x6FE06A), Color.Hex(0xFF7AC6), Color.White];

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below the colours it
    /// reads, or it would be built from their default values.
    /// </summary>
    public static readonly ColorRamp Cooling = new((0, WhiteHot), (0.3f, Yellow), (0.7f, Orange), (1, Ember));
}
