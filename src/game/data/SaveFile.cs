namespace Holvane.Game.Data;

/// <summary>
/// The save file as one run sees it. No trouble with the disk stops the game, and nothing that might still be
/// the player's progress is ever written over.
/// </summary>
internal sealed partial class SaveFile
{
    private static readonly PerRun<SaveFile> Shared = new(() => new());

    private readonly string path = GameDefines.SAVEDATA_FILENAME;
    private SaveData? state;

    /// <summary>An unreadable file could not be moved out of the way, so writing would destroy it.</summary>
    private bool isBlocked;

    public static SaveFile OfThisRun => Shared.Value;

    public SaveData State => state ??= Load();

    /// <summary>
    /// Reads the save, or gives a new player one; a save that is missing beside a backup is made from the backup. If it
    /// cannot be written, the run goes on all the same.
    /// </summary>
    public void CreateIfMissing() => _ = State;

    private static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void Report(string line) => World.Current.Host.ErrorOutput.WriteLine(line);
}
