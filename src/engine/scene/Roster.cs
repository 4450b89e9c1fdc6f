using System.Runtime.CompilerServices;

namespace Holvane.Engine.Scene;

/// <summary>
/// The components of one kind that are on, in order of creation. Walking it allocates nothing, and objects may be
/// made or switched meanwhile.
/// </summary>
public struct Roster<T> where T : class
{
    private readonly List<Component> members;
    private int index = -1;

    internal Roster(List<Component> members) => this.members = members;

    public readonly T Current => Unsafe.As<T>(members[index]);

    public readonly T? First => GetEnumerator() is var walk && walk.MoveNext() ? walk.Current : null;

    public readonly Roster<T> GetEnumerator() => new(members);

    public bool MoveNext()
    {
        while (++index < members.Count)
        {
            if (members[index].IsOn)
                return true;
        }

        return false;
    }

    public readonly List<T> ToList()
    {
        List<T> list = [];
        foreach (var member in this)
            list.Add(member);
        return list;
    }
}
