using System.Globalization;

namespace Holvane.Game.Core.Helpers;

/// <summary>Small operations on lists and numbers.</summary>
public static class Utils
{
    public static bool BoolListAllTrue(List<bool> list) => !list.Contains(false);

    public static int BoolListTrueCount(List<bool> list) => list.Count(value => value);

    /// <summary>A plain decimal number, the same on every device.</summary>
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shuffles a list from its end down, with a fresh clock-seeded generator.</summary>
    public static void Shuffle<T>(this List<T> list)
    {
        var random = Dice.NewGenerator();
        for (var n = list.Count; n > 1; n--)
        {
            var j = random.Next(n);
            (list[j], list[n - 1]) = (list[n - 1], list[j]);
        }
    }
}
