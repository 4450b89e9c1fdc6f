namespace Holvane.Desktop.Graphics;

/// <summary>
/// A tile of wind-blown water that repeats without a seam: slope in red and green, height in blue, and in alpha the lace that
/// foam breaks up into.
/// </summary>
internal static class WaveMap
{
    private const int Size = 256;
    private const int Waves = 56;
    private const float FewestCrests = 3;
    private const float MostCrests = 26;
    private const int Bubbles = 16;

    public static Bitmap Paint()
    {
        var random = new Random(11);
        var water = new Vector3[Size * Size];
        for (var i = 0; i < Waves; i++)
        {
            var crests = FewestCrests * MathF.Pow(MostCrests / FewestCrests, (float)i / Waves);
            var heading = (random.NextSingle() - 0.5f) * 2.1f;
            AddWave(water, (int)MathF.Round(crests * MathF.Sin(heading)), (int)MathF.Round(crests * MathF.Cos(heading)),
                random.Next(Size));
        }

        var spread = Vector3.Zero;
        foreach (var point in water)
            spread += point * point;
        spread = Vector3.SquareRoot(spread / water.Length);
        var scale = new Vector3(0.18f) / new Vector3(spread.Y, spread.Y, spread.Z);

        var bubbles = new Vector2[Bubbles * Bubbles];
        for (var i = 0; i < bubbles.Length; i++)
            bubbles[i] = new(random.NextSingle(), random.NextSingle());

        var bitmap = new Bitmap(Size, Size);
        for (var i = 0; i < water.Length; i++)
        {
            var texel = water[i] * scale;
            var lace = Lace(bubbles, new Vector2(i % Size, i / Size) * Bubbles / Size + texel.XY * 0.5f + Vector2.One);
            bitmap.Pixels[i] = new Color(texel.X + 0.5f, texel.Y + 0.5f, texel.Z + 0.5f, lace).Pack();
        }

        return bitmap;
    }

    /// <summary>A whole number of crests each way is what makes the tile repeat.</summary>
    private static void AddWave(Vector3[] water, int acrossX, int acrossY, int phase)
    {
        var crests = new Vector2(acrossX, acrossY);
        var height = MathF.Pow(crests.Length(), -1.15f);
        var profile = new Vector3[Size];
        for (var i = 0; i < Size; i++)
        {
            // The overtone sharpens the crests and flattens the troughs.
            var angle = i * MathF.Tau / Size;
            var slope = -MathF.Sin(angle) - 0.44f * MathF.Sin(2 * angle);
            profile[i] = new Vector3(crests * slope, MathF.Cos(angle) + 0.22f * MathF.Cos(2 * angle)) * height;
        }

        for (var i = 0; i < water.Length; i++)
            water[i] += profile[(acrossX * (i % Size) + acrossY * (i / Size) + phase) & (Size - 1)];
    }

    /// <summary>1 on the walls between bubbles, falling to 0 inside them.</summary>
    private static float Lace(Vector2[] bubbles, Vector2 at)
    {
        float nearest = 9, second = 9;
        for (var y = (int)at.Y - 1; y <= (int)at.Y + 1; y++)
        {
            for (var x = (int)at.X - 1; x <= (int)at.X + 1; x++)
            {
                var distance =
                    Vector2.Distance(at, new Vector2(x, y) + bubbles[(y & (Bubbles - 1)) * Bubbles + (x & (Bubbles - 1))]);
                second = Math.Min(second, Math.Max(nearest, distance));
                nearest = Math.Min(nearest, distance);
            }
        }

        return nearest * 0.6f + 0.55f * Math.Max(1 - (second - nearest) * 3, 0);
    }
}
