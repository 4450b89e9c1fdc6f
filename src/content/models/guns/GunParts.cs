/*
 * Extends MeshBuilder with gun parts, each returning a builder so that a gun's Body can be written
 * as one chain. Round parts such as Barrel, Band and BoltHandle go through Turned, while flat ones
 * go through Slab or Block. Coordinates are the gun's own: z forward along the bore, y up, x to
 * the side. Many parts have fixed positions that fit one another, so moving one may open a gap at
 * its neighbour.
 */
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Guns;

/// <summary>
/// The gunsmith's kit. Outlines are side views of (z, y) points; turned parts are profiles of (z, radius) points.
/// </summary>
internal static class GunParts
{
    /// <summary>
    /// Height of the sight's axis above the bore. Gun.Eyepiece uses it too, so the player's eye
    /// stays in line with the tube when it changes.
    /// </summary>
    public const float ScopeHeight = 0.068f;

    /// <summary>
    /// Facets round each turned part and lens; more of them add triangles to every gun.
    /// </summary>
    private const int Sides = 14;

    /// <summary>
    /// The glass Scope falls back on when it is given none.
    /// </summary>
    public static readonly Paint Lens = Paint.Hex(0x3FA9E8, gloss: 1, glow: 0.35f, metal: 0.6f);

    extension(MeshBuilder gun)
    {
        /// <summary>Something round about a line along z at a height.</summary>
        public MeshBuilder Turned(Paint paint, float height, params (float Z, float Radius)[] profile) =>
            gun.At(new(0, height, 0), new(90, 0, 0), part => part.Smooth(
                round => round.Lathe(Array.ConvertAll(profile, point => new Vector2(point.Radius, point.Z)), paint, Sides),
                creaseDegrees: 35));

        // The dark disc stands for the bore. It sits 0.001 beyond the barrel's end because two
        // faces in one plane would flicker.
        public MeshBuilder Barrel(float from, float to, float breech, float mouth, Paint paint) =>
            gun.Turned(paint, 0, (from, breech), (to, mouth)).Disc(new(0, 0, to + 0.001f), Vector3.Forward, mouth * 0.55f, Soot);

        /// <summary>A ring with softened edges.</summary>
        public MeshBuilder Band(float z, float radius, float length, Paint paint, float height = 0) => gun.Turned(paint, height,
            (z - length / 2, radius * 0.88f), (z - length / 3, radius), (z + length / 3, radius),
            (z + length / 2, radius * 0.88f));

        /// <summary>A flat-sided part with rounded edges.</summary>
        public MeshBuilder Slab(float width, Paint paint, params (float Z, float Y)[] outline) => gun.Smooth(
            slab => slab.ExtrudeSideways(Array.ConvertAll(outline, point => new Vector2(point.Z, point.Y)), width, paint,
                MathF.Min(width / 5, 0.007f)),
            creaseDegrees: 50);

        // Here y is the centre of the block, not its foot, and from must be less than to. The
        // bevel is a sixth of the smaller of width and height: 0.036 by 0.012 gives 0.002.
        public MeshBuilder Block(float from, float to, float y, float width, float height, Paint paint) =>
            gun.BevelledBox(new(0, y, (from + to) / 2), new(width, height, to - from), MathF.Min(width, height) / 6, paint);

        /// <summary>A row of slots, studs or lights on both flanks.</summary>
        public MeshBuilder Ports(float from, float to, int count, Vector2 at, Vector2 size, Paint paint, float slant = 0) =>
            gun.Mirrored(side =>
            side.Repeat(count, (port, i) => port.Box(
                new(at, float.Lerp(from, to, (i + 0.5f) / count)), new(0.003f, size.Y, size.X), paint, new(slant, 0, 0))));

        // Half of the 0.004 long head is sunk and half shows when x is half the stock's width, as
        // with 0.023 on a slab 0.046 wide.
        public MeshBuilder Screw(float x, float y, float z, Paint paint) =>
            gun.Mirrored(side => side.Cylinder(new(x - 0.002f, y, z), new(x + 0.002f, y, z), 0.005f, paint, 8));

        /// <summary>The round action of a bolt rifle, with its ejection port.</summary>
        public MeshBuilder Action(Paint paint) => gun
            .Turned(paint, 0, (-0.06f, 0.019f), (-0.05f, 0.022f), (0.13f, 0.022f), (0.16f, 0.016f))
            .Box(new(0.017f, 0.01f, 0.06f), new(0.01f, 0.014f, 0.07f), Soot, new(0, 0, 30));

