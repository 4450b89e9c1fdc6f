namespace Holvane.Engine.Meshes;

/// <summary>A colour and its finish. Gloss, glow and metal run from 0 to 1; a plain colour is a matt paint.</summary>
public readonly record struct Paint(Color Color, float Gloss = 0, float Glow = 0, float Metal = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    /// <summary>The paint whose colour is written 0xRRGGBB.</summary>
    public static Paint Hex(int rgb, float gloss = 0, float glow = 0, float metal = 0) => new(Color.Hex(rgb), gloss, glow, metal);

    public Paint Lighter(float share) => this with { Color = Color.Lighter(share) };

    public Paint Darker(float share) => this with { Color = Color.Darker(share) };

    /// <summary>A corner in this paint.</summary>
    public Vertex At(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        new(position, normal, uv, Color.Pack(), ToByte(Gloss), ToByte(Glow), 0, ToByte(Metal));

    internal static byte ToByte(float share) => (byte)(Scalar.Clamp01(share) * 255 + 0.5f);
}
