namespace Holvane.Content.Effects;

/// <summary>The ways a particle's size, opacity or glow runs over its life.</summary>
internal static class Envelopes
{
    /// <summary>Bursts open, then creeps on.</summary>
    public static readonly Curve Bloom = new((0, 0.25f), (0.1f, 0.7f), (0.3f, 0.9f), (1, 1.1f));

    /// <summary>Grows all its life, ever more slowly.</summary>
    public static readonly Curve Spread = new((0, 0.1f), (0.15f, 0.42f), (0.4f, 0.72f), (0.7f, 0.9f), (1, 1));

    /// <summary>There at once, and soon gone.</summary>
    public static readonly Curve Pop = new((0, 0.65f), (0.25f, 1), (1, 0.35f));

    /// <summary>Out of nothing and back to nothing.</summary>
    public static readonly Curve Swell = new((0, 0), (0.25f, 1), (0.55f, 0.85f), (1, 0));

    /// <summary>Holds, and dwindles at the end.</summary>
    public static readonly Curve Linger = new((0.65f, 1), (1, 0));
    public static readonly Curve Wane = new((0, 1), (0.4f, 0.45f), (1, 0));
    public static readonly Curve Full = new((0, 1));

    /// <summary>Shoots up, hangs and sinks back, as a multiple of its greatest height.</summary>
    public static Curve Thrown(float height) =>
        new((0, 0.1f * height), (0.1f, 0.6f * height), (0.22f, 0.9f * height), (0.38f, height), (0.65f, 0.85f * height),
            (1, 0.35f * height));
}
