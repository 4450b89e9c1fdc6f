namespace Holvane.Content.Sprites;

/// <summary>The flat colours of the interface, for lettering and tints.</summary>
public static class Ink
{
    public static readonly Color Outline = Color.Hex(0x0B1F36);
    public static readonly Color Navy = Color.Hex(0x0E2A47);
    public static readonly Color Ice = Color.Hex(0xBFE6F5);
    public static readonly Color Gold = Color.Hex(0xFFE37A);
    public static readonly Color Green = Color.Hex(0x8CF07A);
    public static readonly Color Red = Color.Hex(0xF0482E);

    /// <summary>Dims the game behind a pop-up.</summary>
    public static readonly Color Veil = Color.Hex(0x061A38, 0.56f);

    /// <summary>The dark around the scope; the corners of its picture are this colour.</summary>
    public static readonly Color ScopeDark = Color.Hex(0x050E1A);
}
