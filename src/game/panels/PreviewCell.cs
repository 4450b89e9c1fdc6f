namespace Holvane.Game.Panels;

/// <summary>A list cell with a live view of a model. The model and its camera are on only while the cell is.</summary>
public abstract class PreviewCell : Component
{
    /// <summary>The previews, one child for each position of the list.</summary>
    [Wired] public Transform DisplayContent = null!;

    /// <summary>The position that the cell shows; -1 until it is given one.</summary>
    public int mItemDataIndex = -1;

    /// <summary>Brings the cell in line with the save.</summary>
    /// <returns>Whether it shows its model.</returns>
    protected abstract bool Refresh();

    protected override void OnSwitchOn() => StartRoutine(ShowPreview());

    protected override void OnSwitchOff()
    {
        if (mItemDataIndex >= 0)
            DisplayContent.Child(mItemDataIndex).SetActive(false);
    }

    // A recycled cell is switched on before it learns its new position.
    private IEnumerator<Wait> ShowPreview()
    {
        yield return Wait.EndOfFrame;
        if (mItemDataIndex >= 0 && Refresh())
            DisplayContent.Child(mItemDataIndex).SetActive(true);
    }
}
