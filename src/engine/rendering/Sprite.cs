namespace Holvane.Engine.Rendering;

/// <summary>A vector drawing, rasterised by the host at the size it is shown. Its size is in canvas units.</summary>
public sealed class Sprite(string name, string svg, Vector2 size) : Texture(size)
{
    public string Name { get; } = name;
    public string Svg { get; } = svg;

    /// <summary>The edges (left, bottom, right, top) that keep their size when the sprite is stretched.</summary>
    public Vector4 Border { get; init; }
}
