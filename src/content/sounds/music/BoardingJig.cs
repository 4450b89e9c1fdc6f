/*
 * Lays out a 77-bar piece as a timetable on one song. Four bars of rhythm open it, then eight-bar
 * jigs, calls and a lull follow without gap or overlap up to a single closing bar. The seats are
 * made first, each section then places notes on them by bar number, and Finish comes last. Start
 * bars are fixed numbers, so lengthening one section means moving those after it.
 */
using Holvane.Content.Sounds.Kit;
using static Holvane.Content.Sounds.Music.Instruments;

namespace Holvane.Content.Sounds.Music;

/// <summary>The first battle piece: a swaggering jig in G minor for squeezebox, whistle and horns.</summary>
internal static class BoardingJig
{
    /// <summary>
    /// 77 bars of 6 steps at 0.17 s make 78.54 s, and the song's tail comes on top.
    /// </summary>
    public const float Seconds = Bars * StepsPerBar * StepSeconds + Song.Tail;

    private const int Bars = 77;
    private const int StepsPerBar = 6;
    private const float StepSeconds = 0.17f;

    private const string JigChords = "Gm Gm F F Gm Eb D Gm";
    /// <summary>
    /// The lengths in each bar add up to six steps: G4:2 D5 D5 C5 D5 is 2+1+1+1+1.
    /// </summary>
    private const string Jig =
        "G4:2 D5 D5 C5 D5 | Bb4 D5 G5 D5:2 Bb4 | A4:2 C5 F5 C5 A4 | C5 Bb4 A4 F4:2 A4 |" +
        "G4:2 D5 D5 F5 G5 | Bb5:2 G5 Eb5 F5 G5 | F#5 D5 A4 C5 Bb4 A4 | G4:4 -:2";

    private const string CallChords = "Bb F Cm Gm Eb Bb Cm D";
    private const string Call =
        "F4:3 Bb4:2 D5 | C5:5 A4 | Eb5:3 D5:2 C5 | D5:3 G4:3 | G4:2 Bb4 Eb5:3 | D5:2 F5 Bb4:3 | C5:2 Eb5 G5:2 Eb5 | D5:5 -";

    private const string LullChords = "Eb F Gm Gm Eb F D D";
    private const string Lull = "G5:6 | A5:3 F5:3 | D5:6 | -:3 Bb4 C5 D5 | Eb5:3 Bb5:3 | A5:3 C6:3 | A5:6 | F#5:3 D5:2 -";

    private const int Ending = Bars - 1;
    /// <summary>
    /// Bars count from 0. The jig at 4 fills bars 4 to 11, and the last, at 68, ends at 75, just
    /// before Ending at 76.
    /// </summary>
    private static readonly int[] Jigs = [4, 12, 28, 52, 68];
    private static readonly int[] Calls = [20, 36, 60];
    private const int LullBar = 44;

    public static Wave[] Record()
    {
        var song = new Song(Bars, StepsPerBar, StepSeconds);
        var squeezebox = song.Seat(Squeezebox, 0.46f, -0.2f);
        var whistle = song.Seat(Whistle, 0.2f, 0.3f);
        var horns = song.Seat(Brass, 0.5f, 0.15f);
        var fiddles = song.Seat(ShortStrings, 0.3f, 0.55f, "D4");
        var guitar = song.Seat(Guitar, 0.17f, -0.55f);
        var strings = song.Seat(Strings, 0.11f, -0.35f);
        var bass = song.Seat(Bass, 0.5f, 0, "G1");
        var kettle = song.Seat(KettleDrum, 0.42f, -0.1f, "D2");
        var drum = song.Seat(Drums.WarDrum(62), 0.42f);
        var snare = song.Seat(Drums.Snare(), 0.25f, 0.15f);
        var tambourine = song.Seat(Drums.Tambourine(), 0.13f, 0.5f);
        var cymbal = song.Seat(Drums.Cymbal(), 0.2f, -0.4f);

        void Rhythm(int bar, string chords)
        {
            // One chord lasts one bar, so the four-chord opening gets its snare fill in bar 3.
            var bars = Notation.Words(chords).Length;
            bass.Accompany(bar, chords, "1:2 - 5:2 1");
            guitar.Accompany(bar, chords, "- x x - x x");
            drum.Beat(bar, bars, "X..X.x");
            tambourine.Beat(bar, bars, "X.xX.x");
            snare.Beat(bar + bars - 1, 1, "x.xxXX");
        }

        Rhythm(0, "Gm Gm Gm D");
        foreach (var bar in Jigs)
        {
            Rhythm(bar, JigChords);
            squeezebox.Play(bar, Jig);
            // The first jig leaves the tune to the squeezebox; the whistle and the extra snare
            // join from bar 12.
            if (bar == Jigs[0])
                continue;
            whistle.Play(bar, Jig, octaves: 1);
            // Seven bars, because Rhythm has already put the snare's fill in the eighth.
            snare.Beat(bar, 7, "...X..");
        }

        foreach (var bar in Calls)
        {
            Rhythm(bar, CallChords);
            horns.Play(bar, Call);
            fiddles.Accompany(bar, CallChords, "1 5 8 3 5 8");
            strings.Accompany(bar, CallChords, "x:6");
            kettle.Accompany(bar, CallChords, "1:6");
            snare.Beat(bar, 7, "..xX.x");
            cymbal.Beat(bar, 1, "X.....");
        }

        whistle.Play(LullBar, Lull);
        strings.Accompany(LullBar, LullChords, "x:6");
        guitar.Accompany(LullBar, LullChords, "1 5 8 5 3 5");
        bass.Accompany(LullBar, LullChords, "1:6");
        drum.Beat(LullBar, 8, "X....x");
        // Twelve steps spread over bars 50 and 51, leading into the jig at 52.
        snare.Beat(LullBar + 6, 2, "x.xx.xxxxXXX");

        strings.Accompany(Jigs[^1], JigChords, "x:6");
        foreach (var player in new[] { horns, strings, bass, kettle })
            player.Accompany(Ending, "Gm", "1:6");
        squeezebox.Play(Ending, "G5:6");
        cymbal.Beat(Ending, 1, "X.....");
        return song.Finish(hall: 0.32f);
    }
}
