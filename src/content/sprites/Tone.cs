namespace Holvane.Content.Sprites;

/// <summary>One colour of the interface with the shades that model it: a lit top, a darker foot and the edge beneath.</summary>
public sealed record Tone(string Name, Color Top, Color Foot, Color Edge)
{
    /// <summary>Rewards and videos.</summary>
    public static readonly Tone Gold = new("gold", Color.Hex(0xFFE37A), Color.Hex(0xF59E1B), Color.Hex(0x9A4E08));

    /// <summary>Go on, buy, confirm.</summary>
    public static readonly Tone Green = new("green", Color.Hex(0x8CF07A), Color.Hex(0x2FB44A), Color.Hex(0x16692D));

    public static readonly Tone Blue = new("blue", Color.Hex(0x4FB4F0), Color.Hex(0x1E72C0), Color.Hex(0x11447E));
    public static readonly Tone Red = new("red", Color.Hex(0xFF7A5C), Color.Hex(0xE03A22), Color.Hex(0x861C10));

    /// <summary>Rare things.</summary>
    public static readonly Tone Violet = new("violet", Color.Hex(0xB98AF7), Color.Hex(0x7443CF), Color.Hex(0x41227F));

    /// <summary>Whatever is locked, declined or in the background.</summary>
    public static readonly Tone Slate = new("slate", Color.Hex(0x52789F), Color.Hex(0x2B4B70), Color.Hex(0x162D49));

    public static readonly IReadOnlyList<Tone> All = [Gold, Green, Blue, Red, Violet, Slate];
}
