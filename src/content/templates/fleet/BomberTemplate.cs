using Holvane.Content.Effects;
using Holvane.Content.Models.Support;
using Holvane.Game.Battle.Support;

namespace Holvane.Content.Templates.Fleet;

/// <summary>The air strike's aircraft with its five missiles.</summary>
public static class BomberTemplate
{
    /// <summary>It is gone in two seconds, so it is drawn large.</summary>
    private const float AirframeScale = 1.4f;

    /// <summary>
    /// The mounts in the order of release. Each holds its missile's nose a little higher than the last, which stretches
    /// the strike from the warning line to the farthest ships.
    /// </summary>
    private static readonly (Vector3 Place, float Pitch)[] Mounts =
    [
        (new(0, -2.7f, 1), 1.2f),
        (new(7.2f, -0.2f, 0), 0.3f),
        (new(-7.2f, -0.2f, 0), -1.1f),
        (new(9.4f, 0, -1), -2.3f),
        (new(-9.4f, 0, -1), -3.3f),
    ];

    public static void AddTo(ResourceLibrary library)
    {
        const string missilePath = GameDefines.PREFAB_DIRECTORY_MODEL + TestBomberMissiles.TemplateName;
        library.Add(missilePath, Missile);
        library.Add(GameDefines.PREFAB_DIRECTORY_MODEL + TestBomber.TemplateName,
            () => Build(library.Get<SceneObject>(missilePath)));
    }

    private static SceneObject Build(SceneObject missile)
    {
        SceneObject[] mounts =
            [.. Mounts.Select(mount => new SceneObject("Mount") { Position = mount.Place, Euler = new(mount.Pitch, 0, 0) })];

        // The bomber is moved along -z without being turned, so its airframe faces that way.
        var airframe = new SceneObject("Airframe") { Euler = new(0, 180, 0), Scale = new(AirframeScale) }
            .With(new MeshRenderer(Bomber.Aircraft))
            .Holding(mounts);
        return new SceneObject("Bomber")
            .With(new TestBomber { missiles = missile, missilesPos = [.. mounts.Select(mount => mount.Transform)] })
            .Holding(airframe);
    }

    private static SceneObject Missile()
    {
        var trail = TrailEffects.Missile(Bomber.MissileLength);
        trail.Transform.LocalPosition = new(0, 0, -Bomber.MissileLength / 2);
        trail.Owner.With(new Contrail { Smoke = TrailEffects.Contrail(Bomber.MissileLength).Owner }).Active = false;
        return new SceneObject("Missile")
            .With(new MeshRenderer(Bomber.Missile), new TestBomberMissiles { particle = trail })
            .Holding(trail.Owner);
    }
}
