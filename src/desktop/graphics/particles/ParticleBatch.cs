using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Holvane.Desktop.Graphics.Particles;

/// <summary>Collects particles of any shapes and blends, and draws them in one call with the program that is in use.</summary>
internal sealed unsafe class ParticleBatch
{
    private static readonly Painting Pictures = new(ParticleAtlas.Paint);

    private readonly Gpu gpu;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<ParticleQuad> quads = [];
    private GpuTexture? atlas;

    public ParticleBatch(Gpu gpu)
    {
        var gl = gpu.Gl;
        (this.gpu, layout, buffer) = (gpu, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (uint i = 0; i < sizeof(ParticleQuad) / sizeof(Vector4); i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(ParticleQuad),
                (void*)(i * sizeof(Vector4)));
            gl.VertexAttribDivisor(i, 1);
        }
    }

    /// <summary>What has been added, in the order in which it will be drawn.</summary>
    public Span<ParticleQuad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Starts painting the pictures on other threads.</summary>
    public static void Prepare() => Pictures.Start();

    public void Add(in ParticleQuad quad) => quads.Add(quad);

    public void Flush()
    {
        var gl = gpu.Gl;
        atlas ??= Upload();
        gpu.Bind(TextureUnits.Main, atlas.Handle);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<ParticleQuad>(BufferTargetARB.ArrayBuffer, Quads, BufferUsageARB.StreamDraw);
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)quads.Count);
        gpu.DrawCalls++;
        quads.Clear();
    }

    /// <summary>Only so many halvings that a picture never runs into its neighbour.</summary>
    private GpuTexture Upload() => new GpuTexture(gpu, Pictures.Take())
        .Tiled()
        .Set(TextureParameterName.TextureMaxLevel, (GLEnum)4)
        .Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
}
