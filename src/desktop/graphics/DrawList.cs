using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Holvane.Desktop.Graphics;

/// <summary>
/// Collects some of the frame's showings and draws them in order, neighbours of one mesh and material in one call.
/// </summary>
internal sealed class DrawList(Gpu gpu, GpuCache<Mesh, MeshDetails> meshes)
{
    /// <summary>A batch is parted, so that its distant end is drawn coarser, where that saves this many triangles.</summary>
    private const int TrianglesWorthACall = 800;

    private const int UsualMost = 2048;

    private readonly uint buffer = gpu.Gl.GenBuffer();
    private readonly List<long> order = new(UsualMost);
    private readonly List<(int Index, int Level)> chosen = new(UsualMost);
    private readonly List<Instance> instances = new(UsualMost);

    public bool IsEmpty => chosen.Count == 0;

    /// <param name="grain">The size, in the world, of details that would not be missed.</param>
    public void Add(ReadOnlySpan<Showing> all, int index, long sortKey, float grain = 0)
    {
        var level = MeshDetails.LevelFor(all[index].Mesh, grain / all[index].Scale);
        chosen.Add((index, level));
        order.Add(sortKey * MeshDetails.Levels + level);
    }

    /// <summary>Draws the list and empties it.</summary>
    /// <param name="prepare">Called before each batch, with its material and the box round all of it.</param>
    /// <param name="isUpsideDown">The shader mirrors everything, which turns the triangles' fronts to the back.</param>
    public void Flush(ReadOnlySpan<Showing> all, Action<Material, Bounds>? prepare = null, bool isUpsideDown = false)
    {
        var gl = gpu.Gl;
        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(chosen));
        foreach (var (index, _) in chosen)
            instances.Add(all[index].Instance);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);

        for (int first = 0, end = 0; first < chosen.Count; first = end)
        {
            ref readonly var showing = ref all[chosen[first].Index];
            var bounds = Bounds.Empty;
            while (end < chosen.Count && all[chosen[end].Index].BatchesWith(showing))
                bounds = bounds.Including(all[chosen[end++].Index].Bounds);

            prepare?.Invoke(showing.Material, bounds);
            gpu.Switch(EnableCap.CullFace, !showing.Material.IsTwoSided);
            gl.FrontFace(showing.IsMirrored == isUpsideDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            DrawBatch(showing.Mesh, first, end);
        }

        gl.Disable(EnableCap.CullFace);
        order.Clear();
        chosen.Clear();
        instances.Clear();
    }

    /// <summary>Draws showings of one mesh, which are sorted from fine to coarse.</summary>
    private void DrawBatch(Mesh mesh, int first, int end)
    {
        var details = meshes[mesh];
        for (var next = first; first < end; first = next)
        {
            var buffers = details[chosen[first].Level];
            while (next < end && (buffers.Triangles - details[chosen[next].Level].Triangles) * (end - next) < TrianglesWorthACall)
                next++;
            if (buffers.Triangles == 0)
                continue;

            buffers.CatchUpWith(mesh);
            gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            buffers.Draw(first, next - first);
        }
    }
}
