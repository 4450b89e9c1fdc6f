using System.Runtime.InteropServices;
using Holvane.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Holvane.Desktop.Ui;

/// <summary>
/// Collects the interface's triangles and draws them in order, with one call for each change of texture or mask.
/// </summary>
internal sealed unsafe class TriangleBatch
{
    private readonly Gpu gpu;
    private readonly ShaderProgram textured;
    private readonly ShaderProgram plain;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<Corner> corners = [];
    private readonly List<(int First, uint Texture, Area Clip)> calls = [];

    public TriangleBatch(Gpu gpu)
    {
        this.gpu = gpu;
        textured = new(gpu, "canvas.vert", "canvas.frag");
        plain = new(gpu, "canvas.vert", "canvas.frag", "PLAIN");

        var gl = gpu.Gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), 0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), sizeof(Vector2));
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Corner), 2 * sizeof(Vector2));
        for (var attribute = 0u; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    /// <summary>The window pixels that what is added next may touch.</summary>
    public Area Clip { get; set; }

    /// <summary>What multiplies the pictures added next: a packed colour, premultiplied.</summary>
    public uint Tint { get; set; }

    /// <summary>
    /// Stretches a picture over a part of a patch, and keeps what lies within <paramref name="shown"/>; both in shares.
    /// </summary>
    public void AddQuad(in Patch patch, Area part, Picture picture, Area shown)
    {
        var cut = part.Within(shown);
        if (cut.IsEmpty)
            return;

        var uv = picture.Part(new(part.ShareOf(cut.Min), part.ShareOf(cut.Max)));
        var cell = new Patch(patch.At(cut.Min), patch.Across * cut.Width, patch.Up * cut.Height);
        AddTriangle(cell, uv, Vector2.Zero, Vector2.UnitX, Vector2.One);
        AddTriangle(cell, uv, Vector2.Zero, Vector2.One, Vector2.UnitY);
    }

    /// <summary>The triangle of a picture between three points, given in shares of the patch that it covers.</summary>
    public void AddTriangle(in Patch patch, Picture picture, params ReadOnlySpan<Vector2> points)
    {
        if (calls.Count == 0 || calls[^1].Texture != picture.Texture || calls[^1].Clip != Clip)
            calls.Add((corners.Count, picture.Texture, Clip));
        foreach (var point in points)
            corners.Add(new(patch.At(point), picture.Uv.At(point), Tint));
    }

    /// <summary>Draws all that was added onto the current surface, and forgets it.</summary>
    public void Draw(Vector2 windowSize)
    {
        var gl = gpu.Gl;
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);

        for (var i = 0; i < calls.Count; i++)
        {
            var (first, texture, clip) = calls[i];
            var end = i + 1 < calls.Count ? calls[i + 1].First : corners.Count;
            (texture == 0 ? plain : textured).Use().Set("windowSize", windowSize);
            gpu.Bind(0, texture);
            gl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (uint)clip.Width, (uint)clip.Height);
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)(end - first));
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gpu.DrawCalls += calls.Count;
        calls.Clear();
        corners.Clear();
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector2 Pixel, Vector2 Uv, uint Tint);
}
