namespace Holvane.Engine.Ui;

/// <summary>One thing to paint: a graphic or, without one, a loose quad.</summary>
public readonly record struct CanvasDrawItem
{
    public Graphic? Graphic { get; init; }

    /// <summary>The rectangle in its own space.</summary>
    public Area Area { get; init; }

    /// <summary>From its own space to the canvas.</summary>
    public Matrix3x2 Placement { get; init; }

    /// <summary>The part of the canvas that the masks above leave open.</summary>
    public Area Clip { get; init; }

    /// <summary>Its colour, faded by the groups above.</summary>
    public Color Color { get; init; }

    /// <summary>How many times its own size it is shown.</summary>
    public float Scale { get; init; }

    /// <summary>Its scale or size differs from the frame before, so pixels made for just this size would be wasted.</summary>
    public bool IsChanging { get; init; }

    /// <summary>A loose quad's picture; without one it is a plain colour.</summary>
    public Texture? Texture { get; init; }

    /// <summary>The part of the picture that a loose quad shows, in shares of its size with y up.</summary>
    public Area Part { get; init; }

    /// <summary>0 covers what is behind it, 1 only adds light.</summary>
    public float Additive { get; init; }
}
