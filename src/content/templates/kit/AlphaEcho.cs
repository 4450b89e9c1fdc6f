namespace Holvane.Content.Templates.Kit;

/// <summary>Fades along with another graphic, for a part that a rule fading that graphic does not know. It needs a canvas group.</summary>
public sealed class AlphaEcho : Component
{
    [Wired] public Graphic Source = null!;

    protected override void OnAfterFrame() => Get<CanvasGroup>().Alpha = Source.Alpha;
}
