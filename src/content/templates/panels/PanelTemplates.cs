/*
 * Registers a builder with the resource library for each panel type listed here. Builders are
 * handed over as methods and not called, so registering makes no panel.
 */
using Holvane.Content.Templates.Hud;

namespace Holvane.Content.Templates.Panels;

/// <summary>The template of every panel that the panel manager can be asked for.</summary>
public static class PanelTemplates
{
    internal static void AddTo(ResourceLibrary library)
    {
        Add(UIPanelType.BattlePanel, HudTemplate.Build);
        Add(UIPanelType.SuccessPanel, ResultTemplates.Result);
        Add(UIPanelType.FailPanel, ResultTemplates.OutOfAmmunition);
        Add(UIPanelType.TipsPanel, ResultTemplates.Toast);
        Add(UIPanelType.SuperWeaponPanel, OfferTemplates.SuperWeapon);
        Add(UIPanelType.RookiePanel, OfferTemplates.Airdrop);
        Add(UIPanelType.TryWeaponPanel, OfferTemplates.Trial);
        Add(UIPanelType.AuxiliaryItemPanel, OfferTemplates.Support);
        Add(UIPanelType.LuckyWheelPanel, RewardTemplates.LuckyWheel);
        Add(UIPanelType.OnlineRevenuePanel, RewardTemplates.EscortPay);
        Add(UIPanelType.MoreRewardsPanel, RewardTemplates.ExtraReward);
        Add(UIPanelType.RatePanel, RewardTemplates.Rating);
        Add(UIPanelType.RankPanel, PlayerTemplates.Leaderboard);
        Add(UIPanelType.PlayerInfoPanel, PlayerTemplates.Profile);

        // The key is the directory followed by the enum member's name, so it ends in "RankPanel"
        // for UIPanelType.RankPanel. Renaming a member changes its key, and whoever asks for the
        // panel must build the same one.
        void Add(UIPanelType kind, Func<SceneObject> build) => library.Add(GameDefines.PREFAB_DIRECTORY_UI + kind, build);
    }
}
