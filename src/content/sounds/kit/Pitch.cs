namespace Holvane.Content.Sounds.Kit;

/// <summary>Notes are counted in semitones; 60 is middle C, written "C4".</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69f) / Octave);

    /// <summary>Reads a note such as "A4", "F#5" or "Bb3".</summary>
    public static int Note(string name) => Class(name) + Octave * (name[^1] - '0' + 1);

    /// <summary>Semitones above C of the note or chord that <paramref name="name"/> begins with.</summary>
    public static int Class(string name) => Letters.IndexOf(name[0]) + name.ElementAtOrDefault(1) switch
    {
        '#' => 1,
        'b' => -1,
        _ => 0,
    };

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int note) => lowest + ((note - lowest) % Octave + Octave) % Octave;
}
