using Silk.NET.OpenGL;

namespace Holvane.Desktop.Graphics;

/// <summary>
/// One shadow map, fitted anew to whatever looms large in the view: the deck underfoot, the one boat in the scope, a trophy on
/// its stand. That keeps shadows sharp where they are seen and spares drawing a distant fleet twice.
/// </summary>
internal sealed unsafe class ShadowPass
{
    /// <summary>The map's side grows in steps of this ratio and moves by whole texels, so that shadows do not crawl.</summary>
    private const float SideStep = 1.3f;

    /// <summary>Anything larger on screen than this is the ship round a scope's eye, and would only stretch the map.</summary>
    private const float LargestInFocus = 7;

    private const float SmallestCasterInTexels = 2.5f;

    /// <summary>Maps every point outside the map, where all is lit.</summary>
    private static readonly Matrix4x4 Nowhere = new() { M41 = -1, M42 = -1, M44 = 1 };

    private readonly Gpu gpu;
    private readonly Quality quality;
    private readonly TriangleBudget budget;
    private readonly DrawList list;
    private readonly ShaderProgram program;
    private readonly uint target;

    public ShadowPass(Gpu gpu, Quality quality, DrawList list, TriangleBudget budget)
    {
        (this.gpu, this.quality, this.list, this.budget) = (gpu, quality, list, budget);
        var gl = gpu.Gl;
        program = new(gpu, "caster.vert", "caster.frag");
        var map = new GpuTexture(gpu, quality.ShadowMapSize, quality.ShadowMapSize, InternalFormat.DepthComponent16)
            .Wrapped(GLEnum.ClampToBorder, GLEnum.ClampToBorder)
            .Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        var unshadowed = Vector4.One;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, (float*)&unshadowed);
        gpu.Bind(TextureUnits.Shadows, map.Handle);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target = gl.GenFramebuffer());
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, map.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>From the world into the map, 0 to 1 each way.</summary>
    public Matrix4x4 Matrix { get; private set; } = Nowhere;

    /// <summary>The width of one texel in the world.</summary>
    public float Texel { get; private set; }

    /// <summary>Whether any of a box lies under the map.</summary>
    public bool Covers(Bounds box)
    {
        var onMap = box.Transformed(Matrix);
        return onMap is { Max: { X: > 0, Y: > 0, Z: > 0 }, Min: { X: < 1, Y: < 1 } };
    }

    /// <summary>Places the map and chooses its casters.</summary>
    public void Fit(ReadOnlySpan<Showing> all, in CameraView view, Vector3 toLight)
    {
        var toLightSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(-toLight).Inverted);
        var focus = Bounds.Empty;
        foreach (ref readonly var showing in all)
        {
            if (DeservesShadows(showing, view))
                focus = focus.Including(showing.Bounds.Transformed(toLightSpace));
        }

        (Matrix, Texel) = (Nowhere, 1e-4f);
        if (focus.IsEmpty)
            return;

        var side = MathF.Pow(SideStep, MathF.Ceiling(MathF.Log(Math.Max(focus.Size.X, focus.Size.Y) * 1.05f, SideStep)));
        var size = new Vector3(side, side, focus.Size.Z + side);
        Texel = side / quality.ShadowMapSize;
        var corner = Vector3.Round((focus.Centre - size / 2) / Texel) * Texel;
        Matrix = toLightSpace * Matrix4x4.CreateTranslation(-corner) * Matrix4x4.CreateScale(Vector3.One / size);

        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var showing = ref all[i];
            if (!showing.CastsShadow || showing.Radius < Texel * SmallestCasterInTexels)
                continue;

            var at = Vector3.Transform(showing.Centre, toLightSpace);
            var overhang = Vector3.Abs(at - focus.Centre) - focus.Size / 2;
            if (Math.Max(overhang.X, overhang.Y) < showing.Radius
                && view.SizeOf(showing.Centre, showing.Radius) > quality.ShadowedSize / 8)
                list.Add(all, i, showing.BatchKey, quality.Grain * budget.Coarsening * Texel);
        }
    }

    public void Draw(ReadOnlySpan<Showing> all)
    {
        if (list.IsEmpty)
            return;

        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(0, 0, (uint)quality.ShadowMapSize, (uint)quality.ShadowMapSize);
        gl.ClearDepth(1);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.DepthFunc(DepthFunction.Less);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 3);
        program.Use();
        list.Flush(all);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthFunc(DepthFunction.Gequal);
        gl.ClearDepth(0);
    }

    private bool DeservesShadows(in Showing showing, in CameraView view)
    {
        // The margin keeps the shadow of something that has just left the view.
        var size = view.SizeOf(showing.Centre, showing.Radius);
        return showing.CastsShadow && size > quality.ShadowedSize && size < LargestInFocus
            && view.Sees(showing.Centre, showing.HalfSize + new Vector3(showing.HalfSize.Y));
    }
}
