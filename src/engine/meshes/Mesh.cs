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
        Measure();
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; private set; }

    /// <summary>The most that the wind moves any corner, in units of the mesh (see <see cref="Wind"/>).</summary>
    public float MostSway { get; private set; }

    /// <summary>Counts the rewrites, so that whoever keeps a copy of the vertices knows when it is stale.</summary>
    public int Revision { get; private set; }

    /// <summary>The one exception to never changing: the mesh that a <see cref="SkinnedRenderer"/> keeps for itself.</summary>
    internal void Rewrite(ReadOnlySpan<Vertex> moved)
    {
        moved.CopyTo(vertices);
        Measure();
        Revision++;
    }

    private void Measure()
    {
        Bounds = Bounds.Empty;
        var flutter = 0;
        foreach (var vertex in vertices)
        {
            Bounds = Bounds.Including(vertex.Position);
            flutter = Math.Max(flutter, vertex.Flutter);
        }

        MostSway = flutter / 255f * Wind.MostReach;
    }
}
