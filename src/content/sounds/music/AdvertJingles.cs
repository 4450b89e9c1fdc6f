/*
 * Builds three short stereo clips, each from a lead instrument, a tune and three chords, one to
 * each eight-step bar. The shared recipe runs lead, guitar and bass throughout, brings the shaker
 * in at the second bar and strikes a cymbal on the third. Mastering takes that recipe as a
 * function and sets the final length and loudness.
 */
using Holvane.Content.Sounds.Kit;
using static Holvane.Content.Sounds.Music.Instruments;

namespace Holvane.Content.Sounds.Music;

/// <summary>The adverts' tunes: a bar for the trouble, a bar for the cure and a bar for the happy end.</summary>
public static class AdvertJingles
{
    private const int Bars = 3;
    private const int StepsPerBar = 8;
    private const float StepSeconds = 0.19f;
    /// <summary>
    /// Three bars of 8 steps at 0.19 s take 4.56 s, which leaves 0.34 s for the hall to ring before
    /// mastering cuts the clip.
    /// </summary>
    private const float Seconds = 4.9f;
    private const float Loudness = -19;

    public static readonly AudioClip HullWash = Jingle(nameof(HullWash), SteelPan, "Am G C",
        "E5:2 D5:2 C5:2 A4:2 | G4 B4 D5 B4 D5 G5 D5 F5 | E5 G5 C6:6");

    public static readonly AudioClip GullPost = Jingle(nameof(GullPost), Whistle, "D A D",
        "D5 F#5 A5:2 B5 A5 G5 E5 | C#5:2 -:2 A4 C#5 E5 G5 | F#5 A5 D6:4 -:2");

    public static readonly AudioClip Cocoa = Jingle(nameof(Cocoa), Bell, "Dm C F",
        "A5 G5 A5 G5 A5 F5 D5:2 | E5:2 G5:2 Bb5:2 G5:2 | A5:2 C6 F5:5");

    public static IEnumerable<AudioClip> All => [HullWash, GullPost, Cocoa];

    private static AudioClip Jingle(string name, Instrument lead, string chords, string tune) =>
        Mastering.Stereo(name, Seconds, Loudness, loops: false, () =>
        {
            var song = new Song(Bars, StepsPerBar, StepSeconds);
            song.Seat(lead, 0.7f, 0.1f).Play(0, tune);
            song.Seat(Guitar, 0.2f, -0.5f, "A3").Accompany(0, chords, "- x - x - x:3");
            song.Seat(Bass, 0.5f, 0, "F1").Accompany(0, chords, "1:2 5:2 1:4");
            song.Seat(Drums.Shaker(), 0.13f, 0.45f).Beat(1, 2, "xXxXxXxXxXxXx...");
            song.Seat(Drums.Cymbal(), 0.15f, -0.2f).Beat(2, 1, "X.......");
            return song.Finish(hall: 0.3f);
        });
}
