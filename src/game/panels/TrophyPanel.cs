/*
 * Shows the trophies as rows of three cells and runs the clock behind their payouts. The first run
 * pads the saved lists, starts the countdown and sizes the list view, which gets its rows from
 * OnGetItemByIndex. The cells share List_TrophyTime with the countdown: a collection adds seconds
 * there, and each tick takes one away.
 */
using Holvane.Game.Services;

namespace Holvane.Game.Panels;

/// <summary>The trophy room: every trophy, three to a row, and the countdown that rests them.</summary>
public sealed class TrophyPanel : UIBase
{
    public const string RowTemplate = "item_TrophyRow";
    public const int TrophiesInARow = 3;

    /// <summary>For each trophy, a model with a camera that draws it into a texture.</summary>
    [Wired] public List<SceneObject> list_DisplayTrophy = [];

    /// <summary>The texture of each trophy's view.</summary>
    [Wired] public List<RenderTexture> list_RenderTrophy = [];

    [Wired] public ListView listView2 = null!;

    /// <summary>The number of trophies.</summary>
    public int mListItemTotalCount;

    private static List<TrophyData> Table => DataManager.Instance.list_TrophyData;

    /// <summary>Awards a trophy, fully rested.</summary>
    public void GetTrophy(int i)
    {
        SaveData.Instance.List_TrophyGet[i] = true;
        Log.Info($"{Table[i].Time}");
        SaveData.Instance.List_TrophyTime[i] = 0;

        // The reason reads "trophy won".
        LogServerManager.Instance.LogItemChange($"Trophy{i}", "奖杯获得");
    }

    public ListCell? OnGetItemByIndex(ListView listView, int index)
    {
        if (index < 0)
            return null;

        var cell = listView.TakeCell(RowTemplate);
        var row = cell.Get<TrophyListItem>();
        // A reused row already has its click handlers bound, so only a new one is initialised.
        if (cell.IsNew)
            row.Init();
        for (var column = 0; column < TrophiesInARow; column++)
        {
            var (item, position) = (row.mItemList[column], index * TrophiesInARow + column);
            // With 7 trophies, row 2 covers positions 6 to 8: 6 is filled, while 7 and 8 are
            // hidden and never looked up.
            item.SetActive(position < mListItemTotalCount);
            if (position < mListItemTotalCount)
                item.SetItemData(DataManager.Instance.GetItemDataByIndex(Table, position), list_RenderTrophy[position], position);
        }

        return cell;
    }

    protected override void OnFirstRun()
    {
        var save = SaveData.Instance;
        // Only missing entries are added, so saved progress stays as it is when the table is
        // longer than the save.
        while (save.List_TrophyGet.Count < Table.Count)
            save.List_TrophyGet.Add(false);
        while (save.List_TrophyTime.Count < Table.Count)
            save.List_TrophyTime.Add(0);

        StartRoutine(CountDown());
        mListItemTotalCount = Table.Count;
        // Rounds up to count a part-filled last row: 7 trophies give (7 + 2) / 3 = 3 rows.
        listView2.Init((mListItemTotalCount + TrophiesInARow - 1) / TrophiesInARow, OnGetItemByIndex);
    }

    private static IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            var secondsInUse = SaveData.Instance.List_TrophyTime;
            for (var i = 0; i < secondsInUse.Count; i++)
            {
                // Stops at zero, so the 60 seconds of one collection are free again after 60
                // ticks.
                if (secondsInUse[i] > 0)
                    secondsInUse[i]--;
            }
        }
    }
}
