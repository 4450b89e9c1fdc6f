namespace Holvane.Game.Data;

public sealed partial class SaveManager
{
    /// <summary>Every change of the state reaches the file within a second, and a burst of changes is one write.</summary>
    protected override void OnFrame()
    {
        SaveFile.OfThisRun.WriteWhenDue();
        SaveFile.OfThisRun.TellWhatReadingFound();
    }
}
