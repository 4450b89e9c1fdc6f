using Holvane.Content.Models.Trophies;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Rigs;

/// <summary>What makes a thing belong to a fairground: stripes, bulbs, flags and gilt. Fronts face -z.</summary>
internal static class Trimmings
{
    public static readonly Paint[] Carnival = [Red, Yellow, Teal, Pink, Blue, Orange];

    private const float BulbSpacing = 0.55f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A pole with a stripe winding round it, like a stick of rock.</summary>
        public MeshBuilder CandyPole(Vector3 from, Vector3 to, float radius, Paint stripe)
        {
            var steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / (radius * 1.6f));
            var rings = Enumerable.Range(0, steps + 1).Select(step =>
            {
                var turn = Quaternion.Facing(to - from) * Quaternion.About(Vector3.Forward, 45 * step);
                var centre = Vector3.Lerp(from, to, step / (float)steps);
                return MeshBuilder.Ring(centre, turn * Vector3.Right * radius, turn * Vector3.Up * radius, 8);
            }).ToArray();
            return mesh.Smooth(pole => pole.Loft(rings, (_, side) => side % 4 < 2 ? stripe : White));
        }

        public MeshBuilder Knob(Vector3 centre, float radius = 0.2f) => mesh.Bead(centre, radius, Gold, 8);

        public MeshBuilder Bulb(Vector3 centre, float radius = 0.07f) => mesh.Bead(centre, radius, Lamplight, 5);

        public MeshBuilder Bulbs(Vector3 from, Vector3 to)
        {
            var count = (int)MathF.Ceiling(Vector3.Distance(from, to) / BulbSpacing);
            return mesh.Repeat(count, (row, i) => row.Bulb(Vector3.Lerp(from, to, (i + 0.5f) / count)));
        }

        /// <summary>A gilt knob with a little flag above it.</summary>
        public MeshBuilder Pennant(Vector3 foot, Paint cloth, float size = 1) => mesh.At(foot, default, size, top => top
            .Knob(default)
            .Cylinder(default, new(0, 0.85f, 0), 0.03f, Brass, 5)
            .Fluttering(corner => corner.X * 0.15f, flag => flag.TwoSided(side => side
                .Face(cloth, new(0, 0.85f, 0), new(0.7f, 0.66f, 0), new(0, 0.45f, 0)))));

        /// <summary>A sagging string of flags.</summary>
        public MeshBuilder Bunting(Vector3 from, Vector3 to, float flagSize = 0.42f)
        {
            var length = Vector3.Distance(from, to);
            var line = Jewellery.Path((int)(length / flagSize),
                t => Vector3.Lerp(from, to, t) - Vector3.Up * (0.28f * length * t * (1 - t)));
            return mesh.Tube(line, flagSize * 0.04f, Rope, 3).TwoSided(flags => flags.Repeat(line.Length - 1, (flag, i) => flag
                .Face(Carnival[i % Carnival.Length], line[i], line[i + 1], (line[i] + line[i + 1]) / 2 - Vector3.Up * flagSize)));
        }

        /// <summary>A striped roof with a scalloped edge. Its ridge runs along x through <paramref name="ridge"/>.</summary>
        public MeshBuilder Awning(Vector3 ridge, float halfWidth, Paint stripe)
        {
            var count = (int)(halfWidth / 0.7f) * 2 + 1;
            var half = halfWidth / count;
            return mesh.Repeat(count, (cloth, i) => cloth
                .At(ridge + Vector3.Right * ((2 * i + 1) * half - halfWidth), strip => strip.Around(Vector3.Up, 2, slope => slope
                    .TwoSided(side => side
                        .Face(i % 2 == 0 ? stripe : White, new(-half, 0, 0), new(half, 0, 0),
                            new(half, -0.6f, -0.9f), new(-half, -0.6f, -0.9f))
                        .Face(i % 2 == 0 ? stripe : White, Jewellery.Path(6, t =>
                            new(half * float.CosPi(t), -0.6f - 0.3f * float.SinPi(t), -0.9f)))))));
        }

        /// <summary>A round striped roof with its eaves at the origin.</summary>
        public MeshBuilder Canopy(float radius, float height, Paint stripe, int sides = 16) => mesh
            .Lathe([new(radius, -0.12f * radius), new(radius, 0), new(0.45f * radius, 0.45f * height), new(0, height)],
                (band, side) => (side + (band == 0 ? 1 : 0)) % 2 == 0 ? stripe : band == 0 ? Yellow : White, sides)
            .Pennant(new(0, height, 0), Yellow, MathF.Max(1, radius / 3));

        /// <summary>A performer's drum, to stand things on.</summary>
        public MeshBuilder Drum(Vector3 foot, float radius, float height, Paint stripe) => mesh.At(foot, drum => drum.Lathe(
            [new(radius, 0), new(radius, 0.08f), new(0.94f * radius, 0.08f), new(0.8f * radius, height - 0.08f),
                new(0.86f * radius, height - 0.08f), new(0.86f * radius, height)],
            (band, side) => band != 2 ? Yellow : side % 2 == 0 ? stripe : White, 14));
    }
}
