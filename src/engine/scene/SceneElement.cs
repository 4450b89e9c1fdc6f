using System.Diagnostics.CodeAnalysis;

namespace Holvane.Engine.Scene;

/// <summary>A scene object, its transform or one of its components: from any of them the others are one step away.</summary>
public abstract class SceneElement
{
    /// <summary>The object this belongs to; an object belongs to itself.</summary>
    public abstract SceneObject Owner { get; }

    public Transform Transform => Owner.OwnTransform;

    public bool IsDestroyed => Owner.WasDestroyed;

    /// <summary>Switches the whole object on or off.</summary>
    public void SetActive(bool active) => Owner.Active = active;

    /// <summary>The object's first component of a kind.</summary>
    public T? Find<T>() where T : class
    {
        var components = Owner.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T found)
                return found;
        }

        return null;
    }

    /// <summary>The object's first component of a kind that it must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw Lacks(typeof(T).Name);

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Owner.Add(new T());

    /// <summary>The first component of a kind on the object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Transform.Parent?.FindAbove<T>();

    /// <summary>The first component of a kind on the object or below it, depth first.</summary>
    public T? FindBelow<T>(bool includeOff = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i);
            if ((includeOff || child.Owner.Active) && child.FindBelow<T>(includeOff) is { } found)
                return found;
        }

        return null;
    }

    public T GetBelow<T>() where T : class => FindBelow<T>(includeOff: true) ?? throw Lacks(typeof(T).Name);

    /// <summary>Every component of a kind on the object and below it, in tree order.</summary>
    public List<T> AllBelow<T>(bool includeOff = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeOff);
        return found;
    }

    /// <summary>The descendant at a path of child names such as "bg/PopPanel".</summary>
    public Transform? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i);
            if (name.SequenceEqual(child.Owner.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }

        return null;
    }

    public Transform GetChild(string path) => FindChild(path) ?? throw Lacks($"child \"{path}\"");

    public override string ToString() => Transform.Parent is { } parent ? $"{parent}/{Owner.Name}" : Owner.Name;

    private void Collect<T>(List<T> found, bool includeOff) where T : class
    {
        foreach (var component in Owner.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (includeOff || Transform.Child(i).Owner.Active)
                Transform.Child(i).Collect(found, includeOff);
        }
    }

    private InvalidOperationException Lacks(string what) => new($"\"{this}\" has no {what}.");
}

public static class SceneElementExtensions
{
    /// <summary>Whether a reference leads to something: neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    /// <summary>Gives a name to something in the middle of a declared tree, so that a field can be wired to it.</summary>
    public static T As<T>(this T element, out T name) where T : SceneElement => name = element;
}
