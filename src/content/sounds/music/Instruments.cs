using Holvane.Content.Sounds.Kit;
using static Holvane.Content.Sounds.Kit.Contour;
using static Holvane.Content.Sounds.Kit.Synth;

namespace Holvane.Content.Sounds.Music;

/// <summary>Makes one note, held for the given seconds. It may ring on after that.</summary>
internal delegate Wave Instrument(float hertz, float seconds);

/// <summary>The band that plays the music and the jingles.</summary>
internal static class Instruments
{
    /// <summary>Its octave blooms a moment after the stroke, slightly out of tune, which makes it shimmer.</summary>
    public static readonly Instrument SteelPan = (hertz, seconds) => Layer(
        (0, 1, Ring(0.6f + seconds / 2, hertz, (1, 1), (3.01f, 0.25f), (4.03f, 0.12f), (5.4f, 0.05f))),
        (0, 0.6f, Sine(0.5f + seconds / 2, hertz * 2.006f).Struck(0.025f)),
        (0, 0.15f, Foley.Tick(hertz * 3)));

    public static readonly Instrument Marimba = (hertz, _) =>
        Ring(0.42f, hertz, (1, 1), (4, 0.3f), (9.9f, 0.06f)).Fade(0.002f, 0);

    public static readonly Instrument Bell = (hertz, seconds) =>
        Ring(0.6f + seconds, hertz, (1, 1), (2, 0.3f), (2.76f, 0.22f), (5.4f, 0.1f));

    /// <summary>A nylon string: bright when plucked, mellow at once.</summary>
    public static readonly Instrument Guitar = (hertz, seconds) => Pulse(seconds + 0.2f, hertz, 0.22f)
        .LowPass(Settle(hertz * 12, hertz * 2.5f, 0.2f)).Resonate(420, 2, 0.8f).Struck(0.002f);

    public static readonly Instrument Bass = (hertz, seconds) => Saw(seconds + 0.03f, hertz)
        .LowPass(Settle(1300, 330, 0.25f), 1.1f).Add(Sine(seconds + 0.03f, hertz), -0.5f)
        .Shape(Settle(1, 0.45f, 0.6f)).Fade(0.004f, 0.06f);

    /// <summary>Two reeds tuned a hair apart.</summary>
    public static readonly Instrument Squeezebox = (hertz, seconds) => Pulse(seconds, hertz * 0.997f, 0.3f)
        .Add(Pulse(seconds, hertz * 1.003f, 0.18f), 0.7f).LowPass(3400).Resonate(1400, 2, 0.6f).Fade(0.014f, 0.04f);

    public static readonly Instrument Whistle = (hertz, seconds) => Layer(
        (0, 1, Pulse(seconds + 0.03f, hertz * Vibrato * Settle(0.97f, 1, 0.05f), 0.42f).LowPass(hertz * 1.7f).Normalise()),
        (0, 0.09f, Hiss(seconds + 0.03f, hertz * 2, 3).Shape(Settle(2, 0.6f, 0.1f)))).Fade(0.02f, 0.06f);

    /// <summary>The tone opens as the lips catch the note.</summary>
    public static readonly Instrument Brass = (hertz, seconds) =>
        Section(seconds + 0.04f, hertz * Settle(0.975f, 1, 0.06f), 0.002f)
        .LowPass(Through((0, hertz * 1.2f), (0.05f, hertz * 4 + 1500), (0.4f, hertz * 3 + 700)), 1.1f)
        .Shape(Settle(1, 0.75f, 0.4f)).Fade(0.015f, 0.08f);

    public static readonly Instrument Strings = (hertz, seconds) =>
        Section(seconds + 0.3f, hertz, 0.005f).LowPass(2200).HighPass(160).Fade(0.2f, 0.4f);

    /// <summary>Strings with the bow bounced.</summary>
    public static readonly Instrument ShortStrings = (hertz, seconds) =>
        Section(seconds + 0.12f, hertz, 0.004f).LowPass(Settle(4200, 1300, 0.15f)).Struck(0.008f);

    public static readonly Instrument KettleDrum = (hertz, _) =>
        Ring(1.1f, hertz, (1, 1), (1.5f, 0.6f), (1.98f, 0.4f), (2.44f, 0.2f)).Add(Rumble(0.09f, 900).Struck(), 0.6f);

    /// <summary>Sets in only on a note that is held.</summary>
    private static Contour Vibrato => new(t => 1 + 0.007f * Scalar.Progress(0.15f, 0.45f, t) * MathF.Sin(MathF.Tau * 5.5f * t));

    /// <summary>Three players who never quite agree on the pitch.</summary>
    private static Wave Section(float seconds, Contour hertz, float spread) => Layer(
        (0, 1, Saw(seconds, hertz * Vibrato)),
        (0.003f, 0.55f, Saw(seconds - 0.003f, hertz * (1 + spread))),
        (0.007f, 0.5f, Saw(seconds - 0.007f, hertz * (1 - 1.3f * spread))));
}
