using Holvane.Game.Battle.Weapons;
using Holvane.Game.Ui.Hud;

namespace Holvane.Game.Panels;

/// <summary>The ammunition has run out: buy a super weapon and fight on with it, or go on to the failure panel.</summary>
public sealed class SuperWeaponPanel : WeaponOffer
{
    [Wired] public Button btn_Purchase = null!;

    /// <summary>The price, and the coin beside it.</summary>
    [Wired] public Label text_Purchase = null!;

    [Wired] public Image img_Money = null!;

    /// <summary>The weapon can be bought for coins this time.</summary>
    public bool useMoney;

    /// <summary>The weapon whose price is asked: the best that the player lacks, whichever is on offer.</summary>
    public int id;

    private int Price => DataManager.Instance.list_WeaponData[id].Money;

    public override void OnEnter()
    {
        (id, useMoney) = (0, false);
        Hub.isPlaying = false;
        base.OnEnter();
        Hub.CantMoveScreen = true;
        SetData();
    }

    public override void OnExit()
    {
        base.OnExit();
        Hub.isPlaying = true;
    }

    public override void SetData()
    {
        var candidates = Unowned(WeaponSets.Super);
        if (candidates.Count == 0)
            return;

        var isInBattle = Hub.gameState == GameState.Battle;
        if (!isInBattle)
            AskPriceOf(candidates[^1]);
        btn_Purchase.SetActive(!isInBattle && useMoney);
        btn_AdFree.SetActive(isInBattle);
        btn_No.SetActive(true);
        OfferOneOf(candidates);
    }

    public void btn_PurchaseClick()
    {
        if (useMoney)
            Purchase1CallBack();
    }

    /// <summary>The purchase for coins.</summary>
    public void Purchase1CallBack()
    {
        SaveData.Instance.Money -= Price;
        Hub.gameState = GameState.Battle;
        FightOn();
    }

    public override void btn_NoClick()
    {
        Hub.CantMoveScreen = false;
        base.btn_NoClick();
        if (Hub.gameState != GameState.Battle)
            UIManager.Instance.PushPanel(UIPanelType.FailPanel);
    }

    public void btn_AdFreeClick() => Hub.ShowRewardAD(EventTypeEnum.AdFreeWeapon);

    /// <summary>The video has paid out.</summary>
    public void Ad4CallBack() => FightOn();

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        btn_Purchase.BindClick(btn_PurchaseClick);
        btn_AdFree.BindClick(btn_AdFreeClick);
        Listeners.Add(EventTypeEnum.AdFreeWeapon, Ad4CallBack);
    }

    /// <summary>Even a player who can afford it may buy only every other time, by chance.</summary>
    private void AskPriceOf(int weapon)
    {
        id = weapon;
        useMoney = SaveData.Instance.Money >= Price && Dice.Int(0, 2) == 1;
        img_Money.SetActive(useMoney);
        text_Purchase.Text = Price.ToText();
    }

    private void FightOn()
    {
        Hub.CantMoveScreen = false;
        Grant();
        BattlePanel.Current.Equip(WeaponIndex);
        Pop();
        BattlePanel.Current.ShowRadar();
        SetData();

        // Nobody sees the next offer, whose preview would otherwise be drawn all through the battle.
        HidePreview();
    }
}
