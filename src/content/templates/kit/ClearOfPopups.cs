namespace Holvane.Content.Templates.Kit;

/// <summary>
/// Fades something big on a page away while a pop-up stands over it: dimmed, it would still jut out round the pop-up's
/// rounded edges. It needs a canvas group.
/// </summary>
public sealed class ClearOfPopups : Component
{
    protected override void OnAfterFrame()
    {
        var covered = 0f;
        foreach (var veil in World.All<VeilFade>())
            covered = MathF.Max(covered, veil.Presence);
        Get<CanvasGroup>().Alpha = 1 - covered;
    }
}
