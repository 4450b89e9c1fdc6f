namespace Holvane.Game.Data;

/// <summary>Makes the save on first launch and writes it whenever the player leaves or returns.</summary>
public sealed partial class SaveManager : Component
{
    /// <summary>
    /// Has the whole state written: it is copied now, and written at once or on the writer's thread. A failure is told to the
    /// player once and tried again; the old file stays whole.
    /// </summary>
    public static void Save()
    {
        Log.Info("Save");
        SaveFile.OfThisRun.Write();
    }

    protected override void OnCreate()
    {
        Owner.SurviveLoads();
        SaveFile.OfThisRun.CreateIfMissing();
    }

    protected override void OnAppFocus(bool focused) => Save();

    /// <summary>The process may end as soon as this returns, so the last write must be on disk by then.</summary>
    protected override void OnAppQuit()
    {
        Save();
        SaveFile.OfThisRun.Flush();
    }
}
