namespace Holvane.Engine.Ui;

/// <summary>Shows what a camera draws.</summary>
public sealed class TextureView : Graphic
{
    public RenderTexture? Texture { get; set; }

    /// <summary>Shows the picture as large as fits, undistorted, instead of stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;
}
