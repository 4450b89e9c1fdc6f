namespace Holvane.Engine.Rendering;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshRenderer : Component
{
    [Wired] public Mesh Mesh = null!;
    public Material Material = Material.Default;

    /// <summary>Multiplies this one object's colours, without costing it its place in a batch.</summary>
    public Color Tint = Color.White;

    public bool CastsShadow = true;

    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, Material? material = null) => (Mesh, Material) = (mesh, material ?? Material.Default);

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.WorldMatrix);
}
