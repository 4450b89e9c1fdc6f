/*
 * Registers builders for the five pirates and their gun under Prefabs/Models/. The pirates differ
 * only in the Pirate object that draws the figure; Build gives them all the same collider,
 * animation, voice and TestPirate. The gun carries its tracer as a template within TestWeapon.
 */
using Holvane.Content.Models.Pirates;
using Holvane.Content.Models.Pirates.Crew;
using Holvane.Content.Models.Pirates.Motion;
using Holvane.Content.Sounds;
using Holvane.Game.Battle.Enemies;

namespace Holvane.Content.Templates.Fleet;

/// <summary>The five pirates, the gun they are handed and its tracer.</summary>
public static class PirateTemplates
{
    private const float CryReach = 900;
    private const float CryNear = 200;

    /// <summary>Long enough to cross the whole sea.</summary>
    private const float TracerSeconds = 0.12f;

    /// <summary>As wide as the pirates look, so that a shot that seems to hit does.</summary>
    private static readonly Vector3 TargetSize = new(0.8f, 2, 0.6f);

    public static void AddTo(ResourceLibrary library)
    {
        Add("enemy_01", () => Build(new Deckhand()));
        Add("enemy_02", () => Build(new OldSalt()));
        Add("enemy_03", () => Build(new Corsair()));
        Add("enemy_04", () => Build(new Bruiser()));
        Add("enemy_05", () => Build(new Captain()));
        Add("Weapon", Gun);

        void Add(string name, Func<SceneObject> build) => library.Add($"Prefabs/Models/{name}", build);
    }

    private static SceneObject Build(Pirate looks)
    {
        // The figure is attached first because the grip, where the weapon goes, is looked up among
        // the pirate's children below.
        var pirate = new SceneObject("Pirate") { Tag = Tags.Target, Layer = Layers.Target }.Holding(looks.BuildFigure());
        // Arguments are evaluated in order, so the AudioSource has to come before TestPirate,
        // which uses the voice it hands out. The box is raised by one unit, half its height of
        // two, so that it stands on the pirate's origin.
        return pirate.With(
            new BoxCollider(TargetSize, Vector3.Up),
            new Animator(PirateStates.Graph),
            new AudioSource { Reach = CryReach, Near = CryNear }.As(out var voice),
            new TestPirate
            {
                trans_Weapon = pirate.GetChild(Anatomy.Grip),
                audio_VocalCord = voice,
                audio_ClipsArray = [.. PirateCries.All],
            });
    }

    private static SceneObject Gun() =>
        new SceneObject("Weapon").With(new TestWeapon { gameobject_EnemyButllet = Tracer() }).Holding(PirateGuns.Models());

    /// <summary>
    /// The tracer lives 0.12 seconds, about seven frames at 60 a second, so it covers a long
    /// stretch of sea in each one.
    /// </summary>
    private static SceneObject Tracer() => new SceneObject("Tracer") { Layer = Layers.EnemyBullet }.With(
        PirateGuns.Streak(),
        new RigidBody { IsSwept = true, UsesGravity = false },
        new EnemyBulletScript { destroyAfter = TracerSeconds });
}
