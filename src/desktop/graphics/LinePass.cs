/*
 * Gathers the lines of the sources on the camera's layers and draws them in one instanced call,
 * into whatever target is bound. The program, layout and buffer are made together by SetUp, and a
 * null program means that none of them exists yet.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Holvane.Desktop.Graphics;

/// <summary>Draws the lines that a camera sees, as ribbons: GL promises its own lines no more than one pixel's width.</summary>
internal sealed unsafe class LinePass(Gpu gpu)
{
    private readonly List<Line> lines = [];
    private ShaderProgram? program;
    private uint layout;
    private uint buffer;

    public void Draw(World world, in CameraView view)
    {
        lines.Clear();
        foreach (var source in world.All<ILineSource>())
        {
            if (view.Camera.Layers.Contains(source.Owner.Layer))
                source.AddLines(lines);
        }

        if (lines.Count == 0)
            return;

        var gl = gpu.Gl;
        (program ??= SetUp()).Use();
        // Both names are zero until SetUp has run, so this must follow the line above.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Line>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(lines), BufferUsageARB.StreamDraw);
        // Four corners make a ribbon of two triangles. No attribute changes between them, so the
        // shader has only the corner's number to tell them apart.
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)lines.Count);
        gpu.DrawCalls++;
    }

    /// <summary>Left until the first line, since most runs never draw one.</summary>
    private ShaderProgram SetUp()
    {
        var gl = gpu.Gl;
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);

        uint attribute = 0;
        var offset = 0;
        // Matches the layout of Line, at bytes 0, 12 and 24. The pointers stay valid when Draw
        // refills the buffer, since its name stays the same.
        foreach (var floats in (ReadOnlySpan<int>)[3, 3, 4])
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, 1);
            gl.VertexAttribPointer(attribute++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Line), (void*)offset);
            offset += floats * sizeof(float);
        }

        return new(gpu, "line.vert", "line.frag");
    }
}
