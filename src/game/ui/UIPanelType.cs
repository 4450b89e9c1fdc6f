namespace Holvane.Game.Ui;

/// <summary>The kinds of panel. The first five are the home screen's pages; each of the others names its template.</summary>
public enum UIPanelType
{
    ShopPanel = 0,
    TrophyPanel = 1,
    StagePanel = 2,
    WeaponPanel = 3,
    SettingPanel = 4,
    RankPanel = 5,
    PlayerInfoPanel = 6,
    BattlePanel = 7,
    FailPanel = 8,
    SuccessPanel = 9,
    TipsPanel = 10,
    SuperWeaponPanel = 11,
    RatePanel = 12,
    RefreshTrophyPanel = 13,
    OnlineRevenuePanel = 15,
    TryWeaponPanel = 16,
    RookiePanel = 17,
    MoreRewardsPanel = 18,
    AuxiliaryItemPanel = 19,
    LuckyWheelPanel = 20,
}
