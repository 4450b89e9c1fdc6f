using System.Globalization;
using Holvane.Game.Battle.Enemies;

namespace Holvane.Game.Data;

/// <summary>
/// Puts each value of a state just read that the game cannot use back to what a new player has, and keeps everything
/// else. The limits that the design tables set are checked when the tables are there to be read.
/// </summary>
internal static class SaveRepair
{
    private const int MostStars = 3;
    private const float FullVolume = 1;

    private static readonly HashSet<int> Languages =
    [
        LanguageNumber.Arabic, LanguageNumber.Chinese, LanguageNumber.English, LanguageNumber.German, LanguageNumber.Japanese,
        LanguageNumber.Korean, LanguageNumber.Portuguese, LanguageNumber.Russian, LanguageNumber.SimplifiedChinese,
    ];

    /// <summary>Repairs the state in place, adding a line for each value that it changes.</summary>
    public static void Repair(SaveData save, Tables? tables, List<string> repairs)
    {
        void Replace<T>(string name, T was, T now, Action<T> set)
        {
            set(now);
            repairs.Add($"{name} was {Show(was)}, which the game cannot use; it is now {Show(now)}.");
        }

        if (save.Money < 0)
            Replace(nameof(save.Money), save.Money, SaveData.StartingMoney, value => save.Money = value);

        // Beyond the last level every level has been won, so that is what the player keeps.
        if (save.completeLevel < 0)
            Replace(nameof(save.completeLevel), save.completeLevel, 0, value => save.completeLevel = value);
        else if (tables is not null && save.completeLevel > tables.LastLevel)
            Replace(nameof(save.completeLevel), save.completeLevel, tables.LastLevel, value => save.completeLevel = value);

        RepairEach(save.list_LevelStarCount, nameof(save.list_LevelStarCount), stars => stars is >= 0 and <= MostStars, repairs);
        RepairWeapons(save, tables, repairs);

        // A flag that this build lacks is shown as the first and kept, but no build has a flag before the first.
        if (save.Country < 0)
            Replace(nameof(save.Country), save.Country, 0, value => save.Country = value);

        // The leaderboard lists the players below the player's own rank; with none, or a rank below the board, it is empty.
        if (save.totalRank < 1)
        {
            // Without a rank of the player's own to go by, the board is drawn as a new player's.
            // Counted in 64 bits: a rank near the largest number would otherwise wrap round to below the board.
            var players = save.NowRank > 0
                ? (int)Math.Min((long)save.NowRank + SaveData.PlayersBehindAtStart, int.MaxValue)
                : SaveData.GetDefaultSaveData().totalRank;
            Replace(nameof(save.totalRank), save.totalRank, players, value => save.totalRank = value);
        }

        if (save.NowRank < 0 || save.NowRank > save.totalRank)
        {
            // From the foot of the board, the next look at it climbs to where the player's stars place them.
            Replace(nameof(save.NowRank), save.NowRank, save.totalRank, value => save.NowRank = value);
            save.lastTotalStar = 0;
        }

        if (!IsVolume(save.BgmVolume))
            Replace(nameof(save.BgmVolume), save.BgmVolume, FullVolume, value => save.BgmVolume = value);
        if (!IsVolume(save.EffectVolume))
            Replace(nameof(save.EffectVolume), save.EffectVolume, FullVolume, value => save.EffectVolume = value);
        if (!IsVolume(save.SensitivityVolume))
            Replace(nameof(save.SensitivityVolume), save.SensitivityVolume, FullVolume, value => save.SensitivityVolume = value);
        if (!Languages.Contains(save.language))
            Replace(nameof(save.language), save.language, LanguageNumber.English, value => save.language = value);

        var name = Letters(save.PlayerName);
        if (name.Length > SaveData.LongestPlayerName)
        {
            save.PlayerName = string.Concat(name.Take(SaveData.LongestPlayerName));
            repairs.Add($"{nameof(save.PlayerName)} was longer than the {SaveData.LongestPlayerName} letters "
                + $"that the header shows; it is cut to {save.PlayerName}.");
        }

        var trophyTimes = tables?.TrophySeconds;
        RepairEach(save.List_TrophyTime, nameof(save.List_TrophyTime),
            (seconds, trophy) => seconds >= 0
                && (trophyTimes is null || trophy >= trophyTimes.Count || seconds <= trophyTimes[trophy]),
            repairs);
        RepairOnlineTime(save, repairs);
    }

