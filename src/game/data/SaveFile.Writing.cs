namespace Holvane.Game.Data;

// Writing. Besides the fixed save points, every change reaches the file within a second, so that a crash costs the
// player nothing they have seen paid; and a save that fails is told to the player, and tried again.
internal sealed partial class SaveFile
{
    /// <summary>Changes that come closer together than this are written together.</summary>
    private const double QuietSeconds = 0.2;

    /// <summary>However long changes go on coming, the file is never further behind than this and a frame.</summary>
    private const double LongestWaitSeconds = 0.8;

    /// <summary>How often a save that failed is tried again.</summary>
    private const double RetrySeconds = 5;

    /// <summary>The id of the toast that says the game cannot be saved.</summary>
    private const string CannotSaveText = "save.failed";

    private readonly SaveWatch watch = new();
    private readonly TimeProvider clock = World.Current.Host.Clock;

    /// <summary>The state holds changes that the file lacks.</summary>
    private bool isBehind;

    private long firstChange;
    private long lastChange;

    /// <summary>Saving has failed since it last succeeded; the player has been told, or is about to be.</summary>
    private bool isFailing;

    private bool mustTell;
    private long nextTry;

    /// <summary>Writes the whole state now. It never touches the backup, which is kept at launch.</summary>
    public void Write()
    {
        SaveData current = State;

        // What is written now is what the next look compares with.
        watch.HasChanged(current);
        if (isBlocked)
        {
            Fail($"The game was not saved: the unreadable {path} is still in the way.");
            return;
        }

        try
        {
            IOHelper.CreateDirectory(GameDefines.SAVEDATA_DIRECTORY);
            IOHelper.SetData(path, current);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Fail($"The game could not be saved to {path}: {error.Message}");
            return;
        }

        isBehind = false;
        if (isFailing)
            Report($"The game is saved to {path} again.");
        isFailing = false;
    }

    /// <summary>Looks for changes once a frame, and writes them when they have settled or waited long enough.</summary>
    public void WriteWhenDue()
    {
        // Nothing has been read yet, so nothing can have changed.
        if (state is null)
            return;

        var now = clock.GetTimestamp();
        if (watch.HasChanged(state))
        {
            if (!isBehind)
                firstChange = now;
            (isBehind, lastChange) = (true, now);
        }

        if (mustTell)
            Tell();

        var isDue = isFailing
            ? now >= nextTry
            : Since(lastChange) >= QuietSeconds || Since(firstChange) >= LongestWaitSeconds;
        if (isBehind && isDue)
            Write();
    }

    /// <summary>Keeps the changes for another try, and tells of the trouble once until a save succeeds again.</summary>
    private void Fail(string problem)
    {
        isBehind = true;
        nextTry = clock.GetTimestamp() + (long)(RetrySeconds * clock.TimestampFrequency);
        if (isFailing)
            return;

        (isFailing, mustTell) = (true, true);
        Report(problem + " The game will keep trying.");
    }

    /// <summary>
    /// The toast goes out from a frame, never from the write itself, which may come before the home screen listens or in
    /// the background.
    /// </summary>
    private void Tell()
    {
        mustTell = false;
        if (DataManager.Instance.GetLocalText(CannotSaveText) is { } text)
            EventCenter.Broadcast(EventTypeEnum.ShowTips, text);
    }

    private double Since(long moment) => clock.GetElapsedTime(moment).TotalSeconds;
}
