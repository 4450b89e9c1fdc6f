using Holvane.Content.Sprites;

namespace Holvane.Content.Models.Ships.Kit;

/// <summary>
/// The foam that a hull makes: a curling bow wave, a wash that streams along its sides and the wake that it leaves.
/// </summary>
internal static class WhiteWater
{
    /// <summary>The length of water that the lace pattern covers once.</summary>
    private const float LaceLength = 11;

    /// <summary>Units a second, a little more than a ship makes.</summary>
    private const float Current = 4.5f;

    private static readonly Sprite Lace = Drawings.Load("world/foam");

    public static readonly Material Afloat = new()
    {
        Blend = Blend.Alpha,
        IsTwoSided = true,
        IsLit = false,
        LiesOnWater = true,
        MainTexture = Lace,
        Scroll = new(0, Current / LaceLength),
    };

    public static readonly Material Thrown = new()
    {
        Blend = Blend.Alpha,
        IsTwoSided = true,
        MainTexture = Lace,
        Scroll = new(-0.8f, 2 * Current / LaceLength),
    };

    /// <summary>A ring of foam, one unit in radius at its brightest, for things that float in one place.</summary>
    public static readonly Mesh Ripple = Ribbon(3, 12,
        (u, v) => Quaternion.FromEuler(0, v * 360, 0) * Vector3.Forward * (0.6f + u * 1.2f),
        (u, _) => 1 - u, (u, v) => new(v * 2, -u * 0.5f));

    /// <summary>The foam that lies along the hull, fans out from the bow and boils under the stern.</summary>
    public static Mesh Wash(Hull hull)
    {
        Vector3 Spreading(float u, float v)
        {
            var waterline = hull.Side(1 - v, 0);
            var outward = new Vector3(2.2f + v * hull.Beam * 0.75f, 0, 2.4f - v * hull.Length * 0.4f);
            return waterline with { X = waterline.X * 0.9f } + outward * u;
        }

        var stern = hull.Side(0, 0);
        return new MeshBuilder()
            .Mirrored(side => side.Append(Ribbon(4, 8, Spreading, (u, v) => u switch
            {
                < 0.3f => 1,
                < 0.6f => 1 - v,
                < 0.8f => 1 - v * v,
                _ => 0,
            })))
            .Append(Ribbon(4, 2,
                (u, v) => new((u * 2 - 1) * stern.X * (1.5f + v * 0.4f), 0, stern.Z + 1 - v * hull.Length * 0.5f),
                (u, v) => MathF.Min(1, 2 * float.SinPi(u)) * (1 - v * v)))
            .Build();
    }

    /// <summary>The sheet of water that the stem throws to either side.</summary>
    public static Mesh BowWave(Hull hull)
    {
        Vector3 Curl(float u, float v)
        {
            var size = (0.45f + 0.55f * float.SinPi(MathF.Min(1, v * 1.6f))) * (1 - v * v * v) * hull.Beam * 0.15f;
            var thrown = new Vector3(u * (1 + v * 4), size * float.SinPi(0.25f + u * 0.75f), u * 1.8f * (1 - v));
            return hull.Side(1 - v * 0.5f, 0) + thrown;
        }

        var sheet = Ribbon(3, 6, Curl, (u, v) => (1 - v * v * v) * (1 - u * u * u * 0.6f),
            (u, v) => new(u, -v * hull.Length / LaceLength));
        return new MeshBuilder().Mirrored(side => side.Fluttering(at => at.Y * 0.35f, wave => wave.Append(sheet))).Build();
    }

    /// <summary>Rings of foam that stay on the water where the stern has been.</summary>
    public static ParticleStyle Wake(Hull hull) => new()
    {
        Duration = 1,
        PerUnit = 3 / hull.Beam,
        AtHeight = 0.1f,
        Emitter = Emitter.Ball(hull.Beam * 0.15f),
        Life = (6, 8),
        Shape = ParticleShape.Foam,
        Facing = ParticleFacing.Flat,
        Angle = (0, 360),
        Size = new Between(1.3f, 1.7f) * hull.Beam,
        SizeOverLife = new((0, 0.45f), (1, 1)),
        AlphaOverLife = new((0, 0), (0.1f, 0.8f), (1, 0)),
    };

    /// <summary>Drops that leap from the stem.</summary>
    public static ParticleStyle Spray { get; } = new()
    {
        Duration = 1,
        PerUnit = 3.5f,
        Emitter = Emitter.Rim((25, 55), 0.9f),
        Life = (0.6f, 0.9f),
        Speed = (4, 7),
        Gravity = 12,
        Shape = ParticleShape.Puff,
        Size = (0.5f, 1.1f),
        SizeOverLife = new((0, 0.6f), (0.3f, 1), (1, 0.4f)),
        DissolveFrom = 0.5f,
        GlowOverLife = new((0, 0.4f)),
    };

    /// <summary>
    /// A strip of lace whose opacity varies from corner to corner. Unless told otherwise, the lace lies as seen from above.
    /// </summary>
    private static Mesh Ribbon(int columns, int rows, Func<float, float, Vector3> point, Func<float, float, float> opacity,
        Func<float, float, Vector2>? lace = null)
    {
        Vertex Foaming(Vertex corner)
        {
            var (u, v, at) = (corner.Uv.X, corner.Uv.Y, corner.Position);
            var foam = new Paint(Color.White with { A = opacity(u, v) }, Glow: 0.85f);
            return foam.At(at, Vector3.Up, lace?.Invoke(u, v) ?? new Vector2(at.X, at.Z) / LaceLength);
        }

        return new MeshBuilder().Reworked(Foaming, strip => strip.Patch(columns, rows, point, (_, _) => Palette.Foam)).Build();
    }
}
