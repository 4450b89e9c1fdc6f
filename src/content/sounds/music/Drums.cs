/*
 * Builds single percussion strokes by layering tones and noise from Synth and Foley. Song.Seat
 * turns such a wave into a player that sounds it for each stroke, whatever the step length, so
 * pitch and length are settled here.
 */
using Holvane.Content.Sounds.Kit;
using static Holvane.Content.Sounds.Kit.Synth;

namespace Holvane.Content.Sounds.Music;

/// <summary>One stroke on each piece of percussion.</summary>
internal static class Drums
{
    public static Wave Kick() => Thump(0.26f, 150, 48).Add(Foley.Tick(2200), 0.25f).Drive(1.6f);

    public static Wave Snare() => Hiss(0.2f, 3600, 0.5f).Struck().Add(Thump(0.11f, 260, 180), 0.7f);

    public static Wave HiHat() => Noise(0.06f).HighPass(7500).Struck();

    public static Wave Shaker() => Hiss(0.08f, 7000, 1.4f).Struck(0.014f);

    public static Wave Tambourine() => Hiss(0.16f, 8500, 2).Struck(0.003f).Add(Foley.Metal(0.14f, 4300), 0.35f);

    public static Wave Claves() => Foley.Wood(0.07f, 1900);

    /// <summary>
    /// The noise scales with the pitch too, so different drums keep their proportions: 330 gives
    /// the thump 412.5 and 330, and the hiss 1980.
    /// </summary>
    public static Wave HandDrum(float hertz) => Thump(0.2f, hertz * 1.25f, hertz).Add(Hiss(0.03f, hertz * 6).Struck(), 0.3f);

    public static Wave WarDrum(float hertz) =>
        Thump(0.5f, hertz * 1.8f, hertz).Add(Rumble(0.16f, 800).Struck(), 0.7f).Drive(1.5f);

    public static Wave Cymbal() =>
        Noise(2.2f).HighPass(3800).Resonate(5200, 6, 1).Resonate(7900, 8, 1.5f).Struck(0.002f).Normalise();
}
