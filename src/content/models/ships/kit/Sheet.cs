using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships.Kit;

/// <summary>A piece of cloth between four corners, named as seen from ahead, which the wind fills toward the bow.</summary>
public sealed record Sheet(Vector3 FootLeft, Vector3 FootRight, Vector3 HeadLeft, Vector3 HeadRight)
{
    /// <summary>How far the middle bulges.</summary>
    public float Belly { get; init; } = 1.5f;

    /// <summary>How far the middle of the foot is cut up.</summary>
    public float Arch { get; init; }

    /// <summary>
    /// How far the wind moves the cloth at (u, v). By default it is held at the head and at the corners of the foot.
    /// </summary>
    public Func<float, float, float> Flutter { get; init; } = (u, v) => 0.3f * (1 - v) * (0.2f + float.SinPi(u));

    /// <summary>The height of its skull and crossbones, and how far up the cloth it sits; no height, no skull.</summary>
    public (float Height, float Level) Skull { get; init; }
    public Paint SkullPaint { get; init; } = Bone;

    /// <summary>A sail that hangs from a level yard.</summary>
    public static Sheet Square(Vector3 yard, float headWidth, float footWidth, float drop) => new(
        yard + new Vector3(footWidth / 2, -drop, 0.4f), yard + new Vector3(-footWidth / 2, -drop, 0.4f),
        yard + Vector3.Right * headWidth / 2, yard - Vector3.Right * headWidth / 2)
    { Belly = drop * 0.24f, Arch = drop * 0.1f };

    /// <summary>Sunlight comes through cloth, so its shaded side is never as dark as a plank's.</summary>
    public static Paint Sunlit(Paint dye) => new(dye.Color, Glow: 0.3f);

    public Vector3 Point(float u, float v) =>
        Vector3.Lerp(Vector3.Lerp(FootLeft, FootRight, u), Vector3.Lerp(HeadLeft, HeadRight, u), v)
        + Vector3.Forward * Belly * (0.35f + 0.65f * float.SinPi(u)) * float.SinPi(0.12f + 0.88f * v)
        + Vector3.Up * Arch * float.SinPi(u) * (1 - v);

    public void Build(MeshBuilder mesh, int columns, int rows, Func<int, int, Paint> paint)
    {
        mesh.Cloth(columns, rows, Point, (column, row) => Sunlit(paint(column, row)), Flutter);
        if (Skull.Height > 0)
            mesh.Reworked(LayOnCloth, flat => flat.JollyRoger(Sunlit(SkullPaint), Sunlit(paint(columns / 2, rows / 2))));
    }

    private Vertex LayOnCloth(Vertex corner)
    {
        var width = Vector3.Distance(Point(0, Skull.Level), Point(1, Skull.Level));
        var height = Vector3.Distance(Point(0.5f, 0), Point(0.5f, 1));
        var (u, v) = (0.5f - corner.Position.X * Skull.Height / width, Skull.Level + corner.Position.Y * Skull.Height / height);
        var normal = Vector3.Cross(Point(u, v + 0.01f) - Point(u, v), Point(u + 0.01f, v) - Point(u, v)).Normalized;
        var clearance = 0.05f + Belly * 0.05f + corner.Position.Z;
        var flutter = (byte)(Flutter(u, v) * byte.MaxValue);
        return corner with { Position = Point(u, v) + normal * clearance, Normal = normal, Flutter = flutter };
    }
}
