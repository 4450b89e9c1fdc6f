using System.Collections;
using System.Runtime.InteropServices;

namespace Holvane.Game.Data;

/// <summary>
/// Notices any change of what the player keeps, by comparing the state with a copy of it taken at the last look. Most
/// members announce nothing when they change, so a copy is the one way to see every change, whoever makes it. Every public
/// member of the save is watched, found as the serializer finds it, but those marked <see cref="SavedAtOnceAttribute"/>: a
/// member added later is watched with no further word, or, if it is of a kind that cannot be watched, stops the game at once.
/// A look takes microseconds, even with every level played.
/// </summary>
internal sealed class SaveWatch
{
    private static readonly SaveMember[] Watched = [.. SaveMember.Of(typeof(SaveData)).Where(member => !member.IsSavedAtOnce)];

    private readonly Follower[] followers = [.. Watched.Select(FollowerFor)];

    /// <summary>Whether the state differs from the copy, which then takes on the state.</summary>
    public bool HasChanged(SaveData save)
    {
        // Every member is brought up to date, not only the first that differs.
        var changed = false;
        for (var i = 0; i < Watched.Length; i++)
            changed |= followers[i].Follow(Watched[i].Get(save));
        return changed;
    }

    /// <exception cref="NotSupportedException">The member is of a kind that no follower can compare.</exception>
    private static Follower FollowerFor(SaveMember member)
    {
        if (member.Type.IsAssignableTo(typeof(List<int>)))
            return new ListFollower<int>();
        if (member.Type.IsAssignableTo(typeof(List<bool>)))
            return new ListFollower<bool>();
        if (SaveSnapshot.IsUnchanging(member.Type))
            return new ValueFollower();
        if (member.Type.IsAssignableTo(typeof(IList)) && member.Type.GetGenericArguments() is [var item]
            && SaveSnapshot.IsUnchanging(item))
            return new AnyListFollower();

        throw new NotSupportedException(
            $"{nameof(SaveData)}.{member.Name} cannot be watched: compare it here, or mark it [SavedAtOnce] and save wherever it changes.");
    }

    private abstract class Follower
    {
        /// <summary>Whether the value differs from the copy, which then takes it on.</summary>
        public abstract bool Follow(object? value);
    }

    /// <summary>A number, a switch, a date or a text. A text is compared by reference first, so an unchanged name costs nothing.</summary>
    private sealed class ValueFollower : Follower
    {
        private object? copy;

        public override bool Follow(object? value)
        {
            if (Equals(value, copy))
                return false;
            copy = value;
            return true;
        }
    }

    private sealed class ListFollower<T> : Follower where T : IEquatable<T>
    {
        private readonly List<T> copy = [];
        private bool wasMissing = true;

        public override bool Follow(object? value)
        {
            var list = value as List<T>;
            if (list is null == wasMissing && (list is null || CollectionsMarshal.AsSpan(list).SequenceEqual(CollectionsMarshal.AsSpan(copy))))
                return false;

            wasMissing = list is null;
            copy.Clear();
            if (list is not null)
                copy.AddRange(list);
            return true;
        }
    }

    /// <summary>A list of other plain values, compared item by item.</summary>
    private sealed class AnyListFollower : Follower
    {
        private readonly List<object?> copy = [];
        private bool wasMissing = true;

        public override bool Follow(object? value)
        {
            var list = value as IList;
            if (list is null == wasMissing && (list is null || IsSame(list)))
                return false;

            wasMissing = list is null;
            copy.Clear();
            if (list is not null)
                copy.AddRange(list.Cast<object?>());
            return true;
        }

        private bool IsSame(IList list)
        {
            if (list.Count != copy.Count)
                return false;
            for (var i = 0; i < copy.Count; i++)
            {
                if (!Equals(list[i], copy[i]))
                    return false;
            }

            return true;
        }
    }
}
