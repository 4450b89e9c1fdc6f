/*
 * Records the menu tune: the verse in bars 0 to 7 and again in 8 to 15, then the chorus in 16 to
 * 23. Each part is mixed into one Song as it is played, and Finish then adds the hall, so it must
 * follow the last of them.
 */
using Holvane.Content.Sounds.Kit;
using static Holvane.Content.Sounds.Music.Instruments;

namespace Holvane.Content.Sounds.Music;

/// <summary>The menu music: an easy calypso in F for steel pan and whistle, which goes round for ever.</summary>
internal static class HarbourTune
{
    /// <summary>
    /// 24 bars of 8 steps at 0.26 seconds make 49.92 seconds. The tail is left out, so this
    /// measures one round of the tune, while Song still makes its channels 2.2 seconds longer.
    /// </summary>
    public const float Seconds = Bars * StepsPerBar * StepSeconds;

    private const int Bars = 24;
    private const int StepsPerBar = 8;
    private const float StepSeconds = 0.26f;

    private const string VerseChords = "F Bb C F Dm Gm C F";
    private const string Verse =
        "A4 C5:2 F5:2 E5 F5 A5 | G5:2 F5 D5:3 - Bb4 | C5 E5:2 G5:2 F5 E5 D5 | C5:2 A4 C5:3 -:2 |" +
        "D5 F5:2 A5:2 G5 F5 A5 | Bb5:2 G5 D5:3 F5 G5 | E5 G5:2 C5:2 D5 E5 G5 | F5:5 -:3";

    /// <summary>Long notes under the verse's second time round.</summary>
    private const string Descant =
        "C5:6 A4:2 | Bb4:6 D5:2 | E5:4 G4:4 | A4:6 -:2 | A4:6 F4:2 | G4:4 Bb4:4 | C5:4 Bb4:4 | A4:6 -:2";

    private const string ChorusChords = "Bb C Am Dm Gm Am Bb C";
    private const string Chorus =
        "D5:3 F5:3 Bb5:2 | G5:5 E5 F5 G5 | A5:3 E5:3 C5:2 | D5 E5 F5:4 -:2 |" +
        "Bb4:3 D5:3 G5:2 | E5:3 C5:3 A5:2 | Bb5:2 A5 F5:3 D5:2 | E5:2 G5 E5 C5:2 -:2";

    public static Wave[] Record()
    {
        var song = new Song(Bars, StepsPerBar, StepSeconds);
        // Verse, verse and chorus give 8 + 8 + 8 chords, one for each of the 24 bars.
        const string Chords = $"{VerseChords} {VerseChords} {ChorusChords}";

        var pan = song.Seat(SteelPan, 0.75f, 0.15f);
        pan.Play(0, Verse);
        pan.Play(8, Verse);

        var whistle = song.Seat(Whistle, 0.3f, -0.15f);
        whistle.Play(16, Chorus);
        song.Seat(Squeezebox, 0.16f, -0.4f).Play(8, Descant);

        song.Seat(Guitar, 0.17f, -0.55f, "A3").Accompany(0, Chords, "- x - x - x x x");
        song.Seat(Marimba, 0.24f, 0.55f, "D4").Accompany(16, ChorusChords, "1 5 8 3 5 8 5 3");
        song.Seat(Strings, 0.07f, 0.3f, "F3").Accompany(16, ChorusChords, "x:8");
        song.Seat(Bass, 0.5f, 0, "F1").Accompany(0, Chords, "1:2 - 3:2 - 5:2");

        song.Seat(Drums.Kick(), 0.42f).Beat(0, Bars, "X...X...");
        song.Seat(Drums.Shaker(), 0.13f, 0.45f).Beat(0, Bars, "xX");
        song.Seat(Drums.Claves(), 0.15f, -0.3f).Beat(8, 16, "X..X..X...X.X...");
        // Sixteen steps span two bars. This drum strikes on steps 2, 6, 10, 13 and 14 and the next
        // on 3, 7, 11 and 15, so the two never fall together.
        song.Seat(Drums.HandDrum(330), 0.2f, 0.35f).Beat(0, Bars, "..X...x...X..xX.");
        song.Seat(Drums.HandDrum(220), 0.24f, -0.25f).Beat(0, Bars, "...x...X...x...X");
        return song.Finish(hall: 0.35f);
    }
}
