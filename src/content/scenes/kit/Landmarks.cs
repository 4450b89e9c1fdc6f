/*
 * Draws buildings, a wreck and a penguin into whatever MeshBuilder the caller passes. The methods
 * don't call each other and keep no state; the caller sets place and turn by wrapping them in At.
 * Several shapes begin below y = 0, so that they stay rooted where the ground is uneven. Only
 * Penguin varies from one call to the next, through the Chance it is given.
 */
using Holvane.Content.Models.Ships.Kit;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Scenes.Kit;

/// <summary>What people and birds have left on the shores. Each stands on the origin and shows its front to +z.</summary>
internal static class Landmarks
{
    public static void Lighthouse(MeshBuilder mesh)
    {
        // An odd count leaves white at both foot and top: bands 0, 2 and 4 are white, 1 and 3 red.
        // The tower also narrows by 0.65 per stripe, so another count changes its taper.
        const int Stripes = 5;
        // Both the height of the tower and the origin of the lantern above it, so the two move
        // together.
        const float Gallery = 52;
        Vector2[] tower = [.. Enumerable.Range(0, Stripes + 1).Select(i => new Vector2(8.5f - i * 0.65f, Gallery * i / Stripes))];
        // The door and the two windows over it follow the taper of the wall. The tower loses 3.25
        // of its radius over a height of 52, which makes 1.22 for each step of 19.5.
        mesh.Lathe([new(11, -6), new(10.5f, 3), new(8, 4)], LightGrey, 10)
            .Smooth(round => round.Lathe(tower, (band, _) => band % 2 == 0 ? White : Red, 12))
            .At(Vector3.Up * Gallery, top => top
                .Lathe([new(5, -2.5f), new(8, 0), new(8, 1.2f)], Navy)
                .Torus(new(0, 4, 0), 7.6f, 0.6f, Navy, 12, 3)
                .Around(Vector3.Up, 8, post => post
                    .Box(new(0, 2.5f, 7.6f), new(0.5f, 3, 0.5f), Navy)
                    .Box(new(0, 5.5f, 4.2f), new(0.5f, 9, 0.5f), Navy))
                .Cylinder(Vector3.Up, Vector3.Up * 10, 4, Lamplight, 8)
                .Smooth(dome => dome.Lathe([new(5.8f, 9.6f), new(4.2f, 13), new(1, 15.5f), new(0, 20)], Red)))
            .Repeat(3, (wall, i) =>
                wall.Box(new(0, 7 + i * 19.5f, 7.6f - i * 1.22f), new(2.6f, 4.4f, 1.2f), i == 0 ? Teak : DarkGlass));
    }

    /// <summary>
    /// The roof is extruded 2.5 further than the walls, so it hangs over by 1.25 at each gable. Its
    /// underside follows the slope of the wall tops, and the two profiles must be changed together.
    /// </summary>
    public static void Cottage(MeshBuilder mesh, Paint walls, Paint roof) => mesh
        .ExtrudeSideways([new(-6, -5), new(-6, 9), new(0, 14), new(6, 9), new(6, -5)], 20, walls)
        .ExtrudeSideways([new(-7.6f, 7.6f), new(-7.6f, 9), new(0, 15.6f), new(7.6f, 9), new(7.6f, 7.6f), new(0, 14)], 22.5f, roof)
        .Box(new(5.5f, 15, 0), new(2.6f, 6, 2.6f), Slate)
        .Box(new(0, 3, 6), new(3.2f, 6.4f, 0.6f), Teak)
        .Mirrored(side => side.Box(new(5.8f, 4.8f, 6), new(3, 3, 0.6f), Lamplight));

    /// <summary>A thatched hut on stilts at the end of a jetty that runs back toward -z.</summary>
    public static void StiltHut(MeshBuilder mesh) => mesh
        .Box(new(0, 5, 0), new(17, 0.9f, 17), Oak)
        .Box(new(0, 5, -24), new(5, 0.8f, 32), Deck)
        .Around(Vector3.Up, 4, corner => corner.Cylinder(new(7, -1, 7), new(7, 6.5f, 7), 0.7f, Teak, 4))
        .Repeat(3, (jetty, i) =>
            jetty.Mirrored(side => side.Cylinder(new(2.6f, -1, -16 - i * 9), new(2.6f, 7, -16 - i * 9), 0.55f, Teak, 4)))
        .Box(new(0, 9.5f, 0), new(11, 8, 11), Bamboo)
        .Around(Vector3.Up, 4, wall => wall.Box(new(0, 9, 5.5f), new(3.2f, 5.5f, 0.5f), Walnut))
        .Lathe([new(11.5f, 12.4f), new(6, 17), new(6.4f, 17), new(0, 23)], (band, _) => Straw.Darker(band == 0 ? 0.1f : 0), 8);

