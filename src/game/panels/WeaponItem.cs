/*
 * Fills one shop row from a weapon's data and sells that weapon for coins. SetItemData must run
 * before a click, since the price and ID come from it. RefreshData derives the row's look from the
 * saved list of owned weapons, and Buy changes that list before calling it again.
 */
using Holvane.Game.Services;
using Holvane.Game.Ui.Home;

namespace Holvane.Game.Panels;

/// <summary>One row of the weapon shop.</summary>
public sealed class WeaponItem : PreviewCell
{
    private const string TooFewCoinsText = "1047";

    public int ID;
    [Wired] public Label text_Money = null!;
    [Wired] public Label text_Power = null!;
    [Wired] public Label text_Bullet = null!;
    [Wired] public Button btn_Buy = null!;

    /// <summary>Marks a weapon that the player owns.</summary>
    [Wired] public SceneObject obj_Got = null!;

    [Wired] public TextureView rawImage_Gun = null!;

    /// <summary>The row's background when the weapon is owned.</summary>
    [Wired] public Sprite sprite_Got = null!;

    /// <summary>The row's background when it is not.</summary>
    [Wired] public Sprite sprite_NotGot = null!;

    public WeaponData weaponData = new();

    public void Init() => btn_Buy.BindClick(btn_BuyClick);

    public void SetItemData(WeaponData itemData, RenderTexture tex, int itemIndex)
    {
        (mItemDataIndex, weaponData, ID) = (itemIndex, itemData, itemData.Id);
        rawImage_Gun.Texture = tex;
        text_Bullet.Text = itemData.Bullet.ToText();
        text_Power.Text = itemData.Power.ToText();
        text_Money.Text = itemData.Money.ToText();
        // Comes after ID is set, because ownership is looked up by it.
        RefreshData();
    }

    public void RefreshData()
    {
        // Read from the save each time, so a weapon gained through an offer also shows as owned
        // after a refresh.
        var isOwned = SaveData.Instance.List_WeaponGot.Contains(ID);
        Get<Image>().Sprite = isOwned ? sprite_Got : sprite_NotGot;
        obj_Got.Active = isOwned;
        btn_Buy.SetActive(!isOwned);
        text_Money.SetActive(!isOwned);
    }

    public void btn_BuyClick()
    {
        // Coins equal to the price are enough: 500 coins buy a weapon for 500 and leave 0.
        if (SaveData.Instance.Money < weaponData.Money)
            EventCenter.Broadcast(EventTypeEnum.ShowTips, DataManager.Instance.GetLocalText(TooFewCoinsText));
        else
            Buy();
        UIController.Instance.Enter();
    }

    protected override bool Refresh()
    {
        RefreshData();
        // True for unowned weapons too, whereas a trophy cell returns true only once its trophy is
        // won.
        return true;
    }

    private void Buy()
    {
        var save = SaveData.Instance;
        save.Money -= weaponData.Money;
        // Keeps an ID from being listed twice.
        if (!save.List_WeaponGot.Contains(ID))
            save.List_WeaponGot.Add(ID);
        // Restores ascending order after the append: owning 0 and 3, then buying 2, gives 0, 2, 3.
        save.List_WeaponGot.Sort();
        // Runs after the list has changed, so the price and the buy button disappear at once.
        RefreshData();
        UIController.Instance.StagePage.SelectWeapon(ID);
        AudioManager.Instance.PlaySound(AudioType.解锁新枪);

        // The reasons read "purchase" and "bought in the shop".
        LogServerManager.Instance.LogMoneyChange(weaponData.Money, "购买" + weaponData.Name);
        LogServerManager.Instance.LogItemChange(weaponData.Name, "商店购买");
    }
}
