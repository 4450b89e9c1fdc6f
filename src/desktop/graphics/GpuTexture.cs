using Silk.NET.OpenGL;

namespace Holvane.Desktop.Graphics;

/// <summary>A smoothly filtered GL texture.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    private readonly Gpu gpu;

    /// <summary>Makes a texture to draw into.</summary>
    public GpuTexture(Gpu gpu, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        this.gpu = gpu;
        Handle = gpu.Gl.GenTexture();
        gpu.Resources++;
        gpu.Bind(0, Handle);
        var layout = format == InternalFormat.DepthComponent16 ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        gpu.Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Wrapped(GLEnum.ClampToEdge, GLEnum.ClampToEdge);
    }

    public GpuTexture(Gpu gpu, Bitmap bitmap) : this(gpu, bitmap.Width, bitmap.Height) => gpu.Gl.TexSubImage2D<uint>(
        TextureTarget.Texture2D, 0, 0, 0, (uint)bitmap.Width, (uint)bitmap.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
        bitmap.Pixels);

    /// <summary>A square with a red channel only.</summary>
    public GpuTexture(Gpu gpu, int side, byte[] reds) : this(gpu, side, side, InternalFormat.R8) => gpu.Gl.TexSubImage2D<byte>(
        TextureTarget.Texture2D, 0, 0, 0, (uint)side, (uint)side, PixelFormat.Red, PixelType.UnsignedByte, reds);

    public uint Handle { get; }

    public GpuTexture Wrapped(GLEnum across, GLEnum up) =>
        Set(TextureParameterName.TextureWrapS, across).Set(TextureParameterName.TextureWrapT, up);

    /// <summary>Makes it repeat both ways and stay calm when seen from afar.</summary>
    public GpuTexture Tiled()
    {
        Wrapped(GLEnum.Repeat, GLEnum.Repeat).Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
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
