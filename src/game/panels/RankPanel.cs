using Holvane.Game.Ui.Home;

namespace Holvane.Game.Panels;

/// <summary>A leaderboard of invented players, on which the player climbs with every new star.</summary>
public sealed class RankPanel : FadingPanel
{
    public const string RowTemplate = "item_Rank";

    /// <summary>The rows in view that rank below the player. The player's own row lies over the next.</summary>
    public const int RowsBehind = 5;

    private const int RowsClimbed = 50;
    private const float ClimbSeconds = 1.5f;
    private const float ScrollSpeed = 2500;
    private const float TickSeconds = 0.1f;

    /// <summary>Its first item is the last rank.</summary>
    [Wired] public ListView rankListView = null!;

    /// <summary>The pace of the scroll and of the ticks, by the seconds since the climb began.</summary>
    [Wired] public Curve curve = null!;

    /// <summary>The player's own row.</summary>
    [Wired] public RankItem MyRank = null!;

    /// <summary>The seconds since the climb began, and since its last tick.</summary>
    public float tempTime;

    public float tempTime2;

    private static SaveData Save => SaveData.Instance;

    public override void OnEnter()
    {
        base.OnEnter();
        StartRoutine(WaitEndOfFrame());
    }

    /// <summary>Fills the board once the list has had its first run.</summary>
    public IEnumerator<Wait> WaitEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        SetMyData();
    }

    public ListCell? OnGetItemByIndex(ListView listView, int index)
    {
        if (index < 0 || index >= Save.totalRank)
            return null;

        var cell = listView.TakeCell(RowTemplate);
        var row = cell.Get<RankItem>();
        if (cell.IsNew)
            row.Init();
        row.SetItemData(index);
        return cell;
    }

    public void SetMyData()
    {
        var stars = Save.list_LevelStarCount.Sum();
        var ranksBehind = (int)MathF.Round(stars / RankItem.StarsPerRank);
        var isClimbing = stars != Save.lastTotalStar;
        MyRank.Show(Save.PlayerName, UIController.Instance.FlagOf(Save.Country), stars, Save.NowRank);
        MyRank.text_Up!.SetActive(isClimbing);
        MyRank.image_Rank!.SetActive(isClimbing);

        var lowestShown = ranksBehind - RowsBehind;
        if (!isClimbing)
        {
            rankListView.MovePanelToItemIndex(lowestShown);
            return;
        }

        Climb(Save.totalRank - ranksBehind, stars);
        rankListView.MovePanelToItemIndex(lowestShown - RowsClimbed);
        rankListView.SnapTo(lowestShown, ScrollSpeed);
    }

    /// <summary>Ticks in step with the scroll.</summary>
    public void UpdateListItem()
    {
        tempTime += Clock.Delta;
        tempTime2 += Clock.Delta;
        if (tempTime2 <= TickSeconds / curve.At(tempTime))
            return;
        AudioManager.Instance.PlaySound(AudioType.名次);
        tempTime2 = 0;
    }

    protected override void OnFirstRun()
    {
        rankListView.Init(ListView.Unbounded, OnGetItemByIndex);
        rankListView.SpeedCurve = curve;
        rankListView.IsDraggable = false;
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.X))
            rankListView.IsDraggable = false;
    }

    /// <summary>Counts up to the new rank and then saves it, whether or not the panel is still open.</summary>
    private void Climb(int rank, int stars)
    {
        var oldRank = Save.NowRank;
        tempTime = tempTime2 = 0;
        this.StopTweens();
        Tween.Value(this, 0, oldRank - rank, ClimbSeconds, counter =>
        {
            var places = (int)MathF.Round(counter);
            MyRank.ShowRank(oldRank - places);
            MyRank.text_Up!.Text = "+" + places.ToText();
            UpdateListItem();
        }).Then(() => (Save.NowRank, Save.lastTotalStar) = (rank, stars));
    }
}
