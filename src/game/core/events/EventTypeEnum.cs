namespace Holvane.Game.Core.Events;

/// <summary>
/// The keys of the <see cref="EventCenter"/>. The "Ad" keys say that a rewarded video has paid out, and carry nothing.
/// </summary>
public enum EventTypeEnum
{
    /// <summary>Carries the points scored.</summary>
    AddScore = 0,
    AdDoubleLevelReward = 1,
    AdRespawn = 2,
    AdRefreshTrophy = 3,
    AdFreeWeapon = 4,
    AdOnlineRevenue = 5,
    AdFreeMoney = 6,
    AdTryWeapon = 7,
    AdRookieWeapon = 8,
    AdLuckyWheel = 9,
    AdMoreRewardsPanel = 10,

    /// <summary>The support item's video has closed; carries whether it paid out.</summary>
    AuxiliaryItemPanel = 11,

    /// <summary>Carries the text of a toast.</summary>
    ShowTips = 12,
    AdGetBomber = 15,
}
