/*
 * Lays out the pier along +z and tells where each rig stands on it. Pieces builds fresh meshes on
 * each call: the entrance from z -18 to 0, six terraces of 18 each, then the pier head from z 108.
 * Each piece is drawn with its deck at y 0 and its near edge at z 0, then moved into place.
 * PlaceOf uses the same FloorOf and spacing, so rigs and decks stay in step when those constants
 * change.
 */
using Holvane.Content.Models.Trophies;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Rigs;

/// <summary>The pier that the rigs stand on: terraces that climb away from the shooting counter toward the big top.</summary>
internal static class Fairground
{
    public const int LineCount = 18;

    /// <summary>
    /// LineCount must be a multiple of this, or the division below drops the last lines' terrace.
    /// PlaceOf knows only three places across and Boardwalk sets three piles a side, so a change
    /// here needs both changed too.
    /// </summary>
    private const int LinesOnATerrace = 3;
    private const int TerraceCount = LineCount / LinesOnATerrace;
    private const float LineSpacing = 6;
    private const float TerraceDepth = LinesOnATerrace * LineSpacing;
    private const float DeckHeight = 3;
    private const float TerraceRise = 2.6f;
    private const float HalfWidth = 27;
    private const float SideStep = 14;
    /// <summary>
    /// Boardwalk lays planks from the left and cuts their number to a whole one, here 54 / 1.2 =
    /// 45. A width that doesn't divide the deck leaves a bare strip on the right.
    /// </summary>
    private const float PlankWidth = 1.2f;

    /// <summary>How far into the entrance the shooting counter stands.</summary>
    private const float CounterDepth = 12.5f;

    /// <summary>
    /// Where a line's rig stands. The lines of a terrace go middle, left and right, so that none hides the next.
    /// </summary>
    public static Vector3 PlaceOf(int line)
    {
        var (terrace, place) = Math.DivRem(line - 1, LinesOnATerrace);
        return new(place == 0 ? 0 : place == 1 ? -SideStep : SideStep, FloorOf(terrace), (line - 0.5f) * LineSpacing);
    }

    /// <summary>The pier in pieces, so that what is out of sight need not be drawn.</summary>
    public static IEnumerable<(string Name, Mesh Mesh)> Pieces() =>
    [
        ("Entrance", new MeshBuilder().At(new(0, DeckHeight, -TerraceDepth), Entrance).Build()),
        .. Enumerable.Range(0, TerraceCount).Select(i =>
            ($"Terrace{i + 1}", new MeshBuilder().At(new(0, FloorOf(i), i * TerraceDepth), mesh => Terrace(mesh, i)).Build())),
        ("PierHead", new MeshBuilder().At(new(0, FloorOf(TerraceCount - 1), TerraceCount * TerraceDepth), PierHead).Build()),
    ];

    private static float FloorOf(int terrace) => DeckHeight + terrace * TerraceRise;

    /// <summary>Planking on piles that stand in the sea, with a rail along each side.</summary>
    private static MeshBuilder Boardwalk(this MeshBuilder mesh, float height) => mesh
        .Repeat((int)(2 * HalfWidth / PlankWidth), (deck, i) => deck.Box(
            new((i + 0.5f) * PlankWidth - HalfWidth, -0.2f, TerraceDepth / 2), new(PlankWidth, 0.4f, TerraceDepth),
            Color.Lerp(Pine.Color, Deck.Color, i * 7 % 5 / 6f)))
        .Mirrored(side => side
            .Box(new(HalfWidth, -0.3f, TerraceDepth / 2), new(0.4f, 0.9f, TerraceDepth), Teal)
            .Box(new(HalfWidth, 1.4f, TerraceDepth / 2), new(0.22f, 0.16f, TerraceDepth), White)
            .Repeat(12,
                (rail, i) => rail.Box(new(HalfWidth, 0.7f, (i + 0.5f) * TerraceDepth / 12), new(0.14f, 1.4f, 0.14f), White))
            .Repeat(3, (piles, i) => piles.At(new(HalfWidth - 0.7f, 0, (i + 0.2f) * LineSpacing), pile => pile
                .Cylinder(new(0, -height - 1, 0), new(0, -0.4f, 0), 0.5f, Teak, 7, capped: false))));

    /// <summary>
    /// The bunting climbs by TerraceRise to meet the start of the next terrace's, which is that
    /// much higher. On the last terrace it stays level, because the pier head shares that floor.
    /// The tents index Carnival up to 5, so it needs at least six colours.
    /// </summary>
    private static void Terrace(MeshBuilder mesh, int index)
    {
        var colour = Trimmings.Carnival[(2 * index + 2) % Trimmings.Carnival.Length];
        mesh.Boardwalk(FloorOf(index))
            .Mirrored(side => side
                .LampPost(new(HalfWidth, 0, 0.3f))
                .Bunting(new(HalfWidth, 6.5f, 0.3f),
                    new(HalfWidth, 6.5f + (index < TerraceCount - 1 ? TerraceRise : 0), TerraceDepth), 0.9f))
            .At(new(-HalfWidth + 3.6f, 0, 14), tent => tent.Tent(2.6f, Trimmings.Carnival[index % 3 * 2]))
            .At(new(HalfWidth - 3.6f, 0, 5), tent => tent.Tent(2.6f, Trimmings.Carnival[(index + 3) % 6]));
        // The first terrace is level with the entrance, so there is no step to cover.
        if (index > 0)
            mesh.Riser(colour);
    }

