namespace Holvane.Desktop.Graphics;

/// <summary>Draws the meshes that a camera sees, lit and hazed.</summary>
internal sealed class MeshPass
{
    /// <summary>Things with a smaller radius, in pixels, are left out.</summary>
    private const float SmallestSeen = 0.7f;

    /// <summary>Things with a larger radius, as a share of the view's height, hide much of the sea and the sky.</summary>
    private const float Looming = 0.1f;

    // See-through things: first what lies on the water, then the rest from far to near, then what only adds light.
    private const long AlphaRank = 1L << 56;
    private const long AdditiveRank = 2L << 56;

    private readonly Gpu gpu;
    private readonly Quality quality;
    private readonly TriangleBudget budget;
    private readonly DrawList list;
    private readonly ShadowPass shadows;
    private readonly Func<Texture, uint> textureOf;
    private readonly Action<Material, Bounds> prepare;
    private readonly Dictionary<(bool Textured, bool Blended, bool Lit, int ShadowTaps), ShaderProgram> programs = [];
    private (Material?, int) prepared;

    public MeshPass(
        Gpu gpu, Quality quality, DrawList list, ShadowPass shadows, TriangleBudget budget, Func<Texture, uint> textureOf)
    {
        (this.gpu, this.quality, this.list, this.shadows) = (gpu, quality, list, shadows);
        (this.budget, this.textureOf) = (budget, textureOf);
        prepare = Prepare;
    }

    /// <param name="looming">Whether to draw the things that are large on screen, or all the others.</param>
    public void DrawOpaque(ReadOnlySpan<Showing> all, in CameraView view, bool looming)
    {
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var showing = ref all[i];
            if (!showing.IsOpaque || view.SizeOf(showing.Centre, showing.Radius) > Looming != looming || !IsSeen(showing, view))
                continue;

            // The few large things go nearest first, so that what they hide of one another is never shaded.
            var pixel = view.PixelAt(showing.Centre, showing.HalfSize);
            var order = looming ? BitConverter.SingleToInt32Bits(pixel) : showing.BatchKey;
            list.Add(all, i, order, quality.Grain * budget.InView * pixel);
        }

        Flush(all);
    }

    public void DrawSeeThrough(ReadOnlySpan<Showing> all, in CameraView view)
    {
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var showing = ref all[i];
            if (showing.IsOpaque || !IsSeen(showing, view))
                continue;

            list.Add(all, i, showing.Material switch
            {
                { LiesOnWater: true } => showing.BatchKey,
                { Blend: Blend.Additive } => AdditiveRank + showing.BatchKey,
                _ => AlphaRank - BitConverter.SingleToInt32Bits(Vector3.Distance(showing.Centre, view.Eye)),
            });
        }

        Flush(all);
    }

    private static bool IsSeen(in Showing showing, in CameraView view) =>
        view.Sees(showing.Centre, showing.HalfSize) && view.SizeOf(showing.Centre, showing.Radius) * view.Height > SmallestSeen;

    /// <summary>Only the common kind of material is worth the compiling of a second program.</summary>
    private static bool IsCommon(Material material) => material is { MainTexture: null, Blend: Blend.Opaque };

    private void Flush(ReadOnlySpan<Showing> all)
    {
        prepared = default;
        list.Flush(all, prepare);
    }

    private void Prepare(Material material, Bounds batch)
    {
        // Most of the picture lies outside the shadow map, and the land, which fills most of that, always does.
        var taps = material.IsLit && (!IsCommon(material) || shadows.Covers(batch)) ? quality.ShadowTaps : 0;
        if (prepared == (material, taps))
            return;

        prepared = (material, taps);
        var kind = (Textured: material.MainTexture is not null, Blended: material.Blend != Blend.Opaque, Lit: material.IsLit,
            taps);
        if (!programs.TryGetValue(kind, out var program))
        {
            program = programs[kind] = new ShaderProgram(gpu, "mesh.vert", "mesh.frag", $"SHADOW_TAPS {taps}",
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
