using Holvane.Content.Sprites;

namespace Holvane.Content.Templates.Kit;

/// <summary>
/// Lets a pop-up's background darken and clear as its window grows and shrinks. While another pop-up stands in front, this
/// one waits unseen, or its edges would show around the other. It needs a canvas group.
/// </summary>
public sealed class VeilFade : Component
{
    private Transform Panel => Transform.Parent!;

    private float Openness => Scalar.Clamp01(Transform.Child(0).LocalScale.X * Panel.LocalScale.X);

    protected override void OnAfterFrame()
    {
        Get<Image>().Alpha = Ink.Veil.A * Openness;

        var covered = 0f;
        foreach (var other in World.All<VeilFade>())
        {
            if (other.Openness > covered && other.Panel.SiblingIndex > Panel.SiblingIndex)
                covered = other.Openness;
        }

        Get<CanvasGroup>().Alpha = 1 - covered;
    }
}
