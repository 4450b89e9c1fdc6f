namespace Holvane.Content.Models.Trophies;

/// <summary>The precious paints and small ornaments that the trophies share.</summary>
internal static class Jewellery
{
    public static readonly Paint Silver = Paint.Hex(0xBFCBDC, gloss: 1, metal: 0.9f);
    public static readonly Paint Pearl = Paint.Hex(0xF6EEFF, gloss: 1, metal: 0.35f);
    public static readonly Paint Ruby = Paint.Hex(0xF01848, gloss: 1, glow: 0.3f, metal: 0.4f);
    public static readonly Paint Emerald = Paint.Hex(0x14D884, gloss: 1, glow: 0.3f, metal: 0.4f);
    public static readonly Paint Sapphire = Paint.Hex(0x2C84FF, gloss: 1, glow: 0.3f, metal: 0.4f);
    public static readonly Paint[] Gems = [Ruby, Emerald, Sapphire];

    extension(MeshBuilder mesh)
    {
        /// <summary>A cut stone in a gold setting, with its table toward <paramref name="facing"/>.</summary>
        public MeshBuilder Gem(Vector3 centre, Vector3 facing, float radius, Paint stone)
        {
            var depth = facing.Normalized * radius;
            return mesh
                .Cylinder(centre - depth * 0.4f, centre + depth * 0.15f, radius * 1.25f, Palette.Gold, 8)
                .Cone(centre + depth * 0.15f, centre + depth * 0.65f, radius, radius * 0.5f, stone, 6);
        }

        public MeshBuilder Bead(Vector3 centre, float radius, Paint paint, int sides = 10) =>
            mesh.Smooth(round => round.Sphere(centre, radius, paint, sides));

        /// <summary>A five-pointed star that faces -z, raised to a ridge along each point.</summary>
        public MeshBuilder Star(Vector3 centre, float radius, Paint paint) => mesh
            .At(centre, star => star.Around(Vector3.Forward, 5, point => point.Mirrored(half => half
                .Face(paint, new(0, 0, -0.3f * radius), new(0, radius, 0), new(0.26f * radius, 0.36f * radius, 0)))));
    }

    /// <summary>The points of a path, given as a function from 0 to 1.</summary>
    public static Vector3[] Path(int steps, Func<float, Vector3> point) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => point(step / (float)steps))];

    /// <summary>The curve that leaves one point and reaches another, drawn toward two more on the way.</summary>
    public static Vector3[] Sweep(Vector3 from, Vector3 first, Vector3 second, Vector3 to) => Path(14, t =>
        Vector3.Lerp(Vector3.Lerp(Vector3.Lerp(from, first, t), Vector3.Lerp(first, second, t), t),
            Vector3.Lerp(Vector3.Lerp(first, second, t), Vector3.Lerp(second, to, t), t), t));

    /// <summary>The direction so many degrees anticlockwise from the right, as seen from the front.</summary>
    public static Vector3 Toward(float degrees) => Quaternion.FromEuler(0, 0, degrees) * Vector3.Right;
}
