namespace Holvane.Content.Templates.Fleet;

/// <summary>The unseen volumes that rays and the warning line look for.</summary>
internal static class Volumes
{
    public static SceneObject Trigger(string name, int layer, Vector3 size, Vector3 centre = default) =>
        new SceneObject(name) { Layer = layer }.With(new BoxCollider(size, centre) { IsTrigger = true });

    /// <summary>A cube on which the scope rises.</summary>
    public static SceneObject ViewArea(float side, Vector3 centre = default) =>
        Trigger("ViewArea", Layers.ViewArea, new(side), centre);
}
