/*
 * Reads a command's words on demand, and turns a missing or malformed value into a UsageException
 * while an absent option gives null.
 */
using System.Globalization;

namespace Holvane.Workbench;

/// <summary>A command's words: plain arguments first, then options that begin with two dashes.</summary>
internal sealed class Arguments(string[] words)
{
    /// <summary>
    /// Counts only the words before the first option: in "a b --seeds 3", index 1 is "b" and index
    /// 2 throws.
    /// </summary>
    public string this[int index] =>
        words.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal)).ElementAtOrDefault(index)
        ?? throw new UsageException("An argument is missing.");

    public bool Has(string option) => words.Contains($"--{option}");

    public string? Text(string option) => Has(option)
        ? words.ElementAtOrDefault(Array.IndexOf(words, $"--{option}") + 1)
            ?? throw new UsageException($"--{option} needs a value.")
        : null;

    /// <summary>
    /// Takes the first of a list, so "4,5" gives 4.
    /// </summary>
    public float? Number(string option) => Numbers(option)?[0];

    /// <summary>Numbers parted by commas.</summary>
    public float[]? Numbers(string option, char separator = ',') => Text(option)?.Split(separator)
        .Select(part => float.TryParse(part, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new UsageException($"--{option}: \"{part}\" is not a number."))
        .ToArray();

    /// <summary>
    /// "1280x720" splits at the x into 1280 and 720; a side below 1 or a third number is refused.
    /// </summary>
    public Vector2? Size() => Numbers("size", 'x') switch
    {
        null => null,
        [>= 1 and var width, >= 1 and var height] => Vector2.Round(new(width, height)),
        _ => throw new UsageException("--size is written like 1280x720."),
    };
}
