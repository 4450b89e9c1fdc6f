using Holvane.Content.Sounds.Kit;
using static Holvane.Content.Sounds.Kit.Contour;
using static Holvane.Content.Sounds.Kit.Foley;
using static Holvane.Content.Sounds.Kit.Synth;

namespace Holvane.Content.Sounds;

/// <summary>The seven rifles, in the order in which the player comes by them, and the rocket launcher.</summary>
internal static class WeaponSounds
{
    /// <summary>An old wooden rifle: a dry, woody bang.</summary>
    public static readonly Firearm Veteran = new()
    {
        Crack = 2300,
        Punch = 95,
        Blast = 0.3f,
        Steel = 1500,
        LooseRounds = 4,
        Signature = () => Layer((0, 0.5f, Wood(0.16f, 310))),
    };

    /// <summary>A light, fast round: a whip-crack that zips away.</summary>
    public static readonly Firearm Whip = new()
    {
        Crack = 5200,
        Punch = 135,
        Blast = 0.2f,
        Steel = 2150,
        Stroke = 0.16f,
        Echo = (0.15f, 0.28f),
        LooseRounds = 3,
        Signature = () => Layer((0.01f, 0.4f, Hiss(0.4f, Glide(7000, 1400, 0.4f), 9).Struck())),
    };

    /// <summary>A full-bore rifle: a round boom that rolls about the bay.</summary>
    public static readonly Firearm Boomer = new()
    {
        Crack = 1500,
        Punch = 68,
        Blast = 0.55f,
        Steel = 1200,
        Stroke = 0.25f,
        Grit = 3,
        Echo = (0.33f, 0.34f),
    };

    /// <summary>A magnum whose muzzle brake rings.</summary>
    public static readonly Firearm Ringer = new()
    {
        Crack = 3600,
        Punch = 80,
        Blast = 0.42f,
        Steel = 1800,
        Stroke = 0.19f,
        Grit = 3.5f,
        Signature = () => Layer((0.004f, 0.4f, Metal(0.9f, 1180))),
    };

    /// <summary>A self-loader: a tight bark, with the action clattering right behind it.</summary>
    public static readonly Firearm Barker = new()
    {
        Crack = 3000,
        Punch = 115,
        Blast = 0.17f,
        Steel = 1650,
        Stroke = 0.12f,
        Grit = 5,
        Echo = (0.11f, 0.18f),
        Signature = () => Layer((0.07f, 0.6f, Clack(1900)), (0.125f, 0.7f, Clack(1350))),
    };

    /// <summary>A suppressed self-loader: a spit of gas over a thud.</summary>
    public static readonly Firearm Whisper = new()
    {
        Crack = 850,
        Punch = 100,
        Blast = 0.11f,
        Steel = 2500,
        Stroke = 0.14f,
        Grit = 1.2f,
        Echo = (0.2f, 0.06f),
        Signature = () => Layer(
            (0, 0.7f, Hiss(0.24f, Settle(7500, 2600, 0.2f), 2.5f).Struck(0.004f)),
            (0, 0.35f, Sine(0.12f, Settle(2400, 420, 0.1f)).Struck()),
            (0.09f, 0.35f, Clack(2500))),
    };

    /// <summary>The heaviest rifle: nearly a cannon.</summary>
    public static readonly Firearm Thunderer = new()
    {
        Crack = 2000,
        Punch = 46,
        Blast = 0.8f,
        Steel = 850,
        Stroke = 0.3f,
        Grit = 5,
        Echo = (0.42f, 0.28f),
        Signature = () => Layer(
            (0.03f, 0.5f, Rumble(1.6f, 190).Shape(Wander(14, 0.6f)).Struck(0.05f)),
            (0, 0.4f, Crackle(0.3f, 24))),
    };

    /// <summary>A hollow pop from the tube, then the motor catches and tears away.</summary>
    public static Wave RocketLaunch() => Layer(
        (0, 1, Thump(0.3f, 240, 58)),
        (0, 0.9f, Hiss(0.16f, 380, 4).Struck()),
        (0, 0.6f, Rumble(0.25f, 3500).Struck()),
        (0.05f, 0.9f, Hiss(1.5f, Through((0, 700), (0.15f, 2600), (1.4f, 600)), 1.3f).Shape(Wander(60, 0.4f)).Struck(0.1f)),
        (0.05f, 0.6f, Rumble(1.3f, 320).Struck(0.08f)),
        (0.1f, 0.2f, Crackle(0.9f, 60))).Drive(2).Reverb(0.9f, 0.2f);

    /// <summary>A rocket scrapes down the tube, seats, is latched and arms itself.</summary>
    public static Wave RocketReload() => Layer(
        (0, 0.6f, Metal(0.3f, 430)),
        (0, 0.5f, Tick(1800)),
        (0.12f, 0.5f, Slide(0.5f, 520, 1100).Resonate(430, 12, 4)),
        (0.6f, 1, Thump(0.18f, 210, 90)),
        (0.6f, 0.7f, Metal(0.35f, 310)),
        (0.86f, 0.8f, Clack(1100)),
        (1.05f, 0.14f, Repeat(2, 0.09f, _ => Sine(0.055f, 2093).Fade(0.004f, 0.01f)))).Reverb(0.3f, 0.12f);
}
