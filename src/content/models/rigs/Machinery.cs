using Holvane.Content.Models.Trophies;
using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Rigs;

/// <summary>The parts that the rigs are put together from. Each is built about its own pivot and faces -z.</summary>
internal static class Machinery
{
    public const float TyreRadius = 0.42f;
    public const float WagonHalfWidth = 0.75f;

    /// <summary>The height of a wagon's floor.</summary>
    public const float WagonTop = 0.95f;

    /// <summary>How far a drone's rotors stand out from its middle along x and z, and how high.</summary>
    public static readonly Vector3 RotorPlace = new(1.15f, 0.42f, 0.8f);

    public static readonly Mesh Tyre = new MeshBuilder().At(default, new(90, 0, 0), wheel => wheel
        .Smooth(rim => rim.Torus(default, TyreRadius - 0.08f, 0.16f, Rubber, 16))
        .Lathe([new(TyreRadius - 0.1f, -0.05f), new(TyreRadius - 0.1f, 0), new(0, 0.09f)], Sectors(Red), 8)
        .Lathe([new(0, -0.09f), new(TyreRadius - 0.1f, -0.05f)], Sectors(Red), 8)
        .Cylinder(new(0, -0.13f, 0), new(0, 0.13f, 0), 0.08f, Gold, 8)).Build();

    public static readonly Mesh Rotor = new MeshBuilder().Knob(default, 0.08f).Around(Vector3.Up, 3, blade => blade
        .Ellipsoid(new(0.28f, 0, 0), new(0.28f, 0.02f, 0.09f), White, 6, new(18, 0, 0))).Build();

    /// <summary>The place of one of some things that are evenly spread round a hub, the first on the right.</summary>
    public static Vector3 Spoke(int index, int count, float radius) => Jewellery.Toward(360f * index / count) * radius;

    private static Func<int, int, Paint> Sectors(Paint colour) => (_, side) => side % 2 == 0 ? colour : White;

    extension(MeshBuilder mesh)
    {
        /// <summary>A striped post on a drum.</summary>
        public MeshBuilder Post(Vector3 foot, float height, Paint colour) => mesh
            .Drum(foot, 0.7f, 0.55f, colour)
            .Mast(foot, height, colour);

        public MeshBuilder Mast(Vector3 foot, float height, Paint colour) => mesh
            .CandyPole(foot, foot + Vector3.Up * height, 0.15f, colour)
            .Pennant(foot + Vector3.Up * height, Yellow);

        /// <summary>A lit beam along x with a knob at each end.</summary>
        public MeshBuilder Girder(Vector3 centre, float halfLength, Paint colour) => mesh.At(centre, girder => girder
            .BevelledBox(default, new(2 * halfLength, 0.26f, 0.2f), 0.04f, colour)
            .Bulbs(new(-halfLength, 0, -0.1f), new(halfLength, 0, -0.1f))
            .Mirrored(end => end.Knob(new(halfLength, 0, 0))));

        /// <summary>Rails along x on the ground, with a buffer at each end.</summary>
        public MeshBuilder Track(float halfLength, Paint colour) => mesh
            .BevelledBox(new(0, 0.07f, 0), new(2 * halfLength, 0.14f, 1.3f), 0.04f, Navy)
            .Around(Vector3.Up, 2, side => side
                .Box(new(0, 0.18f, 0.35f), new(2 * halfLength, 0.08f, 0.1f), Steel)
                .Bulbs(new(-halfLength, 0.14f, 0.58f), new(halfLength, 0.14f, 0.58f))
                .BevelledBox(new(halfLength, 0.25f, 0), new(0.3f, 0.5f, 1.4f), 0.08f, colour));

        /// <summary>What rides on a track.</summary>
        public MeshBuilder Sledge(Vector3 ground, Paint colour) => mesh.At(ground, sledge => sledge
            .BevelledBox(new(0, 0.44f, 0), new(1.3f, 0.46f, 1), 0.1f, colour)
            .Star(new(0, 0.44f, -0.5f), 0.17f, Yellow));

        /// <summary>A gearbox with a shaft that reaches forward.</summary>
        public MeshBuilder Motor(Vector3 centre, Paint colour, float shaft = 0.4f) => mesh.At(centre, motor => motor
            .Smooth(casing => casing
                .Cylinder(new(0, 0, -0.24f), new(0, 0, 0.24f), 0.38f, colour, 14)
                .Torus(new(0, 0, -0.24f), 0.34f, 0.1f, Yellow, 14, euler: new(90, 0, 0)))
            .Cylinder(default, new(0, 0, -shaft), 0.11f, Steel, 8)
            .Around(Vector3.Forward, 6, ring => ring.Bulb(new(0, 0.22f, -0.24f), 0.045f)));

