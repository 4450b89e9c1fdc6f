using Holvane.Game.Battle.Enemies;
using Holvane.Game.Battle.Support;

namespace Holvane.Game.Battle;

/// <summary>The destruction that bullets, mines, missiles and crashes share: explosions, fractures and the blast.</summary>
public static class Wreckage
{
    public const int FragmentCount = 10;

    /// <summary>Below this height an explosion is in the water.</summary>
    public const float SplashHeight = 5;

    /// <summary>The turn that points an effect at the sky.</summary>
    public static readonly Quaternion Upward = Quaternion.FromEuler(-90, 0, 0);

    private const float ExplosionLift = 2.7f;
    private const float FractureForce = 3;
    private const float FractureRadius = 0.2f;

    /// <summary>The scene's one fracture component.</summary>
    public static Fracturer Fracturer =>
        World.Current.All<Fracturer>().First ?? throw new InvalidOperationException("The scene has no fracture component.");

    /// <summary>Shows an explosion a little above a point, with its sound.</summary>
    public static void ShowExplosion(EParticleType effect, Vector3 at, float pitch = 1)
    {
        ParticleManager.Instance.PlayParticle(effect, at + Vector3.Up * ExplosionLift, Upward, reuse: true);
        AudioManager.Instance.PlaySound(AudioType.爆炸, pitch);
    }

    /// <summary>Breaks an object into fragments that are thrown along <paramref name="direction"/>.</summary>
    public static void Fracture(SceneObject target, Vector3 direction, int fragments = FragmentCount)
    {
        var fracturer = Fracturer;
        fracturer.Transform.Position = Fracturer.CentreOf(target);
        fracturer.ForceDirection = direction.Normalized;
        fracturer.Force = FractureForce;
        fracturer.Radius = FractureRadius;
        fracturer.FragmentCount = fragments;
        fracturer.Break(target);
    }

    /// <summary>Blows a vessel up with its crew, and scores them at once.</summary>
    public static void Sink(TestShip ship, Vector3 direction)
    {
        Destroy(ship, direction);
        EventCenter.Broadcast(EventTypeEnum.AddScore, ship.enemyNum);
    }

    /// <summary>Blows a vessel up with its crew, and leaves the score to the caller.</summary>
    public static void Destroy(TestShip ship, Vector3 direction)
    {
        ship.Dead(DeadReason.shipBroken);
        Fracture(ship.Owner, direction);
        ShowExplosion(EParticleType.船爆炸, ship.Transform.Position);
    }

    /// <summary>Sinks every hull and breaks every crate within a radius.</summary>
    /// <param name="needsTag">Spares colliders on the hulls' layer that are not tagged as a hull.</param>
    public static void Blast(Vector3 centre, float radius, Vector3 direction, bool needsTag = true)
    {
        foreach (var found in Cast.Sphere(centre, radius, LayerMask.Of(Layers.BaseBoard, Layers.Flotage)))
        {
            if (found.Owner.Layer != Layers.BaseBoard)
                found.FindAbove<FlotageControl>()?.OnBroken();
            else if ((!needsTag || found.Owner.Tag == Tags.BaseBoard) && found.Find<TestShip>() is { IsOn: true } ship)
                Sink(ship, direction);
        }
    }
}
