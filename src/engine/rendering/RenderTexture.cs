namespace Holvane.Engine.Rendering;

/// <summary>A picture that a camera draws into, or that holds a still of the view.</summary>
public sealed class RenderTexture(int width, int height) : Texture(new(width, height));
