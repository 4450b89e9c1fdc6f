/*
 * Presents the WeaponSets.Airdrop offer on each opening; the click only requests a video, and the
 * AdRookieWeapon event then runs Ad8CallBack, which grants the offer and closes the panel.
 */
using Holvane.Game.Battle.Weapons;
using Holvane.Game.Ui.Home;

namespace Holvane.Game.Panels;

/// <summary>The airdrop: a second rifle to keep, for a video.</summary>
public sealed class RookiePanel : WeaponOffer
{
    public override void OnEnter()
    {
        base.OnEnter();
        SetData();
    }

    public override void SetData() => Offer(WeaponSets.Airdrop);

    public void btn_AdFreeClick() => Hub.ShowRewardAD(EventTypeEnum.AdRookieWeapon);

    /// <summary>The video has paid out.</summary>
    public void Ad8CallBack()
    {
        Grant();
        // Hides the airdrop's button once the grant is made, so it no longer invites a second
        // claim.
        UIController.Instance.btn_Airdrop.SetActive(false);
        Pop();
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        btn_AdFree.BindClick(btn_AdFreeClick);
        Listeners.Add(EventTypeEnum.AdRookieWeapon, Ad8CallBack);
    }
}
