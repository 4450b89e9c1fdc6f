using Holvane.Content.Sounds.Kit;

namespace Holvane.Content.Sounds.Music;

/// <summary>One musician of a <see cref="Song"/>. Bars are counted from 0.</summary>
internal sealed class Player(Song song, Instrument instrument, float level, float pan, int lowest)
{
    private const float GhostStroke = 0.45f;

    // A piece uses few different notes many times over, so each is synthesised once.
    private readonly Dictionary<(int Note, int Steps), Wave> synthesised = [];

    /// <summary>Plays a tune written in <see cref="Notation"/>.</summary>
    public void Play(int bar, string tune, int octaves = 0)
    {
        foreach (var (word, step, steps) in Notation.Read(tune, song.StepsPerBar))
            Sound(Pitch.Note(word) + octaves * Pitch.Octave, bar, step, steps);
    }

    /// <summary>
    /// Plays one bar's <paramref name="figure"/> over each of the chords ("C", "F#m"). Its words are 1, 3, 5 and 8 for
    /// root, third, fifth and octave, and "x" for the whole chord.
    /// </summary>
    public void Accompany(int bar, string chords, string figure)
    {
        foreach (var chord in Notation.Words(chords))
        {
            var root = Pitch.Above(lowest, Pitch.Class(chord));
            int third = root + (chord.EndsWith('m') ? 3 : 4), fifth = root + 7;
            foreach (var (word, step, steps) in Notation.Read(figure, song.StepsPerBar))
            {
                // Folding whole chords into one octave makes each voice move by the smallest step.
                int[] notes = word switch
                {
                    "1" => [root],
                    "3" => [third],
                    "5" => [fifth],
                    "8" => [root + Pitch.Octave],
                    "x" => [root, Pitch.Above(lowest, third), Pitch.Above(lowest, fifth)],
                    _ => throw new FormatException($"\"{word}\" is no part of a chord."),
                };
                foreach (var note in notes)
                    Sound(note, bar, step, steps);
            }

            bar++;
        }
    }

    /// <summary>Drums a pattern over and over for that many bars: "X" is a stroke, "x" a soft one, "." nothing.</summary>
    public void Beat(int bar, int bars, string pattern)
    {
        for (var step = 0; step < bars * song.StepsPerBar; step++)
        {
            if (pattern[step % pattern.Length] is var stroke and not '.')
                Sound(lowest, bar, step, 1, stroke == 'X' ? 1 : GhostStroke);
        }
    }

    private void Sound(int note, int bar, int step, int steps, float force = 1)
    {
        if (!synthesised.TryGetValue((note, steps), out var wave))
            synthesised[(note, steps)] = wave = instrument(Pitch.Hertz(note), steps * song.StepSeconds).Normalise();
        song.Record(wave, bar * song.StepsPerBar + step, level * force, pan);
    }
}
