namespace Holvane.Engine.Meshes;

/// <summary>
/// Triangles that never change, shared by everything that shows them. A triangle a, b, c faces along
/// Cross(b - a, c - a), which is clockwise as seen from outside.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = Bounds.Empty;
}
