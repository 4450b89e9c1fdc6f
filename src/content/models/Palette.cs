/*
 * Holds fixed colours and finishes as Paint values, which the model builders bring in by bare name
 * with a static using. Each field is set once when the class is first used, through Paint.Hex with
 * a colour and whatever gloss, metal or glow it names, or through Enamel, which fixes the gloss. A
 * model that needs a variant derives it where it is used, with a "with" expression or Darker, so
 * the shared entry stays as it is. A change here therefore reaches each model that names the
 * paint.
 */
namespace Holvane.Content.Models;

/// <summary>The paints that every model shares: bright and a little warm, like a shelf of wooden toys.</summary>
public static class Palette
{
    // Woods, from light to dark.
    public static readonly Paint Pine = Paint.Hex(0xE8C48A);
    public static readonly Paint Deck = Paint.Hex(0xD2A468);
    public static readonly Paint Oak = Paint.Hex(0xB07A42, gloss: 0.1f);
    public static readonly Paint Teak = Paint.Hex(0x8C5530, gloss: 0.15f);
    /// <summary>
    /// The glossiest of the woods at 0.4; the plain timbers such as Deck name no gloss and take the
    /// default of Paint.Hex.
    /// </summary>
    public static readonly Paint Mahogany = Paint.Hex(0x7E3524, gloss: 0.4f);
    public static readonly Paint Walnut = Paint.Hex(0x583622, gloss: 0.25f);
    public static readonly Paint Tar = Paint.Hex(0x2E2626, gloss: 0.15f);
    public static readonly Paint Driftwood = Paint.Hex(0xA39682);
    public static readonly Paint Bamboo = Paint.Hex(0xD4BC62, gloss: 0.2f);

    // Metals.
    public static readonly Paint Chrome = Paint.Hex(0xE2E9F0, gloss: 0.95f, metal: 0.9f);
    public static readonly Paint Steel = Paint.Hex(0x9CA9B6, gloss: 0.6f, metal: 0.6f);
    public static readonly Paint Iron = Paint.Hex(0x59626E, gloss: 0.4f, metal: 0.4f);
    public static readonly Paint Gunmetal = Paint.Hex(0x363D48, gloss: 0.55f, metal: 0.5f);
    public static readonly Paint Gold = Paint.Hex(0xFFC53A, gloss: 0.85f, metal: 0.85f);
    public static readonly Paint Brass = Paint.Hex(0xDDA945, gloss: 0.7f, metal: 0.7f);
    public static readonly Paint Copper = Paint.Hex(0xC8703F, gloss: 0.65f, metal: 0.7f);
    /// <summary>
    /// Names neither gloss nor metal, unlike the metals above it, so it takes the same defaults as
    /// cloth or sand.
    /// </summary>
    public static readonly Paint Rust = Paint.Hex(0xA4502C);

    // Cloth and other soft things.
    public static readonly Paint Sailcloth = Paint.Hex(0xF6ECD2);
    public static readonly Paint Burlap = Paint.Hex(0xC9AE7C);
    public static readonly Paint Rope = Paint.Hex(0xB99A62);
    public static readonly Paint Khaki = Paint.Hex(0xA79B68);
    public static readonly Paint Crimson = Paint.Hex(0xBE2633);
    public static readonly Paint Soot = Paint.Hex(0x23242C);
    public static readonly Paint Leather = Paint.Hex(0x6E4326, gloss: 0.2f);
    public static readonly Paint Rubber = Paint.Hex(0x2A2D33, gloss: 0.15f);
    public static readonly Paint Bone = Paint.Hex(0xF8F3E4);

