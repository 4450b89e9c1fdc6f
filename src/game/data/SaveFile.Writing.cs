namespace Holvane.Game.Data;

// Writing. Besides the fixed save points, every change reaches the file within a second, so that a crash costs the
// player nothing they have seen paid; and a save that fails is told to the player, and tried again until it succeeds.
// The frame only copies the state; the text is made and written by the writer, off the main thread.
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

    /// <summary>The id of the toast that says that saving works again.</summary>
    private const string SavedAgainText = "save.again";

    /// <summary>How long a quit waits for the last write before it gives up on it.</summary>
    private static readonly TimeSpan LongestQuitWait = TimeSpan.FromSeconds(30);

    private readonly SaveWatch watch = new();
    private readonly SaveSnapshot snapshot = new();
    private readonly TimeProvider clock = World.Current.Host.Clock;
    private readonly SaveWriter writer = new(
        GameDefines.SAVEDATA_FILENAME, World.Current.Host.Settings.SaveKey, World.Current.Host.WritesInBackground);

    /// <summary>The state holds changes that the file lacks, and that no write under way carries.</summary>
    private bool isBehind;

    private long firstChange;
    private long lastChange;

    /// <summary>Saving has failed since it last succeeded; the player has been told, or is about to be.</summary>
    private bool isFailing;

    /// <summary>The toast to show at the next frame, if any.</summary>
    private string? toTell;

    private long nextTry;

    /// <summary>
    /// Copies the whole state and has the copy written, now or on the writer's thread. It never touches the backup, which is
    /// kept at launch.
    /// </summary>
    public void Write()
    {
        SaveData current = State;

        // What is copied now is what the next look compares with.
        watch.HasChanged(current);
        isBehind = false;
        // The player was told at launch that this run is not saved: the file that could not be read is left as it was.
        if (isBlocked)
            return;

        writer.Post(snapshot.Of(current));
        TakeOutcomes();
    }

    /// <summary>Waits until the last write is on disk, as a quit must, and reports how it went.</summary>
    public void Flush()
    {
        if (!writer.Flush(LongestQuitWait))
            Report($"The game gave up waiting for the save to reach {path}.");
        TakeOutcomes();
    }

    /// <summary>Looks for changes once a frame, and writes them when they have settled or waited long enough.</summary>
    public void WriteWhenDue()
    {
        // Nothing has been read yet, so nothing can have changed.
        if (state is null)
            return;

        TakeOutcomes();
        var now = clock.GetTimestamp();
        if (watch.HasChanged(state))
        {
            if (!isBehind)
                firstChange = now;
            (isBehind, lastChange) = (true, now);
        }

        if (toTell is not null)
            Tell();

        var isDue = isFailing
            ? now >= nextTry
            : Since(lastChange) >= QuietSeconds || Since(firstChange) >= LongestWaitSeconds;
        if (isBehind && isDue)
            Write();
    }

    /// <summary>Learns how the writes since the last look went: a failure is tried again, a success after one is told.</summary>
    private void TakeOutcomes()
    {
        while (writer.TryTakeOutcome(out var problem))
        {
            if (problem is not null)
            {
                Fail(problem);
                continue;
            }

            if (!isFailing)
                continue;
            isFailing = false;
            toTell = SavedAgainText;
            Report($"The game is saved to {path} again.");
        }
    }

    /// <summary>Keeps the changes for another try, and tells of the trouble once until a save succeeds again.</summary>
    private void Fail(string problem)
    {
        isBehind = true;
        nextTry = clock.GetTimestamp() + (long)(RetrySeconds * clock.TimestampFrequency);
        if (isFailing)
            return;

        (isFailing, toTell) = (true, CannotSaveText);
        Report(problem + " The game will keep trying.");
    }

    /// <summary>
    /// The toast goes out from a frame, never from the write itself, which may come before the home screen listens or in
    /// the background.
    /// </summary>
    private void Tell()
    {
        var id = toTell!;
        toTell = null;
        if (DataManager.Instance.GetLocalText(id) is { } text)
            EventCenter.Broadcast(EventTypeEnum.ShowTips, text);
    }

    private double Since(long moment) => clock.GetElapsedTime(moment).TotalSeconds;
}
