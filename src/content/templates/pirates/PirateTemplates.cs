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

    /// <summary>The moments of a pilot's sway at which his pose is measured; its furthest leans fall among them.</summary>
    private const int SwayMoments = 12;

    /// <summary>How far a gun in his hand may reach beyond his drawn body.</summary>
    private const float GunReach = 0.4f;

    /// <summary>The states in which he stands, sits in a speedboat or signals, and the firing that breaks into them.</summary>
    private static readonly string[] Stances = ["待机", "Fire", "举烟", "快艇待机"];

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
        var (standing, hangGliding, paragliding) = Rooms(pirate);
        return root.With(
            new FigureCollider(standing),
            new Animator(PirateStates.Graph),
            new AudioSource { Reach = 900, Near = 150 }.As(out var voice),
            new TestPirate
            {
                trans_Weapon = root.GetChild(Anatomy.Grip),
                audio_VocalCord = voice,
                audio_ClipsArray = [.. PirateCries.All],
                Standing = standing,
                HangGliding = hangGliding,
                Paragliding = paragliding,
            });
    }

    /// <summary>
    /// The box around him as he is drawn, hat and arms included. It is taken from the corners of his parts, since the box of a
    /// turned part stands wider than the part.
    /// </summary>
    private static Bounds Outline(SceneObject figure) => figure.AllBelow<MeshRenderer>(includeOff: true)
        .Where(part => IsShown(part.Owner, figure))
        .Aggregate(Bounds.Empty, Including);

    private static Bounds Including(Bounds around, MeshRenderer part)
    {
        foreach (var corner in part.Mesh.Vertices)
            around = around.Including(part.Transform.ToWorld(corner.Position));
        return around;
    }

    /// <summary>
    /// The boxes around him as he is drawn on deck or in a speedboat, gun included, and flying each glider, over the whole of
    /// each state and in either hand, measured on a figure of his own that those states pose.
    /// </summary>
    private static (Bounds Standing, Bounds HangGliding, Bounds Paragliding) Rooms(Pirate pirate)
    {
        var figure = pirate.BuildFigure();
        var atRest = Outline(figure);
        var mannequin = new Mannequin(new SceneObject("Pirate").Holding(figure).Transform, PirateStates.Graph);
        var standing = Stances.Aggregate(atRest, (around, state) => around.Including(Swaying(state)));
        var reach = new Vector3(GunReach);
        return (new(standing.Min - reach, standing.Max + reach), Swaying(PirateStates.HangGliding),
            Swaying(PirateStates.Paragliding));

        Bounds Swaying(string state) => Enumerable.Range(0, SwayMoments * 2).Aggregate(Bounds.Empty, (around, moment) =>
        {
            mannequin.Show(state, moment / 2 / (float)SwayMoments, mirrored: moment % 2 == 1);
            return around.Including(Outline(figure));
        });
    }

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