        /// <summary>A painted disc with a lit rim.</summary>
        public MeshBuilder Pinwheel(float radius, Paint colour) => mesh
            .At(default, new(90, 0, 0), disc => disc
                .Lathe([new(0, -0.07f), new(radius, -0.04f), new(radius, 0.04f), new(0, 0.07f)], Sectors(colour))
                .Smooth(rim => rim.Torus(default, radius, 0.15f, Yellow, 24)))
            .Around(Vector3.Forward, (int)(radius * 5) * 2, rim => rim.Bulb(new(0, radius, -0.08f)))
            .Hub(MathF.Min(0.36f, radius * 0.3f));

        /// <summary>Arms from a hub, each with a boss to pin something on.</summary>
        public MeshBuilder Arms(int count, float radius, Paint colour) => mesh
            .Around(Vector3.Forward, count, arm => arm
                .CandyPole(default, new(radius, 0, 0), 0.1f, colour)
                .Knob(new(radius, 0, 0), 0.19f))
            .Hub(0.28f);

        /// <summary>An eight-sided wheel, lit all round.</summary>
        public MeshBuilder Octagon(float radius, Paint colour) => mesh
            .Around(Vector3.Forward, 8, side => side
                .Beam(Spoke(0, 8, radius), Spoke(1, 8, radius), 0.18f, 0.24f, colour)
                .Bulbs(Spoke(0, 8, radius) with { Z = -0.1f }, Spoke(1, 8, radius) with { Z = -0.1f })
                .Cylinder(default, Spoke(0, 8, radius), 0.06f, White, 6)
                .Knob(Spoke(0, 8, radius), 0.21f))
            .Pinwheel(radius * 0.26f, colour);

        /// <summary>A showman's wagon that drives along x, without its tyres.</summary>
        public MeshBuilder Wagon(float halfLength, Paint colour) => mesh
            .BevelledBox(new(0, 0.6f, 0), new(2 * halfLength, 0.56f, 2 * WagonHalfWidth), 0.1f, colour)
            .BevelledBox(new(0, WagonTop - 0.04f, 0), new(2 * halfLength + 0.16f, 0.1f, 2 * WagonHalfWidth + 0.1f), 0.03f, Yellow)
            .Bulbs(new(-halfLength, WagonTop, -WagonHalfWidth), new(halfLength, WagonTop, -WagonHalfWidth))
            .Star(new(0, 0.6f, -WagonHalfWidth), 0.22f, White)
            .Mirrored(end => end.Smooth(round => round
                .Cylinder(new(halfLength + 0.06f, 0.45f, -0.6f), new(halfLength + 0.06f, 0.45f, 0.6f), 0.09f, Chrome, 8)));

        /// <summary>A tub that targets fly out of and drop into.</summary>
        public MeshBuilder Tub(Vector3 foot, float height, Paint colour) => mesh.At(foot, tub => tub
            .Lathe([new(0.85f, 0), new(1, height - 0.12f), new(1.08f, height - 0.12f), new(1.08f, height), new(0.93f, height),
                new(0.8f, 0.05f), new(0, 0.05f)],
                (band, side) => band == 0 ? Sectors(colour)(band, side) : band < 4 ? Yellow : Navy, 16)
            .Around(Vector3.Up, 12, rim => rim.Bulb(new(0, height - 0.06f, 1.09f))));

        /// <summary>A plump four-armed flyer with a face, without its rotors.</summary>
        public MeshBuilder Drone(Paint colour) => mesh
            .Smooth(body => body
                .Ellipsoid(default, new(0.75f, 0.42f, 0.62f), colour, 14)
                .Ellipsoid(new(0, 0.26f, 0), new(0.4f, 0.34f, 0.36f), Glass, 10)
                .Torus(new(0, -0.1f, 0), 0.66f, 0.16f, White, 16))
            .Mirrored(side => side
                .Bead(new(0.22f, 0.14f, -0.5f), 0.15f, White)
                .Bead(new(0.2f, 0.14f, -0.62f), 0.07f, Black, 6)
                .Repeat(2, (arm, i) => arm.RotorPod(RotorPlace with { Z = i == 0 ? RotorPlace.Z : -RotorPlace.Z }, colour)));

        private MeshBuilder RotorPod(Vector3 rotor, Paint colour) => mesh
            .CandyPole(default, rotor - new Vector3(0, 0.22f, 0), 0.08f, colour)
            .Cone(rotor - new Vector3(0, 0.36f, 0), rotor, 0.1f, 0.16f, Navy, 8)
            .Bulb(rotor - new Vector3(0, 0.4f, 0), 0.09f)
            .Smooth(guard => guard.Torus(rotor, 0.62f, 0.08f, Yellow, 16, 5))
            .Beam(rotor + new Vector3(-0.62f, -0.05f, 0), rotor + new Vector3(0.62f, -0.05f, 0), 0.04f, 0.04f, Yellow);

        private MeshBuilder Hub(float radius) => mesh
            .Cylinder(new(0, 0, -0.14f), new(0, 0, 0.14f), radius, Navy, 12)
            .Star(new(0, 0, -0.14f), radius * 0.85f, Yellow);
    }
}
