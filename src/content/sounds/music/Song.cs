using Holvane.Content.Sounds.Kit;

namespace Holvane.Content.Sounds.Music;

/// <summary>A stereo recording that <see cref="Player"/>s add their parts to, bar by bar.</summary>
internal sealed class Song(int bars, int stepsPerBar, float stepSeconds)
{
    /// <summary>Seconds after the last bar for notes and the hall to ring out.</summary>
    public const float Tail = 2.2f;

    private const float HallSeconds = 1.9f;

    private readonly Wave left = new(bars * stepsPerBar * stepSeconds + Tail);
    private readonly Wave right = new(bars * stepsPerBar * stepSeconds + Tail);
    private readonly Random touch = new(bars);

    public int StepsPerBar => stepsPerBar;
    public float StepSeconds => stepSeconds;

    /// <param name="pan">From -1, left, to 1, right.</param>
    /// <param name="lowest">Where the player's octave for chords and bass lines begins.</param>
    public Player Seat(Instrument instrument, float level, float pan = 0, string lowest = "G3") =>
        new(this, instrument, level, pan, Pitch.Note(lowest));

    public Player Seat(Wave drum, float level, float pan = 0) => Seat((_, _) => drum, level, pan);

    /// <summary>Records one note, a little stronger or weaker each time, as a hand would play it.</summary>
    public void Record(Wave note, int step, float level, float pan)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        level *= touch.Between(0.88f, 1);
        left.Add(note, level * toLeft, step * stepSeconds);
        right.Add(note, level * toRight, step * stepSeconds);
    }

    /// <summary>The two channels, with that much of the hall in them.</summary>
    public Wave[] Finish(float hall) => [left.Reverberate(HallSeconds, hall, 0), right.Reverberate(HallSeconds, hall, 1)];
}
