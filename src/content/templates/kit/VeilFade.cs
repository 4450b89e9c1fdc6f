using Holvane.Content.Sprites;

namespace Holvane.Content.Templates.Kit;

/// <summary>
/// Lets a pop-up's background darken and clear as its window grows and shrinks. While another pop-up stands in front, this
/// one waits unseen, or its edges would show around the other. It needs a canvas group.
/// </summary>
public sealed class VeilFade : Component
{
    private Transform Panel => Transform.Parent!;

    /// <summary>How far its pop-up is open: 0 when closed, 1 when all there.</summary>
    public float Openness => Scalar.Clamp01(Transform.Child(0).LocalScale.X * Panel.LocalScale.X);

    /// <summary>How much of its pop-up shows, whether that grows in or fades in.</summary>
    public float Presence => Openness * (Panel.Find<CanvasGroup>()?.Alpha ?? 1);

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