        // Becomes a mesh of its own through Gun.Bolt, yet keeps the gun's origin. Its radius of
        // 0.015 fits inside the 0.022 of Action, and its tail reaches z = -0.095, so 0.035 shows
        // behind the receiver.
        public MeshBuilder BoltHandle(Paint shaft, Paint knob) => gun
            .Turned(shaft, 0, (-0.095f, 0.008f), (-0.085f, 0.015f), (0.1f, 0.015f))
            .Smooth(handle => handle
                .Tube([new(0, 0, -0.04f), new(0.036f, 0.002f, -0.042f), new(0.058f, -0.022f, -0.052f)], 0.0048f, shaft)
                .Sphere(new(0.062f, -0.027f, -0.054f), 0.013f, knob));

        /// <summary>The slide of a self-loading rifle.</summary>
        public MeshBuilder ChargingHandle(Paint paint) =>
            gun.BevelledBox(new(0, 0.008f, 0.07f), new(0.095f, 0.012f, 0.022f), 0.004f, paint);

        // Both tubes hang from top, so passing another height moves guard and trigger together.
        // The trigger ends 0.028 below it and the guard dips to 0.04, which keeps the blade inside
        // the loop.
        public MeshBuilder Trigger(Paint paint, float top = -0.05f) => gun.At(new(0, top, 0), part => part.Smooth(guard => guard
            .Tube([new(0, 0, 0.04f), new(0, -0.026f, 0.036f), new(0, -0.04f, 0.012f), new(0, -0.038f, -0.02f),
                new(0, -0.014f, -0.046f)], 0.004f, paint)
            .Tube([new(0, 0, -0.004f), new(0, -0.016f, -0.006f), new(0, -0.028f, 0.005f)], 0.0035f, Chrome)));

        // Leans backwards as it descends and ends 0.126 below top, so at the default height its
        // foot is at y = -0.166.
        public MeshBuilder PistolGrip(Paint paint, float top = -0.04f) => gun.At(new(0, top, 0), part => part.Slab(0.036f, paint,
            (-0.085f, 0), (-0.03f, 0), (-0.044f, -0.045f), (-0.062f, -0.115f), (-0.074f, -0.126f), (-0.122f, -0.114f),
            (-0.094f, -0.04f)));

        /// <summary>A box magazine that hangs so deep, and sweeps forward at its foot.</summary>
        public MeshBuilder Magazine(float depth, Paint paint, Paint plate, float sweep = 0.01f) => gun
            .Slab(0.03f, paint, (0.052f, -0.03f), (0.13f, -0.03f), (0.13f + sweep / 3, -depth * 0.6f),
                (0.13f + sweep, -depth + sweep / 2),
                (0.052f + sweep, -depth), (0.052f + sweep / 3, -depth * 0.65f))
            .Beam(new(0, -depth, 0.048f + sweep), new(0, -depth + sweep / 2, 0.136f + sweep), 0.036f, 0.012f, plate);

        // The cast drops any part rib, so none overhangs the end: from -0.05 to 0.14 gives 10.6,
        // hence 10 ribs, the last ending near 0.137. A span under 0.018 gets a bare bar.
        public MeshBuilder Rail(float from, float to, float y, Paint paint) => gun
            .Block(from, to, y, 0.02f, 0.008f, paint)
            .Repeat((int)((to - from) / 0.018f),
                (rib, i) => rib.Box(new(0, y + 0.005f, from + 0.01f + i * 0.018f), new(0.023f, 0.005f, 0.009f), paint));

