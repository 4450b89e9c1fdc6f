using System.Globalization;

namespace Holvane.Desktop.Ui.Text;

/// <summary>What the writing systems of the game's languages ask of line breaking and of the choice of font.</summary>
internal static class Scripts
{
    private const string NeverFirst = "、。，．：；！？）」』】〉》〕・…ー～々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ”’.,:;!?)]%";
    private const string NeverLast = "（「『【〈《〔“‘([";

    public static bool IsRightToLeft(int code) =>
        code is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC);

    public static bool IsKana(int code) => code is >= 0x3041 and <= 0x30FF;

    public static bool IsHangul(int code) =>
        code is (>= 0xAC00 and <= 0xD7AF) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F);

    /// <summary>Ideographs, kana and their punctuation: written without spaces, so a line may end after almost any.</summary>
    public static bool IsWide(int code) =>
        code is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF)
            or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>Accents, vowel signs and joiners, which belong to the character before them.</summary>
    public static bool IsAttached(int code) => CharUnicodeInfo.GetUnicodeCategory(code)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format;

    public static bool MayBreakBetween(char before, char after)
    {
        if (after == ' ' || char.IsLowSurrogate(after) || IsAttached(after))
            return false;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return before == ' ' || (before == '-' && char.IsLetter(after)) || IsWide(before) || IsWide(after);
    }

    /// <summary>The language a text gives away by its letters, else <paramref name="assumed"/>.</summary>
    public static string LanguageOf(ReadOnlySpan<char> text, string assumed)
    {
        foreach (var letter in text)
        {
            if (IsKana(letter) && char.IsLetter(letter))
                return "ja";
            if (IsHangul(letter))
                return "ko";
        }

        return assumed;
    }
}
