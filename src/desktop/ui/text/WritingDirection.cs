namespace Holvane.Desktop.Ui.Text;

/// <summary>
/// Sorts out mixed directions, as far as plain interface texts need it. Each character gets a level: even ones run left to
/// right, odd ones right to left, and a higher level lies inside a lower one, as a number does in an Arabic sentence.
/// </summary>
internal static class WritingDirection
{
    private const string InsideNumbers = ".,:/٫٬";
    private const string BesideNumbers = "%٪+×$€°#";

    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    public static byte[] Levels(ReadOnlySpan<char> paragraph)
    {
        var levels = new byte[paragraph.Length];
        var kinds = Classify(paragraph);
        if (Array.IndexOf(kinds, Kind.Right) < 0)
            return levels;

        var main = Array.Find(kinds, kind => kind is Kind.Left or Kind.Right);
        JoinNumbers(paragraph, kinds, main);
        ResolveNeutrals(kinds, main);
        for (var i = 0; i < kinds.Length; i++)
            levels[i] = (byte)(kinds[i] == Kind.Right ? 1 : kinds[i] == Kind.Left && main == Kind.Left ? 0 : 2);
        return levels;
    }

    /// <summary>Takes runs from the order they are read in to the order they are seen in, left to right.</summary>
    public static void Reorder(List<TextRun> runs)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < runs.Count; start++)
            {
                var end = start;
                while (end < runs.Count && runs[end].Level >= level)
                    end++;
                runs.Reverse(start, end - start);
                start = end;
            }
        }
    }

    private static Kind[] Classify(ReadOnlySpan<char> text)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            kinds[i] = text[i] switch
            {
                var letter when i > 0 && (Scripts.IsAttached(letter) || char.IsLowSurrogate(letter)) => kinds[i - 1],
                var letter when char.IsDigit(letter) => Kind.Number,
                var letter when Scripts.IsRightToLeft(letter) => Kind.Right,
                var letter when char.IsLetter(letter) => Kind.Left,
                _ => Kind.Neutral,
            };
        }

        return kinds;
    }

    /// <summary>Keeps "1,250", "2/7" and "+5%" in one piece. A number after Latin letters simply continues them.</summary>
    private static void JoinNumbers(ReadOnlySpan<char> text, Kind[] kinds, Kind main)
    {
        var lastLetter = main;
        var afterDigit = false;
        for (var i = 0; i < text.Length; i++)
        {
            var beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            if ((afterDigit && beforeDigit && InsideNumbers.Contains(text[i]))
                || ((afterDigit || beforeDigit) && BesideNumbers.Contains(text[i])))
            {
                kinds[i] = Kind.Number;
            }

            afterDigit = char.IsDigit(text[i]);
            if (kinds[i] is Kind.Left or Kind.Right)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetter == Kind.Left)
                kinds[i] = Kind.Left;
        }
    }

    /// <summary>Spaces and punctuation follow their two neighbours where those agree, and the paragraph otherwise.</summary>
    private static void ResolveNeutrals(Kind[] kinds, Kind main)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            Array.Fill(kinds, Side(start - 1) == Side(end) ? Side(end) : main, start, end - start);
            start = end;
        }

        Kind Side(int index) => index < 0 || index >= kinds.Length ? main : kinds[index] == Kind.Left ? Kind.Left : Kind.Right;
    }
}
