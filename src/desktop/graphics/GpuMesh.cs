/*
 * Keeps a mesh's corners and indices in GL buffers, with a vertex array that remembers how to read
 * them. The constructor describes the corners once, while Draw points the instance attributes at a
 * new place for each run. Draw reads from whichever array buffer is bound, so the caller binds its
 * instances first, and does so after CatchUpWith, which binds the vertices instead.
 */
using Silk.NET.OpenGL;

namespace Holvane.Desktop.Graphics;

/// <summary>A mesh's buffers, drawn any number of times in one call.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 5;
    private const uint InstanceAttributes = 4;

    private readonly Gpu gpu;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly int indexCount;
    private int revision;

    public GpuMesh(Gpu gpu, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        var gl = gpu.Gl;
        this.gpu = gpu;
        (layout, vertices, indices, indexCount) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), triangles.Length);
        gpu.Resources++;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangles, BufferUsageARB.StaticDraw);

        uint attribute = 0;
        var offset = 0;
        // These must follow the field order of Vertex. They start at bytes 0, 12, 24, 32 and 36,
        // and the byte-sized ones reach the shader scaled to 0..1.
        foreach (var (count, isFloat) in (ReadOnlySpan<(int, bool)>)[(3, true), (3, true), (2, true), (4, false), (4, false)])
        {
            var type = isFloat ? VertexAttribPointerType.Float : VertexAttribPointerType.UnsignedByte;
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute++, count, type, !isFloat, (uint)sizeof(Vertex), (void*)offset);
            offset += count * (isFloat ? sizeof(float) : 1);
        }

        for (var i = FirstInstanceAttribute; i < FirstInstanceAttribute + InstanceAttributes; i++)
        {
            // The vertex array keeps this switch and the divisor, which moves the attribute on
            // once per instance instead of once per corner. Only the pointers are left to Draw.
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribDivisor(i, 1);
        }
    }

    public int Triangles => indexCount / 3;

    /// <summary>Uploads the vertices again if they have been rewritten.</summary>
    public void CatchUpWith(Mesh mesh)
    {
        // A new object starts at revision 0, so a mesh never rewritten is not sent twice. Indices
        // are not sent again, so they must still fit the rewritten vertices.
        if (revision == mesh.Revision)
            return;

        revision = mesh.Revision;
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws a run of the instances in the bound array buffer.</summary>
    public void Draw(int first, int count)
    {
        var gl = gpu.Gl;
        gl.BindVertexArray(layout);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            // Shifting the pointers makes the run start at first: an instance takes 64 bytes, so
            // with first 10 and i 2 the offset is 672.
            var offset = (void*)(first * sizeof(Instance) + i * sizeof(Vector4));
            gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance),
                offset);
        }

        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
        gpu.DrawCalls++;
        gpu.Triangles += Triangles * count;
    }

    /// <summary>
    /// Lowers the count at each call, so it must run once per object. MeshDetails, which may hold
    /// one object at several levels, skips the repeats.
    /// </summary>
    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(layout);
        gpu.Gl.DeleteBuffer(vertices);
        gpu.Gl.DeleteBuffer(indices);
        gpu.Resources--;
    }
}
