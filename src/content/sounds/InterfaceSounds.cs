/*
 * Synthesises the sounds of menus, rewards and jingles by laying short waves over one another,
 * each with a start in seconds and a level. The methods keep no state: SoundBook passes them on as
 * recipes beside a length and a loudness, so new timings here must be weighed against the seconds
 * given there. Tunes are phrases with a step in seconds, where a space moves on, + stacks a chord,
 * :n holds for n steps and - rests.
 */
using Holvane.Content.Sounds.Kit;
using Holvane.Content.Sounds.Music;
using static Holvane.Content.Sounds.Kit.Contour;
using static Holvane.Content.Sounds.Kit.Foley;
using static Holvane.Content.Sounds.Kit.Synth;
using static Holvane.Content.Sounds.Music.Instruments;

namespace Holvane.Content.Sounds;

/// <summary>Buttons, rewards and jingles.</summary>
internal static class InterfaceSounds
{
    /// <summary>The lucky wheel turns for 199 frames, slowing evenly, and passes this many pegs on the way.</summary>
    private const float SpinSeconds = 199f / 60;
    private const int SpinPegs = 42;

    public static Wave Click() => Layer((0, 1, Bubble(0.07f, 620)), (0, 0.5f, Wood(0.04f, 1250)));

    public static Wave Switch() => Layer((0, 0.6f, Whoosh(0.15f, 900, 4200)), (0.08f, 1, Marimba.Phrase(0.045f, "C5 G5")));

    /// <summary>
    /// The ring takes 0.07 of the 0.08 seconds that SoundBook allows, which leaves no room for a
    /// reverb's tail.
    /// </summary>
    public static Wave RankTick() => Layer((0, 1, Ring(0.07f, 1568, (1, 1), (2, 0.3f))), (0, 0.4f, Tick(4000)));

    public static Wave Coins() => Layer(
        (0, 0.7f, Bell.Phrase(0.06f, "G6 C7 E7")),
        (0.03f, 1, Scatter(0.7f, 20, random => Metal(0.17f, random.Between(2700, 4300))))).Reverb(0.4f, 0.15f);

    /// <summary>Cartridges drop into the pouch.</summary>
    public static Wave Ammunition() => Layer(
        (0, 0.8f, Repeat(3, 0.065f, round => Clack(1500 + 350 * round))),
        (0.19f, 0.6f, Marimba.Phrase(0.07f, "G5 D6")));

    /// <summary>
    /// The chord falls on the third step, at 2 × 0.07 = 0.14 seconds, just where the sparkle
    /// starts; if the step changes, the sparkle must move with it.
    /// </summary>
    public static Wave NiceShot() => Layer(
        (0, 1, SteelPan.Phrase(0.07f, "G5 B5 D6+G6:3")),
        (0.14f, 0.2f, Sparkle(0.3f, 6))).Reverb(0.5f, 0.2f);

    public static Wave Star() => Layer(
        (0, 0.35f, Sine(0.16f, Glide(700, 2100, 0.16f)).Swell(0.8f)),
        (0.13f, 1, Bell.Phrase(0.1f, "C6+G6+C7:5")),
        (0.16f, 0.35f, Sparkle(0.7f, 16))).Reverb(0.8f, 0.25f);

    /// <summary>
    /// The guitar's run reaches its held F6 at 7 × 0.045 = 0.315 seconds, between the entries of
    /// the strings and the bell.
    /// </summary>
    public static Wave Trophy() => Layer(
        (0, 0.8f, Guitar.Phrase(0.045f, "F4 A4 C5 F5 G5 A5 C6 F6:4")),
        (0.34f, 1, Bell.Phrase(0.13f, "A5+F6 C6+G6 F6+A6:6")),
        (0.3f, 0.45f, Strings.Phrase(0.8f, "F4+C5+A5")),
        (0.55f, 0.3f, Sparkle(0.9f, 22))).Reverb(1, 0.25f);

