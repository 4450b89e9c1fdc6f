using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships;

/// <summary>The first target of all: lashed logs on barrels, with a patched bedsheet for a sail.</summary>
internal static class Raft
{
    private const int Logs = 7;
    private const float LogRadius = 0.7f;

    /// <summary>Only its outline is used, for the foam and for the warning line.</summary>
    private static readonly Hull Hull = new(14, 9.6f, 1.7f)
    {
        Strakes = [],
        Rail = Oak,
        Fullness = 12,
        Rake = 0,
        Waist = 1,
        Transom = 1,
    };

    private static readonly Vector3 Masthead = new(0, 16, -2);

    public static Vessel Design => new()
    {
        Hull = Hull,
        Looks = raft => raft.Repeat(Logs, Log).Add(Lashings).Add(Rig).Add(Stores),
        Bulk = Hull.BuildBulk,
        Crew = [Hull.OnDeck(1.5f, 3.6f), Hull.OnDeck(-1.7f, 2.2f)],
        Fire = Hull.OnDeck(0, -4),
    };

    private static void Log(MeshBuilder raft, int index)
    {
        var x = (index - Logs / 2) * LogRadius * 1.9f;
        var fore = new Vector3(x, 1, 7.2f - MathF.Abs(x) * 0.25f + index % 2 * 0.5f);
        raft.Smooth(log => log.Cylinder(new(x, 0.9f, -6.6f - index % 3 * 0.3f), fore, LogRadius, index % 2 == 0 ? Oak : Teak, 8))
            .Disc(fore + Vector3.Forward * 0.06f, Vector3.Forward, LogRadius * 0.82f, Pine, 8)
            .Disc(fore + Vector3.Forward * 0.12f, Vector3.Forward, LogRadius * 0.36f, Deck, 6);
    }

    private static void Lashings(MeshBuilder raft) => raft
        .Repeat(2, (beams, i) => beams.At(new(0, 1.75f, 5.2f - i * 10.4f), beam => beam
            .Spar(new(-5.4f, 0, 0), new(5.4f, 0, 0), 0.3f, Bamboo)
            .Mirrored(side => side.At(new(5.2f, -1.2f, -1.2f), new(90, 0, 0), buoy => buoy.Barrel(default, 1.3f)))));

    private static void Rig(MeshBuilder raft)
    {
        var sheet = Sheet.Square(new(0, 13.4f, -1.6f), 8, 9, 6.8f) with { Skull = (4.2f, 0.55f), SkullPaint = Slate };
        raft.Spar(Hull.OnDeck(0, Masthead.Z), Masthead, 0.36f, Bamboo)
            .Sail(sheet, 6, 5, Patchwork)
            .Yard(sheet, Bamboo)
            .Pennant(Masthead, 4, Red)
            .Mirrored(side => side.Line(sheet.Point(0, 0), new(4.4f, 1.7f, -5.2f)).Line(Masthead, new(4.4f, 1.7f, -5.2f)));
    }

    private static Paint Patchwork(int column, int row) =>
        (column, row) switch { (0, 1) => SkyBlue, (5, 3) => Pink, (4, 0) => Yellow, _ => Sailcloth };

    private static void Stores(MeshBuilder raft) => raft
        .Treasure(Hull.OnDeck(3, -0.6f), -20)
        .Crate(Hull.OnDeck(-3.2f, -2), 2.2f, 15)
        .Crate(Hull.OnDeck(-3.1f, -2.1f) + Vector3.Up * 2.2f, 1.4f, -20)
        .Sack(Hull.OnDeck(1, -4), 40)
        .Beam(new(1.5f, 3.6f, -5), new(2.2f, -0.5f, -10), 0.2f, 0.5f, Driftwood);
}
