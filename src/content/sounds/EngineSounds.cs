using System.Collections.Concurrent;
using Holvane.Content.Sounds.Kit;
using static Holvane.Content.Sounds.Kit.Contour;
using static Holvane.Content.Sounds.Kit.Foley;
using static Holvane.Content.Sounds.Kit.Synth;

namespace Holvane.Content.Sounds;

/// <summary>
/// Loops of a vessel under way. Each kind takes a size, from 0 (the smallest of its kind: quick and high) to 1 (the
/// largest: slow and deep), so that every vessel has a sound of its own.
/// </summary>
public static class EngineSounds
{
    private const float Seconds = 3;

    /// <summary>Steady noise is made this long, so that its ends can overlap.</summary>
    private const float WithOverlap = Seconds + 0.5f;

    private const float MotorLoudness = -21;
    private const float QuietLoudness = -24;

    private static readonly ConcurrentDictionary<string, AudioClip> Made = [];

    internal static Func<float, AudioClip>[] Kinds => [Outboard, JetSki, Diesel, Turbine, Steam, Sail, Oars, Wind];

    /// <summary>A two-stroke's nasal buzz.</summary>
    public static AudioClip Outboard(float size = 0.5f) => Loop(nameof(Outboard), size, MotorLoudness, () =>
        Motor(Scalar.Lerp(92, 54, size), surges: 2, surge: 0.035f, width: 0.14f)
            .Resonate(Scalar.Lerp(1150, 700, size), 3, 3).LowPass(3000).Normalise().Add(Wash(2200), 0.3f));

    /// <summary>A whine that leaps each time the hull leaves the water, and the slap when it comes down.</summary>
    public static AudioClip JetSki(float size = 0.5f) => Loop(nameof(JetSki), size, MotorLoudness, () =>
        Motor(Scalar.Lerp(190, 125, size), surges: 4, surge: 0.13f, width: 0.3f).Resonate(1900, 2, 2).LowPass(4200).Normalise()
            .Add(Repeat(4, Seconds / 4, hop => Hiss(0.45f, 2800, 0.6f, hop).Struck(0.03f)), 0.9f, 0.4f).Add(Wash(3400), 0.25f));

    /// <summary>Big cylinders firing one by one, with a rattle of valves.</summary>
    public static AudioClip Diesel(float size = 0.5f) => Loop(nameof(Diesel), size, MotorLoudness, () =>
    {
        var strokes = 4 * (int)Scalar.Lerp(13, 5, size);
        var hertz = Scalar.Lerp(105, 58, size);
        return Repeat(strokes, Seconds / strokes, stroke => Layer(
            (0, stroke % 4 == 0 ? 1 : 0.7f, Thump(0.13f, hertz * 1.9f, hertz).Drive(2.5f)),
            (0, 0.6f, Hiss(0.1f, hertz * 5, 1.5f, stroke).Struck(0.004f)),
            (0.03f, 0.09f, Clack(hertz * (15 + stroke % 4))))).Add(Wash(900), 0.3f);
    });

    /// <summary>A warship's gas turbine: a deep drone under a thin whistle.</summary>
    public static AudioClip Turbine(float size = 0.5f) => Loop(nameof(Turbine), size, MotorLoudness, () =>
        Motor(Scalar.Lerp(66, 38, size), surges: 1, surge: 0.012f, width: 0.35f).LowPass(480, 1.5f).Normalise()
            .Add(Sine(Seconds, MathF.Round(Scalar.Lerp(2100, 1250, size)) * Wobble(1 / Seconds, 0.004f)), 0.05f)
            .Add(Wash(1300), 0.5f));

