using System.Runtime.InteropServices;

namespace Holvane.Game.Data;

/// <summary>
/// Notices any change of what the player keeps, by comparing the state with a copy of it taken at the last look. Most
/// members announce nothing when they change, so a copy is the one way to see every change, whoever makes it. A look
/// allocates nothing and takes microseconds, even with every level played.
/// </summary>
internal sealed class SaveWatch
{
    private readonly List<int> stars = [];
    private readonly List<int> wheel = [];
    private readonly List<int> weapons = [];
    private readonly List<bool> trophies = [];
    private readonly List<int> trophyTimes = [];
    private Plain plain;

    /// <summary>Whether the state differs from the copy, which then takes on the state.</summary>
    public bool HasChanged(SaveData save)
    {
        var now = Plain.Of(save);
        var changed = !now.Equals(plain);
        plain = now;

        // Every list is brought up to date, not only the first that differs.
        changed |= Follow(save.list_LevelStarCount, stars);
        changed |= Follow(save.list_WheelPanel, wheel);
        changed |= Follow(save.List_WeaponGot, weapons);
        changed |= Follow(save.List_TrophyGet, trophies);
        changed |= Follow(save.List_TrophyTime, trophyTimes);
        return changed;
    }

    private static bool Follow<T>(List<T> list, List<T> copy) where T : IEquatable<T>
    {
        if (CollectionsMarshal.AsSpan(list).SequenceEqual(CollectionsMarshal.AsSpan(copy)))
            return false;

        copy.Clear();
        copy.AddRange(list);
        return true;
    }

    /// <summary>
    /// The members that are not lists. A text is compared by reference first, so an unchanged name costs nothing however
    /// long it is. The layouts and the online-time log are left out: whoever changes them saves at once.
    /// </summary>
    private readonly record struct Plain(
        int Money, string PlayerName, int Country, int NowRank, int CompleteLevel, int SelectedWeapon,
        float BgmVolume, float EffectVolume, float SensitivityVolume, int ResolutionVolume, int Language,
        bool MuteBgm, bool MuteEffect, int TotalRank, int LastTotalStar, DateTime DailyGift, bool FirstBomber,
        string DeepLink)
    {
        public static Plain Of(SaveData save) => new(
            save.Money, save.PlayerName, save.Country, save.NowRank, save.completeLevel, save.nowSelectWeapon,
            save.BgmVolume, save.EffectVolume, save.SensitivityVolume, save.ResolutionVolume, save.language,
            save.MuteBgm, save.MuteEffect, save.totalRank, save.lastTotalStar, save.gotDailyFreeGift, save.FirstBomber,
            save.DeepLinkUri);
    }
}
