namespace ZeqFrameWork;

/// <summary>Finds and attaches the parts of a tree.</summary>
public static class NodeHelper
{
    /// <summary>The direct child with a name, or else the first that the same search finds below each child in turn.</summary>
    public static Transform? FindTheChildNode(SceneObject goParent, string chiildName) =>
        goParent.FindChild(chiildName)
        ?? goParent.Transform.Children.Select(child => FindTheChildNode(child.Owner, chiildName))
            .FirstOrDefault(found => found is not null);

    public static void AddChildNodeToParentNode(Transform parents, Transform child)
    {
        child.SetParent(parents, keepWorldPose: false);
        child.InitTransformLocal();
    }
}
