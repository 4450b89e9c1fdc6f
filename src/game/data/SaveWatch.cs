namespace Holvane.Game.Data;

/// <summary>
/// Notices any change of what the player keeps, by comparing the state with a copy of it taken at the last look. Most
/// members announce nothing when they change, so a copy is the one way to see every change, whoever makes it. Every public
/// member of the save is watched but those marked <see cref="SavedAtOnceAttribute"/>. The watching code is written from the
/// members of the save, like the copy's (see <see cref="SaveSnapshot"/>), so that a look reads each member directly and
/// allocates nothing; a member added later stops the game at start-up until the code is written anew, and one of a kind
/// that cannot be watched cannot be written at all.
/// </summary>
internal sealed partial class SaveWatch
{
    /// <summary>Whether the copy has taken on a state yet: the first look always finds a change.</summary>
    private bool hasLooked;

    static SaveWatch() => SaveSnapshot.EnsureWrittenFromTheSave();

    /// <summary>Whether the state differs from the copy, which then takes on the state.</summary>
    public bool HasChanged(SaveData save)
    {
        // Every member is brought up to date, not only the first that differs.
        var changed = !hasLooked;
        hasLooked = true;
        return Follow(save) | changed;
    }

    private static bool Follows<T>(ref T copy, T value)
    {
        if (SavedValue.Same(copy, value))
            return false;
        copy = value;
        return true;
    }

    private static bool Follows(ref float copy, float value)
    {
        if (SavedValue.Same(copy, value))
            return false;
        copy = value;
        return true;
    }

    private static bool Follows(ref double copy, double value)
    {
        if (SavedValue.Same(copy, value))
            return false;
        copy = value;
        return true;
    }

    private static bool Follows(ref DateTime copy, DateTime value)
    {
        if (SavedValue.Same(copy, value))
            return false;
        copy = value;
        return true;
    }

    /// <summary>A list is compared item by item, and its copy refilled in place, so that following it costs nothing.</summary>
    private static bool FollowsList<T>(ref List<T>? copy, List<T>? value)
    {
        if (SavedValue.SameList(copy, value))
            return false;

        if (value is null)
        {
            copy = null;
            return true;
        }

        copy ??= new(value.Count);
        copy.Clear();
        copy.AddRange(value);
        return true;
    }
}
