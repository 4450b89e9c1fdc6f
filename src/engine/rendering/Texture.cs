namespace Holvane.Engine.Rendering;

/// <summary>Describes a picture. Its pixels live with the host, so a headless run never makes any.</summary>
public abstract class Texture(Vector2 size)
{
    public Vector2 Size { get; } = size;
}
