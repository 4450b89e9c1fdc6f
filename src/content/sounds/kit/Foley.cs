using static Holvane.Content.Sounds.Kit.Synth;

namespace Holvane.Content.Sounds.Kit;

/// <summary>Small noises of metal, wood, water and fire that many sounds are put together from.</summary>
internal static class Foley
{
    /// <summary>A sheet or a casing: partials that belong to no scale.</summary>
    public static Wave Metal(float seconds, float hertz) =>
        Ring(seconds, hertz, (1, 1), (1.47f, 0.8f), (2.09f, 0.6f), (2.56f, 0.5f), (3.39f, 0.35f), (4.72f, 0.2f));

    /// <summary>A knock on a plank or a block.</summary>
    public static Wave Wood(float seconds, float hertz) =>
        Ring(seconds, hertz, (1, 1), (1.72f, 0.55f), (2.83f, 0.4f), (4.4f, 0.2f)).Add(Tick(hertz * 4), 0.4f).Normalise();

    /// <summary>Cast bronze: a hum below the note and a minor third above it.</summary>
    public static Wave ShipsBell() =>
        Ring(1.2f, 1175, (0.5f, 0.3f), (1, 1), (1.19f, 0.6f), (1.5f, 0.3f), (2, 0.6f), (2.66f, 0.3f));

    /// <summary>The first few milliseconds of any hard contact.</summary>
    public static Wave Tick(float hertz) => Hiss(0.014f, hertz, seed: (int)hertz).Struck(0.0002f);

    /// <summary>Steel meeting steel in a mechanism.</summary>
    public static Wave Clack(float hertz) => Layer(
        (0, 1, Tick(hertz * 2.2f)),
        (0, 0.55f, Metal(0.09f, hertz)),
        (0, 0.5f, Hiss(0.05f, hertz, 2).Struck()),
        (0, 0.4f, Thump(0.05f, hertz / 4, hertz / 7))).Normalise();

    /// <summary>Steel sliding along steel.</summary>
    public static Wave Slide(float seconds, float from, float to) =>
        Hiss(seconds, Contour.Glide(from, to, seconds), 3).Shape(Contour.Wander(140, 0.6f)).Swell(0.7f);

    public static Wave Whoosh(float seconds, float from, float to) =>
        Hiss(seconds, Contour.Glide(from, to, seconds), 1.6f).Swell();

    /// <summary>A drop or a bubble: its note rises as it closes.</summary>
    public static Wave Bubble(float seconds, float hertz) =>
        Sine(seconds, Contour.Glide(hertz, hertz * 1.9f, seconds)).Struck(0.002f);

    public static Wave Droplets(float seconds, int count) =>
        Scatter(seconds, count, random => Bubble(random.Between(0.025f, 0.07f), random.Between(600, 2600)));

    public static Wave Splinters(float seconds, int count) =>
        Scatter(seconds, count, random => Wood(random.Between(0.02f, 0.06f), random.Between(450, 1700)));

    public static Wave Crackle(float seconds, int count) => Scatter(seconds, count, random => Tick(random.Between(900, 6000)));

    /// <summary>Timber or rope under load: it sticks and slips, faster as the load grows.</summary>
    public static Wave Creak(float seconds, float slipsFrom, float slipsTo, float hertz) =>
        Pulse(seconds, Contour.Glide(slipsFrom, slipsTo, seconds) * Contour.Wander(22, 0.14f), 0.03f)
            .BandPass(hertz, 7).Resonate(hertz * 2.3f, 9, 8).Normalise().Swell(0.65f);

    /// <summary>Tiny high bells, for anything that glitters.</summary>
    public static Wave Sparkle(float seconds, int count) =>
        Scatter(seconds, count, random => Sine(0.16f, Pitch.Hertz(96 + Pentatonic[random.Next(Pentatonic.Length)])).Struck());

    private static ReadOnlySpan<int> Pentatonic => [0, 2, 4, 7, 9, 12, 14, 16, 19];
}
