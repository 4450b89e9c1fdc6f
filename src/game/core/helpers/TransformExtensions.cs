namespace Holvane.Game.Core.Helpers;

/// <summary>Shorthands for changing one part of a pose and for searching a tree.</summary>
public static class TransformExtensions
{
    public static void SetPositionX(this Transform trans, float x) => trans.Position = trans.Position with { X = x };

    public static void SetPositionY(this Transform trans, float y) => trans.Position = trans.Position with { Y = y };

    public static void SetPositionZ(this Transform trans, float z) => trans.Position = trans.Position with { Z = z };

    public static void SetLocalPositionX(this Transform trans, float x) =>
        trans.LocalPosition = trans.LocalPosition with { X = x };

    public static void SetLocalPositionY(this Transform trans, float y) =>
        trans.LocalPosition = trans.LocalPosition with { Y = y };

    public static void SetLocalPositionZ(this Transform trans, float z) =>
        trans.LocalPosition = trans.LocalPosition with { Z = z };

    /// <summary>Puts the transform exactly on its parent: no offset, no turn, scale one.</summary>
    public static void InitTransformLocal(this Transform trans)
    {
        trans.LocalPosition = Vector3.Zero;
        trans.LocalScale = Vector3.One;
        trans.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Switches on the object and its direct children.</summary>
    public static void ActivateWithChildren(this Transform trans)
    {
        trans.SetActive(true);
        for (var i = 0; i < trans.ChildCount; i++)
            trans.Child(i).SetActive(true);
    }

    /// <summary>The first child with a name; when recursive, each child's subtree is searched before the next child.</summary>
    public static Transform? GetChildByName(this Transform transform, string name, bool recursive, bool includeInactive)
    {
        foreach (var child in transform.Children)
        {
            if (!includeInactive && !child.Owner.Active)
                continue;
            if (child.Owner.Name == name)
                return child;
            if (recursive && child.GetChildByName(name, recursive, includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The nearest descendant with a tag, searched breadth first.</summary>
    public static Transform? FindChild_ByTag(this Transform trans, string tagName)
    {
        var waiting = new Queue<Transform>(trans.Children);
        while (waiting.TryDequeue(out var next))
        {
            if (next.Owner.Tag == tagName)
                return next;
            foreach (var child in next.Children)
                waiting.Enqueue(child);
        }

        return null;
    }
}
