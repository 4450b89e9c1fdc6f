namespace Holvane.Engine.Scene;

/// <summary>
/// Makes live copies of a tree, dormant or live. Creation and switch-on hooks have run when a call returns.
/// See <see cref="TreeCopier"/> for what a copy takes over.
/// </summary>
public static class Template
{
    public const string CopySuffix = "(Clone)";

    /// <summary>A copy below <paramref name="parent"/>, or as a root, with the template's local pose.</summary>
    public static SceneObject Instantiate(this SceneObject template, Transform? parent = null) =>
        BringToLife(template.Copy(template.Name + CopySuffix), parent);

    /// <summary>A copy as a root, at a pose in the world.</summary>
    public static SceneObject Instantiate(this SceneObject template, Vector3 position, Quaternion rotation)
    {
        var copy = template.Copy(template.Name + CopySuffix);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        return BringToLife(copy, null);
    }

    /// <summary>A dormant copy, to build into another template.</summary>
    public static SceneObject Copy(this SceneObject template, string? name = null)
    {
        var copy = TreeCopier.Copy(template);
        copy.Name = name ?? template.Name;
        return copy;
    }

    private static SceneObject BringToLife(SceneObject copy, Transform? parent)
    {
        if (parent is null)
            return World.Current.Add(copy);

        copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }
}
