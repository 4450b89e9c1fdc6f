using Holvane.Content.Sounds.Kit;
using static Holvane.Content.Sounds.Kit.Contour;
using static Holvane.Content.Sounds.Kit.Foley;
using static Holvane.Content.Sounds.Kit.Synth;

namespace Holvane.Content.Sounds;

/// <summary>Hits, blasts, things in flight, and the sea they all happen on.</summary>
internal static class BattleSounds
{
    public const float SeaSeconds = 14;

    /// <summary>A pantomime wallop: a slap, a thud and a cork's pop.</summary>
    public static Wave PirateHit() => Layer(
        (0, 0.9f, Hiss(0.07f, 1700, 0.8f).Struck()),
        (0, 1, Thump(0.2f, 280, 85)),
        (0.015f, 0.6f, Bubble(0.11f, 420)),
        (0.02f, 0.25f, Hiss(0.3f, Settle(2500, 700, 0.3f)).Struck(0.02f))).Drive(1.8f).Reverb(0.3f, 0.1f);

    public static Wave StoneHit() => Layer(
        (0, 1, Hiss(0.06f, 3200, 0.6f).Struck()),
        (0, 0.6f, Thump(0.08f, 420, 170)),
        (0, 0.5f, Hiss(0.2f, 1100, 1.5f).Struck()),
        (0.04f, 0.4f, Crackle(0.4f, 34))).Drive(1.5f).Reverb(0.3f, 0.12f);

    public static Wave WaterHit() => Layer(
        (0, 0.6f, Hiss(0.05f, 2600).Struck()),
        (0.01f, 0.8f, Bubble(0.15f, 230)),
        (0.02f, 0.7f, Hiss(0.65f, Through((0, 1300), (0.1f, 4200), (0.6f, 2400)), 0.8f).Shape(Wander(70, 0.5f)).Struck(0.03f)),
        (0.14f, 0.3f, Droplets(0.6f, 26)));

    /// <summary>A hollow hull far off, and the ricochet singing away.</summary>
    public static Wave HullHit() => Layer(
        (0, 0.9f, Hiss(0.04f, 3000, 0.6f).Struck()),
        (0, 0.9f, Metal(0.55f, 370)),
        (0, 0.7f, Thump(0.18f, 220, 100)),
        (0.03f, 0.2f, Sine(0.5f, Glide(3600, 1300, 0.5f) * Wobble(47, 0.03f)).Struck(0.02f))).Drive(1.6f).Reverb(0.4f, 0.15f);

    /// <summary>A bullet spangs off the rail beside the player.</summary>
    public static Wave RailHit() => Layer(
        (0, 0.3f, Whoosh(0.06f, 6000, 2200)),
        (0.04f, 1, Tick(4200)),
        (0.04f, 0.8f, Metal(0.36f, 960)),
        (0.04f, 0.5f, Wood(0.1f, 240)),
        (0.06f, 0.25f, Splinters(0.18f, 7))).Reverb(0.3f, 0.1f);

    /// <summary>A body blow, a grunt, and ears that ring for a moment.</summary>
    public static Wave PlayerHit() => Layer(
        (0, 1, Thump(0.3f, 190, 55).Drive(2.5f)),
        (0, 0.8f, Rumble(0.13f, 1600).Struck()),
        (0.04f, 0.55f, Throat.Say(0.2f, Glide(150, 95, 0.2f), rasp: 0.4f, Vowel.Uh, Vowel.Oo)),
        (0.05f, 0.03f, Sine(0.55f, 3300).Swell(0.2f)));

    public static Wave Explosion() => Layer(
            (0, 0.8f, Hiss(0.09f, 2200, 0.5f).Struck()),
            (0, 1, Thump(0.9f, 150, 38)),
            (0, 1.3f, Rumble(2, Settle(4200, 420, 1.1f)).Shape(Wander(30, 0.45f)).Struck(0.003f)),
            (0.11f, 0.6f, Thump(0.5f, 120, 50)),
            (0.1f, 0.6f, Rumble(2.7f, 200).Shape(Wander(9, 0.6f)).Struck(0.15f)))
        .Drive(3.2f).Add(Splinters(1.4f, 30), 0.13f, 0.25f).Add(Crackle(1.7f, 70), 0.13f, 0.15f).Reverb(1.8f, 0.35f);

    /// <summary>A spent case bounces on the deck, ever quicker.</summary>
    public static Wave CaseFalls()
    {
        var wave = new Wave();
        float at = 0, flight = 0.19f;
        for (var bounce = 0; bounce < 7; bounce++, at += flight, flight *= 0.66f)
            wave.Add(Metal(0.2f, bounce % 2 == 0 ? 3350 : 3720).Add(Wood(0.03f, 700), 0.4f), MathF.Pow(0.72f, bounce), at);
        return wave;
    }

