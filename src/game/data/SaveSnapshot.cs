namespace Holvane.Game.Data;

/// <summary>
/// Deep copies of the state, taken on the main thread so that another thread can make the text and write it while play goes
/// on. The copying code is written from the members of the save (see <see cref="SaveMember.Shape"/>), so that it reads and
/// sets each member directly; it refuses to run once a member has been added, removed or changed without being written anew.
/// </summary>
/// <remarks>
/// A layout that has not changed since the last copy is not copied again: the copy made then is handed on. That is safe
/// because nothing changes a copy once it is made, and the layout is compared with that copy, member by member, first.
/// </remarks>
internal sealed partial class SaveSnapshot
{
    /// <summary>The copies of the last snapshot, by the record that they were copied from.</summary>
    private Dictionary<object, object> kept = new(ReferenceEqualityComparer.Instance);

    /// <summary>The copies of the snapshot being made, which become <see cref="kept"/> once it is done.</summary>
    private Dictionary<object, object> keeping = new(ReferenceEqualityComparer.Instance);

    /// <exception cref="NotSupportedException">The save has changed since this code was written from it.</exception>
    public static void EnsureWrittenFromTheSave()
    {
        if (SaveMember.Shape(typeof(SaveData)) != WrittenFrom)
        {
            throw new NotSupportedException(
                "The members of the save have changed since its copy and its watch were written: run the tests of the save, which write them anew.");
        }
    }

    public SaveData Of(SaveData state)
    {
        keeping.Clear();
        var copy = Copy(state);
        (kept, keeping) = (keeping, kept);
        keeping.Clear();
        return copy;
    }

    private T? Kept<T>(T from) where T : class => kept.GetValueOrDefault(from) as T;

    private T Keep<T>(T from, T copy) where T : class
    {
        keeping[from] = copy;
        return copy;
    }

    private static TList? CopyList<TList, T>(TList? from) where TList : List<T>, new()
    {
        if (from is null)
            return null;

        // Filled as a plain list, so that an observable one announces nothing.
        var copy = new TList { Capacity = from.Count };
        ((List<T>)copy).AddRange(from);
        return copy;
    }
}

/// <summary>Whether two values of the save are the same, as the file would write them.</summary>
internal static class SavedValue
{
    /// <summary>Bit by bit, so that 0 and -0, which the file tells apart, differ, and a NaN is the same as itself.</summary>
    public static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    public static bool Same(double a, double b) => BitConverter.DoubleToInt64Bits(a) == BitConverter.DoubleToInt64Bits(b);

    /// <summary>The kind too, which the file writes and equality ignores.</summary>
    public static bool Same(DateTime a, DateTime b) => a.Ticks == b.Ticks && a.Kind == b.Kind;

    public static bool Same<T>(T a, T b) => EqualityComparer<T>.Default.Equals(a, b);

    public static bool SameList<T>(List<T>? a, List<T>? b)
    {
        if (a is null || b is null)
            return a == b;
        if (a.Count != b.Count)
            return false;
        for (var i = 0; i < a.Count; i++)
        {
            if (!EqualityComparer<T>.Default.Equals(a[i], b[i]))
                return false;
        }

        return true;
    }
}
