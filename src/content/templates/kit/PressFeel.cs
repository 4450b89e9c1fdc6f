/*
 * Reads the control's state each frame, easing the scale towards a goal but setting shade and
 * alpha at once. It sits on the look inside the control, so the area that takes the press keeps
 * its size.
 */
namespace Holvane.Content.Templates.Kit;

/// <summary>Swells a control's look under the pointer, sinks and shades it while pressed, and fades it when out of use.</summary>
public sealed class PressFeel : Component
{
    private const float HoverScale = 1.05f;
    private const float PressedShade = 0.16f;
    private const float DisabledAlpha = 0.5f;
    private const float Quickness = 24;
    private const float CloseEnough = 0.002f;

    [Wired] public Control Control = null!;
    public float PressedScale = 0.93f;

    private Image? face;
    private CanvasGroup? group;
    private Color restingColor;
    private float scale = 1;

    protected override void OnCreate()
    {
        (face, group) = (Find<Image>(), Find<CanvasGroup>());
        // Read once, so a colour given to the image later is overwritten.
        restingColor = face?.Color ?? default;
    }

    protected override void OnFrame()
    {
        var goal = Control.IsPressed ? PressedScale : Control.IsHovered ? HoverScale : 1;
        if (scale != goal)
        {
            // Exponential, so the pace does not depend on frame rate: at 60 frames a second each
            // closes about a third of the gap.
            var step = 1 - MathF.Exp(-Quickness * Clock.UnscaledDelta);
            scale = MathF.Abs(goal - scale) < CloseEnough ? goal : Scalar.Lerp(scale, goal, step);
            Transform.LocalScale = new(scale);
        }

        face?.Color = restingColor.Darker(Control.IsPressed ? PressedShade : 0);
        group?.Alpha = Control.Interactable ? 1 : DisabledAlpha;
    }
}
