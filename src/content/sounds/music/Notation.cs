using Holvane.Content.Sounds.Kit;

namespace Holvane.Content.Sounds.Music;

/// <summary>
/// Music is written as words: "A4:3" holds A4 for three steps, a word without a count takes one step, "-" is a rest
/// and "|" ends a bar.
/// </summary>
internal static class Notation
{
    /// <param name="stepsPerBar">Given, every bar is checked against it, so a slip of the pen cannot shift a tune.</param>
    public static IEnumerable<(string Word, int Step, int Steps)> Read(string text, int? stepsPerBar = null)
    {
        var step = 0;
        foreach (var bar in text.Split('|'))
        {
            var start = step;
            foreach (var word in Words(bar).Select(word => word.Split(':')))
            {
                var steps = word.Length > 1 ? int.Parse(word[1]) : 1;
                if (word[0] != "-")
                    yield return (word[0], step, steps);
                step += steps;
            }

            if (stepsPerBar is { } expected && step - start != expected)
                throw new FormatException($"The bar \"{bar.Trim()}\" has {step - start} steps, not {expected}.");
        }
    }

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A few notes by themselves, for a jingle. "C4+E4" sounds two notes together.</summary>
    public static Wave Phrase(this Instrument instrument, float stepSeconds, string notes)
    {
        var wave = new Wave();
        foreach (var (word, step, steps) in Read(notes))
        {
            foreach (var note in word.Split('+'))
                wave.Add(instrument(Pitch.Hertz(Pitch.Note(note)), steps * stepSeconds), at: step * stepSeconds);
        }

        return wave.Normalise();
    }
}
