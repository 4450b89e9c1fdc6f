namespace Holvane.Content.Templates.Kit;

/// <summary>Shrinks its object about its pivot as the window narrows.</summary>
public sealed class UprightScale : Component
{
    public float Least = 0.75f;

    protected override void OnAfterFrame() => Transform.LocalScale = new(float.Lerp(1, Least, WindowShape.Narrowness));
}
