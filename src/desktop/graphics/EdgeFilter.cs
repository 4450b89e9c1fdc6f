namespace Holvane.Desktop.Graphics;

/// <summary>Stands in for multisampling on a software rasteriser, where that would double the time of a frame.</summary>
internal sealed class EdgeFilter(Gpu gpu)
{
    private readonly ShaderProgram program = new(gpu, "screen.vert", "edges.frag");
    private Surface? beforeEnlarging;

    public void Apply(Surface scene, Surface frame)
    {
        var isFullSize = (scene.Width, scene.Height) == (frame.Width, frame.Height);
        var smooth = isFullSize ? frame : Surface.Fit(ref beforeEnlarging, gpu, scene.Width, scene.Height, hasDepth: false);
        smooth.Use();
        gpu.Bind(TextureUnits.Main, scene.Texture!.Handle);
        program.Use().Set("texel", Vector2.One / new Vector2(scene.Width, scene.Height));
        gpu.CoverView();
        if (!isFullSize)
            smooth.CopyTo(frame);
    }
}
