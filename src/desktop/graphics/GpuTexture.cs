/*
 * Wraps one GL texture, whose storage gets its size in the constructor and keeps it. Filled,
 * Wrapped, Tiled and Set return the texture itself, so that calls can be chained. Each of them,
 * like the constructor, binds it to unit 0 and leaves it there in place of what was bound before.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Holvane.Desktop.Graphics;

/// <summary>A smoothly filtered GL texture.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    private readonly Gpu gpu;
    private readonly (uint Width, uint Height) size;

    /// <summary>Makes a texture to draw into.</summary>
    public GpuTexture(Gpu gpu, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        (this.gpu, size) = (gpu, ((uint)width, (uint)height));
        Handle = gpu.Gl.GenTexture();
        gpu.Resources++;
        gpu.Bind(0, Handle);
        var layout = format == InternalFormat.DepthComponent16 ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        gpu.Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        // GL's default filter expects mipmaps, and a texture with only its first level would count
        // as incomplete and not be sampled properly.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Wrapped(GLEnum.ClampToEdge, GLEnum.ClampToEdge);
    }

    public GpuTexture(Gpu gpu, Bitmap bitmap) : this(gpu, bitmap.Width, bitmap.Height) =>
        Filled(MemoryMarshal.AsBytes(bitmap.Pixels.AsSpan()));

    public uint Handle { get; }

    /// <summary>Replaces all its pixels, the bottom row first.</summary>
    public GpuTexture Filled(ReadOnlySpan<byte> pixels, PixelFormat layout = PixelFormat.Rgba)
    {
        gpu.Bind(0, Handle);
        // GL is not told the span's length, so it must hold the whole picture: 131072 bytes for
        // 256 by 128 pixels of four bytes.
        gpu.Gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, size.Width, size.Height, layout, PixelType.UnsignedByte, pixels);
        return this;
    }

    public GpuTexture Wrapped(GLEnum across, GLEnum up) =>
        Set(TextureParameterName.TextureWrapS, across).Set(TextureParameterName.TextureWrapT, up);

    /// <summary>Makes it repeat both ways and stay calm when seen from afar.</summary>
    public GpuTexture Tiled()
    {
        Wrapped(GLEnum.Repeat, GLEnum.Repeat).Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        // The smaller levels are made from the pixels present now, so Filled has to come before
        // this, and a later Filled needs Tiled again.
        gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
        return this;
    }

    public GpuTexture Set(TextureParameterName name, GLEnum value)
    {
        gpu.Bind(0, Handle);
        gpu.Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
        return this;
    }

    public void Dispose()
    {
        gpu.Gl.DeleteTexture(Handle);
        gpu.Resources--;
    }
}
