using Silk.NET.OpenGL;

namespace Holvane.Desktop.Graphics;

/// <summary>Something to draw on. Its colours are a texture, unless it is multisampled.</summary>
public sealed class Surface : IDisposable
{
    private readonly Gpu gpu;
    private readonly uint handle;
    private readonly List<uint> buffers = [];

    /// <param name="hasDepth">Only a surface that meshes are drawn on needs it.</param>
    public Surface(Gpu gpu, int width, int height, int samples = 0, bool hasDepth = true)
    {
        (this.gpu, Width, Height) = (gpu, width, height);
        handle = gpu.Gl.GenFramebuffer();
        gpu.Resources++;
        Use();
        if (hasDepth)
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, samples);
        if (samples > 0)
        {
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
            return;
        }

        Texture = new(gpu, width, height);
        gpu.Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);

        // The interface may show a camera's texture before the camera has drawn into it.
        Clear(Color.Clear);
    }

    public int Width { get; }
    public int Height { get; }
    public GpuTexture? Texture { get; }

    /// <summary>Keeps <paramref name="surface"/> if it has the wanted size, and replaces it if not.</summary>
    public static Surface Fit(ref Surface? surface, Gpu gpu, int width, int height, int samples = 0, bool hasDepth = true)
    {
        if (surface?.Width == width && surface.Height == height)
            return surface;

        surface?.Dispose();
        return surface = new(gpu, width, height, samples, hasDepth);
    }

    public void Use()
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gpu.Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Starts drawing here, on a fresh background.</summary>
    public void Clear(Color color)
    {
        Use();
        gpu.Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies the colours to another surface, stretched to fit, or else to the window.</summary>
    public void CopyTo(Surface? other)
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gpu.Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other?.handle ?? 0);
        var (width, height) = (other?.Width ?? Width, other?.Height ?? Height);
        var filter = (width, height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gpu.Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }

    public Bitmap Read()
    {
        var bitmap = new Bitmap(Width, Height);
        Use();
        gpu.Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels.AsSpan());
        return bitmap;
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(handle);
        buffers.ForEach(gpu.Gl.DeleteRenderbuffer);
        Texture?.Dispose();
        gpu.Resources--;
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var gl = gpu.Gl;
        var buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
