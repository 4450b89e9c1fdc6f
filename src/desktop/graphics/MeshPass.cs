namespace Holvane.Desktop.Graphics;

/// <summary>Draws the meshes that a camera sees, lit and hazed.</summary>
internal sealed class MeshPass
{
    /// <summary>Things with a smaller radius, in pixels, are left out.</summary>
    private const float SmallestSeen = 0.7f;

    // See-through things: first what lies on the water, then the rest from far to near, then what only adds light.
    private const long AlphaRank = 1L << 60;
    private const long AdditiveRank = 2L << 60;

    private readonly Gpu gpu;
    private readonly Quality quality;
    private readonly DrawList list;
    private readonly Func<Texture, uint> textureOf;
    private readonly Action<Material> prepare;
    private readonly Dictionary<(bool Textured, bool Blended, bool Lit), ShaderProgram> programs = [];

    public MeshPass(Gpu gpu, Quality quality, DrawList list, Func<Texture, uint> textureOf)
    {
        (this.gpu, this.quality, this.list, this.textureOf) = (gpu, quality, list, textureOf);
        prepare = Prepare;
    }

    public void DrawOpaque(ReadOnlySpan<Showing> all, in CameraView view)
    {
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].IsOpaque && IsSeen(all[i], view))
                list.Add(i, all[i].BatchKey);
        }

        list.Flush(all, prepare);
    }

    public void DrawSeeThrough(ReadOnlySpan<Showing> all, in CameraView view)
    {
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var showing = ref all[i];
            if (showing.IsOpaque || !IsSeen(showing, view))
                continue;

            list.Add(i, showing.Material switch
            {
                { LiesOnWater: true } => showing.BatchKey,
                { Blend: Blend.Additive } => AdditiveRank + showing.BatchKey,
                _ => AlphaRank - BitConverter.SingleToInt32Bits(Vector3.Distance(showing.Centre, view.Eye)),
            });
        }

        list.Flush(all, prepare);
    }

    private static bool IsSeen(in Showing showing, in CameraView view) =>
        view.Sees(showing.Centre, showing.HalfSize) && view.SizeOf(showing.Centre, showing.Radius) * view.Height > SmallestSeen;

    private void Prepare(Material material)
    {
        var kind = (Textured: material.MainTexture is not null, Blended: material.Blend != Blend.Opaque, Lit: material.IsLit);
        if (!programs.TryGetValue(kind, out var program))
        {
            program = programs[kind] = new ShaderProgram(gpu, "mesh.vert", "mesh.frag", $"SHADOW_TAPS {quality.ShadowTaps}",
                kind.Textured ? "TEXTURED" : "PLAIN", kind.Blended ? "BLENDED" : "OPAQUE", kind.Lit ? "LIT" : "UNLIT")
                .Sampling("shadowMap", TextureUnits.Shadows);
        }

        if (material.MainTexture is { } texture)
            gpu.Bind(TextureUnits.Main, textureOf(texture));
        program.Use();
        program.Set("scroll", material.Scroll);
        program.Set("liesOnWater", material.LiesOnWater ? 1 : 0);
        program.Set("coverage", material.Blend == Blend.Additive ? 0 : 1);
    }
}
