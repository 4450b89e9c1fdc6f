using System.Runtime.InteropServices;
using Holvane.Desktop.Graphics.Particles;
using Silk.NET.OpenGL;
using Texture = Holvane.Engine.Rendering.Texture;

namespace Holvane.Desktop.Graphics;

/// <summary>
/// Draws what one camera sees: shadows and reflection, large meshes, sea and sky, small meshes, then all that is see-through.
/// On a software rasteriser the sky comes first and the sea before the meshes (see <see cref="Quality.BackdropFirst"/>).
/// </summary>
internal sealed class CameraPainter
{
    /// <summary>Things shown on a plain backdrop get the same neutral light in every scene.</summary>
    private static readonly Weather Studio = new()
    {
        LightDirection = new Vector3(-0.48f, 0.66f, -0.58f).Normalized,
        SunLight = Color.Hex(0xE4DAC4),
        SkyLight = Color.Hex(0xACB6CA),
        GroundLight = Color.Hex(0x8A8C98),
        Visibility = 1e9f,
    };

    private readonly Gpu gpu;
    private readonly Quality quality;
    private readonly GpuCache<Mesh, MeshDetails> meshes;
    private readonly ViewUniforms uniforms;
    private readonly ShadowPass shadows;
    private readonly MeshPass meshPass;
    private readonly BackdropPass backdrop;
    private readonly ParticlePass particles;
    private readonly LinePass lines;
    private readonly List<Showing> showings = [];

    public CameraPainter(Gpu gpu, Quality quality, Func<Texture, uint> textureOf)
    {
        (this.gpu, this.quality) = (gpu, quality);
        var coarsener = new MeshCoarsener();
        meshes = new(mesh => new(gpu, coarsener, mesh));
        var list = new DrawList(gpu, meshes);
        Budget = new(quality.MostTriangles);
        uniforms = new(gpu);
        shadows = new(gpu, quality, list, Budget);
        meshPass = new(gpu, quality, list, shadows, Budget, textureOf);
        backdrop = new(gpu, quality, list, Budget);
        particles = new(gpu);
        lines = new(gpu);
    }

    /// <summary>Coarsens distant meshes while frames draw more triangles than the quality allows.</summary>
    public TriangleBudget Budget { get; }

    public void Draw(World world, Camera camera, Surface target)
    {
        var gl = gpu.Gl;
        var view = new CameraView(camera, target.Width, target.Height, gpu.FarDepth);
        var all = Gather(world, camera.Layers);
        var atmosphere = world.All<Atmosphere>().First;
        var coasts = atmosphere?.Coasts ?? [];
        var hasSky = camera.Backdrop == Backdrop.Sky;
        var inStudio = camera.Backdrop == Backdrop.Color || !hasSky && camera.TargetTexture is not null;
        var weather = inStudio ? Studio : atmosphere?.Weather ?? Weather.Fair;
        var toLight = inStudio ? camera.Transform.Rotation * weather.LightDirection : weather.LightDirection;

        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Gequal);
        shadows.Fit(all, view, toLight);
        uniforms.Upload(view, weather, toLight, shadows, (float)world.Time.Now);
        var backdropFirst = hasSky && quality.BackdropFirst;
        if (backdropFirst)
        {
            // The sky needs neither the shadows nor the reflection, so it is filled while they are worked out.
            target.Use();
            gl.Clear(ClearBufferMask.DepthBufferBit);
            backdrop.DrawSky();
            gl.Flush();
        }

        shadows.Draw(all);
        if (hasSky)
            backdrop.DrawReflection(all, view);

        target.Use();
        if (inStudio)
            target.Clear(camera.Background);
        else if (!backdropFirst)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        if (backdropFirst)
        {
            backdrop.DrawSea(coasts);
            gl.Flush();
        }

        meshPass.DrawOpaque(all, view, looming: true);
        if (hasSky && !backdropFirst)
        {
            backdrop.DrawSea(coasts);
            backdrop.DrawSky();
        }

        // A software rasteriser fills all those pixels on its other threads while this one works through the fleet's vertices.
        gl.Flush();
        meshPass.DrawOpaque(all, view, looming: false);
        gl.Flush();

        // From here on shaders write premultiplied colours, which serves both for covering and for adding light.
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        meshPass.DrawSeeThrough(all, view);
        particles.Draw(world, view);
        lines.Draw(world, view);

        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
    }

    public void EndFrame() => meshes.EndFrame();

    private ReadOnlySpan<Showing> Gather(World world, LayerMask layers)
    {
        showings.Clear();
        foreach (var renderer in world.All<MeshRenderer>())
        {
            if (layers.Contains(renderer.Owner.Layer) && renderer.Mesh is { Bounds.IsEmpty: false } && renderer.Tint.A > 0)
                showings.Add(new(renderer));
        }

        return CollectionsMarshal.AsSpan(showings);
    }
}
