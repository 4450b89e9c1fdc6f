namespace Holvane.Content.Sounds.Kit;

/// <summary>A value that changes over the seconds of a sound: a pitch, a cut-off or a level. A number is a flat one.</summary>
internal sealed class Contour(Func<float, float> valueAt)
{
    public float this[float seconds] => valueAt(seconds);

    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour left, Contour right) => new(t => left[t] * right[t]);

    /// <summary>Leaves <paramref name="from"/> quickly and settles on <paramref name="to"/> in about that time.</summary>
    public static Contour Settle(float from, float to, float seconds) => new(t => to + (from - to) * MathF.Exp(-4 * t / seconds));

    /// <summary>Moves by equal musical steps, as the ear expects of a frequency, and then stays.</summary>
    public static Contour Glide(float from, float to, float seconds) =>
        new(t => from * MathF.Pow(to / from, MathF.Min(1, t / seconds)));

    /// <summary>Eases from each point to the next.</summary>
    public static Contour Through(params (float Seconds, float Value)[] points) => new(t =>
    {
        var next = 1;
        while (next < points.Length - 1 && t > points[next].Seconds)
            next++;
        var (from, to) = (points[next - 1], points[next]);
        return Scalar.Lerp(from.Value, to.Value, Scalar.SmoothStep(from.Seconds, to.Seconds, t));
    });

    /// <summary>Swings about 1: vibrato on a pitch, tremolo on a level.</summary>
    public static Contour Wobble(float hertz, float depth) => new(t => 1 + depth * MathF.Sin(MathF.Tau * hertz * t));

    /// <summary>Drifts about 1 at random, like gusts, finding a new value that many times a second.</summary>
    public static Contour Wander(float perSecond, float depth, int seed = 0)
    {
        var random = new Random(seed);
        var stops = Enumerable.Range(0, 512).Select(_ => 1 + depth * random.Between(-1, 1)).ToArray();
        return new(t =>
        {
            var stop = (int)(t * perSecond);
            var share = Scalar.SmoothStep(stop, stop + 1, t * perSecond);
            return Scalar.Lerp(stops[stop % stops.Length], stops[(stop + 1) % stops.Length], share);
        });
    }
}
