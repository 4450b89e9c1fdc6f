namespace Holvane.Desktop.Graphics.Particles;

/// <summary>One point of a particle's picture.</summary>
/// <param name="Body">Below 0 outside, rising to 1 at the part that dissolves last. The outline stays crisp at any size.</param>
/// <param name="Shade">0 in shadow, 1 in the light.</param>
/// <param name="Heat">How much the colour gives way to white.</param>
internal readonly record struct ParticleTexel(float Body, float Shade = 1, float Heat = 0, float Opacity = 1)
{
    /// <summary>The stored value of the outline; the room below it keeps the slope that smooths the edge.</summary>
    public const float Edge = 0.25f;
}
