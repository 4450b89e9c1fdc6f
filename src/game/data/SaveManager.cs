namespace Holvane.Game.Data;

/// <summary>Makes the save on first launch and writes it whenever the player leaves or returns.</summary>
public sealed partial class SaveManager : Component
{
    /// <summary>Writes the whole state. A failure is told to the player once and tried again; the old file stays whole.</summary>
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

    protected override void OnAppQuit() => Save();
}
