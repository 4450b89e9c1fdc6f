namespace Holvane.Engine.Ui;

/// <summary>A sprite or, without one, a plain colour. A sprite that has a border keeps its corners when stretched.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shows the sprite as large as fits, undistorted, instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Draws the border of a stretched sprite so many times as thick.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Adds its light to what is behind instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    public FillShape FillShape { get; set; }

    /// <summary>The share that is drawn, held to 0..1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;
}
