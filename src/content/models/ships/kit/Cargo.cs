/*
 * Adds deck stores to a MeshBuilder as extension methods that return the builder, so that they
 * chain with its other calls. Pieces are mostly modelled around a local origin and moved to their
 * foot point with At, while the sack and the rope coil add the foot to their own centre.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships.Kit;

/// <summary>Plunder and stores for a deck. Each piece stands on the point it is given.</summary>
public static class Cargo
{
    extension(MeshBuilder mesh)
    {
        // Six profile points make five bands, and the odd ones, 1 and 3, are the iron hoops.
        // Adding a point shifts the numbering and so the hoops.
        public MeshBuilder Barrel(Vector3 foot, float size = 1) => mesh.At(foot, default, size, barrel => barrel
            .Smooth(round => round.Lathe(
                [new(0.6f, 0), new(0.76f, 0.4f), new(0.79f, 0.56f), new(0.79f, 1.24f), new(0.76f, 1.4f), new(0.6f, 1.8f)],
                (band, stave) => band % 2 == 1 ? Iron : Oak.Darker(stave % 2 * 0.12f), 8)));

        public MeshBuilder OilDrum(Vector3 foot, Paint paint) => mesh.At(foot, drum => drum.Smooth(round => round.Lathe(
            [new(0.7f, 0), new(0.7f, 0.7f), new(0.7f, 1.2f), new(0.7f, 1.9f)], (band, _) => band == 1 ? White : paint, 8)));

        // A unit cube centred on its origin and scaled by size, hence the lift by half: a size of
        // 1.8 raises it 0.9. Plate adds 0.07 to the panel's 0.46, which brings it to 0.53, just
        // proud of the cube's face at 0.5.
        public MeshBuilder Crate(Vector3 foot, float size, float turn = 0) =>
            mesh.At(foot + Vector3.Up * size / 2, new(0, turn, 0), size, crate => crate
                .Box(default, Vector3.One, Oak)
                .Around(Vector3.Up, 4, side => side.At(new(0, 0, 0.46f), panel => panel
                    .Plate(new(0.74f), Pine)
                    .At(new(0, 0, 0.03f), new(0, 0, 45), brace => brace.Plate(new(1.05f, 0.15f), Oak)))));

        /// <summary>An open chest heaped with gold.</summary>
        public MeshBuilder Treasure(Vector3 foot, float turn = 0) => mesh.At(foot, new(0, turn, 0), chest => chest
            .Box(new(0, 0.55f, 0), new(2, 1.1f, 1.3f), Mahogany)
            .Box(new(0, 1.6f, -0.8f), new(2, 1.2f, 0.35f), Mahogany, new(-15, 0, 0))
            .Mirrored(strap => strap.Box(new(0.65f, 0.56f, 0), new(0.22f, 1.14f, 1.44f), Brass))
            .Ellipsoid(new(0, 1.1f, 0), new(0.9f, 0.5f, 0.58f), Gold with { Glow = 0.3f }, 6));

        // The centre is 0.35 up but the half-height is 0.42, so the sack sinks 0.07 into the deck.
        public MeshBuilder Sack(Vector3 foot, float turn = 0) => mesh.Smooth(sack => sack
            .Ellipsoid(foot + Vector3.Up * 0.35f, new(0.95f, 0.42f, 0.6f), Burlap, 6, new(0, turn, 0)), 80);

        public MeshBuilder RopeCoil(Vector3 foot) =>
            mesh.Smooth(coil => coil.Torus(foot + Vector3.Up * 0.25f, 0.6f, 0.55f, Rope, 7, 3), 80);
    }
}
