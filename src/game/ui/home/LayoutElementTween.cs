/*
 * Stores a target size in UpdateSize, then closes part of the gap every frame until both sizes
 * match.
 */
namespace Holvane.Game.Ui.Home;

/// <summary>Eases the preferred size of the layout element beside it towards a target.</summary>
public sealed class LayoutElementTween : Component
{
    private const float CloseEnough = 0.01f;

    public Vector2 currentSize;
    public Vector2 targetSize;
    public float speed = 4;

    /// <summary>Writes the element's size directly.</summary>
    public void SetPreferredSize(float x, float y) => Get<LayoutElement>().PreferredSize = new(x, y);

    public void UpdateSize(float x, float y, float speed) => (targetSize, this.speed) = (new(x, y), speed);

    /// <summary>
    /// Overwrites a target set before the first run, so UpdateSize must come after it.
    /// </summary>
    protected override void OnFirstRun() => currentSize = targetSize = Get<LayoutElement>().PreferredSize;

    protected override void OnFrame()
    {
        if (currentSize == targetSize)
            return;

        // Covers a share of the remaining gap: a fifth in 0.05 seconds at speed 4.
        currentSize = Vector2.Lerp(currentSize, targetSize, Scalar.Clamp01(Clock.Delta * speed));
        // Ever smaller steps may not land exactly; snapping lets the equality test end the work.
        if (Vector2.Distance(currentSize, targetSize) <= CloseEnough)
            currentSize = targetSize;
        SetPreferredSize(currentSize.X, currentSize.Y);
    }
}
