/*
 * Picks the face that draws a character, and remembers each answer. A request goes through the
 * choices already made, then the favourites of the character's script, then the system's
 * suggestion. Two caches share the work: one holds a choice for each character, weight and
 * language, the other an opened face for each family and weight. Only the second owns its faces,
 * as the first merely points at them, so disposal walks the families alone.
 */
using SkiaSharp;

namespace Holvane.Desktop.Ui.Text;

/// <summary>Finds the system font for each character: the game's favourites first, then whatever the system suggests.</summary>
internal sealed class FontLibrary : IDisposable
{
    private static readonly string[] Latin = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly string[] Arabic = ["Noto Sans Arabic", "Segoe UI", "Geeza Pro"];
    private static readonly string[] Chinese = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];

    private readonly Dictionary<(string Family, bool IsBold), FontFace?> families = [];
    private readonly Dictionary<(int CodePoint, bool IsBold, string Language), FontFace?> choices = [];

    /// <summary>Null only on a system without any font.</summary>
    public FontFace? For(int codePoint, bool isBold, string language)
    {
        if (!choices.TryGetValue((codePoint, isBold, language), out var face))
            choices[(codePoint, isBold, language)] = face = Choose(codePoint, isBold, language);
        return face;
    }

    public void Dispose()
    {
        foreach (var face in families.Values)
            face?.Dispose();
    }

    /// <summary>
    /// The last resort asks again for 'a', and goes no deeper, because 'a' itself ends in null.
    /// </summary>
    private FontFace? Choose(int codePoint, bool isBold, string language)
    {
        foreach (var family in FavouritesFor(codePoint, language))
        {
            // An installed family may still lack the character, hence the second test.
            if (Open(family, isBold) is { } favourite && favourite.Covers(codePoint))
                return favourite;
        }

        var suggested = SKFontManager.Default.MatchCharacter(null, Weight(isBold), [language], codePoint);
        if (suggested != null && Open(suggested.FamilyName, isBold) is { } fallback)
            return fallback;

        // The empty box of an ordinary font at least shows that a character is there.
        return codePoint == 'a' ? null : For('a', isBold, language);
    }

    /// <summary>
    /// Kana and some Hangul also count as wide, so their arms must come first: U+3042 is Japanese
    /// in any language, while U+4E00 goes by the language.
    /// </summary>
    private static string[] FavouritesFor(int codePoint, string language) => codePoint switch
    {
        _ when Scripts.IsRightToLeft(codePoint) => Arabic,
        _ when Scripts.IsHangul(codePoint) => Korean,
        _ when Scripts.IsKana(codePoint) => Japanese,
        _ when Scripts.IsWide(codePoint) => language switch { "ja" => Japanese, "ko" => Korean, _ => Chinese },
        _ => Latin,
    };

    private FontFace? Open(string family, bool isBold)
    {
        if (families.TryGetValue((family, isBold), out var face))
            return face;

        // A missing family is stored as null, so it is looked up only once.
        var typeface = SKFontManager.Default.MatchFamily(family, Weight(isBold));
        return families[(family, isBold)] = typeface is { GlyphCount: > 0 } ? new FontFace(typeface) : null;
    }

    private static SKFontStyle Weight(bool isBold) => isBold ? SKFontStyle.Bold : SKFontStyle.Normal;
}