    /// <summary>A lock springs, the lid flies up, and the new gun is shown off.</summary>
    public static Wave Unlock() => Layer(
        (0, 0.7f, Clack(1300)),
        (0.11f, 0.9f, Clack(850)),
        (0.14f, 0.4f, Whoosh(0.3f, 500, 5000)),
        (0.36f, 1, Brass.Phrase(0.11f, "Bb3+F4+D5 C4+G4+E5 D4+A4+F#5:6")),
        (0.58f, 0.5f, KettleDrum.Phrase(1, "D2")),
        (0.58f, 0.25f, Sparkle(0.8f, 15))).Reverb(0.9f, 0.22f);

    /// <summary>The ship's bell, twice, and her horn.</summary>
    public static Wave BattleStations() => Layer(
        (0, 0.7f, Repeat(2, 0.19f, _ => ShipsBell())),
        (0.4f, 1, Brass.Phrase(0.85f, "E2+B2+E3+B3")),
        (0.4f, 0.6f, Drums.WarDrum(60))).Reverb(1.1f, 0.25f);

    /// <summary>
    /// The three phrases share a step and meet on the last chord after 12 steps: 12 × 0.125 = 1.5
    /// seconds, where the cymbal and the sparkle come in. Keep the steps before it equal in each
    /// phrase, or the ending falls apart.
    /// </summary>
    public static Wave Victory() => Layer(
        (0, 1, Brass.Phrase(0.125f, "G4 C5 E5 G5:2 E5 F5:2 A5 G5:2 B5 C6:9")),
        (0, 0.7f, Brass.Phrase(0.125f, "-:3 C4+E4+G4:3 C4+F4+A4:3 D4+G4+B4:3 C3+E4+G4+C5:9")),
        (0, 0.55f, KettleDrum.Phrase(0.125f, "-:3 C3:3 F2:3 G2 G2 G2 C3")),
        (1.5f, 0.3f, Drums.Cymbal()),
        (1.5f, 0.2f, Sparkle(1.2f, 24))).Reverb(1.2f, 0.25f);

    /// <summary>The squeezebox runs out of breath, and something goes down in bubbles.</summary>
    public static Wave Defeat() => Layer(
        (0, 1, Squeezebox.Phrase(0.17f, "G4+D5:2 Bb4 Eb4+C5:2 G4 D4+A4:2 F#4 Bb3+D4+G4:6")),
        (0, 0.6f, Bass.Phrase(0.17f, "G2:3 C2:3 D2:3 G1:6")),
        (1.53f, 0.5f, KettleDrum.Phrase(1, "G2")),
        (1.9f, 0.3f, Repeat(6, 0.13f, bubble => Bubble(0.1f, 520 - 55 * bubble)))).Reverb(1, 0.22f);

    public static Wave WheelSpin()
    {
        var wave = Layer((0, 0.25f, Hiss(SpinSeconds, Glide(1500, 300, SpinSeconds), 2).Struck(0.08f)));
        for (var peg = 0; peg < SpinPegs; peg++)
        {
            // Under even braking the speed left is the root of the distance left, and the time
            // gone is one minus that speed. Halfway, at peg 21, speed is 0.71 and the knock comes
            // at 0.97 seconds; peg 41 knocks at 2.8. Without the cast, whole-number division would
            // put every knock at zero.
            var speed = MathF.Sqrt(1 - (float)peg / SpinPegs);
            // Add mixes into the wave itself, so its result can be dropped. Knocks grow lower but
            // louder as the wheel slows, from a level of 0.65 towards 1.
            wave.Add(Wood(0.05f, (peg % 2 == 0 ? 820 : 900) + 350 * speed), 1 - 0.35f * speed, SpinSeconds * (1 - speed));
        }

        return wave.Add(Bell.Phrase(0.08f, "C6 G6:2"), 0.45f, SpinSeconds - 0.1f);
    }
}
