namespace Holvane.Engine.Rendering;

/// <summary>
/// The sea that every sky camera shows. Its surface is the plane y = 0 with the waves painted on, so that wakes and splashes
/// can rely on it; whatever floats rides the same swell that the paint shows.
/// </summary>
public static class Sea
{
    /// <summary>Each wave as its wave vector (x, z), radians a second and height.</summary>
    public static ReadOnlySpan<Vector4> Swell => SwellWaves;

    private static readonly Vector4[] SwellWaves = [new(0.031f, 0.094f, -1.05f, 0.25f), new(-0.102f, 0.127f, -1.45f, 0.15f)];

    /// <summary>How far the swell now lifts something that floats at this place: 0.4 up or down at most.</summary>
    public static float HeightAt(Vector3 position)
    {
        var height = 0f;
        foreach (var wave in SwellWaves)
            height += wave.W * (float)Math.Sin(wave.X * position.X + wave.Y * position.Z + wave.Z * World.Current.Time.Now);
        return height;
    }
}
