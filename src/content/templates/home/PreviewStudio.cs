using Holvane.Content.Models.Guns;
using Holvane.Content.Models.Trophies;
using Holvane.Content.Templates.Kit;

namespace Holvane.Content.Templates.Home;

/// <summary>
/// The models that the interface shows live. Each stands in a booth of its own with a camera that draws it into a texture,
/// and costs nothing while the booth is switched off.
/// </summary>
internal sealed class PreviewStudio
{
    /// <summary>No camera sees as far as the next booth.</summary>
    private const float BoothSpacing = 20;

    private const float CameraDistance = 3;
    private const float GunFieldOfView = 10.2f;
    private const float TrophyFieldOfView = 23;

    private int booths;

    public PreviewStudio()
    {
        var guns = Enumerable.Range(0, Gun.All.Count).ToList();
        CarouselGuns = new SceneObject("Guns")
            .Holding(guns.Select(gun => TurningGun(gun).With(new Arrival { FromScale = 0.6f }).SwitchedOff())).Transform;
        Carousel = Booth("Carousel", CarouselGuns.Owner, new(1024, 512), GunFieldOfView);
        Guns = new SceneObject("WeaponContent")
            .Holding(guns.Select(gun => Booth($"Weapon{gun}", TurningGun(gun), new(640, 320), GunFieldOfView))).Transform;
        Trophies = new SceneObject("TrophyContent").Holding(Enumerable.Range(0, TrophyModels.Count)
            .Select(trophy => Booth($"Trophy{trophy}", TurningTrophy(trophy), new(320, 320), TrophyFieldOfView))).Transform;
        Root = new SceneObject("PreviewStudio").Holding(Carousel, Guns.Owner, Trophies.Owner).OnLayer(Layers.Preview);
    }

    public SceneObject Root { get; }

    /// <summary>The booth of the stage page, in which the guns take turns.</summary>
    public SceneObject Carousel { get; }

    public Transform CarouselGuns { get; }

    /// <summary>A booth for each gun, in the order of the weapon table.</summary>
    public Transform Guns { get; }

    /// <summary>A booth for each trophy, in the order of the trophy table.</summary>
    public Transform Trophies { get; }

    public static RenderTexture TextureOf(SceneElement booth) => booth.GetBelow<Camera>().TargetTexture!;

    // A gun swings about its side view instead of going round, since end on there is nothing of it to see.
    private static SceneObject TurningGun(int index) =>
        new SceneObject("Gun").Holding(
            new SceneObject("Tilt") { Euler = new(0, 0, 8) }.Holding(
                OnTurntable(Gun.All[index].Build(), new(0, 90, 0),
                    new() { Rock = new(0, 28, 0), Period = 7, Phase = index * 0.17f })));

    private static SceneObject TurningTrophy(int index) =>
        OnTurntable(TrophyModels.Build(index), default, new() { Rock = new(0, 40, 0), Period = 6, Phase = index * 0.23f });

    /// <summary>Centres a model on a turntable, with its longest side one unit long.</summary>
    private static SceneObject OnTurntable(SceneObject model, Vector3 euler, Sway motion)
    {
        var parts = model.AllBelow<MeshRenderer>().ConvertAll(part => part.WorldBounds);
        var min = parts.Select(part => part.Min).Aggregate(Vector3.Min);
        var max = parts.Select(part => part.Max).Aggregate(Vector3.Max);
        var size = max - min;
        model.Transform.LocalPosition -= (min + max) / 2;
        return new SceneObject("Turntable") { Euler = euler, Scale = new(1 / MathF.Max(size.X, MathF.Max(size.Y, size.Z))) }
            .With(motion).Holding(model);
    }

    private SceneObject Booth(string name, SceneObject exhibit, RenderTexture texture, float fieldOfView)
    {
        var camera = new SceneObject("Camera") { Position = new(0, 0.5f, -CameraDistance) }.With(new Camera
        {
            FieldOfView = fieldOfView,
            Far = 2 * CameraDistance,
            Layers = LayerMask.Of(Layers.Preview),
            Backdrop = Backdrop.Color,
            Background = Color.Clear,
            TargetTexture = texture,
        });
        camera.Transform.LookAt(Vector3.Zero);
        return new SceneObject(name) { Position = new(BoothSpacing * booths++, 0, 0), Active = false }.Holding(exhibit, camera);
    }
}
