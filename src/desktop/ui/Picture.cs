namespace Holvane.Desktop.Ui;

/// <summary>
/// Pixels that are ready to draw: a GL texture and the part of it from the picture's bottom left to its top right.
/// </summary>
/// <param name="Texture">Zero is plain white.</param>
internal readonly record struct Picture(uint Texture, Area Uv)
{
    /// <summary>A part of this picture, given in shares of its size.</summary>
    public Picture Part(Area shares) => this with { Uv = new(Uv.At(shares.Min), Uv.At(shares.Max)) };
}
