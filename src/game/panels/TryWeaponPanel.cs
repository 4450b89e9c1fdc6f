/*
 * Offers a random trial weapon that the player lacks and equips it once the rewarded video reports
 * back. The button and the listener are tied by the AdTryWeapon event, which leads to Ad7CallBack.
 */
using Holvane.Game.Battle.Weapons;
using Holvane.Game.Ui.Hud;

namespace Holvane.Game.Panels;

/// <summary>Lends a weapon for the battle that is on, for a video. Nothing in the game opens it.</summary>
public sealed class TryWeaponPanel : WeaponOffer
{
    private const float StartHeight = -700;
    private const float SlideSeconds = 0.2f;

    public override void OnEnter()
    {
        Transform.LocalScale = Vector3.One;
        Window.SetLocalPositionY(StartHeight);
        Window.TweenLocalY(0, SlideSeconds);
        Hub.CantMoveScreen = true;
        SetData();
    }

    public override void OnExit()
    {
        // The panel is scaled to zero only when the tween ends, which is why OnEnter has to
        // restore the scale.
        Window.TweenLocalY(0, SlideSeconds).Then(() => Transform.LocalScale = Vector3.Zero);
        Hub.CantMoveScreen = false;
    }

    public override void SetData() => OfferOneOf(Unowned(WeaponSets.Trial));

    public void btn_AdClick() => Hub.ShowRewardAD(EventTypeEnum.AdTryWeapon);

    /// <summary>The video has paid out.</summary>
    public void Ad7CallBack()
    {
        HidePreview();
        // Equips without calling Grant, so the weapon is not added to the saved list of owned
        // ones.
        BattlePanel.Current.Equip(WeaponIndex);
        Pop();
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        btn_AdFree.BindClick(btn_AdClick);
        Listeners.Add(EventTypeEnum.AdTryWeapon, Ad7CallBack);
    }
}
