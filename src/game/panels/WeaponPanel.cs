namespace Holvane.Game.Panels;

/// <summary>The weapon shop: a row for every weapon on sale. It also holds the previews that the weapon offers show.</summary>
public sealed class WeaponPanel : UIBase
{
    public const string RowTemplate = "item_WeaponPanel";

    private const int StartingWeapon = 0;

    /// <summary>Child i is the preview of weapon i, with a camera that draws it into a texture.</summary>
    [Wired] public Transform WeaponContent = null!;

    /// <summary>The texture of each preview.</summary>
    [Wired] public List<RenderTexture> list_RenderWeapon = [];

    [Wired] public ListView listView2 = null!;

    /// <summary>How many weapons at the end of the table are not for sale.</summary>
    public int specialWeaponNum = 1;

    private int WeaponsOnSale => DataManager.Instance.list_WeaponData.Count - specialWeaponNum;

    public ListCell? OnGetItemByIndex(ListView listView, int index)
    {
        if (index < 0 || index >= WeaponsOnSale)
            return null;

        var weapon = DataManager.Instance.GetItemDataByIndex(DataManager.Instance.list_WeaponData, index);
        var cell = listView.TakeCell(RowTemplate);
        var row = cell.Get<WeaponItem>();
        if (cell.IsNew)
            row.Init();
        Log.Error($"{index}");
        row.SetItemData(weapon, list_RenderWeapon[index], index);
        return cell;
    }

    protected override void OnCreate()
    {
        var owned = SaveData.Instance.List_WeaponGot;
        if (owned.Count == 0)
            owned.Add(StartingWeapon);
        listView2.Init(WeaponsOnSale, OnGetItemByIndex);
    }
}
