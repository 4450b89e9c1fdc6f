namespace Holvane.Content.Sounds.Kit;

/// <summary>One channel of sound being worked on. Every step changes the wave and returns it, so steps chain.</summary>
internal sealed partial class Wave
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Contours are read once in this many samples (every half millisecond).</summary>
    public const int ControlStep = 16;

    private float[] samples = [];
    private int length;

    public Wave(float seconds = 0) => Lasting(seconds);

    public Span<float> Samples => samples.AsSpan(0, length);

    public float Seconds => (float)length / Rate;

    public static int ToSamples(float seconds) => (int)Math.Round((double)seconds * Rate);

    public Wave Copy() => new Wave().Add(this);

    /// <summary>Cuts the wave, or pads it with silence.</summary>
    public Wave Lasting(float seconds)
    {
        Resize(ToSamples(seconds));
        return this;
    }

    /// <summary>Mixes a layer in, growing to hold it.</summary>
    public Wave Add(Wave layer, float level = 1, float at = 0)
    {
        var start = ToSamples(at);
        if (start + layer.length > length)
            Resize(start + layer.length);

        var target = samples.AsSpan(start, layer.length);
        for (var i = 0; i < target.Length; i++)
            target[i] += layer.samples[i] * level;
        return this;
    }

    /// <summary>Multiplies by a level that changes over time.</summary>
    public Wave Shape(Contour level)
    {
        var from = level[0];
        for (var start = 0; start < length; start += ControlStep)
        {
            var to = level[(float)(start + ControlStep) / Rate];
            for (var i = start; i < Math.Min(start + ControlStep, length); i++)
                samples[i] *= from + (to - from) * (i - start) / ControlStep;
            from = to;
        }

        return this;
    }

    /// <summary>Fades in and out over the given seconds.</summary>
    public Wave Fade(float attack, float release)
    {
        int rise = ToSamples(attack), fall = ToSamples(release);
        for (var i = 0; i < Math.Min(rise, length); i++)
            samples[i] *= (float)i / rise;
        for (var i = 0; i < Math.Min(fall, length); i++)
            samples[length - 1 - i] *= Scalar.SmoothStep(0, fall, i);
        return this;
    }

    /// <summary>The envelope of anything struck: a quick attack, then dying away to nothing at the wave's end.</summary>
    public Wave Struck(float attack = 0.0005f) => Shape(Contour.Settle(1, 0, Seconds * 0.75f)).Fade(attack, Seconds * 0.2f);

    /// <summary>Rises to its peak at that share of its length and sinks again.</summary>
    public Wave Swell(float peak = 0.5f) => Shape(Contour.Through((0, 0), (Seconds * peak, 1), (Seconds, 0)));

    /// <summary>Scales the wave so that its highest peak is 1, which lets layers be mixed by plain levels.</summary>
    public Wave Normalise()
    {
        var peak = 1e-9f;
        foreach (var sample in Samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        foreach (ref var sample in Samples)
            sample /= peak;
        return this;
    }

    /// <summary>Saturates: 1 warms, 4 roars.</summary>
    public Wave Drive(float amount)
    {
        var peak = MathF.Tanh(amount);
        foreach (ref var sample in Normalise().Samples)
            sample = MathF.Tanh(sample * amount) / peak;
        return this;
    }

    /// <summary>Readies steady noise for a loop: its ends are faded to keep their power where they overlap.</summary>
    public Wave Seam(float loopSeconds)
    {
        var overlap = length - ToSamples(loopSeconds);
        for (var i = 0; i < overlap; i++)
        {
            var level = MathF.Sin(MathF.PI / 2 * i / overlap);
            samples[i] *= level;
            samples[length - 1 - i] *= level;
        }

        return this;
    }

    /// <summary>Makes a loop: whatever rings on past the end is heard over the beginning, as it would be on a repeat.</summary>
    public Wave Wrap(float loopSeconds)
    {
        var loop = ToSamples(loopSeconds);
        for (var i = loop; i < length; i++)
            samples[i % loop] += samples[i];
        Samples[loop..].Clear();
        return this;
    }

    /// <summary>Cutting keeps the buffer, since a song's is ten megabytes.</summary>
    private void Resize(int count)
    {
        if (count < length)
            Samples[count..].Clear();
        else if (count > samples.Length)
            Array.Resize(ref samples, count);
        length = count;
    }
}
