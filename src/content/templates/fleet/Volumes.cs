namespace Holvane.Content.Templates.Fleet;

/// <summary>The unseen volumes that rays and the warning line look for.</summary>
internal static class Volumes
{
    public static SceneObject Trigger(string name, int layer, Vector3 size, Vector3 centre = default) =>
        new SceneObject(name) { Layer = layer }.With(new BoxCollider(size, centre) { IsTrigger = true });

    /// <summary>
    /// How far beyond what is drawn the scope rises, on every side: enough to raise it as the sight closes on a target, too
    /// little to raise it over the open water between two ships.
    /// </summary>
    public const float ViewAreaMargin = 6;

    /// <summary>A cube on which the scope rises.</summary>
    public static SceneObject ViewArea(float side, Vector3 centre = default) =>
        Trigger("ViewArea", Layers.ViewArea, new(side), centre);

    /// <summary>The box on which the scope rises over something drawn within these bounds.</summary>
    public static SceneObject ViewArea(Bounds drawn) =>
        Trigger("ViewArea", Layers.ViewArea, drawn.Size + new Vector3(ViewAreaMargin * 2), drawn.Centre);
}
