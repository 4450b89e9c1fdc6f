using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Holvane.Engine.Scene;

/// <summary>
/// Deep-copies a tree. Each component is made by its parameterless constructor and then takes over the original's fields
/// and properties: references into the tree point to the copies, arrays, lists and <see cref="ICloneable"/> values are
/// copied, and anything else (meshes, clips, sprites) is shared. Private readonly fields, events, routines and tweens
/// are working state: they stay as the constructor left them. A list or a map is copied into a new one of its own kind, made
/// by its parameterless constructor, which a program compiled ahead of time keeps only for the kinds named here.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = new();
    private static readonly Type[] CopiedCollections = [typeof(List<>), typeof(Dictionary<,>), typeof(OrderedDictionary<,>)];

    private readonly Dictionary<SceneElement, SceneElement> copies = [];
    private readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new TreeCopier();
        var root = copier.CopyStructure(original);
        foreach (var (from, to) in copier.components)
        {
            foreach (var field in CopiedFieldsOf(from))
                field.SetValue(to, copier.Translate(field.GetValue(from)));
        }

        return root;
    }

    private static FieldInfo[] CopiedFieldsOf(Component component)
    {
        var type = component.GetType();
        if (!CopiedFields.TryGetValue(type, out var fields))
            CopiedFields[type] = fields = FindCopiedFields(type);
        return fields;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification =
        "Each class between a component and Component is a component too, whose members Component's annotation keeps.")]
    private static FieldInfo[] FindCopiedFields([DynamicallyAccessedMembers(Component.ReflectedMembers)] Type type)
    {
        if (type == typeof(Component))
            return [];

        List<FieldInfo> fields = [.. FindCopiedFields(type.BaseType!)];
        foreach (var field in type.GetFields(OwnMembers))
        {
            var isOwnState = field is { IsPrivate: true, IsInitOnly: true }
                && !field.IsDefined(typeof(CompilerGeneratedAttribute));
            var isEvent = type.GetEvent(field.Name, OwnMembers) is not null;
            if (!isOwnState && !isEvent && field.FieldType != typeof(Routine) && field.FieldType != typeof(Tween))
                fields.Add(field);
        }

        return [.. fields];
    }

    private SceneObject CopyStructure(SceneObject original)
    {
        var copy = new SceneObject(original.Name, original.Transform.Copy())
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
        };
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        foreach (var component in original.ComponentList)
        {
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            twin.Enabled = component.Enabled;
            copies[component] = twin;
            components.Add((component, twin));
        }

        for (var i = 0; i < original.Transform.ChildCount; i++)
            CopyStructure(original.Transform.Child(i).Owner).Transform.SetParent(copy.Transform, keepWorldPose: false);
        return copy;
    }

    private object? Translate(object? value) => value switch
    {
        null or string or ValueType or Delegate => value,
        SceneElement element => copies.GetValueOrDefault(element, element),
        Array array => TranslateItems((IList)array.Clone()),
        ICloneable record => record.Clone(),
        IDictionary map => CopyMap(map),
        IList { IsFixedSize: false } list => TranslateItems(CopyList(list)),
        _ => value,
    };

    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor, typeof(List<>))]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Copyable admits only lists whose constructor is kept.")]
    private static IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(Copyable(list.GetType()))!;
        foreach (var item in list)
            copy.Add(item);
        return copy;
    }

    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor, typeof(Dictionary<,>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor, typeof(OrderedDictionary<,>))]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Copyable admits only maps whose constructor is kept.")]
    private static IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(Copyable(map.GetType()))!;
        foreach (DictionaryEntry entry in map)
            copy.Add(entry.Key, entry.Value);
        return copy;
    }

    /// <summary>The kind of a list or map to copy. Any other kind fails in every build, not only in the compiled one.</summary>
    private static Type Copyable(Type collection) =>
        collection.IsGenericType && CopiedCollections.Contains(collection.GetGenericTypeDefinition())
            ? collection
            : throw new NotSupportedException(
                $"A component's {collection} cannot be copied: make it a List, Dictionary or OrderedDictionary.");

    private object TranslateItems(object collection)
    {
        if (collection is IList list and not Array { Rank: > 1 })
        {
            for (var i = 0; i < list.Count && list[i] is not ValueType; i++)
                list[i] = Translate(list[i]);
        }

        return collection;
    }
}
