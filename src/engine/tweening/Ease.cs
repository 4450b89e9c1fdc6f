namespace Holvane.Engine.Tweening;

/// <summary>How a motion spreads over its time: "in" starts slowly, "out" ends slowly, "back" overshoots.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    OutCubic,
    InQuart,
    OutQuart,
    InOutSine,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way at a share of the time; exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => 1 - Ease.InQuart.At(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => 1 - Ease.InExpo.At(1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
