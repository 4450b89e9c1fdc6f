/*
 * Writes a battle march as text and mixes it into two channels. Record first seats its players in
 * one Song; each Play, Accompany or Beat call then adds notes to it at a bar counted from 0. The
 * sections lie end to end: intro 0 to 3, theme 4 to 11, hope 12 to 19, prowl 20 to 27, theme 28 to
 * 35, hope 36 to 43 and a closing chord in 44. Finish puts the hall on what is mixed so far, so it
 * has to come last.
 */
using Holvane.Content.Sounds.Kit;
using static Holvane.Content.Sounds.Music.Instruments;

namespace Holvane.Content.Sounds.Music;

/// <summary>The second battle piece: a driving march in E minor, horns over racing strings and war drums.</summary>
internal static class ConvoyChase
{
    /// <summary>
    /// 45 bars of 16 steps at 0.108 seconds make 77.76 seconds, and the tail brings that to 79.96,
    /// the same sum by which Song sizes its channels.
    /// </summary>
    public const float Seconds = Bars * StepsPerBar * StepSeconds + Song.Tail;

    private const int Bars = 45;
    private const int StepsPerBar = 16;
    private const float StepSeconds = 0.108f;

    /// <summary>
    /// One chord fills one bar, so there must be as many chords as the tune has bars. Only the
    /// steps within a bar are checked, not this count.
    /// </summary>
    private const string ThemeChords = "Em Em C D Em G Am B";
    private const string Theme =
        "E4:3 B4:3 A4:2 B4:6 G4 A4 | B4:3 E5:3 D5:2 B4:6 -:2 | C5:3 G4:3 E4:2 G4:4 C5:4 | A4:3 F#4:3 A4:2 D5:6 -:2 |" +
        "E4:3 B4:3 A4:2 B4:6 D5 E5 | G5:3 D5:3 B4:2 D5:6 -:2 | E5:3 C5:3 A4:2 C5:4 E5:4 | D#5:6 F#5:2 B4:6 -:2";

    private const string HopeChords = "C G D Em C G Am B";
    private const string Hope =
        "E5:6 G5:6 C5:4 | D5:6 B4:6 G5:4 | F#5:6 A5:6 F#5:2 D5:2 | E5:12 -:2 B4:2 |" +
        "C5:6 E5:6 A5:4 | G5:6 B5:6 G5:4 | A5:4 E5:4 C5:4 E5:4 | F#5:14 -:2";

    private const string ProwlChords = "Em F Em F Am Am B B";
    private const string Prowl =
        "B4:2 -:4 G4:2 E4:2 -:6 | C5:2 -:4 A4:2 F4:2 -:6 | B4:2 -:4 G4:2 E5:2 -:6 | F5:2 -:4 C5:2 A4:2 -:6 |" +
        "A4:3 C5:3 E5:2 A4:3 C5:3 E5:2 | A5:3 E5:3 C5:2 A5:3 E5:3 C5:2 | B4:3 D#5:3 F#5:2 B4:3 D#5:3 F#5:2 | B5:8 -:8";

    private const string Downbeat = "X...............";
    private const int Ending = Bars - 1;
    private const int ProwlBar = 20;
    private static readonly int[] Themes = [4, 28];
    private static readonly int[] Hopes = [12, 36];

    public static Wave[] Record()
    {
        var song = new Song(Bars, StepsPerBar, StepSeconds);
        var horns = song.Seat(Brass, 0.52f, 0.1f);
        var lowHorns = song.Seat(Brass, 0.17f, -0.3f, "E3");
        var violins = song.Seat(Strings, 0.36f, -0.15f);
        var bell = song.Seat(Bell, 0.16f, 0.4f);
        var marimba = song.Seat(Marimba, 0.5f, 0.2f);
        var runs = song.Seat(ShortStrings, 0.27f, -0.5f, "B3");
        var strings = song.Seat(Strings, 0.1f, 0.5f);
        var bass = song.Seat(Bass, 0.48f, 0, "G1");
        var kick = song.Seat(Drums.Kick(), 0.5f);
        var snare = song.Seat(Drums.Snare(), 0.32f, 0.1f);
        var hat = song.Seat(Drums.HiHat(), 0.13f, 0.45f);
        var drum = song.Seat(Drums.WarDrum(82), 0.33f, -0.3f);
        var cymbal = song.Seat(Drums.Cymbal(), 0.2f, 0.35f);

        // The number of chords sets how long the drums play: four chords from bar 0 cover bars 0
        // to 3. The snare keeps a plain beat in all of them but the last, which gets a roll.
        void Drive(int bar, string chords)
        {
            var bars = Notation.Words(chords).Length;
            runs.Accompany(bar, chords, "8 1 1 5 1 1 8 1 1 5 1 1 8 1 5 3");
            bass.Accompany(bar, chords, "1:2 1 1:2 1 1:2 1:2 1:2 8:2 5:2");
            kick.Beat(bar, bars, "X.....X.X..x....");
            hat.Beat(bar, bars, "x.Xx");
            snare.Beat(bar, bars - 1, "....X...");
            snare.Beat(bar + bars - 1, 1, "....X...x.xxXxXX");
        }

        Drive(0, "Em Em C B");
        drum.Beat(0, 4, "X..X..X.....x.x.");
        foreach (var bar in Themes)
        {
            Drive(bar, ThemeChords);
            horns.Play(bar, Theme);
            drum.Beat(bar, 8, "X..x..x.........");
            cymbal.Beat(bar, 1, Downbeat);
        }

        foreach (var bar in Hopes)
        {
            Drive(bar, HopeChords);
            violins.Play(bar, Hope);
            bell.Play(bar, Hope, octaves: 1);
            lowHorns.Accompany(bar, HopeChords, "x:2 -:4 x:2 -:4 x:3 -");
            cymbal.Beat(bar, 1, Downbeat);
        }

        // Drive is not called for this section, so the kick and the runs fall silent and the snare
        // waits for its roll in bar 27.
        marimba.Play(ProwlBar, Prowl);
        strings.Accompany(ProwlBar, ProwlChords, "x:16");
        bass.Accompany(ProwlBar, ProwlChords, "1:3 1:3 1:2 -:6 1:2");
        drum.Beat(ProwlBar, 8, "X..X..X...x.X.xx");
        hat.Beat(ProwlBar, 8, "..x.");
        snare.Beat(ProwlBar + 7, 1, "x.x.x.x.xxxxXXXX");

        // Second time round, everybody joins in.
        strings.Accompany(Themes[^1], ThemeChords, "x:16");
        horns.Play(Hopes[^1], Hope, octaves: -1);

        // Held for 12 of the 16 steps, about 1.3 seconds, which leaves the rest of the bar and the
        // tail for ringing out.
        horns.Play(Ending, "E5:12 -:4");
        lowHorns.Accompany(Ending, "Em", "x:12 -:4");
        bass.Accompany(Ending, "Em", "1:12 -:4");
        foreach (var player in new[] { kick, drum, cymbal })
            player.Beat(Ending, 1, Downbeat);
        return song.Finish(hall: 0.32f);
    }
}
