using static Holvane.Content.Sounds.Kit.Synth;

namespace Holvane.Content.Sounds.Kit;

/// <summary>A cartoon voice: a buzz from the vocal cords, shaped by a mouth that moves through vowels.</summary>
internal static class Throat
{
    /// <param name="rasp">From 0, sung, to 1, growled.</param>
    /// <param name="vowels">At least two, spread evenly over the sound.</param>
    public static Wave Say(float seconds, Contour hertz, float rasp, params Vowel[] vowels)
    {
        var cords = Saw(seconds, hertz * Contour.Wander(55, 0.012f + 0.05f * rasp))
            .Shape(Contour.Wobble(37, 0.6f * rasp)).Add(Noise(seconds), 0.06f + 0.25f * rasp);

        var interval = seconds / (vowels.Length - 1);
        Wave Resonance(Func<Vowel, float> of, float sharpness) =>
            cords.Copy().BandPass(Contour.Through([.. vowels.Select((vowel, i) => (i * interval, of(vowel)))]), sharpness);

        return Layer(
            (0, 1, Resonance(vowel => vowel.Jaw, 5)),
            (0, 1.1f, Resonance(vowel => vowel.Tongue, 8)),
            (0, 0.6f, Resonance(vowel => vowel.Lips, 10))).Drive(1.5f).Fade(0.02f, seconds / 3);
    }
}
