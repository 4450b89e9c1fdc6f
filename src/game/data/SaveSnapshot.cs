using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Holvane.Game.Data;

/// <summary>
/// A deep copy of the state, taken on the main thread so that another thread can make the text and write it while play goes
/// on. Copying takes a small share of what making the text takes. Every member that the serializer writes is copied, found
/// the way it finds them; a kind of member that cannot be copied stops the game at its first save, not in silence.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2062", Justification = IOHelper.KeptWhole)]
[UnconditionalSuppressMessage("Trimming", "IL2067", Justification = IOHelper.KeptWhole)]
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = IOHelper.KeptWhole)]
[UnconditionalSuppressMessage("Trimming", "IL2072", Justification = IOHelper.KeptWhole)]
internal static class SaveSnapshot
{
    private static readonly Copier Whole = CopierFor(typeof(SaveData));

    /// <summary>Copies every field of an object at once, values and references alike, without running a constructor.</summary>
    private static readonly Func<object, object> Clone = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.NonPublic | BindingFlags.Instance)!
        .CreateDelegate<Func<object, object>>();

    public static SaveData Of(SaveData state) => (SaveData)Whole.Copy(state)!;

    private static Copier CopierFor(Type type)
    {
        if (type.IsAssignableTo(typeof(List<int>)))
            return new ListCopier<int>();
        if (type.IsAssignableTo(typeof(List<bool>)))
            return new ListCopier<bool>();
        if (IsUnchanging(type))
            return new SameCopier();
        if (ArgumentsOf(type, typeof(IDictionary<,>)) is [var key, var value] && IsUnchanging(key))
            return new MapCopier(CopierFor(value));
        if (ArgumentsOf(type, typeof(IList<>)) is [var item] && type.IsAssignableTo(typeof(IList)))
            return new AnyListCopier(CopierFor(item));
        if (type.Assembly == typeof(SaveData).Assembly && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null))
        {
            return new RecordCopier([.. SaveMember.Of(type).Select(member => (member, CopierFor(member.Type)))
                .Where(member => member.Item2 is not SameCopier)]);
        }

        throw new NotSupportedException($"The save cannot copy a {type}.");
    }

    /// <summary>Numbers, switches, dates, kinds and texts: a copy of the value is the value.</summary>
    public static bool IsUnchanging(Type type) =>
        type == typeof(string) || type.IsPrimitive || type.IsEnum || type == typeof(DateTime)
        || Nullable.GetUnderlyingType(type) is { } inner && IsUnchanging(inner);

    private static Type[]? ArgumentsOf(Type type, Type generic) =>
        (type.IsGenericType && type.GetGenericTypeDefinition() == generic ? type : null)?.GetGenericArguments()
        ?? type.GetInterfaces().FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == generic)
            ?.GetGenericArguments();

    private static object New(Type type) => Activator.CreateInstance(type)!;

    private abstract class Copier
    {
        public abstract object? Copy(object? value);
    }

    private sealed class SameCopier : Copier
    {
        public override object? Copy(object? value) => value;
    }

    /// <summary>The lists of numbers and switches, by far the most of what the save holds, copied without boxing.</summary>
    private sealed class ListCopier<T> : Copier
    {
        public override object? Copy(object? value)
        {
            if (value is not List<T> list)
                return null;
            if (list.GetType() == typeof(List<T>))
                return new List<T>(list);

            // Filled as a plain list, so that an observable one announces nothing.
            var copy = (List<T>)New(list.GetType());
            copy.AddRange(list);
            return copy;
        }
    }

    private sealed class AnyListCopier(Copier item) : Copier
    {
        public override object? Copy(object? value)
        {
            if (value is not IList list)
                return null;
            var copy = (IList)New(list.GetType());
            foreach (var each in list)
                copy.Add(item.Copy(each));
            return copy;
        }
    }

    private sealed class MapCopier(Copier entry) : Copier
    {
        public override object? Copy(object? value)
        {
            if (value is not IDictionary map)
                return null;
            var copy = (IDictionary)Activator.CreateInstance(map.GetType(), map.Count)!;
            foreach (DictionaryEntry each in map)
                copy.Add(each.Key, entry.Copy(each.Value));
            return copy;
        }
    }

    /// <summary>
    /// A record is copied whole at once, values and all, and then each member that holds more than a value is given a copy
    /// of its own. A property's hidden field is copied with the rest, and then set anew through the property.
    /// </summary>
    private sealed class RecordCopier((SaveMember Member, Copier Copier)[] deeper) : Copier
    {
        public override object? Copy(object? value)
        {
            if (value is null)
                return null;

            // A record that is a value is copied in its box, which the owner's member then takes.
            var copy = Clone(value);
            foreach (var (member, copier) in deeper)
                member.Set(copy, copier.Copy(member.Get(value)));
            return copy;
        }
    }
}
