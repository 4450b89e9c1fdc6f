namespace Holvane.Content.Models.Guns;

/// <summary>
/// The air that a shot tears through, as the bullet camera sees it. The shot's nose is at the origin, flying along z.
/// </summary>
internal static class RushingAir
{
    /// <summary>The length after which the pattern of <see cref="Streaks"/> repeats.</summary>
    public const float StreakPeriod = 12;

    /// <summary>The distance between the <see cref="Rings"/>.</summary>
    public const float RingPeriod = 0.55f;

    private const float WakeLength = 1.3f;
    private static readonly Color Heat = Color.Hex(0xFFE9B0, 0.6f);

    public static Material Material { get; } = new() { Blend = Blend.Alpha, IsLit = false, IsTwoSided = true };

    /// <summary>The cone of pressed air that stands on the nose.</summary>
    public static Mesh BowWave { get; } = new MeshBuilder().Coloured(
        point => Color.White with { A = 0.34f * Scalar.Progress(-1, 0.1f, point.Z) },
        air => air.Turned(Color.White, 0, (-1, 0.38f), (-0.4f, 0.24f), (-0.05f, 0.1f), (0.08f, 0))).Build();

    /// <summary>Hoops of vapour that widen behind the shot.</summary>
    public static Mesh Rings { get; } = new MeshBuilder().Repeat(4, (rings, i) => rings.Coloured(
        _ => Color.White with { A = 0.42f - i * 0.09f },
        ring => ring.Cone(new(0, 0, -i * RingPeriod), new(0, 0, -i * RingPeriod - 0.05f), 0.2f + i * 0.035f, 0.22f + i * 0.04f,
            Color.White, 28, capped: false))).Build();

    /// <summary>Hot threads that the rifling winds off the base, which is at the origin here.</summary>
    public static Mesh Threads { get; } = new MeshBuilder().Around(Vector3.Forward, 5, threads => threads.Coloured(
        point => Color.Lerp(Heat, Color.White with { A = 0 }, -point.Z / WakeLength),
        thread => thread.Tube([.. Enumerable.Range(0, 28).Select(i => OnThread(i / 27f))],
            share => 0.012f * (1 - share), Color.White, 3))).Build();

    /// <summary>Lines round the line of sight. The pattern repeats, so that it can slide by without end.</summary>
    public static Mesh Streaks { get; } = ScatterStreaks();

    private static Vector3 OnThread(float share)
    {
        var (sine, cosine) = MathF.SinCos(share * 5);
        return new(new Vector2(cosine, sine) * (0.1f + share * 0.04f), -share * WakeLength);
    }

    private static Mesh ScatterStreaks()
    {
        const float Width = 0.03f;
        var random = new Random(7);
        return new MeshBuilder().Repeat(30, (streaks, _) =>
        {
            var (angle, radius) = (random.NextSingle() * 360, 3 + random.NextSingle() * 3);
            var start = random.NextSingle() * StreakPeriod;
            streaks.Repeat(2, (line, round) => line.At(new(0, 0, start + round * StreakPeriod), new(0, 0, angle), streak => streak
                .Face(Color.White with { A = 0.38f },
                    new(0, radius, 0), new(Width, radius, 1.5f), new(0, radius, 3), new(-Width, radius, 1.5f))));
        }).Build();
    }
}
