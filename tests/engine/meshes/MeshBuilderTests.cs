/*
 * Builds one solid with each shape method of MeshBuilder and checks the triangles that come out.
 * Solids pairs a recipe with the volume worked out by hand, Names feeds its keys to the theory,
 * and the test looks the recipe up again by name. A new shape needs only a new entry.
 */
namespace Holvane.Tests.Engine.Meshes;

public class MeshBuilderTests
{
    private static readonly Paint Any = Color.White;
    private static readonly Vector3 Aside = new(5, -3, 2);
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes follow from the plain formulas. The pyramid is 3 × 3 × 2 / 3 = 6, and the torus,
    /// with ring radius 2 and tube radius 0.5, is 2π² × 2 × 0.25 = π². The L-shaped outline has an
    /// area of 3, so mirrored it gives 3 × 2 for the scale × 2 copies = 12. Its negative scale
    /// would also turn the faces inside out if the winding were not put right.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Aside, new(1, 2, 3), Any, new(10, 20, 30)), 6),
        ["pyramid"] = (b => b.TaperedBox(Aside, new(3, 2, 3), Vector2.Zero, Any), 6),
        ["bevelled box"] = (b => b.BevelledBox(Aside, new(2, 2, 2), 0.1f, Any), 7.9f),
        ["beam"] = (b => b.Beam(Aside, Aside + Vector3.UnitY * 3, 1, 2, Any), 6),
        ["cone"] = (b => b.Cone(Aside, Aside - Vector3.UnitY * 3, 1, 0, Any, 40), MathF.PI),
        ["ellipsoid"] = (b => b.Smooth(s => s.Ellipsoid(Aside, new(1, 2, 3), Any, 40)), 8 * MathF.PI),
        ["torus"] = (b => b.Torus(Aside, 2, 1, Any, 40, 40), MathF.PI * MathF.PI),
        ["lathe from the top"] = (b => b.Lathe([new(1, 2), new(1, 0)], Any, 40), MathF.Tau),
        ["tube"] = (b => b.Tube([new(0, 0, 0), new(0, 5, 0), new(0, 10, 1)], 1, Any, 40), 10.1f * MathF.PI),
        ["concave outline"] = (b => b.Extrude(Ell, 2, Any), 6),
        ["bevelled, reversed outline"] = (b => b.ExtrudeSideways([.. Enumerable.Reverse(Ell)], 2, Any, 0.05f), 5.98f),
        ["mirrored"] =
            (b => b.Mirrored(m => m.At(Aside, new(0, 30, 0), new Vector3(1, -2, 1), s => s.ExtrudeUp(Ell, 0, 1, Any))), 12),
        ["around"] = (b => b.Around(Vector3.UnitY, 3, a => a.Box(Aside, Vector3.One, Any)), 3),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var mesh = new MeshBuilder().Add(Solids[name].Shape).Build();
        var edges = new List<(Vector3 From, Vector3 To)>();
        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var first = mesh.Vertices[mesh.Indices[i]];
            var (a, b, c) =
                (first.Position, mesh.Vertices[mesh.Indices[i + 1]].Position, mesh.Vertices[mesh.Indices[i + 2]].Position);
            // The winding gives the true face normal. The limit of 0.9 allows about 25 degrees,
            // enough for smoothed normals that lean away from their flat face.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a).Normalized, first.Normal) > 0.9f, "Normal and winding disagree.");
            edges.AddRange([(a, b), (b, c), (c, a)]);
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
        }

        // In a closed surface each edge is walked once in either direction by the two faces that
        // share it, so the set of edges equals the set of reversed ones.
        Assert.True(edges.ToHashSet().SetEquals(edges.Select(edge => (edge.To, edge.From))), "An edge has no neighbour.");
        // The 2 percent covers round shapes: a circle of 40 sides loses about 0.4 percent of its
        // area.
        Assert.Equal(Solids[name].Volume, volume, Solids[name].Volume * 0.02f);
    }
}