        /// <summary>A telescopic sight on two rings, with its turrets.</summary>
        /// <param name="bell">The radius of the front lens.</param>
        public MeshBuilder Scope(float front, float tube, float bell, Paint body, Paint trim, Paint? glass = null)
        {
            // The back is fixed at the z of Gun's default Eyepiece, so a gun that moves one must
            // move the other. The tube's profile has to run forward throughout, which needs front
            // to be above 0.06; at 0.23 the slim part spans -0.05 to 0.12.
            var (back, eyepiece) = (-0.13f, tube * 1.4f);
            // The rings sit at z = -0.025 and 0.095, on the slim part of the tube for the sights
            // used here. Their posts span heights of about 0.014 to 0.054, sinking into the 0.022
            // radius of Action below and meeting the rings above. The three turrets are one knob
            // rolled by -90, 0 and 90 degrees, which leaves the underside bare.
            return gun
                .Turned(body, ScopeHeight, (back, eyepiece), (back + 0.055f, eyepiece), (back + 0.08f, tube),
                    (front - 0.11f, tube),
                    (front - 0.055f, bell), (front, bell))
                .Band(back + 0.002f, eyepiece * 1.1f, 0.016f, Rubber, ScopeHeight)
                .Band(back + 0.05f, eyepiece * 1.08f, 0.014f, trim, ScopeHeight)
                .Band(front - 0.004f, bell * 1.08f, 0.014f, trim, ScopeHeight)
                .Eyeglass(new(0, ScopeHeight, back - 0.007f), eyepiece * 0.82f, glass ?? Lens)
                .Smooth(lenses => lenses
                    .Ellipsoid(new(0, ScopeHeight, front + 0.002f), new(bell * 0.86f, bell * 0.86f, 0.006f), glass
                        ?? Lens, Sides))
                .Repeat(2, (ring, i) => ring
                    .Band(-0.025f + i * 0.12f, tube * 1.3f, 0.02f, Gunmetal, ScopeHeight)
                    .BevelledBox(new(0, ScopeHeight / 2, -0.025f + i * 0.12f), new(0.022f, ScopeHeight * 0.6f, 0.018f), 0.003f,
                        Gunmetal))
                .At(new(0, ScopeHeight, 0.035f),
                    middle => middle.Repeat(3, (turret, i) => turret.At(default, new(0, 0, (i - 1) * 90), knob => knob
                    .Cylinder(default, new(0, tube + 0.008f, 0), tube * 0.7f, body)
                    .Cylinder(new(0, tube + 0.008f, 0), new(0, tube + 0.018f, 0), tube * 0.82f, trim, 12))));
        }

        /// <summary>
        /// The lens that faces the player: dark above and bright below as glass is, with a glint and cross hairs.
        /// </summary>
        public MeshBuilder Eyeglass(Vector3 centre, float radius, Paint glass) => gun.At(centre, default, radius, lens => lens
            .Coloured(
                point => Color.Lerp(glass.Color.Lighter(0.15f), glass.Color.Darker(0.5f), (point.Y + 1) / 2),
                pane => pane.Disc(default, -Vector3.Forward, 1, glass with { Glow = 0.8f, Metal = 0 }, Sides))
            .Box(default, new(2, 0.05f, 0.02f), Soot)
            .Box(default, new(0.05f, 2, 0.02f), Soot)
            .Ellipsoid(new(-0.42f, 0.45f, 0), new(0.3f, 0.13f, 0.04f), White with { Glow = 1 }, 8, new(0, 0, 42)));

        /// <summary>A vented block on the muzzle, which ends at <paramref name="muzzle"/>.</summary>
        public MeshBuilder Brake(float muzzle, float length, float width, Paint paint) => gun
            .Block(muzzle - length, muzzle, 0, width, width * 0.72f, paint)
            .Ports(muzzle - length * 0.92f, muzzle - length * 0.08f, 3, new(width / 2, 0), new(length / 6, width * 0.42f), Soot)
            .Disc(new(0, 0, muzzle + 0.001f), Vector3.Forward, width / 5, Soot);

        /// <summary>Two legs, let half down from a point under the barrel.</summary>
        public MeshBuilder Bipod(float y, float z, Paint paint) => gun
            .Block(z - 0.02f, z + 0.02f, y, 0.05f, 0.024f, paint)
            .Mirrored(side => side.Smooth(leg => leg
                .Cylinder(new(0.018f, y, z), new(0.03f, y - 0.04f, z + 0.1f), 0.008f, paint, 8)
                .Cylinder(new(0.03f, y - 0.04f, z + 0.1f), new(0.039f, y - 0.07f, z + 0.175f), 0.005f, Chrome, 8)
                .Sphere(new(0.039f, y - 0.07f, z + 0.175f), 0.011f, Rubber, 8)));

        // Give it the top and bottom of the stock's rear edge, top being the greater; it then
        // stands 0.005 past each. With z = -0.375 on a stock ending at -0.38, it overlaps the wood
        // by 0.009 and projects 0.017, so no seam opens.
        public MeshBuilder ButtPad(float z, float top, float bottom, Paint paint) =>
            gun.Block(z - 0.022f, z + 0.004f, (top + bottom) / 2, 0.05f, top - bottom + 0.01f, paint);
    }
}
