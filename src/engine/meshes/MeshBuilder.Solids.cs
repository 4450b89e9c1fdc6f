/*
 * Turns sizes, radii and end points into rings of points and hands them to Loft, Lathe or Face,
 * which add the vertices and indices. Shapes with a centre and euler angles are built about the
 * origin: they note Here first, add their faces, and then Place moves everything added since that
 * mark. The mark must therefore be taken before the first face. Cone and Disc compute their points
 * in final position and need no such step.
 */
namespace Holvane.Engine.Meshes;

// The everyday solids. Each is closed and faces outward.
public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 centre, Vector3 size, Paint paint, Vector3 euler = default) =>
        TaperedBox(centre, size, new(size.X, size.Z), paint, euler: euler);

    /// <summary>A box whose top has its own width and depth, and may be shifted along x and z.</summary>
    public MeshBuilder TaperedBox(
        Vector3 centre, Vector3 size, Vector2 topSize, Paint paint, Vector2 topShift = default, Vector3 euler = default)
    {
        // Takes half extents. Both rectangles list their corners in the same order, so that Loft
        // joins each corner to the one above it.
        static Vector3[] Rectangle(Vector3 middle, float x, float z) =>
        [
            middle + new Vector3(-x, 0, -z), middle + new Vector3(-x, 0, z),
            middle + new Vector3(x, 0, z), middle + new Vector3(x, 0, -z),
        ];

        var start = Here;
        var half = size / 2;
        var top = Rectangle(new(topShift.X, half.Y, topShift.Y), topSize.X / 2, topSize.Y / 2);
        return Loft([Rectangle(new(0, -half.Y, 0), half.X, half.Z), top], paint).Place(start, centre, euler);
    }

    /// <summary>A box with every edge cut back by <paramref name="bevel"/>, so that it catches the light.</summary>
    public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel, Paint paint, Vector3 euler = default)
    {
        var start = Here;
        var half = size / 2;
        // A cut beyond the smallest half extent would make an inner extent negative and cross the
        // corners over. Size (2, 1, 4) with bevel 0.8 gives a cut of 0.5 and y = 0, and the middle
        // band collapses to nothing.
        var cut = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var (x, y, z) = (half.X - cut, half.Y - cut, half.Z - cut);

        // Two points per corner, cut apart by reach. At reach 0 each pair coincides, leaving a
        // plain rectangle that still has the eight points Loft needs.
        Vector3[] Layer(float level, float reach) =>
        [
            new(-x, level, -z - reach), new(-x - reach, level, -z), new(-x - reach, level, z), new(-x, level, z + reach),
            new(x, level, z + reach), new(x + reach, level, z), new(x + reach, level, -z), new(x, level, -z - reach),
        ];

        Loft([Layer(-half.Y, 0), Layer(-y, cut), Layer(y, cut), Layer(half.Y, 0)], paint, capped: false);
        // Face closes the ends because it drops the doubled corners, which Polygon would keep.
        // Loft's outward check doesn't cover these two, so the bottom is reversed here to look
        // down.
        return Face(paint, Layer(half.Y, 0)).Face(paint, [.. Enumerable.Reverse(Layer(-half.Y, 0))]).Place(start, centre, euler);
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, Paint paint)
    {
        var start = Here;
        Box(default, new(width, height, Vector3.Distance(from, to)), paint);
        // The box's length lies along z, which Facing turns onto the beam's direction. For a
        // vertical beam, width stays along x and height runs along z.
        return Transform(start, Space.Compose((from + to) / 2, Quaternion.Facing(to - from), Vector3.One));
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 10, bool capped = true) =>
        Cone(from, to, radius, radius, paint, sides, capped);

    /// <summary>A cylinder with a radius of its own at each end; 0 makes a point.</summary>
    public MeshBuilder Cone(
        Vector3 from, Vector3 to, float fromRadius, float toRadius, Paint paint, int sides = 10, bool capped = true)
    {
        // One frame serves both rings, so their points line up and the sides don't twist.
        var frame = Quaternion.Facing(to - from);
        var (across, up) = (frame * Vector3.UnitX, frame * Vector3.UnitY);
        var first = Ring(from, across * fromRadius, up * fromRadius, sides);
        return Loft([first, Ring(to, across * toRadius, up * toRadius, sides)], paint, capped);
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, Paint paint, int sides = 10) =>
        Ellipsoid(centre, new(radius), paint, sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, Paint paint, int sides = 10, Vector3 euler = default)
    {
        var start = Here;
        // Ten sides give six rings, pole to pole. At least three are needed, since two would both
        // be poles and enclose nothing.
        var rings = new Vector3[Math.Max(2, (sides + 1) / 2) + 1][];
        for (var i = 0; i < rings.Length; i++)
        {
            var (width, depth) = float.SinCosPi(i / (rings.Length - 1f));
            rings[i] = Ring(new(0, -depth * radii.Y, 0), new(0, 0, width * radii.Z), new(width * radii.X, 0, 0), sides);
        }
        return Loft(rings, paint, capped: false).Place(start, centre, euler);
    }

    /// <summary>A ring that lies flat, about the y axis, until it is turned.</summary>
    public MeshBuilder Torus(
        Vector3 centre, float radius, float thickness, Paint paint, int sides = 12, int tubeSides = 6, Vector3 euler = default)
    {
        var start = Here;
        var profile = new Vector2[tubeSides + 1];
        for (var i = 0; i <= tubeSides; i++)
        {
            // The remainder makes the last point repeat the first exactly, by which Lathe knows
            // the ring is closed and omits caps.
            var (sin, cos) = float.SinCosPi(2f * (i % tubeSides) / tubeSides);
            profile[i] = new(radius + cos * thickness / 2, sin * thickness / 2);
        }
        return Lathe(profile, paint, sides).Place(start, centre, euler);
    }

    /// <summary>A one-sided round face: a porthole, a dial or a spot of paint.</summary>
    public MeshBuilder Disc(Vector3 centre, Vector3 facing, float radius, Paint paint, int sides = 10)
    {
        var frame = Quaternion.Facing(facing);
        // The ring runs from the frame's x towards its y, so the face looks along facing; a zero
        // facing looks along +z.
        return Face(paint, Ring(centre, frame * Vector3.UnitX * radius, frame * Vector3.UnitY * radius, sides));
    }

    /// <summary>
    /// Turns before moving, so the euler angles pivot about the shape's own centre.
    /// </summary>
    private MeshBuilder Place(Mark start, Vector3 position, Vector3 euler) =>
        Transform(start, Space.Compose(position, Quaternion.FromEuler(euler), Vector3.One));
}
