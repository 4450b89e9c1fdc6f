namespace Holvane.Engine.Ui;

/// <summary>Finds what lies under a point of the canvas.</summary>
internal static class HitTest
{
    /// <summary>The object in front that catches the pointer there, unless a group above it has been disarmed.</summary>
    public static Transform? Target(Canvas canvas, Vector2 point)
    {
        var hit = Front(canvas.Transform, point);
        for (var node = hit; node != null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is { IsOn: true, Interactable: false })
                return null;
        }

        return hit;
    }

    /// <summary>The nearest object from <paramref name="node"/> up that has a live component of the kind.</summary>
    public static Transform? HolderOf<T>(Transform? node)
    {
        while (node != null && !Has<T>(node))
            node = node.Parent;
        return node;
    }

    public static bool Has<T>(Transform node)
    {
        foreach (var component in node.Owner.ComponentList)
        {
            if (component is T && component.IsOn)
                return true;
        }

        return false;
    }

    private static Transform? Front(Transform node, Vector2 point)
    {
        if (InterfaceSystem.IsHidden(node) || node.Find<CanvasGroup>() is { IsOn: true, BlocksPointer: false })
            return null;

        if (node.Find<Mask>() is not { IsOn: true } mask || mask.Rect.CanvasArea.Contains(point))
        {
            for (var i = node.ChildCount - 1; i >= 0; i--)
            {
                if (Front(node.Child(i), point) is { } hit)
                    return hit;
            }
        }

        return node is UiRect rect && Catches(rect) && rect.Area.Contains(rect.FromCanvas(point)) ? node : null;
    }

    private static bool Catches(UiRect rect) =>
        Has<IPointerHandler>(rect) || rect.Find<Graphic>() is { IsOn: true, TakesPointer: true };
}
