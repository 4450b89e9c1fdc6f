namespace Holvane.Content.Templates.Kit;

/// <summary>Shrinks its object about its pivot as the window narrows.</summary>
public sealed class UprightScale : Component
{
    public float Most = 1;
    public float Least = 0.75f;

    protected override void OnAfterFrame() => Transform.LocalScale = new(float.Lerp(Most, Least, WindowShape.Narrowness));
}
