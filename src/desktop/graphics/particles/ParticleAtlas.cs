using System.Threading.Tasks;

namespace Holvane.Desktop.Graphics.Particles;

/// <summary>
/// All particle pictures in one texture: a column for each shape, a row for each variant. They are worked out once, because
/// looking a pixel up costs a software rasteriser far less than computing it.
/// </summary>
internal static class ParticleAtlas
{
    public const int CellSize = 128;
    public const int Variants = 3;
    public const int Height = Variants * CellSize;

    public static readonly int Shapes = Enum.GetValues<ParticleShape>().Length;
    public static readonly int Width = Shapes * CellSize;

    /// <summary>Shade, heat, body and opacity go into the four channels.</summary>
    public static Bitmap Paint()
    {
        var pixels = new uint[Width * Height];
        Parallel.For(0, Shapes * Variants, cell => PaintCell(pixels, cell % Shapes, cell / Shapes));
        return new(Width, Height, pixels);
    }

    /// <summary>The left, bottom, right and top of a picture. Every other variant is a mirror image.</summary>
    public static Vector4 CellOf(ParticleShape shape, float variant)
    {
        var (row, mirrored) = Math.DivRem((int)(variant * Variants * 2), 2);
        var column = (int)shape;
        return new Vector4(column + mirrored, row, column + 1 - mirrored, row + 1)
            / new Vector4(Shapes, Variants, Shapes, Variants);
    }

    private static void PaintCell(uint[] pixels, int column, int row)
    {
        var picture = ParticlePictures.Of((ParticleShape)column, new Random(column * Variants + row));
        for (var y = 0; y < CellSize; y++)
        {
            for (var x = 0; x < CellSize; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f) * 2 / CellSize - Vector2.One;
                var (body, shade, heat, opacity) = picture(point);

                // Nothing may reach the border, or filtering would carry it into the next picture.
                var inside = Scalar.Progress(0.985f, 0.94f, MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)));
                inside *= Scalar.Progress(-0.3f, -0.15f, body);
                var texel = new Color(shade, heat, ParticleTexel.Edge + body * (1 - ParticleTexel.Edge), opacity * inside);
                pixels[(row * CellSize + y) * Width + column * CellSize + x] = texel.Pack();
            }
        }
    }
}
