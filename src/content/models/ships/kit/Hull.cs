using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships.Kit;

/// <summary>
/// The lines and paintwork of a hull, with its origin on the waterline and its bow toward +z. A place on its side is given by
/// "along" (0 at the stern, 1 at the stem) and "level" (0 at the waterline, 1 at the rail).
/// </summary>
public sealed record Hull(float Length, float Beam, float DeckHeight)
{
    private const float Widest = 0.45f;
    private const float Draught = 1.4f;
    private const float RailWidth = 0.5f;
    private const float RailDepth = 0.28f;
    private const int PlanksPerSide = 4;

    /// <summary>The frames stand closer toward the bow, where the hull curves most and is looked at most.</summary>
    private static readonly float[] Frames = [0, 0.12f, 0.28f, Widest, 0.6f, 0.72f, 0.82f, 0.9f, 0.96f, 1];

    /// <summary>How far the rail stands above the deck amidships.</summary>
    public float Bulwark { get; init; } = 0.7f;
    public float BowRise { get; init; } = 0.8f;
    public float SternRise { get; init; } = 0.3f;

    /// <summary>How far the stem overhangs the waterline; below zero it is a ram.</summary>
    public float Rake { get; init; } = 2.5f;

    /// <summary>The width at the waterline as a share of the width at the rail.</summary>
    public float Waist { get; init; } = 0.76f;

    /// <summary>The width of the stern as a share of the beam.</summary>
    public float Transom { get; init; } = 0.7f;

    /// <summary>2 is a sharp bow, 4 a bluff one.</summary>
    public float Fullness { get; init; } = 2.8f;

    /// <summary>Equal bands of paint from the waterline up to the rail.</summary>
    public required Paint[] Strakes { get; init; }
    public required Paint Rail { get; init; }
    public Paint Planks { get; init; } = Deck;

    public Vector3 Stem => Side(1, 1);

    public Vector3 OnDeck(float x, float z) => new(x, DeckHeight, z);

    /// <summary>A point on the starboard side.</summary>
    public Vector3 Side(float along, float level)
    {
        var plan = along < Widest
            ? float.Lerp(Transom, 1, float.SinPi(along / Widest / 2))
            : 1 - MathF.Pow(Scalar.Progress(Widest, 1, along), Fullness);
        var below = 1 - level;
        var section = float.Lerp(1, Waist, below * (0.5f + below / 2));
        var overhang = below * (Rake * MathF.Pow(along, 3) - MathF.Pow(1 - along, 4));
        return new(Beam / 2 * plan * section, level * RailHeight(along), (along - 0.5f) * Length - overhang);
    }

    /// <summary>The frame of something fixed to the starboard side: z points out of the planking and y up along it.</summary>
    public Matrix4x4 Mount(float along, float level) =>
        Space.Compose(Side(along, level), Quaternion.Facing(Outward(along, level)), Vector3.One);

    /// <summary>
    /// A point just clear of the starboard side, for paint laid over the strakes. Higher coats cover lower ones.
    /// </summary>
    public Vector3 Skin(float along, float level, int coat = 1) => Side(along, level) + Outward(along, level) * 0.09f * coat;

    public void Build(MeshBuilder mesh) => mesh
        .Mirrored(half => half
            .Reworked(TurnedToTheSky, side => side.Smooth(Planking, 40))
            .Add(Stern).Add(RailAndBulwark).Add(Decking))
        .Beam(Side(1, -0.2f), Side(1, 1.04f), 0.4f, 0.5f, Rail);

    /// <summary>The plain body of the hull, from the keel to the deck.</summary>
    public void BuildBulk(MeshBuilder mesh) =>
        mesh.Loft([.. Frames.Where((_, index) => index % 2 == 1 || index == 0).Select(BulkFrame)], Tar);

    /// <summary>A flared side looks down, away from the sun. Shading it as if it stood upright keeps its paint bright.</summary>
    private static Vertex TurnedToTheSky(Vertex corner) =>
        corner with { Normal = (corner.Normal + Vector3.Up * 0.55f).Normalized };

