namespace Holvane.Game.Panels;

/// <summary>One row of the trophy room.</summary>
public sealed class TrophyListItem : Component
{
    /// <summary>The row's cells, from left to right.</summary>
    [Wired] public List<TrophyItem> mItemList = [];

    public void Init() => mItemList.ForEach(static item => item.Init());
}
