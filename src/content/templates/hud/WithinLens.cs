using Holvane.Content.Templates.Guns;

namespace Holvane.Content.Templates.Hud;

/// <summary>Keeps a marker off the dark around the scope, where it would point at nothing. It needs a canvas group.</summary>
public sealed class WithinLens : UiComponent
{
    protected override void OnAfterFrame() =>
        Get<CanvasGroup>().Alpha = World.All<Sights>().First?.ClearnessAt(Rect.CanvasArea.Centre) ?? 1;
}
