/*
 * Supplies ship's fittings as chaining extensions of MeshBuilder. Parts meant for a hull are
 * modelled with +z pointing away from the wall; AlongSides places them through Hull.Mount, which
 * turns +z out of the planking, and mirrors them to port. Parts that take a foot, centre or
 * bracket move themselves there with At. Flat layers are kept apart by multiples of Proud.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships.Kit;

/// <summary>
/// The hardware of a ship. Parts without a position are built at the origin facing +z, to be mounted on a wall.
/// </summary>
public static class Fittings
{
    /// <summary>How far a layer stands proud of the one beneath, so that the two stay apart from far away.</summary>
    private const float Proud = 0.07f;

    extension(MeshBuilder mesh)
    {
        /// <summary>The same part at several places along both sides of a hull.</summary>
        public MeshBuilder AlongSides(Hull hull, float level, float[] places, Action<MeshBuilder> part) =>
            mesh.Mirrored(side => side.Repeat(places.Length, (one, i) => one.Transformed(hull.Mount(places[i], level), part)));

        // Centred on the origin, at a depth of 0.07 for layer 1 and 0.14 for layer 2.
        public MeshBuilder Plate(Vector2 size, Paint paint, int layer = 1)
        {
            var (x, y, z) = (size.X / 2, size.Y / 2, Proud * layer);
            // The corners run anticlockwise as seen from +z; reversing them would turn the face
            // toward the wall.
            return mesh.Face(paint, new(x, -y, z), new(x, y, z), new(-x, y, z), new(-x, -y, z));
        }

        // The glass is 0.26 smaller in each direction, which leaves a frame of 0.13 all round, so
        // size must exceed 0.26 both ways. It lies on layer 2 to clear the frame, and its upper
        // half, where Y is above 0, is lightened.
        public MeshBuilder Window(Vector2 size, Paint frame, Paint glass) => mesh
            .Plate(size, frame)
            .Coloured(at => glass.Color.Lighter(at.Y > 0 ? 0.3f : 0), pane => pane.Plate(size - new Vector2(0.26f), glass, 2));

        public MeshBuilder Porthole(float radius = 0.5f) => mesh
            .Disc(new(0, 0, Proud), Vector3.Forward, radius, Brass, 8)
            .Disc(new(0, 0, Proud * 2), Vector3.Forward, radius * 0.68f, DarkGlass, 8);

        // A torus lies flat, as in RopeCoil, so the quarter turn about x sets the tyre against the
        // hull.
        public MeshBuilder Tyre() =>
            mesh.Smooth(tyre => tyre.Torus(new(0, 0, 0.3f), 0.62f, 0.62f, Rubber, 7, 4, new(90, 0, 0)), 95);

        // The profile begins and ends at radius 0, which closes both ends. Its radius of 0.42
        // exceeds the offset of 0.4, so the back just touches into the planking.
        public MeshBuilder Fender(Paint paint) => mesh.Smooth(fender => fender
            .At(new(0, 0, 0.4f),
                body => body.Lathe([new(0, -0.9f), new(0.42f, -0.55f), new(0.42f, 0.3f), new(0, 0.9f)], paint, 5)), 80);

        // The three pieces have depths of 0.2, 0.22 and 0.24, so that their faces do not share a
        // plane where they cross.
        public MeshBuilder Anchor(Paint paint) => mesh.At(new(0, 0, 0.2f), anchor => anchor
            .Box(default, new(0.22f, 1.8f, 0.2f), paint)
            .Box(new(0, 0.55f, 0), new(1, 0.2f, 0.22f), paint)
            .Extrude([new(-0.95f, -0.1f), new(-0.7f, -0.8f), new(0, -1.15f), new(0.7f, -0.8f), new(0.95f, -0.1f),
                new(0.5f, -0.6f), new(0, -0.8f), new(-0.5f, -0.6f)], 0.24f, paint));

        // The quarter turn points the lathe's axis along +z. The profile is only the front arch of
        // the ring, left open at the back, which the wall hides. Eight sides let red and white
        // alternate all the way round.
        public MeshBuilder LifeRing(Vector3 centre) => mesh.At(centre, new(90, 0, 0), ring => ring.Smooth(round => round.Lathe(
            [new(0.45f, 0), new(0.68f, 0.26f), new(0.9f, 0)], (_, side) => side % 2 == 0 ? Red : White, 8, capped: false), 95));

        /// <summary>A gun barrel that points along +z from its breech.</summary>
        public MeshBuilder GunBarrel(float length, float radius, Paint paint) => mesh
            .At(default, new(90, 0, 0), barrel => barrel.Smooth(round => round.Lathe(
                [
                    new(radius * 1.25f, 0), new(radius * 0.85f, length - radius),
                    new(radius * 1.15f, length - radius), new(radius * 1.15f, length),
                ],
                paint, 7)))
            .Disc(new(0, 0, length + Proud), Vector3.Forward, radius * 0.7f, Soot.Darker(0.6f), 7);

        // The barrel starts at the origin, behind both plates, so no gap shows where it comes out.
        public MeshBuilder Gunport(Paint lid) => mesh
            .Plate(new(1.5f, 1.2f), lid).Plate(new(1.15f, 0.9f), Soot, 2)
            .Smooth(gun => gun.Cone(default, new(0, 0.1f, 1.2f), 0.36f, 0.28f, Gunmetal, 6));

        // Seven points make rings 0 to 5. Ring 1 is the coloured band, from 0.55 to 0.75 of the
        // height; rings 3 to 5 are the sooty top, the rim and a mouth that dips to 0.9 of the
        // height. A new point renumbers these.
        public MeshBuilder Funnel(Vector3 foot, float height, float radius, Paint paint, Paint band) =>
            mesh.At(foot, funnel => funnel.Smooth(round => round.Lathe(
                [
                    new(radius * 1.08f, 0), new(radius, height * 0.55f), new(radius, height * 0.75f), new(radius, height * 0.88f),
                    new(radius * 1.2f, height), new(radius * 0.85f, height), new(0, height * 0.9f),
                ],
                (ring, _) => ring switch { 1 => band, > 2 => Soot, _ => paint }, 10, capped: false), 50));

        /// <summary>A cowl that scoops air for the engine room.</summary>
        public MeshBuilder Ventilator(Vector3 foot, float height, Paint paint) => mesh.At(foot, cowl => cowl
            .Smooth(pipe => pipe.Tube([default, new(0, height - 0.5f, 0), new(0, height, 0.2f), new(0, height, 0.75f)],
                share => 0.28f + share * share * 0.3f, paint), 70)
            .Disc(new(0, height, 0.75f + Proud), Vector3.Forward, 0.45f, Maroon, 6));

        // Four sides make it square. Band 1, from 0.15 to 0.8 up, is the lit pane; the repeated
        // height of 0.8 forms the flat underside of the roof.
        public MeshBuilder Lantern(Vector3 foot, Paint light, float size = 1) => mesh
            .At(foot, default, size, lantern => lantern.Lathe(
                [new(0.15f, 0), new(0.3f, 0.15f), new(0.42f, 0.8f), new(0.52f, 0.8f), new(0, 1.25f)],
                (band, _) => band == 1 ? light : Brass, 4, capped: false));

        // The post ends at 0.7, inside the can, so the two join. The can faces +z, and the lens is
        // narrower than its mouth, which leaves a rim.
        public MeshBuilder Searchlight(Vector3 foot, Paint paint) => mesh.At(foot, lamp => lamp
            .Cylinder(default, new(0, 0.7f, 0), 0.12f, Iron, 4, capped: false)
            .Smooth(can => can.Cone(new(0, 1, -0.4f), new(0, 1, 0.4f), 0.35f, 0.58f, paint, 8))
            .Disc(new(0, 1, 0.4f + Proud), Vector3.Forward, 0.46f, Lamplight, 8));

        /// <summary>A handrail on a post at every point of a path.</summary>
        public MeshBuilder Railing(Vector3[] feet, float height, Paint paint) => mesh
            .Tube([.. feet.Select(foot => foot + Vector3.Up * height)], 0.11f, paint, 3, capped: false)
            .Repeat(feet.Length,
                (post, i) => post.Cylinder(feet[i], feet[i] + Vector3.Up * height, 0.09f, paint, 3, capped: false));

        // The leg spans from 0.2 down to 2.8 below the bracket, and its top overlaps the motor
        // box, which starts at 0.15. Mounted 2.2 above the waterline, it reaches 0.6 under water.
        // The chrome band is 0.1 wider than the box, so it shows along the sides.
        public MeshBuilder Outboard(Vector3 bracket, Paint paint) => mesh.At(bracket, motor => motor
            .BevelledBox(new(0, 0.8f, -0.4f), new(1.3f, 1.3f, 1.9f), 0.3f, paint)
            .Box(new(0, 0.5f, -0.4f), new(1.4f, 0.2f, 1.7f), Chrome)
            .Box(new(0, -1.3f, -0.6f), new(0.4f, 3, 0.7f), Gunmetal));
    }
}
