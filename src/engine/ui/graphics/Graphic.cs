namespace Holvane.Engine.Ui;

/// <summary>Something that is drawn in its object's rectangle.</summary>
public abstract class Graphic : UiComponent
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>
    /// Its rectangle catches the pointer, even when it is clear. Decoration leaves this off, and so may an object with a
    /// pointer handler, which catches it regardless. Backdrops and windows need it.
    /// </summary>
    public bool TakesPointer { get; set; }

    /// <summary>Its size and scale when it was last drawn, to tell whether they are being animated.</summary>
    internal (Vector2 Size, float Scale) LastShown { get; set; }
}