    private Vector3[] BulkFrame(float along)
    {
        var (keel, edge) = (Side(along, 0) with { Y = -Draught }, Side(along, DeckHeight / RailHeight(along)));
        return [keel, edge, edge with { X = -edge.X }, keel with { X = -keel.X }];
    }

    private float RailHeight(float along) => DeckHeight + Bulwark
        + BowRise * MathF.Pow(Scalar.Progress(Widest, 1, along), 2) + SternRise * MathF.Pow(Scalar.Progress(Widest, 0, along), 2);

    private Vector3 Outward(float along, float level)
    {
        var forward = Side(MathF.Min(along + 0.01f, 1), level) - Side(MathF.Max(along - 0.01f, 0), level);
        return Vector3.Cross(Side(along, level + 0.01f) - Side(along, level), forward).Normalized;
    }

    private Vector3 Seam(float along, int strake) => strake < 0
        ? Side(along, 0) * new Vector3(0.8f, 0, 1) - Vector3.Up * Draught
        : Side(along, (float)strake / Strakes.Length);

    private Vector3 Inside(float along, float level)
    {
        var outside = Side(along, level);
        return new(MathF.Max(0, outside.X - RailWidth), outside.Y, outside.Z - RailWidth * (2 * along - 1));
    }

    private Vector3 DeckEdge(float along, float share = 1) =>
        Inside(along, DeckHeight / RailHeight(along)) * new Vector3(share, 1, 1);

    private void Planking(MeshBuilder mesh)
    {
        foreach (var (aft, fore) in Frames.Zip(Frames.Skip(1)))
        {
            for (var i = -1; i < Strakes.Length; i++)
                mesh.Face(Strakes[Math.Max(i, 0)], Seam(aft, i), Seam(aft, i + 1), Seam(fore, i + 1), Seam(fore, i));
        }
    }

    private void Stern(MeshBuilder mesh)
    {
        for (var i = -1; i < Strakes.Length; i++)
        {
            var (low, high) = (Seam(0, i), Seam(0, i + 1));
            mesh.Face(Strakes[Math.Max(i, 0)], low with { X = 0 }, high with { X = 0 }, high, low);
        }

        var (top, foot) = (Inside(0, 1), DeckEdge(0));
        mesh.Face(Planks.Darker(0.25f), foot, top, top with { X = 0 }, foot with { X = 0 })
            .Box(new(top.X / 2, top.Y, top.Z - RailWidth / 2), new(top.X, RailDepth, RailWidth * 1.2f), Rail);
    }

    private void RailAndBulwark(MeshBuilder mesh)
    {
        Vector3[] Capping(float along)
        {
            var (outer, inner, half) = (Skin(along, 1, coat: 2), Inside(along, 1), Vector3.Up * RailDepth / 2);
            outer.Y = inner.Y;
            return [outer - half, outer + half, inner + half, inner - half];
        }

        mesh.Loft([.. Frames.Select(Capping)], Rail);
        foreach (var (aft, fore) in Frames.Zip(Frames.Skip(1)))
            mesh.Face(Planks.Darker(0.25f), DeckEdge(fore), Inside(fore, 1), Inside(aft, 1), DeckEdge(aft));
    }

    private void Decking(MeshBuilder mesh)
    {
        foreach (var (aft, fore) in Frames.Zip(Frames.Skip(1)))
        {
            for (var plank = 0; plank < PlanksPerSide; plank++)
            {
                var (inner, outer) = ((float)plank / PlanksPerSide, (plank + 1f) / PlanksPerSide);
                var paint = Planks.Darker(plank % 2 * 0.1f);
                mesh.Face(paint, DeckEdge(aft, inner), DeckEdge(fore, inner), DeckEdge(fore, outer), DeckEdge(aft, outer));
            }
        }
    }
}
