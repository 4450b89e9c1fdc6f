namespace Holvane.Desktop.Graphics;

/// <summary>What the renderer can afford. Sizes on screen are shares of the view's height.</summary>
public sealed record Quality
{
    /// <summary>For a graphics card.</summary>
    public static readonly Quality Full = new();

    /// <summary>For a software rasteriser.</summary>
    public static readonly Quality Light = new()
    {
        Multisamples = false,
        MostPixels = 1_300_000,
        ShadowMapSize = 1024,
        ShadowTaps = 4,
        WaterShadowTaps = 1,
        ShadowedSize = 0.075f,
        MirroredSize = 0.028f,
        MirrorShrink = 3,
        Grain = 2,
        BackdropFirst = true,
        MostTriangles = 80_000,
    };

    /// <summary>Whether the window's edges are smoothed by multisampling, or else by the <see cref="EdgeFilter"/>.</summary>
    public bool Multisamples { get; private init; } = true;

    /// <summary>In a larger window the world is drawn smaller and enlarged. The interface never is.</summary>
    public float MostPixels { get; private init; } = float.PositiveInfinity;

    /// <summary>
    /// Distant meshes are coarsened to a grain of at most this many pixels, of the view, the reflection or the shadow map.
    /// </summary>
    public float Grain { get; private init; }

    /// <summary>
    /// Beyond this many triangles in a frame, distant meshes are drawn coarser until the count is within it again (see
    /// <see cref="TriangleBudget"/>). Only where each triangle costs the main thread time is there a budget.
    /// </summary>
    public int MostTriangles { get; private init; } = int.MaxValue;

    public int ShadowMapSize { get; private init; } = 4096;

    /// <summary>1, 4 or 9 looks into the shadow map, for a soft edge.</summary>
    public int ShadowTaps { get; private init; } = 9;

    public int WaterShadowTaps { get; private init; } = 4;

    /// <summary>The shadow map covers the things whose radius on screen is at least this.</summary>
    public float ShadowedSize { get; private init; } = 0.018f;

    /// <summary>The sea reflects the things whose half height on screen is at least this.</summary>
    public float MirroredSize { get; private init; } = 0.002f;

    /// <summary>How many times smaller than the view that reflection is drawn.</summary>
    public int MirrorShrink { get; private init; } = 2;

    /// <summary>
    /// Whether sky and sea are drawn before the meshes. A graphics card does better to skip the pixels that meshes hide; a
    /// software rasteriser only starts on what it is given, and does better to fill the sea on its other threads while its
    /// main thread works through the meshes' vertices.
    /// </summary>
    public bool BackdropFirst { get; private init; }
}
