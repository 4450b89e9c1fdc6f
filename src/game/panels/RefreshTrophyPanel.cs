namespace Holvane.Game.Panels;

/// <summary>Offers to refill the budget of every trophy for a video.</summary>
public sealed class RefreshTrophyPanel : UIBase
{
    [Wired] public Button btn_AD = null!;
    [Wired] public Button btn_No = null!;

    public void btn_YesClick() => GameManager.Instance.ShowRewardAD((int)EventTypeEnum.AdRefreshTrophy);

    public void btn_NoClick() => Pop();

    /// <summary>The video has paid out.</summary>
    public void Ad3CallBack()
    {
        var secondsInUse = SaveData.Instance.List_TrophyTime;
        for (var i = 0; i < secondsInUse.Count; i++)
            secondsInUse[i] = 0;
        Pop();
    }

    protected override void OnFirstRun()
    {
        btn_AD.BindClick(btn_YesClick);
        btn_No.BindClick(btn_NoClick);
        Listeners.Add(EventTypeEnum.AdRefreshTrophy, Ad3CallBack);
    }
}
