/*
 * Builds the pirates' cries once, as a shared list of clips that SoundBook prepares along with its
 * own. Each entry gives a vocal recipe and a length, and Cry adds the common loudness and reverb.
 */
using Holvane.Content.Sounds.Kit;
using static Holvane.Content.Sounds.Kit.Contour;
using static Holvane.Content.Sounds.Kit.Vowel;

namespace Holvane.Content.Sounds;

/// <summary>What pirates shout as they go overboard, with more theatre than pain.</summary>
public static class PirateCries
{
    private const float Loudness = -17;

    public static IReadOnlyList<AudioClip> All { get; } =
    [
        Cry("Arrr", 0.85f, () => Throat.Say(0.75f, Through((0, 150), (0.14f, 215), (0.75f, 105)), 0.8f, Ah, Ah, Er, Er)),
        Cry("Waaah", 1.15f, () => Throat.Say(1.05f, Through((0, 260), (0.15f, 450), (1.05f, 190)) * Wobble(8, 0.04f), 0.15f,
            Oo, Ah, Ah, Ah, Ah, Uh).Shape(Settle(1, 0.3f, 2))),
        Cry("Yow", 0.6f, () => Throat.Say(0.5f, Through((0, 240), (0.17f, 520), (0.5f, 250)), 0.2f, Ee, Ah, Ah, Oo)),
        Cry("UhOh", 0.8f, () => Throat.Say(0.16f, Glide(250, 285, 0.16f), 0.2f, Uh, Uh)
            .Add(Throat.Say(0.44f, Glide(215, 160, 0.44f), 0.25f, Oh, Oh, Oo), at: 0.26f)),
        Cry("AyAyAy", 1, () => Synth.Repeat(3, 0.28f, time =>
            Throat.Say(0.3f, Through((0, 300), (0.07f, 400), (0.3f, 290)) * (1 - 0.13f * time), 0.25f, Ah, Ah, Eh, Ee))),
    ];

    /// <summary>
    /// The reverb is added after the voice, so the seconds must cover its tail too: "Arrr" is
    /// voiced for 0.75 seconds and given 0.85. The recipe is passed on unrun.
    /// </summary>
    private static AudioClip Cry(string name, float seconds, Func<Wave> recipe) =>
        Mastering.Once($"Cry{name}", seconds, Loudness, () => recipe().Reverb(0.4f, 0.12f));
}
