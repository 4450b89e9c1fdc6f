namespace Holvane.Workbench;

/// <summary>Keeps a camera on a model, framed by its bounds, and circles it.</summary>
internal sealed class Turntable : Component
{
    private const float RadiusWithoutMeshes = 10;

    [Wired] public Transform Subject = null!;

    /// <summary>Degrees round the model from straight ahead of it (+z).</summary>
    public float Bearing = 35;

    public float Elevation = 15;
    public float DegreesPerSecond;

    /// <summary>Left out, the model fills the view.</summary>
    public float? Distance;

    /// <summary>Puts the template at a resource path before a camera, on the sea or on a plain backdrop.</summary>
    public static Turntable Mount(Sandbox sandbox, string path, bool onSea, float fieldOfView)
    {
        if (sandbox.World.Library.Find<SceneObject>(path) is null)
        {
            var alike = sandbox.World.Library.Paths.Where(known => known.Contains(path, StringComparison.OrdinalIgnoreCase));
            throw new UsageException($"There is no template at \"{path}\". Paths that contain it: {string.Join(", ", alike)}.");
        }

        var subject = sandbox.Spawn(path);
        subject.Active = true;
        var camera = sandbox.AddCamera(Vector3.UnitZ, Vector3.Zero, fieldOfView);
        (camera.Backdrop, camera.Background, camera.Near) = (onSea ? Backdrop.Sky : Backdrop.Color, Color.Hex(0x56738F), 0.02f);
        return camera.Owner.Add(new Turntable { Subject = subject.Transform });
    }

    public void Aim()
    {
        var bounds = Bounds.Empty;
        foreach (var renderer in Subject.AllBelow<MeshRenderer>()
            .Where(renderer => renderer is { Enabled: true, Material.LiesOnWater: false }))
            bounds = bounds.Including(renderer.WorldBounds);

        var camera = Get<Camera>();
        var (centre, radius) = bounds.IsEmpty
            ? (Subject.Position, RadiusWithoutMeshes)
            : (bounds.Centre, bounds.Size.Length() / 2);
        var halfView =
            MathF.Tan(camera.FieldOfView * Scalar.DegreesToRadians / 2) * Math.Min(camera.ViewSize.X / camera.ViewSize.Y, 1);
        Transform.Rotation = Quaternion.FromEuler(Elevation, Bearing + 180, 0);
        Transform.Position = centre - Transform.Forward * (Distance ?? radius * 0.95f / halfView);
    }

    protected override void OnAfterFrame()
    {
        Bearing += DegreesPerSecond * Clock.UnscaledDelta + Finger.Drag.X / 4;
        Elevation = Math.Clamp(Elevation - Finger.Drag.Y / 4, -89, 89);
        if (Subject.Exists())
            Aim();
    }
}
