using System.Runtime.InteropServices;

namespace Holvane.Desktop.Graphics.Particles;

/// <summary>Draws the particles that a camera sees, from far to near.</summary>
internal sealed class ParticlePass(Gpu gpu)
{
    /// <summary>As a share of its width: a particle starts to vanish at the first distance and is gone at the second.</summary>
    private const float ClearFrom = 1.1f;
    private const float ClearAt = 0.6f;

    /// <summary>A particle's width is held to this share of its distance, so that no single one fills the view.</summary>
    private const float WidestSeen = 0.45f;

    /// <summary>However far a particle is lifted, it stays at least this share of its distance away.</summary>
    private const float LeastNearness = 0.6f;
    private const float WaterlineShare = 0.12f;
    private const float FaintestSeen = 0.01f;

    private readonly ParticleBatch batch = new(gpu);
    private readonly ShaderProgram program = new(gpu, "particle.vert", "particle.frag");
    private readonly ParticleSprite[] sprites = new ParticleSprite[ParticleSystem.Capacity];
    private readonly List<float> order = [];

    public void Draw(World world, in CameraView view)
    {
        order.Clear();
        foreach (var system in world.All<ParticleSystem>())
        {
            if (system.Count == 0 || system.Style.CanvasPicture is not null || !view.Camera.Layers.Contains(system.Owner.Layer))
                continue;
            foreach (ref readonly var sprite in sprites.AsSpan(0, system.Describe(sprites)))
                Add(sprite, system.Style, view);
        }

        if (order.Count == 0)
            return;
        CollectionsMarshal.AsSpan(order).Sort(batch.Quads);
        program.Use();
        batch.Flush();
    }

    private void Add(in ParticleSprite sprite, ParticleStyle style, in CameraView view)
    {
        var offset = sprite.Position - view.Eye;
        if (style.Facing == ParticleFacing.Flat)
        {
            Enqueue(new(sprite, style, view, offset.Normalized), float.MaxValue, view);
            return;
        }

        // The camera that rides a bullet ends up inside the blast, and must still see out of it.
        var (depth, width) = (Vector3.Dot(offset, view.Forward), MathF.Abs(sprite.Size.X));
        if (width == 0 || depth <= width * ClearAt)
            return;
        var tamed = sprite with
        {
            Size = sprite.Size * MathF.Min(1, WidestSeen * depth / width),
            Color = sprite.Color with { A = sprite.Color.A * Scalar.SmoothStep(width * ClearAt, width * ClearFrom, depth) },
        };
        var quad = new ParticleQuad(tamed, style, view, offset.Normalized)
        {
            Nearness = Math.Clamp(1 - style.Lift / depth, LeastNearness, 1),
            Waterline = width * WaterlineShare,
        };
        Enqueue(quad, depth - style.Lift, view);
    }

    private void Enqueue(in ParticleQuad quad, float depth, in CameraView view)
    {
        if (quad.Color.A < FaintestSeen || !view.Sees(quad.Centre, Vector3.Abs(quad.Across) + Vector3.Abs(quad.Along)))
            return;
        batch.Add(quad);
        order.Add(-depth);
    }
}