    /// <summary>Chuffs of steam, the thud of a piston and a clanking rod.</summary>
    public static AudioClip Steam(float size = 0.5f) => Loop(nameof(Steam), size, MotorLoudness, () =>
    {
        var chuffs = 2 * (int)Scalar.Lerp(7, 3, size);
        var hertz = Scalar.Lerp(1080, 630, size);
        return Repeat(chuffs, Seconds / chuffs, chuff => Layer(
            (0, 1 - chuff % 2 * 0.35f, Hiss(0.36f, hertz * (1 + chuff % 2 * 0.65f), 1.1f, chuff).Struck(0.025f)),
            (0, 0.4f, Thump(0.16f, 130, 65)),
            (0.13f, chuff % 2 * 0.13f, Metal(0.2f, Scalar.Lerp(760, 420, size))))).Add(Wash(1100), 0.16f);
    });

    /// <summary>Timbers creak, canvas flaps and the bow pushes the water aside.</summary>
    public static AudioClip Sail(float size = 0.5f) => Loop(nameof(Sail), size, QuietLoudness, () => Layer(
        (0, 0.3f, Wash(Scalar.Lerp(1300, 650, size))),
        (0.2f, 0.9f, Creak(0.8f, 26, 70 - 25 * size, Scalar.Lerp(720, 380, size))),
        (1.7f, 0.6f, Creak(0.55f, 80 - 25 * size, 34, Scalar.Lerp(950, 520, size))),
        (1.1f, 0.5f, Repeat(3, 0.12f, flap => Rumble(0.13f, 600, flap).Struck(0.012f))),
        (2.1f, 0.35f, Whoosh(1.4f, 700, 2400).LowPass(3000))));

    /// <summary>Two strokes: the rowlock knocks, the blade digs in and comes up dripping.</summary>
    public static AudioClip Oars(float size = 0.5f) => Loop(nameof(Oars), size, QuietLoudness, () =>
        Repeat(2, Seconds / 2, stroke => Layer(
            (0, 0.6f, Wood(0.12f, Scalar.Lerp(340, 190, size) + 20 * stroke)),
            (0.08f, 0.5f, Bubble(0.13f, 210)),
            (0.08f, 0.8f, Hiss(0.75f, Glide(1900, 600, 0.7f), 1, stroke).Shape(Wander(40, 0.5f)).Swell(0.25f)),
            (0.25f, 0.4f, Creak(0.4f, 45, 90, Scalar.Lerp(950, 600, size))),
            (0.8f, 0.25f, Droplets(0.5f, 8 + stroke)))).Add(Wash(800), 0.15f));

    /// <summary>Air singing in a glider's wires and fluttering its cloth.</summary>
    public static AudioClip Wind(float size = 0.5f) => Loop(nameof(Wind), size, QuietLoudness, () => Layer(
        (0, 1, Hiss(WithOverlap, Wander(1.5f, 0.25f) * Scalar.Lerp(1150, 560, size), 9)),
        (0, 0.6f, Hiss(WithOverlap, Wander(2, 0.3f, 1) * 700, 0.8f, 1)),
        (0, 0.5f, Rumble(WithOverlap, 420, 2).Shape(Wobble(Scalar.Lerp(19, 8, size), 0.9f)))).LowPass(2600).Seam(Seconds));

    private static AudioClip Loop(string kind, float size, float loudness, Func<Wave> recipe) =>
        Made.GetOrAdd($"{kind}{size * 100:0}", name => Mastering.Loop(name, Seconds, loudness, recipe));

    /// <summary>Whole firings and surges fit the loop, so it comes round in step. Filters ring out in the padding.</summary>
    private static Wave Motor(float firings, int surges, float surge, float width) =>
        Pulse(Seconds, MathF.Round(firings) * Wobble(surges / Seconds, surge), width)
            .Shape(Wobble(MathF.Round(firings / 4), 0.25f)).Lasting(WithOverlap);

    /// <summary>Water along the hull, with its top taken off: a whole fleet of it would add up to hiss.</summary>
    private static Wave Wash(float hertz) =>
        Hiss(WithOverlap, hertz, 0.5f).LowPass(hertz * 1.6f).Shape(Wander(5, 0.35f, (int)hertz)).Seam(Seconds);
}
