using static Holvane.Content.Models.Palette;

namespace Holvane.Content.Models.Ships.Kit;

/// <summary>Flat paintings that face +z, about one unit high, in layers a little apart.</summary>
public static class Emblems
{
    private const float Layer = 0.05f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A skull and crossbones. Its sockets are in the paint of whatever it is drawn on.</summary>
        public MeshBuilder JollyRoger(Paint bone, Paint field) => mesh
            .Mirrored(half => half
                .At(new(0, -0.16f, 0), new(0, 0, 32), crossed => crossed.Around(Vector3.Forward, 2, end => end.Shape(bone, 0,
                    new(0, -0.04f), new(0.42f, -0.04f), new(0.5f, -0.11f), new(0.56f, -0.06f), new(0.51f, 0),
                    new(0.56f, 0.06f), new(0.5f, 0.11f), new(0.42f, 0.04f), new(0, 0.04f))))
                .Shape(bone, 1, new(0, 0.15f), new(0, -0.2f), new(0.15f, -0.19f), new(0.17f, -0.05f), new(0.28f, 0.04f),
                    new(0.31f, 0.22f), new(0.25f, 0.39f), new(0.13f, 0.48f), new(0, 0.5f))
                .Shape(field, 2, new(0.04f, 0.12f), new(0.12f, 0.06f), new(0.21f, 0.1f), new(0.22f, 0.25f), new(0.05f, 0.2f))
                .Shape(field, 2, new(0.035f, -0.2f), new(0.065f, -0.2f), new(0.05f, -0.07f)))
            .Shape(field, 2, new(-0.045f, -0.02f), new(0.045f, -0.02f), new(0, 0.08f));

        /// <summary>A skull and crossbones painted on a wall that faces the bow.</summary>
        public MeshBuilder SkullBadge(Vector3 centre, float height, Paint bone, Paint field) =>
            mesh.At(centre, default, new Vector3(height, height, 1), badge => badge.JollyRoger(bone, field));

        /// <summary>The eye that lets a boat see its way, scowling toward -x, which is the bow on the starboard side.</summary>
        public MeshBuilder Eye(Paint iris) => mesh
            .Shape(Soot, 2, new(-1.1f, -0.25f), new(-0.2f, -0.6f), new(0.7f, -0.4f), new(1.1f, 0.65f), new(-0.1f, 0.42f))
            .Shape(Bone, 3, new(-0.85f, -0.2f), new(-0.2f, -0.46f), new(0.6f, -0.3f), new(0.85f, 0.42f), new(-0.1f, 0.25f))
            .Disc(new(-0.1f, -0.08f, 4 * Layer), Vector3.Forward, 0.32f, iris, 7);

        /// <summary>An outline that runs anticlockwise in (x, y).</summary>
        public MeshBuilder Shape(Paint paint, int layer, params Vector2[] outline) =>
            mesh.Polygon(paint, [.. outline.Select(point => new Vector3(point, layer * Layer))]);
    }
}
