namespace Holvane.Content.Sounds.Kit;

internal sealed partial class Wave
{
    /// <summary>The resonance at which a filter has no peak.</summary>
    private const float Flat = 0.707f;

    // Delays in samples. They share no factor, so their echoes never pile up on one pitch.
    private static readonly int[] WallDelays = [887, 1031, 1249, 1427, 1613, 1861];
    private static readonly int[] ScatterDelays = [379, 163, 61];

    public Wave LowPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, low: 1);

    public Wave HighPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, high: 1);

    public Wave BandPass(Contour hertz, float resonance = 1) => Filter(hertz, resonance, band: 1);

    /// <summary>Lifts one band and keeps the rest, as the body of an instrument does.</summary>
    public Wave Resonate(Contour hertz, float resonance, float lift) => Filter(hertz, resonance, 1, 1 + lift, 1);

    /// <summary>Adds repeats, each softer and duller, as from far cliffs.</summary>
    public Wave Echo(float delay, float level, int repeats = 3, float dullness = 1800)
    {
        var echo = Copy();
        for (var i = 1; i <= repeats; i++)
            Add(echo.LowPass(dullness).Fade(0.006f, 0), MathF.Pow(level, i), delay * i * (1 + 0.07f * i));
        return this;
    }

    /// <summary>Adds a tail that dies away in that many seconds. Each <paramref name="room"/> rings its own way.</summary>
    public Wave Reverb(float seconds, float level, int room = 0) => Lasting(Seconds + seconds).Reverberate(seconds, level, room);

    /// <summary>Reverb for a wave that already has the room for its tail.</summary>
    public Wave Reverberate(float seconds, float level, int room)
    {
        const float Brightness = 0.55f;
        const float Scatter = 0.6f;
        const float Hum = 1e-15f; // Keeps dying echoes out of the denormal range, where arithmetic crawls.
        const float BassCut = 0.04f;

        var walls = Array.ConvertAll(WallDelays, delay => new float[delay + 26 * room]);
        var scatterers = Array.ConvertAll(ScatterDelays, delay => new float[delay + 6 * room]);
        var feedback = Array.ConvertAll(walls, wall => MathF.Pow(0.001f, wall.Length / (seconds * Rate)));
        var dulled = new float[walls.Length];
        var bass = 0f;
        for (var i = 0; i < length; i++)
        {
            bass += (samples[i] + Hum - bass) * BassCut;
            var wet = 0f;
            for (var w = 0; w < walls.Length; w++)
            {
                ref var slot = ref walls[w][i % walls[w].Length];
                dulled[w] += (slot - dulled[w]) * Brightness;
                wet += w % 2 == 0 ? dulled[w] : -dulled[w];
                slot = samples[i] - bass + Hum + dulled[w] * feedback[w];
            }

            foreach (var scatterer in scatterers)
            {
                ref var slot = ref scatterer[i % scatterer.Length];
                var entering = wet + slot * Scatter;
                (wet, slot) = (slot - entering * Scatter, entering);
            }

            samples[i] += wet * level / 3;
        }

        return this;
    }

    /// <summary>A state-variable filter, which stays stable however fast its cut-off sweeps.</summary>
    private Wave Filter(Contour hertz, float resonance, float low = 0, float band = 0, float high = 0)
    {
        var damping = 1 / resonance;
        float tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < length; i++)
        {
            if (i % ControlStep == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz[(float)i / Rate] / Rate, 0.0002f, 0.47f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var highOut = (samples[i] + 1e-15f - (damping + tuning) * bandState - lowState) * scale;
            var bandOut = tuning * highOut + bandState;
            var lowOut = tuning * bandOut + lowState;
            bandState = bandOut + tuning * highOut;
            lowState = lowOut + tuning * bandOut;
            samples[i] = low * lowOut + band * damping * bandOut + high * highOut;
        }

        return this;
    }
}
