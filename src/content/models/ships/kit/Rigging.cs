using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships.Kit;

/// <summary>Masts, ropes, sails and flags.</summary>
public static class Rigging
{
    /// <summary>Stouter than life, or a rope would be lost at battle distance.</summary>
    private const float RopeRadius = 0.08f;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Spar(Vector3 from, Vector3 to, float radius, Paint paint) =>
            mesh.Smooth(spar => spar.Cone(from, to, radius, radius * 0.65f, paint, 6), 70);

        public MeshBuilder Line(Vector3 from, Vector3 to) =>
            mesh.Cylinder(from, to, RopeRadius, Rope.Darker(0.3f), 3, capped: false);

        /// <summary>A rope ladder from two points on the rail up to the mast.</summary>
        public MeshBuilder Shrouds(Vector3 aft, Vector3 fore, Vector3 top, int rungs = 4) => mesh
            .Line(aft, top).Line(fore, top)
            .Repeat(rungs, (rung, i) => rung.Line(
                Vector3.Lerp(aft, top, (i + 1f) / (rungs + 2)), Vector3.Lerp(fore, top, (i + 1f) / (rungs + 2))));

        public MeshBuilder Sail(Sheet sheet, int columns, int rows, Func<int, int, Paint> paint) =>
            mesh.Add(sail => sheet.Build(sail, columns, rows, paint));

        /// <summary>The spar along the head of a sail.</summary>
        public MeshBuilder Yard(Sheet sheet, Paint paint) => mesh.Smooth(yard => yard.Tube(
            [Vector3.Lerp(sheet.HeadLeft, sheet.HeadRight, -0.07f), (sheet.HeadLeft + sheet.HeadRight) / 2,
                Vector3.Lerp(sheet.HeadLeft, sheet.HeadRight, 1.07f)],
            share => 0.17f + 0.13f * float.SinPi(share), paint, 5), 80);

        /// <summary>
        /// A lookout's tub. Its wall is only knee high, so whoever stands on <paramref name="floor"/> is in plain view.
        /// </summary>
        public MeshBuilder CrowsNest(Vector3 floor, float radius, Paint paint, Paint rim) => mesh.At(floor, nest => nest.Lathe(
            [
                new(0.3f, -1), new(radius * 0.9f, -0.2f), new(radius, 0.5f),
                new(radius * 1.05f, 0.75f), new(radius * 0.85f, 0.75f), new(0, 0),
            ],
            (band, stave) => band is 2 or 3 ? rim : paint.Darker(stave % 2 * 0.15f), 8, capped: false));

        /// <summary>The pirates' flag. It flies across the ship, so that it shows its face to those ahead.</summary>
        public MeshBuilder Flag(Vector3 top, float height, Paint? field = null)
        {
            var (fly, drop) = (new Vector3(-1.45f, -0.08f, -0.35f) * height, Vector3.Up * height);
            var cloth = new Sheet(top - drop, top - drop + fly, top, top + fly)
            {
                Belly = 0.15f,
                Flutter = (u, _) => u * MathF.Min(0.2f * height, 0.6f),
                Skull = (height * 0.8f, 0.5f),
            };
            return mesh.Sail(cloth, 4, 1, (_, _) => field ?? Soot).Sphere(top + Vector3.Up * 0.2f, 0.28f, Gold, 4);
        }

        public MeshBuilder Pennant(Vector3 top, float length, Paint paint) => mesh.Cloth(4, 1,
            (u, v) => top + new Vector3(-u * length, (v - 0.5f) * (1 - u * 0.9f) - 0.5f, -u * length * 0.4f),
            (_, _) => paint, (u, _) => u * 0.8f);

        /// <summary>A sagging string of little flags.</summary>
        public MeshBuilder Bunting(Vector3 from, Vector3 to, int count, params Paint[] paints)
        {
            Vector3 Along(float share) => Vector3.Lerp(from, to, share) - Vector3.Up * 0.6f * float.SinPi(share);

            return mesh.Repeat(count, (flags, i) => flags.Cloth(1, 1,
                (u, v) => Along((i + 0.5f + (u - 0.5f) * MathF.Max(v, 0.05f)) / count) - Vector3.Up * (1 - v),
                (_, _) => paints[i % paints.Length], (_, v) => 0.3f * (1 - v)));
        }
    }
}
