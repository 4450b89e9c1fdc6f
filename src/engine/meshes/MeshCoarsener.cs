using System.Runtime.InteropServices;

namespace Holvane.Engine.Meshes;

/// <summary>
/// Makes the stand-in for a mesh that is seen from so far that its finest triangles cover no pixel. That is wanted in the midst
/// of a battle, so it keeps its buffers from one mesh to the next.
/// </summary>
public sealed class MeshCoarsener
{
    /// <summary>
    /// How far, as a share of the grain, a corner may stay off the common point to keep to its own face. Without that an emblem
    /// would sink into its sail; with much more the seams would open.
    /// </summary>
    private const float Relief = 0.12f;

    private readonly Dictionary<Vector3, int> cubes = [];
    private readonly List<Vector4> sums = [];
    private readonly List<(int Cube, int Place)> fates = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Of the mesh last coarsened.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Draws together the corners within each cube of a grid, and drops the triangles left without area.</summary>
    /// <param name="grain">The side of a cube.</param>
    public void Coarsen(Mesh mesh, float grain)
    {
        SortIntoCubes(mesh, grain);
        vertices.Clear();
        indices.Clear();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = mesh.Indices.Slice(i, 3);
            var (a, b, c) = (fates[triangle[0]].Cube, fates[triangle[1]].Cube, fates[triangle[2]].Cube);
            if (a == b || b == c || c == a)
                continue;

            foreach (var index in triangle)
            {
                ref var fate = ref CollectionsMarshal.AsSpan(fates)[index];
                if (fate.Place < 0)
                {
                    fate.Place = vertices.Count;
                    vertices.Add(MovedTo(mesh.Vertices[index], sums[fate.Cube].AsVector3() / sums[fate.Cube].W, grain * Relief));
                }

                indices.Add(fate.Place);
            }
        }
    }

    private static Vertex MovedTo(in Vertex corner, Vector3 point, float relief) => corner with
    {
        Position = point + corner.Normal * Math.Clamp(Vector3.Dot(corner.Position - point, corner.Normal), -relief, relief),
    };

    private void SortIntoCubes(Mesh mesh, float grain)
    {
        cubes.Clear();
        sums.Clear();
        fates.Clear();
        foreach (ref readonly var corner in mesh.Vertices)
        {
            // The grid has walls through the origin, so that a mast or a limb built round an axis keeps its thickness.
            var cube = Vector3.Round(corner.Position / grain, MidpointRounding.ToNegativeInfinity);
            if (!cubes.TryGetValue(cube, out var number))
            {
                cubes[cube] = number = sums.Count;
                sums.Add(default);
            }

            sums[number] += new Vector4(corner.Position, 1);
            fates.Add((number, Place: -1));
        }
    }
}
