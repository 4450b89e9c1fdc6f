using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Holvane.Desktop.Graphics;

/// <summary>
/// Collects some of the frame's showings and draws them in order, neighbours of one mesh and material in one call.
/// </summary>
internal sealed class DrawList(Gpu gpu, GpuCache<Mesh, GpuMesh> meshes)
{
    private readonly uint buffer = gpu.Gl.GenBuffer();
    private readonly List<long> order = [];
    private readonly List<int> chosen = [];
    private readonly List<Instance> instances = [];

    public bool IsEmpty => chosen.Count == 0;

    public void Add(int index, long sortKey)
    {
        chosen.Add(index);
        order.Add(sortKey);
    }

    /// <summary>Draws the list and empties it.</summary>
    /// <param name="prepare">Called before the first mesh of each material.</param>
    /// <param name="isUpsideDown">The shader mirrors everything, which turns the triangles' fronts to the back.</param>
    public void Flush(ReadOnlySpan<Showing> all, Action<Material>? prepare = null, bool isUpsideDown = false)
    {
        var gl = gpu.Gl;
        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(chosen));
        foreach (var index in chosen)
            instances.Add(all[index].Instance);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);

        Material? prepared = null;
        for (int first = 0, end = 0; first < chosen.Count; first = end)
        {
            ref readonly var showing = ref all[chosen[first]];
            while (end < chosen.Count && all[chosen[end]].BatchesWith(showing))
                end++;

            if (showing.Material != prepared)
            {
                prepared = showing.Material;
                gpu.Switch(EnableCap.CullFace, !prepared.IsTwoSided);
                prepare?.Invoke(prepared);
            }

            var mesh = meshes[showing.Mesh];
            mesh.CatchUpWith(showing.Mesh);
            gl.FrontFace(showing.IsMirrored == isUpsideDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            mesh.Draw(first, end - first);
        }

        gl.Disable(EnableCap.CullFace);
        order.Clear();
        chosen.Clear();
        instances.Clear();
    }
}
