using System.Globalization;

namespace Holvane.Game.Ui.Home;

// The level list. Position i is level i; the cell in the middle is the selected one.
public sealed partial class StagePanel
{
    private const float ScrollDistance = 188;
    private const float FadeDistance = 500;
    private const float SmallestCell = 0.2f;

    /// <summary>The level list.</summary>
    [Wired] public ListView listView2 = null!;

    /// <summary>The backgrounds of a level that is passed, one that is locked, and the next to play.</summary>
    [Wired] public Sprite[] array_LevelSprite = new Sprite[3];

    /// <summary>Lets the list rest on levels that have not been reached.</summary>
    public bool unLockLevel;

    private static int LevelCount => DataManager.Instance.list_LevelData.Count;

    /// <summary>The table's last row is a spacer, like its first.</summary>
    private static int LastLevel => LevelCount - 2;

    /// <summary>The level that the list opens on; once the last level is won, it is that one again.</summary>
    internal static int NextLevel => Math.Min(Save.completeLevel + 1, LastLevel);

    public void SetUnLockLevel(bool b) => unLockLevel = b;

    public void MoveToLevel(string index) =>
        listView2.MovePanelToItemIndex(int.Parse(index, CultureInfo.InvariantCulture), ScrollDistance);

    /// <summary>For developers: visits every level.</summary>
    public IEnumerator<Wait> TestLevel()
    {
        for (var i = 0; i < LevelCount; i++)
        {
            listView2.MovePanelToItemIndex(i, ScrollDistance);
            yield return Wait.Seconds(2);
        }
    }

    public ListCell? OnGetItemByIndex(ListView listView, int index)
    {
        if (index < 0 || index >= LevelCount)
            return null;

        var cell = listView.TakeCell("level");
        var item = cell.Get<LevelItem>();
        if (cell.IsNew)
            item.Init();
        item.SetItemData(DataManager.Instance.GetItemDataByIndex(DataManager.Instance.list_LevelData, index), index);
        return cell;
    }

    /// <summary>Brings the stars of the level before the selected one up to date.</summary>
    public void RefreshLevelList()
    {
        var level = Hub.nowLevel - 1;
        listView2.ShownCell(level)?.Get<LevelItem>().SetStarCount(Save.list_LevelStarCount[level], extra: false);
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.F))
            StartRoutine(TestLevel());

        LimitSelection();
        if (!unLockLevel && listView2.NearestIndex > NextLevel)
            listView2.SnapTo(NextLevel);
    }

    protected override void OnAfterFrame()
    {
        if (!listView2.IsOn)
            return;

        listView2.Refresh();
        // The selected level is the next to play even when the table has no further level, so it looks like one.
        var next = NextLevel;
        foreach (var cell in listView2.ShownCells)
        {
            var item = cell.Get<LevelItem>();
            var presence = Math.Clamp(1 - MathF.Abs(cell.DistanceFromSnap) / FadeDistance, SmallestCell, 1);
            item.mContentRootObj.Get<CanvasGroup>().Alpha = presence;
            item.mContentRootObj.Transform.LocalScale = new(presence, presence, 1);
            item.bg.Get<Image>().Sprite = array_LevelSprite[cell.Index == next ? 2 : cell.Index < next ? 0 : 1];
        }
    }

    private void LimitSelection()
    {
        listView2.LowestSnapIndex = 1;
        listView2.HighestSnapIndex = unLockLevel ? LastLevel : NextLevel;
    }

    private void ScrollToNextLevel()
    {
        LimitSelection();
        listView2.MovePanelToItemIndex(NextLevel, ScrollDistance);
        listView2.FinishSnapImmediately();
    }
}