    /// <summary>
    /// While periods are logged, the index always names the last, the open one. Any other index would have the log refresh
    /// a period long closed, or none, so the periods that it holds are given up and the next opens a new batch.
    /// </summary>
    private static void RepairOnlineTime(SaveData save, List<string> repairs)
    {
        var log = save.OnlineTimeLog;
        var periods = log.time_log_list;
        // A time before 1970 or a period that ends before it starts comes of a clock that was wrong, and would be posted.
        var isWhole = periods.Count == 0
            || (log.online_time_log_index == periods.Count - 1 && log.OnlineTimeLogSendTime >= 0 && periods.All(period =>
                period is not null && period.TryGetValue("start", out var start) && period.TryGetValue("end", out var end)
                && start >= 0 && end >= start));
        if (isWhole)
            return;

        repairs.Add(
            $"The online-time log had {periods.Count} periods with the index {log.online_time_log_index}; a new batch begins.");
        periods.Clear();
        save.OnlineTimeLog = log with { OnlineTimeLogSendTime = 0, online_time_log_index = 0 };
    }

    private static void RepairWeapons(SaveData save, Tables? tables, List<string> repairs)
    {
        bool IsWeapon(int id) => id >= 0 && (tables is null || id < tables.Weapons);

        var owned = save.List_WeaponGot;
        List<int> kept = [];
        foreach (var id in owned)
        {
            if (IsWeapon(id) && !kept.Contains(id))
                kept.Add(id);
        }

        if (kept.Count < owned.Count)
        {
            repairs.Add($"{nameof(save.List_WeaponGot)} held [{string.Join(", ", owned)}], "
                + $"of which the game can use [{string.Join(", ", kept)}].");
            // As the plain list, so that reading announces no purchase.
            List<int> silently = owned;
            silently.Clear();
            silently.AddRange(kept);
        }

        // The carousel moves from the selected weapon to its neighbours among those owned, so it must be one of them.
        var selected = save.nowSelectWeapon;
        var usable = IsWeapon(selected) && (owned.Count == 0 || owned.Contains(selected));
        if (!usable)
        {
            save.nowSelectWeapon = owned.Count == 0 || owned.Contains(0) ? 0 : owned[0];
            repairs.Add(
                $"{nameof(save.nowSelectWeapon)} was {selected}, which the game cannot use; it is now {save.nowSelectWeapon}.");
        }
    }

    private static void RepairEach(List<int> values, string name, Func<int, bool> isUsable, List<string> repairs) =>
        RepairEach(values, name, (value, _) => isUsable(value), repairs);

    private static void RepairEach(List<int> values, string name, Func<int, int, bool> isUsable, List<string> repairs)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (isUsable(values[i], i))
                continue;
            repairs.Add($"{name}[{i}] was {values[i]}, which the game cannot use; it is now 0.");
            values[i] = 0;
        }
    }

    /// <summary>
    /// A level outside 0..1 is heard and shown as the nearest end of the slider; only one that is no number cannot be used.
    /// </summary>
    private static bool IsVolume(float value) => float.IsFinite(value);

    private static string[] Letters(string text)
    {
        List<string> letters = [];
        for (var each = StringInfo.GetTextElementEnumerator(text); each.MoveNext();)
            letters.Add(each.GetTextElement());
        return [.. letters];
    }

    private static string Show<T>(T value) => value switch
    {
        float real => real.ToString(CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>The limits of the tables in the library, or none while it lacks them.</summary>
    public static Tables? TablesIn(ResourceLibrary library)
    {
        string? Text(string table) => library.Find<string>(GameDefines.TABLE_DIRECTORY + table);
        if (Text(nameof(LevelData)) is not { } levels || Text(nameof(WeaponData)) is not { } weapons
            || Text(nameof(TrophyData)) is not { } trophies)
            return null;

        try
        {
            // The generator carries the level table on to its full length, and its last row is a spacer.
            var levelRows = Math.Max(TableFormat.Parse(nameof(LevelData), levels).Count, TestEnemyManager.LevelCount);
            var seconds = TableFormat.Parse(nameof(TrophyData), trophies)
                .Select(row => TableFormat.Read<TrophyData>(row.Key, row.Value, strict: false).Time);
            return new(levelRows - 2, TableFormat.Parse(nameof(WeaponData), weapons).Count, [.. seconds]);
        }
        catch (FormatException)
        {
            // The table manager reports it when it reads them.
            return null;
        }
    }

    /// <summary>What the design tables allow.</summary>
    /// <param name="LastLevel">The highest level that can be won.</param>
    /// <param name="Weapons">The number of weapons.</param>
    /// <param name="TrophySeconds">The seconds of each trophy's budget.</param>
    public sealed record Tables(int LastLevel, int Weapons, IReadOnlyList<int> TrophySeconds);
}
