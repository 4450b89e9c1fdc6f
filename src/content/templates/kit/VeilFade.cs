using Holvane.Content.Sprites;

namespace Holvane.Content.Templates.Kit;

/// <summary>Lets a pop-up's background darken and clear as its window grows and shrinks.</summary>
public sealed class VeilFade : Component
{
    protected override void OnAfterFrame() =>
        Get<Image>().Alpha = Ink.Veil.A * Scalar.Clamp01(Transform.Child(0).LocalScale.X * Transform.Parent!.LocalScale.X);
}
