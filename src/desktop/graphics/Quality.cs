namespace Holvane.Desktop.Graphics;

/// <summary>What the renderer can afford. Sizes on screen are a thing's radius as a share of the view's height.</summary>
/// <param name="Samples">Per pixel, for smooth edges.</param>
/// <param name="ShadowTaps">1, 4 or 9 looks into the shadow map, for a soft edge.</param>
/// <param name="ShadowedSize">The shadow map covers the things that are at least this large on screen.</param>
/// <param name="MirroredSize">The sea reflects the things that are at least this large on screen.</param>
/// <param name="MirrorShrink">How many times smaller than the view that reflection is drawn.</param>
internal sealed record Quality(int Samples, int ShadowMapSize, int ShadowTaps, float ShadowedSize, float MirroredSize, int MirrorShrink)
{
    public static readonly Quality Hardware = new(4, 4096, 9, 0.018f, 0.004f, 2);
    public static readonly Quality Software = new(4, 1024, 4, 0.075f, 0.06f, 3);
}
