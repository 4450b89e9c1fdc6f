using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Holvane.Engine.Scene;

/// <summary>
/// Deep-copies a tree. Each component is made by its parameterless constructor and then takes over the original's fields
/// and properties: references into the tree point to the copies, arrays, lists and <see cref="ICloneable"/> values are
/// copied, and anything else (meshes, clips, sprites) is shared. Private readonly fields, events, routines and tweens
/// are working state: they stay as the constructor left them.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = new();

    private readonly Dictionary<SceneElement, SceneElement> copies = [];
    private readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new TreeCopier();
        var root = copier.CopyStructure(original);
        foreach (var (from, to) in copier.components)
        {
            foreach (var field in CopiedFields.GetOrAdd(from.GetType(), FindCopiedFields))
                field.SetValue(to, copier.Translate(field.GetValue(from)));
        }

        return root;
    }

    private static FieldInfo[] FindCopiedFields(Type type) =>
        type == typeof(Component) ? [] : [.. FindCopiedFields(type.BaseType!), .. type.GetFields(OwnMembers).Where(IsCopied)];

    private static bool IsCopied(FieldInfo field)
    {
        var isOwnState = field is { IsPrivate: true, IsInitOnly: true } && !field.IsDefined(typeof(CompilerGeneratedAttribute));
        var isEvent = field.DeclaringType!.GetEvent(field.Name, OwnMembers) is not null;
        return !isOwnState && !isEvent && field.FieldType != typeof(Routine) && field.FieldType != typeof(Tween);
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
        IList { IsFixedSize: false } or IDictionary => TranslateItems(Activator.CreateInstance(value.GetType(), value)!),
        _ => value,
    };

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
