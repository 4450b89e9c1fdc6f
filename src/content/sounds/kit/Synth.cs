namespace Holvane.Content.Sounds.Kit;

/// <summary>The raw materials of every sound. Each comes out peaking at about 1.</summary>
internal static class Synth
{
    /// <summary>Partials above this are left out: they would fold back as false tones.</summary>
    private const float HighestPartial = 0.45f * Wave.Rate;

    public static Wave Sine(float seconds, Contour hertz) =>
        Oscillate(seconds, hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Wave Saw(float seconds, Contour hertz) => Oscillate(seconds, hertz, Ramp);

    /// <summary>Hollow at width 0.5, thinner and more nasal toward 0.</summary>
    public static Wave Pulse(float seconds, Contour hertz, float width = 0.5f) =>
        Oscillate(seconds, hertz, (phase, step) => Ramp(phase, step) - Ramp((phase + width) % 1, step));

    /// <summary>White noise. Lengths and seeds that differ give unrelated noise.</summary>
    public static Wave Noise(float seconds, int seed = 0)
    {
        var wave = new Wave(seconds);
        var random = new Random(wave.Samples.Length * 31 + seed);
        foreach (ref var sample in wave.Samples)
            sample = random.Between(-1, 1);
        return wave;
    }

    /// <summary>Noise around one frequency: air, spray, scraping.</summary>
    public static Wave Hiss(float seconds, Contour hertz, float resonance = 1, int seed = 0) =>
        Noise(seconds, seed).BandPass(hertz, resonance).Normalise();

    /// <summary>Noise below one frequency: blasts, surf, wind.</summary>
    public static Wave Rumble(float seconds, Contour hertz, int seed = 0) =>
        Noise(seconds, seed).LowPass(hertz).HighPass(30).Normalise();

    /// <summary>A falling sine: the weight in a drum, a shot or a blow.</summary>
    public static Wave Thump(float seconds, float from, float to) =>
        Sine(seconds, Contour.Settle(from, to, seconds / 2)).Struck();

    /// <summary>A struck body, given by its partials as multiples of the pitch. The higher ones die first.</summary>
    public static Wave Ring(float seconds, float hertz, params ReadOnlySpan<(float Ratio, float Level)> partials)
    {
        var wave = new Wave(seconds);
        foreach (var (ratio, level) in partials)
        {
            if (hertz * ratio < HighestPartial)
                wave.Add(Sine(seconds / MathF.Sqrt(MathF.Max(1, ratio)), hertz * ratio).Struck(), level);
        }

        return wave.Normalise();
    }

    /// <summary>Grains at random times, thick at the start and thinning out: debris, droplets, sparks.</summary>
    public static Wave Scatter(float seconds, int count, Func<Random, Wave> grain)
    {
        var wave = new Wave(seconds);
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var lateness = MathF.Pow(random.NextSingle(), 1.6f);
            wave.Add(grain(random), random.Between(0.4f, 1) * (1 - 0.85f * lateness), lateness * seconds);
        }

        return wave.Normalise();
    }

    /// <summary>Evenly spaced strokes, each made from its number.</summary>
    public static Wave Repeat(int count, float interval, Func<int, Wave> stroke)
    {
        var wave = new Wave(count * interval);
        for (var i = 0; i < count; i++)
            wave.Add(stroke(i), at: i * interval);
        return wave;
    }

    /// <summary>Layers, each with its level and its starting time.</summary>
    public static Wave Layer(params ReadOnlySpan<(float At, float Level, Wave Wave)> layers)
    {
        var seconds = 0f;
        foreach (var (at, _, layer) in layers)
            seconds = MathF.Max(seconds, at + layer.Seconds);

        var wave = new Wave(seconds);
        foreach (var (at, level, layer) in layers)
            wave.Add(layer, level, at);
        return wave;
    }

    public static float Between(this Random random, float from, float to) => from + (to - from) * random.NextSingle();

    private static Wave Oscillate(float seconds, Contour hertz, Func<float, float, float> shape)
    {
        var wave = new Wave(seconds);
        var samples = wave.Samples;
        double phase = 0, step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Wave.ControlStep == 0)
                step = (double)hertz[(float)i / Wave.Rate] / Wave.Rate;
            samples[i] = shape((float)phase, (float)step);
            phase += step;
            phase -= Math.Floor(phase);
        }

        return wave;
    }

    /// <summary>A rising ramp whose drop is rounded over two samples, which keeps it from aliasing.</summary>
    private static float Ramp(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + Square(1 - phase / step);
        return phase > 1 - step ? ramp - Square(1 - (1 - phase) / step) : ramp;

        static float Square(float value) => value * value;
    }
}
