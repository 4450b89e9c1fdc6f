/*
 * Paints clouds into an array of texels held by one short-lived object. Paint adds rank after
 * rank, AddRank spreads clouds sideways, AddCloud lines up the balls of one, and AddPuff draws a
 * ball and calls itself for smaller ones on it. AddCloud must set floor, tallness and nearness
 * first, as AddPuff reads them. Softened comes last and blurs the texels into the bitmap.
 */
namespace Holvane.Desktop.Graphics;

/// <summary>
/// Half a horizon of heaped clouds, unlit so that any weather can colour them: which way the surface bulges in red and green,
/// the height within the cloud in blue, and thickness in alpha. Each cloud is a row of balls with smaller balls on top.
/// </summary>
internal sealed class CloudMap
{
    private const int Width = 2560;
    private const int Height = 384;

    /// <summary>
    /// The fixed seed gives the same picture each time. One call more or fewer to Between changes
    /// the clouds that follow.
    /// </summary>
    private readonly Random random = new(5);
    private readonly Vector4[] texels = new Vector4[Width * Height];
    private readonly float[] front = new float[Width * Height];

    // The cloud being heaped.
    private float floor;
    private float tallness;
    private float nearness;

    public static Bitmap Paint()
    {
        var map = new CloudMap();
        map.AddRank(count: 15, lowest: -4, highest: 2, size: 22, length: 5.5f);
        map.AddRank(count: 5, lowest: 0, highest: 8, size: 58, length: 2.6f);
        map.AddRank(count: 13, lowest: 48, highest: 100, size: 16, length: 3);
        map.AddRank(count: 7, lowest: 115, highest: 200, size: 38, length: 2.3f);
        map.AddRank(count: 6, lowest: 225, highest: 290, size: 26, length: 2.9f);
        return map.Softened();
    }

    private float Between(float low, float high) => low + (high - low) * random.NextSingle();

    private void AddRank(int count, float lowest, float highest, float size, float length)
    {
        for (var i = 0; i < count; i++)
            AddCloud((i + Between(0, 0.7f)) * Width / count, Between(lowest, highest), size * Between(0.7f, 1.2f), length);
    }

    /// <summary>
    /// Raising nearness by 200 puts each cloud wholly before the earlier ones, since balls of the
    /// sizes in Paint reach less than 120 beyond it. Much larger sizes would need a larger step.
    /// </summary>
    private void AddCloud(float middle, float bottom, float size, float length)
    {
        (floor, tallness, nearness) = (bottom, size * 1.9f, nearness + 200);
        var peak = Between(-0.35f, 0.35f);
        // Dividing by length cancels the factor in the position below, so neighbours stand 0.42 to
        // 0.66 of size apart, however long the cloud is.
        for (var along = -1f; along <= 1; along += Between(0.42f, 0.66f) / length)
        {
            var fullness = 1 - MathF.Abs(along - peak) / (1.12f + MathF.Abs(peak));
            var radius = size * (0.27f + 0.76f * fullness * fullness) * Between(0.62f, 1.15f);
            var centre = new Vector3(middle + along * size * length, bottom + radius * Between(0.2f, 0.9f),
                Between(0, size * 0.4f));
            AddPuff(centre, radius, Vector2.Zero);
        }
    }

    private void AddPuff(Vector3 centre, float radius, Vector2 parentBulge)
    {
        const float Stretch = 1.25f;
        for (var y = Math.Max((int)Math.Max(centre.Y - radius, floor), 0); y < Math.Min(centre.Y + radius, Height - 2); y++)
        {
            for (var x = (int)(centre.X - radius * Stretch); x <= centre.X + radius * Stretch; x++)
            {
                var bulge = new Vector2((x - centre.X) / Stretch, y - centre.Y) / radius;
                var inside = 1 - bulge.LengthSquared();
                if (inside <= 0)
                    continue;

                var index = y * Width + (x + Width) % Width;
                // Worked out before the texel is overwritten below, so a nearer ball never thins
                // what is there. A radius of 36 gives 4 at the middle, capped at 1.
                var thickness = Math.Max(texels[index].W, Math.Min(Math.Min(inside * radius / 9, (y - floor) / 9), 1));
                var depth = nearness + centre.Z + MathF.Sqrt(inside) * radius;
                if (depth > front[index])
                    (front[index], texels[index]) = (depth, new(bulge * 0.6f + parentBulge, (y - floor) / tallness, 0));
                texels[index].W = thickness;
            }
        }

        // Ends because a child has at most half its parent's radius: from 80 at most 40, 20, 10
        // and 5, which gets none.
        for (var i = 0; radius > 9 && i < 5; i++)
        {
            var (sin, cos) = MathF.SinCos(Between(-1.7f, 1.7f));
            var outward = Between(0.62f, 0.9f);
            var offset = new Vector3(sin * outward * Stretch, cos * outward, MathF.Sqrt(1 - outward * outward) * 0.7f);
            AddPuff(centre + offset * radius, radius * Between(0.3f, 0.5f), parentBulge * 0.5f + offset.XY * 0.4f);
        }
    }

    private Bitmap Softened()
    {
        ReadOnlySpan<int> neighbours = [0, -2, 2, -2 * Width, 2 * Width, -Width - 1, -Width + 1, Width - 1, Width + 1];
        var bitmap = new Bitmap(Width, Height);
        Array.Fill(bitmap.Pixels, new Color(0.5f, 0.5f, 0, 0).Pack());
        for (var i = 2 * Width + 2; i < texels.Length - 2 * Width - 2; i++)
        {
            // Empty texels take no part in the shading, or every cloud would get a dark rim.
            var sum = Vector4.Zero;
            foreach (var step in neighbours)
                sum += (texels[i + step] with { W = 1 }) * texels[i + step].W;
            // Colour is divided by the summed thickness but alpha by the 9 steps, so a texel with
            // 3 full neighbours keeps their colour at a third of the alpha.
            if (sum.W > 0)
                bitmap.Pixels[i] = new Color(sum.X / sum.W / 2 + 0.5f, sum.Y / sum.W / 2 + 0.5f, sum.Z / sum.W, sum.W / 9).Pack();
        }

        return bitmap;
    }
}
