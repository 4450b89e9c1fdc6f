using System.Runtime.InteropServices;

namespace Holvane.Engine.Meshes;

/// <summary>Makes the stand-in for a mesh that is seen from so far that its finest triangles cover no pixel.</summary>
public static class MeshCoarsener
{
    /// <summary>
    /// How far, as a share of the grain, a corner may stay off the common point to keep to its own face. Without that an emblem
    /// would sink into its sail; with much more the seams would open.
    /// </summary>
    private const float Relief = 0.12f;

    /// <summary>Draws together the corners within each cube of a grid, and drops the triangles that this leaves without area.</summary>
    /// <param name="grain">The side of a cube.</param>
    public static Mesh Coarsen(Mesh mesh, float grain)
    {
        var corners = mesh.Vertices;
        var cubeOf = new int[corners.Length];
        var cubes = new Dictionary<Vector3, int>();
        var sums = new List<Vector4>();
        for (var i = 0; i < corners.Length; i++)
        {
            // The grid has a wall through the origin, so that a mast or a limb built round an axis keeps its thickness.
            var cube = Vector3.Round(corners[i].Position / grain, MidpointRounding.ToNegativeInfinity);
            if (cubes.TryAdd(cube, sums.Count))
                sums.Add(default);
            CollectionsMarshal.AsSpan(sums)[cubeOf[i] = cubes[cube]] += new Vector4(corners[i].Position, 1);
        }

        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        var placeOf = new int[corners.Length];
        Array.Fill(placeOf, -1);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = mesh.Indices.Slice(i, 3);
            var (a, b, c) = (cubeOf[triangle[0]], cubeOf[triangle[1]], cubeOf[triangle[2]]);
            if (a == b || b == c || c == a)
                continue;

            foreach (var index in triangle)
            {
                if (placeOf[index] < 0)
                {
                    var sum = sums[cubeOf[index]];
                    placeOf[index] = vertices.Count;
                    vertices.Add(MovedTo(corners[index], sum.AsVector3() / sum.W, grain * Relief));
                }

                indices.Add(placeOf[index]);
            }
        }

        return new([.. vertices], [.. indices]);
    }

    private static Vertex MovedTo(in Vertex corner, Vector3 point, float relief) => corner with
    {
        Position = point + corner.Normal * Math.Clamp(Vector3.Dot(corner.Position - point, corner.Normal), -relief, relief),
    };
}