    /// <summary>The step up to a terrace, painted with waves.</summary>
    private static MeshBuilder Riser(this MeshBuilder mesh, Paint colour) => mesh
        .Box(new(0, -TerraceRise / 2 - 0.1f, -0.05f), new(2 * HalfWidth, TerraceRise, 0.3f), Cream)
        .Box(new(0, -0.12f, -0.15f), new(2 * HalfWidth, 0.3f, 0.5f), colour)
        .Repeat(2, (sea, row) => sea.Repeat((int)(2 * HalfWidth / 3), (wave, i) => wave
            .At(new(3 * i - HalfWidth, -TerraceRise, -0.25f - 0.12f * row), crest => crest.Extrude(
            [
                new(3, 0), new(0, 0),
                .. Jewellery.Path(8, t => new(3 * t, 1.35f - 0.65f * row + 0.25f * float.CosPi(2 * t + row), 0))
                    .Select(p => p.XY),
            ], 0.1f, row == 0 ? SkyBlue : Blue.Lighter(0.2f)))));

    private static MeshBuilder LampPost(this MeshBuilder mesh, Vector3 foot) => mesh.At(foot, post => post
        .CandyPole(default, new(0, 6.6f, 0), 0.24f, Red)
        .Bead(new(0, 7.1f, 0), 0.55f, Lamplight)
        .Cone(new(0, 7.4f, 0), new(0, 8.1f, 0), 0.65f, 0, Navy, 8));

    /// <summary>
    /// All sizes follow from the radius. The door is drawn for a tent of radius 1 and scaled up, so
    /// a radius of 5 gives walls 5 high and a door 3.6 high. Wall and roof both get 20 sides.
    /// </summary>
    private static MeshBuilder Tent(this MeshBuilder mesh, float radius, Paint stripe) => mesh
        .Lathe([new(0.92f * radius, 0), new(0.88f * radius, radius)],
            (_, side) => side % 2 == 0 ? stripe : White, 20, capped: false)
        .At(new(0, 0, -0.9f * radius), default, radius, door => door
            .Extrude([new(-0.28f, 0), new(-0.16f, 0.45f), new(0, 0.72f), new(0.16f, 0.45f), new(0.28f, 0)], 0.06f, Navy))
        .At(new(0, radius, 0), roof => roof.Canopy(radius, 0.8f * radius, stripe, 20));

    private static void Entrance(MeshBuilder mesh) => mesh
        .Boardwalk(DeckHeight)
        .Repeat(17,
            (counter, i) => counter.Box(new(1.2f * (i - 8), 0.6f, CounterDepth), new(1.2f, 1.2f, 1), i % 2 == 0 ? Red : White))
        .BevelledBox(new(0, 1.28f, CounterDepth), new(21, 0.18f, 1.5f), 0.05f, Mahogany)
        .Mirrored(side => side.Drum(new(11.6f, 0, CounterDepth), 1, 1.2f, Blue).Balloons(new(11.6f, 1.2f, CounterDepth)));

    private static MeshBuilder Balloons(this MeshBuilder mesh, Vector3 knot) => mesh.Repeat(5, (bunch, i) =>
    {
        // Only the offset is turned, not the knot, so the bunch stays over its drum. Heights run
        // 2, 2.35, 2.7, 2, 2.35, so neighbours differ; level ones would be just 0.76 apart.
        var balloon = knot + Quaternion.FromEuler(0, 72 * i, 0) * new Vector3(0.65f, 2 + 0.35f * (i % 3), 0);
        bunch.Cylinder(knot, balloon, 0.015f, White, 3)
            .Smooth(round => round.Ellipsoid(balloon, new(0.42f, 0.5f, 0.42f), Trimmings.Carnival[i] with { Gloss = 0.9f }));
    });

    /// <summary>
    /// The cabins' offset is added after Spoke has turned, so each hangs straight down from its rim
    /// point. The lowest has its foot at 3.6 - 2.7 - 0.6 = 0.3, or 0.84 above the deck once scaled
    /// by 2.8.
    /// </summary>
    private static void PierHead(MeshBuilder mesh) => mesh
        .Boardwalk(FloorOf(TerraceCount - 1))
        .Mirrored(side => side.LampPost(new(HalfWidth, 0, 0.3f)))
        .At(new(0, 0, 9), top => top.Tent(8.5f, Red))
        .At(new(-18, 0, 9), tent => tent.Tent(5, Blue))
        .At(new(18, 0, 12), default, 2.8f, wheel => wheel
            .Mirrored(leg => leg.CandyPole(new(1.8f, 0, 0.4f), new(0, 3.6f, 0.4f), 0.13f, Red))
            .At(new(0, 3.6f, 0), hub => hub.Octagon(2.7f, Teal).Repeat(8, (rim, i) => rim
                .Drum(Machinery.Spoke(i, 8, 2.7f) + new Vector3(0, -0.6f, -0.2f), 0.38f, 0.45f, Trimmings.Carnival[i % 4]))));
}
