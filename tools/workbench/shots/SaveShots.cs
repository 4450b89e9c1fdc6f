namespace Holvane.Workbench.Shots;

/// <summary>What the player is told when the game cannot be saved.</summary>
internal static class SaveShots
{
    [Shot("unsaved")]
    private static void CannotSave(PhotoSession session)
    {
        var game = session.LaunchGame();

        // A folder where the next save is drafted stands in for a disk that refuses it.
        Directory.CreateDirectory(GameDefines.SAVEDATA_FILENAME + ".new");
        game.Save.Money += 100;
        game.Run(0.9f);
        session.Capture("home");
        Directory.Delete(GameDefines.SAVEDATA_FILENAME + ".new");
    }
}
