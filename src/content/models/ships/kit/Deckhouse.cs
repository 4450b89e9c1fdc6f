using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships.Kit;

/// <summary>A cabin with cut corners, a band of windows and an overhanging roof that can be stood on.</summary>
/// <param name="Floor">The middle of its floor.</param>
public sealed record Deckhouse(Vector3 Floor, Vector3 Size, Paint Walls, Paint Roof)
{
    private const float RoofDepth = 0.4f;
    private const float PaneSpacing = 1.7f;

    public float Corner { get; init; } = 0.7f;

    /// <summary>How far the walls lean in at the top; below zero they lean out.</summary>
    public float Lean { get; init; } = 0.15f;
    public float Eaves { get; init; } = 0.45f;
    public Paint? Panes { get; init; } = DarkGlass;
    public Paint Frames { get; init; } = Brass;

    /// <summary>The bottom and top of the windows, as shares of the height.</summary>
    public (float Sill, float Lintel) Windows { get; init; } = (0.52f, 0.86f);

    /// <summary>A place on the roof, measured from its middle.</summary>
    public Vector3 OnRoof(float x = 0, float z = 0) => Floor + new Vector3(x, Size.Y + RoofDepth, z);

    /// <summary>A place on the front wall, at a share of its height.</summary>
    public Vector3 OnFront(float x, float level) => Floor + new Vector3(x, Size.Y * level, Size.Z / 2 - Lean * level + 0.1f);

    public void Build(MeshBuilder mesh)
    {
        var roofTop = 1 + RoofDepth / Size.Y;
        mesh.Loft([Outline(0), Outline(0.1f), Outline(1)], (band, _) => band == 0 ? Walls.Darker(0.3f) : Walls, capped: false)
            .Loft([Outline(1, Eaves), Outline((1 + roofTop) / 2, Eaves), Outline(roofTop, Eaves - 0.2f)], Roof);
        if (Panes is { } glass)
            Glaze(mesh, glass);
    }

    /// <summary>The plain block of its walls, without the roof's eaves.</summary>
    public void BuildBulk(MeshBuilder mesh) => mesh.Loft([Outline(0), Outline(1)], Walls);

    private void Glaze(MeshBuilder mesh, Paint glass)
    {
        var (sill, lintel) = (Outline(Windows.Sill), Outline(Windows.Lintel));
        for (var wall = 0; wall < sill.Length; wall++)
        {
            var next = (wall + 1) % sill.Length;
            var (along, up) = (sill[next] - sill[wall], lintel[wall] + lintel[next] - sill[wall] - sill[next]);
            var count = (int)MathF.Round(along.Length() / PaneSpacing);
            var facing = Quaternion.Facing(Vector3.Cross(along, up));
            for (var i = 0; i < count; i++)
            {
                var middle = sill[wall] + along * (i + 0.5f) / count + up / 4;
                var size = new Vector2(along.Length() / count - 0.25f, up.Length() / 2);
                mesh.Transformed(Space.Compose(middle, facing, Vector3.One), pane => pane.Window(size, Frames, glass));
            }
        }
    }

    private Vector3[] Outline(float level, float grown = 0)
    {
        var (x, z) = (Size.X / 2 - Lean * level + grown, Size.Z / 2 - Lean * level + grown);
        Vector2[] plan =
        [
            new(Corner - x, z), new(x - Corner, z), new(x, z - Corner), new(x, Corner - z),
            new(x - Corner, -z), new(Corner - x, -z), new(-x, Corner - z), new(-x, z - Corner),
        ];
        return [.. plan.Select(point => Floor + new Vector3(point.X, Size.Y * level, point.Y))];
    }
}
