using Silk.NET.OpenGL;

namespace Holvane.Desktop.Graphics;

/// <summary>The GL context, with a count of what is drawn and allocated through it.</summary>
public sealed class Gpu
{
    private readonly uint noVertices;

    public Gpu(GL gl)
    {
        Gl = gl;
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
        noVertices = gl.GenVertexArray();

        // Depth runs from 1 at the eye to 0 far away. With floats, and without GL's detour through -1..1, that is precise enough
        // for a gun at arm's length and an eye patch 700 units off.
        if (gl.IsExtensionPresent("GL_ARB_clip_control"))
            gl.ClipControl(ClipControlOrigin.LowerLeft, ClipControlDepth.ZeroToOne);
        else
            FarDepth = -1;
        gl.ClearDepth(0);
    }

    private static string[] SoftwareRenderers => ["llvmpipe", "softpipe", "software", "basic render"];

    public GL Gl { get; }

    /// <summary>Whether the processor does the drawing.</summary>
    public bool IsSoftware { get; }

    /// <summary>The clip-space depth of the far end of the view; the near end is 1.</summary>
    public float FarDepth { get; }

    /// <summary>Draw calls since the frame began.</summary>
    public int DrawCalls { get; set; }

    /// <summary>Triangles of meshes since the frame began.</summary>
    public int Triangles { get; set; }

    /// <summary>Meshes, textures, frame buffers and programs that are alive.</summary>
    public int Resources { get; set; }

    public void Bind(int unit, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>Draws one triangle whose corners the vertex shader makes up.</summary>
    public void CoverView()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }
}
