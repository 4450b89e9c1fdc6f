/*
 * Builds two crates once, when the class is first used, and shares them as static meshes. Crate
 * makes the common part, a framed box in a striped float, and calls back for what differs: a sign,
 * repeated on all four sides, and a load that stands on the lid. The callbacks draw around their
 * own origin, and Crate puts them in place.
 */
using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Support;

/// <summary>The floating rewards: a white crate with a heart for health, a green one with golden rounds for ammunition.</summary>
internal static class RewardCrates
{
    /// <summary>
    /// The widest reach of the whole model: the corner posts come to about 4.3 from the middle, so
    /// the crate stays within this circle however it is turned.
    /// </summary>
    public const float FloatRadius = 4.7f;

    /// <summary>A crate is set to face the player; turned a little, it shows a second side and looks solid.</summary>
    private const float Turn = 24;

    /// <summary>
    /// Static fields are set in the order they are written, and Crate reads Size and Centre, so
    /// both must stay above the meshes or these would be built with zeros.
    /// </summary>
    private static readonly Vector3 Size = new(6, 5, 6);
    private static readonly Vector3 Centre = new(0, 2.4f, 0);

    public static readonly Mesh Health = Crate(White, Red, Heart, Balloon);
    public static readonly Mesh Ammunition = Crate(DarkLeaf, Yellow, Rounds, Shells);

    /// <summary>
    /// One side is drawn toward +z and turned to the other three, which fits only while Size.X
    /// equals Size.Z. The boards end 0.2 inside Size, at 2.8, so the sign at 2.85 lies just in
    /// front of them and behind the face of the posts at 3.05.
    /// </summary>
    private static Mesh Crate(Paint boards, Paint frame, Action<MeshBuilder> sign, Action<MeshBuilder> load) => new MeshBuilder()
        .At(Centre, new(0, Turn, 0), crate => crate
            .Box(default, Size - new Vector3(0.4f), boards with { Glow = 0.15f })
            .Around(Vector3.Up, 4, side => side
                .Box(new(Size.X / 2 - 0.25f, 0, Size.Z / 2 - 0.25f), new(0.6f, Size.Y, 0.6f), frame)
                .Box(new(0, Size.Y / 2 - 0.25f, Size.Z / 2 - 0.25f), new(Size.X - 1.1f, 0.5f, 0.5f), frame)
                .At(new(0, 0.1f, Size.Z / 2 - 0.15f), sign))
            .At(new(0, Size.Y / 2 - 0.2f, 0), load))
        .At(new(0, 0.2f, 0), collar => collar.Smooth(round => round.Lathe(
            [new(3, -0.6f), new(4.3f, -0.6f), new(FloatRadius, 0), new(4.3f, 0.6f), new(3, 0.6f)],
            (_, side) => side / 2 % 2 == 0 ? Orange : White, 16), 70))
        .Build();

    /// <summary>
    /// A property rather than a field, because Health is built before a field down here would be
    /// set.
    /// </summary>
    private static Vector2[] HeartOutline =>
    [
        new(0, -1.6f), new(1.45f, -0.15f), new(1.8f, 0.6f), new(1.55f, 1.3f), new(0.9f, 1.55f), new(0.35f, 1.35f), new(0, 0.9f),
        new(-0.35f, 1.35f), new(-0.9f, 1.55f), new(-1.55f, 1.3f), new(-1.8f, 0.6f), new(-1.45f, -0.15f),
    ];

    private static void Heart(MeshBuilder side) => side.Shape(Red with { Glow = 0.5f }, 1, HeartOutline);

    /// <summary>
    /// The string ends at 1.4 and the heart's tip is at 1.1, so they stay joined while only the
    /// heart sways.
    /// </summary>
    private static void Balloon(MeshBuilder lid) => lid
        .Line(default, Vector3.Up * 1.4f)
        .Fluttering(_ => 0.25f, balloon => balloon.At(Vector3.Up * 2.7f, heart => heart
            .Smooth(round => round.Extrude(HeartOutline, 1.4f, Red with { Gloss = 0.8f, Glow = 0.3f }, 0.35f))));

    private static void Rounds(MeshBuilder side) => side.Repeat(3, (rounds, i) => rounds
        .At(new((i - 1) * 1.4f, 0, 0), round => round
            .Shape(Yellow with { Glow = 0.5f }, 1, new(-0.5f, -1.5f), new(0.5f, -1.5f), new(0.5f, 0.3f), new(-0.5f, 0.3f))
            .Shape(Orange with { Glow = 0.5f }, 1,
                new(-0.45f, 0.4f), new(0.45f, 0.4f), new(0.35f, 1.1f), new(0, 1.65f), new(-0.35f, 1.1f))));

    /// <summary>
    /// The outer shells lean 12 degrees outward. That lifts one edge of the base by 0.7 * sin 12°,
    /// about 0.15, which the sinking of 0.2 into the lid hides.
    /// </summary>
    private static void Shells(MeshBuilder lid) => lid.Repeat(3, (shells, i) => shells
        .At(new((i - 1) * 1.5f, -0.2f, 0), new(0, 0, (1 - i) * 12), shell => shell.Smooth(round => round.Lathe(
            [new(0.7f, 0), new(0.7f, 2.2f), new(0.58f, 2.4f), new(0.45f, 3.2f), new(0, 4)],
            (band, _) => (band < 2 ? Gold : Copper) with { Glow = 0.25f }, 8))));
}