    /// <summary>The broken keep of an old fort.</summary>
    public static void Watchtower(MeshBuilder mesh) => mesh
        .Lathe([new(10, -5), new(8.4f, 8), new(8, 27), new(10.4f, 30), new(10.4f, 34)],
            (band, _) => Burlap.Darker(band % 2 * 0.1f), 8)
        .Around(Vector3.Up, 8, rim => rim.Box(new(0, 35.6f, 8.6f), new(4, 3.6f, 2), Burlap))
        .Around(Vector3.Up, 4, wall => wall.Box(new(0, 20, 7.4f), new(2.2f, 4.6f, 1), Lamplight))
        .Extrude([new(6, -5), new(6, 15), new(15, 15), new(15, 12), new(21, 12), new(23, 6), new(28, 4), new(28, -5)], 5,
            Burlap.Darker(0.12f))
        .At(Vector3.Up * 34, default, 3.4f, top => top.Spar(default, Vector3.Up * 6, 0.14f, Walnut).Flag(Vector3.Up * 6, 2.2f));

    /// <summary>The bow of a ship that never got past, reared up out of the water.</summary>
    public static void Wreck(MeshBuilder mesh)
    {
        // Kept in a variable because the masts and the bowsprit take their feet from its deck and
        // stem. They follow when the hull changes shape, though the mast heads are fixed points.
        var hull = new Hull(24, 8, 3.4f)
        {
            Strakes = [Walnut, Teak, Walnut, Teak],
            Rail = Driftwood,
            Planks = Driftwood,
            BowRise = 1.6f,
        };
        // Shared by the yard and the sail, which keeps them fitted to each other. It hangs at z =
        // 3.4, just ahead of the mast at z = 3.
        var rag = Sheet.Square(new(0, 16, 3.4f), 9, 5, 6);
        // The pitch of -20 degrees lifts the bow and drowns the stern: at a scale of 2.6, a point
        // 10 behind the middle drops by about 9, on top of the 2 that the whole ship is sunk.
        mesh.At(-Vector3.Up * 2, new(-20, 0, 14), 2.6f, ship => ship
            .Add(hull.Build)
            .Spar(hull.OnDeck(0, 3), new(0, 19, 3), 0.45f, Walnut)
            .Spar(hull.OnDeck(0, -5), new(1, 10, -6), 0.45f, Walnut)
            .Spar(hull.Stem, hull.Stem + new Vector3(0, 2, 5), 0.3f, Walnut)
            .Yard(rag, Walnut)
            .Sail(rag, 4, 2, (column, _) => Burlap.Darker(column % 2 * 0.15f)));
    }

    /// <summary>
    /// Takes two numbers from the caller's chance, first the turn and then the size, so another
    /// draw here would shift all that the caller draws later. The white ellipsoid sits 0.7 forward,
    /// so it shows as a belly in front and stays hidden inside the black body behind.
    /// </summary>
    public static void Penguin(MeshBuilder mesh, Chance chance) =>
        mesh.At(default, new(0, chance.Between(-60, 60), 0), chance.Between(0.8f, 1.2f),
        bird => bird
            .Smooth(round => round
                .Lathe([new(1.3f, -0.5f), new(1.7f, 1.6f), new(1, 4), new(1.05f, 4.9f), new(0, 5.8f)], Black, 6, capped: false)
                .Ellipsoid(new(0, 2, 0.7f), new(1.25f, 2, 1.2f), White, 6), 80)
            .Cone(new(0, 4.7f, 0.7f), new(0, 4.5f, 2.1f), 0.4f, 0, Orange, 3, capped: false)
            .Mirrored(side => side.Cone(new(1.2f, 3.5f, 0), new(2.5f, 1.4f, 0), 0.55f, 0, Black, 3, capped: false)));
}
