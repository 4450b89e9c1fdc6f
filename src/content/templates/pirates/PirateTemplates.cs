using Holvane.Content.Models.Pirates;
using Holvane.Content.Models.Pirates.Crew;
using Holvane.Content.Models.Pirates.Motion;
using Holvane.Content.Sounds;
using Holvane.Game.Battle.Enemies;

namespace Holvane.Content.Templates.Pirates;

/// <summary>The five pirates, their gun and its tracer.</summary>
internal static class PirateTemplates
{
    /// <summary>As wide as he looks: a shot at an arm or a hat should count.</summary>
    private static readonly Vector3 Body = new(0.8f, 2.1f, 0.5f);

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
        var root = new SceneObject("Pirate") { Tag = Tags.Target, Layer = Layers.Target }.Holding(pirate.BuildFigure());
        return root.With(
            new BoxCollider(Body, new(0, Body.Y / 2, 0)),
            new Animator(PirateStates.Graph),
            new AudioSource { Reach = 900, Near = 150 }.As(out var voice),
            new TestPirate
            {
                trans_Weapon = root.GetChild(Anatomy.Grip),
                audio_VocalCord = voice,
                audio_ClipsArray = [.. PirateCries.All],
            });
    }

    private static SceneObject Gun() =>
        new SceneObject("Weapon").With(new TestWeapon { gameobject_EnemyButllet = Tracer() }).Holding(PirateGuns.Models());

    private static SceneObject Tracer() => new SceneObject("Tracer") { Layer = Layers.EnemyBullet }.With(
        PirateGuns.Streak(),
        new SphereCollider { Radius = 0.1f },
        new RigidBody { IsSwept = true, UsesGravity = false },
        new EnemyBulletScript { destroyAfter = TracerSeconds });
}
