using Holvane.Content.Models.Convoy;
using Holvane.Content.Templates.Fleet;
using Holvane.Content.Templates.Home;
using Holvane.Game.Battle;
using Holvane.Game.Battle.Enemies;
using Holvane.Game.Services;

namespace Holvane.Content.Scenes.Boot;

/// <summary>
/// Scene 0. Its one root outlives every load and holds all that the rules know of, since a level is laid out before its sea
/// comes in. Components are created in the order in which they stand here, and each relies on those before it.
/// </summary>
public static class BootScene
{
    public const string RootName = "DontDestroy";

    /// <summary>How far the view from the deck dips below the horizon, in degrees.</summary>
    public const float DeckPitch = 5;

    public const float WarningLineZ = -130;

    /// <summary>Half the width of the water that can be hit.</summary>
    private const float SeaReach = 2000;

    /// <summary>How far a shot flies before it meets the bounds: beyond the gun's range in every direction.</summary>
    private const float BoundsReach = 900;

    private const float BoundsThickness = 100;

    internal static void AddTo(ResourceLibrary library) => library.AddScene(0, "Boot", () => [Build()]);

    private static SceneObject Build()
    {
        var canvas = HomeScreen.Build(out var previews);
        var escort = GameContent.Library.Get<SceneObject>(EscortShip.Path).Copy();
        var lines = SeaLanes.Build();
        var camera = SceneCamera();

        // At deck height, so that the pirates who face it stand upright.
        var player = new SceneObject("PlayerPos") { Position = GameManager.BattleCameraPosition with { Y = 8 } };

        return new SceneObject(RootName).With(new SaveManager(), new CollisionRules()).Holding(
            Manager(new LogServerManager()),
            Manager(new DeepLink()),
            Manager(new GameManager
            {
                sceneCamera = camera.Get<Camera>(),
                playerPos = player.Transform,
                eventSystem = canvas.Get<Canvas>().Router,
                trans_Miss = escort.GetChild(EscortShip.MissSpotsName),
            }).Holding(new SceneObject("BulletPool"), new SceneObject("ParticlePool")),
            Manager(new GameObjectPool()),
            Manager(new AudioManager()),
            Manager(new TestEnemyManager { list_abcPos = [.. lines.Transform.Children] }),
            Manager(new DataManager()),
            Manager(new TestEnemyFactory()),
            SupportTemplates.MineField(),
            SupportTemplates.Crates(),
            Manager(new Fracturer()),
            Manager(new TimerSystem()),
            Manager(new AdMediationManager()),
            Manager(new UIManager()),
            camera,
            player,
            escort,
            GameContent.Library.Get<SceneObject>(Merchantmen.Path).Copy(),
            lines,
            WarningLine(),
            SeaAndBounds(),
            previews,
            canvas);
    }

    private static SceneObject Manager(Component component) => new SceneObject(component.GetType().Name).With(component);

    /// <summary>
    /// The scene camera stays level, because the gun swings about its up axis. The view from the deck is its child's, which
    /// also covers the second in which the scene camera is off and the gun is not yet up.
    /// </summary>
    private static SceneObject SceneCamera() => new("SceneCamera")
    {
        Position = GameManager.MenuCameraPosition,
        Euler = new(0, 180, 0),
        Components = [new Camera { Order = -1, Layers = Layers.Outdoors }, new AudioListener()],
        Children = [new SceneObject("DeckCamera") { Euler = new(DeckPitch, 0, 0) }.With(new Camera { Layers = Layers.Outdoors })],
    };

    private static SceneObject WarningLine()
    {
        var line = BuoyLine.Build();
        line.Transform.LocalPosition = new(0, 0, WarningLineZ);

        // Tall enough for gliders, and wide enough for a ship that has weaved far off its lane.
        return line.Holding(new SceneObject("Trigger") { Layer = Layers.WarningLine }.With(
            new BoxCollider(new(SeaReach, 240, 4)) { IsTrigger = true },
            new TestWarningLine { array_WarningLineTexture = [BuoyLine.Calm, BuoyLine.Alarm] }));
    }

    private static SceneObject SeaAndBounds()
    {
        Vector3[] walls = [Vector3.Right, -Vector3.Right, -Vector3.Forward, Vector3.Up];
        return new SceneObject("Bounds")
            .Holding([Slab(Tags.Floor, -Vector3.Up, 0), .. walls.Select(side => Slab(Tags.AirWall, side, BoundsReach))]);

        static SceneObject Slab(string tag, Vector3 side, float distance) =>
            new SceneObject(tag) { Tag = tag, Position = side * (distance + BoundsThickness / 2) }
                .With(new BoxCollider(Vector3.Lerp(new(SeaReach * 2), new(BoundsThickness), Vector3.Abs(side))));
    }
}
