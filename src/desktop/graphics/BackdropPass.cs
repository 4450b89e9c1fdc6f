using Silk.NET.OpenGL;

namespace Holvane.Desktop.Graphics;

/// <summary>
/// The sea and the sky. Each covers its own side of the horizon. On a graphics card they come after the large meshes, so
/// that few hidden pixels of them are worked out.
/// </summary>
internal sealed class BackdropPass
{
    private static readonly Painting Waves = new(WaveMap.Paint);
    private static readonly Painting Clouds = new(CloudMap.Paint);

    private readonly Gpu gpu;
    private readonly Quality quality;
    private readonly TriangleBudget budget;
    private readonly DrawList list;
    private readonly ShaderProgram sea;
    private readonly ShaderProgram sky;
    private readonly ShaderProgram mirrored;
    private readonly GpuCache<byte[], GpuTexture> shores;
    private Surface? reflection;

    public BackdropPass(Gpu gpu, Quality quality, DrawList list, TriangleBudget budget)
    {
        (this.gpu, this.quality, this.list, this.budget) = (gpu, quality, list, budget);
        shores = new(chart =>
            new GpuTexture(gpu, ShoreMap.Size, ShoreMap.Size, InternalFormat.R8).Filled(chart, PixelFormat.Red));
        mirrored = new(gpu, "mirrored.vert", "mirrored.frag");
        sky = new ShaderProgram(gpu, "backdrop.vert", "sky.frag")
            .Sampling("clouds", TextureUnits.Clouds)
            .Sampling("waves", TextureUnits.Waves);
        sea = new ShaderProgram(gpu, "backdrop.vert", "sea.frag", "SEA", $"SHADOW_TAPS {quality.WaterShadowTaps}")
            .Sampling("waves", TextureUnits.Waves)
            .Sampling("shores", TextureUnits.Shores)
            .Sampling("reflection", TextureUnits.Reflection)
            .Sampling("shadowMap", TextureUnits.Shadows);
        sea.Set("shoreArea", ShoreMap.Area);
        for (var i = 0; i < Sea.Swell.Length; i++)
            sea.Set($"swell[{i}]", Sea.Swell[i]);

        gpu.Bind(TextureUnits.Waves, new GpuTexture(gpu, Waves.Take()).Tiled().Handle);
        gpu.Bind(TextureUnits.Clouds, new GpuTexture(gpu, Clouds.Take()).Wrapped(GLEnum.Repeat, GLEnum.ClampToEdge).Handle);
    }

    /// <summary>Starts painting the textures, so that it happens while the window opens.</summary>
    public static void Prepare()
    {
        Waves.Start();
        Clouds.Start();
    }

    /// <summary>Draws what the sea is to mirror.</summary>
    public void DrawReflection(ReadOnlySpan<Showing> all, in CameraView view)
    {
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var showing = ref all[i];
            var image = showing.Centre with { Y = -showing.Centre.Y };
            var aside = Vector3.Abs(view.Eye - image) - showing.HalfSize;

            // What is underfoot hides its own reflection.
            if (showing.IsOpaque && Math.Max(aside.X, aside.Z) > 0 && view.Sees(image, showing.HalfSize)
                && view.SizeOf(image, showing.HalfSize.Y) > quality.MirroredSize)
            {
                var pixel = quality.MirrorShrink * view.PixelAt(image, showing.HalfSize);
                list.Add(all, i, showing.BatchKey, quality.Grain * budget.Coarsening * pixel);
            }
        }

        var gl = gpu.Gl;
        Surface.Fit(ref reflection, gpu, view.Width / quality.MirrorShrink + 1, view.Height / quality.MirrorShrink + 1)
            .Clear(Color.Clear);
        gl.Enable(EnableCap.ClipDistance0);
        mirrored.Use();
        list.Flush(all, isUpsideDown: true);
        gl.Disable(EnableCap.ClipDistance0);
    }

    /// <summary>Draws the sea, which needs the reflection drawn first.</summary>
    public void DrawSea(Mesh[] coasts)
    {
        gpu.Bind(TextureUnits.Shores, shores[ShoreMap.Of(coasts)].Handle);
        gpu.Bind(TextureUnits.Reflection, reflection!.Texture!.Handle);
        sea.Use();
        gpu.CoverView();
    }

    /// <summary>Draws the sky down to a little below the horizon, where the sea meets it.</summary>
    public void DrawSky()
    {
        gpu.Gl.Enable(EnableCap.ClipDistance0);
        sky.Use();
        gpu.CoverView();
        gpu.Gl.Disable(EnableCap.ClipDistance0);
    }
}
