using Holvane.Game.Ui.Home;

namespace Holvane.Game.Panels;

/// <summary>A pop-up that offers one weapon, shown live with its figures through the weapon shop's preview of it.</summary>
public abstract class WeaponOffer : UIBase
{
    [Wired] public TextureView rawImage_Weapon = null!;
    [Wired] public Label text_Bullet = null!;
    [Wired] public Label text_Power = null!;

    /// <summary>Takes the weapon after a video.</summary>
    [Wired] public Button btn_AdFree = null!;

    [Wired] public Button btn_No = null!;

    /// <summary>The weapon on offer.</summary>
    public int WeaponIndex;

    /// <summary>The preview that has been switched on for it.</summary>
    private SceneObject? tempObj;

    protected static GameManager Hub => GameManager.Instance;

    /// <summary>Chooses the weapon and shows it.</summary>
    public abstract void SetData();

    public virtual void btn_NoClick()
    {
        HidePreview();
        Pop();
    }

    protected static List<int> Unowned(IEnumerable<int> weapons) => [.. weapons.Except(SaveData.Instance.List_WeaponGot)];

    protected override void OnFirstRun() => btn_No.BindClick(btn_NoClick);

    protected void OfferOneOf(List<int> candidates)
    {
        if (candidates.Count > 0)
            Offer(candidates[Dice.Int(0, candidates.Count)]);
    }

    protected void Offer(int weapon)
    {
        HidePreview();
        WeaponIndex = weapon;
        tempObj = UIController.Instance.Page<WeaponPanel>(UIPanelType.WeaponPanel).WeaponContent.Child(weapon).Owner;
        tempObj.Active = true;
        rawImage_Weapon.Texture = tempObj.GetBelow<Camera>().TargetTexture;

        var row = DataManager.Instance.list_WeaponData[weapon];
        text_Bullet.Text = row.Bullet.ToText();
        text_Power.Text = row.Power.ToText();
    }

    protected void HidePreview() => tempObj?.SetActive(false);

    /// <summary>Makes the weapon the player's own, and the one chosen for the next battle.</summary>
    protected void Grant()
    {
        var owned = SaveData.Instance.List_WeaponGot;
        if (!owned.Contains(WeaponIndex))
            owned.Add(WeaponIndex);
        UIController.Instance.StagePage.SelectWeapon(WeaponIndex);
        HidePreview();
    }
}
