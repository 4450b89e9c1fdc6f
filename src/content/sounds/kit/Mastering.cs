namespace Holvane.Content.Sounds.Kit;

/// <summary>
/// Turns a recipe into a clip: exact length, clean ends, no offset, and a stated loudness. Recipes therefore only mind
/// the balance of their own layers, and the balance of the whole game is in the loudness each clip is given.
/// </summary>
internal static class Mastering
{
    private const float Subsonic = 24;

    /// <summary>Above this level peaks are rounded off toward the ceiling.</summary>
    private const float Knee = 0.6f;
    private const float Ceiling = 0.94f;

    /// <summary>The ear sums loudness over about this many seconds, and hears little below this frequency.</summary>
    private const float HearingWindow = 0.2f;
    private const float HearingBass = 110;

    /// <param name="loudness">Decibels below full scale, in the clip's loudest moment.</param>
    public static AudioClip Once(string name, float seconds, float loudness, Func<Wave> recipe) =>
        Clip(name, seconds, loudness, loops: false, channels: 1, () => [recipe()]);

    public static AudioClip Loop(string name, float seconds, float loudness, Func<Wave> recipe) =>
        Clip(name, seconds, loudness, loops: true, channels: 1, () => [recipe()]);

    /// <param name="recipe">Makes the left and the right channel.</param>
    public static AudioClip Stereo(string name, float seconds, float loudness, bool loops, Func<Wave[]> recipe, int rounds = 1) =>
        Clip(name, seconds, loudness, loops, channels: 2, recipe, rounds);

    private static AudioClip Clip(
        string name, float seconds, float loudness, bool loops, int channels, Func<Wave[]> recipe, int rounds = 1) =>
        new(name, seconds, () => Master(recipe(), seconds, loudness, loops), channels) { Rounds = rounds };

    /// <summary>Finishes the channels, and gives what turns them into 16-bit samples a block at a time.</summary>
    private static SampleWriter Master(Wave[] channels, float seconds, float loudness, bool loops)
    {
        foreach (var wave in channels)
        {
            // A loop is filtered before it is wrapped, with room to ring out, so that the filter leaves no step at the joint.
            if (loops)
                wave.Lasting(MathF.Max(wave.Seconds, seconds + 0.2f)).HighPass(Subsonic).Wrap(seconds);
            else
                wave.Lasting(seconds).HighPass(Subsonic).Fade(0.0003f, MathF.Min(0.25f, seconds / 5));
        }

        var gain = MathF.Pow(10, loudness / 20) / channels.Max(LoudestMoment);
        return (frame, output) =>
        {
            for (var channel = 0; channel < channels.Length; channel++)
            {
                var samples = channels[channel].Samples[frame..];
                for (var i = 0; i < output.Length / channels.Length; i++)
                    output[i * channels.Length + channel] = (short)MathF.Round(RoundOff(samples[i] * gain) * short.MaxValue);
            }
        };
    }

    private static float LoudestMoment(Wave wave)
    {
        const float BassShare = MathF.Tau * HearingBass / Wave.Rate;
        const float PowerShare = 2 / (HearingWindow * Wave.Rate);

        float bass = 0, power = 0, loudest = 0;
        foreach (var sample in wave.Samples)
        {
            bass += (sample - bass) * BassShare;
            power += ((sample - bass) * (sample - bass) - power) * PowerShare;
            loudest = MathF.Max(loudest, power);
        }

        return MathF.Sqrt(loudest);
    }

    private static float RoundOff(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }
}