    /// <summary>Time thickens, and the air throbs round the spinning bullet until it arrives.</summary>
    public static Wave BulletFlight() => Layer(
        (0, 0.7f, Sine(1.1f, Settle(520, 55, 0.9f)).Struck(0.02f)),
        (0, 0.6f, Whoosh(0.5f, 5000, 600)),
        (0, 0.8f, Hiss(4, Glide(520, 1700, 4) * Wobble(7, 0.2f), 3).Shape(Wobble(7, 0.45f)).Fade(0.3f, 1)),
        (0, 0.5f, Rumble(4, 210).Fade(0.3f, 1)),
        (0, 0.06f, Sine(4, Glide(1250, 2100, 4) * Wobble(7, 0.012f)).Fade(0.9f, 1)));

    /// <summary>Two propellers pass overhead; their note drops as they go by.</summary>
    public static Wave BomberPass()
    {
        const float Seconds = 4.5f;
        var passing = Through((0, 1.2f), (0.55f, 1.18f), (1.5f, 0.84f), (Seconds, 0.8f));
        var nearness = new Contour(t => 1 / (1 + MathF.Pow((t - 1) / (t < 1 ? 0.4f : 0.95f), 2)));
        return Layer(
                (0, 0.6f, Saw(Seconds, passing * 104).Shape(Wobble(26, 0.35f))),
                (0, 0.5f, Pulse(Seconds, passing * 107, 0.25f)),
                (0, 1, Hiss(Seconds, passing * passing * 1300, 0.6f)))
            .Drive(2).LowPass(new Contour(t => 450 + 5000 * nearness[t])).Shape(nearness).Fade(0.15f, 1);
    }

    /// <summary>Let go with a clunk, a missile whistles down.</summary>
    public static Wave MissileFlight() => Layer(
        (0, 0.5f, Clack(700)),
        (0.02f, 0.7f, Hiss(1.2f, Glide(3800, 900, 1.2f), 2).Shape(Wander(50, 0.4f)).Swell(0.15f)),
        (0.02f, 0.4f, Sine(1.25f, Glide(2300, 850, 1.25f) * Wobble(19, 0.006f)).Swell(0.3f)),
        (0.02f, 0.3f, Rumble(0.9f, 300).Swell(0.15f)));

    /// <summary>A klaxon that whoops once for each second of the countdown, higher every time.</summary>
    public static Wave Alarm() => Repeat(5, 1, second =>
    {
        var hertz = Through((0, 300), (0.22f, 520), (0.55f, 540), (0.7f, 440)) * (1 + 0.06f * second);
        return Saw(0.7f, hertz).Add(Pulse(0.7f, hertz * 1.19f, 0.3f), 0.35f)
            .Resonate(1500, 3, 2).LowPass(3200).Fade(0.02f, 0.15f);
    }).Reverb(0.6f, 0.2f);

    /// <summary>Swell, breakers that cross from side to side, water lapping at the hull, and a gull far off.</summary>
    public static Wave[] Sea() => [SeaSide(0), SeaSide(1)];

    private static Wave SeaSide(int side)
    {
        var sea = Rumble(SeaSeconds + 1, Wander(0.6f, 0.35f, side) * 420, side)
            .Add(Hiss(SeaSeconds + 1, 2600, 0.4f, side + 2), 0.05f).Seam(SeaSeconds);

        (float At, float Seconds, int Side)[] breakers = [(0.3f, 5.5f, 0), (4.1f, 4.6f, 1), (7.2f, 6, 0), (11, 5, 1)];
        foreach (var (at, seconds, from) in breakers)
        {
            var brightness = Through((0, 350), (seconds * 0.3f, 1700), (seconds, 3800));
            var breaker = Hiss(seconds, brightness, 0.55f, side).LowPass(5500).Shape(Wander(18, 0.22f, side)).Swell(0.32f);
            sea.Add(breaker, side == from ? 1 : 0.6f, side == from ? at : at + 0.35f);
            sea.Add(Droplets(2.2f, 18 + 3 * side + (int)at), 0.07f, at + seconds * 0.35f);
        }

        return sea.Add(Gull(), side == 0 ? 0.05f : 0.02f, 5.6f);
    }

    private static Wave Gull() => Repeat(3, 0.36f, call =>
        Saw(0.28f, Through((0, 1050), (0.06f, 1650), (0.28f, 1100)) * (1 - 0.05f * call))
            .BandPass(2600, 2).Normalise().Swell(0.25f)).Reverb(1, 0.4f);
}
