namespace Holvane.Game.Ui.Home;

/// <summary>One cell of the level list.</summary>
public sealed class LevelItem : Component
{
    [Wired] public Label text_Level = null!;

    /// <summary>The lit stars; the grandparent of the first is the group of them all.</summary>
    [Wired] public List<SceneObject> starList = [];

    /// <summary>All that is seen of the cell; it carries a canvas group.</summary>
    [Wired] public SceneObject mContentRootObj = null!;

    /// <summary>Carries the image of the cell's background.</summary>
    [Wired] public Transform bg = null!;

    /// <summary>The position in the list that the cell shows.</summary>
    public int mItemDataIndex = -1;

    /// <summary>Runs when a cell is first used; a level's cell has nothing to bind.</summary>
    public void Init() { }

    public void SetItemData(LevelData itemData, int itemIndex)
    {
        var save = SaveData.Instance;
        mItemDataIndex = itemIndex;
        text_Level.Text = itemData.Id.ToText();
        SetStarCount(save.list_LevelStarCount[itemIndex], extra: itemIndex == StagePanel.NextLevel);

        // The first and the last cell are spacers.
        mContentRootObj.Active = itemIndex != 0 && itemIndex != DataManager.Instance.list_LevelData.Count - 1;
    }

    /// <param name="extra">Shows the empty stars of a level that has none yet.</param>
    public void SetStarCount(int count, bool extra)
    {
        starList[0].Transform.Parent!.Parent!.SetActive(count != 0 || extra);
        for (var i = 0; i < starList.Count; i++)
            starList[i].Active = i < count;
    }
}
