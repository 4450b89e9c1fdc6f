namespace Holvane.Desktop.Graphics;

/// <summary>
/// Keeps a busy frame about as quick as a quiet one where every triangle costs time on the main thread, as on a software
/// rasteriser: when a frame draws more triangles than the budget, the next ones draw distant meshes coarser, and as the
/// count falls again they regain their detail, a little each frame, so that no change of detail is seen as a jump.
/// </summary>
internal sealed class TriangleBudget(int most)
{
    /// <summary>Below this share of the budget, detail comes back.</summary>
    private const float Slack = 0.8f;

    /// <summary>How much of the lost detail comes back in a frame: from the coarsest, the way back takes fifty frames.</summary>
    private const float Recovery = 1 / 1.04f;

    /// <summary>The least step coarser in a frame over the budget, so that a count just over it is not kept for long.</summary>
    private const float LeastStep = 1.1f;

    /// <summary>However busy the frame, the grain grows no coarser than this many times the usual.</summary>
    private const float MostCoarsening = 8;

    /// <summary>
    /// What the view shows is what the player aims at: it coarsens no further than this, a few pixels, so that no part of a
    /// ship that a shot would meet goes from the picture. Shadows and the sea's reflection, which are soft, take the rest.
    /// </summary>
    private const float MostInView = 2;

    /// <summary>How many times coarser than usual the shadows and the reflection are drawn now: 1 within the budget.</summary>
    public float Coarsening { get; private set; } = 1;

    /// <summary>How many times coarser than usual the view itself is drawn now.</summary>
    public float InView => Math.Min(Coarsening, MostInView);

    public void EndFrame(int triangles)
    {
        if (triangles > most)
        {
            // The count of distant triangles falls about as the square of the grain; the root of the excess is a step that
            // neither overshoots nor takes long to catch a fleet that has just come into view.
            var step = Math.Max(MathF.Sqrt((float)triangles / most), LeastStep);
            Coarsening = Math.Min(Coarsening * step, MostCoarsening);
        }
        else if (triangles < most * Slack)
            Coarsening = Math.Max(Coarsening * Recovery, 1);
    }
}
