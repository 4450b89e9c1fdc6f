using Holvane.Content.Models.Pirates;
using Holvane.Content.Models.Pirates.Crew;
using Holvane.Content.Models.Pirates.Motion;
using Holvane.Content.Sounds;
using Holvane.Game.Battle.Enemies;

namespace Holvane.Content.Templates.Pirates;

/// <summary>The five pirates, their gun and its tracer.</summary>
internal static class PirateTemplates
{
    /// <summary>Long enough to cross from the farthest line.</summary>
    private const float TracerSeconds = 0.12f;

    public static void AddTo(ResourceLibrary library)
    {
        Pirate[] crew = [new Deckhand(), new Corsair(), new OldSalt(), new Bruiser(), new Captain()];
        foreach (var (kind, pirate) in Enum.GetValues<EEnemyType>().Zip(crew))
            library.Add(GameDefines.PREFAB_DIRECTORY_MODEL + kind, () => Build(pirate));
        library.Add(GameDefines.PREFAB_DIRECTORY_MODEL + "Weapon", Gun);
    }

    private static SceneObject Build(Pirate pirate)
    {
        var figure = pirate.BuildFigure();
        var root = new SceneObject("Pirate") { Tag = Tags.Target, Layer = Layers.Target }.Holding(figure);
        var drawn = Outline(figure);
        return root.With(
            new BoxCollider(drawn.Size, drawn.Centre),
            new Animator(PirateStates.Graph),
            new AudioSource { Reach = 900, Near = 150 }.As(out var voice),
            new TestPirate
            {
                trans_Weapon = root.GetChild(Anatomy.Grip),
                audio_VocalCord = voice,
                audio_ClipsArray = [.. PirateCries.All],
            });
    }

    /// <summary>
    /// The box around him as he stands, hat and arms included, so that a shot at any part of him that shows is his. It keeps
    /// to that box whatever he does, so that a pirate who flinches at the shot is still where it was aimed.
    /// </summary>
    private static Bounds Outline(SceneObject figure) => figure.AllBelow<MeshRenderer>(includeOff: true)
        .Where(part => IsShown(part.Owner, figure))
        .Aggregate(Bounds.Empty, (around, part) => around.Including(part.WorldBounds));

    private static bool IsShown(SceneObject part, SceneObject figure) =>
        part.Active && (part == figure || IsShown(part.Transform.Parent!.Owner, figure));

    private static SceneObject Gun() =>
        new SceneObject("Weapon").With(new TestWeapon { gameobject_EnemyButllet = Tracer() }).Holding(PirateGuns.Models());

    private static SceneObject Tracer() => new SceneObject("Tracer") { Layer = Layers.EnemyBullet }.With(
        PirateGuns.Streak(),
        new SphereCollider { Radius = 0.1f },
        new RigidBody { IsSwept = true, UsesGravity = false },
        new EnemyBulletScript { destroyAfter = TracerSeconds });
}