    // Enamels.
    public static readonly Paint White = Enamel(0xF4F6F5);
    public static readonly Paint Cream = Enamel(0xF3E2B8);
    public static readonly Paint Yellow = Enamel(0xFFCB2E);
    /// <summary>
    /// The puffer fish reads only the Color of this and of Cream when it blends back into belly, so
    /// a new hue here also shifts that gradient.
    /// </summary>
    public static readonly Paint Orange = Enamel(0xF7862A);
    public static readonly Paint Red = Enamel(0xE33E2B);
    public static readonly Paint Maroon = Enamel(0x8E2430);
    public static readonly Paint Pink = Enamel(0xF27BA5);
    public static readonly Paint Purple = Enamel(0x7444A8);
    public static readonly Paint Navy = Enamel(0x1C3A63);
    public static readonly Paint Blue = Enamel(0x2A78CC);
    public static readonly Paint SkyBlue = Enamel(0x7CC6EE);
    public static readonly Paint Teal = Enamel(0x1BA39C);
    public static readonly Paint Green = Enamel(0x34A853);
    public static readonly Paint Lime = Enamel(0xA5D83C);
    public static readonly Paint Olive = Enamel(0x667538);
    public static readonly Paint LightGrey = Enamel(0xC3CCD3);
    public static readonly Paint Grey = Enamel(0x85929E);
    public static readonly Paint Slate = Enamel(0x4B5868);
    /// <summary>
    /// A dark blue-grey rather than pure black; its blue part (0x2B) is stronger than its red
    /// (0x1F).
    /// </summary>
    public static readonly Paint Black = Enamel(0x1F232B);

    // Glass and lights.
    public static readonly Paint Glass = Paint.Hex(0x8FD8F2, gloss: 1, glow: 0.15f);
    /// <summary>
    /// Fully glossy like Glass, but it names no glow, where Glass has 0.15.
    /// </summary>
    public static readonly Paint DarkGlass = Paint.Hex(0x1D4261, gloss: 1);
    /// <summary>
    /// A glow of 1 marks the paints in this group that stand for light sources; the glasses above
    /// stay at 0.15 or name none.
    /// </summary>
    public static readonly Paint Lamplight = Paint.Hex(0xFFDD85, glow: 1);
    public static readonly Paint RedLight = Paint.Hex(0xFF4436, glow: 1);
    public static readonly Paint GreenLight = Paint.Hex(0x5CFF8A, glow: 1);
    public static readonly Paint BlueLight = Paint.Hex(0x58D5FF, glow: 1);
    public static readonly Paint Ember = Paint.Hex(0xFF8A2A, glow: 1);

    // Skin.
    public static readonly Paint FairSkin = Paint.Hex(0xF6C9A0);
    public static readonly Paint TanSkin = Paint.Hex(0xDDA06C);
    public static readonly Paint BrownSkin = Paint.Hex(0xA96F45);
    public static readonly Paint DarkSkin = Paint.Hex(0x74492F);

    // Land and sea.
    public static readonly Paint Grass = Paint.Hex(0x7BC64A);
    public static readonly Paint Leaf = Paint.Hex(0x3FA347);
    public static readonly Paint DarkLeaf = Paint.Hex(0x24714A);
    public static readonly Paint Straw = Paint.Hex(0xDDB95E);
    public static readonly Paint Sand = Paint.Hex(0xF4DFA6);
    public static readonly Paint Sandstone = Paint.Hex(0xC47C50);
    public static readonly Paint Rock = Paint.Hex(0x87868A);
    public static readonly Paint Snow = Paint.Hex(0xF7FBFF);
    public static readonly Paint Ice = Paint.Hex(0xB4E3F4, gloss: 0.7f);
    /// <summary>
    /// Pure white. BuoyLine lays it under a texture that supplies the colours, so a tint here could
    /// show through there. The splashes take their Foam from EffectColors and not from this field.
    /// </summary>
    public static readonly Paint Foam = Paint.Hex(0xFFFFFF);

    /// <summary>
    /// The common finish of the enamels: one gloss of 0.35, with metal and glow left to the
    /// defaults of Paint.Hex. Changing it alters the shine of the whole group at once. Being a
    /// method, it can be called by the field initialisers above it.
    /// </summary>
    private static Paint Enamel(int rgb) => Paint.Hex(rgb, gloss: 0.35f);
}
