using Holvane.Game.Services;
using Holvane.Game.Ui.Home;

namespace Holvane.Game.Panels;

/// <summary>One trophy in the trophy room. Once won it pays coins on demand, out of a budget of seconds that refills.</summary>
public sealed class TrophyItem : PreviewCell
{
    private const int SecondsPerCollection = 60;
    private const int FlyingCoins = 2;

    public int ID;
    public TrophyData data = new();

    /// <summary>What the cell shows of a trophy that has been won.</summary>
    [Wired] public SceneObject Found = null!;

    /// <summary>What it shows of one that has not.</summary>
    [Wired] public SceneObject NotFound = null!;

    [Wired] public Label text_AddMoney = null!;

    /// <summary>The seconds in use.</summary>
    [Wired] public Label text_Progress = null!;

    /// <summary>The level that awards the trophy.</summary>
    [Wired] public Label text_TrophyLevel = null!;

    [Wired] public Button button_AddMoney = null!;

    /// <summary>The share of the budget that is free.</summary>
    [Wired] public Image image_Progress = null!;

    [Wired] public TextureView rawImage_Trophy = null!;

    /// <summary>The seconds that one collection uses.</summary>
    public int onetime = SecondsPerCollection;

    /// <summary>The whole budget.</summary>
    public int totalSeconds;

    private int secondsShown = -1;

    private int SecondsInUse
    {
        get => SaveData.Instance.List_TrophyTime[ID];
        set => SaveData.Instance.List_TrophyTime[ID] = value;
    }

    public void Init() => button_AddMoney.BindClick(button_AddMoneyClick);

    public void SetItemData(TrophyData itemData, RenderTexture tex, int itemIndex)
    {
        (mItemDataIndex, ID, data) = (itemIndex, itemData.Id, itemData);
        rawImage_Trophy.Texture = tex;
        var trophy = DataManager.Instance.list_TrophyData[ID];
        totalSeconds = trophy.Time;
        text_AddMoney.Text = $"+{trophy.Money}";
        if (DataManager.Instance.list_LevelData.Find(level => level.TrophyLevel == ID + 1) is { } awarding)
            text_TrophyLevel.Text = awarding.Id.ToText();
        RefreshState();
    }

    public void RefreshState()
    {
        onetime = SecondsPerCollection;
        Found.Active = SaveData.Instance.List_TrophyGet[mItemDataIndex];
        NotFound.Active = !Found.Active;
    }

    public void button_AddMoneyClick()
    {
        if (onetime >= totalSeconds - SecondsInUse)
        {
            UIManager.Instance.PushPanel(UIPanelType.RefreshTrophyPanel);
            return;
        }

        UIController.Instance.AddMoney(data.Money, FlyingCoins);

        // The reason reads "trophy N pays".
        LogServerManager.Instance.LogMoneyChange(data.Money, $"奖杯{ID}加钱");
        SecondsInUse += onetime;
    }

    protected override bool Refresh()
    {
        RefreshState();
        return Found.Active;
    }

    protected override void OnFrame()
    {
        if (!SaveData.Instance.List_TrophyGet[ID])
            return;

        image_Progress.Fill = (totalSeconds - SecondsInUse) / (float)totalSeconds;
        if (secondsShown == SecondsInUse)
            return;

        secondsShown = SecondsInUse;
        text_Progress.Text = secondsShown == 0 ? "" : $"{secondsShown}s";
    }
}
