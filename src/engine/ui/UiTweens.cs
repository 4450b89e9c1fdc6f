namespace Holvane.Engine.Ui;

/// <summary>The tweens of the interface. The target of each is the component or rectangle it is called on.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float goal, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, goal, seconds);

    public static Tween TweenAlpha(this CanvasGroup group, float goal, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, goal, seconds);

    /// <summary>A goal beyond 0..1 counts as that bound.</summary>
    public static Tween TweenFill(this Image image, float goal, float seconds) =>
        Tween.To(image, () => image.Fill, value => image.Fill = value, Scalar.Clamp01(goal), seconds);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 goal, float seconds) =>
        Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, goal, seconds, Vector2.Lerp);
}
