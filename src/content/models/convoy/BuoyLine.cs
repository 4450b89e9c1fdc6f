using Holvane.Content.Sprites;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Convoy;

/// <summary>
/// The warning line as it is seen: a string of floats and lamp buoys along x. It takes all its colours from its texture, a row
/// of which paints each kind of part. The texture slides along the line, which shows only in the alarm's running lights.
/// </summary>
public static class BuoyLine
{
    public const float HalfLength = 220;

    private const float BuoySpacing = 20;
    private const int FloatsPerSpan = 6;
    private const float TextureLength = 80;
    private const int Spans = (int)(2 * HalfLength / BuoySpacing);
    private const int SpansPerPiece = 2;

    private enum Row
    {
        Bright,
        Pale,
        Dark,
        Lamp,
    }

    public static Sprite Calm { get; } = Drawings.Load("world/buoys-calm");
    public static Sprite Alarm { get; } = Drawings.Load("world/buoys-alarm");

    /// <summary>
    /// A new dormant line through its own origin, with a material of its own that all its pieces share. It comes in pieces so
    /// that what is out of view is left out and what is far off is drawn coarser.
    /// </summary>
    public static SceneObject Build()
    {
        var material = new Material { MainTexture = Calm, Scroll = new(0.9f, 0) };
        var pieces = Enumerable.Range(0, (Spans + SpansPerPiece - 1) / SpansPerPiece).Select(piece =>
            new SceneObject("Piece").With(new MeshRenderer(Piece(piece * SpansPerPiece), material) { CastsShadow = false }));
        return new SceneObject("WarningLine").Holding(pieces);
    }

    /// <summary>The buoys and floats of some spans from the first given, the last piece closed by the end buoy.</summary>
    private static Mesh Piece(int first)
    {
        var end = Math.Min(first + SpansPerPiece, Spans);
        var mesh = new MeshBuilder()
            .Repeat(end - first + (end == Spans ? 1 : 0), (line, i) =>
                line.At(AlongAt(first + i), default, first + i is 0 or Spans ? 2.2f : 1, Buoy))
            .Repeat(end - first, (line, i) => line.At(AlongAt(first + i), Floats))
            .Build();

        // Painted by where each corner lies on the whole line, so that the pieces meet without a seam.
        return new MeshBuilder()
            .Reworked(corner => corner with { Uv = corner.Uv with { X = corner.Position.X / TextureLength } },
                line => line.Append(mesh))
            .Build();
    }

    private static Vector3 AlongAt(int span) => new(span * BuoySpacing - HalfLength, 0, 0);

    private static void Buoy(MeshBuilder mesh) => mesh.Fluttering(at => 0.1f + at.Y * 0.09f, buoy => buoy
        .Add(Turned(Row.Bright, sides: 7, new(1.1f, -0.2f), new(1.35f, 0.7f), new(0.7f, 1.15f), new(0.56f, 1.8f)))
        .Add(Turned(Row.Pale, sides: 7, new(0.56f, 1.8f), new(0.42f, 2.5f)))
        .Add(Turned(Row.Dark, sides: 7, new(0.55f, 2.5f), new(0.3f, 2.85f)))
        .Add(Turned(Row.Lamp, sides: 7, new(0.3f, 2.85f), new(0.48f, 3.3f), new(0, 3.8f))));

    private static void Floats(MeshBuilder mesh)
    {
        const float Pitch = (BuoySpacing - 2.4f) / FloatsPerSpan;
        for (var i = 0; i < FloatsPerSpan; i++)
        {
            var shape = Turned(i % 2 == 0 ? Row.Bright : Row.Pale, sides: 4,
                new(0.1f, 0), new(0.5f, 0.5f), new(0.5f, Pitch - 0.5f), new(0.1f, Pitch));
            mesh.Fluttering(_ => 0.2f, one => one.At(new(1.2f + i * Pitch, 0.45f, 0), new(0, 0, -90), shape));
        }
    }

    private static Action<MeshBuilder> Turned(Row row, int sides, params Vector2[] profile) => mesh => mesh.Reworked(
        corner => corner with { Uv = new(0, 1 - ((int)row + 0.5f) / 4) },
        part => part.Smooth(round =>
            round.Lathe(profile, Foam with { Gloss = 0.4f, Glow = row == Row.Lamp ? 1 : 0.45f }, sides, capped: false), 95));
}
