namespace Holvane.Content.Scenes.Kit;

/// <summary>The irregularity of nature, the same in every run.</summary>
internal sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    /// <summary>A level offset in any direction.</summary>
    public Vector3 Around(float nearest, float farthest) => Level(Between(0, MathF.Tau)) * Between(nearest, farthest);

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    public static Vector3 Level(float radians) => new(MathF.Sin(radians), 0, MathF.Cos(radians));

    /// <summary>Rolling values from -1 to 1 over the ground, with about one hump to the given width.</summary>
    public float Rolling(Vector3 position, float width)
    {
        var (x, z) = (position.X / width, position.Z / width);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        var (across, along) = (Scalar.SmoothStep(0, 1, x - column), Scalar.SmoothStep(0, 1, z - row));
        return float.Lerp(
            float.Lerp(Lattice(column, row), Lattice(column + 1, row), across),
            float.Lerp(Lattice(column, row + 1), Lattice(column + 1, row + 1), across),
            along);
    }

    private float Lattice(int column, int row)
    {
        var bits = (uint)(column * 73_856_093 ^ row * 19_349_663 ^ seed * 83_492_791);
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        return ((bits ^ bits >> 13) & 0xFFFF) / 32767.5f - 1;
    }
}
